namespace Skarnwardens.Model;

/// <summary>What a quest pays.</summary>
enum RewardType
{
    None = -1,
    Gold,
    Potions,
    Chests,
}
