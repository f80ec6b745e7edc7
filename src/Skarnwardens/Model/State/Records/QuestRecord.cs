/*
 * Stores a quest slot as five integers, with progress doubling as the sign of whether a quest is
 * held. All positions start at -1, and a row loaded through From with fewer than five numbers
 * keeps -1 in the rest.
 */
namespace Skarnwardens.Model;

/// <summary>A quest slot. A new record holds no quest.</summary>
sealed class QuestRecord() : StoredRecord<QuestRecord, int>(Width, fill: NotTaken)
{
    public const int Width = 5;
    public const int NotTaken = -1;
    public QuestKind kind { get => (QuestKind)values[0]; set => values[0] = (int)value; }
    public ref int target => ref values[1];
    public RewardType rewardType { get => (RewardType)values[2]; set => values[2] = (int)value; }
    public ref int rewardAmount => ref values[3];
    public ref int progress => ref values[4];
    /// <summary>
    /// Progress 0 is a quest just begun, so it counts as taken. Filling in kind and target alone
    /// leaves the slot free until progress is set too.
    /// </summary>
    public bool IsTaken => progress != NotTaken;
}
