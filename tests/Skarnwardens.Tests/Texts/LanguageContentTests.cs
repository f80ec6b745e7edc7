/*
 * Holds each language of LangCode.All against English, one test case per language. The tests
 * filter the entries down to the faulty ones and expect none to remain, so a failure lists them by
 * name. Places pairs the texts of the tables and of the [own] section for this.
 */
using System.Globalization;
using Skarnwardens.Platform.Text;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Texts;

/// <summary>What every language's file must hold, measured against the English one, so a failure names the entry.</summary>
public sealed class LanguageContentTests : IDisposable
{
    const char PageBreak = '|';

    /// <summary>
    /// The test framework creates the class anew for every case, so each has a stage of its own,
    /// built before any text is read.
    /// </summary>
    readonly Stage stage = new();

    public static TheoryData<string> Languages => [.. LangCode.All.Select(language => language.Code)];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A property and not a static field, so that the texts are fetched on use, when the stage
    /// already exists.
    /// </summary>
    static LanguageTexts English => MultyLang.TextsOf(LangCode.English);

    static LanguageTexts Of(string code) => MultyLang.TextsOf(LangCode.Find(code)!);

    /// <summary>Every place of every table, with its name in the file, its English text and its text in the language.</summary>
    static IEnumerable<(string Entry, string English, string Text)> Places(string code)
    {
        var texts = Of(code);
        foreach (var table in TextTable.All)
        {
            var (english, own) = (English.Rows(table), texts.Rows(table));
            for (var row = 0; row < english.Count; row++)
            {
                // English sets the bounds: a shorter row in the language would throw here, and a
                // longer one would pass unseen. The shape test therefore compares the row lengths
                // before it walks the places.
                for (var place = 0; place < english[row].Count; place++)
                    yield return ($"[{table.Name}] {table.Key(row, place)}", english[row][place], own[row][place]);
            }
        }
        foreach (var name in English.OwnNames)
            yield return ($"[own] {name}", English.Own(name), texts.Own(name));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_has_the_english_shape_and_a_text_wherever_english_has_one(string code)
    {
        var texts = Of(code);
        Assert.All(TextTable.All, table =>
            Assert.Equal(table.RowLengths, texts.Rows(table).Select(row => row.Count)));

        // Works both ways: a text missing where English has one is reported, and so is a text
        // where English is empty.
        Assert.Empty(Places(code).Where(place => (place.English == "") != (place.Text == ""))
            .Select(place => $"{code} {place.Entry}: \"{place.Text}\" where English has \"{place.English}\""));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_story_is_in_pages_where_english_is_and_no_page_is_empty(string code)
    {
        var texts = Of(code);
        TextTable[] stories = [TextTable.Endings, TextTable.Openings];
        // With an English "a|b", the text "c" is reported for having one page only, and "c||d" for
        // its empty middle page. The number of pages may differ as long as both have several or
        // both have one.
        Assert.Empty(stories.SelectMany(table => English.List(table).Select((english, place) =>
                (Entry: $"[{table.Name}] {place}", English: english, Text: texts.List(table)[place])))
            .Where(story => story.English != "")
            .Where(story => story.Text.Split(PageBreak) is var pages
                && (pages.Any(string.IsNullOrWhiteSpace) || (pages.Length > 1) != story.English.Contains(PageBreak)))
            .Select(story => $"{code} {story.Entry}"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_achievement_states_its_own_threshold_wherever_english_states_it(string code)
    {
        var (english, own) = (English.Rows(TextTable.Achievements)[1], Of(code).Rows(TextTable.Achievements)[1]);
        // Only the plain digits count. A threshold of 1000 that English writes as "1,000" is not
        // found there and so not checked, but if English has "1000", a translation with "1 000" is
        // reported.
        Assert.Empty(Enum.GetValues<AchievementId>()
            .Select(id => (id, Threshold: GD.globalAchiResult[id].ToString(CultureInfo.InvariantCulture)))
            .Where(each => english[(int)each.id].Contains(each.Threshold, StringComparison.Ordinal)
                && !own[(int)each.id].Contains(each.Threshold, StringComparison.Ordinal))
            .Select(each => $"{code} [achiTexts] 1.{(int)each.id} does not say {each.Threshold}"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_has_a_font(string code)
    {
        // The switch also sets the language of the fonts, so the glyphs are looked up as they
        // would be in play.
        MultyLang.ChangeTexts(code);

        // Runes are used instead of chars, so that a character made of a surrogate pair is looked
        // up as one.
        Assert.Empty(Places(code)
            .SelectMany(place => place.Text.EnumerateRunes().Where(rune => !Fonts.HasGlyph(rune))
                .Select(rune => $"{code} {place.Entry}: U+{rune.Value:X4}"))
            .Distinct());
    }
}
