namespace Skarnwardens.Model;

/// <summary>The achievements, named for what they count. The five tiers of a family count the same event.</summary>
enum AchievementId
{
    DiceRolls1,
    DiceRolls2,
    DiceRolls3,
    DiceRolls4,
    DiceRolls5,
    MonstersKilled1,
    MonstersKilled2,
    MonstersKilled3,
    MonstersKilled4,
    MonstersKilled5,
    GearDrops1,
    GearDrops2,
    GearDrops3,
    GearDrops4,
    GearDrops5,
    PetDrops1,
    PetDrops2,
    PetDrops3,
    PetDrops4,
    PetDrops5,
    Trophies1,
    Trophies2,
    Trophies3,
    Trophies4,
    Trophies5,
    GoldEarned1,
    GoldEarned2,
    GoldEarned3,
    GoldEarned4,
    GoldEarned5,
    TapDamage1,
    TapDamage2,
    TapDamage3,
    TapDamage4,
    TapDamage5,
    ChestsOpened,
    CastlesCleared,
    BossesBeaten,
    GoldWonAtCards,
    GoldMined,
    LeprechaunsKilled,
    GoldFromSales,
    SecretKeySolved,
    FirstStory,
    AllStories,
    FirstTreasure,
    ManyTreasures,
    FirstSurvival,
    AllSurvivals,
    WinWithSurvivalOption,
    AutoPotions,

    /// <summary>Nothing counts toward it; it only keeps the stored positions of the next two.</summary>
    Unused,

    ManualRolls,
    FirstBonusChest,
}

static class Achievements
{
    public const int Count = (int)AchievementId.FirstBonusChest + 1;
}
