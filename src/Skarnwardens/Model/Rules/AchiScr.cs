namespace Skarnwardens.Model;

/// <summary>Counts toward the achievements and unlocks them. The next global save stores both.</summary>
static class AchiScr
{
    const int TiersInFamily = 5;

    /// <summary>Told of each unlock, once; the game services listen here.</summary>
    public static Action<AchievementId>? ReportUnlock;

    /// <summary>Advances a counter. Damage counts downward, so it is the counter's size that unlocks.</summary>
    public static void Cheack(AchievementId id, int amount = 1)
    {
        var count = GSave.globalAchiCount[id] = GSave.globalAchiCount[id].SaturatingAdd(amount);
        SC.GACountCheck = true;
        if (Math.Abs((long)count) < GD.globalAchiResult[id] || GSave.globalAchi[id] != 0)
            return;

        GSave.globalAchi[id] = 1;
        SC.GAchiCheck = true;
        SC.adventure?.QueueBanner(BannerText.NewAchievement);
        ReportUnlock?.Invoke(id);
    }

    /// <summary>Advances all five tiers of the family that begins with <paramref name="firstTier"/>.</summary>
    public static void CheackTiers(AchievementId firstTier, int amount = 1)
    {
        for (var tier = 0; tier < TiersInFamily; tier++)
            Cheack(firstTier + tier, amount);
    }
}
