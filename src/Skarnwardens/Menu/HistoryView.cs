namespace Skarnwardens.Menu;

/// <summary>
/// The history of the wardens as a picture book: one or two framed pictures on the left of each page, the text on
/// parchment on the right. A tap on a picture enlarges it over the whole screen; a tap anywhere puts it back.
/// </summary>
sealed class HistoryView : GameWindow
{
    public const int Pictures = 7;

    const float WindowWidth = 930;
    const float TextWidth = 386;
    const float TextSize = 19;
    const float BadgeSize = 5 * Theme.Gap;
    const float FrameWidth = Theme.Gap / 2 + 2;
    const float PageNumberWidth = 72;

    /// <summary>The left half of the page, which holds a page's pictures.</summary>
    static readonly Vector2 PictureArea = new(480, 368);

    /// <summary>A page's only picture, as large as the area allows.</summary>
    static readonly Vector2 SingleSize = new(480, 320);

    /// <summary>Two pictures lie staggered, corner on corner, as if pasted into a scrapbook.</summary>
    static readonly Vector2 PairSize = new(288, 192);

    /// <summary>What an enlarged picture leaves free around it, for the veil and the close mark.</summary>
    static readonly Vector2 EnlargedMargin = new(4 * Theme.Gap, 5 * Theme.Gap);

    const float PictureAspect = 1.5f;

    public readonly Button[] Thumbs = [.. Enumerable.Range(0, Pictures).Select(Thumb)];
    public readonly Label Body = new() { FontSize = TextSize, Color = Theme.InkBrown, AutoHeight = true };
    public readonly TextButton Next = Theme.Button(Tone.Confirm).Wide(200);
    public readonly Label PageNumber = Theme.Outlined(18).Coloured(Theme.Muted).Aligned(Side.Left);

    /// <summary>One picture over the whole screen; a tap anywhere puts it back.</summary>
    public readonly Button Enlarged = new Button { Active = false, ShowsStates = false }.Filling();

    public readonly Image EnlargedPicture = new();

    readonly Node pictures = new Node().Sized(PictureArea.X, PictureArea.Y);
    readonly Node enlargedFrame;

    public HistoryView() : base(width: WindowWidth)
    {
        Close.Active = false;
        pictures.Add(Thumbs);
        var foot = new Node().Sized(TextWidth, Theme.ButtonHeight);
        foot.Add(PageNumber.Sized(PageNumberWidth, Theme.ButtonHeight).Docked(Side.Left), Next.Docked(Side.Right));
        var text = new Column { Spacing = Theme.WideGap, Alignment = 1 }.With(
            Block.On(Theme.Card(), Body).Wide(TextWidth), foot);
        Content.Add(new Row { Spacing = Theme.WideGap }.With(pictures, text));

        // The close mark says what a tap anywhere does; it is drawn over the picture's corner.
        enlargedFrame = Framed(EnlargedPicture, Vector2.Zero);
        enlargedFrame.Add(Theme.Medallion(new Image(Icons.Close), BadgeSize + Theme.Gap)
            .Docked(Side.TopRight, Theme.Gap, -Theme.Gap));
        Enlarged.Add(new Veil(Theme.Dim) { BlocksTaps = false }.Filling(), enlargedFrame.Docked(Side.Centre));
        Add(Enlarged);
    }

    protected override void Arrange()
    {
        base.Arrange();

        // An enlarged picture takes all of the screen that its shape allows, whatever the screen and the menu's scale.
        var unit = Vector2.Distance(ToWorld(Vector2.Zero), ToWorld(Vector2.UnitX));
        var room = Host.Current.Screen.WorldSize / unit - 2 * EnlargedMargin;
        var height = Math.Min(room.Y, room.X / PictureAspect);
        enlargedFrame.Size = new Vector2(height * PictureAspect, height);
    }

    public static string Art(int picture) => $"menu/history{picture + 1}";

    /// <summary>Shows the given pictures of a page and lays them out by their number.</summary>
    public void ShowPictures(IReadOnlyList<int> shown)
    {
        foreach (var thumb in Thumbs)
            thumb.Active = false;
        for (var place = 0; place < shown.Count; place++)
        {
            var thumb = Thumbs[shown[place]];
            thumb.Active = true;
            thumb.BringToFront();
            if (shown.Count == 1)
                thumb.Sized(SingleSize.X, SingleSize.Y).Docked(Side.Centre);
            else
                thumb.Sized(PairSize.X, PairSize.Y).Docked(place == 0 ? Side.TopLeft : Side.BottomRight);
        }
    }

    static Button Thumb(int picture)
    {
        var framed = Framed(new Image(Art(picture)), Vector2.Zero).Filling();

        // The mark sits at the upper right, which the second of a pair never covers.
        framed.Add(Theme.Medallion(new Image(Icons.Plus), BadgeSize).Docked(Side.TopRight, -Theme.Gap, Theme.Gap));
        return new Button().With(framed);
    }

    // A picture hangs in a thin frame, as in a book.
    static Node Framed(Image picture, Vector2 size) =>
        new Node().Sized(size.X, size.Y).With(Theme.Well().Filling(), picture.Filling(FrameWidth));
}
