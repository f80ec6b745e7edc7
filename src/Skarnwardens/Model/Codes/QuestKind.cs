namespace Skarnwardens.Model;

/// <summary>The event that a quest counts.</summary>
enum QuestKind
{
    None = -1,
    WinFights,
    BeatLeprechauns,
    BeatBosses,
    ClearCastles,
    OpenLocks,
    FindItems,
    RollDice,
}
