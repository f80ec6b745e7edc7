/*
 * Opens the mode selection, fills a card for each mode and sends the player on to a run. A new
 * game leads to the hero selection, at times after a question, while continuing goes straight to
 * BeginRunStart. Both set selectedNewGameNum first, because the later steps work out the save slot
 * from it.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Menu;

// The mode selection.
sealed partial class MainMenu
{
    GameMode selectedNewGameNum;

    void WireModes()
    {
        On(obj.Front.Play, () => ShowLevelSelect(true));
        On(obj.Modes.Close, () => ShowLevelSelect(false));
        On(obj.Modes.Progress, () => ShowNote(MenuState.Progress, MenuText.ProgressTitle, MenuText.ProgressHelp));
        foreach (var card in obj.Modes.Cards)
        {
            On(card.NewGame, () => StartNewGame(card.Mode));
            On(card.Continue, () => ContinueGame(card.Mode));
        }
    }

    void ShowLevelSelect(bool show)
    {
        var window = obj.Modes;
        ShowWindow(window, show, MenuState.Level);
        if (!show)
            return;

        // Every opening returns to the suggested hero, which the story icon and the hero selection
        // then start from.
        baseStoryGameNum = MenuRules.SuggestedHero();
        // The mark is only ever set here, so it stays once the later modes have been earned.
        if (MenuRules.LaterModesEarned)
            GSave.firstModeComplete = 1;
        GSave.firstRTHelp = 1;
        SC.GOtherCheck = true;

        window.Title = MenuText.ModesTitle;
        window.Gold.Text = $"{GameText.Gold}: {SC.GroupedGoldText(GSave.globalData.startGold)}";
        window.Rank.Text = GameText.RankLabel + ContentText.RankName(GSave.globalData.rank);
        window.Progress.Text = $"{MenuText.Progress}: {MenuRules.ProgressPercent}%";
        window.StoryIcon.Picture = HeroFigure.StoryIcon(baseStoryGameNum);
        foreach (var card in window.Cards)
            Fill(card);
    }

    static void Fill(ModeCard card)
    {
        var mode = card.Mode;
        (card.Title.Text, card.Counter.Text) = (MenuText.ModeName(mode), MenuRules.Counter(mode));
        card.NewGame.Text = mode.IsEndless ? MenuText.ChooseHero : MenuText.NewGame;
        (card.Continue.Text, card.Continue.Enabled) = (MenuText.Continue, RunSlots.HoldsRun(mode));
        (card.Lock.Active, card.LockText.Text) = (MenuRules.IsLocked(mode), MenuText.LockedMode);

        // An endless card shows no saved hero or level; like a card without a summary, it hides
        // that part and returns early.
        var saved = mode.IsEndless ? null : RunSlots.Summary(mode);
        card.SavedRun.Active = saved is not null;
        if (saved is not { } run)
            return;
        card.SavedHero.Picture = HeroFigure.Portrait(run.Hero);
        card.SavedLevel.Text = MenuText.LevelPrefix + run.Level;
    }

    void StartNewGame(GameMode mode)
    {
        selectedNewGameNum = mode;
        // Only a run outside the endless modes is asked about here. An endless slot depends on the
        // hero, so that question waits for the hero selection's own new game button.
        if (!mode.IsEndless && RunSlots.HoldsRun(mode))
            Ask(MenuState.RemoveSave, MenuText.NewGameQuestion, Tone.Danger);
        else
            ShowPersSelect(true);
    }

    void ContinueGame(GameMode mode)
    {
        selectedNewGameNum = mode;
        BeginRunStart(RunStart.Stored);
    }
}
