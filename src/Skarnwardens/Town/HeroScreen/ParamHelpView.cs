/*
 * Builds a window that explains the hero's parameters, one icon row for each, stacked in a block
 * inside the window's content. The constructors set widths and icons but no text, so the opener
 * fills each row's public labels. Heights then follow the text: a longer explanation makes its row
 * taller, and the window grows with the block.
 */
namespace Skarnwardens.Towns;

/// <summary>One parameter of the hero's sheet: its icon and name, and what it does.</summary>
sealed class ParamHelpRow : Node
{
    const float IconSize = 32;
    const float NameWidth = 132;
    const float NameSize = 18;

    public readonly Label Heading = Theme.Outlined(NameSize).Coloured(Theme.Gold).Aligned(Side.Left);
    public readonly Label Explanation = Theme.Body().Aligned(Side.Left);

    public ParamHelpRow(Picture icon, float width)
    {
        Heading.Width = NameWidth;
        // The four gaps are the row's left and right padding and the two spaces between icon, name
        // and explanation.
        Explanation.Width = width - IconSize - NameWidth - 4 * Theme.Gap;
        Add(
            Theme.Strip().Filling(),
            new Row { Spacing = Theme.Gap, Padding = Theme.Gap }
                .With(Theme.Icon(icon, IconSize), Heading, Explanation).Docked(Side.Left));
        Width = width;
    }

    /// <summary>
    /// Only the explanation counts, so an empty one would leave the icon and name without room.
    /// </summary>
    protected override void Arrange() => Height = Explanation.Height + 2 * Theme.Gap;
}

/// <summary>What level, experience, rank and the three stats mean for the hero.</summary>
sealed class ParamHelpView : GameWindow
{
    const float WindowWidth = 760;
    const float RowSpacing = 6;

    public readonly ParamHelpRow Level, Experience, Rank, Strength, Endurance, Luck;

    public ParamHelpView() : base(WindowWidth)
    {
        var width = Content.Width;
        Level = new ParamHelpRow(Icons.Star, width);
        Experience = new ParamHelpRow(Icons.Spark, width);
        Rank = new ParamHelpRow(Icons.Trophy, width);
        Strength = new ParamHelpRow(Icons.Sword, width);
        Endurance = new ParamHelpRow(Icons.Heart, width);
        Luck = new ParamHelpRow(Icons.Dice, width);
        var rows = Block.Of(Level, Experience, Rank, Strength, Endurance, Luck);
        (rows.Width, rows.Spacing) = (width, RowSpacing);
        Content.Add(rows);
    }
}
