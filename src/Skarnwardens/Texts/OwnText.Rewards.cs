namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string NoExtraReward => Named();
}
