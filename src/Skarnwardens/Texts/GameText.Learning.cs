namespace Skarnwardens.Texts;

// The learning grid of the hero screen.
static partial class GameText
{
    public static string FastLearnToggle => At(422);
    public static string FastLearnExplanation => At(423);
}
