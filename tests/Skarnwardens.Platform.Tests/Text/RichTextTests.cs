/*
 * Parses marked-up text and checks the letters and the style each one carries. Parse starts from
 * size 20, not bold, and relative sizes count from there.
 */
using Skarnwardens.Platform.Drawing;
using Skarnwardens.Platform.Text;

namespace Skarnwardens.Platform.Tests.Text;

public class RichTextTests
{
    static List<Letter> Parse(string text) => RichText.Parse(text, new LetterStyle(Size: 20, Bold: false));

    /// <summary>
    /// Joining the letters must give back the input, so a malformed or out-of-range tag may be
    /// neither dropped nor obeyed.
    /// </summary>
    [Theory]
    [InlineData("a < b > c")]
    [InlineData("<i>x</i> <> <b")]
    [InlineData("<color=#12345>x<color=#GGGGGG><color=mauve><color>")]
    [InlineData("<size=big><size=><size=NaN><size=99999><line-height=2>")]
    public void What_is_not_a_tag_stays_as_text(string text) =>
        Assert.Equal(text, string.Concat(Parse(text).Select(letter => letter.Rune)));

    /// <summary>
    /// With a base of 20, +5 gives 25 even inside size=40, a closing tag returns to the outer 40,
    /// and -99 stops at 1.
    /// </summary>
    [Theory]
    [InlineData("<size=12.5>x", 12.5f)]
    [InlineData("<size=+5>x", 25)]
    [InlineData("<size=-5>x", 15)]
    [InlineData("<size=150%>x", 30)]
    [InlineData("<size=40><size=+5>x", 25)]
    [InlineData("<size=40><size=10></size>x", 40)]
    [InlineData("</size><size=-99>x", 1)]
    public void Sizes_are_absolute_or_count_from_the_labels_own(string text, float size) =>
        Assert.Equal(size, Assert.Single(Parse(text)).Style.Size);

    [Fact]
    public void Tags_nest_overlap_and_may_stay_open()
    {
        // The stray closing tag vanishes but the lone < stays, which makes five letters. Bold is
        // never closed, so it outlasts both colours; alpha 0x33 is 51 / 255 = 0.2.
        var letters = Parse("</b><<color=#FF000033>a<b><color=White>b</color>c</color>d");

        var faintRed = new Color(1, 0, 0, 0.2f);
        Assert.Equal([null, faintRed, Color.White, faintRed, null], letters.Select(letter => letter.Style.Color));
        Assert.Equal([false, false, true, true, true], letters.Select(letter => letter.Style.Bold));
    }
}
