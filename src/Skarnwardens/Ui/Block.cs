namespace Skarnwardens.Ui;

/// <summary>
/// A column that keeps its width and gives it to every entry without one: labels, dividers, bars and other blocks.
/// Its height follows the entries.
/// </summary>
sealed class Block : Column
{
    const float SurfacePadding = Theme.WideGap;

    public static new Block Of(params ReadOnlySpan<Node> entries) => new Block().With(entries);

    /// <summary>Entries on a surface that grows with them, such as <see cref="Theme.Card"/>.</summary>
    public static Block On(Image surface, params ReadOnlySpan<Node> entries) =>
        new Block { Padding = SurfacePadding }.With(surface.Filling()).With(entries);

    protected override void Arrange()
    {
        var width = Width;
        if (width == 0)
            return;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, FillMargin: null, Width: 0 } entry)
                entry.Wide(width - 2 * Padding).Layout();
        }
        MinSize = MinSize with { X = width };
        base.Arrange();
        Width = width;
    }
}
