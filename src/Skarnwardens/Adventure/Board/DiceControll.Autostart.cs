namespace Skarnwardens.Adventure;

sealed partial class DiceControll
{
    const int CountdownSeconds = 10;

    float waitTimer;

    /// <summary>The countdown stands still behind a window that was opened from the stop.</summary>
    bool stopTimer;

    public bool autoStart { get => obj.autostartToggle.IsOn; private set => obj.autostartToggle.IsOn = value; }

    /// <summary>The countdown to an automatic roll is shown.</summary>
    public bool timerPause { get; private set; }

    /// <summary>Hands a stop back to the board: the roll button, or with automatic rolling a fresh countdown.</summary>
    /// <param name="frozen">Holds the countdown until the next call, while a window is open.</param>
    public void setDiceTimer(bool frozen)
    {
        if (game.RunIsOver)
            return;
        if (autoStart)
        {
            (timerPause, waitTimer, game.cellOwed) = (true, CountdownSeconds, false);
            obj.dicePanel.ShowCountdown(CountdownSeconds);
        }
        else
        {
            canMove();
        }
        stopTimer = frozen;
    }

    /// <summary>The countdown's step of one frame.</summary>
    public void changeWaitTimerText()
    {
        if (!timerPause || stopTimer)
            return;
        var shown = SecondsLeft;
        waitTimer -= Time.Delta;
        if (waitTimer <= 0)
            canMove();
        else if (SecondsLeft != shown)
            obj.dicePanel.ShowCountdown(SecondsLeft);
    }

    /// <summary>Switches automatic rolling off, or asks before switching it on.</summary>
    public void ClickChangeAutostart()
    {
        if (autoStart)
        {
            autoStart = false;
            if (timerPause)
                canMove();
        }
        else if (game.curPlayerPos == WindowState.Game)
        {
            ShowAutostartDialog(true);
        }
        game.Click();
    }

    public void ClickCancelAutoStart()
    {
        ShowAutostartDialog(false);
        game.Click();
    }

    int SecondsLeft => (int)MathF.Ceiling(waitTimer);

    void WireAutostart()
    {
        obj.autostartToggle.Clicked += ClickChangeAutostart;
        obj.autostartDialog.Yes.Clicked += ClickAcceptAutostart;
        obj.autostartDialog.No.Clicked += ClickCancelAutoStart;
    }

    void ClickAcceptAutostart()
    {
        ShowAutostartDialog(false);
        autoStart = true;
        if (!dropDice)
            clickControll();
        game.Click();
    }

    // The game waits for the answer, or a road encounter could open over the question and take its back key.
    void ShowAutostartDialog(bool show) => game.ShowPausing(obj.autostartDialog, WindowState.Autostart, show);
}
