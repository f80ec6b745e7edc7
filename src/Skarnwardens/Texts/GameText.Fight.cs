namespace Skarnwardens.Texts;

// The fight and its skill bar.
static partial class GameText
{
    public static string Miss => At(38);
    public static string AutoPotionMark => At(182);
}
