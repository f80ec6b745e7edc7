/*
 * Checks the collection window: its four shelves, their counters and pages, the information window
 * over it, and the report of achievements to the game services. A test starts a Player, marks
 * things as found by writing straight into the static GSave tables, and then opens the window
 * through Open. A find must be in the tables before its shelf is shown. Cells are addressed by
 * their place on the current page, so a test works out the place from the order of the shelf.
 */
using Skarnwardens.Menu;
using Skarnwardens.Services;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class CollectionTests
{
    /// <summary>
    /// AcceptConsent runs before the argument of Tap is evaluated, so the menu is read after
    /// consent has been given.
    /// </summary>
    static CollectionView Open(Player player)
    {
        player.AcceptConsent().Tap(player.Menu.obj.Front.Collection);
        return player.Menu.obj.Collection;
    }

    [Fact]
    public void A_fresh_install_has_found_nothing_on_any_shelf()
    {
        using var player = Player.Start();
        var window = Open(player);
        // The position in this array is the numeric value of the filter, so the order must follow
        // the CollectionFilter enum.
        string[] counts = ["0/54", "0/150", "0/40", "0/50"];

        foreach (var filter in Enum.GetValues<CollectionFilter>())
        {
            player.Tap(window[filter]);
            Assert.Equal(counts[(int)filter], window.Counter.Text);
            Assert.All(window.Cells, cell => Assert.False(player.CanTap(cell)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_collection_and_its_information_close_onto_what_lies_beneath(bool byBackKey)
    {
        using var player = Player.Start();
        GSave.globalAchi[AchievementId.MonstersKilled1] = 1;
        var window = Open(player);
        var menu = player.Menu;
        Assert.Equal(MenuState.Trophy, menu.curPlayerPos);
        Assert.False(player.CanTap(menu.obj.Front.Play));

        // Achievements lie on their shelf in the order of their ids, so the id serves as the cell;
        // this holds for ids on the first page.
        player.Tap(window.Cells[(int)AchievementId.MonstersKilled1]);
        Assert.Equal(MenuState.TrophyInfo, menu.curPlayerPos);
        Assert.Equal(GD.achiTexts[0][(int)AchievementId.MonstersKilled1], menu.obj.CollectionInfo.Heading.Text);
        Close(player, menu.obj.CollectionInfo.Close, byBackKey);
        Assert.Equal(MenuState.Trophy, menu.curPlayerPos);
        // Closing the information uncovers the collection, and a second close uncovers the first
        // screen: one level at a time.
        Assert.False(menu.obj.CollectionInfo.Active);

        Close(player, window.Close, byBackKey);
        Assert.Equal(MenuState.Menu, menu.curPlayerPos);
        Assert.False(window.Active);
        Assert.True(player.CanTap(menu.obj.Front.Play));
    }

    [Fact]
    public void The_variants_of_a_model_share_a_picture_but_not_a_name()
    {
        using var player = Player.Start();
        // Weapons open the equipment shelf with three variants to a model, so variant v of model 2
        // lies at 2 × 3 + v. Variants 0 and 1 fill cells 6 and 7, and cell 8 stays unfound.
        GSave.globalWeapon[ItemType.Weapon, 2, 0] = GSave.globalWeapon[ItemType.Weapon, 2, 1] = 1;
        var window = Open(player);
        player.Tap(window[CollectionFilter.Equipment]);
        Assert.Equal("2/150", window.Counter.Text);
        var (first, second) = (window.Cells[6], window.Cells[7]);
        Assert.Same(first.Picture, second.Picture);
        Assert.False(player.CanTap(window.Cells[8]));

        player.Tap(first);
        // The heading is read now because the same information window shows the second variant
        // later.
        var name = player.Menu.obj.CollectionInfo.Heading.Text;
        player.Tap(player.Menu.obj.CollectionInfo.Close);
        player.Tap(second);

        Assert.Equal(ItemText.Name(ItemType.Weapon, 2, 1), player.Menu.obj.CollectionInfo.Heading.Text);
        Assert.NotEqual(name, player.Menu.obj.CollectionInfo.Heading.Text);
    }

    [Fact]
    public void Gear_far_along_the_shelf_is_reached_by_turning_its_pages()
    {
        using var player = Player.Start();
        GSave.globalWeapon[ItemType.Boots, 9, 2] = 1;
        var window = Open(player);
        player.Tap(window[CollectionFilter.Equipment]);
        Assert.False(player.CanTap(window.Previous));

        // Eight taps lead from page 1 to page 9: 150 pieces at 18 a page fill eight pages and
        // leave 6 for the ninth.
        for (var page = 1; page < 9; page++)
            player.Tap(window.Next);
        Assert.Equal("9/9", window.Page.Text);
        Assert.False(player.CanTap(window.Next));

        // The last of the 150 lies at place 149 - 8 × 18 of the last page, and the places after it stay empty.
        player.Tap(window.Cells[149 - 8 * Collection.PageSize]);
        Assert.Equal(ItemText.Name(ItemType.Boots, 9, 2), player.Menu.obj.CollectionInfo.Heading.Text);
        Assert.False(player.CanTap(window.Cells[150 - 8 * Collection.PageSize]));
    }

    [Fact]
    public void Monsters_that_are_never_pets_take_no_cell_and_the_flying_pets_follow_the_pets()
    {
        using var player = Player.Start();
        // The place in this list is the cell, and the value is the index into globalPet. The two
        // drift apart after the first monster that is not collectible.
        var pets = Enumerable.Range(0, GSave.globalPet.Count).Where(PetCollection.IsCollectible).ToList();
        GSave.globalPet[pets[0]] = PetCollection.Found;
        GSave.globalFlyPet[1] = 1;
        var window = Open(player);
        player.Tap(window[CollectionFilter.Pets]);
        // The counter takes pets and flying pets together, one of each here.
        Assert.Equal("2/40", window.Counter.Text);

        player.Tap(window.Cells[0]);
        Assert.Equal(ItemText.Name(ItemType.Pet, pets[0]), player.Menu.obj.CollectionInfo.Heading.Text);
        player.Tap(player.Menu.obj.CollectionInfo.Close);

        player.Tap(window.Next);
        // Flying pet 1 follows all the collectible pets at place pets.Count + 1. Subtracting one
        // page gives its cell on page 2, which needs that place to lie between 18 and 35.
        player.Tap(window.Cells[pets.Count + 1 - Collection.PageSize]);
        Assert.Equal(ItemText.Name(ItemType.FlyingPet, 1), player.Menu.obj.CollectionInfo.Heading.Text);
    }

    [Fact]
    public void A_trophy_with_nothing_to_tell_opens_nothing()
    {
        var told = new CollectionEntry(CollectionKind.Trophy, 0, Found: true);
        // A found trophy has something to tell when its text has at least 5 characters. The
        // expectation is computed from the text itself, so it holds whatever the text is.
        Assert.Equal(GD.trophyTexts[1][0].Length >= 5, told.HasInformation);
        Assert.False(new CollectionEntry(CollectionKind.Trophy, 0, Found: false).HasInformation);
    }

    [Fact]
    public void Every_opening_starts_at_the_first_page_of_the_achievements()
    {
        using var player = Player.Start();
        var window = Open(player);
        // The window is left on another shelf and another page, so a position kept from the last
        // visit would show up after reopening.
        player.Tap(window[CollectionFilter.Trophies]);
        player.Tap(window.Next);
        player.Back();

        player.Tap(player.Menu.obj.Front.Collection);

        Assert.Equal(GameText.AchievementCollection, window.Title);
        Assert.Equal("1/3", window.Page.Text);
    }

    [Fact]
    public void The_unlocked_achievements_are_reported_again_once_signed_in()
    {
        using var rig = new CloudRig(signedIn: false);
        var services = rig.View.Collection.Services;
        // The achievement is unlocked while signed out. Opening the collection then tints the
        // services button red and reports nothing.
        GSave.globalAchi[AchievementId.FirstStory] = 1;
        rig.Player.Tap(rig.View.Front.Collection);
        Assert.Equal(new Color(1, 0, 0), services.Tint);
        rig.Player.Back();
        Assert.False(GPS.IsReported(AchievementId.FirstStory));

        rig.Player.Tap(rig.View.Front.SignIn);
        // Opening the collection again after signing in is what sends the report; the unlocked
        // achievement had been waiting in GSave.
        rig.Player.Tap(rig.View.Front.Collection);

        Assert.Equal(Color.White, services.Tint);
        Assert.True(services.ActiveInHierarchy);
        Assert.True(GPS.IsReported(AchievementId.FirstStory));
        // DiceRolls1 was not unlocked, so the report must leave it out.
        Assert.False(GPS.IsReported(AchievementId.DiceRolls1));
    }

    static void Close(Player player, Node close, bool byBackKey)
    {
        if (byBackKey)
            player.Back();
        else
            player.Tap(close);
    }
}
