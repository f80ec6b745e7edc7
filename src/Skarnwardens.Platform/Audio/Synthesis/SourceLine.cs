using System.Globalization;

namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>One line of a sound file: a keyword, plain words, and <c>name=value</c> options.</summary>
sealed class SourceLine
{
    readonly string path;
    readonly int number;
    readonly Dictionary<string, string> unreadOptions = [];

    SourceLine(string path, int number, string[] tokens)
    {
        (this.path, this.number, Keyword) = (path, number, tokens[0]);
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (var pair in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!unreadOptions.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is given twice");
        }
    }

    public string Keyword { get; }
    public string[] Words { get; }

    /// <summary>The lines that say something. A comment begins at a word that starts with #: F#4 is a note.</summary>
    public static IEnumerable<SourceLine> Read(ContentFolder content, string path) =>
        content.ReadText(path).Split('\n')
            .Select(text => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .Select(tokens => tokens.TakeWhile(token => !token.StartsWith('#')).ToArray())
            .Index()
            .Where(line => line.Item.Length > 0)
            .Select(line => new SourceLine(path, line.Index + 1, line.Item));

    public ContentException Error(string problem) => new(path, $"line {number}: {problem}");

    /// <summary>The words, of which there must be as many as are named.</summary>
    public string[] Expect(params string[] names) =>
        Words.Length == names.Length ? Words : throw Error($"expected '{string.Join(' ', [Keyword, .. names])}'");

    /// <summary>The first word, on a line that needs more words after it.</summary>
    public string Subject() => Words.Length > 1 ? Words[0] : throw Error($"'{Keyword}' needs a name and then notes");

    public double Number(string text, double min, double max) =>
        TryNumber(text, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    public string? Option(string name) => unreadOptions.Remove(name, out var value) ? value : null;

    public double? Option(string name, double min, double max) =>
        Option(name) is { } text ? Number(text, min, max) : null;

    public double[]? ListOption(string name, char separator, double min, double max) =>
        Option(name)?.Split(separator).Select(text => Number(text, min, max)).ToArray();

    /// <summary>A misspelt option would otherwise be ignored without a word.</summary>
    public void RejectUnreadOptions()
    {
        if (unreadOptions.Count > 0)
            throw Error($"'{Keyword}' has no option '{unreadOptions.Keys.First()}'");
    }

    /// <summary>Reads a decimal or, as triplets need, a fraction.</summary>
    static bool TryNumber(string text, out double value)
    {
        if (text.Split('/') is not [var above, var below])
            return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        value = TryNumber(above, out var a) && TryNumber(below, out var b) ? a / b : double.NaN;
        return true;
    }
}
