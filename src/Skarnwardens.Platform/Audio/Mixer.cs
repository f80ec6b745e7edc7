namespace Skarnwardens.Platform.Audio;

/// <summary>Adds up everything that is playing into the one stereo stream that the sound device asks for.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many, the oldest one-shot fades out to make room for a new one.</summary>
    internal const int MaxVoices = 24;

    /// <summary>A gain goes from silence to full in 10 ms: too slow to click, too fast to notice.</summary>
    const float GainStep = 1f / (0.01f * SampleRate);

    readonly Lock gate = new();
    readonly Limiter limiter = new();

    // Oldest first. The spare half holds voices while they fade out.
    readonly Voice[] voices = new Voice[MaxVoices * 2];
    int voiceCount;
    int generation;

    /// <summary>Whether a device calls <see cref="Read"/>. Without one, playing a clip does nothing at all.</summary>
    public bool HasListener { get; set; }

    public AudioSource CreateSource() => new(this, generation);

    /// <summary>Synthesises a clip in the background ahead of its first use, if anyone will hear it.</summary>
    public void Warm(AudioClip clip)
    {
        if (HasListener)
            clip.Expect();
    }

    /// <summary>Fades out all that is playing. The sources created so far stay silent from now on.</summary>
    public void RemoveAll()
    {
        lock (gate)
        {
            generation++;
            foreach (ref var voice in voices.AsSpan(0, voiceCount))
                voice.Stopping = true;
        }
    }

    /// <summary>Fills the buffer with the next left and right samples. Safe to call from any thread.</summary>
    public void Read(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = interleaved[..(interleaved.Length / Channels * Channels)];
        lock (gate)
        {
            var kept = 0;
            for (var i = 0; i < voiceCount; i++)
            {
                if (voices[i].AddTo(frames))
                    voices[kept++] = voices[i];
            }
            Array.Clear(voices, kept, voiceCount - kept);
            voiceCount = kept;
            limiter.Apply(frames);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool oneShot)
    {
        if (!HasListener || source.Generation != generation)
            return;
        clip.Prepare();
        lock (gate)
        {
            if (oneShot)
                MakeRoomForOneShot();
            else
                StopMainVoice(source);

            // Only a device that has stopped reading lets the list fill up; its music must still survive.
            if (voiceCount < voices.Length || TryDropStoppingVoice())
                voices[voiceCount++] = new Voice(source, clip, oneShot);
        }
    }

    void StopMainVoice(AudioSource source)
    {
        foreach (ref var voice in voices.AsSpan(0, voiceCount))
            voice.Stopping |= voice.Source == source && !voice.OneShot;
    }

    void MakeRoomForOneShot()
    {
        var playing = 0;
        for (var i = voiceCount - 1; i >= 0; i--)
        {
            if (voices[i] is { OneShot: true, Stopping: false } && ++playing >= MaxVoices)
                voices[i].Stopping = true;
        }
    }

    bool TryDropStoppingVoice()
    {
        var index = Array.FindIndex(voices, static voice => voice.Stopping);
        if (index < 0)
            return false;
        voiceCount--;
        Array.Copy(voices, index + 1, voices, index, voiceCount - index);
        return true;
    }

    /// <summary>One playing of one clip.</summary>
    struct Voice(AudioSource source, AudioClip clip, bool oneShot)
    {
        public readonly AudioSource Source = source;
        public readonly bool OneShot = oneShot;
        public bool Stopping;
        bool begun;
        int position;
        float gain;

        /// <returns>Whether the voice has more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            if (clip.SamplesIfReady is not { } samples)
                return !Stopping;

            var target = Stopping || Source.Mute ? 0 : Source.Volume;

            // An effect keeps its sharp attack. A loop begins in the ring of its own ending, so it is eased in.
            if (!begun)
                (begun, gain) = (true, clip.IsLoop ? 0 : target);

            for (var i = 0; i < output.Length; i += Channels, position += Channels)
            {
                if (position >= samples.Length)
                {
                    if (OneShot || !Source.Loop || samples.Length == 0)
                        return false;
                    position = 0;
                }
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[position] * gain;
                output[i + 1] += samples[position + 1] * gain;
            }
            return !Stopping || gain > 0;
        }
    }
}
