namespace Skarnwardens.Model;

/// <summary>The seven scores that outlive a run.</summary>
enum LeaderboardId
{
    DistanceTraveled,
    CoinsCollected,
    Deaths,
    MonstersKilled,
    CaveLevel,
    LegendScore,
    EndlessWay,
}
