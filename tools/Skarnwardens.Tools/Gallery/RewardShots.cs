/*
 * Builds shots of the reward window and the special offer, each a delegate that starts a run on
 * its stage and drives it through Player. Nothing is played while the list is built; that happens
 * when Shot.SetUp calls Reach. Shots that need a level write it to the static GSave after StartRun
 * and before the window opens.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The Guild's reward with each extra, and the special offer.</summary>
sealed class RewardShots : IShotList
{
    const int MostOpenings = 400;

    public IEnumerable<Shot> Shots =>
    [
        new("mini-reward-buttons", stage =>
        {
            var player = new Player(stage).StartRun();
            player.EarnReward();
            player.AwaitSpecialOffer();
        }),
        new("mini-reward-offer", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.persData.level = 12;
            player.OpenReward();
        }),
        Extra(RewardType.Gold),
        Extra(RewardType.Potions),
        Extra(RewardType.Chests),
        Offer("choose-gold", RewardType.Gold, haggle: false),
        Offer("choose-potion", RewardType.Potions, haggle: false),
        Offer("take", RewardType.Gold, haggle: true),
    ];

    /// <summary>The window with its extra rolled: the Guild is asked again until it gives this kind.</summary>
    static Shot Extra(RewardType type) =>
        new($"mini-reward-extra-{type.ToString().ToLowerInvariant()}", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.persData.level = 12;
            // A match returns at once and leaves the window open for the picture; a miss taps
            // TakeAll before the next opening. After 400 misses the loop ends without an
            // exception.
            for (var opening = 0; opening < MostOpenings; opening++)
            {
                var window = player.OpenReward();
                player.Tap(window.Offer);
                if (player.Game.rewardBonus.ExtraType == type)
                    return;
                player.Tap(window.TakeAll);
            }
        });

    static Shot Offer(string name, RewardType choice, bool haggle) =>
        new($"mini-offer-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.persData.level = 23;
            var window = player.OpenSpecialOffer();
            // Gold taps its own option and any other type the potion one.
            player.Tap(choice == RewardType.Gold ? window.GoldOption : window.PotionOption);
            if (haggle)
                player.Tap(window.Action);
        });
}
