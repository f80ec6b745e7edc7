using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Platform.Tests.Audio;

/// <summary>How the shipped sounds sit together, as the sound device receives them.</summary>
public sealed class SoundBalanceTests
{
    /// <summary>The game plays effects at this volume and music at full volume.</summary>
    const float EffectsVolume = 0.4f;

    /// <summary>The game lets an effect start again only after this long.</summary>
    const double RepeatGuard = 0.1;

    /// <summary>The speaker hands the device this many frames at a time, and effects start between blocks.</summary>
    const int Block = 1024;

    const double FightSeconds = 8;

    /// <summary>
    /// Auto-click at double speed taps every 30 ms, and each tap lands a hit and springs a coin, but the guard lets
    /// each of them through ten times a second. The fighters' own blows come at double their pace.
    /// </summary>
    static readonly (string Effect, double Every, double From)[] DoubleSpeedFight =
    [
        ("hit", RepeatGuard, 0),
        ("coinFall", RepeatGuard, 0.04),
        ("coinTake", RepeatGuard, 0.07),
        ("sword", 0.35, 0.02),
        ("punch", 0.7, 0.2),
        ("bite", 0.55, 0.3),
    ];

    readonly SoundLibrary library = new(ContentFolder.Shipped);

    /// <summary>Quieter than -24, an effect is lost under the music; louder than -16, it drowns the music out.</summary>
    [Fact]
    public void Every_effect_lies_in_one_band_of_loudness()
    {
        var outside =
            from name in library.Names
            where !name.StartsWith("music/")
            let loudness = Level.Loudness(library.Clip(name).Samples().Span, isLoop: false)
            where loudness is < -24.05 or > -15.95
            select $"{name} {loudness:F1} dB";

        Assert.Empty(outside);
    }

    [Fact]
    public void A_fight_at_double_speed_neither_clips_nor_clicks_nor_buries_the_music()
    {
        var music = library.Clip("music/game");
        var heard = Fight(music, DoubleSpeedFight);
        var (musicAlone, effectsAlone) = (Fight(music, []), Fight(music: null, DoubleSpeedFight));

        // Below the limiter's threshold, and with voices to spare, the mixer only adds up what is playing.
        Assert.InRange(Level.Peak(heard), 0.05f, 0.8f);
        Assert.InRange(heard.Select((sample, i) => Math.Abs(sample - musicAlone[i] - effectsAlone[i])).Max(), 0, 1e-5f);
        Assert.Empty(Clicks(heard));
        Assert.Empty(Clicks(effectsAlone));

        // The thick of a fight and the music beneath it are within 4 dB, so that neither buries the other.
        var fight = Level.Loudness(effectsAlone, isLoop: true);
        Assert.InRange(fight - Level.Loudness(music.Samples().Span, isLoop: true), -4, 4);
    }

    float[] Fight(AudioClip? music, (string Effect, double Every, double From)[] plays)
    {
        var mixer = new Mixer { HasListener = true };
        var effects = mixer.CreateSource();
        effects.Volume = EffectsVolume;
        if (music is not null)
        {
            var background = mixer.CreateSource();
            (background.Clip, background.Loop) = (music, true);
            music.Samples();
            background.Play();
        }

        var clips = plays.Select(play => library.Clip(play.Effect)).ToArray();
        foreach (var clip in clips)
            clip.Samples();
        var next = plays.Select(play => play.From).ToArray();
        var heard = new float[Frames(FightSeconds) / Block * Block * Mixer.Channels];
        for (var at = 0; at < heard.Length; at += Block * Mixer.Channels)
        {
            var now = (double)at / Mixer.Channels / Mixer.SampleRate;
            for (var i = 0; i < clips.Length; i++)
            {
                if (now < next[i])
                    continue;
                effects.PlayOneShot(clips[i]);
                next[i] += plays[i].Every;
            }
            mixer.Read(heard.AsSpan(at, Block * Mixer.Channels));
        }
        return heard;
    }

    static int Frames(double seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>
    /// Where a channel jumps or kinks far beyond its surroundings. A smooth wave changes its slope very little from
    /// one sample to the next, noise a lot, and a click many times more than the 5 ms on either side of it.
    /// </summary>
    static List<double> Clicks(float[] stereo)
    {
        const int Around = Mixer.SampleRate / 200;
        const double Audible = 0.01, Beyond = 12;
        var found = new List<double>();
        var frames = stereo.Length / Mixer.Channels;
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var kink = new double[frames];
            var sum = new double[frames + 1];
            for (var i = 2; i < frames; i++)
            {
                var (a, b, c) = (stereo[i * Mixer.Channels + channel], stereo[(i - 1) * Mixer.Channels + channel],
                    stereo[(i - 2) * Mixer.Channels + channel]);
                kink[i] = a - 2.0 * b + c;
            }
            for (var i = 0; i < frames; i++)
                sum[i + 1] = sum[i] + kink[i] * kink[i];
            for (var i = Around + 1; i < frames - Around - 1; i++)
            {
                var size = Math.Abs(kink[i]);
                if (size < Audible)
                    continue;
                var nearby = sum[i + Around + 1] - sum[i - Around] - (sum[i + 2] - sum[i - 1]);
                if (size > Beyond * Math.Sqrt(Math.Max(nearby, 0) / (2 * Around)))
                    found.Add((double)i / Mixer.SampleRate);
            }
        }
        return found;
    }
}
