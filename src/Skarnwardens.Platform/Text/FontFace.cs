using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Skarnwardens.Platform.Text;

/// <summary>One weight of one font, ready for shaping and for drawing.</summary>
sealed class FontFace
{
    readonly SKFont font;
    readonly HarfBuzzSharp.Font shaper;

    public FontFace(SKTypeface typeface)
    {
        // Without hinting, glyphs have the same shape and place at every pixel scale.
        font = new SKFont(typeface)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
        };
        using var file = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(file, index);
        UnitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>The unit of the positions that <see cref="Shape"/> gives.</summary>
    public int UnitsPerEm { get; }

    public static FontFace Embedded(string name)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    public bool Has(Rune rune) => shaper.TryGetNominalGlyph(rune.Value, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    /// <summary>The face's one Skia font, set to a size. It holds until the next call.</summary>
    public SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }
}
