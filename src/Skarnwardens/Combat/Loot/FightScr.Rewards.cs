/*
 * Pays out a finished fight or an opened chest: potion, coins, map piece, trophy and item.
 * FightReward is the way in. It takes the cell's base chances from CellReward and rolls for the
 * drops one after another, with helpers supplying the adjusted chances and amounts. Unless the
 * leprechaun escaped, RecordVictory books the win by cell type and may end the run through WinRun.
 * The potion timer in GD and the item pity in GSave.levelData carry over from one call to the
 * next, so a roll depends on the rewards before it.
 */
namespace Skarnwardens.Combat;

sealed partial class FightScr
{
    const float Certain = 100;
    const float SecondsToForcedPotion = 400;
    /// <summary>
    /// Divided by 100 where it is used, so 20 points of luck add 1 to the item chance.
    /// </summary>
    const float ItemPercentPerLuck = 5;
    const float ItemTraitChance = 5;
    const float WoundedBelowPercent = 50;
    /// <summary>
    /// Three misses give 4.5 and four give 6, so the fourth miss in a row is the first that can
    /// reach the lowest threshold of 5. After fourteen, at 21, it beats any draw.
    /// </summary>
    const float PityPerMiss = 1.5f;
    const int LeastPityForItem = 5;
    const int PityLimit = 20;

    /// <summary>By the number of potions held: the chance of another, and the chance after a long wait.</summary>
    static readonly (float Usual, float Forced)[] PotionChances = [(5, Certain), (0.1f, 30), (0, 0)];

    /// <summary>Pays for a won fight or an opened chest.</summary>
    /// <param name="bonus">On a chest, the lock was picked in one try; anywhere else, the leprechaun escaped.</param>
    public void FightReward(bool bonus)
    {
        var cell = game.FightCell;
        var escaped = bonus && cell != CellType.Chest;
        // UpdateMob advances bossTimer only in a boss cell, and without a monster 0 is passed.
        var reward = CellReward.Of(cell, escaped, game.tempMC?.bossTimer ?? 0);

        if (SC.ChanceFunc(TakePotionChance()) && !bonus)
            DropPotion();
        // The pattern fails on null, so a cell that pays no coins skips the block.
        if (reward.Coins is var (min, limit))
        {
            var count = Rng.Range(min, limit);
            NewFallBonusGold(cell == CellType.Chest ? ChestCoins(count, quickPick: bonus) : count);
        }
        if (!escaped)
            RecordVictory(cell);
        if (SC.ChanceFunc(reward.MapPiece) && GSave.levelData.gameType == GameMode.Treasure)
            DropMapPiece();
        if (SC.ChanceFunc(reward.Trophy) && game.tempMC is { } monster)
            AwardTrophy(monster.mobNum);
        // An escape ends in the else branch whatever the roll, so it raises the pity like any
        // other miss.
        if (SC.ChanceFunc(reward.Item + ExtraItemChance()) && !escaped)
        {
            createDropItems(addChance: reward.Item);
            GSave.levelData.dropPity = 0;
        }
        else
        {
            GSave.levelData.dropPity += PityPerMiss;
        }
    }

    static float TakePotionChance()
    {
        // The clamp makes the last entry serve for two potions or more, where both chances are 0.
        var chances = PotionChances[Math.Clamp(GSave.persData.potions, 0, PotionChances.Length - 1)];
        if (GD.additionPotionTimer < SecondsToForcedPotion)
            return chances.Usual;
        // The wait starts over as soon as the forced chance is handed out, whether or not a potion
        // then drops. With one potion held, that is a single roll at 30.
        GD.additionPotionTimer = 0;
        return chances.Forced;
    }

    static int ChestCoins(int count, bool quickPick)
    {
        if (quickPick)
            count += (count / 100f * GSave.pasiveSkillParam.lockBonus).Truncate();
        // Works on the count already raised by the quick pick, so the two bonuses compound: 100
        // coins with both at 50 become 150, then 225.
        return count + (count / 100f * GSave.pasiveSkillParam.lockCoins).Truncate();
    }

