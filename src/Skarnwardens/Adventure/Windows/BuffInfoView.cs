/*
 * Builds the whole key in its constructor: an introduction on a card, then a three-column grid
 * with one Entry for each BuffId, in enum order. A new BuffId therefore gets a cell by itself, but
 * needs an icon and a description.
 */
namespace Skarnwardens.Adventure;

/// <summary>The key to the buff bar: every timed effect with its icon.</summary>
sealed class BuffInfoView : GameWindow
{
    const int Columns = 3;
    const float IconSize = 44;
    const float FontSize = 15;
    static readonly Vector2 Cell = new(256, 56);

    /// <summary>
    /// Three cells have only two gaps between them, so one gap is taken off before the margins are
    /// added.
    /// </summary>
    public BuffInfoView() : base(Columns * (Cell.X + Theme.Gap) - Theme.Gap + 2 * Margin)
    {
        Title = GameText.BuffsTitle;
        var grid = new Grid(Columns, Cell).With([.. Enum.GetValues<BuffId>().Select(Entry)]);
        Content.Add(Block.On(Theme.Card(), Theme.Ink(GameText.BuffsIntro)), grid);
    }

    static Node Entry(BuffId buff)
    {
        // The curse test comes first, so a curse stays in the bad colour wherever it stands in the
        // enum. The rest depend on enum order: from StrengthUp on they are good, before it
        // neutral.
        var colour = buff.IsCurse ? Theme.Bad : buff >= BuffId.StrengthUp ? Theme.Good : Theme.Cream;
        var text = Theme.Line(FontSize, GameText.BuffDescription(buff)).Coloured(colour).Aligned(Side.Left);
        return new Node { Size = Cell }.With(
            Theme.Well().Filling(),
            Theme.Icon(WindowArt.Of(buff), IconSize).Docked(Side.Left, Theme.Gap),
            text.Sized(Cell.X - IconSize - 3 * Theme.Gap, IconSize).Docked(Side.Right, -Theme.Gap));
    }
}
