namespace Skarnwardens.Towns;

// What the smith asks, and what the hammer gives.
sealed partial class BlackSmithScr
{
    const float CostPerValue = 2;
    const int ForgeLossDivisor = 10;

    /// <summary>
    /// Twice what the piece would be worth at the next quality if its main values stayed as they are; the upgrade then
    /// gives it less than that.
    /// </summary>
    public static int ForgeCost(ItemRecord item) => (CostPerValue * item.GearValue(item.quality + 1)).Truncate();

    /// <summary>
    /// The main value that forging to this quality gives: the table's, less a tenth, so that a forged piece stays
    /// below a found one of the same kind.
    /// </summary>
    public static int ForgedMainValue(ItemRecord item, ItemQuality quality) =>
        LessATenth(item.type == ItemType.Weapon ? item.FoundDamage(quality).Min : item.FoundHealth(quality));

    /// <summary>Raises the piece one step. Its extra parameters stay as they were.</summary>
    public static void Forge(ItemRecord item)
    {
        item.quality++;
        if (item.type == ItemType.Weapon)
        {
            var found = item.FoundDamage(item.quality);
            (item.mainValue, item.maxDamage) = (LessATenth(found.Min), LessATenth(found.Max));
        }
        else
        {
            item.mainValue = LessATenth(item.FoundHealth(item.quality));
        }
        item.value = item.GearValue(item.quality);
    }

    /// <summary>A table value less its tenth, rounded down; so a value below 10 loses nothing.</summary>
    public static int LessATenth(int tableValue) => tableValue - tableValue / ForgeLossDivisor;
}
