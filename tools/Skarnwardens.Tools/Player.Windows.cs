namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Turns the pages of the opening story until it closes.</summary>
    public void ReadStory()
    {
        while (Game.obj.startText.Active)
            Tap(Game.obj.startText.Next);
    }
}
