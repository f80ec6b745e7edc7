/*
 * Puts the hero on chosen cells and checks what the game shows there: houses, roadside objects,
 * buttons, shop stock, gates and the landscape behind them. Most tests walk a Player onto a cell
 * and then read both the scene nodes and the static run data in GSave and GD. The gate tests also
 * wait for the curtain, because the location changes behind it. Screen positions count from the
 * centre, so the edges lie at plus and minus half the width or height.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public class CellTests
{
    /// <summary>
    /// Positions are floats, so they are compared within a tenth of a unit.
    /// </summary>
    const float Tolerance = 0.1f;

    [Fact]
    public void Each_cell_brings_in_what_stands_on_it_and_offers_its_buttons()
    {
        (CellType Cell, House? House, Type? Object, LocationButton[] Buttons)[] cases =
        [
            (CellType.Town, House.Town, null,
                [LocationButton.Shop, LocationButton.Healer, LocationButton.Forge, LocationButton.PlayCards]),
            (CellType.Shop, House.Shop, null, [LocationButton.Shop]),
            (CellType.Forge, House.Forge, null, [LocationButton.Forge]),
            (CellType.Castle, House.Castle, null, [LocationButton.ExploreCastle]),
            (CellType.GoldMine, House.Mine, null, []),
            (CellType.Healer, House.Healer, null, [LocationButton.Healer]),
            (CellType.Well, null, typeof(RoadWell), [LocationButton.Well]),
            (CellType.FlyingPetCage, null, typeof(RoadCage), [LocationButton.OpenCage]),
            (CellType.QuestObject, null, typeof(RoadStatic), [LocationButton.Quest]),
            (CellType.RoadsideObject, null, typeof(RoadStatic), [LocationButton.Explore, LocationButton.Route]),
        ];
        using var player = Player.NewRun();
        var game = player.Game;

        foreach (var (cell, house, roadObject, buttons) in cases)
        {
            player.WalkOnto(cell);

            // SingleOrDefault throws on a second match, so this also proves that the house of the
            // previous cell has left the screen. It gives null where the cell has no house.
            var seen = game.gFon.houses.Children.Cast<Image>().SingleOrDefault(IsOnScreen);
            Assert.Equal(house is { } type ? WorldArt.Of(type) : null, seen?.Picture);
            // The right edge of the house must meet the right edge of the screen.
            if (seen is not null)
                Assert.Equal(GD.sW / 2, seen.X + seen.Width, Tolerance);
            // Only the object at the meeting spot belongs to this cell; one left from an earlier
            // cell may still be in the list at another place.
            var met = game.mobs.SingleOrDefault(mob => Math.Abs(mob.X - Road.MeetingSpot.X) < Tolerance);
            Assert.Equal(roadObject, met?.GetType());
            Assert.Equal(buttons, game.obj.locationButtons.Offered);
            Assert.True(player.CanRoll);
        }

        // One visit is counted for each case, ten in all; the cell the run began on is not among
        // them.
        Assert.Equal(cases.Length, GSave.statisticData.locationsVisited);
        Assert.Equal(1, GSave.statisticData.cellVisits[CellType.Forge]);
        // Six more cells follow the castle and no castle fight was entered, so all 3 fights are
        // still left.
        Assert.Equal((3, 3), (GD.numFightInCastle.left, GD.numFightInCastle.total));
    }

    [Fact]
    public void A_third_road_object_removes_the_first()
    {
        using var player = Player.NewRun();
        Node[] objects = [new RoadWell(), new RoadChest(), new RoadWell()];

        // With three objects made, the list must keep the last two in the order they were made,
        // and the first must be destroyed and not merely dropped from the list.
        foreach (var roadObject in objects)
            player.Game.createMob(roadObject);

        Assert.True(objects[0].IsDestroyed);
        Assert.Equal(objects[1..], player.Game.mobs);
    }

    [Fact]
    public void No_tree_grows_underground_and_only_statues_stand_in_the_barrows()
    {
        using var player = Player.NewRun();

        Assert.Equal(Enum.GetValues<RoadsideObject>(), Met(LocationKind.Emberwood));
        Assert.Equal([RoadsideObject.Statue, RoadsideObject.Grave, RoadsideObject.Well], Met(LocationKind.Glimmerdeep));
        Assert.Equal([RoadsideObject.Statue], Met(LocationKind.Barrows));

        // Gathers the kinds that turn up in a location. The sorted set returns them in enum order,
        // which is why the expected lists are written in that order.
        RoadsideObject[] Met(LocationKind location)
        {
            GSave.levelData.location = location;
            var met = new SortedSet<RoadsideObject>();
            // Fifty draws make it very unlikely that a possible kind is missed.
            for (var i = 0; i < 50; i++)
            {
                player.Game.CreateRoadsideObject();
                met.Add(player.Game.staticRoadObjNum);
            }
            return [.. met];
        }
    }

    [Theory]
    [InlineData(false, 10, 29)]
    [InlineData(true, 32, 32)]
    public void A_town_replaces_the_stock_with_unmarked_numbered_items(bool cave, int fewest, int most)
    {
        using var player = Player.NewRun(cave ? GameMode.Cave : GameMode.Story);
        ShopStock.Renew(inTown: false);
        // Kept by reference to one item of the old stock, to show that the town renews the list
        // and does not add to it.
        var old = GD.storeItems[0];

        // A traveller comes when this count has run down to 0, and his window would get in the way
        // of the arrival in town.
        GD.canShowCustomMeet = 5;
        player.WalkOnto(CellType.Town);

        Assert.DoesNotContain(old, GD.storeItems);
        Assert.InRange(GD.storeItems.Count, fewest, most);
        // The number on an item must equal its index in the list, and a new item carries no mark.
        Assert.All(GD.storeItems, (item, i) => Assert.Equal((i, ItemMark.None), (item.listPos, item.mark)));
    }

    /// <summary>
    /// Two gates make one step of the story: the first leads into an interlude and leaves the stage
    /// at 0, the second leads out of it and raises the stage to 1.
    /// </summary>
    [Fact]
    public void Gates_lead_through_an_interlude_to_the_next_stage_of_the_story()
    {
        using var player = Player.NewRun();
        var (game, level) = (player.Game, GSave.levelData);
        // With -1 the rate window stays away; if it opened after a gate, the last check that the
        // player can roll would fail.
        GSave.rateGame = -1;

        player.WalkOnto(CellType.LocationGate);
        Assert.False(player.CanRoll);
        player.Choose(LocationButton.Enter);
        player.WaitForCurtain();

        Assert.True(level.location.IsInterlude);
        Assert.Equal((0, 1), (level.storyStage, game.topLine.currCell));
        Assert.Empty(game.mobs);
        // Remembered now because the second gate changes the location, while the house shown
        // behind that gate depends on which interlude was left.
        var inBarrows = level.location == LocationKind.Barrows;
        AssertStandsAt(game, inBarrows ? House.CryptStairs : House.CaveGate);

        player.WalkOnto(CellType.LocationGate);
        player.Choose(LocationButton.Enter);
        player.WaitForCurtain();

        Assert.Equal((1, GD.storyLocs[HeroId.Corwin][1]), (level.storyStage, level.location));
        AssertStandsAt(game, inBarrows ? House.CryptGate : House.CaveGate);
        Assert.True(player.CanRoll);
    }

    [Fact]
    public void Entering_a_gate_in_mid_path_stops_the_countdown_and_the_back_key_until_the_curtain_ends()
    {
        using var player = Player.NewRun();
        var game = player.Game;
        player.LayRoadTo(CellType.MidPathGate);
        player.EnableAutostart();
        player.WaitForArrival();
        Assert.True(player.CanRoll);
        // The countdown lasts ten seconds, so at 9.5 an automatic roll is half a second away when
        // the gate is entered.
        player.Play(9.5f);
        // If the countdown ran on under the curtain, the hero would walk and this distance would
        // grow.
        var travelled = GSave.statisticData.travel;

        player.Choose(LocationButton.Enter);
        player.Back();
        Assert.False(game.obj.pauseMenu.Active);
        Assert.False(player.CanRoll);
        player.WaitForCurtain();

        Assert.False(game.obj.pauseMenu.Active);
        Assert.Equal(travelled, GSave.statisticData.travel);
        // Here rateGame is left as it was, so the rate window opens once the curtain has ended.
        Assert.Equal(WindowState.Rate, game.curPlayerPos);
    }

    [Fact]
    public void A_run_saved_on_the_last_cell_can_still_enter_its_gate()
    {
        using var player = Player.NewRun();
        player.WalkOnto(CellType.LocationGate);
        // Stores the gate cell itself, so the continued run begins on the last cell, where only
        // the gate leads on.
        SC.SaveSteps(player.Game.topLine.currCell);

        player.QuitAndRestart();
        player.Continue();

        Assert.False(player.CanRoll);
        player.Choose(LocationButton.Enter);
        player.WaitForCurtain();
        Assert.True(GSave.levelData.location.IsInterlude);
    }

    [Fact]
    public void A_fresh_run_and_one_loaded_in_a_town_both_show_the_town()
    {
        using var player = Player.NewRun();
        AssertStandsAt(player.Game, House.Town);
        player.WalkOnto(CellType.Town);

        player.QuitAndRestart();
        player.Continue();

        // A fresh run stands on cell 1, so a higher number proves that the town shown is the one
        // walked to.
        Assert.True(player.Game.topLine.currCell > 1);
        AssertStandsAt(player.Game, House.Town);
    }

    [Theory]
    [InlineData(720)]
    [InlineData(1260)]
    public void The_landscape_fills_the_screen_however_far_it_scrolls(int width)
    {
        var settings = new HostSettings { Width = width, Height = GD.sH };
        using var player = new Player(new Stage(settings)).StartRun();
        var fon = player.Game.gFon;

        foreach (var location in Enum.GetValues<LocationKind>())
        {
            GSave.levelData.location = location;
            fon.loadSprites();
            // Two hundred slides of 37 carry each strip 7,400 units, so its pieces must be reused
            // many times to keep the screen covered.
            for (var step = 0; step < 200; step++)
            {
                foreach (var strip in new[] { fon.fon, fon.roads })
                {
                    strip.Slide(37);
                    // The strip must begin left of the screen and its last child must end right of
                    // it, or a gap would show at an edge.
                    Assert.True(strip.X < -width / 2);
                    Assert.True(strip.X + strip.Children[^1].X + strip.Children[^1].Width > width / 2);
                }
                fon.scenery.Slide(37);
                // Pieces out of use stay among the children but inactive, so they are left out
                // before the last piece and the neighbours are compared.
                var row = fon.scenery.Children.Where(piece => piece.Active).Cast<Image>().ToList();
                Assert.True(row[^1].X + row[^1].Width > width / 2);
                // Pairs each piece with the one after it: two neighbours must not show the same
                // picture.
                Assert.DoesNotContain(row.Zip(row.Skip(1)), pair => pair.First.Picture == pair.Second.Picture);
            }
            // Y grows downwards, so the background must reach the top edge and the road the bottom
            // edge.
            Assert.True(fon.fon.Y <= -GD.sH / 2);
            Assert.True(fon.roads.Y + fon.roads.Children[0].Height >= GD.sH / 2);
        }
    }

    /// <summary>
    /// X is the left edge, so a house is gone once its right edge has reached the left side of the
    /// screen. The tolerance counts a house that just touches that side as gone.
    /// </summary>
    static bool IsOnScreen(Image house) => house.X + house.Width > -GD.sW / 2 + Tolerance;

    /// <summary>
    /// Requires exactly one house, centred on the screen: as X is its left edge, a house 300 wide
    /// must stand at -150.
    /// </summary>
    static void AssertStandsAt(Game game, House house)
    {
        var shown = (Image)Assert.Single(game.gFon.houses.Children);
        Assert.Equal((WorldArt.Of(house), -shown.Width / 2), (shown.Picture, shown.X));
    }
}
