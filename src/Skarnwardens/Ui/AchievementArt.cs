namespace Skarnwardens.Ui;

/// <summary>
/// The badge of an achievement, wherever it is shown. The five tiers of a family share a motif on a round medal whose
/// rim goes from bronze to ruby; an achievement of its own has its own motif on a shield.
/// </summary>
static class AchievementArt
{
    const string Sheet = "achievements/badges";
    const int Tiers = 5;

    // The families in the order of their ids, five tiers each.
    static readonly string[] Families = ["dice", "monsters", "gear", "pets", "trophies", "coins", "taps"];

    public static Picture Of(AchievementId id) => GroupOf(id) is { } group ? Art.Picture($"{Sheet}#{group}") : Icons.Trophy;

    /// <summary>The group of the sheet that draws the badge; none for the achievement that is never shown.</summary>
    public static string? GroupOf(AchievementId id) => id switch
    {
        < AchievementId.ChestsOpened => $"{Families[(int)id / Tiers]}-{(int)id % Tiers + 1}",
        AchievementId.ChestsOpened => "chests",
        AchievementId.CastlesCleared => "ruins",
        AchievementId.BossesBeaten => "bosses",
        AchievementId.GoldWonAtCards => "cards",
        AchievementId.GoldMined => "mine",
        AchievementId.LeprechaunsKilled => "leprechauns",
        AchievementId.GoldFromSales => "sales",
        AchievementId.SecretKeySolved => "secret-key",
        AchievementId.FirstStory => "first-story",
        AchievementId.AllStories => "all-stories",
        AchievementId.FirstTreasure => "first-treasure",
        AchievementId.ManyTreasures => "many-treasures",
        AchievementId.FirstSurvival => "new-rank",
        AchievementId.AllSurvivals => "legend",
        AchievementId.WinWithSurvivalOption => "survival-win",
        AchievementId.AutoPotions => "potion",
        AchievementId.ManualRolls => "chosen-roll",
        AchievementId.FirstBonusChest => "bonus-chest",
        _ => null,
    };
}
