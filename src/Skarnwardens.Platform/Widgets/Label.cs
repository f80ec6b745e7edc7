namespace Skarnwardens.Platform.Widgets;

/// <summary>Rich text in a box. It wraps, and shrinks until it fits.</summary>
public class Label : Node
{
    public const float MinFontSize = 11;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 18;

    public bool Bold { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the text lies in the box, such as <see cref="Side.Left"/>.</summary>
    public Vector2 Alignment { get; set; } = Side.Centre;

    /// <summary>The height follows the text instead of the text shrinking.</summary>
    public bool AutoHeight { get; set; }

    /// <summary>The language whose glyph forms and line breaks apply, when it is not the game's.</summary>
    public string? Language { get; set; }
}
