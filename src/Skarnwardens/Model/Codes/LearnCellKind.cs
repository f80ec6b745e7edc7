namespace Skarnwardens.Model;

/// <summary>What a cell of the learning grid gives.</summary>
enum LearnCellKind
{
    Portrait,
    ActiveSkill,
    PassiveSkill,
    Stats,
    Reward,
}
