using Skarnwardens.Platform.Audio.Synthesis;

namespace Skarnwardens.Platform.Audio;

/// <summary>Measures stereo samples.</summary>
public static class Level
{
    /// <summary>The ear judges a short sound by its loudest fifth of a second, here twenty slices.</summary>
    const int SlicesInMoment = 20, SliceLength = Mixer.SampleRate / 100 * Mixer.Channels;

    /// <summary>The ear is dull to deep bass and keen on treble.</summary>
    const double BassHz = 70, TrebleHz = 1500, TrebleWeight = 1.5;

    public static float Peak(ReadOnlySpan<float> stereo)
    {
        var peak = 0f;
        foreach (var sample in stereo)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Decibels below full scale, weighted as heard: of a loop overall, else of the loudest moment.</summary>
    public static double Loudness(ReadOnlySpan<float> stereo, bool isLoop)
    {
        var slices = new double[stereo.Length / SliceLength + 1];
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var audible = new Filter(FilterKind.Highpass, BassHz);
            var treble = new Filter(FilterKind.Highpass, TrebleHz);
            for (var i = channel; i < stereo.Length; i += Mixer.Channels)
            {
                var (all, high) = (audible.Next(stereo[i]), treble.Next(stereo[i]));
                slices[i / SliceLength] += (all * all + TrebleWeight * high * high) / SliceLength;
            }
        }
        var moments = slices.Select((_, first) => slices.Skip(first).Take(SlicesInMoment).Sum() / SlicesInMoment);
        return 10 * Math.Log10(isLoop ? slices.Average() : moments.Max());
    }
}
