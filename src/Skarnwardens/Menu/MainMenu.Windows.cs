/*
 * Keeps curPlayerPos, the state of the top window, in step with what is on screen. Windows open
 * and close through ShowWindow, which ends in Enter, where the state is set. One question window
 * and one note window serve many states, so Ask and ShowNote fill in the texts and remember the
 * state beneath, and the matching close method returns to it. BackButtonFunc and MessageOk choose
 * their action from the current state alone.
 */
namespace Skarnwardens.Menu;

// The window states, the back key, and the two windows that everything shares: the question and the note.
sealed partial class MainMenu
{
    /// <summary>
    /// A single slot, not a stack: a second question asked over an open one would overwrite the
    /// state to return to. The note has its own slot, so a note over a question can close back to
    /// the question, which then still knows its own way back.
    /// </summary>
    MenuState beneathQuestion;
    MenuState beneathNote;

    void WireQuestions()
    {
        On(obj.Front.Exit, ShowExitMessage);
        On(obj.Front.Rank, () => ShowNote(MenuState.RInfo, GameText.RankName, GameText.RankHelp));
        On(obj.Question.Yes, MessageOk);
        On(obj.Question.No, CloseQuestion);
        On(obj.Note.Ok, CloseNote);
    }

    void BackButtonFunc()
    {
        // Only picks the action. A state without an arm throws before the click sounds, so a new
        // MenuState needs an arm here.
        Action close = curPlayerPos switch
        {
            MenuState.Menu => ShowExitMessage,
            MenuState.Exit or MenuState.RemoveSave or MenuState.Surv or MenuState.Endless => CloseQuestion,
            MenuState.Help or MenuState.Progress or MenuState.RInfo or MenuState.Refused => CloseNote,
            MenuState.Level => () => ShowLevelSelect(false),
            MenuState.Pers => () => ShowPersSelect(false),
            MenuState.PLevel => () => ShowStoryPLevel(false),
            MenuState.Prop => () => ShowPropMenu(false),
            MenuState.Lang => () => OpenLangPanel(false),
            MenuState.Cloud => CloudBackKey,
            MenuState.CloudWarn => CloseQuestion,
            MenuState.Achievements => () => ShowWindow(obj.Achievements, false, MenuState.Menu),
            MenuState.Leaderboards => () => ShowWindow(obj.Leaderboards, false, MenuState.Menu),
            MenuState.Day => () => OpenDayWind(false),
            MenuState.Key => () => OpenKeyPanel(false),
            MenuState.Trophy => () => ShowTrophy(false),
            MenuState.TrophyInfo => () => HideShowTrophyInfo(false),
            MenuState.Credits => () => ShowCredits(false),
            MenuState.Errors => () => ShowErrorsWind(false),
            MenuState.List => () => ShowToListWind(false),
            MenuState.Rate => () => ShowRankWind(false),
            MenuState.Links => () => ShowLinksWind(false),
            MenuState.Chest => () => OpenChestWind(false),
            _ => throw new InvalidOperationException($"The back key has no use in {curPlayerPos}."),
        };
        Click();
        close();
    }

    void Enter(MenuState state)
    {
        curPlayerPos = state;
        HideShowMainButs(state == MenuState.Menu);
    }

    void HideShowMainButs(bool show)
    {
        obj.Front.Buttons.Active = show;
        // Depends on the saved chests, not on show, so each change of state refreshes it.
        obj.Front.Chests.Active = GSave.chestSaved > 0;
    }

    /// <summary>
    /// When closing, state is ignored and beneath becomes the current state.
    /// </summary>
    void ShowWindow(GameWindow window, bool show, MenuState state, MenuState beneath = MenuState.Menu)
    {
        window.Active = show;
        Enter(show ? state : beneath);
    }

    void ShowExitMessage()
    {
        Ask(MenuState.Exit, MenuText.QuitQuestion, Tone.Danger);
        // Must follow Ask, which writes the general title and the Yes and No captions that these
        // replace.
        var box = obj.Question;
        (box.Title, box.Yes.Text, box.No.Text) = (MenuText.QuitTitle, MenuText.Quit, MenuText.Cancel);
    }

    void Ask(MenuState state, string question, Tone yes)
    {
        var box = obj.Question;
        (box.Title, box.Message.Text) = (MenuText.MessageTitle, question);
        (box.Yes.Text, box.Yes.Tone, box.No.Text) = (MenuText.Yes, yes, MenuText.No);
        // Read before ShowWindow, which overwrites curPlayerPos.
        beneathQuestion = curPlayerPos;
        ShowWindow(box, true, state);
    }

    void CloseQuestion() => ShowWindow(obj.Question, false, curPlayerPos, beneathQuestion);

    void MessageOk()
    {
        // Taken before CloseQuestion puts back the state beneath. For Exit asked over Menu, asked
        // stays Exit while curPlayerPos is Menu again, so the action starts from the restored
        // state.
        var asked = curPlayerPos;
        CloseQuestion();
        switch (asked)
        {
            case MenuState.Exit:
                Host.Current.RequestQuit();
                break;
            case MenuState.RemoveSave:
                ShowPersSelect(true);
                break;
            case MenuState.Surv:
                SetSurvival(true);
                break;
            case MenuState.Endless:
                BeginRunStart(RunStart.New);
                break;
            case MenuState.CloudWarn:
                LoadGameFromCloud();
                break;
        }
    }

    void ShowNote(MenuState state, string title, string text)
    {
        (obj.Note.Title, obj.Note.Message.Text, obj.Note.Ok.Text) = (title, text, GameText.Ok);
        beneathNote = curPlayerPos;
        ShowWindow(obj.Note, true, state);
    }

    void CloseNote() => ShowWindow(obj.Note, false, curPlayerPos, beneathNote);
}
