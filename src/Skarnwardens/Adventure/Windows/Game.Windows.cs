namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public readonly MessageScr messageScr;

    void WireWindows()
    {
        WirePauseMenu();
        WireSettings();
        WireHelp();
        WireInformation();
        WireRating();
        WireRestStop();
        WireEncounter();
        WireRoute();
        WireLock();
        WireRewards();
        WireTown();
        WireCards();
        WireHeroScreen();
        WireQuests();
        WireChests();
        WireWheel();
        ClosedBy(obj.trophy, ShowTrophyWind);
        OnClick(obj.trophy.Ok, () => ShowTrophyWind(false));
        obj.startText.Next.Clicked += ChangeStartText;
        obj.messageWindow.Ok.Clicked += CloseMessageWind;
    }

    /// <summary>
    /// Plays the oldest queued banner, one at a time. The game runs on under the card game, and the banners wait until
    /// it has closed.
    /// </summary>
    void ServeBanners()
    {
        if (messageScr.playAnim || messageList.Count == 0 || obj.cardGame.Active)
            return;
        messageScr.startShowMessage(messageList[0]);
        messageList.RemoveAt(0);
    }

    /// <summary>Lets a window's close button, and the button that acknowledges a hint, close it.</summary>
    void ClosedBy(GameWindow window, Action<bool> show)
    {
        OnClick(window.Close, () => show(false));
        if (window is HintView hint)
            OnClick(hint.Ok, () => show(false));
    }

    public void OnClick(Button button, Action action)
    {
        button.Clicked += Click;
        button.Clicked += action;
    }

    /// <summary>Keeps a changed setting even if the game ends before the next roll.</summary>
    static void SaveSettings()
    {
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
    }
}
