/*
 * Runs the program as a process of its own and judges it by its exit code, error output, files and
 * the brightness of its screen. Each test has a fresh data folder and X server, which outlive the
 * games started in it. RunningGame sends the input and waits for its effect, while StartupHook
 * makes a change inside the program for the tests of saving and crashing.
 */
using System.Drawing;
using Skarnwardens.Desktop.Sdl;
using Skarnwardens.Desktop.Tests.Driver;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;

namespace Skarnwardens.Desktop.Tests;

/// <summary>The real program, on an X server of its own. These need Xvfb and xdotool.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>A strip of the backdrop that the question window dims but does not cover.</summary>
    static readonly Rectangle Backdrop = new(800, 0, 160, 540);

    /// <summary>The backdrop is brighter than this unless a window dims it.</summary>
    const double Daylight = 0.27;

    readonly ScratchFolder folder = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(NativeWindow.CpuRenderer)]
    public void The_game_answers_clicks_and_Escape_at_any_size_and_quits_cleanly(string? renderer)
    {
        using var game = new RunningGame(display, folder.Path, (NativeWindow.RendererVariable, renderer));
        var menu = MenuMap.Survey();
        // Each call takes a new screenshot, so WaitUntil can poll these two.
        bool Dimmed() => game.Brightness(Backdrop) < Daylight;
        bool Bright() => game.Brightness(Backdrop) > Daylight;

        // Every input waits until the one before it shows on the screen, or it could reach the
        // wrong window.
        game.Click(menu.Accept);
        game.WaitUntil("the notice is accepted", Bright);
        game.PressEscape();
        game.WaitUntil("the question dims the screen", Dimmed);
        game.PressEscape();
        game.WaitUntil("the question is gone", Bright);

        // Resize reads the window's bounds again, so the same design positions still hit: x 800
        // now falls on pixel 1333.
        game.Resize(new WindowSize(VirtualDisplay.Width, VirtualDisplay.Height));
        game.WaitUntil("the picture fills the larger window", Bright);
        game.Click(menu.Exit);
        game.WaitUntil("the question dims the larger window", Dimmed);

        var outcome = game.RepeatUntilExit(() => game.Click(menu.ConfirmExit));
        // The empty string means that even a warning among the errors fails the test.
        Assert.Equal((ExitCode.Success, ""), (outcome.ExitCode, outcome.Errors));
        Assert.True(File.Exists(folder.File("save.db")));
    }

    [Fact]
    public void Without_OpenGL_or_a_sound_device_the_game_says_so_and_plays()
    {
        // Launch lists a dummy sound driver before these pairs, so the later value has to win. The
        // constructor returns only after a frame is drawn, which shows that the game plays.
        using var game = new RunningGame(
            display, folder.Path, ("SDL_OPENGL_LIBRARY", "missing"), ("SDL_AUDIO_DRIVER", "missing"));

        var outcome = game.Terminate();

        Assert.Equal(ExitCode.Success, outcome.ExitCode);
        Assert.Contains("OpenGL", outcome.Errors);
        Assert.Contains("silently", outcome.Errors);
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_the_first_plays_on()
    {
        // The first copy has drawn a frame by the time the second starts. The second uses the bare
        // Launch, since waiting for its window would throw when it ends.
        using var first = new RunningGame(display, folder.Path);
        using var second = RunningGame.Launch(display, folder.Path);

        var outcome = second.WaitForExit();

        Assert.Equal(ExitCode.CannotStart, outcome.ExitCode);
        Assert.Contains(folder.Path, Assert.Single(outcome.ErrorLines));
        Assert.Equal(ExitCode.Success, first.Terminate().ExitCode);
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_leaves_nothing_behind()
    {
        // The data folder is one that does not exist yet, so the test can tell whether the program
        // made it.
        using var program = RunningGame.Launch(display: null, folder.File("data"));

        var outcome = program.WaitForExit();

        Assert.Equal(ExitCode.CannotStart, outcome.ExitCode);
        Assert.Contains("display", Assert.Single(outcome.ErrorLines));
        Assert.False(Directory.Exists(folder.File("data")));
    }

    [Fact]
    public void Being_told_to_end_saves_the_game()
    {
        using var game = StartWithUnflushedChange(crash: false);

        Assert.Equal(ExitCode.Success, game.Terminate().ExitCode);
        Assert.True(ChangeWasSaved());
    }

    [Fact]
    public void A_crash_on_any_thread_is_logged_and_shown_and_saves_nothing()
    {
        // The fault is thrown on the hook's own background thread, not in the game's loop.
        using var game = StartWithUnflushedChange(crash: true);

        var outcome = game.DismissMessageBox();

        var log = folder.File(CrashGuard.LogName);
        Assert.Equal(ExitCode.Crashed, outcome.ExitCode);
        Assert.Contains(log, outcome.Errors);
        Assert.Contains(StartupHook.Fault, File.ReadAllText(log));
        Assert.False(ChangeWasSaved());
    }

    RunningGame StartWithUnflushedChange(bool crash)
    {
        var trigger = folder.File("trigger");
        var game = new RunningGame(display, folder.Path, StartupHook.Variables(trigger, crash));
        // The file appears only once the game has drawn, so the hook finds a running game. The
        // hook deletes it after setting the preference, so its absence proves the change. With a
        // crash, the throw comes just after that, and the game may already be failing on return.
        File.Create(trigger).Dispose();
        Wait.Until("the change is made", () => !File.Exists(trigger));
        return game;
    }

    bool ChangeWasSaved()
    {
        using var prefs = Preferences.Open(folder.Path);
        return prefs.GetInt(StartupHook.Key) == 1;
    }
}
