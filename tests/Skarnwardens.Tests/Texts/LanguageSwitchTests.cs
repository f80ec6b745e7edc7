/*
 * Checks how language files are read, switched, reported when faulty, and chosen before any
 * switch. Each test has a scratch content folder with the shipped English file, and WriteGerman
 * derives a German file from it by replacing one line. MultyLang.ChangeTexts then loads the
 * language, and GameText, OwnText and Fonts show what is in force. The Host, running a game
 * without scenes, is built after the English file is written and disposed before the folder.
 */
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Platform.Text;
using Skarnwardens.Testing;

namespace Skarnwardens.Tests.Texts;

public sealed class LanguageSwitchTests : IDisposable
{
    /// <summary>
    /// Has to match a line of the English file to the letter, as WriteGerman looks for the whole
    /// line.
    /// </summary>
    const string Miss = "38 = \"Miss\"";

    static readonly string English = ContentFolder.Shipped.ReadText("texts/eng.txt");

    readonly ScratchFolder folder = new();
    readonly ManualDevice device = new();
    readonly Host host;

    public LanguageSwitchTests()
    {
        folder.Write("texts/eng.txt", English);
        host = new Host(new NoScenes(), new HostSettings { Content = new ContentFolder(folder.Path), Device = device });
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_switch_changes_texts_and_fonts_and_reads_each_file_once()
    {
        // Tests the reading of a line: blanks around the key, escaped quotes, a # that starts no
        // comment inside quotes, and an escaped backslash followed by n next to a real line break.
        WriteGerman(Miss, """  38="  \"Daneben\" #1\\n\n" """);
        // A borrowed file takes the texts from English but keeps its own font language. The
        // Windows line ends must be accepted too.
        folder.Write("texts/zh.txt", "# Not translated.\r\nborrow eng\r\n");
        const string German = "  \"Daneben\" #1\\n\n";

        MultyLang.ChangeTexts("de");
        Assert.Equal((German, "de"), (GameText.Miss, Fonts.Language));
        MultyLang.ChangeTexts("zh");
        Assert.Equal(("Miss", "zh-CN"), (GameText.Miss, Fonts.Language));

        // With the file gone, the German text can only come from what was read the first time.
        File.Delete(folder.File("texts/de.txt"));
        MultyLang.ChangeTexts("de");
        Assert.Equal(German, GameText.Miss);
    }

    [Fact]
    public void An_unknown_code_changes_nothing()
    {
        WriteGerman(Miss, "38 = \"Daneben\"");
        MultyLang.ChangeTexts("de");

        // Codes must match exactly: other case, a trailing blank or a path are all unknown, and so
        // is "en", although the fonts use that name for English.
        foreach (var code in new[] { "ENG", "en", "eng ", "../texts/eng", "", null })
        {
            MultyLang.ChangeTexts(code);
            Assert.Equal(("Daneben", "de"), (GameText.Miss, Fonts.Language));
        }
    }

    [Theory]
    [InlineData(Miss, "38 = Daneben", "expected key")]
    [InlineData(Miss, "38 = \"Dan\"eben\"", "expected key")]
    [InlineData(Miss, "38 = \"Dan\\teben\"", "expected key")]
    [InlineData(Miss, "borrow eng", "expected key")]
    [InlineData(Miss, "37 = \"Daneben\"", "37 was given on line")]
    [InlineData(Miss, "505 = \"Daneben\"", "has no position 505")]
    [InlineData(Miss, "0.38 = \"Daneben\"", "has no position 0.38")]
    [InlineData("6.5 = \"Mockingbird\"", "6.6 = \"Drossel\"", "has no position 6.6")]
    [InlineData("[rankList]", "[ranks]", "no table [ranks]")]
    [InlineData("[rankList]", "[someMenuText]", "began on line")]
    [InlineData("[someGameText]", "0 = \"Auf\"", "before the first")]
    public void A_bad_line_is_reported_with_its_file_and_number(string line, string replacement, string problem)
    {
        WriteGerman(line, replacement);
        // The replacement takes the place of the line, so its number can be found in the English
        // text. IndexOf counts from 0, the message from 1.
        var number = Array.IndexOf(English.Split('\n'), line) + 1;

        var message = FailureOfGerman();
        Assert.StartsWith($"content/texts/de.txt line {number}: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Whatever_is_missing_is_reported_with_its_file()
    {
        Assert.StartsWith("content/texts/de.txt is missing", FailureOfGerman());

        // German is tried again after each failure, and the message changes with the file: a
        // failed load is not remembered.
        folder.Write("texts/de.txt", "");
        Assert.Equal("content/texts/de.txt lacks the table [someGameText]", FailureOfGerman());

        WriteGerman(Miss, "");
        Assert.Matches(@"^content/texts/de.txt line \d+: \[someGameText\] lacks position 38$", FailureOfGerman());

        // A text missing from [own] does not stop the switch, unlike a missing table position; it
        // is reported only when the text is read.
        WriteGerman("SaveFolder = \"The game saves in\"", "");
        MultyLang.ChangeTexts("de");
        var error = Assert.Throws<ContentException>(() => OwnText.SaveFolder);
        Assert.Equal("content/texts/de.txt has no SaveFolder in [own]", error.Message);
    }

    [Fact]
    public void The_platform_and_the_program_speak_the_language_on_show_and_before_a_host_the_one_it_will_show()
    {
        const string Notice = "The game has to close because of an error. Your last save is unharmed.";
        const string Advice =
            "No font for some characters: install Noto Sans and its symbols (on Debian, fonts-noto-core).";
        WriteGerman($"CrashNotice = \"{Notice}\"", "CrashNotice = \"Das Spiel muss schließen.\"");
        // Edits the file just written. A second WriteGerman would start from English again and
        // lose the first replacement.
        folder.Write("texts/de.txt", File.ReadAllText(folder.File("texts/de.txt"))
            .Replace(Advice, "Installiere Noto Sans.", StringComparison.Ordinal));

        MultyLang.ChangeTexts("de");
        Assert.Equal(("Das Spiel muss schließen.", "Installiere Noto Sans."), Messages());
        MultyLang.ChangeTexts("eng");
        Assert.Equal((Notice, Advice), Messages());

        // A host that starts keeps what was chosen before it, until the game switches.
        var prefs = Preferences.InMemory();
        prefs.SetString(MultyLang.StoredKey, "de");
        ProgramText.ChooseLanguage(new ContentFolder(folder.Path), prefs, systemLanguage: "en-GB");
        ProcessState.Reset();
        Assert.Equal(("Das Spiel muss schließen.", "Installiere Noto Sans."), Messages());
        // Without preferences only the system language is left to decide, and en-GB leads to
        // English.
        ProgramText.ChooseLanguage(new ContentFolder(folder.Path), prefs: null, systemLanguage: "en-GB");
        Assert.Equal((Notice, Advice), Messages());

        static (string, string) Messages() => (ProgramText.CrashNotice, PlatformText.Current.FontsMissing);
    }

    /// <summary>
    /// A known stored code wins over the system. An empty or unknown one, like "xx", gives way to
    /// it.
    /// </summary>
    [Theory]
    [InlineData("de", "en-GB", "Fehler")]
    [InlineData("", "de-AT", "Fehler")]
    [InlineData("xx", "de", "Fehler")]
    [InlineData("eng", "de", "Saving failed")]
    public void A_text_read_before_any_switch_is_in_the_stored_or_the_system_language(
        string stored, string system, string title)
    {
        WriteGerman("SavingFailedTitle = \"Saving failed\"", "SavingFailedTitle = \"Fehler\"");
        Prefs.SetString("lang", stored);
        device.SystemLanguage = system;

        Assert.Equal(title, OwnText.SavingFailedTitle);
    }

    /// <summary>
    /// Case, region and either separator are ignored, but the language part has to match as a
    /// whole: "kok" is not taken for a language that shares its first letters. What is not found
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-TW", "zh")]
    [InlineData("pt_BR", "pt")]
    [InlineData("JA", "ja")]
    [InlineData("kok-IN", "eng")]
    [InlineData("nl-NL", "eng")]
    [InlineData("", "eng")]
    public void The_system_language_is_matched_whatever_its_region(string tag, string code) =>
        Assert.Equal(code, LangCode.OfSystem(tag).Code);

    /// <summary>
    /// The line breaks around both texts make sure that a whole line is replaced and not part of a
    /// longer one. If the line is not found, the German file is simply the English one.
    /// </summary>
    void WriteGerman(string line, string replacement) =>
        folder.Write("texts/de.txt", English.Replace($"\n{line}\n", $"\n{replacement}\n"));

    /// <summary>
    /// Starts from English, so that the check after the exception proves that a failed switch
    /// leaves texts and fonts as they were.
    /// </summary>
    static string FailureOfGerman()
    {
        MultyLang.ChangeTexts("eng");
        var error = Assert.Throws<ContentException>(() => MultyLang.ChangeTexts("de"));
        Assert.Equal(("Miss", "en"), (GameText.Miss, Fonts.Language));
        return error.Message;
    }

    sealed class NoScenes : IGame
    {
        public void Start(Host host) => ProcessState.Reset();

        public void BuildScene(int index, Node root) { }
    }
}
