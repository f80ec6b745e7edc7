namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Rolls, keeps the roll if another is offered, and stops as the hero begins to walk.</summary>
    public void SetOff()
    {
        Roll();
        if (Game.obj.diceOffer.Active)
            Tap(Game.obj.diceOffer.Keep);
    }

    /// <summary>Leaves the run through the pause menu.</summary>
    public void LeaveToMenu()
    {
        var obj = Game.obj;
        Tap(obj.menuButton);
        Tap(obj.pauseMenu.Quit);
        Tap(obj.leaveQuestion.Yes);
        WaitForScene(SceneIndex.MainMenu);
    }
}
