namespace Skarnwardens.Model;

/// <summary>What exploring a roadside object brings, in the order of the texts.</summary>
enum RoadsideOutcome
{
    Nothing,
    Blessing,
    Curse,
    Coins,
    Find,
}
