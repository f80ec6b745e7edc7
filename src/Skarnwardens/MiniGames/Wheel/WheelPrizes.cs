namespace Skarnwardens.MiniGames;

/// <summary>What a segment of the wheel pays.</summary>
enum WheelPrizeKind
{
    Gold,
    Potions,
    Chests,
    Spins,
    Weapon,
    Armour,
    Pet,
    Nothing,
    SuperPrize,
}

/// <summary>The prize pictures, in the order of the window's picture list.</summary>
enum WheelPicture
{
    LargeGold,
    Gold,
    Spins,
    Nothing,
    SuperPrize,
    Chests,
    Pet,
    Weapon,
    Armour,
    Potions,
}

/// <summary>One segment: its picture, what it pays, how much or how fine, and the short mark on the disc.</summary>
sealed record WheelSegment(WheelPicture Picture, WheelPrizeKind Kind, int Amount = 0, ItemQuality Quality = ItemQuality.Gold)
{
    public string Caption =>
        WheelPrizes.Worded(Kind, WheelPrizes.Spaced(Amount), WheelPrizes.QualityName(Quality), GameText.SuperPrize);

    public string Description => Kind switch
    {
        WheelPrizeKind.Gold => GameText.GoldPrizeNote,
        WheelPrizeKind.Potions => GameText.PotionPrizeNote,
        WheelPrizeKind.Chests => GameText.ChestPrizeNote,
        WheelPrizeKind.Spins => GameText.SpinPrizeNote,
        WheelPrizeKind.Weapon => GameText.WeaponPrizeNote,
        WheelPrizeKind.Armour => GameText.ArmourPrizeNote,
        WheelPrizeKind.Pet => GameText.PetPrizeNote,
        WheelPrizeKind.Nothing => GameText.NoPrizeNote,
        _ => GameText.SuperPrizeNote,
    };

    /// <summary>The few characters written on the disc beside the picture: an amount, or nothing.</summary>
    public string DiscMark => Kind switch
    {
        WheelPrizeKind.Gold => Amount >= 1000 ? $"{Amount / 1000}k" : $"{Amount}",
        WheelPrizeKind.Potions or WheelPrizeKind.Chests or WheelPrizeKind.Spins => $"×{Amount}",
        _ => "",
    };
}

/// <summary>The 24 segments of the wheel, clockwise from the top of the disc, each 15 degrees wide.</summary>
static class WheelPrizes
{
    public const int Count = 24;
    public const float SegmentDegrees = 360f / Count;

    public const int SuperGold = 500000, SuperChests = 5;

