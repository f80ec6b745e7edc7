using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The reward window after every sixteen fights, the special offer every few minutes, and what the ads manager
// hands back to the adventure.
sealed partial class Game
{
    const float SpecialOfferInterval = 210, SpecialOfferIntervalInCaveOrTournament = 240;
    const float SpecialOfferRetry = 60;

    public RewardBonusScr rewardBonus { get; private set; } = null!;
    public SpecOfferScr specOffer { get; private set; } = null!;

    /// <summary>A video is playing: the adventure stands still, but for the back key.</summary>
    public bool globalPause { get; set; }

    /// <summary>Frames until the special-offer button is hidden, once a video has closed.</summary>
    public int hideSpecButton { get; set; }

    void WireRewards()
    {
        rewardBonus = new RewardBonusScr(this, obj.rewardWindow);
        specOffer = new SpecOfferScr(this, obj.specialOffer);
        OnClick(obj.rewardButton, rewardBonus.ShowRewardWind);
        OnClick(obj.specialOfferButton, () => ShowSpecialWind(true));
        ClosedBy(obj.specialOffer, ShowSpecialWind);
    }

    public void ShowSpecialButton(bool show)
    {
        obj.specialOfferButton.Active = show;
        if (show)
            obj.specialOfferButton.Text = GameText.SpecialOffer;
    }

    /// <summary>Opens the special offer, or closes it; a prize already haggled for is paid on the way out.</summary>
    public void ShowSpecialWind(bool show)
    {
        ShowPausing(obj.specialOffer, WindowState.SpecialWind, show);
        if (show)
        {
            specOffer.ShowSpecOffer(0);
            ShowSpecialButton(false);
            return;
        }
        if (specOffer.IsTakeStage)
            specOffer.PayReward();
        GD.timerSpecOffer = 0;
    }

    /// <summary>The healer's or the forge's gift of gold, to whichever of the two is open.</summary>
    public void GrantCraftGift()
    {
        if (obj.healer.Active)
            healerScr.Bonus.canTakeReward = true;
        else if (obj.forge.Active)
            blackSmithScr.Bonus.canTakeReward = true;
    }

    /// <summary>One more spin of the fortune wheel; it is kept with the next global save.</summary>
    public void GrantWheelSpin()
    {
        GSave.wheelNum++;
        WheelSpinGranted();
    }

    /// <summary>A bonus chest has joined the run's; the chest button shows that chests wait.</summary>
    public void ShowChestBadge() => ChestsGained();

    /// <summary>The fortune wheel shows its new number of spins.</summary>
    partial void WheelSpinGranted();

    /// <summary>The bonus-chest button marks the chests held.</summary>
    partial void ChestsGained();

    /// <summary>Each frame, under any window.</summary>
    void UpdateRewards()
    {
        if (Time.Scale > 0)
            CountTowardSpecialOffer();
        if (hideSpecButton > 0 && --hideSpecButton == 0)
            ShowSpecialButton(false);
        rewardBonus.Update();
        specOffer.Update();
        dScreen.ServeRewardVideo();
        dScreen.RecheckRevive();
    }

    /// <summary>It follows the count of won fights in every frame, under any window and during start-up too.</summary>
    void UpdateRewardButton() =>
        obj.rewardButton.Active = GD.rewardBonusTimer >= GD.rewardBonusTimerEnd && SC.AdsCheack(AdRewardTag.Bonus);

    void CountTowardSpecialOffer()
    {
        if (obj.specialOfferButton.Active || obj.specialOffer.Active)
            return;
        if (GD.timerSpecOffer < GD.timerSpecOfferMax)
        {
            GD.timerSpecOffer += Time.UnscaledDelta;
            return;
        }
        if (!SC.AdsCheack(AdRewardTag.Gold))
        {
            GD.timerSpecOffer -= SpecialOfferRetry;
            return;
        }
        GD.timerSpecOfferMax = Mode.IsCaveOrTournament ? SpecialOfferIntervalInCaveOrTournament : SpecialOfferInterval;
        GD.timerSpecOffer = 0;
        ShowSpecialButton(true);
    }
}
