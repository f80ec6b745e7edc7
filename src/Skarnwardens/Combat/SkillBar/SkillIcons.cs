using System.Text.Json;

namespace Skarnwardens.Combat;

static class SkillIcons
{
    const string ActiveSheet = "icons/skills", PassiveSheet = "icons/passiveSkills";

    /// <summary>Each skill's picture is named after it: <c>coinsInBattle</c>.</summary>
    public static Picture Of(SkillId skill) => Art.Sheet(skill.IsPassive ? PassiveSheet : ActiveSheet)[
        JsonNamingPolicy.CamelCase.ConvertName(skill.ToString())];
}
