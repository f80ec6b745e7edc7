namespace Skarnwardens.Platform.Audio;

/// <summary>Turns a pile-up of sounds down instead of letting it clip. Ordinary levels pass unchanged.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Headroom = 0.18f;
    const float Attack = 1f / (0.001f * Mixer.SampleRate);
    const float Release = 1f / (0.2f * Mixer.SampleRate);

    float peak = Threshold;
    float level = Threshold;

    public void Apply(Span<float> interleaved)
    {
        for (var i = 0; i < interleaved.Length; i += Mixer.Channels)
        {
            var loudest = MathF.Max(MathF.Abs(interleaved[i]), MathF.Abs(interleaved[i + 1]));
            peak = MathF.Max(MathF.Max(loudest, Threshold), peak - peak * Release);
            level += (peak - level) * Attack;
            var gain = Threshold / level;
            interleaved[i] = Round(interleaved[i] * gain);
            interleaved[i + 1] = Round(interleaved[i + 1] * gain);
        }
    }

    /// <summary>Rounds off the peaks that get through before the gain has come down.</summary>
    static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
