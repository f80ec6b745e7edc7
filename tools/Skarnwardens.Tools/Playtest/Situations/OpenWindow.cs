using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Closes whatever window is on top with the back key.</summary>
sealed class OpenWindow : ISituation
{
    public Urgency Urgency => Urgency.AnyWindow;

    public bool Handle(Playthrough run)
    {
        return run.Game.curPlayerPos != WindowState.Game && run.PressBack();
    }
}
