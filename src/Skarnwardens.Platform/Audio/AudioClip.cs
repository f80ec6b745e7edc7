namespace Skarnwardens.Platform.Audio;

/// <summary>A sound that is synthesised once, when it is first needed.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;
    bool preparing;

    internal AudioClip(string name, bool isLoop, Func<float[]> synthesise) =>
        (Name, IsLoop, samples) = (name, isLoop, new(synthesise));

    public string Name { get; }

    /// <summary>Whether the clip was written so that its end runs into its beginning.</summary>
    public bool IsLoop { get; }

    internal float[]? SamplesIfReady => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The left and right samples in turn. Waits for the synthesis, so it is for tools and tests.</summary>
    public ReadOnlyMemory<float> Samples() => samples.Value;

    /// <summary>Begins the synthesis in the background, unless it has begun already.</summary>
    internal void Prepare()
    {
        if (!Interlocked.Exchange(ref preparing, true))
            Task.Run(() => samples.Value);
    }
}
