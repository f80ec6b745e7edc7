using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>How a run comes to its end screen.</summary>
enum EndKind
{
    Death,

    /// <summary>A victory, or the fall that ends every descent into the cave.</summary>
    Win,
}

/// <summary>The end of a run: the road fades out, to the death window or to the closing story and the reward.</summary>
sealed class deathScreen(Game game)
{
    const float WaitSeconds = 2;
    const float FadeRate = 0.5f;
    const int RevivePotions = 2;

    /// <summary>While the revive cannot be offered, it is asked for again after so many frames.</summary>
    const int ReviveAskFrames = 60;

    /// <summary>The states of <see cref="rewardVideoPlay"/>: none, playing, watched to the end, left before it.</summary>
    public const int NoVideo = 0, VideoPlaying = 1, VideoWatched = 2, VideoLeft = 3;

    EndKind wType;
    float timer = WaitSeconds;
    string[] endTexts = [];
    int pageNum;
    int videoTimer = ReviveAskFrames;

    /// <summary>The screen has been opened. It never closes: the scene ends with it.</summary>
    public bool startShow => View.Active;

    EndScreenView View => game.obj.deathScreen;

    /// <summary>The revive's video; the ads manager sets how it ended, and the next frame acts on it.</summary>
    public int rewardVideoPlay { get; set; }

    static GameMode Mode => GSave.levelData.gameType;

    /// <summary>Only the first call counts, for a run ends once.</summary>
    public void startDeathScreen(EndKind wt)
    {
        if (startShow)
            return;
        wType = wt;
        GD.closeGameShop = 0;
        View.Open(wt);
        game.dControll.CancelCanMove();
        if (wt == EndKind.Win && game.dControll.autoStart)
            game.dControll.ClickChangeAutostart();
    }

    /// <summary>The fade's step of one frame.</summary>
    public void changeAlpha()
    {
        var fon = View.Fon;
        if (!startShow || fon.Alpha >= 1)
            return;
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }
        fon.Alpha = Easing.Approach(fon.Alpha, 1, FadeRate * Time.Delta);
        if (fon.Alpha >= 1)
            showElements();
    }

    void showElements()
    {
        if (wType == EndKind.Death)
            ShowDefeat();
        else
            ShowVictory();
    }

    void ShowDefeat()
    {
        var (survival, tournament) = (RunEnding.HasSurvivalOption, Mode == GameMode.Tournament);
        var text = survival ? StoryText.SurvivalDeath : tournament ? StoryText.TournamentDeath : StoryText.Death;
        var window = View.ShowDefeat(text);
        window.Revive.Active = survival || !tournament;
        window.End.Active = survival || tournament;
        window.Continue.Active = !window.End.Active;
        window.Revive.Clicked += RequestRevive;
        window.Continue.Clicked += () => ReloadAfterDeath(potions: 0);
        window.End.Clicked += EndRun;
        if (window.Revive.Active)
            AskForRevive(window);
    }

    /// <summary>Each frame: a revive that could not be offered is asked for again, now and then.</summary>
    public void RecheckRevive()
    {
        if (View.Defeat is not { Active: true, Revive: { Active: true, Enabled: false } } window || --videoTimer > 0)
            return;
        videoTimer = ReviveAskFrames;
        AskForRevive(window);
    }

    static void AskForRevive(DefeatView window) => window.ShowReviveReady(SC.AdsCheack(AdRewardTag.Death));

    /// <summary>The reward is paid before the story is read, so that leaving halfway loses nothing.</summary>
    void ShowVictory()
    {
        endTexts = Mode.IsEndless ? [] : StoryText.EndingPages(Mode, GSave.curPersNum, RunEnding.IsLastTournamentStage);
        View.PrepareVictory(RunEnding.Win());
        game.OnClick(View.Story!.Next, NextPage);
        View.Reward!.Exit.Clicked += EndRun;
        NextPage();
    }

    void NextPage()
    {
        var reading = pageNum < endTexts.Length;
        (View.Story!.Active, View.Reward!.Active) = (reading, !reading);
        if (reading)
            View.Story.Show(endTexts, pageNum++);
        else
            game.audioM.PlaySnd(SoundId.reward);
    }

    void EndRun()
    {
        RunEnding.Close();
        game.ExitGame();
    }

    /// <summary>Without videos the revive is granted at once; otherwise it waits for the video to end.</summary>
    void RequestRevive()
    {
        if (GSave.noVideoAds == 1)
        {
            ReloadAfterDeath(RevivePotions);
            return;
        }
        game.Click();
        SC.AdsRedirect(AdCommand.Show, AdRewardTag.Death, AdRewardTag.Death);
    }

    /// <summary>Each frame: a video watched to the end revives the hero; either way the game runs again.</summary>
    public void ServeRewardVideo()
    {
        if (rewardVideoPlay is NoVideo or VideoPlaying)
            return;
        var watched = rewardVideoPlay == VideoWatched;
        rewardVideoPlay = NoVideo;
        Game.RestoreSpeed();
        if (watched)
            ReloadAfterDeath(RevivePotions);
    }

    /// <summary>Goes back to the last save, at full health and with the gold that the hero has now.</summary>
    void ReloadAfterDeath(int potions)
    {
        game.Click();

        // Nothing of this scene may act on the state that is loaded for the next one.
        game.obj.Active = false;

        // Until a new run's first save, the slot still holds the run before it.
        var isSaved = !SC.startSave && RunSlots.HoldsRun(Mode);
        if (!isSaved || !SC.LoadGame(loadL: true, afterDeath: true, GSave.persData.gold, Mode))
            RestartUnsaved();
        GSave.persData.potions += potions;
        GSave.statisticData.deaths++;
        GSave.globalData.deaths++;
        SC.GOtherCheck = true;
    }

    /// <summary>With no save to go back to, the run goes on as it is, and its next save writes all of it.</summary>
    static void RestartUnsaved()
    {
        GSave.persData.hp = GSave.persData.maxHp;
        SC.SetRunFlags(dirty: true);
        Host.Current.Scenes.Load((int)SceneIndex.Adventure);
    }
}
