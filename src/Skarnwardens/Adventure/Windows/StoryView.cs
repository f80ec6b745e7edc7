/*
 * Shows one page of a story at a time, with a portrait and a row of dots for the progress. It
 * keeps no page number: Game holds the pages and the index, and calls Show again at each click on
 * Next until the pages run out. Show makes the new text transparent, and Animate then fades it in.
 */
namespace Skarnwardens.Adventure;

/// <summary>A story told in an open book: the hero on the left page, the text on the right.</summary>
sealed class StoryView : GameWindow
{
    const float BookWidth = 760;
    const float PortraitSize = 216;
    const float FontSize = 19;
    const float DotSize = 14;
    const float FadeSeconds = 0.25f;
    static readonly Vector2 PortraitPlace = new(-183, -9);
    static readonly Rect TextArea = new(new Vector2(46, -140), new Vector2(286, 250));
    static readonly Vector2 DotsPlace = new(TextArea.Centre.X, 130);

    public readonly Label Page = new() { FontSize = FontSize, Color = Theme.InkBrown, Alignment = Side.Left };
    public readonly Image Portrait = Theme.Icon(null, PortraitSize);
    public readonly TextButton Next = Theme.Button(Tone.Confirm, GameText.Next);

    readonly Row dots = new() { Position = DotsPlace };

    public StoryView() : base(BookWidth + 2 * Margin)
    {
        (Title, Close.Active) = (GameText.MessageTitle, false);
        (Page.Position, Page.Size, Portrait.Position) = (TextArea.Centre, TextArea.Size, PortraitPlace);
        // The portrait lies between the pages and the frame, so the frame overlaps its edges.
        Content.Add(new Image("windows/book#pages").With(Portrait, new Image("windows/book#frame"), Page, dots), Next);
    }

    /// <summary>
    /// The index must lie within the pages; an empty array throws.
    /// </summary>
    public void Show(string[] pages, int page)
    {
        (Page.Text, Page.Pose.Alpha) = (pages[page], 0);
        dots.DestroyChildren();
        // A single page gets no dots; page 1 of three gives other, current, other.
        for (var i = 0; i < pages.Length && pages.Length > 1; i++)
            dots.Add(Theme.Icon(Art.Picture(i == page ? "windows/dots#current" : "windows/dots#other"), DotSize));
    }

    protected override void Animate()
    {
        base.Animate();
        Page.Pose.Alpha = Easing.Approach(Page.Pose.Alpha, 1, Time.UnscaledDelta / FadeSeconds);
    }
}
