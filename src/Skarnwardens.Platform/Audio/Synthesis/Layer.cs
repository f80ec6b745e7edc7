namespace Skarnwardens.Platform.Audio.Synthesis;

enum Wave { Sine, Triangle, Saw, Square, Pluck, Noise }

enum FilterKind { Lowpass, Highpass, Bandpass }

/// <summary>A value that moves through evenly spaced points and then stays at the last.</summary>
readonly record struct Sweep(double[] Points)
{
    public double At(double progress)
    {
        var place = Math.Min(progress, 1) * (Points.Length - 1);
        var index = (int)place;
        return double.Lerp(Points[index], Points[Math.Min(index + 1, Points.Length - 1)], place - index);
    }
}

/// <summary>A filter whose cutoff sweeps, in octaves above 1 Hz or, if it follows the pitch, above the note.</summary>
readonly record struct FilterSweep(FilterKind Kind, Sweep Octaves, bool FollowsPitch);

/// <summary>One line of an instrument: a wave with its pitch, filters and envelope. See content/sounds.</summary>
sealed class Layer
{
    public const double MaxHz = 18000;
    const double MaxSeconds = 20;
    const char SweepMark = '>';

    /// <summary>Even the sharpest attack and release take this long, or they would click.</summary>
    const double ShortestRamp = 0.001;

    public readonly Wave Wave;
    public readonly double Gain, Pan, Delay;
    public readonly double Attack;
    public readonly double? Decay, Release, Over;
    public readonly double? FixedHz;
    public readonly double Ratio;
    public readonly Sweep Glide;
    public readonly double Vibrato, Tremolo, Rate;
    public readonly FilterSweep[] Filters;
    public readonly double Resonance, Drive;

    // Each of these belongs to one or two waves.
    public readonly double[] Partials = [1], Levels = [1];
    public readonly double Damp, FmRatio, FmDepth;
    public readonly double? Crackle;

    public Layer(Wave wave, SourceLine line)
    {
        line.Expect();
        Wave = wave;
        Gain = line.Option("gain", -80, 40) ?? 0;
        Pan = line.Option("pan", -1, 1) ?? 0;
        Delay = line.Option("delay", 0, MaxSeconds) ?? 0;
        Attack = Math.Max(line.Option("attack", 0, MaxSeconds) ?? 0, ShortestRamp);
        Decay = line.Option("decay", ShortestRamp, MaxSeconds);
        Release = line.Option("release", ShortestRamp, MaxSeconds) ?? (Decay is null ? 0.05 : null);
        Over = line.Option("over", ShortestRamp, MaxSeconds);
        FixedHz = line.Option("hz", 1, MaxHz);
        Ratio = line.Option("ratio", 0.01, 100) ?? 1;
        Glide = new(line.ListOption("glide", SweepMark, -96, 96) ?? [0]);
        Vibrato = line.Option("vibrato", 0, 24) ?? 0;
        Tremolo = line.Option("tremolo", 0, 1) ?? 0;
        Rate = line.Option("rate", 0.01, 200) ?? 5;
        Filters = [.. Enum.GetValues<FilterKind>().Select(kind => ReadFilter(kind, line)).OfType<FilterSweep>()];
        Resonance = line.Option("q", 0.3, 60) ?? 0.7;
        Drive = line.Option("drive", 0, 50) ?? 0;

        if (wave is Wave.Sine or Wave.Pluck)
            Damp = line.Option("damp", 0, 200) ?? (wave is Wave.Pluck ? 1 : 0);
        if (wave is Wave.Noise)
            Crackle = line.Option("crackle", 1, 10000);
        if (wave is Wave.Sine)
        {
            Partials = line.ListOption("partials", ',', 0.1, 100) ?? Partials;
            Levels = line.ListOption("levels", ',', 0, 1) ?? [.. Partials.Select((_, index) => 1.0 / (index + 1))];
            if (Levels.Length != Partials.Length)
                throw line.Error("there must be one level for each partial");
            FmRatio = line.Option("fm", 0.01, 100) ?? 0;
            FmDepth = FmRatio > 0 ? line.Option("depth", 0, 50) ?? 1 : 0;
        }
    }

    /// <summary>How long the layer sounds for a note that is held this long.</summary>
    public double Seconds(double held) =>
        Math.Min(Attack + Decay ?? double.MaxValue, held + Release ?? double.MaxValue);

    static FilterSweep? ReadFilter(FilterKind kind, SourceLine line)
    {
        if (line.Option(kind.ToString().ToLowerInvariant()) is not { } text)
            return null;
        var followsPitch = text.EndsWith('x');
        var cutoffs = (followsPitch ? text[..^1] : text).Split(SweepMark);
        var octaves = cutoffs.Select(cutoff => Math.Log2(line.Number(cutoff, 0.1, MaxHz)));
        return new(kind, new([.. octaves]), followsPitch);
    }
}
