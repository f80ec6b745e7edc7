namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Opens the Guild's reward when it is earned, always asks for more, and takes all of it.</summary>
sealed class GuildReward : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.rewardWindow;
        if (!window.Active)
            return run.TryTap(run.View.rewardButton);
        return run.TryTap(window.Offer) || run.TryTap(window.TakeAll) || run.TryTap(window.Take);
    }
}

/// <summary>Opens each special offer, takes potions while few are left and gold otherwise.</summary>
sealed class SpecialOffer : ISituation
{
    const int FewPotions = 3;

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.specialOffer;
        if (!window.Active)
            return run.TryTap(run.View.specialOfferButton);
        var wanted = GSave.persData.potions < FewPotions ? RewardType.Potions : RewardType.Gold;
        if (run.Game.specOffer.selectedReward != wanted)
            return run.TryTap(wanted == RewardType.Gold ? window.GoldOption : window.PotionOption);
        return run.TryTap(window.Action);
    }
}