    public static readonly IReadOnlyList<WheelSegment> Segments =
    [
        new(WheelPicture.Weapon, WheelPrizeKind.Weapon, Quality: ItemQuality.Gold),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 10000),
        new(WheelPicture.Potions, WheelPrizeKind.Potions, 1),
        new(WheelPicture.Armour, WheelPrizeKind.Armour, Quality: ItemQuality.Purple),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 50000),
        new(WheelPicture.Chests, WheelPrizeKind.Chests, 3),
        new(WheelPicture.Nothing, WheelPrizeKind.Nothing),
        new(WheelPicture.Potions, WheelPrizeKind.Potions, 1),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 5000),
        new(WheelPicture.Armour, WheelPrizeKind.Armour, Quality: ItemQuality.Gold),
        new(WheelPicture.Spins, WheelPrizeKind.Spins, 1),
        new(WheelPicture.LargeGold, WheelPrizeKind.Gold, 100000),
        new(WheelPicture.Weapon, WheelPrizeKind.Weapon, Quality: ItemQuality.Purple),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 10000),
        new(WheelPicture.Chests, WheelPrizeKind.Chests, 1),
        new(WheelPicture.Pet, WheelPrizeKind.Pet, Quality: ItemQuality.Gold),
        new(WheelPicture.Potions, WheelPrizeKind.Potions, 3),
        new(WheelPicture.Spins, WheelPrizeKind.Spins, 1),
        new(WheelPicture.SuperPrize, WheelPrizeKind.SuperPrize),
        new(WheelPicture.Chests, WheelPrizeKind.Chests, 1),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 50000),
        new(WheelPicture.Pet, WheelPrizeKind.Pet, Quality: ItemQuality.Purple),
        new(WheelPicture.Gold, WheelPrizeKind.Gold, 5000),
        new(WheelPicture.Spins, WheelPrizeKind.Spins, 3),
    ];

    /// <summary>
    /// The segment under the pointer for a disc turned to <paramref name="angle"/> (from -360 to 0; the disc turns
    /// clockwise as it falls). Segment k lies under the pointer from -360 + 15k, excluded, to -345 + 15k.
    /// </summary>
    public static int SegmentAt(float angle, int unchanged = -1)
    {
        if (angle > 0)
            return unchanged;
        if (angle <= -360 + SegmentDegrees)
            return 0;
        for (var k = 1; k < Count; k++)
        {
            if (angle > -360 + SegmentDegrees * k && angle <= -360 + SegmentDegrees * (k + 1))
                return k;
        }
        return unchanged;
    }

    /// <summary>Where segment k's middle lies on the disc, in degrees clockwise from its top.</summary>
    public static float MiddleOf(int segment) => SegmentDegrees * (segment + 0.5f);

    /// <summary>
    /// The help's line for the segments of one picture: the least and the most that they pay, or the finest and the
    /// poorest quality. Of the super prizes that the pool once held, only the gold and the chests can still be drawn.
    /// </summary>
    public static string HelpLine(WheelPicture picture)
    {
        var segments = Segments.Where(segment => segment.Picture == picture).ToList();
        var (least, most) = (segments.Min(segment => segment.Amount), segments.Max(segment => segment.Amount));
        var (poorest, finest) = (segments.Min(segment => segment.Quality), segments.Max(segment => segment.Quality));
        var amounts = least == most ? Spaced(least) : $"{Spaced(least)} - {Spaced(most)}";
        var qualities = $"{QualityName(poorest)} - {QualityName(finest)}";
        var superPrize = $"{GameText.SuperPrize}. {GameText.OneOf} {GameText.GoldPrize} {Spaced(SuperGold)}, "
            + $"{GameText.ChestPrize} {SuperChests}";
        return Worded(segments[0].Kind, amounts, qualities, superPrize);
    }

    /// <summary>A prize put in words with how much or how fine it is, for the disc's captions and for the help.</summary>
    public static string Worded(WheelPrizeKind kind, string amount, string quality, string superPrize) => kind switch
    {
        WheelPrizeKind.Gold => $"{GameText.GoldPrize} {amount}",
        WheelPrizeKind.Potions => $"{GameText.PotionPrize} {amount}",
        WheelPrizeKind.Chests => $"{GameText.ChestPrize} {amount}",
        WheelPrizeKind.Spins => $"{GameText.SpinPrize} {amount}",
        WheelPrizeKind.Weapon => $"{GameText.WeaponPrize}. {quality}",
        WheelPrizeKind.Armour => $"{GameText.ArmourPrize}. {quality}",
        WheelPrizeKind.Pet => $"{GameText.PetPrize}. {quality}",
        WheelPrizeKind.Nothing => GameText.NoPrize,
        _ => superPrize,
    };

    public static string QualityName(ItemQuality quality) =>
        quality == ItemQuality.Gold ? GameText.LegendaryQuality : GameText.EpicQuality;

    /// <summary>Amounts are written with a space between the thousands, in every language.</summary>
    public static string Spaced(int amount) =>
        amount.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture).Replace(',', ' ');

    public static Picture PictureOf(WheelPicture picture) => picture switch
    {
        WheelPicture.LargeGold => Art.Picture("miniGames/wheelPrizes#largeGold"),
        WheelPicture.Gold => Icons.Coin,
        WheelPicture.Spins => Art.Picture("miniGames/wheelIcon#icon"),
        WheelPicture.Nothing => Art.Picture("miniGames/wheelPrizes#nothing"),
        WheelPicture.SuperPrize => Icons.Star,
        WheelPicture.Chests => Icons.Chest,
        WheelPicture.Pet => Art.Picture("miniGames/wheelPrizes#pet"),
        WheelPicture.Weapon => Icons.Sword,
        WheelPicture.Armour => Icons.Armour,
        _ => Icons.Potion,
    };
}
