/*
 * Checks what the mixer sends out, sample by sample, by playing clips of known levels through its
 * sources, with no sound device. A test makes clips with Ready or Steady, starts them on a source
 * and pulls frames with Read. Reading also moves playback on, so the order and size of the reads
 * decide what is heard. The runner builds a new instance for each test, so no voices carry over.
 */
using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Platform.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>Frames in which any ramp has run its course.</summary>
    const int Settled = 1000;

    /// <summary>
    /// A mixer without a listener drops what it is asked to play, so this one has a listener from
    /// the start.
    /// </summary>
    readonly Mixer mixer = new() { HasListener = true };

    static AudioClip Ready(float[] samples, bool isLoop = false)
    {
        var clip = new AudioClip("test", isLoop, () => samples);
        // Making the samples before the clip is played keeps a read from finding it unfinished and
        // giving silence.
        clip.Samples();
        return clip;
    }

    static AudioClip Steady(float level, bool isLoop = false) =>
        Ready([.. Enumerable.Repeat(level, Mixer.SampleRate * Mixer.Channels)], isLoop);

    float[] Read(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        // NaN equals no expected level, so a place the mixer leaves unwritten fails the test.
        Array.Fill(buffer, float.NaN);
        mixer.Read(buffer);
        return buffer;
    }

    void AssertGlides(float from, float to)
    {
        // The starting level goes in front so that a jump at the very first sample counts too.
        // With steps of at most 0.005, a move from 0 to 0.6 takes at least 120 of them.
        float[] heard = [from, .. Read(Settled)];
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.005f, 0.005f));
        Assert.Equal(to, heard[^1], tolerance: 1e-4f);
    }

    [Fact]
    public void One_shots_overlap_at_the_volume_of_their_source_and_end()
    {
        var source = mixer.CreateSource();
        (source.Volume, source.Loop) = (0.5f, true);
        var clip = Ready([0.5f, -0.5f, 0.25f, -0.25f]);

        source.PlayOneShot(clip);
        Assert.Equal([0.25f, -0.25f], Read(1));
        source.PlayOneShot(clip);
        // The first shot's second frame, 0.125, adds to the second's first, 0.25, giving 0.375.
        // Then comes 0.125 alone and silence, as the source's Loop does not apply to one-shots.
        Assert.Equal([0.375f, -0.375f, 0.125f, -0.125f, 0, 0], Read(3));
    }

    [Fact]
    public void The_main_clip_repeats_without_a_gap_while_it_loops()
    {
        var source = mixer.CreateSource();
        (source.Clip, source.Loop) = (Ready([0.1f, 0.2f, 0.3f, 0.4f]), true);
        source.Play();

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f], Read(3));
        source.Loop = false;
        Assert.Equal([0.3f, 0.4f, 0, 0], Read(2));
    }

    [Fact]
    public void Starting_volume_mute_another_clip_and_a_scene_change_never_click()
    {
        var source = mixer.CreateSource();
        source.Clip = Steady(0.6f, isLoop: true);
        source.Play();
        AssertGlides(0, 0.6f);

        source.Volume = 0.5f;
        AssertGlides(0.6f, 0.3f);
        source.Mute = true;
        AssertGlides(0.3f, 0);
        source.Mute = false;
        AssertGlides(0, 0.3f);

        source.Clip = Steady(0.2f, isLoop: true);
        source.Play();
        AssertGlides(0.3f, 0.1f);

        mixer.RemoveAll();
        AssertGlides(0.1f, 0);
        source.Play();
        AssertGlides(0, 0);
    }

    [Fact]
    public void A_pile_up_never_clips_and_the_level_recovers()
    {
        var source = mixer.CreateSource();
        (source.Clip, source.Loop) = (Steady(0.1f), true);
        source.Play();
        var bang = Steady(0.9f);
        // Added up plainly, these would reach 20 * 0.9 + 0.1 = 18.1. They last one second, so the
        // second read holds only the music and shows its level coming back.
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(bang);

        Assert.All(Read(Mixer.SampleRate), sample => Assert.InRange(sample, 0.7f, 0.99f));
        Assert.Equal(0.1f, Read(Mixer.SampleRate)[^1], tolerance: 1e-3f);
    }

    [Fact]
    public void A_flood_of_one_shots_drops_the_oldest_and_spares_the_music()
    {
        var source = mixer.CreateSource();
        source.Clip = Steady(0.5f);
        source.Play();
        var tick = Steady(0.001f);
        for (var i = 0; i < 500; i++)
            source.PlayOneShot(tick);

        // Just MaxVoices of the 500 ticks sound, and the music is not counted among them.
        Assert.Equal(0.5f + Mixer.MaxVoices * 0.001f, Read(Settled)[^1], tolerance: 1e-4f);
    }

    [Fact]
    public void Nothing_piles_up_while_nobody_listens()
    {
        mixer.HasListener = false;
        mixer.CreateSource().PlayOneShot(Steady(0.5f));
        mixer.HasListener = true;

        Assert.Equal([0, 0], Read(1));
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_from_its_start()
    {
        var made = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("slow", isLoop: false, () => made.Task.Result);
        mixer.CreateSource().PlayOneShot(clip);
        // Silence while the clip is unfinished must not use up its frames, or the later read would
        // miss the start.
        Assert.Equal([0, 0], Read(1));

        made.SetResult([0.1f, 0.2f]);
        Assert.True(SpinWait.SpinUntil(() => clip.SamplesIfReady is not null, TimeSpan.FromMinutes(1)));
        Assert.Equal([0.1f, 0.2f], Read(1));
    }

    [Fact]
    public void A_clip_that_is_played_does_not_wait_behind_those_that_are_only_expected()
    {
        var made = new TaskCompletionSource<float[]>();
        var effect = new AudioClip("click", isLoop: false, () => [0.3f, 0.4f]);
        try
        {
            // This clip's maker blocks until the finally clause, so a click that waited behind it
            // would not be ready in time.
            mixer.Warm(new AudioClip("slow", isLoop: false, () => made.Task.Result));
            mixer.Warm(effect);
            mixer.CreateSource().PlayOneShot(effect);

            Assert.True(SpinWait.SpinUntil(() => effect.SamplesIfReady is not null, TimeSpan.FromMinutes(1)));
            Assert.Equal([0.3f, 0.4f], Read(1));
        }
        finally
        {
            made.SetResult([0, 0]);
        }
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        mixer.CreateSource().PlayOneShot(Steady(0.5f));
        // The first read gets one-time work out of the way, so that the count covers only the
        // second.
        var buffer = Read(Settled);

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Read(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
