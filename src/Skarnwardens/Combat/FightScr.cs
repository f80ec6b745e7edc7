using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The fight's controller: it starts and ends fights, routes every hit, and hands out the rewards.</summary>
sealed partial class FightScr(Game game)
{
    const int CoinsLostAtDeath = 20;
    const float EscapeCurseChance = 2;
    const float CaptainBlessingChance = 10;
    const float NarrowWinShare = 0.1f;
    const float NarrowWinBlessingChance = 10;
    const float BlessingChance = 0.5f;
    const int KillsPerRestStop = 10;

    /// <summary>The cave's chain is topped up after every kill, so that only a rest stop ends it.</summary>
    const int CaveFightsAhead = 2;

    FightEnd? pendingEnd;
    bool heroHasFallen;

    /// <summary>Where the boss now fought stands among the random bosses still to meet; -1 for any other.</summary>
    public int bossInListNum { get; set; }

    static bool InCave => GSave.levelData.gameType == GameMode.Cave;

    /// <param name="wait">A banner is queued, and the blows begin once it has played.</param>
    public void startFight(bool wait)
    {
        if (game.tempMC is not { } monster)
            return;
        game.obj.vsBanner.Show();
        game.audioM.PlaySnd(SoundId.fightStart);
        game.hpPanel.addMobData(monster);
        if (!wait)
            BeginBlows();
        if (GSave.globalData.tapHintCount > 0)
            return;
        game.obj.tapHint.Show();
        game.ShowClickHelp(true);
    }

    /// <summary>Begins the fight that has waited for this banner, if it is one that announces a foe.</summary>
    public void BannerEnded(string text)
    {
        var isLeprechaun = text == BannerText.Leprechaun;
        var announcesFoe = isLeprechaun || text == BannerText.Boss || text == BannerText.TreasureKeeper;
        if (!announcesFoe || heroHasFallen || game.tempMC is not { hp: > 0 })
            return;
        BeginBlows();
        if (isLeprechaun)
            game.hpPanel.StartClock();
    }

    /// <summary>
    /// Asks for the fight's end, which the next frame carries out. A later request replaces an earlier one, but the
    /// hero's death stands: a kill or an escape that follows it must not credit a fallen hero with the fight.
    /// </summary>
    public void FixEndFight(FightEnd end)
    {
        if (!heroHasFallen)
            (pendingEnd, heroHasFallen) = (end, end == FightEnd.HeroDied);
    }

    /// <summary>Carries out the end that was asked for, if any.</summary>
    public void endFight()
    {
        if (pendingEnd is not { } end)
            return;
        pendingEnd = null;
        game.fightStart = game.obj.tapHint.Active = game.obj.vsBanner.Active = false;
        if (end == FightEnd.HeroDied)
            Lose();
        else
            Survive(end);
    }

    void BeginBlows()
    {
        game.pSpriteScr.changeAnim(HeroAnim.Attack);
        game.fightStart = true;
    }

    void Lose()
    {
        NewFallBonusGold(CoinsLostAtDeath, CoinSource.Hero);
        game.dScreen.startDeathScreen(InCave ? EndKind.Win : EndKind.Death);
        game.petScr?.petStartMove(PetPlace.Away);
        game.flyPetScr?.petStartMove(PetPlace.Away);
        GSave.globalData.deathCell = game.FightCell;
        game.audioM.PlaySnd(SoundId.fatalBlow);
    }

    void Survive(FightEnd end)
    {
        var escaped = end == FightEnd.LeprechaunEscaped;
        game.hpPanel.removeMobData();
        GainExp(escaped);
        GD.rewardBonusTimer++;
        FightReward(escaped);
        if (!escaped) game.ReportQuestProgress(QuestKind.WinFights);
        if (game.FightCell == CellType.Boss)
            StrikeBossOffList();
        else if (game.FightCell == CellType.AggressivePet)
            game.agrPetRun();

        if (end == FightEnd.LeprechaunKilled)
            SC.learnPassiveSkill(SkillId.LeprechaunKiller);
        else if (escaped)
            LetLeprechaunEscape();
        if (EarnsBlessing())
            SC.AddRandomBlessing();
        if (InCave)
            CountCaveKill();
        MoveOn(escaped);
        GSave.globalData.deathCell = CellType.Blank;
    }

    void StrikeBossOffList()
    {
        if (bossInListNum < 0 || bossInListNum >= GSave.saveRandomBossNums.Count)
            return;
        GSave.saveRandomBossNums.RemoveAt(bossInListNum);
        Game.CreateRandomBossNums();
    }

    void LetLeprechaunEscape()
    {
        game.tempMC?.RunAway();
        LoseCoinsToLeprechaun();
        game.pSpriteScr.attackEnd();
        game.audioM.PlaySnd(SoundId.runAway);
        if (SC.ChanceFunc(EscapeCurseChance))
            SC.AddRandomCurse();
    }

    bool EarnsBlessing() =>
        (game.FightCell == CellType.Captain && SC.ChanceFunc(CaptainBlessingChance))
        || (game.pSpriteScr.hp < game.pSpriteScr.maxHp * NarrowWinShare && SC.ChanceFunc(NarrowWinBlessingChance))
        || SC.ChanceFunc(BlessingChance);

    void CountCaveKill()
    {
        var rests = ++GD.numKillAtRuin >= KillsPerRestStop;
        if (rests)
            game.ShowRelaxWind(true);
        GD.numFightInCastle.left = rests ? 0 : CaveFightsAhead;
    }

    /// <summary>After an escape the dice wait until the leprechaun has left the screen.</summary>
    void MoveOn(bool escaped)
    {
        var inCastle = game.FightCell == CellType.Castle
            || (InCave && GSave.gamePath[GSave.levelData.currentCell] == CellType.Castle);
        if (inCastle && GD.numFightInCastle.left > 0)
        {
            game.createCastleMob(false);
            game.RecordFightDuration();
        }
        else if (game.FightCell == CellType.GoldMine)
        {
            game.dControll.setDiceTimer(false);
        }
        else if (!escaped && GSave.levelData.storyStage >= 0 && !InCave)
        {
            game.dControll.canMove();
        }
    }
}
