using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.MiniGames;

/// <summary>
/// The special offer, made every few minutes of play: the player chooses gold or a potion, haggles for it, and takes
/// it. The choice is read as the prize is paid, and it stands as the preselection of the next offer.
/// </summary>
sealed class SpecOfferScr
{
    /// <summary>The tint of the prize that is not chosen, and of the one that is.</summary>
    static readonly Color colA = Color.White.WithAlpha(0.3f), colC = Color.White;

    readonly Game game;
    readonly SpecOfferView view;

    public SpecOfferScr(Game game, SpecOfferView view)
    {
        (this.game, this.view) = (game, view);
        game.OnClick(view.GoldOption, () => ChangeReward(RewardType.Gold));
        game.OnClick(view.PotionOption, () => ChangeReward(RewardType.Potions));
        game.OnClick(view.Action, PressButton);
    }

    public RewardType selectedReward { get; private set; } = RewardType.Gold;

    public int goldReward { get; private set; } = 1;

    int potReward = 1;

    /// <summary>1 while the prize is being chosen, 0 once it may be taken.</summary>
    public int videoReady { get; private set; } = 1;

    /// <summary>Set by the ads manager when the video was watched; the prize may be taken when it runs out.</summary>
    public int canTake { get; set; }

    /// <summary>The prize has been haggled for and waits to be taken.</summary>
    public bool IsTakeStage => videoReady == 0;

    /// <summary>Fills the window for a stage.</summary>
    /// <param name="stage">0 offers the prizes to choose from; any other lets the chosen one be taken.</param>
    public void ShowSpecOffer(int stage)
    {
        view.Title = GameText.SpecialOffer;
        if (stage != 0)
        {
            (view.Message.Text, view.Action.Text, view.Action.Tone, view.Action.Icon) =
                (GameText.SpecialOfferReady, GameText.SpecialOfferTake, Tone.Gold, Icons.Check);
            videoReady = 0;
            return;
        }
        (view.Message.Text, view.Action.Text, view.Action.Tone, view.Action.Icon) =
            (GameText.SpecialOfferChoose, GameText.Haggle, Tone.Confirm, null);
        goldReward = BonusGold.GiftFor(GSave.persData.level);
        view.GoldOption.Amount.Text = goldReward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        potReward = 1;
        view.PotionOption.Amount.Text = $"{potReward}";
        (videoReady, canTake) = (1, 0);
        ChangeReward(selectedReward);
    }

    void ChangeReward(RewardType num)
    {
        selectedReward = num;
        view.GoldOption.Tinted(num == RewardType.Gold ? colC : colA);
        view.PotionOption.Tinted(num == RewardType.Potions ? colC : colA);
    }

    void PressButton()
    {
        if (videoReady == 1)
        {
            if (GSave.noVideoAds == 1)
                ShowSpecOffer(1);
            else
                SC.AdsRedirect(AdCommand.Show, AdRewardTag.Gold, AdRewardTag.Gold);
            return;
        }
        game.ShowSpecialWind(false);
    }

    /// <summary>Pays the chosen prize; the window closes after.</summary>
    public void PayReward()
    {
        RewardPayment.Pay(game, selectedReward, selectedReward == RewardType.Potions ? potReward : goldReward);
        videoReady = 1;
        game.audioM.PlaySnd(SoundId.reward);
    }

    /// <summary>Each frame while the window is shown.</summary>
    public void Update()
    {
        if (!view.Active)
            return;
        if (canTake > 1)
        {
            canTake--;
        }
        else if (canTake == 1)
        {
            canTake = 0;
            ShowSpecOffer(1);
        }
    }
}
