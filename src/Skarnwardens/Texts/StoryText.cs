namespace Skarnwardens.Texts;

/// <summary>The stories that open and close a run, and the texts of the death window.</summary>
static class StoryText
{
    const char PageBreak = '|';

    // In all three tables the heroes' own stories come first, in the heroes' order.
    const int Treasure = Heroes.Count;
    const int Survival = Treasure + 1;

    public static string Death => GD.endTexts[14];
    public static string SurvivalDeath => GD.endTexts[15];
    public static string TournamentDeath => GD.endTexts[19];

    /// <summary>What hero selection says of a story, treasure or survival run.</summary>
    public static string Summary(GameMode mode, HeroId hero) => GD.startShortText[SharedPosition(mode, hero)];

    public static string[] OpeningPages(GameMode mode, HeroId hero) => GD.startStoryText[mode switch
    {
        GameMode.Cave => 14,
        GameMode.Tournament => 15,
        { IsEndless: true } => 16,
        _ => SharedPosition(mode, hero),
    }].Split(PageBreak);

    /// <summary>An endless run has no ending.</summary>
    public static string[] EndingPages(GameMode mode, HeroId hero, bool lastTournamentStage) => GD.endTexts[mode switch
    {
        GameMode.Cave => 16,
        GameMode.Tournament => lastTournamentStage ? 18 : 17,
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
