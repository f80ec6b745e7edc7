/*
 * Advances the open wheel window by one step per call: it dismisses a shown prize, waits out a
 * running wheel, then tries a spin, an extra offer and closing, in that order.
 */
namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Spends the wheel's spins, asks for a few extra ones, and leaves when none are held.</summary>
sealed class SpinningTheWheel : ISituation
{
    const int ExtraSpins = 3;

    int extraSpins;

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.fortuneWheel;
        if (!window.Active)
            return false;
        if (window.Prize.Active)
            return run.TryTap(window.Prize.Continue);
        // Reports the call as handled without a tap, so that the window is not closed while
        // startWheel is set.
        if (run.Game.fortuneScr.startWheel)
            return true;
        if (run.TryTap(window.Spin))
        {
            ChestsAndSpins.Spins++;
            return true;
        }
        if (extraSpins < ExtraSpins && run.TryTap(window.Offer))
        {
            // Counts only taps that succeeded and is not reset, so the limit of 3 spans this
            // object's life, not one visit.
            extraSpins++;
            return true;
        }
        return run.TryTap(window.Close);
    }
}
