using static Skarnwardens.Model.ShownStatistic;

namespace Skarnwardens.Model;

static partial class GD
{
    /// <summary>The count that completes each achievement.</summary>
    public static readonly EnumTable<AchievementId, int> globalAchiResult = new()
    {
        [AchievementId.DiceRolls1] = 100,
        [AchievementId.DiceRolls2] = 1000,
        [AchievementId.DiceRolls3] = 2500,
        [AchievementId.DiceRolls4] = 5000,
        [AchievementId.DiceRolls5] = 10_000,
        [AchievementId.MonstersKilled1] = 100,
        [AchievementId.MonstersKilled2] = 1000,
        [AchievementId.MonstersKilled3] = 2500,
        [AchievementId.MonstersKilled4] = 5000,
        [AchievementId.MonstersKilled5] = 10_000,
        [AchievementId.GearDrops1] = 100,
        [AchievementId.GearDrops2] = 500,
        [AchievementId.GearDrops3] = 1000,
        [AchievementId.GearDrops4] = 2500,
        [AchievementId.GearDrops5] = 5000,
        [AchievementId.PetDrops1] = 10,
        [AchievementId.PetDrops2] = 50,
        [AchievementId.PetDrops3] = 100,
        [AchievementId.PetDrops4] = 250,
        [AchievementId.PetDrops5] = 500,
        [AchievementId.Trophies1] = 1,
        [AchievementId.Trophies2] = 5,
        [AchievementId.Trophies3] = 10,
        [AchievementId.Trophies4] = 25,
        [AchievementId.Trophies5] = 50,
        [AchievementId.GoldEarned1] = 100_000,
        [AchievementId.GoldEarned2] = 1_000_000,
        [AchievementId.GoldEarned3] = 5_000_000,
        [AchievementId.GoldEarned4] = 10_000_000,
        [AchievementId.GoldEarned5] = 25_000_000,
        [AchievementId.TapDamage1] = 1_000_000,
        [AchievementId.TapDamage2] = 5_000_000,
        [AchievementId.TapDamage3] = 10_000_000,
        [AchievementId.TapDamage4] = 25_000_000,
        [AchievementId.TapDamage5] = 50_000_000,
        [AchievementId.ChestsOpened] = 500,
        [AchievementId.CastlesCleared] = 100,
        [AchievementId.BossesBeaten] = 50,
        [AchievementId.GoldWonAtCards] = 1_000_000,
        [AchievementId.GoldMined] = 1_000_000,
        [AchievementId.LeprechaunsKilled] = 100,
        [AchievementId.GoldFromSales] = 1_000_000,
        [AchievementId.SecretKeySolved] = 1,
        [AchievementId.FirstStory] = 1,
        [AchievementId.AllStories] = 12,
        [AchievementId.FirstTreasure] = 1,
        [AchievementId.ManyTreasures] = 10,
        [AchievementId.FirstSurvival] = 1,
        [AchievementId.AllSurvivals] = 24,
        [AchievementId.WinWithSurvivalOption] = 1,
        [AchievementId.AutoPotions] = 5,
        [AchievementId.Unused] = 1,
        [AchievementId.ManualRolls] = 1000,
        [AchievementId.FirstBonusChest] = 1,
    };

    /// <summary>The rows of the statistics window.</summary>
    public static readonly IReadOnlyList<ShownStatistic> statisticShowNums =
    [
        TotalDamage, DamageTaken, MonstersDefeated, PotionsUsed, CoinsTotal, CoinsSpent, GearFound, PetsFound,
        LocationsVisited, Travel, GameTime, FightDuration,
    ];

    /// <summary>The level-ups with which a treasure or survival run starts, by the player's rank.</summary>
    public static readonly IReadOnlyList<int> startLevelsSurvival =
    [
        0, 4, 8, 12, 15, 18, 21, 24, 27, 30, 32, 34, 36, 38, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49, 50, 50,
    ];

    /// <summary>The five pictures, numbered 1 to 5, of each secret key. Players note them: change none.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> bonusKey =
    [
        [5, 1, 2, 1, 4], [1, 4, 3, 2, 1], [3, 4, 2, 5, 1], [4, 1, 2, 5, 2], [5, 2, 4, 3, 1],
        [2, 4, 1, 4, 5], [2, 3, 4, 5, 2], [3, 2, 3, 4, 1], [4, 1, 5, 3, 4], [1, 2, 3, 5, 3],
        [3, 2, 4, 5, 4], [1, 5, 1, 3, 2], [1, 2, 4, 2, 5], [2, 5, 2, 1, 3], [4, 3, 2, 3, 1],
    ];
}
