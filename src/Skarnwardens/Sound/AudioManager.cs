using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Sound;

/// <summary>A scene's music and sound effects. Without a sound device it loads nothing.</summary>
sealed class AudioManager : Component
{
    const float EffectsVolume = 0.4f;
    const float RepeatGuardSeconds = 0.1f;
    const float FadeInRate = 1;
    const float FadeOutRate = 1.5f;

    /// <summary>
    /// The fade counts no frame as longer than this: the first after a load does not jump it, and a machine too slow
    /// for ten frames a second still hears the music come and go.
    /// </summary>
    const float LongFrame = 0.1f;

    static readonly SoundId[] Effects = Enum.GetValues<SoundId>();

    readonly Mixer mixer = Host.Current.Mixer;
    readonly AudioSource music;
    readonly AudioSource sound;
    readonly double[] silentUntil = new double[(int)Effects.Max() + 1];

    public AudioManager()
    {
        (music, sound) = (mixer.CreateSource(), mixer.CreateSource());
        (music.Loop, sound.Volume) = (true, EffectsVolume);
    }

    /// <summary>An effect was started, whether or not it can be heard.</summary>
    public event Action<SoundId>? Played;

    /// <summary>The volume that the music fades toward: 1 or 0.</summary>
    public float changeVolNum { get; set; }

    /// <summary>How loud the music plays now, on its way to <see cref="changeVolNum"/>.</summary>
    public float MusicVolume => music.Volume;

    public void PlayMusic(Music piece)
    {
        (changeVolNum, music.Volume) = (1, 0);
        if (!mixer.HasListener)
            return;
        music.Clip = Clip(piece);
        music.Play();

        // Synthesis takes a moment, so all that may be heard next is prepared now.
        foreach (var clip in Effects.Select(Clip).Concat(Enum.GetValues<Music>().Select(Clip)))
            mixer.Warm(clip);
    }

    /// <summary>Plays an effect, unless the same one has only just been started.</summary>
    public void PlaySnd(SoundId effect)
    {
        if (Time.UnscaledNow < silentUntil[(int)effect])
            return;
        silentUntil[(int)effect] = Time.UnscaledNow + RepeatGuardSeconds;
        Played?.Invoke(effect);
        if (mixer.HasListener)
            sound.PlayOneShot(Clip(effect));
    }

    /// <summary>Flips a switch if <paramref name="change"/> is set, then mutes by both as they stand.</summary>
    public void ChangeVol(bool change, SoundSwitch type)
    {
        if (change)
        {
            ref var setting = ref type == SoundSwitch.Effects ? ref GSave.sndOn : ref GSave.musOn;
            setting = setting == 1 ? 0 : 1;
            SC.GOtherCheck = true;
            SC.RequestGlobalSave();
        }
        (sound.Mute, music.Mute) = (GSave.sndOn != 1, GSave.musOn != 1);
    }

    protected override void OnUpdate()
    {
        var rate = music.Volume < changeVolNum ? FadeInRate : FadeOutRate;
        music.Volume = Easing.Approach(music.Volume, changeVolNum, rate * MathF.Min(Time.UnscaledDelta, LongFrame));
    }

    static AudioClip Clip(SoundId effect) => Sounds.Clip(effect.ToString());

    static AudioClip Clip(Music piece) => Sounds.Clip($"music/{piece}");
}
