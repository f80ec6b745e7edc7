namespace Skarnwardens.Texts;

// The reward window.
static partial class OwnText
{
    public static string NoExtraReward => Named();
}
