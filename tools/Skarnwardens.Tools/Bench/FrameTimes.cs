using System.Diagnostics;

namespace Skarnwardens.Tools.Bench;

/// <summary>
/// Steps and draws a host as the desktop does on the processor, and keeps how long each frame
/// took, in milliseconds.
/// </summary>
sealed class FrameTimes : IDisposable
{
    readonly FrameBuffer pixels;
    readonly List<double> times = [];

    public FrameTimes(int width, int height) => pixels = new FrameBuffer(width, height);

    /// <summary>Whether frames are kept; frames are drawn either way.</summary>
    public bool Recording { get; set; } = true;

    public static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>Steps and draws one frame.</summary>
    public void Play(Host host, Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        pixels.Draw(host);
        if (Recording)
            times.Add(Milliseconds(Stopwatch.GetTimestamp() - start));
    }

    /// <summary>Lets every frame of a stage be drawn and timed here.</summary>
    public void Watch(Stage stage) => stage.EachFrame = step => Play(stage.Host, step);

    public void Clear() => times.Clear();

    public double Median => Percentile(times, 0.5);

    public double Percentile(double share) => Percentile(times, share);

    public static double Percentile(IReadOnlyList<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    public void Dispose() => pixels.Dispose();
}
