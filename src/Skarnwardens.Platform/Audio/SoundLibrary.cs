using Skarnwardens.Platform.Audio.Synthesis;

namespace Skarnwardens.Platform.Audio;

/// <summary>The effects and the music of <c>content/sounds</c>, by name.</summary>
public sealed class SoundLibrary(ContentFolder content)
{
    internal const string Folder = "sounds/";
    const string Extension = ".sound";

    readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>The name of every sound in the folder, such as <c>click</c> and <c>music/menu</c>.</summary>
    public IEnumerable<string> Names =>
        content.Files(Folder, "*" + Extension).Select(path => path[Folder.Length..^Extension.Length]);

    /// <exception cref="ContentException">The sound's file is missing or malformed.</exception>
    public AudioClip Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            var score = new ScoreParser(content).Parse(Folder + name + Extension);
            clips[name] = clip = new AudioClip(name, score.LoopSeconds is not null, () => Synthesiser.Render(score));
        }
        return clip;
    }
}
