/*
 * Turns the text of a clip file into a ClipSet in one pass, line by line. A clip line opens a
 * clip, and the event and track lines after it fill that clip until the next one opens. The
 * helpers report a bad word or a broken rule as a FormatException, which Parse rethrows as a
 * ContentException with the file and line number.
 */
using System.Globalization;

namespace Skarnwardens.Platform.Animation;

/// <summary>Reads the <c>.clips</c> format, which <c>content/art/README.md</c> describes.</summary>
static class ClipFile
{
    public static ClipSet Parse(string file, string text)
    {
        List<Clip> clips = [];
        List<Track> tracks = [];
        List<ClipEvent> events = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Whatever follows a # is dropped, and splitting on any white space also removes
                // the \r of Windows line ends.
                switch (line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
                {
                    case []:
                        break;
                    case ["clip", var name, var length, .. ([] or ["loop"]) and var flags]:
                        // Animator divides by the length and subtracts it on each loop, so a loop
                        // of length 0 would never end.
                        Require(Number(length) > 0, "a clip needs a length above 0");
                        Require(clips.TrueForAll(clip => clip.Name != name), $"\"{name}\" is there twice");
                        // The clip holds these same two new lists, so lines read later still reach
                        // it.
                        clips.Add(new Clip(name, Number(length), flags is ["loop"], tracks = [], events = []));
                        break;
                    case ["event", var time, var name] when clips.Count > 0:
                        Require(Number(time) <= clips[^1].Length, "the event lies after the clip's end");
                        // Equal times pass. Animator walks the events by index and relies on this
                        // order.
                        Require(events.Count == 0 || events[^1].Time <= Number(time), "the events are out of order");
                        events.Add(new ClipEvent(Number(time), name));
                        break;
                    case [var targets, var channel, .. { Length: > 0 } keys] when clips.Count > 0:
                        tracks.AddRange(Tracks(targets, channel, keys));
                        break;
                    default:
                        throw new FormatException("this is not a clip, an event or a track");
                }
            }
            catch (FormatException error)
            {
                throw new ContentException(file, $"line {index + 1}: {error.Message}", error);
            }
        }
        return new ClipSet(file, clips);
    }

    static IEnumerable<Track> Tracks(string targets, string channel, string[] words)
    {
        Channel[] channels = channel == "scale" ? [Channel.ScaleX, Channel.ScaleY] : [Named<Channel>(channel)];
        var usualEase = channels is [Channel.Frame] ? Ease.Step : Ease.Smooth;
        var keys = Array.ConvertAll(words, word => word.Split(':') switch
        {
            [var time, var value] => new Key(Number(time), Number(value), usualEase),
            [var time, var value, var ease] => new Key(Number(time), Number(value), Named<Ease>(ease)),
            _ => throw new FormatException($"\"{word}\" is not time:value or time:value:ease"),
        });
        // Two keys may share a time, which makes the value jump there.
        Require(keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time), "the keys are out of order");
        // Pairs every target with every channel: "a,b scale 0:1" gives four tracks, a ScaleX, a
        // ScaleY, b ScaleX and b ScaleY, sharing one key array.
        return targets.Split(',').SelectMany(_ => channels, (target, each) => new Track(target, each, keys));
    }

    static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{word}\" is not a number");

    static T Named<T>(string word) where T : struct, Enum => Enum.TryParse<T>(word, ignoreCase: true, out var value)
        ? value
        : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new FormatException(problem);
    }
}
