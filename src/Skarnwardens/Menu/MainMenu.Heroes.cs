/*
 * Lets the player pick a hero for the mode chosen before, and starts a new run or continues a
 * stored one. ShowPersSelect opens with the hero in baseStoryGameNum, and ChangeSelectedPers is
 * the common refresh: portrait taps and start level picks both end in it, so the buttons follow
 * hero and mode together. The mode selection must have set selectedNewGameNum before this window
 * opens. Play hands over to BeginRunStart, and the hero and the survival option are read only when
 * its fade ends.
 */
namespace Skarnwardens.Menu;

// The hero selection, with the survival option and the level at which a story begins.
sealed partial class MainMenu
{
    /// <summary>
    /// Turns a start step into the level shown for it: step 2 reads as 2 * 3 = 6.
    /// </summary>
    const int LevelsPerStartStep = 3;

    HeroId baseStoryGameNum;
    bool survivalMode;

    /// <summary>
    /// In an endless mode ChosenSlot depends on the hero, so the answer can change with each
    /// portrait. In the other modes this is false even when a run is stored, since StartNewGame has
    /// already asked about that run.
    /// </summary>
    bool EndlessRunStored => selectedNewGameNum.IsEndless && RunSlots.HoldsRun(ChosenSlot);

    void WireHeroes()
    {
        var window = obj.Heroes;
        On(window.Close, () => ShowPersSelect(false));
        On(window.Play, () => BeginRunStart(EndlessRunStored ? RunStart.Stored : RunStart.New));
        On(window.NewGame, () => Ask(MenuState.Endless, MenuText.NewGameQuestion, Tone.Danger));
        On(window.Survival, SwitchSurvival);
        On(window.StartLevel, () => ShowStoryPLevel(true));
        foreach (var portrait in window.Portraits)
            On(portrait, () => ChangeSelectedPers(portrait.Hero));

        On(obj.StartLevels.Close, () => ShowStoryPLevel(false));
        foreach (var (step, button) in obj.StartLevels.Steps.Index())
            On(button, () => ChangeSelectedSL(step));

        On(obj.LockedHero.Yes, () => obj.LockedHero.Active = false);
        // Yes only closes the notice, so it returns with the next locked hero; No also clears the
        // flag that ChangeSelectedPers checks before showing it.
        On(obj.LockedHero.No, () => obj.LockedHero.Active = GD.showPersInfo = false);
    }

    void ShowPersSelect(bool show)
    {
        ShowWindow(obj.Heroes, show, MenuState.Pers, beneath: MenuState.Level);
        obj.Modes.Active = !show;
        // Hidden before ChangeSelectedPers runs below, as that call may show the notice again for
        // a locked hero.
        obj.LockedHero.Active = false;
        GD.selectedStartLevel = 0;
        if (!show)
            return;

        obj.Heroes.Title = MenuText.HeroesTitle;
        var earnedSteps = Math.Min(MenuRules.CompletedStories, StartLevelView.TopStep);
        // The stored step only rises here: with 2 stories completed, a stored 1 becomes 2 and a
        // stored 3 stays, as long as TopStep is at least 2.
        GSave.storyStartLevel = Math.Max(GSave.storyStartLevel, earnedSteps);
        SC.GOtherCheck = true;
        ChangeSelectedPers(baseStoryGameNum);
        ShowNote(MenuState.Help, GameText.MessageTitle, MenuText.ModeHelp(selectedNewGameNum));
    }

    void ChangeSelectedPers(HeroId hero)
    {
        // Set first, because EndlessRunStored and ChangeStartLevelData read the hero from this
        // field.
        baseStoryGameNum = hero;
        var window = obj.Heroes;
        var locked = MenuRules.StateOf(hero) == HeroState.Locked;
        foreach (var portrait in window.Portraits)
            portrait.Show(MenuRules.StateOf(portrait.Hero), chosen: portrait.Hero == hero);
        window.ShowFigure(hero, locked);
        ChangeStartLevelData();

        (window.Play.Active, window.Play.Text) = (!locked, EndlessRunStored ? MenuText.Continue : MenuText.Play);
        (window.NewGame.Active, window.NewGame.Text) = (!locked && EndlessRunStored, MenuText.NewGame);
        (window.LockedHint.Active, window.LockedHint.Text) = (locked, MenuText.LockedHeroHint);
        window.Survival.Active = !locked && !MenuRules.IsLater(selectedNewGameNum);
        window.StartLevel.Active = !locked && selectedNewGameNum == GameMode.Story;
        window.StartLevel.Text = $"{MenuText.StartLevel} {GD.selectedStartLevel * LevelsPerStartStep}";
        if (locked && GD.showPersInfo)
            ShowOpenPersInfo();
    }

    void ChangeStartLevelData()
    {
        var (window, hero, mode) = (obj.Heroes, baseStoryGameNum, selectedNewGameNum);
        // Each refresh puts survival back to what the mode dictates, so a change of hero or start
        // level drops an option picked before. In the survival mode it is on and its toggle is
        // disabled.
        SetSurvival(mode == GameMode.Survival);
        (window.Survival.Enabled, window.Survival.Text) = (!survivalMode, MenuText.SurvivalOption);
        window.HeroName.Text = OwnText.HeroName(hero);
        window.Description.Text = MenuText.ModeSummary(mode, hero);
        window.TraitsHeading.Text = GameText.HeroTraitsHeading;
        window.Traits.Text = string.Join('\n', Enumerable.Concat(
            MenuRules.Advantages(hero).Select(line => $"+ {line}".In(Theme.Good)),
            MenuRules.Drawbacks(hero).Select(line => $"- {line}".In(Theme.Bad))));
    }

    /// <summary>
    /// Toggle and field are written together, so that what is shown matches what EndLevelTween
    /// passes to the new run.
    /// </summary>
    void SetSurvival(bool on) => obj.Heroes.Survival.IsOn = survivalMode = on;

    void SwitchSurvival()
    {
        // A tap while the option is off only asks the question; on either path the option is off
        // when this method ends.
        if (!survivalMode)
            Ask(MenuState.Surv, MenuText.SurvivalOptionQuestion, Tone.Confirm);
        SetSurvival(false);
    }

    void ShowOpenPersInfo()
    {
        var notice = obj.LockedHero;
        (notice.Title, notice.Message.Text) = (MenuText.MessageTitle, MenuText.LockedHeroNotice);
        (notice.Yes.Text, notice.No.Text, notice.Active) = (GameText.Ok, MenuText.DoNotShowAgain, true);
    }

    void ShowStoryPLevel(bool show)
    {
        var window = obj.StartLevels;
        ShowWindow(window, show, MenuState.PLevel, beneath: MenuState.Pers);
        (window.Title, window.Message.Text) = (MenuText.StartLevelTitle, MenuText.StartLevelHelp);
        foreach (var (step, button) in window.Steps.Index())
        {
            // Steps up to and including the earned one are open: with storyStartLevel at 2, the
            // buttons read 0, 3 and 6, and the later ones show a lock.
            button.Enabled = step <= GSave.storyStartLevel;
            (button.Text, button.Icon) = button.Enabled ? ($"{step * LevelsPerStartStep}", null) : ("", Icons.Lock);
            button.Tone = step == GD.selectedStartLevel ? Tone.Confirm : Tone.Wood;
        }
    }

    void ChangeSelectedSL(int step)
    {
        GD.selectedStartLevel = step;
        ShowStoryPLevel(false);
        // The hero stays the same; the call renews the start level's label from the step just
        // stored.
        ChangeSelectedPers(baseStoryGameNum);
    }
}
