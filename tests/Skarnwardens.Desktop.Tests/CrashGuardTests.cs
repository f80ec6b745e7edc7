/*
 * Checks what CrashGuard leaves behind after an error: the log in its folder, the lines on the
 * error writer and the notice for the player. Each test gets its own scratch folder and writer,
 * but the language chosen through ProgramText is static and outlives a test. Tests that depend on
 * it choose it before they report an error, and Dispose sets it back.
 */
using Skarnwardens.Platform;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;
using Skarnwardens.Texts;

namespace Skarnwardens.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly StringWriter errors = new();

    public void Dispose()
    {
        // Puts the static texts back to English, since a test may have left German, Japanese or
        // Korean behind for the next one.
        ProgramText.ChooseLanguage(ContentFolder.Shipped, prefs: null, systemLanguage: "en");
        folder.Dispose();
    }

    [Fact]
    public void Every_error_is_added_to_the_log_and_the_player_is_told_where_once()
    {
        // An entry from before shows that the guard appends to the log instead of replacing it.
        folder.Write(CrashGuard.LogName, "an older crash\n");
        var guard = new CrashGuard(folder.Path, errors);
        Assert.False(guard.Crashed);

        guard.Run(() => throw new InvalidOperationException("the cause"));
        guard.Report(new IOException("a consequence"));

        Assert.True(guard.Crashed);
        var path = folder.File(CrashGuard.LogName);
        var log = File.ReadAllText(path);
        // With (?s) the dots also match line breaks, so the pattern checks the order of the
        // entries across lines. The class name can only come from the stack trace of the thrown
        // exception.
        Assert.Matches($"(?s)an older crash.*the cause.*{nameof(CrashGuardTests)}.*a consequence", log);
        Assert.Contains(path, guard.Notice);
        // Two errors were reported, yet the terminal gets a single line. TrimEnd drops the final
        // line break, which would otherwise split off an empty second entry.
        Assert.Contains(path, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// An unknown stored code falls back to the system language, as no stored code does. "kok-IN"
    /// begins with the letters of "ko" but is another language, so it must end in English and not
    /// in Korean.
    /// </summary>
    [Theory]
    [InlineData(null, "de-AT", "de")]
    [InlineData("ja", "de-AT", "ja")]
    [InlineData("xx", "ko-KR", "ko")]
    [InlineData(null, "kok-IN", "eng")]
    public void Before_the_game_runs_the_notice_is_in_the_stored_or_the_system_language(
        string? stored, string system, string code)
    {
        using var prefs = Preferences.InMemory();
        if (stored is not null)
            prefs.SetString(MultyLang.StoredKey, stored);
        var texts = LanguageFile.Read(ContentFolder.Shipped, LangCode.Find(code)!)!;

        ProgramText.ChooseLanguage(ContentFolder.Shipped, prefs, system);
        var guard = new CrashGuard(folder.Path, errors);
        guard.Report(new InvalidOperationException("the cause"));

        Assert.Equal(
            $"{texts.Own(nameof(ProgramText.CrashNotice))}\n{texts.Own(nameof(ProgramText.CrashDetailsAt))}"
            + folder.File(CrashGuard.LogName),
            guard.Notice);
    }

    /// <summary>
    /// The second case does supply a German CrashNotice, but English is still expected: a file with
    /// that text alone is not used even in part.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[own]\nCrashNotice = \"Absturz\"\n")]
    [InlineData("borrow eng\n")]
    public void The_notice_is_in_English_when_the_language_files_are_missing_or_broken(string? german)
    {
        using var content = new ScratchFolder();
        if (german is not null)
            content.Write("texts/de.txt", german);
        // Loads German successfully first, so that the English notice below must come from the
        // failed second choice and not from texts that were there already.
        ProgramText.ChooseLanguage(ContentFolder.Shipped, prefs: null, systemLanguage: "de");

        ProgramText.ChooseLanguage(new ContentFolder(content.Path), prefs: null, systemLanguage: "de");
        var guard = new CrashGuard(folder.Path, errors);
        guard.Report(new InvalidOperationException("the cause"));

        Assert.StartsWith("The game has to close because of an error.", guard.Notice);
        Assert.Contains(folder.File(CrashGuard.LogName), guard.Notice);
    }

    [Fact]
    public void The_details_go_to_the_terminal_when_the_log_cannot_be_written()
    {
        // A plain file stands where the guard expects its folder, so no log can be created beneath
        // it.
        folder.Write("a file", "");
        var guard = new CrashGuard(folder.File("a file"), errors);

        guard.Report(new InvalidOperationException("the cause"));

        Assert.Contains("the cause", errors.ToString());
        Assert.Contains("could not be written", guard.Notice);
    }
}
