/*
 * Lets the player choose the endless potion and the helmet from the pause menu. A pick is only
 * marked and held in GD; Confirm copies it to GSave, applies it, saves and closes the window.
 * Closing without Confirm leaves the saved choice as it was.
 */
namespace Skarnwardens.Adventure;

sealed partial class Game
{
    /// <summary>How many potions each choice of the endless potion gives.</summary>
    static readonly int[] EndlessPotionFills = [0, 20, 50, 99];

    public void EndlessWindProp(bool show)
    {
        ShowInPlaceOfMenu(obj.endlessPotion, WindowState.Endless, show);
        obj.endlessPotion.Note.Active = GSave.levelData.gameType.IsCaveOrTournament;
        // Marks the saved choice again, which drops a pick left unconfirmed last time.
        if (show)
            EndlessChangeSwitch(GSave.endlessSwitch);
    }

    public void HelmWindProp(bool show)
    {
        ShowInPlaceOfMenu(obj.helmet, WindowState.Helm, show);
        if (show)
            HelmChangeSwitch(GSave.helmSwitch);
    }

    /// <summary>
    /// Choice 2 gives 50 potions; a number outside the table gives 0 instead of failing.
    /// </summary>
    static void FillPotions() => GSave.persData.potions = EndlessPotionFills.ElementAtOrDefault(GSave.endlessSwitch);

    void WireSettings()
    {
        ClosedBy(obj.endlessPotion, EndlessWindProp);
        obj.endlessPotion.Note.Text = GameText.EndlessPotionNote;
        obj.endlessPotion.Chosen += EndlessChangeSwitch;
        obj.endlessPotion.Confirm.Clicked += ConfirmEndlessPotion;

        ClosedBy(obj.helmet, HelmWindProp);
        obj.helmet.Chosen += HelmChangeSwitch;
        obj.helmet.Confirm.Clicked += ConfirmHelmet;
    }

    void EndlessChangeSwitch(int choice)
    {
        // One assignment both holds the pick for Confirm and passes it on to be marked.
        obj.endlessPotion.Mark(GD.eSwitchTemp = choice);
        Click();
    }

    void HelmChangeSwitch(int choice)
    {
        obj.helmet.Mark(GD.hSwitchTemp = choice);
        Click();
    }

    void ConfirmEndlessPotion()
    {
        // The order matters: FillPotions reads the saved choice, and the bottle is checked and the
        // settings saved once the potions are set.
        GSave.endlessSwitch = GD.eSwitchTemp;
        FillPotions();
        skillPanelScr.cheackBottle();
        SaveSettings();
        EndlessWindProp(false);
    }

    void ConfirmHelmet()
    {
        GSave.helmSwitch = GD.hSwitchTemp;
        // Runs after the new choice is stored, so the equipment is redrawn with it.
        pSpriteScr.changeEquip();
        SaveSettings();
        HelmWindProp(false);
    }
}
