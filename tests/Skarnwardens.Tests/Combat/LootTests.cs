/*
 * Tests what a fight or a chest pays: experience, levels, potions, items, trophies and coins. Most
 * tests skip the fight, set nextCellType, which the reward code reads to know what was beaten, and
 * call the fight script themselves. Coins are paid over several frames, so the tests on gold play
 * on for UntilCoinsEnd seconds before they count. Where a reward changes the hero sheet or the
 * inventory, AssertSaveLoads also checks that the run can be stored and read back.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class LootTests : IDisposable
{
    /// <summary>
    /// Seconds after which the coins of these tests have been created, have flown and are credited
    /// or lost.
    /// </summary>
    const float UntilCoinsEnd = 3;

    /// <summary>
    /// Starts the program only; each test opens the run it needs, and the fixed seed keeps the
    /// random rewards the same each time.
    /// </summary>
    readonly Player player = Player.Start(seed: 3);

    Game Game => player.Game;

    FightScr Fight => Game.fightScr;

    static PersData Hero => GSave.persData;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_fight_raises_one_level_and_keeps_the_rest()
    {
        StartOn(CellType.Boss);
        (Hero.level, Hero.exp, Hero.expNeeded, Hero.skillPoints) = (8, 5000, 850, 0);
        // The hero is hurt first so that the refill on a new level can be seen.
        Game.pSpriteScr.takeDamage(-50);

        Fight.GainExp(lepRun: false);
        // The 5000 experience would pay for several levels at once, yet one fight gives just one.
        Assert.Equal((9, 950, 1), (Hero.level, Hero.expNeeded, Hero.skillPoints));
        Assert.Equal(Game.pSpriteScr.maxHp, Game.pSpriteScr.hp);
        Assert.True(Game.obj.levelUpHint.Active);

        Fight.GainExp(lepRun: false);
        // Level 10 brings four points where level 9 brought one.
        Assert.Equal((10, 1000, 5), (Hero.level, Hero.expNeeded, Hero.skillPoints));

        Hero.level = 97;
        Fight.GainExp(lepRun: false);
        // Level 98 gives no point, so the 5 from before remain.
        Assert.Equal((98, 5), (Hero.level, Hero.skillPoints));
        AssertSaveLoads();
    }

    [Fact]
    public void A_pet_learns_until_it_has_caught_up()
    {
        StartOn(CellType.Boss);
        (Hero.level, Hero.expNeeded) = (1, 100_000);
        var pet = GSave.persesEquip[ItemType.Pet] = SC.generateItem(ItemType.Pet, variantOrLevel: 0);
        var damage = pet.maxDamage;

        Fight.GainExp(lepRun: false);
        Fight.GainExp(lepRun: false);

        // The second fight leaves no experience behind, as the pet is already level with the hero.
        Assert.Equal((1, 0), (pet.petLevel, pet.petExp));
        Assert.True(pet.maxDamage > damage);
        AssertSaveLoads();
    }

    [Fact]
    public void Closing_the_story_grants_the_start_levels()
    {
        player.OpenRun(prepare: () => GD.selectedStartLevel = 2);
        // Read while the story is still open, because the levels are granted only when it closes.
        var level = Hero.level;

        player.ReadStory();

        Assert.Equal(level + 6, Hero.level);
        AssertSaveLoads();
    }

    [Fact]
    public void Each_cell_pays_its_coins_and_leaves_a_run_that_loads()
    {
        (CellType Cell, int Fewest, int Most)[] cases =
        [
            (CellType.EasyFight, 1, 5), (CellType.MediumFight, 1, 10), (CellType.HardFight, 1, 15),
            (CellType.Chest, 20, 29), (CellType.Captain, 5, 20), (CellType.Leprechaun, 30, 39),
            (CellType.Castle, 10, 20), (CellType.GoldMine, 1, 4), (CellType.AggressivePet, 5, 15),
            (CellType.Boss, 20, 29), (CellType.Town, 0, 0),
        ];
        player.StartRun(GameMode.Treasure);

        foreach (var (cell, fewest, most) in cases)
        {
            Game.dControll.nextCellType = cell;
            Fight.FightReward(bonus: false);
            Assert.InRange(Fight.numCoinToCreate, fewest, most);
            player.Play(0.2f);
            AssertSaveLoads();
        }
        Assert.Equal((1, 1), (GSave.statisticData.leprechaunsKilled, GSave.statisticData.ruinsCleared));
        Assert.True(GSave.levelData.treasurePieces >= 2);
    }

    [Fact]
    public void Pity_forces_a_potion_and_an_item_but_not_from_an_escape()
    {
        StartOn(CellType.Leprechaun);
        var items = GSave.inventoryItems.Count;
        (Hero.potions, GD.additionPotionTimer, GSave.levelData.dropPity) = (0, 400, 19);

        Fight.FightReward(bonus: true);
        Assert.Equal((0, 0, items), (Hero.potions, Fight.numCoinToCreate, GSave.inventoryItems.Count));
        // An escape still raises the pity by 1.5, which carries over to the next fight.
        Assert.Equal(20.5f, GSave.levelData.dropPity);

        (Game.dControll.nextCellType, GD.additionPotionTimer) = (CellType.EasyFight, 400);
        Fight.FightReward(bonus: false);
        // The forced item sets the pity back to 0.
        Assert.Equal((1, items + 1, 0), (Hero.potions, GSave.inventoryItems.Count, GSave.levelData.dropPity));
    }

    [Fact]
    public void Drops_enter_the_inventory_and_the_gold_ones_the_collections()
    {
        const int Drops = 280;
        player.StartRun();
        GSave.inventoryItems.Clear();
        // Great luck makes gold items frequent enough for the checks below.
        Hero.luck = 5000;

        for (var i = 0; i < Drops; i++)
            Fight.createDropItems((ItemType)(i % ItemTypes.Count), addChance: 50);

        Assert.Equal(Drops, GSave.inventoryItems.Count);
        // The 280 drops go round seven kinds, 40 of each: two kinds of pet make 80 and five of
        // gear 200.
        Assert.Equal((200, 80), (GSave.statisticData.gearFound, GSave.statisticData.petsFound));
        // Without a gold item the next check would pass on an empty list and prove nothing.
        Assert.Contains(GSave.inventoryItems, item => item.quality == ItemQuality.Gold);
        Assert.All(GSave.inventoryItems.Where(item => item.quality == ItemQuality.Gold), item => Assert.NotEqual(
            0,
            item.type switch
            {
                ItemType.Pet => GSave.globalPet[item.model],
                ItemType.FlyingPet => GSave.globalFlyPet[item.model],
                _ => GSave.globalWeapon[item.type, item.model, item.variant],
            }));
        AssertSaveLoads();
    }

    [Fact]
    public void A_new_trophy_opens_its_window_over_that_of_the_completed_map()
    {
        player.StartRun(GameMode.Treasure);
        Game.createMob(new MobControll(Game, Monster.Captain, CellType.Captain));
        Game.dControll.nextCellType = CellType.Boss;
        // One piece short of the full map, so the reward completes the map and brings the trophy
        // together.
        GSave.levelData.treasurePieces = 49;

        Fight.FightReward(bonus: false);
        player.Back();
        // Closing the trophy uncovers the map's window, under which time still stands.
        Assert.Equal((WindowState.TreasureHelp, 0), (Game.curPlayerPos, Time.Scale));
        player.Back();
        Fight.FightReward(bonus: false);

        Assert.Equal((WindowState.Game, 50), (Game.curPlayerPos, GSave.levelData.treasurePieces));
        // The second trophy is counted although it opens no window, and the full map takes no
        // further piece.
        Assert.Equal(2, GSave.globalAchiCount[AchievementId.Trophies5]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_coin_is_credited_once(int pictures)
    {
        StartWithPlainCoins(pictures);

        Fight.NewFallBonusGold(12);
        player.Stage.Step();
        // Five of the 12 coins are made in the first frame. With pictures they are credited on
        // landing, so the gold is still 100; without them it is 105 at once.
        Assert.Equal((7, pictures == 1 ? 100 : 105), (Fight.numCoinToCreate, Hero.gold));
        Fight.createCoins(CoinSource.House);
        player.Play(UntilCoinsEnd);

        Assert.Equal((113, 12, 1), (Hero.gold, GSave.statisticData.coinsDropped, GSave.statisticData.coinsFromMine));
        // All 13 pictures must be back in the pool, and none may exist when they are switched off.
        Assert.Equal(13 * pictures, Game.coinPull.IdleCount);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.02f)]
    [InlineData(1.3f)]
    public void The_escaping_leprechaun_takes_the_coins_wherever_they_are(float seconds)
    {
        StartWithPlainCoins();
        Fight.NewFallBonusGold(5);
        player.Play(seconds);

        Fight.LoseCoinsToLeprechaun();
        player.Play(UntilCoinsEnd);

        // None of the five coins is credited, but their pictures still return to the pool.
        Assert.Equal((100, 5), (Hero.gold, Game.coinPull.IdleCount));
    }

    [Fact]
    public void A_coin_knocked_off_the_hero_costs_three_and_one_comes_back_after_a_win()
    {
        StartWithPlainCoins();

        Fight.createCoins(CoinSource.Hero);
        Assert.Equal(97, Hero.gold);
        player.Play(UntilCoinsEnd);

        // The 3 were taken at once, and the coin picked up again is worth 1.
        Assert.Equal(98, Hero.gold);
    }

    [Fact]
    public void A_dying_hero_loses_the_coins_on_their_way_and_twenty_more()
    {
        StartWithPlainCoins();
        Fight.NewFallBonusGold(5);
        player.Play(0.3f);

        // This is the largest hit whose amount can still be negated as an int.
        Game.pSpriteScr.takeDamage(-int.MaxValue);
        player.Play(UntilCoinsEnd);

        // The twenty coins knocked off cost 3 each, 60 in all, and do not come back; the five in
        // the air are never credited to the 100.
        Assert.Equal(40, Hero.gold);
    }

    [Fact]
    public void A_plain_chest_pays_at_once_and_a_living_one_after_its_fight()
    {
        StartWithPlainCoins();
        WalkToChest(ChestType.Plain);
        Game.openCheast(bonus: true);
        player.Play(UntilCoinsEnd);
        // From 20 to 29 coins, and a fifth more for the quick pick.
        Assert.InRange(Hero.gold, 124, 134);

        WalkToChest(ChestType.Monster);
        var gold = Hero.gold;
        player.Choose(LocationButton.OpenChest);
        Assert.False(player.CanRoll);
        player.WinQuickly();
        player.Play(UntilCoinsEnd);

        Assert.True(Hero.gold >= gold + 20);
        Assert.True(player.CanRoll);
    }

    void WalkToChest(ChestType type)
    {
        // The kind of chest is drawn on arrival, so the hero walks on until it fits. He walks at
        // least once, which keeps the chest of an earlier step from being taken again.
        do
            player.WalkOnto(CellType.Chest);
        while (Game.chestType != type);
    }

    /// <summary>
    /// Sets only the kind of cell; the hero does not walk there and no monster is created.
    /// </summary>
    void StartOn(CellType cell) => player.StartRun().Game.dControll.nextCellType = cell;

    /// <summary>The hero has 100 gold, and every coin is worth 1.</summary>
    void StartWithPlainCoins(int pictures = 1)
    {
        player.StartRun().Play(0.1f);
        (Hero.gold, GSave.pasiveSkillParam.coinMax, GSave.useCoinsInGame) = (100, 1, pictures);
    }

    void AssertSaveLoads()
    {
        // The request is carried out in the frame that follows, so the slot may only be read after
        // the step.
        SC.RequestRunSave();
        player.Stage.Step();
        Assert.Equal(Hero.level, RunCheck.SheetOf(RunSlots.Read(GSave.levelData.gameType)!).level);
    }
}
