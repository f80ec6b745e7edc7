namespace Skarnwardens.Texts;

// The switches beside the road, and the return to a cave run.
static partial class GameText
{
    public static string AutoClick => At(280);
    public static string DoubleSpeed => At(330);

    public static string CaveContinue => At(426);
}
