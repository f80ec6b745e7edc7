using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

// The hero screen: the inventory, the skills and the learning grid on the road, the shop in a town.
sealed partial class Game
{
    /// <summary>A curse that comes of thrown-away items weakens one of the three stats by half, for five minutes.</summary>
    const float CurseSeconds = 300, CurseStrength = 50;

    public GameInvShop invShop { get; private set; } = null!;

    /// <summary>
    /// Opens a page of the hero screen, or closes it. The game stands still meanwhile; what was changed on it is
    /// saved as it closes.
    /// </summary>
    public void showInvScreen(InvScreen screen)
    {
        if (screen == InvScreen.Closed)
        {
            CloseInvScreen();
            return;
        }
        ShowPausing(obj.heroScreen, WindowState.Inventory, true);
        invShop.itemDropped = 0;
        invShop.ChangeScreen(screen, changeFilter: false);
        if (GSave.globalData.inventoryHint == HintState.Pending)
        {
            GSave.globalData.inventoryHint = HintState.Seen;
            obj.levelUpHint.Active = false;
        }
        Click();
    }

    void CloseInvScreen()
    {
        ShowPausing(obj.heroScreen, WindowState.Inventory, false);
        if (dControll.timerPause)
            dControll.setDiceTimer(false);
        if (invShop.itemDropped > 0 && SC.ChanceFunc(invShop.itemDropped))
            SC.AddBuff(BuffId.StrengthDown + Rng.Range(0, 3), CurseSeconds, CurseStrength);
        if ((!dControll.dropDice || dControll.timerPause) && !Mode.IsCaveOrTournament)
            SC.RequestRunSave();
        Click();
    }

    void WireHeroScreen()
    {
        invShop = obj.heroScreen.AddComponent(new GameInvShop(this, obj.heroScreen, new ItemWindows(
            obj.itemInfo, obj.throwConfirm, obj.sellAllWindow, obj.inventoryLimitNotice)));
        obj.heroButton.Clicked += () => showInvScreen(InvScreen.Inventory);
        WireCharacterPanel();
        WireHeroScreenTabs();
    }

    /// <summary>Sets <see cref="GameInvShop.Character"/>, where the character panel is built.</summary>
    partial void WireCharacterPanel();

    /// <summary>
    /// Sets <see cref="GameInvShop.SkillsTab"/> and <see cref="GameInvShop.LearningTab"/>, and answers
    /// <see cref="GameInvShop.LearningGridNeeded"/>, where those tabs are built.
    /// </summary>
    partial void WireHeroScreenTabs();
}
