namespace Skarnwardens.Menu;

// The fade that the menu comes out of, and the one that starts a run.
sealed partial class MainMenu
{
    const float FadeOutRate = 2;
    const float FadeInRate = 5;

    /// <summary>
    /// The fade to a run counts no frame as longer than this: a stall does not skip the fade, and a machine too slow
    /// for five frames a second still gets through it.
    /// </summary>
    const float LongFrame = 0.2f;

    RunStart typeStart;
    bool ltHide;
    bool nextSceneStartLoad;

    enum RunStart
    {
        New,
        Stored,
    }

    GameMode ChosenSlot => selectedNewGameNum.IsEndless ? GameModes.EndlessOf(baseStoryGameNum) : selectedNewGameNum;

    void BeginRunStart(RunStart start)
    {
        (typeStart, obj.Fader.Alpha, obj.Fader.Active) = (start, 0, true);
        SetLeaving(true);
    }

    void SetLeaving(bool leaving)
    {
        ltHide = obj.Fader.BlocksTaps = leaving;
        audioM.changeVolNum = leaving ? 0 : 1;
    }

    void UpdateFade()
    {
        var fader = obj.Fader;
        if (!ltHide)
        {
            fader.Alpha = Easing.Approach(fader.Alpha, 0, FadeInRate * Time.UnscaledDelta);
            fader.Active = fader.Alpha > 0;
        }
        else if (!nextSceneStartLoad)
        {
            fader.Alpha = Easing.Approach(fader.Alpha, 1, FadeOutRate * MathF.Min(Time.UnscaledDelta, LongFrame));
            if (fader.Alpha >= 1)
                EndLevelTween();
        }
    }

    void EndLevelTween()
    {
        if (typeStart == RunStart.New)
        {
            SC.CreatePersData(ChosenSlot, baseStoryGameNum, loadLvl: true, survivalMode);
        }
        else if (!SC.LoadGame(loadL: true, afterDeath: false, money: 0, ChosenSlot))
        {
            SetLeaving(false);
            ShowNote(MenuState.Refused, OwnText.RunRefusedTitle, OwnText.RunRefused);
            return;
        }
        nextSceneStartLoad = true;
    }
}
