/*
 * Measures the finished samples of each sound the shipped library lists, one theory case per name,
 * so a sound added to the folder is covered without a change here. Music must loop and join its
 * end to its start smoothly; other sounds must begin and end near silence.
 */
using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Platform.Tests.Audio;

public sealed class ShippedSoundTests
{
    /// <summary>The samples of the 5 ms on either side of a loop's seam.</summary>
    const int NearSeam = Mixer.SampleRate / 200 * Mixer.Channels;

    public static TheoryData<string> Names => [.. new SoundLibrary(ContentFolder.Shipped).Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = new SoundLibrary(ContentFolder.Shipped).Clip(name);
        var samples = clip.Samples().Span;

        // The synthesiser holds the peak at 0.95, and a sound that is held there has missed its loudness.
        Assert.InRange(Level.Peak(samples), 0.05, 0.949);
        Assert.InRange(Level.Loudness(samples, clip.IsLoop), -30, -10);
        Assert.Equal(name.StartsWith("music/"), clip.IsLoop);
        if (clip.IsLoop)
        {
            Assert.True(samples.Length >= 60 * Mixer.SampleRate * Mixer.Channels, "Music lasts at least a minute.");
            // The step across the seam, last frame to first, may be at most 1.5 times the largest
            // step near it, so the limit follows how lively the music is there.
            var usual = Math.Max(LargestStep(samples[..NearSeam]), LargestStep(samples[^NearSeam..]));
            Assert.InRange(LargestStep([.. samples[^Mixer.Channels..], .. samples[..Mixer.Channels]]), 0, usual * 1.5);
        }
        else
        {
            Assert.InRange(Level.Peak([.. samples[..Mixer.Channels], .. samples[^Mixer.Channels..]]), 0, 0.001);
        }
    }

    static float LargestStep(ReadOnlySpan<float> stereo)
    {
        var largest = 0f;
        // Samples are interleaved, so going back by Channels compares a channel with itself one
        // frame earlier.
        for (var i = Mixer.Channels; i < stereo.Length; i++)
            largest = Math.Max(largest, Math.Abs(stereo[i] - stereo[i - Mixer.Channels]));
        return largest;
    }
}
