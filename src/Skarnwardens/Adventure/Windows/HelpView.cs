/*
 * Builds the help window once and refills it for whichever page is shown. The constructor labels
 * the tabs and lays out a side column beside a still empty list; Show then swaps the picture and
 * rebuilds the points. The class attaches nothing to the tabs or to Death, so its owner has to
 * call Show for each change of page, and once before the window is first seen.
 */
namespace Skarnwardens.Adventure;

/// <summary>The help: five tabs, each with a picture and a list of points.</summary>
sealed class HelpView : GameWindow
{
    const float WindowWidth = 840;
    const float PageHeight = 304;
    const float TabWidth = 150;
    const float SideWidth = 184;
    const float BulletSize = 20;
    const string PointMark = "- ";

    /// <summary>
    /// Indexed by the number of a HelpPage, so the order must match that enum; the length also sets
    /// how many tabs there are.
    /// </summary>
    static readonly Illustration[] Pictures =
        [Illustration.Movement, Illustration.Fighting, Illustration.Levels, Illustration.Items, Illustration.Pets];

    public readonly Tabs Tabs = new(Pictures.Length, TabWidth);
    public readonly TextButton Death = Theme.Button(Tone.Blue, OwnText.DeathHelpButton, Icons.Skull).Wide(SideWidth);

    readonly Image picture = new(WindowArt.Of(Illustration.Movement));
    readonly Column points = new() { Spacing = Theme.WideGap };

    public HelpView() : base(WindowWidth)
    {
        Title = GameText.Help;
        foreach (var page in Enum.GetValues<HelpPage>())
            Tabs[(int)page].Text = HelpText.Title(page);
        var side = new Column { MinSize = new Vector2(SideWidth, 0) }.With(picture, Death);
        var sheet = new Row { Padding = Margin, Spacing = Theme.WideGap, MinSize = new(Content.Width, PageHeight) };
        Content.Add(Tabs.Over(sheet.With(Theme.Card().Filling(), side, points)));
    }

    public void Show(HelpPage page)
    {
        Tabs.Selected = (int)page;
        picture.Picture = WindowArt.Of(Pictures[(int)page]);
        Death.Active = page == HelpPage.Fighting;
        points.DestroyChildren();
        var textWidth = Content.Width - 2 * Margin - SideWidth - Theme.WideGap - BulletSize - Theme.Gap;
        foreach (var line in HelpText.Body(page).Split('\n'))
        {
            // "- Tap" becomes "Tap", while a line without the mark stays whole and still gets a
            // spark.
            var text = line.StartsWith(PointMark, StringComparison.Ordinal) ? line[PointMark.Length..] : line;
            points.Add(new Row { Alignment = 0 }.With(
                Theme.Icon(Icons.Spark, BulletSize), Theme.Ink(text).Aligned(Side.Left).Wide(textWidth)));
        }
    }
}
