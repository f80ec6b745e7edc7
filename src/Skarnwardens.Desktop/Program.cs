using System.Runtime.ExceptionServices;
using Skarnwardens.Desktop.Sdl;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Texts;

namespace Skarnwardens.Desktop;

/// <summary>Puts the game, its save file and its window together, and gives each ending its exit code.</summary>
static class Program
{
    /// <summary>How long the crash notice waits to be read. Nobody may be there to close it.</summary>
    static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(30);

    static int Main(string[] args) => Options.Run(args, Console.Out, Console.Error, Run);

    static int Run(Options options)
    {
        var folder = options.DataDir ?? DataFolder.Default;
        var guard = new CrashGuard(folder, Console.Error);
        // Another thread's exception must not tear the process down: the main thread has to show the notice.
        ExceptionHandling.SetUnhandledExceptionHandler(error =>
        {
            guard.Report(error);
            Watchdog.EndProcessAfter(NoticeTime);
            return true;
        });

        var exitCode = ExitCode.Crashed;
        guard.Run(() => exitCode = Play(options, folder, guard));
        if (guard.Notice is not { } notice)
            return exitCode;

        Watchdog.EndProcessAfter(NoticeTime);
        guard.Run(() => SdlSystem.ShowError(notice));
        return ExitCode.Crashed;
    }

    static int Play(Options options, string folder, CrashGuard guard)
    {
        // Until the game has chosen its language, the messages speak the one that it is going to choose.
        var device = new SdlDevice();
        ProgramText.ChooseLanguage(ContentFolder.Shipped, prefs: null, device.SystemLanguage);
        try
        {
            using var sdl = new SdlSystem();
            using var prefs = Preferences.Open(folder);
            ProgramText.ChooseLanguage(ContentFolder.Shipped, prefs, device.SystemLanguage);
            using var window = NativeWindow.Open(options.Size ?? sdl.DefaultWindowSize());
            using var signals = new QuitSignals();
            using var host = new Host(new SkarnwardensGame(options.Debug), new HostSettings
            {
                Prefs = prefs,
                Device = device,
                GameServices = GameServicesIn(folder, options.CloudDir),
                Seed = options.Seed ?? Random.Shared.Next(),
                Width = window.PixelSize.Width,
                Height = window.PixelSize.Height,
            });
            using var speaker = Speaker.Open(host.Mixer, guard);
            // Guarded here as well, so that the error is in the log before anything is torn down.
            guard.Run(new FrameLoop(host, window, signals, guard).Run);
            return guard.Crashed ? ExitCode.Crashed : Quit(host);
        }
        catch (Exception fault) when (fault is StartUpException or StorageException)
        {
            Console.Error.WriteLine(fault.Message);
            return ExitCode.CannotStart;
        }
    }

    /// <summary>The default cloud folder is made on first use; a folder that was named must already exist.</summary>
    static GameServices GameServicesIn(string folder, string? cloudDir)
    {
        var cloud = cloudDir ?? Path.Combine(folder, "cloud");
        if (cloudDir is null)
        {
            try
            {
                Directory.CreateDirectory(cloud);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(ProgramText.CloudFolderNotMade(error.Message));
            }
        }
        return new GameServices(new ProfileStore(Path.Combine(folder, "profiles"), Environment.UserName), new CloudFolder(cloud));
    }

    static int Quit(Host host)
    {
        if (host.Quit())
            return ExitCode.Success;
        Console.Error.WriteLine(ProgramText.LatestProgressNotSaved);
        return ExitCode.NotSaved;
    }
}
