/*
 * Writes sound files as text into a scratch folder and checks what becomes of them at three
 * depths: the notes the parser spells out, the errors raised for bad lines, and the rendered
 * samples. Holding puts the text at a fixed path, replacing what was there, and Render takes it
 * through a new library to stereo samples.
 */
using Skarnwardens.Platform.Audio;
using Skarnwardens.Platform.Audio.Synthesis;
using Skarnwardens.Testing;

namespace Skarnwardens.Platform.Tests.Audio;

public sealed class SoundFormatTests : IDisposable
{
    const string FileName = "sounds/test.sound";
    const string Beep = "instrument beep\n sine\n";

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    ContentFolder Holding(string text)
    {
        folder.Write(FileName, text);
        return new(folder.Path);
    }

    float[] Render(string text) => new SoundLibrary(Holding(text)).Clip("test").Samples().ToArray();

    [Fact]
    public void Phrases_figures_and_sections_are_spelled_out_in_time_and_pitch()
    {
        folder.Write("sounds/shared.kit", Beep);
        var score = new ScoreParser(Holding("""
            use shared
            tempo 120
            meter 2
            loop
            chord low A2 A3   # an octave
            figure rock 1:.5 2
            phrase tune A4:.5 - C#5:1 |
            section first 1
              play beep tune transpose=12
            section second 2
              play beep low:1.5 figure=rock at=1
            arrange second first
            """)).Parse(FileName);

        // At tempo 120 a beat lasts 0.5 s, so a bar of two beats lasts 1 s, and the arrangement is
        // two bars and then one.
        Assert.Equal(3, score.LoopSeconds);
        // The chord starts at beat 1, 0.5 s in, and the figure repeats its half-beat steps to fill
        // 1.5 beats: A2, A3, A2. The tune begins after two bars, at 2 s, an octave up: A4 becomes
        // 880 Hz, and C#5 follows the half-beat rest at 2.5 s.
        Assert.Equal(
            [(0.5, 0.25, 110), (0.75, 0.25, 220), (1, 0.25, 110), (2, 0.25, 880), (2.5, 0.5, 1109)],
            score.Notes.Select(note => (note.Start, note.Held, (int)Math.Round(note.Hz))));
    }

    [Theory]
    [InlineData("hum", "line 3: unknown keyword 'hum'")]
    [InlineData("sine decai=1", "line 3: 'sine' has no option 'decai'")]
    [InlineData("sine decay=NaN", "line 3: 'NaN' is not a number")]
    [InlineData("sine partials=1,2 levels=1", "line 3: there must be one level")]
    [InlineData("tempo", "line 3: expected 'tempo")]
    [InlineData("tempo 90\nnoise", "line 4: a layer must follow")]
    [InlineData("use nothing", "line 3: there is no sounds/nothing.kit")]
    [InlineData("play boop A4", "line 3: there is no instrument 'boop'")]
    [InlineData("play beep H4", "line 3: 'H4' is not a note")]
    [InlineData("play beep A4:0", "line 3: '0' is not a number")]
    [InlineData("play beep A4:200*2", "line 3: the sound is too long")]
    [InlineData("play beep A4:3 | A4", "line 3: the notes before a bar line")]
    [InlineData("chord G7 G3 B3", "line 3: 'G7' is a note's name")]
    [InlineData("figure f 3\nplay beep A3+A4 figure=f", "line 4: the figure 'f' asks for more")]
    [InlineData("section a 1\nplay beep A4:5", "line 4: the notes run past")]
    [InlineData("arrange a", "line 3: there is no section 'a'")]
    [InlineData("loop\nplay beep A4", "line 3: nothing is arranged")]
    [InlineData("", "plays no notes")]
    public void A_mistake_is_reported_with_its_file_and_line(string lines, string expected)
    {
        // Fetching the clip is enough to raise the error; no samples are asked for.
        var error = Assert.Throws<ContentException>(() => new SoundLibrary(Holding(Beep + lines)).Clip("test"));
        Assert.StartsWith($"content/{FileName} {expected}", error.Message);
    }

    [Theory]
    [InlineData("sine", 440)]
    [InlineData("triangle", 440)]
    [InlineData("saw", 440)]
    [InlineData("square", 440)]
    [InlineData("pluck damp=5", 110)]
    [InlineData("pluck", 1320)]
    public void Every_pitched_wave_is_in_tune(string layer, int hz)
    {
        var samples = Render($"instrument i\n {layer} bandpass=1x q=30\nplay i {hz}hz");

        // The narrow band-pass leaves little but the fundamental, so the left channel rises
        // through zero once a cycle. Counting starts a quarter of a second in, past the onset, and
        // the cycles between the first and last rise, divided by the time they take, give the
        // pitch.
        var rises = Enumerable.Range(Mixer.SampleRate / 4, Mixer.SampleRate / 4)
            .Where(frame => samples[frame * 2] < 0 && samples[frame * 2 + 2] >= 0).ToArray();
        var heard = (rises.Length - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]);
        Assert.InRange(heard / hz, 0.999, 1.001);
    }

    [Fact]
    public void A_sound_comes_out_at_its_stated_loudness_and_the_same_every_time()
    {
        const string text = "loudness -20\nreverb .3 .5\ninstrument i\n noise gain=-40\n pluck\nplay i A3 E4 loose=1";
        var samples = Render(text);

        Assert.Equal(-20, Level.Loudness(samples, isLoop: false), tolerance: 0.1);
        // Rendering again goes through a new library, so equal samples come from repeatable
        // synthesis and not from a clip kept in memory.
        Assert.Equal(samples, Render(text));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var samples = Render("loop\nmeter 1\ninstrument i\n sine decay=3\nsection s 1\nplay i A4:.1 at=.9\narrange s");

        Assert.Equal(Mixer.SampleRate * Mixer.Channels, samples.Length);
        // The note ends with the one-second loop and its decay goes on at the start, so the first
        // 200 frames should be almost as loud as the last 200, and no louder.
        Assert.InRange(Level.Peak(samples.AsSpan(..400)) / Level.Peak(samples.AsSpan(^400..)), 0.95, 1);
    }
}
