using Skarnwardens.Combat;

namespace Skarnwardens.Towns;

/// <summary>The pictures of the learning grid's cells, and the badges of the kinds of skill.</summary>
static class LearningIcons
{
    const string Sheet = "icons/learning";

    /// <summary>By the value of a stat cell, from 1.</summary>
    static readonly string[] StatNames =
        ["strength", "endurance", "luck", "strengthEndurance", "enduranceLuck", "luckStrength", "allStats"];

    static readonly EnumTable<SkillType, string> TypeNames = new()
    {
        [SkillType.Active] = "active",
        [SkillType.Passive] = "passive",
        [SkillType.LearnedByUse] = "learnedByUse",
    };

    public static Picture Hidden => Named("hidden");

    public static Picture Unknown => Named("unknown");

    public static Picture TypeBadge(SkillType type) => Named(TypeNames[type]);

    /// <summary>What a cell holds, whatever its state.</summary>
    public static Picture Of(LearnCell cell) => cell.kind switch
    {
        LearnCellKind.Portrait => HeroFigure.Portrait((HeroId)cell.value),
        LearnCellKind.ActiveSkill or LearnCellKind.PassiveSkill => SkillIcons.Of(cell.skill),
        LearnCellKind.Stats => Named(StatNames[cell.value - 1]),
        _ => Named(cell.value == LearnGrid.GoldReward ? "gold" : "chest"),
    };

    static Picture Named(string name) => Art.Sheet(Sheet)[name];
}
