/*
 * Defines the monkey command and reports how its run went. Create binds the two options to Run,
 * which plays one MonkeyRun and turns the outcome into an exit code: 0 with a summary on standard
 * output, 1 with a report on standard error. The run stays undisposed until Run returns, so both
 * reports can still read its state.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Skarnwardens.Tools.Monkey;

/// <summary>Plays the game with random input, and fails where a player would find a crash, a dead end or a lost save.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        // Without a default of its own, an omitted seed is 0, so a bare run also repeats the same
        // choices.
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same input.", HelpName = "number" };
        var frames = new Option<int>("--frames")
        {
            Description = "Stop after this many frames, at 60 a second, counted across restarts.",
            HelpName = "number",
            DefaultValueFactory = _ => 100_000,
        };
        var command = new Command("monkey", "Play with random taps, drags, back keys, stalls and restarts.") { seed, frames };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames)));
        return command;
    }

    static int Run(int seed, int frames)
    {
        var clock = Stopwatch.StartNew();
        using var run = new MonkeyRun(seed);
        try
        {
            // The limit is checked only between moves, so a wait of 500 frames begun at 99,990
            // ends beyond 100,000.
            run.Play(frames);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"monkey --seed {seed}: failed in frame {run.Frames}: {failure.Message}");
            Console.Error.WriteLine($"where: {run.Whereabouts}");
            Console.Error.WriteLine("last moves:\n  " + string.Join("\n  ", run.Recent));
            // A MonkeyFault's message already tells what went wrong; any other exception is
            // printed whole for its stack trace.
            if (failure is not MonkeyFault)
                Console.Error.WriteLine(failure);
            return 1;
        }
        var (tally, seconds) = (run.Tally, clock.Elapsed.TotalSeconds);
        Console.WriteLine($"monkey --seed {seed}: {run.Frames} frames in {seconds:0.0} s ({run.Frames / seconds:0} a second)");
        Console.WriteLine($"taps={tally.Taps} anywhere={tally.TapsAnywhere} long presses={tally.LongPresses} drags={tally.Drags} "
            + $"back keys={tally.BackKeys} long frames={tally.LongFrames}");
        Console.WriteLine($"restarts={tally.CleanRestarts + tally.Kills} (quit {tally.CleanRestarts}, killed {tally.Kills}), "
            + $"continued from the menu {tally.ContinuesDone} of {tally.ContinuesTried}");
        Console.WriteLine($"moves in the menu={tally.MovesInMenu} on the road={tally.MovesOnRoad} "
            + $"under a window={tally.MovesUnderWindow}");
        // Kills and deaths come from the game's global save data, not from the tally.
        Console.WriteLine($"runs started={tally.RunsStarted} resumed={tally.RunsResumed}, in all "
            + $"{GSave.globalData.monstersKilled:0} monsters killed and {GSave.globalData.deaths:0} deaths");
        Console.WriteLine($"windows seen={tally.Windows.Count}: {string.Join(' ', tally.Windows)}");
        return 0;
    }
}
