using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

sealed partial class FightScr
{
    const int CoinsPerFrame = 5;
    const int ValuesLostPerCoin = 3;
    const float SecondsBetweenCoinPictures = 0.1f;

    CoinSource targetCoinToCreate;
    double plCoinTimer = double.NegativeInfinity;

    /// <summary>Coins that are still to come out.</summary>
    public int numCoinToCreate { get; private set; }

    /// <summary>Lets coins pour out over the next frames, in place of any that are still to come.</summary>
    public void NewFallBonusGold(int count, CoinSource target = CoinSource.Monster) =>
        (numCoinToCreate, targetCoinToCreate) = (Math.Max(1, count), target);

    public void CreateCoinUpdate()
    {
        for (var made = 0; made < CoinsPerFrame && numCoinToCreate > 0; made++, numCoinToCreate--)
            createCoins(targetCoinToCreate);
    }

    public void createCoins(CoinSource target)
    {
        if (target == CoinSource.Hero && GSave.persData.gold <= 0)
            return;
        var value = BD.coinSumm(target);
        var pictureIsDue = Time.Now >= plCoinTimer + SecondsBetweenCoinPictures;
        if (pictureIsDue)
            plCoinTimer = Time.Now;
        if (!pictureIsDue && target == CoinSource.Monster && game.fightStart)
        {
            game.hpPanel.ChangeGold(value);
            return;
        }

        if (target == CoinSource.Hero)
            game.hpPanel.ChangeGold(-ValuesLostPerCoin * value);
        if (GSave.useCoinsInGame == 1)
            game.coinPull.Take().startAnim(CoinSpot(target), target, value);
        else
            CreditCoin(target, value);
    }

    /// <summary>Books a coin that has ended. One that ends as the hero's loss brings nothing.</summary>
    public void CreditCoin(CoinSource target, int value)
    {
        if (target == CoinSource.Hero)
            return;
        game.hpPanel.ChangeGold(value);
        game.obj.goldCounter.Pulse();
        if (target == CoinSource.Monster)
        {
            GSave.statisticData.coinsDropped += value;
            return;
        }
        GSave.statisticData.coinsFromMine += value;
        AchiScr.Cheack(AchievementId.GoldMined, value);
    }

    /// <summary>The escaping leprechaun takes every coin that has not reached the counter.</summary>
    public void LoseCoinsToLeprechaun()
    {
        foreach (var coin in game.obj.dropLayer.Children.OfType<GameCoin>().Where(coin => coin.Active).ToList())
            coin.GiveToLeprechaun();
    }

    Vector2 CoinSpot(CoinSource source) => source switch
    {
        CoinSource.Monster => LootSpot,
        CoinSource.House => Road.MeetingSpot,
        _ => Road.HeroSpot,
    };
}
