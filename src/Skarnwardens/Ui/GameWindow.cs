namespace Skarnwardens.Ui;

/// <summary>
/// The frame that all windows share. A window starts inactive; while active it dims and blocks all that lies beneath.
/// Whoever opens it also closes it: <see cref="Close"/> does nothing by itself.
/// </summary>
class GameWindow : Node
{
    /// <summary>From the frame's edge to the content, at the sides and below.</summary>
    public const float Margin = 24;

    /// <summary>From the frame's upper edge to the content, clear of the title.</summary>
    const float TopMargin = 44;

    const float ContentSpacing = 12;
    const float TitleFontSize = 21;
    const float PlaqueShare = 0.62f;
    const float NarrowestPlaque = 240;
    const float WidestPlaque = 440;
    const float PlaqueEnds = 80;
    const float TitleHeight = 32;
    const float TitleRise = 2;
    const float CloseSize = 44;

    /// <summary>How far the plaque and the close button stand out of the frame.</summary>
    const float Overhang = 8;
    const float PopSeconds = 0.18f;
    const float PopFrom = 0.92f;

    /// <summary>The frame's box, for what is placed freely rather than in the column.</summary>
    public readonly Node Frame = new Image("ui/window#frame");
    public readonly Block Content = new() { Spacing = ContentSpacing };
    public readonly Button Close = new Button().Sized(CloseSize, CloseSize);

    readonly Veil veil = new(Theme.Dim);
    readonly Image plaque = new("ui/plaque#plaque");
    readonly Label title = Theme.Outlined(TitleFontSize);
    readonly float? fixedHeight;
    float shownFor;

    /// <param name="width">Up to 930.</param>
    /// <param name="height">Up to 520; without one, the frame's height follows the content.</param>
    public GameWindow(float width, float? height = null)
    {
        (Active, FillMargin, fixedHeight) = (false, 0, height);
        (Frame.Width, Frame.MovesAsOne) = (width, Overhang);
        Content.Width = width - 2 * Margin;
        plaque.Width = Math.Clamp(width * PlaqueShare, NarrowestPlaque, WidestPlaque);
        plaque.Add(title.Sized(plaque.Width - PlaqueEnds, TitleHeight).Docked(Side.Centre, y: -TitleRise));
        Close.Add(new Image("ui/controls#close").Filling());
        Frame.Add(
            Content.Docked(Side.Top, y: TopMargin),
            plaque.Docked(Side.Top, y: -Overhang),
            Close.Docked(Side.TopRight, Overhang, -Overhang));
        Add(veil, Frame);
    }

    /// <summary>Without a title there is no plaque.</summary>
    public string Title { get => title.Text; set => title.Text = value; }

    protected override void OnShown()
    {
        shownFor = 0;
        Pop();
    }

    protected override void Animate()
    {
        shownFor = Math.Min(PopSeconds, shownFor + Time.UnscaledDelta);
        Pop();
    }

    protected override void Arrange()
    {
        plaque.Active = Title != "";
        Content.Y = plaque.Active || Close.Active ? TopMargin : Margin;
        Frame.Height = fixedHeight ?? Content.Y + Content.Height + Margin;

        // A window too large for a narrow screen, or for a long translation, shrinks as a whole.
        var unit = Vector2.Distance(ToWorld(Vector2.Zero), ToWorld(Vector2.UnitX));
        var room = Host.Current.Screen.WorldSize / (unit * (Frame.Size + new Vector2(2 * Overhang)));
        Frame.Scale = new Vector2(Math.Min(1, Math.Min(room.X, room.Y)));
    }

    void Pop()
    {
        var progress = shownFor / PopSeconds;
        Frame.Pose.Scale = float.Lerp(PopFrom, 1, Ease.Back.At(progress));
        veil.Pose.Alpha = Ease.Out.At(progress);
    }
}
