namespace Skarnwardens.Towns;

/// <summary>
/// The shared shape of the healer's and the forge's windows: the keeper's portrait, what the place does and the hero's
/// gold down the left side; the rows of services and the gift of gold on the right.
/// </summary>
class ServiceWindow : GameWindow
{
    const float WindowWidth = 930;
    const float SideWidth = 256;
    const float PortraitSize = 136;
    const float RowSpacing = Theme.Gap / 2;

    /// <summary>The width of a row, which a window gives its rows when it makes them.</summary>
    protected const float RowWidth = WindowWidth - 2 * Margin - SideWidth - Theme.WideGap;

    public readonly ItemCell Portrait = new(PortraitSize) { Quality = 0, BlocksTaps = false };
    public readonly Label Description = Theme.Ink();
    public readonly Price Gold = new(width: SideWidth);
    public readonly BonusOfferBar Offer = new(RowWidth);

    readonly Column rows = new() { Spacing = RowSpacing };

    protected ServiceWindow(Picture portrait) : base(WindowWidth)
    {
        Portrait.Picture = portrait;
        var side = Block.Of(
            new Node { Size = new Vector2(SideWidth, PortraitSize) }.With(Portrait),
            MessageWindow.Parchment(Description),
            Gold);
        side.Width = SideWidth;
        Content.Add(
            new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(
                side, new Column { Spacing = Theme.Gap * 1.5f }.With(rows, Offer)));
    }

    protected void AddRows(IEnumerable<ServiceRow> services)
    {
        foreach (var row in services)
            rows.Add(row);
    }
}
