namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Turns the pages of the opening story until it closes.</summary>
    public void ReadStory()
    {
        while (Game.obj.startText.Active)
            Tap(Game.obj.startText.Next);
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
