namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string SkillAtTopLevel => Named(nameof(SkillAtTopLevel));
}
