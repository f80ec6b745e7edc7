namespace Skarnwardens.Texts;

/// <summary>The stories that open and close a run, and the texts of the death window.</summary>
static class StoryText
{
    const char PageBreak = '|';

    // In all three tables the heroes' own stories come first, in the heroes' order.
    const int Treasure = Heroes.Count;
    const int Survival = Treasure + 1;

    // The openings of the other modes follow the shared ones.
    const int CaveOpening = 14, TournamentOpening = 15, EndlessOpening = 16;

    // After the shared endings come the death window's texts and the endings of the other modes.
    const int DeathEnding = 14, SurvivalDeathEnding = 15, CaveEnding = 16;
    const int TournamentStageEnding = 17, TournamentEnding = 18, TournamentDeathEnding = 19;

    public static string Death => GD.endTexts[DeathEnding];
    public static string SurvivalDeath => GD.endTexts[SurvivalDeathEnding];
    public static string TournamentDeath => GD.endTexts[TournamentDeathEnding];

    /// <summary>What hero selection says of a story, treasure or survival run.</summary>
    public static string Summary(GameMode mode, HeroId hero) => GD.startShortText[SharedPosition(mode, hero)];

    public static string[] OpeningPages(GameMode mode, HeroId hero) => GD.startStoryText[mode switch
    {
        GameMode.Cave => CaveOpening,
        GameMode.Tournament => TournamentOpening,
        { IsEndless: true } => EndlessOpening,
        _ => SharedPosition(mode, hero),
    }].Split(PageBreak);

    /// <summary>An endless run has no ending.</summary>
    public static string[] EndingPages(GameMode mode, HeroId hero, bool lastTournamentStage) => GD.endTexts[mode switch
    {
        GameMode.Cave => CaveEnding,
        GameMode.Tournament => lastTournamentStage ? TournamentEnding : TournamentStageEnding,
        _ => SharedPosition(mode, hero),
    }].Split(PageBreak);

    static int SharedPosition(GameMode mode, HeroId hero) => mode switch
    {
        GameMode.Story => (int)hero,
        GameMode.Treasure => Treasure,
        GameMode.Survival => Survival,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The mode has no such text."),
    };
}
