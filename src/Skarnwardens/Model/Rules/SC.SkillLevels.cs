namespace Skarnwardens.Model;

static partial class SC
{
    const float SkillPriceTraitPercent = 20;
    const float NoFurtherLevel = -1;

    /// <summary>The price of the level after <paramref name="curLvl"/>; 0 or less when there is none.</summary>
    public static int CalculateSkillPrice(float curLvl, float maxLvl, float maxPrice)
    {
        var price = curLvl >= maxLvl ? NoFurtherLevel : curLvl / maxLvl * (maxPrice / (maxLvl * 10)) * 20;
        return price.WithTrait(HeroTrait.SkillPrice, -SkillPriceTraitPercent).Truncate();
    }

    /// <summary>A parameter at a level: whole steps from its first value toward its last, rising or falling.</summary>
    public static float CalculateSkillParam(float curLvl, float maxLvl, float maxParam, float minParam) =>
        minParam + MathF.Truncate(curLvl / maxLvl * (maxParam - minParam));

    /// <summary>Gives the hero a skill at level 1, with the first value of each parameter.</summary>
    public static void LearnSkill(SkillId id)
    {
        var row = GD.baseSkills[id];
        var skill = new SkillRecord { id = id, type = row.Type };
        GSave.persSkills.Add(skill);
        SetSkillLevel(skill, 1);
        for (var index = 0; index < Skills.ParameterCount; index++)
            SetSkillParam(skill, index, row.Param(index).Min);
        adventure?.ShowSkillsTabMark();
    }

    /// <summary>Raises a skill by one level, free of charge. False, and no change, at its top level.</summary>
    public static bool RaiseSkill(SkillRecord skill)
    {
        var row = GD.baseSkills[skill.id];
        if (skill.level >= row.MaxLevel)
            return false;

        SetSkillLevel(skill, skill.level + 1);
        for (var index = 0; index < row.ParamCount; index++)
        {
            var (first, last) = row.Param(index);
            SetSkillParam(skill, index, CalculateSkillParam(skill.level, row.MaxLevel, last, first));
        }
        return true;
    }

    /// <summary>The hero's record of a skill, or null while it is not learned.</summary>
    public static SkillRecord? FindSkill(SkillId id)
    {
        foreach (var skill in GSave.persSkills)
        {
            if (skill.id == id)
                return skill;
        }
        return null;
    }

    static void SetSkillLevel(SkillRecord skill, int level)
    {
        var row = GD.baseSkills[skill.id];
        skill.level = level;
        skill.price = CalculateSkillPrice(level, row.MaxLevel, row.PriceBase);
        PSPChange = PersSChange = true;
    }

    static void SetSkillParam(SkillRecord skill, int index, float value)
    {
        skill.parameters[index] = value;
        if (skill.id.IsPassive)
            GSave.pasiveSkillParam.Of(skill.id)[index] = value;
    }
}
