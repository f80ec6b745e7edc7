namespace Skarnwardens.Adventure;

/// <summary>What the hero can do at a stop.</summary>
enum LocationButton
{
    Shop,
    Healer,
    Forge,
    PlayCards,
    OpenChest,
    Well,
    Attack,
    PlayCaptain,
    Quest,
    Enter,
    OpenCage,
    Explore,
    Route,
    ExploreCastle,
}
