/*
 * Works through the note in short blocks, with the oscillator, the filters and the level carrying
 * their state from one block to the next. The blocks must therefore be made in order, and each is
 * filled, driven, filtered and then scaled by the envelope. The layer's delay, gain and pan are
 * not applied here.
 */
namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>Makes the mono samples of one layer for one note: wave, then drive, filters and envelope.</summary>
static class LayerRenderer
{
    /// <summary>Pitch, cutoffs and envelope are worked out once for this many samples.</summary>
    const int Block = 16;

    /// <summary>Like a player's, the vibrato grows over the first half second of a note.</summary>
    const double VibratoOnset = 0.5;

    public static float[] Render(Layer layer, double noteHz, double held, int seed)
    {
        var seconds = layer.Seconds(held);
        // The sine oscillator adds to what its block holds, so the buffer must start at zero.
        var samples = new float[Units.Frames(seconds)];
        var hz = (layer.FixedHz ?? noteHz) * layer.Ratio;
        var oscillator = Oscillator.For(layer, hz, seed);
        var filters = Array.ConvertAll(layer.Filters, sweep => new Filter(sweep.Kind, hz, layer.Resonance));
        var level = 0.0;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples.AsSpan(start, Math.Min(Block, samples.Length - start));
            var time = (double)start / Mixer.SampleRate;
            var progress = time / (layer.Over ?? seconds);
            var wobble = Math.Sin(Math.Tau * layer.Rate * time);
            var bend = layer.Glide.At(progress) + layer.Vibrato * wobble * Math.Min(time / VibratoOnset, 1);
            var pitch = Math.Min(hz * Units.FromSemitones(bend), Layer.MaxHz);

            oscillator.Fill(block, pitch, time);
            if (layer.Drive > 0)
            {
                foreach (ref var sample in block)
                    sample = (float)Math.Tanh(sample * layer.Drive);
            }
            for (var f = 0; f < filters.Length; f++)
            {
                var sweep = layer.Filters[f];
                // Sweeping in octaves takes 200>800 through 400 Hz halfway, not 500. A cutoff of
                // 4x at a pitch of 220 Hz is 880 Hz.
                filters[f].Tune(Math.Pow(2, sweep.Octaves.At(progress)) * (sweep.FollowsPitch ? pitch : 1));
                foreach (ref var sample in block)
                    sample = (float)filters[f].Next(sample);
            }

            var end = (double)(start + block.Length) / Mixer.SampleRate;
            // The target belongs to the block's end, and the level ramps to it so that blocks join
            // without a step.
            var target = Envelope(layer, end, held) * (1 - layer.Tremolo * (1 - wobble) / 2);
            var slope = (target - level) / block.Length;
            foreach (ref var sample in block)
            {
                sample *= (float)level;
                level += slope;
            }
        }
        return samples;
    }

    static double Envelope(Layer layer, double time, double held)
    {
        var level = time < layer.Attack ? (1 - Math.Cos(Math.PI * time / layer.Attack)) / 2 : 1;
        // Subtracting the last 0.001 lets the decay reach zero exactly when its time is up.
        if (layer.Decay is { } decay && time > layer.Attack)
            level *= Math.Max(Math.Exp(-Units.DieAway * (time - layer.Attack) / decay) - Math.Exp(-Units.DieAway), 0);
        // The square leaves a quarter of the level halfway through the release.
        if (layer.Release is { } release && time > held)
            level *= Math.Pow(Math.Max(1 - (time - held) / release, 0), 2);
        return level;
    }
}
