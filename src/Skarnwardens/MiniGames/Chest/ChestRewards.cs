namespace Skarnwardens.MiniGames;

/// <summary>What one bonus chest holds: gold, a piece of gear and a pet or flying pet, each from its own roll.</summary>
static class ChestRewards
{
    public const int GoldStep = 10000;

    /// <summary>The gold roll runs from 0 to 100; the first bound above it counts the steps of gold.</summary>
    static readonly int[] goldPercents = [55, 64, 72, 79, 85, 90, 94, 97, 99, 101];

    public const int GoldRolls = 101;

    /// <summary>The quality rolls run from 1 to 100.</summary>
    const int QualityRolls = 100;

    public static int GoldFor(int roll)
    {
        for (var i = 0; i < goldPercents.Length; i++)
        {
            if (roll < goldPercents[i])
                return GoldStep * (i + 1);
        }
        return GoldStep * goldPercents.Length;
    }

    /// <summary>One in five is legendary, and most of the rest epic.</summary>
    public static ItemQuality GearQuality(int roll) => roll switch
    {
        <= 20 => ItemQuality.Gold,
        <= 80 => ItemQuality.Purple,
        _ => ItemQuality.Blue,
    };

    /// <summary>A flying pet is epic more often than a pet.</summary>
    public static ItemQuality PetQuality(int roll, bool flying) => roll switch
    {
        <= 20 => ItemQuality.Gold,
        <= 80 => ItemQuality.Purple,
        <= 90 when flying => ItemQuality.Purple,
        _ => ItemQuality.Blue,
    };

    /// <summary>The finer gear models open up as the hero grows: four at first, all ten from level 15.</summary>
    public static int GearModels(int level) => level switch
    {
        < 5 => 4,
        < 10 => 6,
        < 15 => 8,
        _ => 10,
    };

    /// <summary>Draws the gear in the order that the rules fix, since the generator draws in between.</summary>
    public static ItemRecord RollGear()
    {
        var quality = GearQuality(Rng.Range(1, QualityRolls + 1));
        var model = Rng.Range(0, GearModels(GSave.persData.level));
        return SC.generateItem(null, model, quality);
    }

    public static ItemRecord RollPet()
    {
        var type = Rng.Range(0, 2) == 0 ? ItemType.Pet : ItemType.FlyingPet;
        var flying = type == ItemType.FlyingPet;
        var quality = PetQuality(Rng.Range(1, QualityRolls + 1), flying);
        var model = flying ? Rng.Range(0, GD.flyPetBaseDamage.Count) : (int)Rng.Pick(GD.petsNums);
        return SC.generateItem(type, model, quality);
    }
}
