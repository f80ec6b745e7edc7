namespace Skarnwardens.Model;

/// <summary>A button of the skill bar.</summary>
sealed class SkillButtonRow() : StoredRecord<SkillButtonRow, float>(Width)
{
    public const int Width = 5;

    /// <summary>The skill's place in <see cref="GSave.persSkills"/>.</summary>
    public int skillIndex { get => (int)values[0]; set => values[0] = value; }

    public SkillId id { get => (SkillId)values[1]; set => values[1] = (int)value; }

    /// <summary>Seconds left.</summary>
    public ref float cooldown => ref values[2];

    /// <summary>1 when it can only be used against a monster.</summary>
    public int fightOnly { get => (int)values[3]; set => values[3] = value; }

    public int shown { get => (int)values[4]; set => values[4] = value; }
}
