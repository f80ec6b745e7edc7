namespace Skarnwardens.Platform.Audio;

/// <summary>A sound that is synthesised once, when it is first needed.</summary>
public sealed class AudioClip
{
    // Synthesis waits for work that it hands to the shared thread pool, so it runs on threads of its own, and the clips
    // that are only expected are made one at a time. All at once in the pool, they had held up the menu's pictures and
    // its music.
    static readonly Lock ExpectedLock = new();
    static Task expected = Task.CompletedTask;

    readonly Lazy<float[]> samples;
    bool preparing, expecting;

    internal AudioClip(string name, bool isLoop, Func<float[]> synthesise) =>
        (Name, IsLoop, samples) = (name, isLoop, new(synthesise));

    public string Name { get; }

    /// <summary>Whether the clip was written so that its end runs into its beginning.</summary>
    public bool IsLoop { get; }

    internal float[]? SamplesIfReady => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The left and right samples in turn. Waits for the synthesis, so it is for tools and tests.</summary>
    public ReadOnlyMemory<float> Samples() => samples.Value;

    /// <summary>Begins the synthesis in the background at once, unless it has begun already.</summary>
    internal void Prepare()
    {
        if (!Interlocked.Exchange(ref preparing, true))
            Task.Factory.StartNew(() => samples.Value, TaskCreationOptions.LongRunning);
    }

    /// <summary>Synthesises the clip in the background once the clips expected before it are made.</summary>
    internal void Expect()
    {
        if (Interlocked.Exchange(ref expecting, true))
            return;
        lock (ExpectedLock)
            expected = expected.ContinueWith(_ => samples.Value, TaskContinuationOptions.LongRunning);
    }
}
