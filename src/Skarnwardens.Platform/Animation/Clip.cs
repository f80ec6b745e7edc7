namespace Skarnwardens.Platform.Animation;

/// <summary>A value at a time in seconds, and how the track travels to it.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth);

/// <summary>The keys of one channel of one target: a part, a named child, or (<see cref="Self"/>) the object itself.</summary>
public sealed record Track(string Target, Channel Channel, params Key[] Keys)
{
    public const string Self = "self";

    public float ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named moment of a clip, such as the frame in which a blow lands.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>One animation state. Whatever no track moves stays at rest. Events are in the order of their times.</summary>
public sealed record Clip(string Name, float Length, bool Loops, IReadOnlyList<Track> Tracks, IReadOnlyList<ClipEvent> Events);

/// <summary>The states that one animator can play.</summary>
public sealed class ClipSet(string file, IEnumerable<Clip> clips)
{
    readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);

    /// <summary>The content file that the states come from.</summary>
    public string File => file;

    public IReadOnlyCollection<Clip> All => byName.Values;

    public Clip this[string state] =>
        byName.GetValueOrDefault(state) ?? throw new ContentException(file, $"has no clip \"{state}\"");

    public bool Has(string state) => byName.ContainsKey(state);
}
