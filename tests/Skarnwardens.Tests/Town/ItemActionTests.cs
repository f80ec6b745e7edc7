/*
 * Checks that buying, selling, equipping, taking off and throwing away move item records between
 * the inventory, the worn slots and the shop stock, and change the gold by the exact price. Single
 * tests pin down order, marks, sounds and confirmation windows. The property test plays seeded
 * random moves: PlayMoves hands each to Play, which first lets GoTo reach the right page, so a
 * move does not depend on where the last one ended. Play returns the expected change in gold, and
 * the sum is compared with the real amount. The state is static, and its setup comes from the
 * helpers of HeroScreenTests.
 */
using CsCheck;
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;
using static Skarnwardens.Tests.Towns.HeroScreenTests;

namespace Skarnwardens.Tests.Towns;

public class ItemActionTests
{
    /// <summary>
    /// Any fraction is cut off, so the amount can be compared with whole prices.
    /// </summary>
    static int Gold => (int)GSave.persData.gold;

    /// <summary>The effects that play from now on, in order.</summary>
    static List<SoundId> Sounds(Player player)
    {
        List<SoundId> played = [];
        // The returned list keeps growing after this method ends. Call it after the preparing
        // taps, or their clicks are counted too.
        player.Game.audioM.Played += played.Add;
        return played;
    }

    [Fact]
    public void A_worn_sword_sold_in_the_shop_can_be_bought_back_at_the_buy_price()
    {
        using var player = InShop();
        var sword = Wear(ItemType.Weapon, value: 1000);
        GSave.persData.gold = 5000;
        player.TapTab(InvScreen.Shop);

        player.TapWorn(ItemType.Weapon);
        player.Tap(player.ItemInfo.Left);

        Assert.True(GSave.persesEquip[ItemType.Weapon].IsEmpty);
        // A sold item goes to the end of the stock and is marked as sold.
        Assert.Equal((sword, ItemMark.Sold), (GD.storeItems[^1], sword.mark));
        Assert.Equal(5000 + ItemPrices.Sell(sword), Gold);
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);

        player.TapItem(sword);
        var played = Sounds(player);
        player.Tap(player.ItemInfo.Left);

