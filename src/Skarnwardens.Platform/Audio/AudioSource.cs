namespace Skarnwardens.Platform.Audio;

/// <summary>Plays one main clip and any number of overlapping one-shots under a common volume and mute.</summary>
public sealed class AudioSource
{
    readonly Mixer mixer;

    internal AudioSource(Mixer mixer, int generation) => (this.mixer, Generation) = (mixer, generation);

    /// <summary>From 0 to 1. It also applies to what is already playing.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The clip that the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>How many times the mixer had been cleared when this source was made.</summary>
    internal int Generation { get; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the main clip that was playing.</summary>
    public void Play()
    {
        if (Clip is not null)
            mixer.Start(this, Clip, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(this, clip, oneShot: true);
}
