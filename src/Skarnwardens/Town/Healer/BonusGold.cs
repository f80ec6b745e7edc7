using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>
/// The gift of gold that the healer and the forge each make once a visit. It is granted the moment it is taken, and
/// paid in the next frame; then the offer rests, and stays away until the hero arrives at the next such place.
/// </summary>
sealed class BonusGold(Game game, BonusOfferBar bar, Action refresh)
{
    const int GoldPerStep = 5000;
    const float LevelsPerStep = 10;
    const float RestAfterGift = 20;
    const float RestAfterGiftInCaveOrTournament = 30;
    const float RecheckSeconds = 2;

    /// <summary>Gifts taken at this visit.</summary>
    public int videoUsedCount { get; private set; }

    /// <summary>A gift that was granted and that the next frame pays.</summary>
    public bool canTakeReward { get; set; }

    /// <summary>What the gift is worth, fixed when the window opens.</summary>
    public int numGoldReward { get; private set; }

    /// <summary>Real seconds before the offer is looked at again.</summary>
    float waitVideoTimer;

    /// <summary>A gift is paid in the frame after the one that granted it, never in the middle of the tap.</summary>
    long grantedInFrame;

    /// <summary>The hero has arrived at a new place, which makes a new offer.</summary>
    public void NewVisit() => videoUsedCount = 0;

    /// <summary>What a gift of gold is worth: a step more every tenth level. The special offer pays the same.</summary>
    public static int GiftFor(int level) => (int)MathF.Ceiling((level + 1) / LevelsPerStep) * GoldPerStep;

    /// <summary>Starts afresh as the window opens.</summary>
    public void Open()
    {
        (waitVideoTimer, canTakeReward) = (0, false);
        bar.Ads.Active = bar.NoAds.Active = false;
        numGoldReward = GiftFor(GSave.persData.level);
    }

    /// <summary>Each frame while the window is open.</summary>
    public void Update()
    {
        if (waitVideoTimer > 0)
        {
            waitVideoTimer -= Time.UnscaledDelta;
            return;
        }
        if (canTakeReward && Time.Frame > grantedInFrame)
        {
            Pay();
            return;
        }
        if (!bar.Ads.Active && !bar.NoAds.Active)
        {
            bar.NoAds.Text = GameText.GiftNotYet;
            bar.NoAds.Active = true;
            return;
        }
        if (bar.Ads.Active)
            return;
        if (videoUsedCount == 0 && SC.AdsCheack(AdRewardTag.Gold))
            Offer();
        else
            waitVideoTimer = RecheckSeconds;
    }

    /// <summary>The offer's button: the gift is granted at once, or once its video was watched.</summary>
    public void ShowVideo()
    {
        videoUsedCount++;
        grantedInFrame = Time.Frame;
        if (GSave.noVideoAds == 1)
            canTakeReward = true;
        else
            SC.AdsRedirect(AdCommand.Show, AdRewardTag.Gold, AdRewardTag.Craft);
    }

    void Pay()
    {
        canTakeReward = false;
        waitVideoTimer = GSave.levelData.gameType.IsCaveOrTournament ? RestAfterGiftInCaveOrTournament : RestAfterGift;
        game.hpPanel.ChangeGold(numGoldReward);
        bar.NoAds.Text = GameText.GiftTaken;
        refresh();
        bar.Ads.Active = false;
        bar.NoAds.Active = true;
    }

    void Offer()
    {
        var amount = numGoldReward.ToString(CultureInfo.InvariantCulture);
        bar.OfferText.Text = $"{GameText.GiftOffer} {amount.In(Theme.Gold)} {GameText.GoldWord}";
        bar.Take.Text = GameText.Haggle;
        bar.NoAds.Active = false;
        bar.Ads.Active = true;
    }
}
