using System.Globalization;
using System.Runtime.InteropServices;
using Skarnwardens.Texts;

namespace Skarnwardens.Desktop;

/// <summary>
/// Takes the unhandled exceptions of every thread, logs them and words the news for the player. Once it has one,
/// the game's state is in doubt: the frame loop stops, and nothing more is saved.
/// </summary>
sealed class CrashGuard(string dataFolder, TextWriter errors)
{
    public const string LogName = "crash.log";

    readonly Lock gate = new();
    volatile bool crashed;
    string? notice;

    public bool Crashed => crashed;

    /// <summary>What to tell the player about the first crash; null while there has been none.</summary>
    public string? Notice
    {
        get
        {
            lock (gate)
                return notice;
        }
    }

    /// <summary>Runs <paramref name="work"/>, and reports whatever it throws.</summary>
    public void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>Safe on any thread.</summary>
    public void Report(Exception error)
    {
        lock (gate)
        {
            crashed = true;
            var details = Write(error);
            if (notice is not null)
                return;
            notice = $"{ProgramText.CrashNotice}\n{details}";
            errors.WriteLine(notice.ReplaceLineEndings(" "));
        }
    }

    /// <summary>Logs the error, and returns a sentence that says where it went.</summary>
    string Write(Exception error)
    {
        var path = Path.Combine(dataFolder, LogName);
        var time = DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
        var entry = $"{time}  {Product.Name} {Product.Version} on {RuntimeInformation.OSDescription}\n{error}\n\n";
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(path, entry);
            return ProgramText.CrashDetailsAt(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.Write(entry);
            return ProgramText.CrashDetailsInTerminal(path);
        }
    }
}
