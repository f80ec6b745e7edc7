using System.Text.Json;

namespace Skarnwardens.Combat;

static class SkillIcons
{
    public static Picture Of(SkillId skill) =>
        Art.Sheet("icons/skills")[JsonNamingPolicy.CamelCase.ConvertName(skill.ToString())];
}
