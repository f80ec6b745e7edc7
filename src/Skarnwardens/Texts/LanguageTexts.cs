namespace Skarnwardens.Texts;

/// <summary>Every text of one language, as read from its file.</summary>
sealed class LanguageTexts(string file, Dictionary<TextTable, string[][]> tables, Dictionary<string, string> own)
{
    public IReadOnlyCollection<string> OwnNames => own.Keys;

    public IReadOnlyList<string> List(TextTable table) => tables[table][0];

    public IReadOnlyList<IReadOnlyList<string>> Rows(TextTable table) => tables[table];

    /// <exception cref="ContentException">The file has no text of that name.</exception>
    public string Own(string name) => own.GetValueOrDefault(name)
        ?? throw new ContentException(file, $"has no {name} in [{LanguageFile.OwnTable}]");
}
