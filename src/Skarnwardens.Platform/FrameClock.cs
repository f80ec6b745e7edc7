namespace Skarnwardens.Platform;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public sealed class FrameClock
{
    /// <summary>The step of the rules that advance once a frame, whatever the frame's length.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall (a dragged window, a sleeping machine) the game goes on rather than jumps ahead.</summary>
    public const float LongestDelta = 1f / 3;

    /// <summary>0 stops game time, 2 doubles it. A change takes effect from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>The real time of this frame.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the program started.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since the program started.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>Game time since the scene was loaded.</summary>
    public double SinceSceneLoad { get; internal set; }

    public long Frame { get; private set; }

    public float DeltaOn(Clock clock) => clock == Clock.Scaled ? Delta : UnscaledDelta;

    internal void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestDelta);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        SinceSceneLoad += Delta;
        UnscaledNow += UnscaledDelta;
        Frame++;
    }
}

/// <summary>Which time something follows: game time stops under a window, real time does not.</summary>
public enum Clock
{
    Scaled,
    Unscaled,
}
