namespace Skarnwardens.MiniGames;

// The chest's clip and its two events.
sealed partial class BonusCScr
{
    BonusChestScr? bWind;

    public void Listen(BonusChestScr window)
    {
        bWind = window;
        anim.On("StopChestAnim", StopChestAnim).On("StartSCards", StartSCards);
    }

    /// <summary>Brings the next chest in from the start of its clip.</summary>
    public void StartShowChest()
    {
        Waiting = false;
        anim.Speed = 1;
        anim.Play(State);
    }

    /// <summary>Lets the held clip go on: the chest shakes and bursts open.</summary>
    public void Open()
    {
        Waiting = false;
        anim.Speed = 1;
    }

    void StopChestAnim()
    {
        anim.Speed = 0;
        Waiting = true;
        bWind?.StopChestAnim();
    }

    void StartSCards() => bWind?.StartSCards();
}
