namespace Skarnwardens.Menu;

/// <summary>The seven-day reward for coming back: each new day adds to what waits, and taking it banks it for later runs.</summary>
static class DayReward
{
    public const int CycleDays = 7;

    /// <summary>What each day of the cycle pays. Every day pays gold or chests, never neither.</summary>
    public static readonly IReadOnlyList<int> goldReward = [5000, 15000, 0, 30000, 0, 50000, 0];

    public static readonly IReadOnlyList<int> chestReward = [0, 0, 1, 0, 2, 0, 3];

    public static bool Waiting => GSave.dayRGold > 0 || GSave.dayRChest > 0;

    /// <summary>How many days of the present cycle are counted: 1 to 7, and 0 before the first.</summary>
    public static int CountedInCycle => GSave.dayPlayed - CycleDays * ((GSave.dayPlayed - 1) / CycleDays);

    /// <summary>
    /// Counts today if its weekday differs from the last counted one. Only the weekday is compared, so a week away
    /// adds nothing and a month away adds one day.
    /// </summary>
    public static void CheackReward()
    {
        var weekday = (int)Device.Now.DayOfWeek;
        if (weekday != GSave.dayReward)
        {
            GSave.dayPlayed = GSave.dayReward == -1 ? 1 : GSave.dayPlayed + 1;
            GSave.dayLounch = 0;
            GSave.dayReward = weekday;
            SaveNewReward();
        }
        SC.GRewardCheck = true;
    }

    static void SaveNewReward()
    {
        var day = CycleIndex(GSave.dayPlayed);
        GSave.dayRGold += goldReward[day];
        GSave.dayRChest += chestReward[day];
        SC.GRewardCheck = true;
        WriteDays();
    }

    /// <summary>Gold raises the purse of every later run; chests join the saved ones.</summary>
    public static void TakeReward()
    {
        if (GSave.dayRChest > 0)
            GSave.chestSaved += GSave.dayRChest;
        if (GSave.dayRGold > 0)
            GSave.globalData.startGold += GSave.dayRGold;
        (GSave.dayRGold, GSave.dayRChest, SC.GRewardCheck) = (0, 0, true);
        WriteDays();
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
    }

    /// <param name="dayPlayed">1 or more.</param>
    public static int CycleIndex(int dayPlayed) => dayPlayed - CycleDays * ((dayPlayed - 1) / CycleDays) - 1;

    // What waits is written at once, so that a crash between a new day and the next global save loses nothing.
    static void WriteDays()
    {
        Prefs.SetInt(nameof(GSave.dayReward), GSave.dayReward);
        Prefs.SetInt(nameof(GSave.dayPlayed), GSave.dayPlayed);
        Prefs.SetInt(nameof(GSave.dayRGold), GSave.dayRGold);
        Prefs.SetInt(nameof(GSave.dayRChest), GSave.dayRChest);
        SC.SaveToDisk(FlushReason.Reward);
    }
}
