namespace Skarnwardens.Model;

/// <summary>The balance formulas: damage, the worth of coins, and what the road puts in the hero's way.</summary>
static partial class BD
{
    const int LastLevelOfSmallCoins = 5;
    const float LargeCoinMin = 1.5f;
    const float LargeCoinMax = 3;

    const float TravelPerMonsterLevel = 100;
    const int MaxMonsterLead = 7;
    const int MaxMonsterLeadInSurvival = 8;

    const int SmallestCastle = 3;
    const int LevelsPerCastleFight = 8;

    /// <summary>The gold in one coin, at least 1.</summary>
    public static int coinSumm(CoinSource source)
    {
        var gold = Rng.Range(1f, GSave.pasiveSkillParam.coinMax).AddPercent(GSave.pasiveSkillParam.lepCoinPercent);
        if (source == CoinSource.Hero)
            gold = MathF.Min(gold, GSave.persData.gold);
        else if (GSave.persData.level > LastLevelOfSmallCoins)
            gold = Rng.Range(MathF.Max(1, LargeCoinMin * gold), LargeCoinMax * gold);
        return MathF.Max(1, gold).Truncate();
    }

    /// <summary>Monsters gain on the hero as the run goes on, up to a limit; the cell adds its grade.</summary>
    public static int mobLevelSelect(CellType cell)
    {
        var hero = GSave.persData.level;
        var maxLead = GSave.levelData.survivalFlag == 1 ? MaxMonsterLeadInSurvival : MaxMonsterLead;
        var lead = (GSave.statisticData.travel / TravelPerMonsterLevel).Truncate().SaturatingAdd(Between(-1, 1));
        // Too far ahead, the monster falls back to about a level below the limit.
        if (lead > maxLead)
            lead = maxLead - 1 + Between(-1, 1);

        return Math.Max(0, cell switch
        {
            CellType.Town => 0,
            CellType.EasyFight => hero + lead + Between(-1, 1),
            CellType.MediumFight => hero + lead + Between(1, 2),
            CellType.HardFight => hero + lead + Between(2, 3),
            CellType.Leprechaun => hero + Between(1, 4),
            _ => hero + lead,
        });
    }

    /// <summary>Of six chests two are monsters, three are plain and one may hold a creature.</summary>
    public static ChestType ChestType()
    {
        // The last of three kinds draws again, between itself and the plain chest.
        var chest = (Model.ChestType)Between((int)Model.ChestType.Monster, (int)Model.ChestType.Creature);
        return chest == Model.ChestType.Creature
            ? (Model.ChestType)Between((int)Model.ChestType.Plain, (int)Model.ChestType.Creature)
            : chest;
    }

    /// <summary>Sizes the next castle by the hero's level.</summary>
    public static void ChangeNumFightInCastle()
    {
        GD.numFightInCastle.total = SmallestCastle + GSave.persData.level / LevelsPerCastleFight;
        GD.numFightInCastle.left = 0;
    }

    static int Between(int least, int most) => Rng.Range(least, most + 1);
}
