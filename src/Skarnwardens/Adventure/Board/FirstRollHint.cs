/*
 * Shows an arrow that bobs to one side and back, until rollDice hides it on the first roll.
 */
namespace Skarnwardens.Adventure;

/// <summary>The arrow that nudges a new player toward the roll button.</summary>
sealed class FirstRollHint : Node
{
    const float ArrowSize = 56;
    const float Swing = 12;
    const float BobsPerSecond = 1.4f;

    readonly Image arrow = Theme.Icon(Art.Picture("board/tiles#hint"), ArrowSize);
    float phase;

    public FirstRollHint()
    {
        (Active, Size) = (false, arrow.Size);
        Add(arrow.Filling());
    }

    protected override void Animate()
    {
        // Wraps at 1, so a bob takes about 0.7 seconds. Half a sine wave keeps X between 0 and
        // -12, and unscaled time ignores any change of game speed.
        phase = (phase + BobsPerSecond * Time.UnscaledDelta) % 1;
        arrow.Pose.X = -Swing * MathF.Sin(MathF.PI * phase);
    }
}
