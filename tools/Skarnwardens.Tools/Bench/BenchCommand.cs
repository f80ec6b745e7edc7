/*
 * Runs the benchmark and turns raw timings into printed figures. Without the hidden option,
 * Measure runs the fight, picture and save parts in this process and starts the others through
 * Child, which calls this same command with --part. RunPart then does that one part in the child,
 * whose output comes back to Measure as lines. Most speeds are divided by a yardstick taken on the
 * same machine, so that they depend less on how fast it is.
 */
using System.CommandLine;
using System.Globalization;

namespace Skarnwardens.Tools.Bench;

/// <summary>Measures the game's speed and memory, and prints each figure as a line: its name and its value.</summary>
static class BenchCommand
{
    /// <summary>Every part draws at this size, a large screen's, where a frame costs the most.</summary>
    public const int Width = 1920, Height = 1080;

    /// <summary>A host of that size.</summary>
    public static HostSettings LargeScreen => new() { Width = Width, Height = Height };

    const int WarmFrames = 600, LogicFrames = 3000, DrawnFrames = 600;

    public static Command Create()
    {
        var part = new Option<string?>("--part") { Description = "Runs one part in this process.", Hidden = true };
        var command = new Command("bench", "Print the figures of speed and memory, one 'name value' a line.") { part };
        command.SetAction(given =>
        {
            if (given.GetValue(part) is { } name)
                RunPart(name);
            else
                Measure();
        });
        return command;
    }

    static void Measure()
    {
        using (var player = FightBench.Ready(Width, Height))
        {
            // The warming frames go to a timer of their own, so the first, slower runs of the code
            // stay out of the figures.
            using (var warming = new FrameTimes(Width, Height))
                FightBench.Frames(player, warming, WarmFrames);
            Print("logic_speed", FightBench.LogicSpeed(player, LogicFrames));
            using var times = new FrameTimes(Width, Height);
            var (median, bytes) = FightBench.Frames(player, times, DrawnFrames);
            var pictures = PicturesBench.MedianFrame(Width, Height, DrawnFrames);
            // Both medians come from frames of the same size; a result of 2 means that a fight's
            // frame takes twice as long as three full-screen pictures.
            Print("frame_ratio", median / pictures);
            Print("alloc_bytes", bytes);
        }

        // The story's line holds the 99th percentile, the median and the peak memory, in that
        // order; "12 4 300" would give a hitch_ratio of 3 and a memory_mb of 300.
        var story = Numbers(Child.Run(StoryBench.Part).Lines);
        Print("hitch_ratio", story[0] / story[1]);
        Print("flush_ratio", SaveBench.PerRoll(GameModes.SlotCount) / SaveBench.PerRoll(1));
        var (menu, empty) = StartBench.Measure();
        Print("start_ratio", menu / empty);
        Print("memory_mb", story[2]);
        var trips = Numbers(Child.Run(TripsBench.Part).Lines);
        // Memory after the many trips over memory after the few: 1 means no growth.
        Print("memory_growth", trips[1] / trips[0]);
    }

    static void RunPart(string name)
    {
        switch (name)
        {
            case StoryBench.Part:
                StoryBench.Run();
                break;
            case TripsBench.Part:
                TripsBench.Run();
                break;
            case StartBench.MenuPart or StartBench.EmptyPart:
                StartBench.FirstFrame(menu: name == StartBench.MenuPart);
                break;
            default:
                throw new ArgumentException($"There is no part {name}.");
        }
    }

    /// <summary>
    /// Only the last line is read, so a part must print its figures last; with no lines at all,
    /// Last throws.
    /// </summary>
    static double[] Numbers(List<string> lines) =>
        [.. lines.Last().Split(' ').Select(word => double.Parse(word, CultureInfo.InvariantCulture))];

    static void Print(string name, double value)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
        Console.Out.Flush();
    }
}
