namespace Skarnwardens.Platform.Scenes;

/// <summary>A behaviour on a scene object. It is called only while that object is active.</summary>
public abstract class Component
{
    readonly List<Routine> routines = [];
    bool started;

    /// <summary>The object that carries this behaviour; set by <see cref="Scenes.Node.AddComponent"/>.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Runs the steps up to their first wait now, and the rest as each wait ends.</summary>
    public void StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator());
        routines.Add(routine);
        routine.Resume();
    }

    public void StopRoutines()
    {
        foreach (var routine in routines)
            routine.IsOver = true;
    }

    /// <summary>Called once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Called every frame, whatever the time scale.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The program ends cleanly; the store is flushed right after.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDestroy() { }

    internal virtual void Animate() { }

    internal void EnsureStarted()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    internal void ResumeRoutines()
    {
        if (routines.Count == 0)
            return;
        for (var i = 0; i < routines.Count && Node.ActiveInHierarchy; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(static routine => routine.IsOver);
    }

    sealed class Routine(IEnumerator<Wait> steps)
    {
        long waitingSince;
        float secondsLeft;

        public bool IsOver { get; set; }

        public void Resume()
        {
            if (!steps.MoveNext())
                IsOver = true;
            else
                (waitingSince, secondsLeft) = (Engine.Time.Frame, steps.Current.Duration);
        }

        public void ResumeIfDue()
        {
            if (IsOver || waitingSince == Engine.Time.Frame)
                return;
            secondsLeft -= Engine.Time.DeltaOn(steps.Current.Clock);
            if (secondsLeft <= 0)
                Resume();
        }
    }
}

/// <summary>What a routine yields to pause itself.</summary>
public readonly record struct Wait(float Duration, Clock Clock)
{
    public static Wait Seconds(float seconds) => new(seconds, Clock.Scaled);

    public static Wait RealSeconds(float seconds) => new(seconds, Clock.Unscaled);
}
