namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>Random numbers from -1 to 1 that are the same on every machine and in every run.</summary>
struct NoiseSource(int seed)
{
    uint state = (uint)seed * 2654435761u | 1;

    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (double)int.MaxValue;
    }
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
struct Filter
{
    readonly FilterKind kind;
    readonly double damping;
    double rate, scale, bandState, lowState;

    public Filter(FilterKind kind, double hz, double resonance = 0.707)
    {
        (this.kind, damping) = (kind, 1 / resonance);
        Tune(hz);
    }

    public void Tune(double hz)
    {
        rate = Math.Tan(Math.PI * Math.Min(hz, Layer.MaxHz) / Mixer.SampleRate);
        scale = 1 / (1 + rate * (rate + damping));
    }

    public double Next(double input)
    {
        // The offset keeps the state out of the denormal range in silence, where arithmetic is very slow.
        var band = scale * (bandState + rate * (input + 1e-20 - lowState));
        var low = lowState + rate * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Lowpass => low,
            FilterKind.Bandpass => band * damping,
            _ => input - band * damping - low,
        };
    }
}
