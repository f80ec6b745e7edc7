/*
 * Numbers the skills and derives their grouping from that numbering. The counts, the split between
 * active and passive skills and the place among those learned by use all rest on the members'
 * order, so a new skill must go inside its own group, and one put after Quests would fall outside
 * Count.
 */
namespace Skarnwardens.Model;

/// <summary>The active skills, followed from <see cref="CoinsInBattle"/> on by the passive ones.</summary>
enum SkillId
{
    Lightning,
    Healing,
    Poison,
    Meteorite,
    Freezing,
    ThousandStrokes,
    DamageIncrease,
    IncreaseLuck,
    ActiveRegeneration,
    Invulnerability,
    Vampirism,
    Reflection,
    AcidRain,
    Ray,
    Explosion,
    Absorption,
    Fire,
    Horror,
    CoinsInBattle,
    Hp,
    CharacterDamage,
    CharacterCrit,
    FindItem,
    PetDamage,
    PetCrit,
    Click,
    ClickCrit,
    Dodge,
    Armor,
    PassiveRegeneration,
    Dice,
    Trade,
    BuffDuration,
    LeprechaunKiller,
    MineGold,
    BreakingLocks,
    Combo,
    CardGame,
    Quests,
}

static class Skills
{
    /// <summary>
    /// Quests is number 38, which makes 39 skills.
    /// </summary>
    public const int Count = (int)SkillId.Quests + 1;
    /// <summary>
    /// CoinsInBattle is number 18, so numbers 0 to 17 are active.
    /// </summary>
    public const int ActiveCount = (int)SkillId.CoinsInBattle;
    public const int ParameterCount = 3;

    extension(SkillId skill)
    {
        public bool IsPassive => (int)skill >= ActiveCount;

        /// <summary>The order in which the skills learned by use keep their progress and texts.</summary>
        public int PlaceAmongLearnedByUse => skill switch
        {
            SkillId.Dice => 0,
            >= SkillId.LeprechaunKiller and <= SkillId.Quests => 1 + (skill - SkillId.LeprechaunKiller),
            _ => throw new ArgumentOutOfRangeException(nameof(skill), skill, "The skill is not learned by use."),
        };
    }
}
