namespace Skarnwardens.Menu;

/// <summary>The history of the wardens, told a page at a time beside its pictures, each of which can be enlarged.</summary>
sealed class HistoryView : GameWindow
{
    public const int Pictures = 7;

    static readonly Vector2 ThumbSize = new(240, 160);
    static readonly Vector2 EnlargedSize = new(600, 400);
    const float TextWidth = 452;

    public readonly Button[] Thumbs = [.. Enumerable.Range(0, Pictures).Select(Thumb)];
    public readonly Label Body = Theme.Ink();
    public readonly TextButton Next = Theme.Button(Tone.Confirm).Wide(200);
    public readonly Label PageNumber = Theme.Outlined(16).Coloured(Theme.Muted).Wide(80).Aligned(Side.Left);

    /// <summary>One picture over the whole window; a tap anywhere puts it back.</summary>
    public readonly Button Enlarged = new Button { Active = false }.Filling();

    public readonly Image EnlargedPicture = new();

    public HistoryView() : base(width: 780)
    {
        Close.Active = false;
        var text = Block.On(Theme.Card(), Body).Wide(TextWidth);
        var page = new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(
            new Column { Spacing = Theme.Gap }.With(Thumbs), text);
        var foot = new Node().Sized(Content.Width, Theme.ButtonHeight);
        foot.Add(PageNumber.Docked(Side.Left), Next.Docked(Side.Centre));
        Content.Add(page, foot);
        Enlarged.Add(new Veil(Theme.Dim) { BlocksTaps = false }.Filling(), Framed(EnlargedPicture, EnlargedSize).Docked(Side.Centre));
        Add(Enlarged);
    }

    public static string Art(int picture) => $"menu/history{picture + 1}";

    static Button Thumb(int picture) =>
        new Button().Sized(ThumbSize.X, ThumbSize.Y).With(Framed(new Image(Art(picture)), ThumbSize).Filling());

    // A picture hangs in a thin frame, as in a book.
    static Node Framed(Image picture, Vector2 size) =>
        new Node().Sized(size.X, size.Y).With(Theme.Well().Filling(), picture.Filling(Theme.Gap / 2));
}
