/*
 * Lays out the mode selection: a row with gold, rank and progress above a grid holding one card
 * per GameMode. ModesView creates the cards from the enum and finds them again by the enum's
 * value, while each ModeCard arranges its own picture, saved run, buttons and lock. Texts, icons
 * and saved runs are left empty here, to be filled through the public fields.
 */
namespace Skarnwardens.Menu;

/// <summary>The six modes side by side, under what the wardens have earned so far.</summary>
sealed class ModesView : GameWindow
{
    const int Columns = 3;

    public readonly IconLabel Gold = Fact(Icons.Coin);
    public readonly IconLabel Rank = Fact(Icons.Star);
    public readonly TextButton Progress =
        Theme.Button(Tone.Blue, icon: Icons.Info).Sized(ModeCard.CardSize.X, Theme.SmallestControl);
    public readonly Image StoryIcon = Theme.Icon(null, 64);
    /// <summary>
    /// Enum.GetValues sorts by value, so card and mode match in the indexer only while the GameMode
    /// values run from 0 without gaps.
    /// </summary>
    public readonly ModeCard[] Cards = [.. Enum.GetValues<GameMode>().Select(mode => new ModeCard(mode))];

    public ModesView() : base(width: 916)
    {
        this[GameMode.Story].Illustration.Add(StoryIcon.Docked(Side.BottomRight, -4, -4));
        // Three cards of 284 take 852 of the window's 916, which leaves 64 for gaps and margins.
        Content.Add(Row.Of(Plate(Gold), Plate(Rank), Progress), new Grid(Columns, ModeCard.CardSize).With(Cards));
    }

    public ModeCard this[GameMode mode] => Cards[(int)mode];

    /// <summary>
    /// Static, because the field initialisers above call it and cannot use instance methods.
    /// </summary>
    static IconLabel Fact(Picture icon) => new(Theme.Outlined(17)) { Icon = icon };

    static Image Plate(IconLabel fact) =>
        Theme.Well().Sized(ModeCard.CardSize.X, Theme.SmallestControl).With(fact.Filling(4));
}

/// <summary>One mode: its picture, how far it has been played, its saved run, and the ways into it.</summary>
sealed class ModeCard : Node
{
    public static readonly Vector2 CardSize = new(284, 192);
    const float Inset = 6;
    const float ButtonHeight = 42;

    public readonly GameMode Mode;
    public readonly Image Illustration;
    public readonly Label Title = Theme.Outlined(23).Wide(176).Aligned(Side.Left);
    public readonly Label Counter = Theme.Outlined(19).Wide(72).Aligned(Side.Right).Coloured(Theme.Gold);
    public readonly TextButton NewGame = Theme.Button();
    public readonly TextButton Continue = Theme.Button(Tone.Confirm);
    public readonly Image SavedRun = Theme.Panel().Sized(124, 48);
    public readonly Image SavedHero = Theme.Icon(null, 38);
    public readonly Label SavedLevel = Theme.Outlined(16).Wide(70);
    public readonly Box Lock = new(Theme.Dim, radius: 10) { BlocksTaps = true };
    public readonly Label LockText = Theme.Outlined(15).Sized(252, 44);

    public ModeCard(GameMode mode)
    {
        (Mode, Size) = (mode, CardSize);
        // The picture's key is the enum name in lower case, so Story loads menu/modes#story;
        // renaming a GameMode member needs the art renamed too.
        Illustration = new Image($"menu/modes#{mode.ToString().ToLowerInvariant()}").With(
            Title.Docked(Side.TopLeft, 10, 2),
            Counter.Docked(Side.TopRight, -10, 5),
            SavedRun.Docked(Side.BottomLeft, 4, -4));
        SavedRun.Add(SavedHero.Docked(Side.Left, Inset), SavedLevel.Docked(Side.Right, -Theme.Gap));

        // Each hero has an endless run of their own, so that mode is continued from the hero selection.
        Continue.Active = !mode.IsEndless;
        // Alone, New Game takes the picture's whole width; otherwise the two buttons share it,
        // less the gap between them.
        var width = mode.IsEndless ? Illustration.Width : (Illustration.Width - Theme.Gap) / 2;
        NewGame.Size = Continue.Size = new Vector2(width, ButtonHeight);
        Lock.Add(Theme.Icon(Icons.Lock, 48).At(0, -28), LockText.At(0, 18));
        // The lock is added last so that it lies over the picture and both buttons and takes their
        // taps.
        Add(
            Theme.Well().Filling(),
            Illustration.Docked(Side.Top, y: Inset),
            Row.Of(NewGame, Continue).Docked(Side.Bottom, y: -Inset),
            Lock.Filling());
    }
}
