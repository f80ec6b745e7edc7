/*
 * Turns the words of a line into steps: tones with a length in beats and an accent in decibels.
 * Notes and figures share ReadSteps, which is told where to find named runs and how to turn a word
 * into tones, be they pitches or places in a chord. Names are looked up as a line is read, so they
 * must be defined on an earlier line. ApplyFigure joins the two kinds, picking a chord's pitches
 * by the figure's places.
 */
using System.Text.RegularExpressions;

namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>
/// What sounds for a number of beats: nothing, a note or a chord. The tones are frequencies or, in a figure, places
/// within a chord, counted from 1.
/// </summary>
readonly record struct Step(double[] Tones, double Beats, double Accent);

/// <summary>Reads written notes, and keeps the chords, phrases and figures that a file has named.</summary>
sealed class Notation
{
    /// <summary>Sums of triplets miss the beat by a rounding error.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>
    /// Decibels, which end up added to the note's gain.
    /// </summary>
    const double Stressed = 3, Softened = -6;
    const int MaxSteps = 10_000;

    /// <summary>The letters at their distances from C, in semitones.</summary>
    const string Scale = "C D EF G A B";

    /// <summary>
    /// C4+E4:1/2!*3 splits into the tones C4+E4, the length 1/2, the accent ! and 3 times.
    /// </summary>
    static readonly Regex StepPattern =
        new(@"^(?<what>[^:!?*]+)(:(?<beats>[^!?*]+))?(?<accent>[!?])?(\*(?<times>[0-9]+))?$");
    static readonly Regex NotePattern = new("^(?<letter>[A-G])(?<accidental>[#b]?)(?<octave>[0-9])$");

    readonly Dictionary<string, double[]> chords = [];
    readonly Dictionary<string, List<Step>> phrases = [], figures = [];

    public double BeatsInBar { get; set; } = 4;

    public void DefineChord(SourceLine line)
    {
        var name = NewName(line);
        if (!chords.TryAdd(name, [.. line.Words.Skip(1).SelectMany(word => Pitches(line, word))]))
            throw line.Error($"there is already a chord '{name}'");
    }

    /// <summary>Naming a phrase again continues it, which is how a long one is written over several lines.</summary>
    public void DefinePhrase(SourceLine line)
    {
        var name = NewName(line);
        // The line is read before the name is assigned, so a continued phrase may quote what it
        // holds so far.
        phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. ReadNotes(line)];
    }

    public void DefineFigure(SourceLine line)
    {
        var name = line.Subject();
        if (!figures.TryAdd(name, ReadSteps(line, figures, place => [line.Number(place, 1, Units.Octave)])))
            throw line.Error($"there is already a figure '{name}'");
    }

    /// <summary>The notes that follow the line's first word.</summary>
    public List<Step> ReadNotes(SourceLine line) => ReadSteps(line, phrases, word => Pitches(line, word));

    /// <summary>Breaks each chord into the figure, which repeats for as long as the chord lasts.</summary>
    public List<Step> ApplyFigure(SourceLine line, string name, List<Step> harmony)
    {
        var figure = figures.GetValueOrDefault(name) ?? throw line.Error($"there is no figure '{name}'");
        List<Step> steps = [];
        foreach (var chord in harmony)
        {
            // The figure starts afresh on each chord and its last step is cut to fit: steps of 1.5
            // beats fill a chord of 4 as 1.5, 1.5 and 1. A rest in the harmony becomes rests.
            for (var (index, left) = (0, chord.Beats); left > Tolerance; index++)
            {
                var step = figure[index % figure.Count];
                if (chord.Tones.Length > 0 && step.Tones.Any(place => place > chord.Tones.Length))
                    throw line.Error($"the figure '{name}' asks for more notes than a chord has");
                var tones = chord.Tones is [] ? [] : step.Tones.Select(place => chord.Tones[(int)place - 1]);
                steps.Add(new([.. tones], Math.Min(step.Beats, left), step.Accent + chord.Accent));
                left -= step.Beats;
            }
        }
        return steps;
    }

    List<Step> ReadSteps(SourceLine line, Dictionary<string, List<Step>> named, Func<string, double[]> readTones)
    {
        List<Step> steps = [];
        var beats = 1.0;
        foreach (var word in line.Words.Skip(1))
        {
            if (word == "|")
            {
                // The sum runs from the start of the line. The remainder is the signed distance to
                // the nearest whole bar, so 3.9999999 beats pass as 4, where % would leave almost
                // a full bar.
                if (Math.Abs(Math.IEEERemainder(steps.Sum(step => step.Beats), BeatsInBar)) > Tolerance)
                    throw line.Error("the notes before a bar line do not fill the bar");
                continue;
            }

            var match = StepPattern.Match(word);
            if (!match.Success)
                throw line.Error($"cannot read '{word}'");
            var (what, length, times) = (match.Groups["what"].Value, match.Groups["beats"], match.Groups["times"]);
            var accent = match.Groups["accent"].Value switch { "!" => Stressed, "?" => Softened, _ => 0 };
            // A length holds until another is given: in C4:1/2 D4, the D4 also lasts half a beat.
            if (length.Success)
                beats = line.Number(length.Value, 0.001, Score.MaxSeconds);

            // A named run keeps its own lengths and accents, and the word's accent is added to
            // them.
            if (!named.TryGetValue(what, out var run))
                run = [new(what == "-" ? [] : [.. what.Split('+').SelectMany(readTones)], beats, 0)];
            else if (length.Success)
                throw line.Error($"'{what}' has lengths of its own");
            for (var left = times.Success ? line.Number(times.Value, 1, MaxSteps) : 1; left > 0; left--)
            {
                steps.AddRange(run.Select(step => step with { Accent = step.Accent + accent }));
                if (steps.Count > MaxSteps)
                    throw line.Error("there are too many notes");
            }
        }
        // An empty list would make ApplyFigure divide by zero and leave Play no length to measure
        // progress against.
        return steps.Count > 0 ? steps : throw line.Error("there are no notes");
    }

    double[] Pitches(SourceLine line, string word)
    {
        if (chords.TryGetValue(word, out var chord))
            return chord;
        if (word == "x")
            return [Units.ConcertPitch];
        if (word.EndsWith("hz", StringComparison.Ordinal))
            return [line.Number(word[..^2], 1, Layer.MaxHz)];
        if (NotePattern.Match(word) is not { Success: true, Groups: var parts })
            throw line.Error($"'{word}' is not a note, a chord or a phrase");

        // C5 is 0 - 9 + 0 + 12 = 3 semitones above A4, about 523 Hz.
        var fromA4 = Scale.IndexOf(parts["letter"].Value[0]) - Scale.IndexOf('A')
            + parts["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 }
            + (parts["octave"].Value[0] - '4') * Units.Octave;
        return [Units.ConcertPitch * Units.FromSemitones(fromA4)];
    }

    /// <summary>
    /// Chords and phrases are looked up before notes, so one called A4 would hide the note.
    /// </summary>
    static string NewName(SourceLine line) =>
        NotePattern.IsMatch(line.Subject()) ? throw line.Error($"'{line.Subject()}' is a note's name") : line.Subject();
}
