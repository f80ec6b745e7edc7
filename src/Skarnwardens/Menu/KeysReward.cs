/*
 * Holds the rewards of the secret keys and pays them out. A key's number is its index in Table, so
 * Pay, Line and the panel agree by position alone, and moving a row changes what a key gives. Pay
 * adds to the stored gold or chests, but neither saves nor checks whether the key was paid before;
 * CheackResult does both.
 */
namespace Skarnwardens.Menu;

/// <summary>What each secret key gives once solved. The keys of features give nothing at once: a new run reads them.</summary>
static class SecretKeyReward
{
    enum Kind { Gold, Chests, Companion }

    readonly record struct Prize(Kind Kind, int Amount, Func<string> Line);

    /// <summary>
    /// The texts are functions, so they are read when Line is called. Gold depends on that: static
    /// fields are set from top to bottom, and Spaced, declared below, is still null while the table
    /// is built.
    /// </summary>
    static readonly IReadOnlyList<Prize> Table =
    [
        Gold(50_000),
        Chests(1, () => ChestLine(1)),
        Gold(75_000),
        Companion(() => MenuText.KeyFlyingPet),
        Chests(2, () => MenuText.KeyTwoChests + "\n" + MenuText.KeyChestsKept),
        Gold(100_000),
        Chests(2, () => ChestLine(2)),
        Gold(125_000),
        Companion(() => MenuText.KeyPet),
        Chests(3, () => MenuText.KeyThreeChests + "\n" + MenuText.KeyChestsKept),
        Gold(150_000),
        Chests(3, () => ChestLine(3)),
        Gold(200_000),
        Companion(() => MenuText.KeyDragon),
        Chests(5, () => MenuText.KeyFiveChests + "\n" + MenuText.KeyChestsKept),
    ];

    public static int Count => Table.Count;

    public static void Pay(int key)
    {
        var prize = Table[key];
        if (prize.Kind == Kind.Gold)
            GSave.globalData.startGold += prize.Amount;
        else if (prize.Kind == Kind.Chests)
            GSave.chestSaved += prize.Amount;
    }

    public static string Line(int key) => Table[key].Line();

    /// <summary>
    /// An amount of 75_000 reads "75 000", followed by the gold word, with KeyGoldLine on the next
    /// line.
    /// </summary>
    static Prize Gold(int amount) => new(
        Kind.Gold,
        amount,
        () => amount.ToString("#,0", Spaced) + " " + GameText.GoldWord + "\n" + MenuText.KeyGoldLine);

    static Prize Chests(int amount, Func<string> line) => new(Kind.Chests, amount, line);

    static Prize Companion(Func<string> name) => new(Kind.Companion, 0, () => name() + "\n" + MenuText.KeyCompanionLine);

    static string ChestLine(int amount) => $"{GameText.ChestsLabel} {amount}\n{MenuText.KeyChestLine}";

    /// <summary>Thousands apart by a blank, whatever the culture.</summary>
    static readonly System.Globalization.NumberFormatInfo Spaced = new() { NumberGroupSeparator = " " };
}
