namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>Turns a score into stereo samples. The same score always gives the same samples.</summary>
static class Synthesiser
{
    /// <summary>A clip that would peak above this stays below its stated loudness instead.</summary>
    const float HighestPeak = 0.95f;

    const double RumbleHz = 25;
    const double ClosingFade = 0.01;

    /// <summary>An effect ends where it has fallen this far below its peak for good.</summary>
    const float Inaudible = 0.001f;

    /// <summary>Half of the cores are left to the game, which is starting up at the same time.</summary>
    static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public static float[] Render(Score score)
    {
        var end = score.Notes.Max(note => note.End);
        var seconds = Math.Max(end + score.ReverbSeconds, score.LoopSeconds ?? 0) + ClosingFade;
        var stereo = new float[Units.Frames(seconds) * Mixer.Channels];

        AddNotes(stereo, score.Notes);
        RemoveRumble(stereo);
        if (score.ReverbAmount > 0)
            Reverb.Apply(stereo, score.ReverbAmount, score.ReverbSeconds);
        stereo = score.LoopSeconds is { } loop ? WrapTail(stereo, loop) : TrimTail(stereo);

        var peak = Level.Peak(stereo);
        if (peak > 0)
        {
            var wanted = Units.FromDecibels(score.Loudness - Level.Loudness(stereo, score.LoopSeconds is not null));
            var gain = Math.Min((float)wanted, HighestPeak / peak);
            foreach (ref var sample in stereo.AsSpan())
                sample *= gain;
        }
        return stereo;
    }

    static void AddNotes(float[] stereo, List<Note> notes)
    {
        // Music plays the same few notes over and over, so each is made once.
        var alike =
            from note in notes
            from layer in note.Instrument
            group note by (layer, note.Hz, held: layer.Release is null ? 0 : note.Held);

        // They are made side by side but added in order, since a float sum depends on its order.
        var made = alike.ToArray().AsParallel().AsOrdered().WithDegreeOfParallelism(Workers).Select((uses, index) =>
            (uses, LayerRenderer.Render(uses.Key.layer, uses.Key.Hz, uses.Key.held, seed: index + 1)));
        foreach (var (uses, mono) in made)
        {
            var layer = uses.Key.layer;
            foreach (var note in uses)
            {
                var angle = (Math.Clamp(note.Pan + layer.Pan, -1, 1) + 1) * Math.PI / 4;
                var gain = Units.FromDecibels(note.Gain + layer.Gain);
                var (left, right) = ((float)(gain * Math.Cos(angle)), (float)(gain * Math.Sin(angle)));
                var at = Units.Frames(note.Start + layer.Delay) * Mixer.Channels;
                foreach (var sample in mono)
                {
                    stereo[at++] += sample * left;
                    stereo[at++] += sample * right;
                }
            }
        }
    }

    static void RemoveRumble(float[] stereo)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var filter = new Filter(FilterKind.Highpass, RumbleHz);
            for (var i = channel; i < stereo.Length; i += Mixer.Channels)
                stereo[i] = (float)filter.Next(stereo[i]);
        }
    }

    /// <summary>What rings on past the end is added to the beginning, where the next round would hear it.</summary>
    static float[] WrapTail(float[] stereo, double loopSeconds)
    {
        var loop = stereo[..(Units.Frames(loopSeconds) * Mixer.Channels)];
        for (var i = loop.Length; i < stereo.Length; i++)
            loop[i % loop.Length] += stereo[i];
        return loop;
    }

    static float[] TrimTail(float[] stereo)
    {
        var floor = Level.Peak(stereo) * Inaudible;
        var fade = Units.Frames(ClosingFade);
        var audibleFrames = Array.FindLastIndex(stereo, sample => Math.Abs(sample) > floor) / Mixer.Channels;
        var trimmed = stereo[..Math.Min((audibleFrames + fade) * Mixer.Channels, stereo.Length)];
        for (var i = 0; i < fade * Mixer.Channels; i++)
            trimmed[^(i + 1)] *= (float)(i / Mixer.Channels) / fade;
        return trimmed;
    }
}
