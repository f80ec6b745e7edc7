namespace Skarnwardens.Texts;

/// <summary>Every text of one language, as read from its file.</summary>
sealed class LanguageTexts(string file, Dictionary<TextTable, string[][]> tables, Dictionary<string, string> own)
{
    public IReadOnlyCollection<string> OwnNames => own.Keys;

    public IReadOnlyList<string> List(TextTable table) => tables[table][0];

    public IReadOnlyList<IReadOnlyList<string>> Rows(TextTable table) => tables[table];

    /// <summary>The first <paramref name="count"/> texts of a row, without copying them.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The row is shorter than that.</exception>
    public IReadOnlyList<string> Head(TextTable table, int row, int count) => new ArraySegment<string>(tables[table][row], 0, count);

    /// <summary>The text of that name in <c>[own]</c>, or null where the file has none.</summary>
    public string? FindOwn(string name) => own.GetValueOrDefault(name);

    /// <exception cref="ContentException">The file has no text of that name.</exception>
    public string Own(string name) => own.GetValueOrDefault(name)
        ?? throw new ContentException(file, $"has no {name} in [{LanguageFile.OwnTable}]");
}
