using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>Keeps the run's gold and its counter.</summary>
sealed partial class gameHPPanel(Game game)
{
    /// <summary>Every change of the run's gold comes through here; a price is passed negative.</summary>
    public void ChangeGold(int sum)
    {
        GSave.persData.gold = Math.Max(0, GSave.persData.gold + sum);
        game.obj.goldCounter.Show(GSave.persData.gold);
        if (sum <= 0)
        {
            GSave.statisticData.coinsSpent -= sum;
            return;
        }
        GSave.statisticData.coinsTotal += sum;
        GSave.globalData.coinsCollected += sum;
        AchiScr.CheackTiers(AchievementId.GoldEarned1, sum);
    }
}
