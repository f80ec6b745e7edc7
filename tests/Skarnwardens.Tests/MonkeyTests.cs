/*
 * Plays from a fixed seed and turns an exception into a failure that names the seed, frame, place
 * and latest actions.
 */
using Skarnwardens.Tools.Monkey;

namespace Skarnwardens.Tests;

/// <summary>A short stretch of random play, with the program quit and killed in between.</summary>
public class MonkeyTests
{
    /// <summary>
    /// The stretches take one, two and three times this, 15,000 frames for each seed.
    /// </summary>
    const int FramesPerStretch = 2500;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_finds_no_crash_no_dead_end_and_no_lost_save(int seed)
    {
        using var run = new MonkeyRun(seed);
        var failure = Record.Exception(() =>
        {
            run.Play(FramesPerStretch);
            run.Restart(clean: false, "a test");
            run.Play(2 * FramesPerStretch);
            run.Restart(clean: true, "a test");
            run.Play(3 * FramesPerStretch);
        });

        Assert.True(failure is null, $"seed {seed}, frame {run.Frames}: {failure?.Message}\nwhere: {run.Whereabouts}\n"
            + string.Join("\n", run.Recent) + $"\n{failure}");
        // Without a single tap, the run would have proved nothing.
        Assert.True(run.Tally.Taps > 0);
    }
}
