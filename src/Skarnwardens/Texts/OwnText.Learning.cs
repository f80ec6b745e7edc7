namespace Skarnwardens.Texts;

// The skill rows and the learning grid.
static partial class OwnText
{
    public static string SkillAtTopLevel => Named();
}
