namespace Skarnwardens.Model;

/// <summary>How much of a cell of the learning grid the player has uncovered.</summary>
enum LearnCellState
{
    Hidden = 0,
    Open = 2,

    /// <summary>Open, but its content is not shown yet.</summary>
    Unrevealed = 3,

    Learned = 4,
}
