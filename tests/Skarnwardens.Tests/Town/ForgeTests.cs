/*
 * Checks the forge, which raises worn gear by one quality for gold. Each test puts gear and gold
 * into the shared GSave data first and then calls Visit, which walks to the place, opens the
 * window and returns it, so that the rows are drawn for that state. A tap on a row forges the
 * piece in its slot, and the tests compare the item, the gold and the row with GD's tables. The
 * last two tests cover saving and the forge's gift.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class ForgeTests
{
    /// <summary>Walks into a town, or onto a forge's cell, and taps the forge's button.</summary>
    static ForgeView Visit(Player player, CellType cell = CellType.Town)
    {
        // Keeps travellers from breaking off the walk; a meeting would leave the hero short of the
        // forge and fail the window check below.
        GD.canShowCustomMeet = 10;
        player.WalkOnto(cell);
        player.Choose(LocationButton.Forge);
        // Gives the opened window time to fill its rows before a test reads them.
        player.Stage.Settle();
        Assert.Equal(WindowState.BlackSmith, player.Game.curPlayerPos);
        return player.Game.obj.forge;
    }

    /// <summary>
    /// Returns the very record that lies in the slot. Forging changes that record in place, so a
    /// test can read the new quality and values from it afterwards.
    /// </summary>
    static ItemRecord Wear(Player player, ItemType type, ItemQuality quality, int model = 0, int variant = 0)
    {
        var item = GSave.persesEquip[type] = SC.generateItem(type, model, quality, variant);
        player.Game.pSpriteScr.changeEquip();
        return item;
    }

    /// <summary>
    /// The rows stand in the order of ItemType, so the slot's number is also the row's index.
    /// </summary>
    static ForgeRow Row(ForgeView window, ItemType slot) => window.Rows[(int)slot];

    [Fact]
    public void An_empty_slot_offers_nothing()
    {
        using var player = Player.NewRun();
        GSave.persData.gold = 1000000;
        GSave.persesEquip.Reset();
        // A blank record next to slots that were only reset: both must count as empty. The large
        // sum of gold rules out poverty as the reason for refusing.
        GSave.persesEquip[ItemType.Helmet] = new ItemRecord();
        player.Game.pSpriteScr.changeEquip();

        var window = Visit(player);

        Assert.All(window.Rows, row =>
        {
            Assert.Equal((false, true, GameText.NotEquipped), (row.Action.Active, row.Status.Active, row.Status.Text));
            Assert.False(row.Price.Active);
        });
        // An empty slot is marked with NoUpgrade and not with a price, so it can't be taken for a
        // piece that costs nothing.
        Assert.All(player.Game.blackSmithScr.iCost, cost => Assert.Equal(BlackSmithScr.NoUpgrade, cost));
    }

    [Fact]
    public void The_cost_is_twice_the_worth_at_the_next_quality_and_the_gain_is_that_of_the_least_damage()
    {
        using var player = Player.NewRun();
        var sword = Wear(player, ItemType.Weapon, ItemQuality.Green);
        (sword.mainValue, sword.maxDamage) = (40, 60);
        GSave.persData.gold = 8000;

        var row = Row(Visit(player), ItemType.Weapon);

        // The middle of 40 and 60 is 50; 50 × 80 = 4,000 at the next quality, and twice that is
        // 8,000. The gold is exactly as much, so the row must offer the work.
        Assert.Equal(8000, BlackSmithScr.ForgeCost(sword));
        Assert.Equal(8000, player.Game.blackSmithScr.iCost[(int)ItemType.Weapon]);
        Assert.Equal(("8k", true), (row.Price.Text, row.Action.Active));
        var least = GD.weaponBaseDamage[0][ItemQuality.Blue].Min;
        // The gain is counted from the sword's present 40 and not from the table's green value, so
        // a weak piece shows a larger gain.
        Assert.Equal($"{ItemText.Label(ItemParam.Damage)}+{BlackSmithScr.LessATenth(least) - 40}", row.Gain.Text);
    }

    /// <summary>
    /// The tenth is a whole-number division that drops the rest: 105 - 10 = 95 and 10 - 1 = 9,
    /// while 9 loses nothing because 9 / 10 is 0.
    /// </summary>
    [Theory]
    [InlineData(105, 95)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    public void Forging_gives_the_table_value_less_a_tenth(int table, int forged) =>
        Assert.Equal(forged, BlackSmithScr.LessATenth(table));

    [Fact]
    public void One_coin_short_of_the_cost_is_not_enough()
    {
        using var player = Player.NewRun();
        var boots = Wear(player, ItemType.Boots, ItemQuality.Normal);
        GSave.persData.gold = BlackSmithScr.ForgeCost(boots) - 1;

        var row = Row(Visit(player), ItemType.Boots);

        Assert.Equal((false, true, GameText.CannotAfford), (row.Action.Active, row.Status.Active, row.Status.Text));
        // The price stays in view, marked as out of reach, so that the player sees what is
        // missing.
        Assert.False(row.Price.Affordable);
    }

    [Fact]
    public void Forging_raises_a_piece_one_step_to_ninety_percent_of_the_table_up_to_the_finest()
    {
        using var player = Player.NewRun();
        var armour = Wear(player, ItemType.Armour, ItemQuality.Purple, model: 2, variant: 1);
        var (param1, param1Value) = (armour.param1, armour.param1Value);
        // Asked for before the tap, because the cost is worked out from the piece and forging
        // changes the piece.
        var cost = BlackSmithScr.ForgeCost(armour);
        GSave.persData.gold = cost;
        var maxHp = player.Game.pSpriteScr.maxHp;
        var row = Row(Visit(player), ItemType.Armour);

        player.Tap(row.Action);

        var table = GD.armourBaseHP[ItemType.Armour][GD.GearRow(2, 1)][ItemQuality.Gold];
        Assert.Equal(ItemQuality.Gold, armour.quality);
        Assert.Equal(table - table / 10, armour.mainValue);
        // The worth follows the new value and quality, so that a later cost or sale doesn't rest
        // on the old ones.
        Assert.Equal(armour.mainValue * GD.qCoef[ItemQuality.Gold], armour.value);
        // Forging touches the main value alone; the extra parameter keeps its kind and its size.
        Assert.Equal((param1, param1Value), (armour.param1, armour.param1Value));
        Assert.Equal((0, cost), ((int)GSave.persData.gold, (int)GSave.statisticData.craftSpending));
        // Tells the saving code that the worn gear has changed.
        Assert.True(SC.PSEChange);
        Assert.True(player.Game.pSpriteScr.maxHp > maxHp);
        // Gold is the finest quality, so nothing more is offered and the row reports success
        // instead of a next price.
        Assert.Equal((false, true, GameText.Improved), (row.Action.Active, row.Status.Active, row.Status.Text));
        Assert.False(row.Price.Active);
    }

    [Fact]
    public void A_weapon_forged_keeps_ninety_percent_of_both_ends_of_its_damage()
    {
        using var player = Player.NewRun();
        var sword = Wear(player, ItemType.Weapon, ItemQuality.Normal, model: 1, variant: 2);
        GSave.persData.gold = 1000000;
        var row = Row(Visit(player), ItemType.Weapon);

        player.Tap(row.Action);

        var (least, most) = GD.weaponBaseDamage[GD.GearRow(1, 2)][ItemQuality.Green];
        Assert.Equal((least - least / 10, most - most / 10), (sword.mainValue, sword.maxDamage));
        // The two ends are added and halved in whole numbers before the multiplication by 60, so
        // an odd sum loses its half first.
        Assert.Equal(60 * ((sword.mainValue + sword.maxDamage) / 2), sword.value);
        // Green is not the last step and there is gold left, so the same row goes straight on to
        // the next offer.
        Assert.True(row.Action.Active);
    }

    [Fact]
    public void The_forge_cell_opens_the_forge_the_back_key_closes_it_and_the_forged_gear_is_kept()
    {
        using var player = Player.NewRun();
        var shield = Wear(player, ItemType.Shield, ItemQuality.Blue);
        GSave.persData.gold = 1000000;
        var window = Visit(player, CellType.Forge);
        Assert.Equal((0f, GameText.ForgeTitle), (Time.Scale, window.Title));

        player.Tap(Row(window, ItemType.Shield).Action);
        player.Back();

        Assert.Equal((WindowState.Game, 1f, false), (player.Game.curPlayerPos, Time.Scale, window.Active));
        Assert.True(player.Game.obj.locationButtons.Active);
        player.QuitAndRestart();
        player.Continue();
        // Looked up again in GSave, because the record held by this test belongs to the program
        // before the restart.
        Assert.Equal(ItemQuality.Purple, GSave.persesEquip[ItemType.Shield].quality);
        Assert.Equal(shield.model, GSave.persesEquip[ItemType.Shield].model);
    }

    [Fact]
    public void The_forge_makes_its_own_gift_once_a_visit()
    {
        using var player = Player.NewRun();
        var window = Visit(player);
        var gold = GSave.persData.gold;

        player.Tap(window.Offer.Take);
        // The gift is paid a frame after the tap, so one frame has to pass before the window
        // closes.
        player.Stage.Step();
        player.Tap(window.Close);
        player.Choose(LocationButton.Forge);
        player.Play(5);

        Assert.Equal(gold + 5000, GSave.persData.gold);
        Assert.False(window.Offer.Ads.Active);
        // The forge counts its gifts in its own Bonus, and opening it again during the same visit
        // must not set that count back.
        Assert.Equal(1, player.Game.blackSmithScr.Bonus.videoUsedCount);
    }
}
