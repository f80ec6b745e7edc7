/*
 * Drives the hero screen through a simulated player and compares what its tabs, filter, slots and
 * information window show with the static lists in GSave and GD. A test starts a run with
 * EmptyHanded or InShop, places items with Carry or Wear, taps, and then reads the views. The run
 * has to come first, because EmptyHanded clears the inventory. Items written straight into a list
 * are followed by a tab press or an opening of the screen, which fills the page anew. The state is
 * static, so two of these tests must not run at the same time.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class HeroScreenTests
{
    /// <summary>
    /// Appends at the end of the inventory, whereas a real find goes to the front, so items carried
    /// in turn keep that order in the list. The fixed value replaces the generated one, which lets
    /// a test work out prices beforehand.
    /// </summary>
    internal static ItemRecord Carry(ItemType type, ItemQuality quality = ItemQuality.Normal, int value = 1000)
    {
        var item = SC.generateItem(type, quality: quality);
        item.value = value;
        GSave.inventoryItems.Add(item);
        // The list is written directly, so the change flag has to be raised by hand.
        SC.InventoryChange = true;
        return item;
    }

    /// <summary>
    /// Overwrites the slot of this type. Whatever was worn there is not moved to the inventory, so
    /// a test that needs the old item must hold on to it.
    /// </summary>
    internal static ItemRecord Wear(ItemType type, int value = 1000)
    {
        var item = SC.generateItem(type);
        item.value = value;
        GSave.persesEquip[type] = item;
        SC.PSEChange = true;
        return item;
    }

    /// <summary>A run that carries nothing yet.</summary>
    internal static Player EmptyHanded()
    {
        var player = Player.NewRun();
        // Only the inventory is emptied, so that indexes and counts start at zero. Worn items and
        // shop stock stay as the new run left them.
        GSave.inventoryItems.Clear();
        return player;
    }

    /// <summary>A run on a town cell, with the shop open.</summary>
    internal static Player InShop()
    {
        var player = EmptyHanded();
        // The hero stands on the town cell before the shop is opened. The screen then starts on
        // the shop page, so tests may tap stock without pressing a tab.
        player.WalkOnto(CellType.Town);
        player.OpenShop();
        return player;
    }

    /// <summary>
    /// Counts empty cells as well as filled ones, so the result follows the pages laid out and not
    /// the number of items. It is 0 while the panel is hidden.
    /// </summary>
    static int ShownCells(Player player) => player.Items.Slots.Count(slot => slot.Cell.ActiveInHierarchy);

    [Fact]
    public void The_tabs_switch_pages_and_an_inventory_page_keeps_only_the_newest_120_items()
    {
        using var player = EmptyHanded();
        // Five more than the limit of 120. The front of the list counts as newest, so the last
        // five are the ones that must go.
        var items = Enumerable.Range(0, 125).Select(_ => SC.generateItem()).ToList();
        GSave.inventoryItems.AddRange(items);

        player.OpenHeroScreen();

        // The open screen stops game time, and closing it at the end of the test sets the scale
        // back to 1.
        Assert.Equal((WindowState.Inventory, 0f), (player.Game.curPlayerPos, Time.Scale));
        // Opening the page shortens the stored list itself, not just what is displayed.
        Assert.Equal(items.Take(120), GSave.inventoryItems);
        Assert.True(SC.InventoryChange);
        Assert.Equal("120\n(120)", player.Items.Counter.Text);
        Assert.Equal(4 * ItemsPanelView.CellsPerPage, ShownCells(player));
        Assert.Equal(GSave.inventoryItems, player.Items.Slots.Take(120).Select(slot => slot.Item));

        // The other pages leave the inventory as it is.
        GSave.inventoryItems.AddRange(items.Skip(120));
        // Only filling an inventory page trims the list: 125 items survive the skills tab and drop
        // to 120 on the way back.
        player.TapTab(InvScreen.Skills);
        Assert.False(player.Items.ActiveInHierarchy);
        Assert.Equal(125, GSave.inventoryItems.Count);
        player.TapTab(InvScreen.Inventory);
        Assert.Equal(items.Take(120), GSave.inventoryItems);

        player.Back();
        Assert.Equal((WindowState.Game, 1f), (player.Game.curPlayerPos, Time.Scale));
        Assert.False(player.HeroScreen.Active);
    }

    /// <summary>Stands in for the character panel or a tab, and notes what it is asked to do.</summary>
    sealed class PartProbe : ICharacterPanel, IHeroScreenTab
    {
        /// <summary>
        /// One list for both interfaces, so the order of calls of different kinds can be checked as
        /// well.
        /// </summary>
        public List<string> Calls { get; } = [];

        public Node View { get; } = new() { Size = HeroScreenLayout.Content };

        /// <summary>
        /// Kept as the name of the enum value, which lets it share a list with the plain "Fill"
        /// entries.
        /// </summary>
        public void ChangeCharacterPanel(CharacterRefresh typeChange) => Calls.Add($"{typeChange}");

        public void Fill() => Calls.Add("Fill");
    }

    [Fact]
    public void The_hosted_parts_stand_in_their_places_and_are_told_when_to_refresh()
    {
        using var player = EmptyHanded();
        var (panel, skills, learning) = (new PartProbe(), new PartProbe(), new PartProbe());
        var shop = player.Game.invShop;
        (shop.Character, shop.SkillsTab, shop.LearningTab) = (panel, skills, learning);

        // The probes are in place before the screen opens, so the first full refresh is recorded
        // too.
        player.OpenHeroScreen();
        // Two updates in 2.5 fit a beat of one, and the spare half keeps the count from hanging on
        // the exact moment of a third. They come although the open screen holds Time.Scale at 0.
        player.Play(2.5f);
        Assert.Equal(["Total", "Update", "Update"], panel.Calls);
        Assert.True(panel.View.ActiveInHierarchy);
        Assert.False(skills.View.ActiveInHierarchy || learning.View.ActiveInHierarchy);

        player.TapTab(InvScreen.Skills);
        Assert.Equal(["Fill"], skills.Calls);
        // A tab is filled when it is pressed, not when the screen opens or another tab is chosen.
        Assert.Empty(learning.Calls);
        Assert.True(skills.View.ActiveInHierarchy);
        Assert.False(player.Items.ActiveInHierarchy);

        player.TapTab(InvScreen.Learning);
        Assert.Equal(["Fill"], learning.Calls);
        Assert.False(skills.View.ActiveInHierarchy);
        // Each of the two tab presses added one full refresh of the character panel.
        Assert.Equal(["Total", "Update", "Update", "Total", "Total"], panel.Calls);
    }

    [Fact]
    public void An_empty_inventory_shows_four_empty_pages_and_no_sell_all_button()
    {
        using var player = InShop();
        GSave.inventoryItems.Clear();

        player.TapTab(InvScreen.Selling);

        Assert.Equal("0\n(120)", player.Items.Counter.Text);
        Assert.Equal(4 * ItemsPanelView.CellsPerPage, ShownCells(player));
        // Empty cells are drawn to fill the page but do not react to a tap.
        Assert.All(player.Items.Slots, slot => Assert.False(slot.Cell.Enabled));
        Assert.False(player.Items.SellAll.Active);
    }

    [Fact]
    public void A_shop_that_has_bought_a_full_inventory_shows_all_of_its_stock()
    {
        using var player = InShop();
        // Fills the inventory exactly to its limit, so that the sale alone pushes the stock past
        // that number.
        for (var i = 0; i < ItemPrices.InventoryLimit; i++)
            Carry(ItemType.Armour);
        player.TapTab(InvScreen.Selling);
        player.TapAndSettle(player.Items.SellAll);
        player.Tap(player.Game.obj.sellAllWindow.Yes);

        player.TapTab(InvScreen.Shop);

        var stock = GD.storeItems.Count;
        // The shop had stock before the sale, so the total exceeds the limit. This guards the
        // test's own premise: the inventory limit must not cut the shop page.
        Assert.True(stock > ItemPrices.InventoryLimit);
        Assert.Equal(GD.storeItems, player.Items.Slots.Take(stock).Select(slot => slot.Item));
        // Integer division rounds up to whole pages. If a page held 10 cells, a stock of 121 would
        // give (121 + 9) / 10 * 10 = 130 cells.
        Assert.Equal((stock + ItemsPanelView.CellsPerPage - 1) / ItemsPanelView.CellsPerPage * ItemsPanelView.CellsPerPage, ShownCells(player));
        // The last item lies beyond the inventory limit and must still be reachable and open the
        // right record.
        player.TapItem(stock - 1);
        Assert.Equal(GD.storeItems[^1], player.Game.invShop.infoItemData);
    }

    [Fact]
    public void A_drop_marks_the_hero_screen_button_until_the_inventory_is_seen()
    {
        using var player = EmptyHanded();
        Assert.False(player.Game.obj.newItemMark.Active);

        // Makes the drop directly, without playing a fight.
        player.Game.fightScr.createDropItems();
        Assert.True(player.Game.obj.newItemMark.ActiveInHierarchy);

        player.OpenHeroScreen();
        Assert.False(player.Game.obj.newItemMark.Active);
        // Seeing the page clears the mark on the button only. The item keeps its own mark and tag
        // until it is opened.
        Assert.Equal(ItemMark.New, player.Items.Slots[0].Item!.mark);
        Assert.Equal(GameText.NewMark, player.Items.Slots[0].Tag);
    }

    [Fact]
    public void A_filter_shows_one_kind_and_keeps_through_an_action_until_a_tab_is_pressed()
    {
        using var player = EmptyHanded();
        var sword = Carry(ItemType.Weapon);
        Carry(ItemType.Helmet);
        var pet = Carry(ItemType.Pet);
        var bird = Carry(ItemType.FlyingPet);
        var secondSword = Carry(ItemType.Weapon);
        player.OpenHeroScreen();

        player.TapFilter(ItemType.Pet);
        // The pet filter takes in flying pets too, so one kind on the filter can cover two item
        // types.
        Assert.Equal([pet, bird], player.Game.invShop.ShownItems);
        // The position counts in the whole inventory, not in the filtered list: sword 0, helmet 1,
        // pet 2, bird 3. The bird is at 1 among the shown items, and acting on that index would
        // hit the helmet.
        Assert.Equal(3, bird.listPos);

        player.TapFilter(ItemType.Weapon);
        Assert.Equal([sword, secondSword], player.Game.invShop.ShownItems);
        player.TapItem(sword);
        // On a carried item the right button equips, which takes the sword out of the inventory
        // while the filter stays on.
        player.Tap(player.ItemInfo.Right);
        Assert.Equal([secondSword], player.Game.invShop.ShownItems);

        player.TapTab(InvScreen.Inventory);
        Assert.Null(player.Game.invShop.Filter);
        // Five were carried and one is now worn. Nothing came back in exchange, as the weapon slot
        // was empty.
        Assert.Equal(4, player.Game.invShop.ShownItems.Count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_shop_item_is_affordable_with_exactly_its_price(int goldShort, bool affordable)
    {
        using var player = InShop();
        var item = GD.storeItems[0];
        // Either exactly the price or one coin less, the two sides of the boundary. The tab is
        // pressed afterwards, so the page is filled against this amount.
        GSave.persData.gold = ItemPrices.Buy(item) - goldShort;
        player.TapTab(InvScreen.Shop);

        Assert.Equal(SC.GoldTextShow(ItemPrices.Buy(item)), player.Items.Slots[0].Price);
        Assert.Equal(affordable ? Theme.Gold : Theme.Bad, player.Items.Slots[0].PriceColor);
        player.TapItem(0);
        Assert.Equal(affordable, player.ItemInfo.Main.Price.Affordable);
        // Buying and buying with equipping cost the same, so both buttons open or close together.
        Assert.Equal((affordable, affordable), (player.CanTap(player.ItemInfo.Left), player.CanTap(player.ItemInfo.Right)));
    }

    [Fact]
    public void The_information_window_offers_what_fits_the_page_and_the_item()
    {
        using var player = InShop();
        GSave.persData.gold = 1_000_000;
        var (helmet, boots) = (Carry(ItemType.Helmet), Carry(ItemType.Boots));
        Wear(ItemType.Helmet);
        // An empty record stands for a bare slot, so there is nothing to compare the carried boots
        // with.
        GSave.persesEquip[ItemType.Boots] = new ItemRecord();
        var forSale = SC.generateItem(ItemType.Helmet, from: ItemSource.Shop);
        GD.storeItems.Insert(0, forSale);
        var info = player.ItemInfo;

        // Checks the open window and then closes it, so each call needs a window opened just
        // before and leaves the item list ready for the next tap. The worn panel is read before
        // Back, while the window is still up.
        void Expect(string left, string right, string status, bool compared)
        {
            Assert.Equal(
                (WindowState.ItemInfo, left, right, status),
                (player.Game.curPlayerPos, info.Left.Text, info.Right.Text, info.Main.Status.Text));
            Assert.Equal(compared, info.Worn.ActiveInHierarchy);
            player.Back();
            Assert.Equal(WindowState.Inventory, player.Game.curPlayerPos);
        }

        player.TapTab(InvScreen.Shop);
        player.TapItem(forSale);
        Expect(GameText.Buy, GameText.BuyAndEquip, GameText.InStore, compared: true);
        // What matters is where the item is, not which page is open: a worn item on the shop page
        // is offered for sale, not for purchase.
        player.TapWorn(ItemType.Helmet);
        Expect(GameText.Sell, GameText.Unequip, GameText.Equipped, compared: false);

        player.TapTab(InvScreen.Selling);
        player.TapItem(helmet);
        Expect(GameText.Sell, GameText.Equip, GameText.InInventory, compared: true);
        player.TapItem(boots);
        Expect(GameText.Sell, GameText.Equip, GameText.InInventory, compared: false);

        // Leaves the shop and opens the screen from the run, where the same items can be thrown
        // away but not sold.
        player.Back();
        player.OpenHeroScreen();
        player.TapItem(helmet);
        Expect(GameText.ThrowAway, GameText.Equip, GameText.InInventory, compared: true);
        player.TapWorn(ItemType.Helmet);
        Expect(GameText.ThrowAway, GameText.Unequip, GameText.Equipped, compared: false);
    }

    [Fact]
    public void Opening_a_found_item_clears_its_mark_for_good_but_a_sold_one_keeps_its_mark_in_the_shop()
    {
        using var player = InShop();
        var found = Carry(ItemType.Armour);
        // Marked by hand to look like something the player sold earlier.
        GD.storeItems[0].mark = ItemMark.Sold;

        player.TapItem(0);
        player.Back();
        Assert.Equal(ItemMark.Sold, GD.storeItems[0].mark);

        player.TapTab(InvScreen.Selling);
        player.TapItem(found);
        player.Back();
        Assert.Equal(ItemMark.None, found.mark);
        // Without a filter the slot number equals the inventory index, so the index finds the
        // slot.
        Assert.Equal("", player.Items.Slots[GSave.inventoryItems.IndexOf(found)].Tag);
    }

    [Fact]
    public void A_pet_is_described_by_its_level_first()
    {
        using var player = EmptyHanded();
        // A known level of 3, and both extra parameters are then set to none, so that exactly two
        // lines remain to be checked.
        var pet = SC.generateItem(ItemType.Pet, variantOrLevel: 3);
        (pet.param1, pet.param2) = (ItemParam.None, ItemParam.None);

        var lines = ItemCard.Describe(pet).Split('\n');

        Assert.Equal(2, lines.Length);
        // The label and the number are coloured separately, so the expected text joins two
        // coloured pieces.
        Assert.StartsWith(ItemText.Label(ItemParam.Level).In(Theme.Muted) + "3".In(Theme.Gold), lines[0]);
        Assert.Contains($"{pet.mainValue}-{pet.maxDamage}", lines[1]);
    }
}
