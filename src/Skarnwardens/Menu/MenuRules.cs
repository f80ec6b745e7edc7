namespace Skarnwardens.Menu;

/// <summary>What the menu works out from the player's lasting progress.</summary>
static class MenuRules
{
    const float GoldThatOpensLaterModes = 50_000;

    static readonly HeroId[] AllHeroes = Enum.GetValues<HeroId>();

    public static int CompletedStories => AllHeroes.Count(hero => StateOf(hero) >= HeroState.StoryCompleted);

    public static int ProgressPercent => (CompletedStories + Rank) * 100 / (Heroes.Count + SC.TopRank);

    /// <summary>Whether the cave, the tournament and the endless road should open.</summary>
    public static bool LaterModesEarned =>
        CompletedStories + Rank > 0
        || GSave.globalData.startGold >= GoldThatOpensLaterModes
        || GameModes.All.Any(mode => IsLater(mode) && RunSlots.HoldsRun(mode));

    static int Rank => GSave.globalData.rank;

    public static HeroState StateOf(HeroId hero) => GSave.globalData.heroState[hero];

    public static bool IsLocked(GameMode mode) => IsLater(mode) && GSave.firstModeComplete != 1;

    public static bool IsLater(GameMode mode) => mode >= GameMode.Cave;

    /// <summary>The hero whose story is under way, or else the first with something left to achieve.</summary>
    public static HeroId SuggestedHero() =>
        RunSlots.Summary(GameMode.Story)?.Hero
        ?? FirstIn(HeroState.Available)
        ?? FirstIn(HeroState.StoryCompleted)
        ?? AllHeroes[0];

    /// <summary>How far a mode has been played; empty for one that has no end to count toward.</summary>
    public static string Counter(GameMode mode) => mode switch
    {
        GameMode.Story => $"{CompletedStories}/{Heroes.Count}",
        GameMode.Survival => $"{Rank + 1}/{Math.Max(SC.TopRank, Rank + 1)}",
        GameMode.Cave => $"{GSave.globalData.caveLevel:0}",
        GameMode.Tournament => $"{GSave.curTournament + 1}/{GD.tournamentMobs.Count}",
        _ => "",
    };

    /// <summary>The hero's strengths, then whatever earlier victories add to a new run.</summary>
    public static IEnumerable<string> Advantages(HeroId hero)
    {
        foreach (var trait in TraitsOf(hero, sign: 1))
            yield return ContentText.Strength(trait);
        if (StateOf(hero) >= HeroState.StoryCompleted)
            yield return ItemText.Name(ItemType.Pet, (int)GD.endBossStory[hero]);
        if (GSave.globalData.flyPetBonus == 1)
            yield return GameText.FlyingPetLabel;
        if (SC.StartGold > 0)
            yield return $"{SC.StartGold:0} {GameText.CoinsWord}";
    }

    public static IEnumerable<string> Drawbacks(HeroId hero) => TraitsOf(hero, sign: -1).Select(ContentText.Weakness);

    static IEnumerable<HeroTrait> TraitsOf(HeroId hero, int sign) =>
        Enum.GetValues<HeroTrait>().Where(trait => GD.persBonus[hero][trait] == sign);

    static HeroId? FirstIn(HeroState state) =>
        AllHeroes.Where(hero => StateOf(hero) == state).Cast<HeroId?>().FirstOrDefault();
}
