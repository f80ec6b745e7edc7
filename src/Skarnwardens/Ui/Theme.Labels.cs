namespace Skarnwardens.Ui;

// A label starts without a width and takes that of the window or block it is put in. Anywhere else, size it.
// Running text grows downward; the other kinds keep their box and shrink the text to fit.
static partial class Theme
{
    const float LineToFont = 1.5f;
    const float OutlineToFont = 0.12f;

    /// <summary>A line of gold over a group of things.</summary>
    public static Label Heading(string text = "") => Outlined(20, text).Coloured(Gold);

    /// <summary>Running text on wood.</summary>
    public static Label Body(string text = "") => Running(text, 17, Cream);

    /// <summary>Small, quiet running text on wood.</summary>
    public static Label Caption(string text = "") => Running(text, 13, Muted);

    /// <summary>Running text on parchment.</summary>
    public static Label Ink(string text = "") => Running(text, 17, InkBrown);

    /// <summary>A plain line on wood, such as an entry of a table.</summary>
    public static Label Line(float size, string text = "") =>
        new() { Text = text, FontSize = size, Color = Cream, Height = MathF.Ceiling(size * LineToFont) };

    /// <summary>A bold line that can be read over any picture.</summary>
    public static Label Outlined(float size, string text = "")
    {
        var label = Line(size, text);
        (label.Bold, label.OutlineWidth, label.OutlineColor) = (true, size * OutlineToFont, Outline);
        return label;
    }

    public static Label Coloured(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <inheritdoc cref="Label.Alignment"/>
    public static Label Aligned(this Label label, Vector2 side)
    {
        label.Alignment = side;
        return label;
    }

    /// <summary>Sets the width alone.</summary>
    public static T Wide<T>(this T node, float width) where T : Node
    {
        node.Width = width;
        return node;
    }

    static Label Running(string text, float size, Color color) =>
        new() { Text = text, FontSize = size, Color = color, AutoHeight = true };
}
