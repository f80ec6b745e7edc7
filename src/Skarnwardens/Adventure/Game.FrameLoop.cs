/*
 * Runs one frame of the adventure: OnUpdate advances the start-up or steps the world, then serves
 * saves, rewards and the back key. UpdateMovingWorld runs only while Time.Scale is above zero, so
 * a window that sets it to zero freezes walking, mobs and dice, while UpdateStandingWorld goes on
 * beneath it. The distance left in gFon.totalDistance decides between Walk and Arrive, which share
 * the countdown to the next meeting.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// One frame of the adventure. The other controllers are stepped from here, so that their order is fixed.
sealed partial class Game
{
    const int MovesPerEncounter = 12;
    const float BossOverlayAlpha = 0.8f;
    const float FightHeatRate = 2;

    protected override void OnUpdate()
    {
        // After a revive, the state already belongs to the scene that comes next.
        if (Host.Current.Scenes.IsLoading)
            return;

        // While a video plays, the run waits for it to close.
        if (globalPause)
        {
            if (Host.Current.Input.BackPressed && !ltHide)
                BackButtonFunc();
            return;
        }
        if (IsStarting)
        {
            AdvanceStartUp();
        }
        else
        {
            fightScr.endFight();
            if (Time.Scale > 0)
                UpdateMovingWorld();
            UpdateStandingWorld();
        }

        UpdateRewardButton();
        GD.totalPlayTime += Time.UnscaledDelta;
        // Comes before UpdateRestStop, which clears the rest stop's saving mark only once no save
        // is pending.
        ServeOneSave();
        UpdateRestStop();
        if (!IsStarting)
            UpdateRewards();
        SC.SaveStatistic();
        // Read last, so a window opened or closed here changes Time.Scale for the next frame, not
        // halfway through this one.
        if (Host.Current.Input.BackPressed && !ltHide)
            BackButtonFunc();
    }

    /// <summary>What stands still under a window that stops the game.</summary>
    void UpdateMovingWorld()
    {
        GD.additionPotionTimer += Time.Delta;
        if (gFon.totalDistance > 0)
            Walk();
        else if (pSpriteScr.animType == HeroAction.Walk)
            Arrive();
        UpdateLoot();
        tempMC?.UpdateRun();
        UpdatePets();
        dControll.changeWaitTimerText();
        tempMC?.UpdateMob();
        dScreen.changeAlpha();
        hpPanel.updateData();
        ServeBanners();
        UpdateFightTimers();
        UpdateBossOverlay();
        // Heat gains 2 per real second of fight and loses 1 outside it, so a 10-second fight takes
        // 20 seconds to cool off.
        GSave.levelData.fightHeat += Time.UnscaledDelta * (fightStart ? FightHeatRate : -1);
        dControll.UpdateDC();
    }

    /// <summary>What goes on under any window.</summary>
    void UpdateStandingWorld()
    {
        UpdateLock();
        if (!fightStart)
            Regenerate();
        UpdateBuffs();
        skillPanelScr.updateSkill();
        GSave.levelData.runTime += Time.UnscaledDelta;
        GSave.levelData.runTimeCopy += Time.UnscaledDelta;
        GSave.statisticData.gameTime = GSave.levelData.runTime;
        UpdateFade();
        custom.Update();
        UpdateTown();
        StartGifts.GiveSupportPacks();
        while (StartGifts.TakeGoldPack() is { } gold)
            hpPanel.ChangeGold(gold);
    }

    void Walk()
    {
        gFon.changePosition();
        topLine.UpdateLine();
        // Arrive takes one off the count: from 12, the meeting opens on the walk after the twelfth
        // arrival, with under half a screen left. Without the reset it would open again as soon as
        // that walk went on.
        if (GD.canShowCustomMeet < 1 && gFon.totalDistance < GD.sW / 2)
        {
            GD.canShowCustomMeet = Mode.IsCaveOrTournament ? 1 : MovesPerEncounter;
            ShowCustomWind(true);
        }
    }

    void Arrive()
    {
        GD.canShowCustomMeet--;
        pSpriteScr.changeAnim(HeroAnim.Idle);
        topLine.setLinePosZero();
        locs.activateLevelObj();
        petScr?.petStartMove(PetPlace.Beside);
    }

    void UpdateBossOverlay()
    {
        var overlay = obj.bossOverlay;
        overlay.Alpha = Easing.Approach(overlay.Alpha, bossOverlay ? BossOverlayAlpha : 0, Time.Delta);
    }
}
