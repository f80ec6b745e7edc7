using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public RewardBonusView RewardWindow => Game.obj.rewardWindow;

    public SpecOfferView SpecialOffer => Game.obj.specialOffer;

    /// <summary>Counts enough fights survived for the Guild's reward, and waits for its button.</summary>
    public void EarnReward()
    {
        GD.rewardBonusTimer = GD.rewardBonusTimerEnd;
        WaitUntil(() => CanTap(Game.obj.rewardButton));
    }

    /// <summary>Opens the Guild's reward by its button, once enough fights have been survived.</summary>
    public RewardBonusView OpenReward()
    {
        EarnReward();
        Tap(Game.obj.rewardButton);
        Stage.Settle();
        return RewardWindow;
    }

    /// <summary>Lets the time before the special offer run out, and waits for its button.</summary>
    public void AwaitSpecialOffer()
    {
        GD.timerSpecOffer = GD.timerSpecOfferMax;
        WaitUntil(() => CanTap(Game.obj.specialOfferButton));
    }

    /// <summary>Opens the special offer by its button.</summary>
    public SpecOfferView OpenSpecialOffer()
    {
        AwaitSpecialOffer();
        Tap(Game.obj.specialOfferButton);
        Stage.Settle();
        return SpecialOffer;
    }
}
