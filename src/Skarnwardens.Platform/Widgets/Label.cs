using Skarnwardens.Platform.Text;

namespace Skarnwardens.Platform.Widgets;

/// <summary>
/// Rich text in a box. It wraps, and shrinks until it fits; a width or height of 0 sets no limit. Setting a property
/// costs nothing: the text is laid out and painted when it is next needed, and only if something differs.
/// </summary>
public class Label : Node
{
    public const float MinFontSize = 11;

    static readonly Pose AtRest = new();

    TextLayout? layout;
    TextRaster? raster;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 18;

    public bool Bold { get; set; }

    /// <summary>The colour of text outside any colour tag. Its alpha fades the whole text, outline and all.</summary>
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

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fitted.FontSize;

    /// <summary>Whether the text spills out of the box even at <see cref="MinFontSize"/>.</summary>
    public bool IsCutOff => Fitted.IsCutOff;

    /// <summary>The room that the lines take, without the outline.</summary>
    public Vector2 TextSize => Fitted.Size;

    TextLayout Fitted
    {
        get
        {
            var limits = new Vector2(Limit(Width), Limit(AutoHeight ? 0 : Height));
            var request = new TextRequest(Text, limits, FontSize, MinFontSize, Bold, Language ?? Fonts.Language);
            return layout?.Request == request ? layout : layout = TextLayout.For(request);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text == "" || Color.A <= 0 || painter.Density <= 0)
            return;
        var lines = new Rect(Box.At(Alignment) - TextSize * Alignment, TextSize);
        if (painter.IsOffScreen(lines.Inset(-FontSize - OutlineWidth)))
            return;

        var painted = PaintedAt(painter.Density);
        if (painted.Image is null)
            return;
        var outer = painter.Enter(Matrix3x2.Identity, Vector2.One, Color.White.WithAlpha(Color.A), false, AtRest);
        painter.Draw(painted.Image, painted.Area with { Corner = Box.Corner + painted.Area.Corner });
        painter.Leave(outer);
    }

    protected override void Arrange()
    {
        if (AutoHeight)
            Height = TextSize.Y;
    }

    protected override void OnDestroyed()
    {
        raster?.Dispose();
        raster = null;
    }

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    TextRaster PaintedAt(float density)
    {
        var look = new TextLook(Size, Alignment, Color.WithAlpha(1), OutlineColor, OutlineWidth);
        if (raster?.Layout == Fitted && raster.Look == look && raster.Density == density)
            return raster;
        raster?.Dispose();
        return raster = new TextRaster(Fitted, look, density);
    }
}
