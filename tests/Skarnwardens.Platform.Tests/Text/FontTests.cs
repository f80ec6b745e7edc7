/*
 * Checks which face is chosen for a character by language and weight, and what is logged when no
 * font is found. The last test replaces the static log sink and platform texts, and must put both
 * back so that other tests do not inherit them.
 */
using System.Text;
using Skarnwardens.Platform.Text;

namespace Skarnwardens.Platform.Tests.Text;

public class FontTests
{
    [Fact]
    public void Every_script_has_glyphs_and_an_unassigned_character_has_none()
    {
        Assert.All("AßłğİЖё这剣あア한。".EnumerateRunes(), rune => Assert.True(Fonts.HasGlyph(rune)));
        Assert.False(Fonts.HasGlyph(new Rune(0x50000)));
    }

    [Fact]
    public void A_shared_character_takes_the_face_of_its_language_and_weight()
    {
        (string Language, bool Bold)[] uses = [("zh-CN", false), ("ja", false), ("ko", false), ("ja", true)];

        Assert.Distinct(uses.Select(use => Fonts.Library.Find(new Rune('直'), use.Language, use.Bold)));
    }

    [Fact]
    public void Without_system_fonts_one_line_says_what_to_install_in_the_language_on_show()
    {
        // A lookup that always returns null acts as a system without fonts.
        var library = new FontLibrary((_, _, _) => null);
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            // Several scripts are missing in each round, but a round may log only one line.
            foreach (var rune in "Latin и “中文”\nかな 한글".EnumerateRunes())
                library.Choose(rune, "zh-CN", bold: false);
            // Only the FontsMissing text is supplied; other names give null.
            PlatformText.Current = new(name => name == nameof(PlatformText.FontsMissing) ? "Installiere Noto" : null);
            foreach (var rune in "中文 \u0D05\u0D06".EnumerateRunes())
                library.Choose(rune, "de", bold: false);
        }
        finally
        {
            (Log.Sink, PlatformText.Current) = (sink, PlatformText.English);
        }

        Assert.Equal(2, lines.Count);
        Assert.Contains("fonts-noto-cjk", lines[0]);
        Assert.Equal("Installiere Noto", lines[1]);
    }
}
