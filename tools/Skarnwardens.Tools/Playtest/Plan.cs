namespace Skarnwardens.Tools.Playtest;

/// <summary>Which run the scripted player plays, and how.</summary>
sealed record Plan(GameMode Mode, HeroId Hero = HeroId.Corwin, int Seed = 0)
{
    /// <summary>Six hours of play.</summary>
    public const int UsualFrames = 6 * 60 * 60 * 60;
    public const int UsualRevives = 300;

    public int Frames { get; init; } = UsualFrames;
    public int Revives { get; init; } = UsualRevives;
    public bool Autostart { get; init; }
    public bool AutoClick { get; init; }
    public bool DoubleSpeed { get; init; }
}

/// <summary>How a playthrough ended.</summary>
enum Outcome
{
    Win,
    Death,

    /// <summary>The plan's frames ran out first.</summary>
    Limit,
}
