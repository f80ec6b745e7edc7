using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// Coins and drops on the road, the trophy window, and what comes of a locked chest or cage.
sealed partial class Game
{
    public const int ChestTrapPercent = 10;
    public const int CageTrapPercent = 20;

    /// <summary>No creature leaves a chest to fall on a hero with less health than this.</summary>
    const float LeastHpPercentForCreature = 10;

    public Pool<GameCoin> coinPull => field ??= new(obj.dropLayer, _ => new GameCoin(this));

    public Pool<GameItem> dropItemPull => field ??= new(obj.dropLayer, _ => new GameItem(this));

    /// <summary>An item was found since the inventory was last looked at.</summary>
    public bool ItemsTabMarked { get => obj.newItemMark.Active; set => obj.newItemMark.Active = value; }

    /// <summary>The monster whose trophy the trophy window shows.</summary>
    public Monster trophyFoundNum { get; set; }

    public void ShowTrophyWind(bool show)
    {
        if (show)
            obj.trophy.Show(trophyFoundNum);
        ShowPausing(obj.trophy, WindowState.Trophy, show);

        // The same fight may have completed the treasure map, whose window then lies beneath.
        if (!show && obj.treasureHelp.Active)
            ShowTreasureHelpWind(true);
    }

    /// <summary>Opens the chest or the cage that the hero stands before.</summary>
    /// <param name="bonus">Its lock was picked in one try.</param>
    public void openCheast(bool bonus)
    {
        RestoreSpeed();
        switch (FightCell, mob)
        {
            case (CellType.FlyingPetCage, RoadCage cage):
                dControll.CancelCanMove();
                cage.Open();
                break;
            case (CellType.Chest, _) when chestType == ChestType.Monster:
                dControll.CancelCanMove();
                fightScr.startFight(wait: false);
                break;
            case (CellType.Chest, RoadChest chest):
                LootChest(chest, bonus);
                break;
        }
    }

    /// <summary>A lock's trap has gone off. A chest can be tried again; a cage cannot.</summary>
    public void loseChestGame(int percent)
    {
        obj.penaltyEffect.startAnim(this, percent);
        audioM.PlaySnd(SoundId.explosion);
        RestoreSpeed();
        if (pSpriteScr.hp <= 0)
            return;
        if (percent != CageTrapPercent)
        {
            obj.locationButtons.Active = true;
            dControll.setDiceTimer(false);
        }
        else if (dControll.autoStart)
        {
            dControll.canMove();
        }
    }

    void LootChest(RoadChest chest, bool quickPick)
    {
        chest.Open();
        audioM.PlaySnd(SoundId.chestOpen);
        fightScr.FightReward(quickPick);
        if (quickPick)
            QueueBanner(BannerText.QuickLockPick);
        if (chestType == ChestType.Creature && !obj.flyingChest.Active
            && pSpriteScr.hp / pSpriteScr.maxHp * 100 >= LeastHpPercentForCreature)
        {
            obj.flyingChest.startFly(this);
        }
        dControll.canMove();
        SC.learnPassiveSkill(SkillId.BreakingLocks);
        AchiScr.Cheack(AchievementId.ChestsOpened);
    }

    void UpdateLoot()
    {
        fightScr.CreateCoinUpdate();
        var onRoad = obj.dropLayer.Children;
        for (var i = 0; i < onRoad.Count; i++)
            (onRoad[i] as FallingLoot)?.UpdateWait();
    }
}
