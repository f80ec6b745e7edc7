/*
 * Covers the dice and what follows a roll: the walk, the path strip, the offers to change a
 * result, autostart and the road well. A test begins a run on a path of harmless stops through
 * Begin, rolls or taps through the Player, and compares the cell reached with the dice and the
 * path. The hero starts on cell 1, so a roll of 7 ends on cell 8. A fixed seed makes the rolls
 * repeatable.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Adventure;

public sealed class DiceTests : IDisposable
{
    /// <summary>
    /// The player can roll again on arriving at any of these, so no fight interrupts a test.
    /// </summary>
    static readonly CellType[] Stops = [CellType.Healer, CellType.Forge, CellType.Shop, CellType.Well, CellType.Castle];

    readonly Player player = Player.Start(seed: 3);

    /// <summary>
    /// Looked up at each use, because the run and its view come into being only when a test calls
    /// Begin or StartRun.
    /// </summary>
    AdventureView View => player.Game.obj;

    DiceControll Dice => player.Game.dControll;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_hero_walks_as_far_as_the_dice_show()
    {
        Begin();
        Assert.True(View.firstRollHint.Active);

        player.Roll();
        Assert.False(player.CanRoll);
        player.WaitForArrival();

        var pips = View.dicePanel.First.Face + View.dicePanel.Second.Face;
        Assert.Equal((1 + pips, GSave.gamePath[1 + pips]), (player.Cell, Dice.nextCellType));
        Assert.Equal((pips, 1), (GSave.statisticData.travel, GSave.statisticData.diceThrown));
        Assert.Equal((false, 1), (View.firstRollHint.Active, GSave.globalData.firstRollDone));
        Assert.Equal($"{BD.RunProgress(player.Cell)}%", View.progressText.Text);
        Assert.True(player.CanRoll);
    }

    /// <summary>
    /// One case runs smooth frames at normal speed, the other very long frames at double speed,
    /// where a step could overshoot a tile.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1)]
    [InlineData(1f / 3, 2)]
    public void The_strip_keeps_step_with_the_hero_to_the_gate(float frame, int speed)
    {
        Begin(cells: 30);
        Time.Scale = GD.gameSpeedChange = speed;
        // Ends at the gate on the last cell, where the player can no longer roll.
        while (player.CanRoll)
        {
            // Reset before each roll so that it cannot reach 0 and bring a traveller who would
            // stop the walk.
            GD.canShowCustomMeet = 12;
            player.Tap(View.dicePanel.Roll);
            for (var frames = 0; frames < 480; frames++)
                player.Stage.Host.Step(frame);

            var tiles = View.pathStrip.Tiles;
            // The strip begins one cell behind the hero: with the hero on cell 9, its first tile
            // shows path index 8. Near the gate the path runs out, and the tiles past its end have
            // no cell and are filtered out below.
            var ahead = GSave.gamePath.Skip(player.Cell - 1).Take(tiles.Count).Cast<CellType?>();
            Assert.Equal(ahead, tiles.Select(tile => tile.Cell).Where(cell => cell is not null));
            Assert.Equal([tiles[PathStrip.HeroTile]], tiles.Where(tile => tile.Marked));
        }
        Assert.Equal(GSave.gamePath.Count - 1, player.Cell);
    }

    [Fact]
    public void A_roll_from_the_last_gate_leads_back_to_it()
    {
        player.StartRun(GameMode.Cave);
        // Puts the hero on the last cell without walking, so the strip has to be refilled by hand.
        GSave.levelData.currentCell = GSave.gamePath.Count - 1;
        player.Game.topLine.fillAllCells();

        player.Roll();

        Assert.Equal((GSave.gamePath.Count - 1, CellType.LocationGate), (player.Cell, Dice.nextCellType));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_roll_can_be_kept_or_bent_by_one(int change)
    {
        Begin(DiceOffer.PlusMinus).Roll();
        // Noted before the tap, since the answer may alter the target. A roll of 7 bent by -1 ends
        // on cell 7, and one kept ends on cell 8.
        var rolled = Dice.targetDiceNum.Sum;
        Assert.True(View.pathStrip.Tiles[PathStrip.HeroTile + rolled].Marked);

        player.Tap(change switch { 1 => View.diceOffer.Plus, -1 => View.diceOffer.Minus, _ => View.diceOffer.Keep });
        player.WaitForArrival();

        // Keeping the roll also counts as one use of dice control.
        Assert.Equal((1 + rolled + change, 1), (player.Cell, GSave.statisticData.diceControl));
    }

    [Fact]
    public void A_second_roll_stands_and_the_next_move_has_its_own_offer()
    {
        Begin(DiceOffer.Reroll).Roll();
        player.Tap(View.diceOffer.Reroll);
        player.WaitForArrival();

        player.Roll();

        Assert.True(player.CanTap(View.diceOffer.Reroll));
    }

    [Fact]
    public void No_offer_is_made_near_the_end_of_the_path()
    {
        Begin(DiceOffer.Choice, cells: 15).Roll();
        // The hero sets off straight from the roll, which an open offer would have held up.
        Assert.True(player.IsWalking);
    }

    [Fact]
    public void Backing_out_of_the_cell_choice_returns_to_the_offer()
    {
        Begin(DiceOffer.Choice).Roll();
        player.Tap(View.diceOffer.Choose);
        // The choice opens with the rolled distance already selected.
        Assert.Equal(Dice.targetDiceNum.Sum, View.cellChoice.Distance);

        player.Back();
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        player.Tap(View.diceOffer.Choose);
        // Buttons stand for distances and not for path indices: 12 steps from cell 1 lead to cell
        // 13.
        player.Tap(View.cellChoice.ButtonOf(12));
        player.Tap(View.cellChoice.Ok);
        player.WaitForArrival();

        Assert.Equal(13, player.Cell);
    }

    [Fact]
    public void The_back_key_declines_autostart()
    {
        Begin().Tap(View.autostartToggle);
        player.Back();
        Assert.Equal((false, WindowState.Game, 1), (Dice.autoStart, player.Game.curPlayerPos, Time.Scale));
        Assert.True(player.CanRoll);
    }

    [Fact]
    public void Autostart_rolls_at_once_then_after_each_countdown_and_makes_no_offers()
    {
        Begin(DiceOffer.Choice).EnableAutostart();
        player.WaitForArrival();
        // At 9.5 of the ten seconds the caption shows 1; the next 0.6 seconds pass the end and the
        // dice roll.
        player.Play(9.5f);
        Assert.Contains($"1 {GameText.AutostartAfterSeconds}", View.dicePanel.Caption.Text);
        player.Play(0.6f);
        Assert.False(player.CanRoll);
        player.WaitForArrival();

        // A window holds the countdown, and a tap cuts it short.
        Dice.setDiceTimer(frozen: true);
        player.Play(11);
        player.RollAndWalk();

        player.Tap(View.autostartToggle);
        player.Play(11);
        // The three rolls are the one on enabling, the one after the countdown and the tapped one.
        // Rolls under autostart raise the achievement but not the dice thrown.
        Assert.Equal((3, 0), (GSave.globalAchiCount[AchievementId.DiceRolls1], GSave.statisticData.diceThrown));
        Assert.Equal(GameText.StartHint, View.dicePanel.Caption.Text);
    }

    [Fact]
    public void The_well_takes_its_price_only_from_who_has_it()
    {
        Begin();
        // A wish costs 100: the first leaves 99, which is too little for the second, so that one
        // takes nothing.
        GSave.persData.gold = 199;
        player.Game.topLine.RoadWellReward(paid: true);
        player.Game.topLine.RoadWellReward(paid: true);
        Assert.Equal(99, GSave.persData.gold);
    }

    [Fact]
    public void Fifty_taps_earn_a_wish_and_a_well_grants_five()
    {
        var well = Begin().Game.topLine;
        for (var tap = 1; tap <= 50; tap++)
        {
            well.RoadWellClick();
            // Whole-number division gives 0 for taps 1 to 49 and 1 at tap 50.
            Assert.Equal(tap / 50, well.roadWellNumFree);
        }

        // Five is the limit, so a hundred more free wishes must add no effect.
        well.roadWellNumFree = 5;
        var effects = GSave.persBuffs.Count;
        for (var wish = 0; wish < 100; wish++)
            well.RoadWellReward(paid: false);
        Assert.Equal(effects, GSave.persBuffs.Count);
    }

    [Fact]
    public void The_well_never_repeats_an_effect_that_is_running()
    {
        var well = Begin().Game.topLine;
        for (var wish = 0; wish < 100; wish++)
        {
            // Refilled to the exact price each time, so gold never limits the wishes.
            GSave.persData.gold = 100;
            well.RoadWellReward(paid: true);
        }
        // No time passes in the loop, so no effect runs out. After three buffs and three debuffs
        // the remaining wishes find nothing new to give.
        Assert.Equal((3, 3), (GSave.statisticData.buffsReceived, GSave.statisticData.debuffsReceived));
    }

    /// <summary>
    /// Repeats the stops over the whole path. The default of 80 cells keeps the hero far enough
    /// from the end for offers to be made.
    /// </summary>
    Player Begin(DiceOffer? offer = null, int cells = 80) =>
        player.StartRunOn(Enumerable.Range(0, cells).Select(i => Stops[i % Stops.Length])).WithDiceOffer(offer);
}
