using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// The reward window: after sixteen fights survived, gold by the hero's level, and on request a random extra of gold,
/// potions or a chest. It closes only by taking, and taking starts the count of fights anew.
/// </summary>
sealed class RewardBonusScr
{
    const int GoldPerLevel = 500;
    const int RecheckFrames = 60;
    const int RollRange = 1000;
    const int GoldRollMax = 500;
    const int PotionRollMax = 970;
    const float LeastGoldShare = 1.5f, MostGoldShare = 2.5f;
    const int LeastPotions = 1, MostPotions = 2;

    readonly Game game;
    readonly RewardBonusView view;

    public RewardBonusScr(Game game, RewardBonusView view)
    {
        (this.game, this.view) = (game, view);
        game.OnClick(view.Take, TakeReward);
        game.OnClick(view.Offer, StartVideo);
        game.OnClick(view.TakeAll, TakeAllReward);
    }

    /// <summary>The gold of the reward, fixed as the window opens.</summary>
    public int reward { get; private set; }

    /// <summary>The kind of the extra once rolled, as the number of its <see cref="RewardType"/>.</summary>
    public int rndType { get; private set; }

    /// <summary>How much of its kind the extra is.</summary>
    public int itemNum { get; private set; }

    public RewardType ExtraType => (RewardType)rndType;

    /// <summary>Frames until the offer is looked at again.</summary>
    int videoTimer;

    /// <summary>Frames until the window is shown anew: the ads manager's word that a video closed early.</summary>
    public int timerForSRW { get; set; }

    /// <summary>Frames until the extra is rolled: the ads manager's word that a video was watched.</summary>
    public int timerForEV { get; set; }

    public void ShowRewardWind()
    {
        game.ShowPausing(view, WindowState.Reward, true);
        videoTimer = RecheckFrames;
        (view.Title, view.Message.Text) = (GameText.RewardsTitle, GameText.RewardsIntro);
        reward = GSave.persData.level * GoldPerLevel + GoldPerLevel;
        view.BaseReward.Amount.Text = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.ShowsExtra = false;
        (view.Notice.Text, view.Take.Text, view.Offer.Text, view.TakeAll.Text) =
            (GameText.ExtraRewardHint, GameText.TakeReward, GameText.TakeExtraReward, GameText.TakeReward);
        (view.Notice.Active, view.Take.Active, view.Offer.Active, view.TakeAll.Active) = (true, true, true, false);
        view.NoOffer.Text = OwnText.NoExtraReward;
        view.NoOffer.Active = !SC.AdsCheack(AdRewardTag.Bonus);
        GD.rewardBonusTimerEnd = Game.FightsPerReward;
    }

    /// <summary>Asking for more: without videos the extra is rolled at once.</summary>
    void StartVideo()
    {
        if (GSave.noVideoAds == 1)
            EndVideo();
        else
            SC.AdsRedirect(AdCommand.Show, AdRewardTag.Bonus, AdRewardTag.Bonus);
    }

    /// <summary>Rolls the extra: gold half the time, potions most of the rest, a chest rarely.</summary>
    void EndVideo()
    {
        view.Active = true;
        var roll = Rng.Range(0, RollRange);
        var share = Rng.Range(LeastGoldShare, MostGoldShare);
        (rndType, itemNum) = roll switch
        {
            <= GoldRollMax => ((int)RewardType.Gold, (int)(reward * share)),
            <= PotionRollMax => ((int)RewardType.Potions, Rng.Range(LeastPotions, MostPotions + 1)),
            _ => ((int)RewardType.Chests, 1),
        };
        view.ExtraReward.Show(ExtraType, itemNum);
        view.ShowsExtra = true;
        (view.Offer.Active, view.Take.Active, view.Notice.Active, view.TakeAll.Active) = (false, false, false, true);
        game.audioM.PlaySnd(SoundId.reward);
    }

    void TakeReward()
    {
        game.hpPanel.ChangeGold(reward);
        CloseRewardWind();
    }

    void TakeAllReward()
    {
        game.hpPanel.ChangeGold(reward);
        RewardPayment.Pay(game, ExtraType, itemNum);
        CloseRewardWind();
    }

    void CloseRewardWind()
    {
        game.ShowPausing(view, WindowState.Reward, false);
        GD.rewardBonusTimer = 0;
    }

    /// <summary>Each frame while the window is shown.</summary>
    public void Update()
    {
        if (!view.Active)
            return;
        if (view.Offer.Active && --videoTimer <= 0)
        {
            videoTimer = RecheckFrames;
            if (view.NoOffer.Active && SC.AdsCheack(AdRewardTag.Bonus))
                view.NoOffer.Active = false;
        }
        if (timerForSRW > 0 && --timerForSRW == 0)
            ShowRewardWind();
        if (timerForEV > 0 && --timerForEV == 0)
            EndVideo();
    }
}
