namespace Skarnwardens.Towns;

/// <summary>
/// One learned skill: its icon with the badge of its kind, its level and parameters, and the button that buys the next
/// level.
/// </summary>
sealed class SkillRowView : Node
{
    public const float Tall = 104;

    const float IconEdge = 80;
    const float BadgeEdge = 30;
    const float ButtonWidth = 150;
    const float NameHeight = 28;
    const float ParamFontSize = 15;
    const float Padding = Theme.Gap;

    public readonly ItemCell Icon = new(IconEdge) { BlocksTaps = false };
    public readonly Image Badge = new Image().Sized(BadgeEdge, BadgeEdge);
    public readonly Label SkillName = Theme.Outlined(20).Coloured(Theme.Gold).Aligned(Side.Left);
    public readonly Label Level = Theme.Line(ParamFontSize).Aligned(Side.Right);
    public readonly Label Parameters = Theme.Line(ParamFontSize).Aligned(Side.TopLeft);
    public readonly TextButton Upgrade = Theme.Button(Tone.Gold, icon: Icons.Coin).Wide(ButtonWidth);

    /// <summary>Stands in the button's place once there is no further level to buy.</summary>
    public readonly Label TopLevel = Theme.Outlined(18).Coloured(Theme.Muted).Hidden();

    public SkillRowView(float width)
    {
        Size = new Vector2(width, Tall);
        var textWidth = width - IconEdge - ButtonWidth - 2 * Theme.WideGap - 2 * Padding;
        SkillName.Size = new Vector2(textWidth * 0.6f, NameHeight);
        Level.Size = new Vector2(textWidth * 0.4f, NameHeight);
        Parameters.Size = new Vector2(textWidth, Tall - NameHeight - 2 * Padding);
        var heading = new Row { Spacing = 0 }.With(SkillName, Level);
        var text = new Column { Spacing = 0, Alignment = 0 }.With(heading, Parameters);
        var action = new Node { Size = Upgrade.Size }.With(Upgrade, TopLevel.Filling());
        Icon.Add(Badge.Docked(Side.TopLeft, -BadgeEdge / 4, -BadgeEdge / 4));
        Add(
            Theme.Strip().Filling(),
            new Row { Spacing = Theme.WideGap, Padding = Padding }.With(Icon, text, action).Docked(Side.Left));
    }
}

/// <summary>The hero screen's second tab: a row for each skill learned or a notice that there is none.</summary>
sealed class SkillRowsView : Node
{
    /// <summary>Twenty skills from the grid and seven learned by use.</summary>
    public const int MostRows = 27;

    public readonly SkillRowView[] Rows;
    public readonly Label Notice = Theme.Body().Aligned(Side.Centre);
    public readonly ScrollView Scroll;

    public SkillRowsView()
    {
        Size = HeroScreenLayout.Content;
        var listWidth = Width - 2 * Theme.Gap;
        Rows = [.. Enumerable.Range(0, MostRows).Select(_ => new SkillRowView(listWidth - Theme.ScrollGutter))];
        var list = new Column { Spacing = Theme.Gap / 2, Alignment = 0 }.With(Rows);
        Scroll = Theme.Scroll(list, listWidth, Height - 2 * Theme.Gap);
        Notice.Width = Width - 2 * Theme.WideGap;
        Add(Theme.Well().Filling(), Scroll.Docked(Side.Centre), Notice.Docked(Side.Centre));
    }
}
