using System.Runtime.CompilerServices;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Turns the pages of the opening story until it closes.</summary>
    public void ReadStory()
    {
        while (Game.obj.startText.Active)
            Tap(Game.obj.startText.Next);
    }

    /// <summary>Taps a control and lets what it opens come to rest.</summary>
    public void TapAndSettle(Node control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        Tap(control, name);
        Stage.Settle();
    }

    /// <summary>Taps one control after another, and lets each window that opens come to rest.</summary>
    public void TapInTurn(params Node[] controls)
    {
        foreach (var control in controls)
        {
            Tap(control);
            Stage.Settle();
        }
    }
}
