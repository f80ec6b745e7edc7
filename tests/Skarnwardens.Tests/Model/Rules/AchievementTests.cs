/*
 * Checks the counters behind achievements and the unlocks they cause. AchiScr adds an amount to a
 * counter, and on reaching the threshold it marks the achievement, calls ReportUnlock and shows a
 * banner; the tests collect the calls in a list.
 */
namespace Skarnwardens.Tests.Model.Rules;

public class AchievementTests : RulesTest
{
    readonly List<AchievementId> reported = [];

    /// <summary>
    /// This runs after the base constructor has started the host, so the callback is not lost to
    /// the reset of a new process.
    /// </summary>
    public AchievementTests() => AchiScr.ReportUnlock = reported.Add;

    /// <summary>
    /// With sign -1 the counter runs downwards and unlocks at minus the threshold.
    /// </summary>
    [Theory]
    [InlineData((int)AchievementId.GoldEarned1, 100_000, 1)]
    [InlineData((int)AchievementId.TapDamage1, 1_000_000, -1)]
    public void A_tier_unlocks_once_when_its_counter_is_large_enough(int tier, int threshold, int sign)
    {
        var first = (AchievementId)tier;
        AchiScr.CheackTiers(first, sign * (threshold - 1));
        Assert.Empty(reported);
        Assert.True(SC.GACountCheck);

        AchiScr.CheackTiers(first, sign);
        Assert.Equal([first], reported);
        Assert.True(SC.GAchiCheck);

        AchiScr.CheackTiers(first, sign);
        Assert.Equal([first], reported);
        Assert.Equal(["NEW ACHIEVEMENT"], Adventure.Banners);
        // One call advances all five tiers of the family, so five counters hold the same sum, such
        // as 100,001.
        Assert.Equal(5, GSave.globalAchiCount.Count(count => count == sign * (threshold + 1)));
    }

    [Theory]
    [InlineData(2_000_000_000, int.MaxValue)]
    [InlineData(-2_000_000_000, int.MinValue)]
    public void A_counter_stops_at_its_limit(int amount, int limit)
    {
        // Twice 2,000,000,000 is more than an int holds; without the stop it would wrap to
        // -294,967,296.
        AchiScr.Cheack(AchievementId.GoldMined, amount);
        AchiScr.Cheack(AchievementId.GoldMined, amount);
        Assert.Equal(limit, GSave.globalAchiCount[AchievementId.GoldMined]);
    }

    [Fact]
    public void A_new_process_tells_nobody_from_the_last()
    {
        Restart(new HostSettings());
        AchiScr.Cheack(AchievementId.FirstStory);

        Assert.Equal(1, GSave.globalAchi[AchievementId.FirstStory]);
        Assert.Empty(reported);
        Assert.Empty(Adventure.Banners);
    }
}
