namespace Skarnwardens.Desktop;

/// <summary>
/// Holds the game to 60 evenly spaced frames a second, whatever the monitor does: some rules advance once a frame.
/// </summary>
/// <param name="now">A clock that never goes back.</param>
/// <param name="sleep">Gives up the processor for the given time.</param>
sealed class FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep)
{
    const int FramesPerSecond = 60;
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1) / FramesPerSecond;

    /// <summary>
    /// Lateness up to this (an oversleep, a wait for the monitor) is made good by the next frame. The rest is
    /// written off, so that a stall is never followed by a burst.
    /// </summary>
    static readonly TimeSpan MostToMakeGood = Period / 4;

    TimeSpan previous = now();
    TimeSpan due = now();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var start = now();
        for (; start < due; start = now())
            sleep(due - start);

        if (start - due > MostToMakeGood)
            due = start - MostToMakeGood;
        due += Period;

        var elapsed = start - previous;
        previous = start;
        return (float)elapsed.TotalSeconds;
    }
}
