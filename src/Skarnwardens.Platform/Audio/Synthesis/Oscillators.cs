namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>The raw wave of one layer of one note, made a short block at a time.</summary>
abstract class Oscillator
{
    public static Oscillator For(Layer layer, double hz, int seed) => layer.Wave switch
    {
        Wave.Sine => new PartialsOscillator(layer),
        Wave.Pluck => new PluckedString(layer, hz, seed),
        Wave.Noise => new NoiseOscillator(layer, seed),
        _ => new ShapeOscillator(layer.Wave, seed),
    };

    /// <summary>Writes the block that begins this many seconds into the note.</summary>
    public abstract void Fill(Span<float> block, double hz, double time);
}

/// <summary>Sines, of which the higher die away sooner, as in a bell; optionally frequency-modulated.</summary>
sealed class PartialsOscillator(Layer layer) : Oscillator
{
    double phase;

    public override void Fill(Span<float> block, double hz, double time)
    {
        var step = Math.Tau * hz / Mixer.SampleRate;
        var depth = layer.FmDepth * Math.Exp(-layer.Damp * time);
        for (var p = 0; p < layer.Partials.Length; p++)
        {
            var ratio = layer.Partials[p];
            var damping = layer.Damp * Math.Max(ratio - 1, 0);
            if (ratio * hz > Layer.MaxHz || damping * time > 2 * Units.DieAway)
                continue;
            var level = layer.Levels[p] * Math.Exp(-damping * time);
            var fall = Math.Exp(-damping / Mixer.SampleRate);
            for (var i = 0; i < block.Length; i++, level *= fall)
            {
                var angle = phase + step * i;
                var bend = depth > 0 ? depth * Math.Sin(angle * layer.FmRatio) : 0;
                block[i] += (float)(level * Math.Sin(angle * ratio + bend));
            }
        }
        phase += step * block.Length;
    }
}

/// <summary>Triangle, saw and square, with their jumps rounded so that high notes do not alias.</summary>
sealed class ShapeOscillator(Wave wave, int seed) : Oscillator
{
    // Layers that began in step would sweep audibly through each other at the start of every note.
    double phase = Math.Abs(new NoiseSource(seed).Next()) % 1;

    public override void Fill(Span<float> block, double hz, double time)
    {
        var step = hz / Mixer.SampleRate;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = (float)(wave switch
            {
                Wave.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            });
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
    }

    static double Saw(double phase, double step)
    {
        var afterJump = Math.Max(1 - phase / step, 0);
        var beforeJump = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}

/// <summary>White noise, or the scattered ticks of fire, gravel and breaking ice.</summary>
sealed class NoiseOscillator(Layer layer, int seed) : Oscillator
{
    const double TickFall = 0.97;

    NoiseSource noise = new(seed);
    double level = 1;

    public override void Fill(Span<float> block, double hz, double time)
    {
        for (var i = 0; i < block.Length; i++)
        {
            if (layer.Crackle is { } ticksPerSecond)
                level = Math.Abs(noise.Next()) < ticksPerSecond / Mixer.SampleRate ? noise.Next() : level * TickFall;
            block[i] = (float)(noise.Next() * level);
        }
    }
}

/// <summary>A Karplus-Strong string: a wave runs round a delay line and loses some treble on every turn.</summary>
sealed class PluckedString : Oscillator
{
    const double LowestHz = 20, HighestHz = 8000;

    /// <summary>Where along the string it is plucked, and how much of the finger's scrape goes in.</summary>
    const double PluckPoint = 0.17, Scrape = 0.25;

    /// <summary>Sets the treble loss a second, so that low and high strings mellow alike.</summary>
    const double Mellowing = 120;

    readonly double[] line;
    readonly double smoothing, tuning;
    double smoothed, tuned;
    int position;

    public PluckedString(Layer layer, double hz, int seed)
    {
        hz = Math.Clamp(hz, LowestHz, HighestHz);
        var loss = layer.Damp * Mellowing / hz;
        smoothing = 2 * loss / (2 * loss + 1 + Math.Sqrt(4 * loss + 1));

        // The smoothing delays the wave too; an all-pass adds the fraction of a sample that is still missing.
        var turn = Math.Tau * hz / Mixer.SampleRate;
        var period = (Math.Tau - Math.Atan2(smoothing * Math.Sin(turn), 1 - smoothing * Math.Cos(turn))) / turn;
        line = new double[(int)(period - 0.5)];
        var fraction = period - line.Length;
        tuning = Math.Sin((1 - fraction) * turn / 2) / Math.Sin((1 + fraction) * turn / 2);

        var noise = new NoiseSource(seed);
        for (var i = 0; i < line.Length; i++)
        {
            var along = (double)i / line.Length;
            var pulled = Math.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint));
            line[i] = 2 * pulled + (along < PluckPoint ? 1 : 0) + Scrape * noise.Next();
        }
        var mean = line.Average();
        var peak = line.Max() - mean;
        foreach (ref var sample in line.AsSpan())
            sample = (sample - mean) / peak;
    }

    public override void Fill(Span<float> block, double hz, double time)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var previous = smoothed;
            smoothed = line[position] + smoothing * (smoothed - line[position]);
            line[position] = tuned = tuning * (smoothed - tuned) + previous;
            block[i] = (float)tuned;
            if (++position == line.Length)
                position = 0;
        }
    }
}