        // The order is part of the check: the purchase sounds before the click of the button.
        Assert.Equal([SoundId.purchase, SoundId.click], played);
        // Bought back, the sword goes to the front of the inventory, and the new mark replaces the
        // sold one.
        Assert.Equal((sword, ItemMark.New), (GSave.inventoryItems[0], sword.mark));
        Assert.DoesNotContain(sword, GD.storeItems);
        // Both trades remain in the sum, so the player is left with the difference between the two
        // prices.
        Assert.Equal(5000 + ItemPrices.Sell(sword) - ItemPrices.Buy(sword), Gold);
    }

    [Fact]
    public void Putting_on_a_helmet_sends_the_old_one_to_the_end_and_taking_it_off_to_the_front()
    {
        using var player = EmptyHanded();
        // The inventory starts as helmet, boots, with the old helmet worn.
        var (helmet, other) = (Carry(ItemType.Helmet), Carry(ItemType.Boots));
        var old = Wear(ItemType.Helmet);
        player.OpenHeroScreen();

        player.TapItem(helmet);
        player.Tap(player.ItemInfo.Right);

        Assert.Equal(helmet, GSave.persesEquip[ItemType.Helmet]);
        // The new helmet leaves the front and the replaced one is appended, which gives boots, old
        // helmet.
        Assert.Equal([other, old], GSave.inventoryItems);
        // A second table holds a number for each worn type. It has to change together with the
        // records: not 0 while something is worn, and 0 once the slot is empty.
        Assert.NotEqual(0, GSave.persEquip[ItemType.Helmet]);

        player.TapWorn(ItemType.Helmet);
        player.Tap(player.ItemInfo.Right);

        Assert.True(GSave.persesEquip[ItemType.Helmet].IsEmpty);
        // Taking off inserts at the front, unlike the exchange above, which appends.
        Assert.Equal([helmet, other, old], GSave.inventoryItems);
        Assert.Equal(0, GSave.persEquip[ItemType.Helmet]);
    }

    [Fact]
    public void Buying_and_putting_on_at_once_keeps_the_shop_tag_and_makes_no_purchase_sound()
    {
        using var player = InShop();
        var old = Wear(ItemType.Boots);
        var boots = SC.generateItem(ItemType.Boots, from: ItemSource.Shop);
        (boots.value, boots.mark) = (100, ItemMark.Sold);
        GD.storeItems.Insert(0, boots);
        GSave.persData.gold = 1000;
        player.TapTab(InvScreen.Shop);

        player.TapItem(boots);
        // Listening starts after the item is opened, so only the sounds of the button itself are
        // recorded.
        var played = Sounds(player);
        player.Tap(player.ItemInfo.Right);

        Assert.Equal([SoundId.click], played);
        // A plain purchase would set the new mark. Going straight to the body, the boots keep the
        // mark they had in the shop.
        Assert.Equal((boots, ItemMark.Sold), (GSave.persesEquip[ItemType.Boots], boots.mark));
        Assert.Equal(old, GSave.inventoryItems[^1]);
        Assert.DoesNotContain(boots, GD.storeItems);
        Assert.Equal(1000 - ItemPrices.Buy(boots), Gold);
    }

    [Fact]
    public void Selling_everything_pays_each_price_rounded_on_its_own_and_keeps_what_is_worn()
    {
        using var player = InShop();
        GSave.inventoryItems.Clear();
        // An odd percentage, chosen so that both prices end in a half and the rounding shows.
        GSave.pasiveSkillParam.salePercent = 33;
        var (first, second) = (Carry(ItemType.Helmet, value: 150), Carry(ItemType.Armour, value: 250));
        var worn = Wear(ItemType.Weapon);
        GSave.persData.gold = 0;
        player.TapTab(InvScreen.Selling);

        player.TapAndSettle(player.Items.SellAll);
        // 33 percent of 150 and 250 is 49.5 and 82.5. Cut down one by one they give 49 + 82 = 131,
        // while rounding the sum would give 132.
        Assert.Equal((WindowState.SellAll, "131"), (player.Game.curPlayerPos, player.Game.obj.sellAllWindow.Total.Text));
        player.Tap(player.Game.obj.sellAllWindow.Yes);

        Assert.Equal(131, Gold);
        Assert.Empty(GSave.inventoryItems);
        // The items join the end of the stock in their inventory order.
        Assert.Equal([first, second], GD.storeItems.TakeLast(2));
        Assert.All([first, second], item => Assert.Equal(ItemMark.Sold, item.mark));
        Assert.Equal(worn, GSave.persesEquip[ItemType.Weapon]);
        // The statistic counts the same rounded total that was paid out.
        Assert.Equal(131, GSave.statisticData.coinsFromSales);
        Assert.False(player.Items.SellAll.Active);
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
    }

    [Fact]
    public void The_back_key_cancels_a_question_before_it_closes_anything_beneath_it()
    {
        using var player = InShop();
        Carry(ItemType.Helmet);
        player.TapTab(InvScreen.Selling);
        player.TapAndSettle(player.Items.SellAll);

        // The first press answers the question with no: nothing is sold, and the hero screen stays
        // open.
        player.Back();
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
        Assert.True(player.HeroScreen.Active);
        Assert.NotEmpty(GSave.inventoryItems);

        player.Back();
        player.OpenHeroScreen();
        player.TapItem(0);
        // Away from the shop the left button throws away, so the question now lies over the item
        // window, which lies over the list.
        player.TapAndSettle(player.ItemInfo.Left);
        Assert.Equal(WindowState.ThrowConfirm, player.Game.curPlayerPos);

        // Each press removes one layer: question, item window, hero screen, and then the game
        // itself.
        player.Back();
        Assert.Equal(WindowState.ItemInfo, player.Game.curPlayerPos);
        Assert.True(player.ItemInfo.Active);
        player.Back();
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
        Assert.True(player.HeroScreen.Active);
        player.Back();
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
    }

    [Fact]
    public void A_confirmation_acts_on_exactly_what_it_showed_though_a_find_came_meanwhile()
    {
        using var player = InShop();
        GSave.inventoryItems.Clear();
        var (kept, thrown) = (Carry(ItemType.Helmet, value: 300), Carry(ItemType.Boots, value: 500));
        player.Back();
        player.OpenHeroScreen();
        // Opened as the second of two items. The find below shifts it to third, so a remembered
        // index would throw away the wrong one.
        player.TapItem(thrown);
        player.TapAndSettle(player.ItemInfo.Left);
        Assert.Equal(ItemText.Name(thrown), player.Game.obj.throwConfirm.ItemName.Text);

        // A find goes to the front, and every list position moves.
        player.Game.fightScr.createDropItems();
        var found = GSave.inventoryItems[0];
        player.Tap(player.Game.obj.throwConfirm.Yes);

        // Both the find and the item that was not chosen are still there.
        Assert.Equal([found, kept], GSave.inventoryItems);
        Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
        // One thrown item adds 5 to the counter.
        Assert.Equal(5, player.Game.invShop.itemDropped);

        player.Back();
        player.OpenShop();
        player.TapTab(InvScreen.Selling);
        player.TapAndSettle(player.Items.SellAll);
        // Summed before the next find arrives, so this is the amount the question promised.
        var shown = GSave.inventoryItems.Sum(ItemPrices.Sell);
        Assert.Equal(SC.GroupedGoldText(shown), player.Game.obj.sellAllWindow.Total.Text);
        player.Game.fightScr.createDropItems();
        var late = GSave.inventoryItems[0];
        var gold = Gold;
        player.Tap(player.Game.obj.sellAllWindow.Yes);

        // The payment matches the amount shown, and the late find is neither paid for nor taken.
        Assert.Equal(gold + shown, Gold);
        Assert.Equal([late], GSave.inventoryItems);
    }

    [Fact]
    public void Thrown_items_raise_the_curse_chance_until_a_tab_is_pressed_and_twenty_make_it_certain()
    {
        using var player = EmptyHanded();
        for (var i = 0; i < 20; i++)
            Carry(ItemType.Shield);
        player.OpenHeroScreen();

        // Throws the item at the front and ends back on the list, so it can be repeated while
        // items remain.
        void ThrowFirst()
        {
            player.TapItem(0);
            player.TapAndSettle(player.ItemInfo.Left);
            player.Tap(player.Game.obj.throwConfirm.Yes);
        }

        for (var i = 0; i < 20; i++)
            ThrowFirst();
        // Twenty throws at 5 each reach 100.
        Assert.Equal(100, player.Game.invShop.itemDropped);
        // Pressing the tab that is already open is enough to reset the counter.
        player.TapTab(InvScreen.Inventory);
        Assert.Equal(0, player.Game.invShop.itemDropped);
        player.Back();
        // The counter was 0 when the screen closed, so the earlier throws brought no curse.
        Assert.DoesNotContain(GSave.persBuffs, buff => buff.id.IsCurse);

        for (var i = 0; i < 20; i++)
            Carry(ItemType.Shield);
        player.OpenHeroScreen();
        for (var i = 0; i < 20; i++)
            ThrowFirst();
        // The curse falls when the screen closes. With the counter at 100 it is certain, so the
        // check does not depend on luck.
        player.Back();
        Assert.Contains(GSave.persBuffs, buff => buff.id.IsCurse);
    }

    /// <summary>One move of the property test: which action, and on which item of the page.</summary>
    public enum Move
    {
        /// <summary>
        /// The seeds below draw from these members, so adding or removing one changes the sequences
        /// they produce.
        /// </summary>
        Buy,
        Sell,
        Equip,
        Remove,
        Throw,
        SellAll,
        BuyAndEquip,
    }

    /// <summary>Each seed is one sequence, the same in every run; a failure is shrunk to a shorter one.</summary>
    [Theory]
    [InlineData("0000000001C1")]
    [InlineData("00000004JrX8")]
    [InlineData("00000009qSgf")]
    [InlineData("0000000e8gBm")]
    [InlineData("0000000iRGWt")]
    [InlineData("0000000nz5fA")]
    public void Any_sequence_of_actions_conserves_items_and_gold_also_across_a_save_and_a_load(string seed)
    {
        // One to sixteen moves. The number from 0 to 40 is not an index yet: Play reduces it to
        // the length of the list at hand.
        var moves = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 40]).Array[1, 16];
        // One sequence per seed, on one thread, because the moves work on static state.
        moves.Sample(PlayMoves, seed: seed, iter: 1, threads: 1);
    }

    static void PlayMoves((Move Move, int Pick)[] moves)
    {
        using var player = InShop();
        GSave.persData.gold = 20000;
        // Six items with values from 500 to 1000, so a mix-up between two of them shows in the
        // gold.
        for (var i = 0; i < 6; i++)
            Carry((ItemType)(i % ItemTypes.Count), value: 500 + 100 * i);
        Wear(ItemType.Weapon, value: 700);
        player.TapTab(InvScreen.Shop);
        // Taken after the setup and with the shop stock included, as a trade only moves records
        // between the three places.
        var everything = AllRecords();
        var (thrown, gold) = (new List<ItemRecord>(), Gold);

        // The running sum is the model: it starts at the real gold and adds what each move should
        // change.
        foreach (var (move, pick) in moves)
            gold += Play(player, move, pick, thrown);

        Assert.Equal(gold, Gold);
        // Nothing may vanish except what was thrown, and nothing may appear.
        Assert.True(new HashSet<ItemRecord>(everything.Except(thrown)).SetEquals(AllRecords()));
        // A set hides duplicates, so a record that lies in two places is caught by this count.
        Assert.Equal(AllRecords().Count, AllRecords().Distinct().Count());

        // Kept as text, which stays unchanged while the load fills the lists again. The shop stock
        // is not part of the comparison.
        var kept = (Rows(GSave.inventoryItems), Rows(GSave.persesEquip), Gold);
        // A closed screen needs no Back, so the key is pressed only when there is something to
        // close.
        if (player.HeroScreen.Active)
            player.Back();
        player.Game.SaveRunNow();
        player.Stage.Step();
        player.QuitAndRestart();
        player.Continue();
        Assert.Equal(kept, (Rows(GSave.inventoryItems), Rows(GSave.persesEquip), Gold));
    }

    /// <returns>How the move changed the gold.</returns>
    static int Play(Player player, Move move, int pick, List<ItemRecord> thrown)
    {
        var info = player.ItemInfo;
        var shop = player.Game.invShop;
        // The page decides what the left button does, so throwing needs the page outside the shop.
        // Taking off works from the selling page as well.
        GoTo(player, move switch
        {
            Move.Buy or Move.BuyAndEquip => InvScreen.Shop,
            Move.Throw => InvScreen.Inventory,
            _ => InvScreen.Selling,
        });

        if (move == Move.SellAll)
        {
            // The button is missing when the inventory is empty, and the move then counts as doing
            // nothing.
            if (!player.Items.SellAll.Active)
                return 0;
            // Added up before the tap, because the sale empties the list.
            var total = GSave.inventoryItems.Sum(ItemPrices.Sell);
            player.TapAndSettle(player.Items.SellAll);
            player.Tap(player.Game.obj.sellAllWindow.Yes);
            return total;
        }

        if (move == Move.Remove)
        {
            // Bare slots hold empty records, which cannot be tapped.
            var worn = GSave.persesEquip.Where(item => !item.IsEmpty).ToList();
            if (worn.Count == 0)
                return 0;
            // The remainder keeps the pick inside the list: 7 with three worn items gives index 1.
            player.TapWorn(worn[pick % worn.Count].type);
            player.Tap(info.Right);
            return 0;
        }

        var list = shop.ShownItems;
        if (list.Count == 0)
            return 0;
        var item = list[pick % list.Count];
        player.TapItem(item);
        switch (move)
        {
            // The condition covers both kinds of purchase and must stand before their own cases.
            // The item window is closed here because no action closes it, and the next move
            // expects the list.
            case Move.Buy or Move.BuyAndEquip when !player.CanTap(info.Left):
                player.Back();
                return 0;
            case Move.Buy:
                player.Tap(info.Left);
                return -ItemPrices.Buy(item);
            case Move.BuyAndEquip:
                player.Tap(info.Right);
                return -ItemPrices.Buy(item);
            case Move.Sell:
                player.Tap(info.Left);
                return ItemPrices.Sell(item);
            case Move.Equip:
                player.Tap(info.Right);
                return 0;
            // Only throwing is left, since selling all and taking off returned earlier.
            default:
                player.TapAndSettle(info.Left);
                player.Tap(player.Game.obj.throwConfirm.Yes);
                thrown.Add(item);
                return 0;
        }
    }

    /// <summary>Reaches a page as a player would: by a tab, or by closing the screen and opening it elsewhere.</summary>
    static void GoTo(Player player, InvScreen page)
    {
        var shop = player.Game.invShop;
        // Tabs connect only pages on the same side, in town or out of it. Crossing over means
        // closing the screen.
        if (player.HeroScreen.Active && shop.Screen.InTown == page.InTown)
        {
            // An open page is not pressed again. That would reset the count of thrown items, which
            // should build up over moves in a row.
            if (shop.Screen != page)
                player.TapTab(page);
            return;
        }
        if (player.HeroScreen.Active)
            player.Back();
        // Outside town Play asks for the inventory page only, and the screen opens on it.
        if (!page.InTown)
        {
            player.OpenHeroScreen();
            return;
        }
        player.OpenShop();
        if (page != InvScreen.Shop)
            player.TapTab(page);
    }

    /// <summary>
    /// Covers the inventory, the worn slots and the stock. Empty slots are left out, since they are
    /// placeholders and not items.
    /// </summary>
    static List<ItemRecord> AllRecords() =>
        [.. GSave.inventoryItems, .. GSave.persesEquip.Where(item => !item.IsEmpty), .. GD.storeItems];

    /// <summary>
    /// Writes out the values of each record in list order, so a changed value and a changed order
    /// both show. Bare slots are included when the worn items are passed.
    /// </summary>
    static string Rows(IEnumerable<ItemRecord> items) => string.Join(';', items.Select(item => string.Join(',', item)));
}
