/*
 * Turns a language's text file into a LanguageTexts, or stops with a ContentException that names
 * the file and, where there is one, the line. Read drops blank and comment lines, feeds the rest
 * in order to OpenSection and AddEntry, and then has RowsOf check every table against its expected
 * keys. Those steps share the field section, the table now being filled, so a heading must come
 * before its texts. An instance serves one file only.
 */
using System.Text.RegularExpressions;

namespace Skarnwardens.Texts;

/// <summary>Reads a language's file, in the format that <c>content/texts/README.md</c> describes.</summary>
sealed class LanguageFile
{
    public const string OwnTable = "own";

    const string BorrowEnglish = "borrow eng";

    /// <summary>
    /// Only the escapes \n, \" and \\ pass, so Regex.Unescape in AddEntry meets no others.
    /// </summary>
    static readonly Regex EntryLine =
        new("""^(?<key>[\w.]+)\s*=\s*"(?<text>([^"\\]|\\["\\n])*)"$""", RegexOptions.ExplicitCapture);

    readonly string path;
    readonly Dictionary<string, Section> sections = [];
    Section? section;

    LanguageFile(string path) => this.path = path;

    /// <returns>Null for a language that borrows the English texts.</returns>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static LanguageTexts? Read(ContentFolder content, LangCode language)
    {
        var file = new LanguageFile($"texts/{language.Code}.txt");
        // Lines are numbered before blank and # lines are dropped, so errors point to the real
        // line. Trim also removes the \r of Windows line ends.
        var lines = content.ReadText(file.path).Split('\n')
            .Select((text, index) => (Text: text.Trim(), Number: index + 1))
            .Where(line => line.Text is not ([] or ['#', ..]))
            .ToList();
        // English may not borrow from itself, because MultyLang.TextsOf answers null by asking for
        // English and would never end. For English the line falls through and fails as a malformed
        // entry.
        if (lines is [(BorrowEnglish, _)] && language != LangCode.English)
            return null;

        foreach (var (text, number) in lines)
        {
            if (text is ['[', .. var name, ']'])
                file.OpenSection(name, number);
            else
                file.AddEntry(text, number);
        }
        return new LanguageTexts(
            file.path,
            TextTable.All.ToDictionary(table => table, file.RowsOf),
            file.SectionOf(OwnTable).Entries.ToDictionary(entry => entry.Key, entry => entry.Value.Text));
    }

    void OpenSection(string name, int line)
    {
        if (name != OwnTable && TextTable.All.All(table => table.Name != name))
            throw Error(line, $"there is no table [{name}]");
        section = new Section(line, []);
        if (!sections.TryAdd(name, section))
            throw Error(line, $"[{name}] began on line {sections[name].Line} already");
    }

    void AddEntry(string text, int line)
    {
        if (EntryLine.Match(text) is not { Success: true } match)
            throw Error(line, """expected key = "text", with no escapes but \n, \" and \\""");
        if (section is null)
            throw Error(line, "a text stands before the first [table]");
        var key = match.Groups["key"].Value;
        if (!section.Entries.TryAdd(key, new Entry(line, Regex.Unescape(match.Groups["text"].Value))))
            throw Error(line, $"{key} was given on line {section.Entries[key].Line} already");
    }

    string[][] RowsOf(TextTable table)
    {
        var (heading, entries) = SectionOf(table.Name);
        var keys = table.RowLengths
            .Select((length, row) => Enumerable.Range(0, length).Select(place => table.Key(row, place)).ToArray())
            .ToArray();
        // Stray keys are looked for before missing ones, so a mistyped key is reported on its own
        // line rather than as a gap at the heading.
        if (entries.Keys.Except(keys.SelectMany(row => row)).FirstOrDefault() is { } stray)
            throw Error(entries[stray].Line, $"[{table.Name}] has no position {stray}");
        return Array.ConvertAll(keys, row => Array.ConvertAll(row, TextAt));

        string TextAt(string key) =>
            entries.GetValueOrDefault(key)?.Text ?? throw Error(heading, $"[{table.Name}] lacks position {key}");
    }

    Section SectionOf(string name) =>
        sections.GetValueOrDefault(name) ?? throw new ContentException(path, $"lacks the table [{name}]");

    ContentException Error(int line, string problem) => new(path, $"line {line}: {problem}");

    sealed record Section(int Line, Dictionary<string, Entry> Entries);

    sealed record Entry(int Line, string Text);
}
