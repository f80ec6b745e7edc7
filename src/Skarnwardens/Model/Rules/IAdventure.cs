namespace Skarnwardens.Model;

/// <summary>What the rules need of the running adventure, which they find in <see cref="SC.adventure"/>.</summary>
interface IAdventure
{
    /// <summary>The cell on which the current fight takes place.</summary>
    CellType FightCell { get; }

    /// <summary>The health that the current monster has left.</summary>
    int MonsterHp { get; }

    void QueueBanner(string text);

    /// <summary>Marks the skills tab of the hero screen as holding something new.</summary>
    void ShowSkillsTabMark();

    /// <summary>Works out the hero's maximum health anew; the health keeps its share of it.</summary>
    void RecomputeMaxHp();

    /// <summary>The sound and the effect of a blow that fells the monster outright.</summary>
    void ShowInstantKill();
}

static partial class SC
{
    /// <summary>The running adventure; null in the menu.</summary>
    public static IAdventure? adventure;
}
