/*
 * Lays out two blocks in one window, the calendar of the reward cycle and the panel for taking
 * what waits. Both are added to the content, and nothing here chooses between them, so the caller
 * must show one and hide the other. It also fills the texts, the prizes and each day's Counted.
 */
namespace Skarnwardens.Menu;

/// <summary>The daily reward: the week's calendar, or, while something waits, what is waiting and the button to take it.</summary>
sealed class DailyView : GameWindow
{
    public readonly Block Calendar = new() { Spacing = Theme.Gap };
    public readonly Label Line = Theme.Body();
    public readonly Label DaysLabel = Theme.Outlined(18).Wide(240).Aligned(Side.Right);
    public readonly Label DaysCount = Theme.Outlined(22).Wide(80).Aligned(Side.Left).Coloured(Theme.Gold);
    /// <summary>
    /// Indexed from 0, like the reward lists in DayReward, while the cell prints the day from 1.
    /// </summary>
    public readonly DayCell[] Days = [.. Enumerable.Range(0, DayReward.CycleDays).Select(day => new DayCell(day))];

    public readonly Block Take = new() { Spacing = Theme.Gap };
    public readonly Label Welcome = Theme.Heading();
    public readonly Label TakeHint = Theme.Body();
    public readonly Amount Gold = new(Icons.Coin);
    public readonly Amount Chests = new(Icons.Chest);
    public readonly Amount BothGold = new(Icons.Coin);
    public readonly Amount BothChests = new(Icons.Chest);
    public readonly TextButton TakeButton = Theme.Button(Tone.Gold).Sized(220, 52);

    public DailyView() : base(width: 640)
    {
        Calendar.Add(
            Line,
            new Row { Spacing = Theme.Gap / 2 }.With(DaysLabel, DaysCount),
            new Row { Spacing = Theme.Gap }.With(Days));
        // Four plates of 220 would need 880, more than the window's 640, so they are not meant to
        // be visible all at once. The row's fixed size keeps its place the same whichever of them
        // are shown.
        Take.Add(
            Welcome,
            Row.Of(Gold, Chests, BothGold, BothChests).Sized(Content.Width, Amount.PlateSize.Y),
            TakeHint,
            TakeButton);
        Content.Add(Calendar, Take);
    }

    /// <summary>An icon and a sum on a dark plate.</summary>
    public sealed class Amount : Image
    {
        public static readonly Vector2 PlateSize = new(220, 88);

        public readonly Label Value = Theme.Outlined(30).Wide(140).Aligned(Side.Left).Coloured(Theme.Gold);

        public Amount(Picture icon) : base("menu/daily#plate")
        {
            Size = PlateSize;
            Add(Theme.Icon(icon, 56).Docked(Side.Left, Theme.WideGap), Value.Docked(Side.Left, 84));
        }
    }
}

/// <summary>One day of the week's calendar: its number, what it pays, and whether it is counted yet.</summary>
sealed class DayCell : Image
{
    public static readonly Vector2 CellSize = new(80, 112);

    public readonly Label Number = Theme.Outlined(16).Wide(CellSize.X - Theme.Gap);
    public readonly Image Prize = Theme.Icon(null, 40);
    public readonly Label Amount = Theme.Outlined(15).Wide(CellSize.X - Theme.Gap);
    public readonly Image Tick = Theme.Icon(Icons.Check, 28);

    public DayCell(int day) : base("menu/daily#day")
    {
        Size = CellSize;
        // The invariant culture keeps the number's form the same on every device.
        Number.Text = (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Add(
            Number.Docked(Side.Top, y: 4),
            Prize.At(0, -2),
            Amount.Docked(Side.Bottom, y: -10),
            Tick.Docked(Side.TopRight, 6, -6));
    }

    /// <summary>
    /// Changes the plate and the tick together. The constructor sets the uncounted plate but leaves
    /// the tick alone, so this must be set for uncounted days too.
    /// </summary>
    public bool Counted
    {
        set
        {
            Picture = Art.Picture(value ? "menu/daily#counted" : "menu/daily#day");
            Tick.Active = value;
        }
    }
}
