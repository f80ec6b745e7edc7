namespace Skarnwardens.Adventure;

sealed partial class Game
{
    string[] startTexts = [];
    int curStartText;

    /// <summary>Opens the story with which this run begins.</summary>
    public void ShowStartText()
    {
        (startTexts, curStartText) = (StoryText.OpeningPages(GSave.levelData.gameType, GSave.curPersNum), 0);
        obj.startText.Portrait.Picture = WindowArt.Of(GSave.curPersNum);
        obj.startText.Show(startTexts, curStartText);
        obj.startText.Active = true;
    }

    void ChangeStartText()
    {
        Click();
        if (++curStartText < startTexts.Length)
            obj.startText.Show(startTexts, curStartText);
        else
            CloseStartText();
    }

    /// <summary>Only now does the run count as begun, so this is its first save.</summary>
    void CloseStartText()
    {
        if (GSave.levelData.gameType != GameMode.Endless)
            fightScr.GainExpForTournament();
        obj.startText.Active = false;
        SC.RequestRunSave();
    }
}
