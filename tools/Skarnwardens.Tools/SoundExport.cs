/*
 * Exports one named sound: the command's action passes its two arguments to Write, which
 * synthesises the samples, has WriteWav store them and then prints their length, loudness and
 * peak.
 */
using System.CommandLine;
using System.Diagnostics;
using Skarnwardens.Platform.Audio;

namespace Skarnwardens.Tools;

/// <summary>Writes a sound as a 16-bit WAV file, to be heard or measured outside the game.</summary>
static class SoundExport
{
    /// <summary>
    /// The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 8 + 16 for the format chunk and
    /// 8 for the data chunk's head make 36.
    /// </summary>
    const int FormatChunkSize = 16, HeaderSize = 36;
    /// <summary>
    /// These are shorts because the type picks the BinaryWriter overload; an int would write 4
    /// bytes instead of 2 and shift the rest of the header.
    /// </summary>
    const short PcmFormat = 1, BitsPerSample = 16, BytesPerFrame = Mixer.Channels * sizeof(short);

    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A sound of content/sounds, such as music/menu." };
        var file = new Argument<string>("FILE.wav") { Description = "The file to write." };
        var command = new Command("sound", "Write a sound to a WAV file and measure it.") { name, file };
        command.SetAction(arguments =>
        {
            try
            {
                Write(arguments.GetRequiredValue(name), arguments.GetRequiredValue(file));
                return 0;
            }
            catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    public static void Write(string name, string wavPath)
    {
        var clip = new SoundLibrary(ContentFolder.Shipped).Clip(name);
        // Times only the call to Samples, leaving out the clip's lookup and the file's writing.
        var watch = Stopwatch.StartNew();
        var samples = clip.Samples().Span;
        watch.Stop();
        WriteWav(samples, wavPath);

        // Samples of all channels share one span, so the length is divided by the channels too;
        // the cast keeps fractions of a second.
        var seconds = (double)samples.Length / Mixer.Channels / Mixer.SampleRate;
        Console.WriteLine(
            $"{name}: {seconds:F2} s, loudness {Level.Loudness(samples, clip.IsLoop):F1} dB, " +
            $"peak {Level.Peak(samples):F2}, synthesised in {watch.ElapsedMilliseconds} ms");
    }

    static void WriteWav(ReadOnlySpan<float> samples, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        var dataSize = samples.Length * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(PcmFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        // Scales 1 to 32767 and -1 to -32767; 0.5 gives 16383.5, which rounds to the even 16384.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
