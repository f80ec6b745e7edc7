namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>A sound file with its phrases and arrangement spelled out: which notes sound when, in what room.</summary>
sealed class Score
{
    /// <summary>No sound is longer than this, so that a slip of the keyboard cannot eat the memory.</summary>
    public const double MaxSeconds = 300;

    public List<Note> Notes { get; } = [];

    /// <summary>The level that the finished clip is brought to, in decibels below full scale.</summary>
    public double Loudness { get; set; } = -16;

    public double ReverbAmount { get; set; }
    public double ReverbSeconds { get; set; }

    /// <summary>The time after which the sound repeats, or null if it plays once.</summary>
    public double? LoopSeconds { get; set; }
}

/// <summary>One pitch on one instrument. Times are in seconds, the gain in decibels, the pan from -1 to 1.</summary>
readonly record struct Note(List<Layer> Instrument, double Start, double Held, double Hz, double Gain, double Pan)
{
    public double End => Start + Instrument.Select(Seconds).Max();

    double Seconds(Layer layer) => layer.Delay + layer.Seconds(Held);
}

static class Units
{
    public const double ConcertPitch = 440;
    public const int Octave = 12;

    /// <summary>A decay by this exponent is a fall of 60 dB, which counts as having died away.</summary>
    public const double DieAway = 6.908;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromSemitones(double semitones) => Math.Pow(2, semitones / Octave);
}
