namespace Skarnwardens.Adventure;

// The cave's breaks between fights.
sealed partial class Game
{
    const int RestRewardFrames = 5;

    int relaxVideoCounter;

    /// <summary>The rest stop's reward was asked for, and is granted a few frames later.</summary>
    public bool addRelaxReward { get; set; }

    /// <summary>Greets a cave run that was saved at a rest stop. It does not stop the game.</summary>
    public void ShowContinueRuinWind(bool show)
    {
        var window = obj.caveContinueWindow;
        ShowOver(WindowState.Game, window, WindowState.ContRuin, show);
        if (show)
        {
            window.Title = GameText.NoticeTitle;
            window.Message.Text = GameText.CaveContinue;
            window.Ok.Text = GameText.GoOn;
            return;
        }
        GD.numKillAtRuin = 0;
        GD.closeGameShop = 1;
        createCastleMob(false);
    }

    void UpdateRestStop()
    {
        if (obj.restStop is { Active: true, IsSaving: true } && !IsSavePending)
            obj.restStop.IsSaving = false;
        if (!addRelaxReward || ++relaxVideoCounter < RestRewardFrames)
            return;
        (addRelaxReward, relaxVideoCounter) = (false, 0);
        RelaxEndVideo();
    }

    void RelaxEndVideo()
    {
        pSpriteScr.takeDamage(pSpriteScr.maxHp.Truncate());
        GSave.persData.potions++;
        skillPanelScr.cheackBottle();
    }
}
