/*
 * Builds a score in one pass, reading each kit in place at the first 'use' line that names it.
 * Order matters: tempo and meter affect the lines after them, and instruments, phrases and
 * sections must exist before they are used. Layer lines fill the open instrument, and Play adds
 * notes to the open section or, without one, straight to the score. Arrange then copies sections
 * into the score end to end. The state is kept between calls, so a parser serves for one sound.
 */
namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>Reads a sound file into a score. The format is described in content/sounds/README.md.</summary>
sealed class ScoreParser(ContentFolder content)
{
    /// <summary>At <c>loose=1</c> a note is up to this many seconds late and decibels off.</summary>
    const double LooseTiming = 0.02, LooseGain = 2.5;

    static readonly Dictionary<string, Wave> Waves =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant());

    readonly Score score = new();
    readonly Notation notation = new();
    readonly Dictionary<string, List<Layer>> instruments = [];
    readonly Dictionary<string, Section> sections = [];
    readonly HashSet<string> included = [];
    List<Layer>? instrument;
    Section? section;
    /// <summary>
    /// This must not be readonly: Next changes the struct, and would then work on a copy and repeat
    /// the same number. The fixed seed makes a file come out the same on each reading.
    /// </summary>
    NoiseSource chance = new(1);
    double secondsPerBeat = 1;
    double arrangedSeconds;
    SourceLine? loopLine;

    sealed record Section(double Seconds, List<Note> Notes);

    public Score Parse(string path)
    {
        ReadFile(path);
        if (score.Notes.Count == 0)
            throw new ContentException(path, "plays no notes");
        // This waits for the end of the file because 'loop' may come before 'arrange'. The loop is
        // as long as the arranged sections, even if notes ring on past them.
        if (loopLine is not null)
            score.LoopSeconds = arrangedSeconds > 0 ? arrangedSeconds : throw loopLine.Error("nothing is arranged");
        return score;
    }

    void ReadFile(string path)
    {
        foreach (var line in SourceLine.Read(content, path))
        {
            if (Waves.TryGetValue(line.Keyword, out var wave))
                (instrument ?? throw line.Error("a layer must follow an 'instrument' line")).Add(new(wave, line));
            else
                ReadStatement(line);
            // Reading an option removes it, so this check must follow the handling of the line.
            line.RejectUnreadOptions();
        }
        instrument = null;
    }

    void ReadStatement(SourceLine line)
    {
        // Any statement closes the open instrument, and just the 'instrument' case opens a new
        // one.
        instrument = null;
        switch (line.Keyword)
        {
            case "loudness":
                score.Loudness = line.Number(line.Expect("DECIBELS")[0], -60, -6);
                break;
            case "reverb":
                var room = line.Expect("AMOUNT", "SECONDS");
                (score.ReverbAmount, score.ReverbSeconds) = (line.Number(room[0], 0, 2), line.Number(room[1], 0.1, 8));
                break;
            case "tempo":
                secondsPerBeat = 60 / line.Number(line.Expect("BEATS-A-MINUTE")[0], 20, 600);
                break;
            case "meter":
                notation.BeatsInBar = line.Number(line.Expect("BEATS-A-BAR")[0], 1, 32);
                break;
            case "loop":
                line.Expect();
                loopLine = line;
                break;
            case "use":
                Include(line);
                break;
            case "instrument":
                // The dictionary and the field share one list, so the layer lines that follow fill
                // the named instrument.
                if (!instruments.TryAdd(line.Expect("NAME")[0], instrument = []))
                    throw line.Error($"there is already an instrument '{line.Words[0]}'");
                break;
            case "chord":
                notation.DefineChord(line);
                break;
            case "phrase":
                notation.DefinePhrase(line);
                break;
            case "figure":
                notation.DefineFigure(line);
                break;
            case "section":
                BeginSection(line);
                break;
            case "play":
                Play(line);
                break;
            case "arrange":
                Arrange(line);
                break;
            default:
                throw line.Error($"unknown keyword '{line.Keyword}'");
        }
    }

    void Include(SourceLine line)
    {
        var path = $"{SoundLibrary.Folder}{line.Expect("NAME")[0]}.kit";
        if (!content.Exists(path))
            throw line.Error($"there is no {path}");
        // The path is marked before the kit is read, so kits that use each other do not recurse
        // forever.
        if (included.Add(path))
            ReadFile(path);
    }

    void BeginSection(SourceLine line)
    {
        var words = line.Expect("NAME", "BARS");
        // The length is fixed here in seconds, whatever the tempo does later: 8 bars of 4 beats at
        // tempo 120 last 8 * 4 * 0.5 = 16.
        section = new(line.Number(words[1], 0.25, 256) * notation.BeatsInBar * secondsPerBeat, []);
        if (!sections.TryAdd(words[0], section))
            throw line.Error($"there is already a section '{words[0]}'");
    }

    void Play(SourceLine line)
    {
        // Note.End takes the longest of the layers and would throw if there were none.
        if (instruments.GetValueOrDefault(line.Subject()) is not [_, ..] layers)
            throw line.Error($"there is no instrument '{line.Subject()}', or it has no layers");
        var steps = notation.ReadNotes(line);
        if (line.Option("figure") is { } figure)
            steps = notation.ApplyFigure(line, figure, steps);

        var start = (line.Option("at", 0, 1000) ?? 0) * secondsPerBeat;
        var gain = new Sweep(line.ListOption("gain", '>', -80, 40) ?? [0]);
        var pan = new Sweep(line.ListOption("pan", '>', -1, 1) ?? [0]);
        var shift = Units.FromSemitones(line.Option("transpose", -48, 48) ?? 0);
        var hold = line.Option("hold", 0.05, 16) ?? 1;
        var strum = line.Option("strum", 0, 1) ?? 0;
        var loose = line.Option("loose", 0, 10) ?? 0;

        var seconds = steps.Sum(step => step.Beats) * secondsPerBeat;
        // The written lengths must fit, but hold, strum, lateness and release may carry the sound
        // further.
        if (start + seconds > Math.Min(section?.Seconds ?? double.MaxValue, Score.MaxSeconds) + Notation.Tolerance)
            throw line.Error(section is null ? "the sound is too long" : "the notes run past the end of the section");

        var time = 0.0;
        foreach (var step in steps)
        {
            // Progress is taken where a step starts, so four equal steps read the gain and pan
            // sweeps at 0, 0.25, 0.5 and 0.75.
            var (length, progress) = (step.Beats * secondsPerBeat, time / seconds);
            foreach (var (index, hz) in step.Tones.Index())
            {
                // A strum of 0.03 starts three tones 0, 0.03 and 0.06 seconds late. The absolute
                // value lets looseness delay a note but not hurry it.
                var late = index * strum + Math.Abs(chance.Next()) * loose * LooseTiming;
                var level = gain.At(progress) + step.Accent + chance.Next() * loose * LooseGain;
                var note = new Note(layers, start + time + late, length * hold, hz * shift, level, pan.At(progress));
                (section?.Notes ?? score.Notes).Add(note);
            }
            time += length;
        }
    }

    void Arrange(SourceLine line)
    {
        section = null;
        foreach (var name in line.Words)
        {
            var next = sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");
            // The notes are copied with a shifted start, so a section can be arranged more than
            // once.
            score.Notes.AddRange(next.Notes.Select(note => note with { Start = note.Start + arrangedSeconds }));
            arrangedSeconds += next.Seconds;
            if (arrangedSeconds > Score.MaxSeconds)
                throw line.Error("the sound is too long");
        }
    }
}
