namespace Skarnwardens.Model;

/// <summary>A statistic that the player can see, numbered by its position among the statistics.</summary>
enum ShownStatistic
{
    TotalDamage = 4,
    FightDuration = 5,
    CoinsTotal = 10,
    CoinsSpent = 14,
    LocationsVisited = 16,
    Travel = 17,
    DamageTaken = 18,
    PetsFound = 46,
    MonstersDefeated = 49,
    PotionsUsed = 55,
    GearFound = 56,
    GameTime = 57,
}
