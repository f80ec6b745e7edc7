/*
 * Checks meetings with travellers on the road: who may come, what they sell or train, and how a
 * meeting ends. WalkIntoEncounter brings about a real meeting, and Meet then turns it into the
 * kind a test needs, so the two are called in that order. Prices and limits come from the hero's
 * level, stats and gold in the shared GSave data, which therefore have to be set before Meet. The
 * first test also goes through a real preferences folder, to see what a second program finds
 * there.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class EncounterTests
{
    /// <summary>Walks until a traveller stops the hero.</summary>
    static void WalkIntoEncounter(Player player)
    {
        // With zero here the walk may be broken off by a traveller, which the last assertion of
        // this method depends on.
        GD.canShowCustomMeet = 0;
        player.SetOff();
        player.WaitForArrival();
        Assert.Equal(WindowState.Meet, player.Game.curPlayerPos);
    }

    /// <summary>
    /// Needs a meeting that is already open. The gold is written before the chances are calculated,
    /// so that the offers are made for that amount, and Settle lets the window catch up before a
    /// test taps it.
    /// </summary>
    static void Meet(Player player, EncounterKind kind, int gold)
    {
        GSave.persData.gold = gold;
        player.Game.custom.CalculateChances(kind);
        player.Stage.Settle();
    }

    [Fact]
    public void Closing_a_meeting_keeps_the_whole_run_at_once_with_the_cell_before_the_walk()
    {
        using var folder = new ScratchFolder();
        int cell, inventory;
        using (var prefs = Preferences.Open(folder.Path))
        using (var player = new Player(new Stage(new HostSettings { Prefs = prefs })).StartRun())
        {
            // Taken before the walk, because this is the cell that the saved run must return to,
            // not the one where the traveller stood.
            cell = player.Cell;
            WalkIntoEncounter(player);
            Meet(player, EncounterKind.Merchant, gold: 100000);
            player.Tap(player.Game.obj.encounterWindow.PotionRow.Action);
            GSave.inventoryItems.Insert(0, SC.generateItem(ItemType.Helmet));
            // The helmet was put straight into the list, so the flag that reports a changed
            // inventory is raised by hand.
            SC.InventoryChange = true;
            inventory = GSave.inventoryItems.Count;

            player.Back();

            Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
            Assert.Equal(1, Time.Scale);
        }

        // The first program ended without quitting, so only what was flushed is there.
        using var reopened = Preferences.Open(folder.Path);
        using var next = new Player(new Stage(new HostSettings { Prefs = reopened }));
        next.Continue();
        // All three come from the same moment: the old cell, the potion bought in the meeting, and
        // the inventory with the helmet. A partial save would mix old and new values.
        Assert.Equal((cell, 1, inventory), (next.Cell, GSave.persData.potions, GSave.inventoryItems.Count));
        Assert.Equal(100000 - GameCustom.PotionPrice, GSave.persData.gold);
    }

    /// <summary>
    /// The cases sit on the edges: 49,999 brings nobody and 50,000 the merchant, the trainer joins
    /// at 100,000, and at 500,000 the merchant is listed a second time.
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(49999, "None")]
    [InlineData(50000, "Merchant")]
    [InlineData(100000, "Merchant HeroTrainer")]
    [InlineData(500000, "Merchant Merchant HeroTrainer")]
    public void Who_comes_depends_on_what_the_hero_can_afford(int gold, string expected)
    {
        using var player = Player.NewRun();
        (GSave.persData.strength, GSave.persData.endurance, GSave.persData.luck) = (200, 1001, 1001);
        GSave.persData.gold = gold;

        // Joining the candidates makes the order and the repeats part of the comparison, which a
        // set would lose.
        Assert.Equal(expected, string.Join(' ', GameCustom.Candidates()));
    }

    [Fact]
    public void The_merchant_sells_three_of_each_and_haggling_halves_the_price_for_the_whole_meeting()
    {
        using var player = Player.NewRun();
        WalkIntoEncounter(player);
        // Set before Meet, because the prices follow the level. At level 12 a potion costs 13,000
        // and haggling makes it 6,500.
        GSave.persData.level = 12;
        Meet(player, EncounterKind.Merchant, gold: 500000);
        var window = player.Game.obj.encounterWindow;
        var (chests, potions) = (window.ChestRow, window.PotionRow);

        player.Tap(window.Haggle);
        player.Play(0.2f);
        Assert.Equal(("150,000", "300000"), (chests.Price.Text, chests.OldPrice.Text));
        Assert.Equal(("6,500", "13,000"), (potions.Price.Text, potions.OldPrice.Text));
        Assert.True(chests.OldPrice.Active && potions.OldPrice.Active);
        Assert.False(window.Haggle.Active);

        for (var bought = 0; bought < 3; bought++)
        {
            // The caption is checked before each tap, so neither the first nor the second purchase
            // may close the offer.
            Assert.Equal(GameText.Buy, chests.Action.Text);
            player.Tap(chests.Action);
        }

        Assert.Equal((3, 500000 - 3 * 150000), (GSave.persData.chests, (int)GSave.persData.gold));
        // After three chests 50,000 gold is left, less than a chest costs, yet the row must say
        // that it is sold out: the stock is what counts here.
        Assert.Equal((GameText.SoldOut, false, "0"), (chests.Action.Text, chests.Action.Enabled, chests.Price.Text));
        Assert.False(player.CanTap(chests.Action));
    }

    [Fact]
    public void Trainers_stop_at_their_limits()
    {
        using var player = Player.NewRun();
        WalkIntoEncounter(player);
        // At level 0 the limit is 3 for each of these stats. Strength starts one below it,
        // endurance on it and luck two below.
        GSave.persData.level = 0;
        (GSave.persData.strength, GSave.persData.endurance, GSave.persData.luck) = (2, 3, 1);
        Meet(player, EncounterKind.HeroTrainer, gold: 10000);
        var rows = player.Game.obj.encounterWindow.StatRows;

        player.Tap(rows[(int)MainStat.Strength].Action);

        Assert.Equal(3, GSave.persData.strength);
        // Going from 2 to 3 costs 2 × 500, so the price follows the value before the training.
        Assert.Equal(10000 - 2 * 500, GSave.persData.gold);
        // Strength has just reached 3 and endurance was there from the start, so both rows close,
        // although one of them was never tapped.
        Assert.All(rows.Take(2), row => Assert.Equal((GameText.AtTheLimit, false), (row.Action.Text, row.Action.Enabled)));

        // Endurance raises the most health at once.
        GSave.persData.endurance = 2;
        // Works the maximum out for the lowered endurance. Otherwise the comparison would start
        // from the health of endurance 3, and one step of training would only bring it back.
        player.Game.pSpriteScr.ChangeMaxHP();
        Meet(player, EncounterKind.HeroTrainer, gold: 10000);
        var most = player.Game.pSpriteScr.maxHp;
        player.Tap(rows[(int)MainStat.Endurance].Action);
        Assert.True(player.Game.pSpriteScr.maxHp > most);
        Assert.Equal(player.Game.pSpriteScr.maxHp, GSave.persData.maxHp);
        Assert.True(rows[(int)MainStat.Luck].Action.Enabled);

        // A pet may not outgrow the hero.
        var pet = GSave.persesEquip[ItemType.Pet] = SC.generateItem(ItemType.Pet, quality: ItemQuality.Blue, variantOrLevel: 4);
        pet.value = 12345;
        // A tenth of 12,345 is cut to 1,234 before it is multiplied, which gives 6,170; haggling
        // halves that to 3,085.
        Assert.Equal(1234 * 5, GameCustom.ReturnPetTrainPrice(pet));
        Assert.Equal(3085, GameCustom.Haggled(GameCustom.ReturnPetTrainPrice(pet)));
        // The pet was made at level 4, so a hero of level 4 leaves it no room to grow.
        GSave.persData.level = 4;
        Meet(player, EncounterKind.PetTrainer, gold: 100000);
        var petRow = player.Game.obj.encounterWindow.PetRow;
        Assert.Equal((GameText.AtTheLimit, "0"), (petRow.Action.Text, petRow.Price.Text));
        Assert.Equal(GameText.NoPetInSlot, player.Game.obj.encounterWindow.FlyingPetRow.Text.Text);
    }

    [Fact]
    public void With_automatic_rolling_an_unanswered_traveller_leaves_after_ten_seconds_of_real_time()
    {
        using var player = Player.NewRun();
        player.EnableAutostart();
        GSave.persData.gold = 100000;
        GD.canShowCustomMeet = 0;
        player.WaitUntil(() => player.Game.obj.encounterQuestion.Active);
        Assert.False(player.Game.obj.encounterWindow.Active);

        // 9.5 seconds and then 0.6 more enclose the limit of ten: the question must still be there
        // at 9.5 and be gone at 10.1.
        player.Play(9.5f);
        Assert.True(player.Game.obj.encounterQuestion.Active);
        player.Play(0.6f);

        Assert.False(player.Game.obj.encounterQuestion.Active);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
    }
}
