/*
 * Lays out text at font size 20 and checks line breaks, shrinking and spacing. Lay builds a
 * request whose box is endless and whose smallest size is also 20, so nothing wraps or shrinks
 * unless a test asks for it. Show turns the result into a string with | between lines.
 */
using Skarnwardens.Platform.Text;

namespace Skarnwardens.Platform.Tests.Text;

public class TextLayoutTests
{
    const float Endless = float.PositiveInfinity;

    static TextLayout Lay(
        string text, float width = Endless, float height = Endless, float smallest = 20, string language = "en") =>
        new(new TextRequest(text, new Vector2(width, height), FontSize: 20, smallest, Bold: false, language));

    /// <summary>
    /// A line is a range of glyphs; the space or newline at a break is outside it and does not
    /// show.
    /// </summary>
    static string Show(TextLayout layout) => string.Join('|', layout.Lines.Select(
        line => string.Concat(layout.Glyphs[line.Start..line.End].Select(glyph => glyph.Letter.Rune))));

    /// <summary>
    /// The width is measured from the third argument, so the cases do not depend on a font's exact
    /// metrics. For example, "one big&lt;b&gt;ger" gets room for "one bigg", and the whole word
    /// moves down because a tag is no place to break.
    /// </summary>
    [Theory]
    [InlineData("en", "one two three", "one two", "one two|three")]
    [InlineData("en", "one\r\n\ntwo", "one two", "one||two")]
    [InlineData("en", "a two-handed", "a two-hand", "a two-|handed")]
    [InlineData("en", "armour -25", "armour -2", "armour|-25")]
    [InlineData("en", "one big<b>ger", "one bigg", "one|bigger")]
    [InlineData("fr", "Tu gagnes !", "Tu gagnes", "Tu|gagnes !")]
    [InlineData("ru", "Меч и\u00A0щит", "Меч и щ", "Меч|и\u00A0щит")]
    [InlineData("zh-CN", "你获得了金币", "你获得了", "你获得了|金币")]
    [InlineData("zh-CN", "获得金币。好", "获得金币", "获得金|币。好")]
    [InlineData("ja", "これは「剣」だ", "これは「", "これは|「剣」だ")]
    [InlineData("ja", "剣のチャージ", "剣のチャ", "剣の|チャージ")]
    [InlineData("ko", "검을 얻었습니다", "검을 얻었습", "검을|얻었습니다")]
    public void Lines_break_by_each_languages_rules(string language, string text, string asWideAs, string lines)
    {
        float width = Lay(asWideAs, language: language).Size.X;

        Assert.Equal(lines, Show(Lay(text, width, language: language)));
    }

    [Fact]
    public void A_text_shrinks_only_as_far_as_it_must()
    {
        const string Text = "The wardens hold the pass until the thaw";
        var layout = Lay(Text, 150, 40, smallest: 11);

        Assert.False(layout.IsCutOff);
        Assert.InRange(layout.FontSize, 12, 19);
        // Half a point more than the chosen size no longer fits, so the text was not shrunk
        // further than needed.
        Assert.True(Lay(Text, 150, 40, smallest: layout.FontSize + 0.5f).IsCutOff);
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_split()
    {
        const string Word = "Ausrüstungsgegenstand";
        float width = Lay(Word).Size.X;

        // Three quarters of the width needs size 15, which is allowed; 0.4 would need 8, below the
        // limit of 11, so the word is split at 11.
        var shrunk = Lay(Word, width * 0.75f, smallest: 11);
        var split = Lay(Word, width * 0.4f, smallest: 11);

        Assert.Equal((15, 1), (shrunk.FontSize, shrunk.Lines.Count));
        Assert.Equal((11, 2, true), (split.FontSize, split.Lines.Count, split.SplitsWord));
    }

    [Fact]
    public void A_box_narrower_than_a_letter_is_reported_and_loses_nothing()
    {
        var layout = Lay("abc", width: 0, smallest: 11);

        Assert.True(layout.IsCutOff);
        Assert.Equal("a|b|c", Show(layout));
    }

    [Fact]
    public void Line_height_and_size_tags_space_the_lines()
    {
        float line = Lay("a").Size.Y;

        // The 150% counts for one of the two lines: 1 + 1.5 = 2.5. Below, the doubled b makes its
        // whole line twice as high: 2 + 1 = 3.
        Assert.Equal(line * 2.5f, Lay("<line-height=150%>a\nb").Size.Y, 0.01f);
        Assert.Equal(line * 3, Lay("a<size=200%>b</size>\nc").Size.Y, 0.01f);
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(Lay("AV").Size.X < Lay("A").Size.X + Lay("V").Size.X - 0.5f);
}