    /// <summary>What skills, luck, wounds and a long run of fights without an item add to the cell's chance.</summary>
    float ExtraItemChance()
    {
        var (skills, pity) = (GSave.pasiveSkillParam, GSave.levelData.dropPity);
        var chance = skills.itemChance + GSave.extItemParam.findItem
            + SC.MainParamWithGear(MainStat.Luck) * ItemPercentPerLuck / 100 + skills.lepItemChance + skills.lockItems;
        chance = chance.AddPercent(GSave.buffsData.luck);
        // Adds a point for each percent of health below 50: at 30 percent health it adds 20, and
        // from 50 upwards nothing.
        chance += MathF.Max(0, WoundedBelowPercent - 100 * (game.pSpriteScr.hp / game.pSpriteScr.maxHp));
        // The threshold is drawn anew each time, so a growing pity makes a certain item likelier
        // before it is guaranteed. Pity is at least 5 here and is added again below, which
        // outweighs a trait that takes 5 away.
        if (pity >= Rng.Range(LeastPityForItem, PityLimit))
            chance = Certain;
        return chance + pity + HeroTrait.Items.Sign * ItemTraitChance;
    }

    void RecordVictory(CellType cell)
    {
        var (statistics, level) = (GSave.statisticData, GSave.levelData);
        switch (cell)
        {
            case CellType.Leprechaun:
                statistics.leprechaunsKilled += 1;
                game.ReportQuestProgress(QuestKind.BeatLeprechauns);
                AchiScr.Cheack(AchievementId.LeprechaunsKilled);
                break;
            // A castle that is not yet cleared matches no case and records nothing.
            case CellType.Castle when CellReward.CastleIsCleared:
                statistics.ruinsCleared += 1;
                game.ReportQuestProgress(QuestKind.ClearCastles);
                AchiScr.Cheack(AchievementId.CastlesCleared);
                break;
            case CellType.AggressivePet:
                if (game.agrPetScr is { } pet)
                    createDropItems(ItemType.Pet, (int)pet.petNum);
                statistics.ogresDefeated += 1;
                break;
            case CellType.Boss:
                AchiScr.Cheack(AchievementId.BossesBeaten);
                game.ReportQuestProgress(QuestKind.BeatBosses);
                if (level.gameType == GameMode.Tournament)
                    game.dScreen.startDeathScreen(EndKind.Win);
                // Stages count from 0, so with five stages the run is won at stage 4. Earlier
                // bosses only count towards the quest and the achievement.
                if (level.gameType == GameMode.Story && level.storyStage == GD.storyLocs[GSave.curPersNum].Count - 1)
                    WinRun(AchievementId.FirstStory, AchievementId.AllStories);
                break;
            case CellType.TreasureKeeper:
                AchiScr.Cheack(AchievementId.BossesBeaten);
                game.ReportQuestProgress(QuestKind.BeatBosses);
                WinRun(AchievementId.FirstTreasure, AchievementId.ManyTreasures);
                level.treasurePieces = 0;
                break;
        }
    }

    void WinRun(AchievementId first, AchievementId many)
    {
        game.dScreen.startDeathScreen(EndKind.Win);
        AchiScr.Cheack(first);
        AchiScr.Cheack(many);
        if (GSave.levelData.survivalFlag == 1)
            AchiScr.Cheack(AchievementId.WinWithSurvivalOption);
    }

    void AwardTrophy(Monster monster)
    {
        // The monster's enum value is its index in the trophy list, and one beyond the end has no
        // trophy to give.
        if ((int)monster >= GSave.globalTrophy.Count)
            return;
        // Only the first trophy of a kind is stored and shown. A repeat goes straight to the
        // achievement check.
        if (GSave.globalTrophy[(int)monster] == 0)
        {
            GSave.globalTrophy[(int)monster] = 1;
            SC.GTrophyCheck = true;
            game.trophyFoundNum = monster;
            game.ShowTrophyWind(true);
            ShowDrop(ItemArt.Trophy(monster), Theme.Gold);
        }
        AchiScr.CheackTiers(AchievementId.Trophies1);
    }
}
