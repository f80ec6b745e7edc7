/*
 * Drives the lock-picking game through a player on a real run and checks its rows, its sweep, its
 * traps and its quick-pick rule. A test usually opens a chest lock, lets time pass or taps pins,
 * and then reads both the locker, which holds the rules, and the view, which shows them. Tests
 * that need a certain arrangement lay new rows until one turns up and then creep the pick to an
 * exact spot. The lock has to be open before pins are tapped, and the game's own clock stands
 * still while the pick moves.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public sealed class LockTests : IDisposable
{
    /// <summary>Half a sweep, from one end to the other, and a little more.</summary>
    const float OnePass = 1.85f;

    /// <summary>
    /// The test framework builds a new instance for each test case, so each one gets its own run
    /// and disposes of it afterwards.
    /// </summary>
    readonly Player player = Player.NewRun();

    Game Game => player.Game;

    LockPickView View => Game.obj.lockPick;

    miniGameLocker Locker => Game.locker;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each pair gives traps and stuck pins for 4, 5, 6 and 7 pins to lift. With 21 pins, the first
    /// stays hidden and 20 are in play: 4 to lift leave 16, two thirds of which is 10.67, rounded
    /// to 11 traps, and the other 5 are stuck. The usual row works the same way with 16 in play, so
    /// 4 to lift leave 12, split 8 and 4.
    /// </summary>
    [Theory]
    [InlineData(21, "11 5, 10 5, 9 5, 9 4")]
    [InlineData(miniGameLocker.UsualPinCount, "8 4, 7 4, 7 3, 6 3")]
    public void A_row_holds_four_to_seven_pins_to_lift_and_two_thirds_of_the_rest_as_traps(int pins, string traps)
    {
        player.OpenChestLock();
        var view = new LockPickView(pins);
        var locker = new miniGameLocker(Game, view);
        var expectedByLift = traps.Split(", ").Select(pair => pair.Split(' ').Select(int.Parse).ToArray()).ToArray();
        var seen = new HashSet<int>();
        for (var row = 0; row < 300; row++)
        {
            locker.generateLockElements();
            var kinds = locker.Kinds;
            int Count(LockPinKind kind) => kinds.Count(pin => pin == kind);
            // A big pin stands for two merged pins, so it weighs two here, just as it does in
            // totalNumObj.
            var toLift = Count(LockPinKind.Move) + 2 * Count(LockPinKind.Big);
            // The first pair belongs to four pins to lift, so 4 is taken off to get the index; 7
            // to lift reads the fourth pair.
            var expected = (Traps: expectedByLift[toLift - 4][0], Holds: expectedByLift[toLift - 4][1]);
            seen.Add(toLift);

            Assert.Equal(LockPinKind.Hide, kinds[0]);
            Assert.Equal(expected, (Count(LockPinKind.Trap), Count(LockPinKind.Hold)));
            Assert.Equal(toLift, locker.totalNumObj);
            Assert.Equal(Count(LockPinKind.Big), Count(LockPinKind.HideBig));
            // Starts at 1 because each pin is compared with the one before it; pin 0 is the hidden
            // one checked above.
            for (var pin = 1; pin < kinds.Count; pin++)
            {
                // Pins to lift that touch are always merged, and a hidden half always follows its big pin.
                Assert.False(kinds[pin] == LockPinKind.Move && kinds[pin - 1] == LockPinKind.Move);
                // Comparing the two conditions for equality proves both directions: no big pin
                // lacks its hidden half, and no hidden half stands alone.
                Assert.Equal(kinds[pin] == LockPinKind.HideBig, kinds[pin - 1] == LockPinKind.Big);
                Assert.Equal(kinds[pin] is not (LockPinKind.Hide or LockPinKind.HideBig), view.Pins[pin].Active);
            }
        }
        // Makes sure that all four totals really came up in the 300 rows; otherwise an expected
        // pair could go untested.
        Assert.Equal([4, 5, 6, 7], seen.Order());
    }

    [Fact]
    public void Pins_to_lift_lie_apart_until_no_free_pin_is_left_and_then_neighbours_merge_into_a_big_pin()
    {
        player.OpenChestLock();
        // The row counter lives outside the loop because the final check needs it: it ends at 300,
        // so at most 150 rows may hold a big pin.
        var (rows, merged) = (0, 0);
        for (; rows < 300; rows++)
        {
            Locker.generateLockElements();
            var kinds = Locker.Kinds;
            if (kinds.Contains(LockPinKind.Big))
            {
                merged++;

                // Five pins apart take up at most fifteen of the sixteen, so only a sixth or a seventh can touch.
                Assert.InRange(ToLift(), 6, 7);
            }
        }
        Assert.InRange(merged, 1, rows / 2);
    }

    [Fact]
    public void The_pick_sweeps_while_the_game_stands_still_and_takes_under_two_seconds_a_pass()
    {
        player.OpenChestLock();
        // A scale of zero with a moving pick shows that the sweep does not depend on the game's
        // scaled time.
        Assert.Equal(0, Time.Scale);
        Assert.True(View.Active);
        var start = View.Pick.X;

        player.Play(0.9f);
        var middle = View.Pick.X;
        // The two waits add up to 1.82 seconds, just enough for the pick to reach the far end and
        // turn. It covers 160 to 200 units in the first 0.9 seconds, and the lower bound of 140
        // for the second wait leaves room for the short way back.
        player.Play(0.92f);

        Assert.Equal(SweepDirection.Left, Locker.moveDir);
        Assert.InRange(middle - start, 160, 200);
        Assert.True(View.Pick.X > middle + 140);
    }

    [Fact]
    public void Lifting_every_gold_pin_in_the_first_sweep_opens_the_chest_as_a_quick_pick()
    {
        player.OpenChestLock();
        var gold = GSave.persData.gold;

        player.PickLock();

        Assert.Contains(BannerText.QuickLockPick, Game.messageList);
        Assert.Equal(GD.gameSpeedChange, Time.Scale);
        Assert.Equal(WindowState.Game, Game.curPlayerPos);
        // The gold arrives some time after the lock closes, so the test waits for it instead of
        // checking at once.
        player.WaitUntil(() => GSave.persData.gold > gold);
        player.WaitUntil(() => player.CanRoll);
    }

    [Fact]
    public void Once_the_pick_has_come_back_to_its_start_an_opening_is_no_longer_quick()
    {
        player.OpenChestLock();
        // Two passes take the pick to the far end and back, 3.7 seconds in all, which is where the
        // quick pick is lost.
        player.Play(2 * OnePass);
        Assert.Equal(SweepDirection.Right, Locker.moveDir);
        Assert.False(Locker.oneShot);
        Assert.False(View.QuickMark.Active);

        player.PickLock();

        Assert.DoesNotContain(BannerText.QuickLockPick, Game.messageList);
        player.WaitUntil(() => player.CanRoll);
    }

    [Fact]
    public void An_opening_on_the_way_back_is_still_quick()
    {
        player.OpenChestLock();
        // A single pass only turns the pick round, so the first sweep is not over yet and the
        // bonus still holds.
        player.Play(OnePass);
        Assert.Equal(SweepDirection.Left, Locker.moveDir);

        player.PickLock();

        Assert.Contains(BannerText.QuickLockPick, Game.messageList);
    }

    [Fact]
    public void A_trap_ends_the_game_at_once_whatever_was_lifted_before_and_costs_a_tenth_of_the_health()
    {
        player.OpenChestLock();
        var hero = Game.pSpriteScr;
        var health = hero.hp;
        // One pin is lifted first to show that progress gives no protection from the trap.
        player.PickPin(player.PinsToLift().First());
        Assert.True(View.Active);

        player.PickPin(Array.FindIndex(View.Pins, pin => pin.Kind == LockPinKind.Trap));

        // The case rattles a moment, and nothing can be tapped meanwhile.
        Assert.False(View.AutoBreak.Enabled);
        player.WaitUntil(() => !View.Active, frames: 40);
        // The loss is truncated to whole points, and the tolerance of 1 allows for small changes
        // in health while the test waits.
        Assert.Equal((hero.maxHp / 10).Truncate(), health - hero.hp, 1f);
        Assert.Equal(GD.gameSpeedChange, Time.Scale);

        // The chest stays shut and may be tried again with a new row.
        Assert.Equal([LocationButton.OpenChest], Game.obj.locationButtons.Offered);
        player.Choose(LocationButton.OpenChest);
        Assert.True(View.Active);
        // No pin counts as pressed, so the pin lifted in the failed attempt was not carried over.
        Assert.Equal(0, Locker.Pressed.Count(pressed => pressed));
    }

    [Fact]
    public void A_cage_s_trap_costs_a_fifth_and_its_opened_lock_frees_the_pet()
    {
        player.WalkOnto(CellType.FlyingPetCage);
        var hero = Game.pSpriteScr;
        var health = hero.hp;
        player.Choose(LocationButton.OpenCage);
        player.PickPin(Array.FindIndex(View.Pins, pin => pin.Kind == LockPinKind.Trap));
        player.WaitUntil(() => !View.Active);
        Assert.Equal((hero.maxHp / 5).Truncate(), health - hero.hp, 1f);

        player.WalkOnto(CellType.FlyingPetCage);
        // The cage is read before the lock is opened, because its flyType decides which pet item
        // to look for afterwards.
        var cage = Assert.IsType<RoadCage>(Game.mob);
        player.Choose(LocationButton.OpenCage);
        player.PickLock();
        player.WaitUntil(() => GSave.inventoryItems.Any(
            item => item.type == ItemType.FlyingPet && item.model == (int)cage.flyType));
        player.WaitUntil(() => player.CanRoll);
    }

    [Fact]
    public void A_stuck_pin_does_nothing_and_moves_no_neighbour_while_the_hidden_half_of_a_big_pin_lifts_it()
    {
        player.OpenChestLock();
        // The search starts at 2 so that the neighbour on the left is at least pin 1, never the
        // hidden pin 0. FirstOrDefault gives 0 when nothing matches, which NewRowWith takes as a
        // miss.
        var hold = NewRowWith(kinds => Enumerable.Range(2, kinds.Count - 2).FirstOrDefault(pin =>
            kinds[pin] == LockPinKind.Hold && kinds[pin - 1] == LockPinKind.Move));
        var beside = hold - 1;

        player.PickPin(hold);

        Assert.False(View.Pins[beside].IsLifted);
        Assert.False(Locker.Pressed[beside]);
        Assert.False(Locker.movePause);
        Assert.Equal(ToLift(), Locker.totalNumObj);

        // IndexOf gives -1 when the row has no big pin; that is turned into 0, the sign for trying
        // another row.
        var big = NewRowWith(kinds => Array.IndexOf([.. kinds], LockPinKind.Big) is var found and > 0 ? found : 0);
        var total = Locker.totalNumObj;
        // Aims at the middle of the slot after the big pin, where its hidden half lies. The stop
        // is recorded there, yet the big pin is the one lifted, and it takes two off the total.
        TapAt(miniGameLocker.len * (big + 1) + miniGameLocker.objWidth / 2, SweepDirection.Right);
        Assert.Equal(big + 1, Locker.numStopObj);
        Assert.True(View.Pins[big].IsLifted);
        Assert.Equal(total - 2, Locker.totalNumObj);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stop_between_the_halves_of_a_big_pin_lifts_the_big_pin(bool movingRight)
    {
        var direction = movingRight ? SweepDirection.Right : SweepDirection.Left;
        player.OpenChestLock();
        var big = NewRowWith(kinds => Array.IndexOf([.. kinds], LockPinKind.Big) is var found and > 0 ? found : 0);
        var total = Locker.totalNumObj;

        // Lands 1.5 units past the right edge of the big pin's first half, in the gap before the
        // second. Both directions are tried because the pick reaches the gap from a different half
        // each time.
        TapAt(miniGameLocker.len * big + miniGameLocker.objWidth + 1.5f, direction);

        Assert.True(View.Pins[big].IsLifted);
        Assert.Equal(total - 2, Locker.totalNumObj);
        Assert.True(Locker.Pressed[big] && Locker.Pressed[big + 1]);
    }

    [Fact]
    public void Pressing_a_lifted_pin_again_changes_nothing_and_the_sweep_goes_on()
    {
        player.OpenChestLock();
        var pin = player.PinsToLift().First();
        player.PickPin(pin);
        var total = Locker.totalNumObj;

        // A whole pass brings the pick round for a second try at the same pin.
        player.Play(OnePass);
        player.PickPin(pin);

        Assert.Equal(total, Locker.totalNumObj);
        Assert.False(Locker.movePause);
        var x = View.Pick.X;
        player.Play(0.1f);
        Assert.NotEqual(x, View.Pick.X);
    }

    [Fact]
    public void The_back_key_leaves_the_lock_alone_and_opens_no_pause_menu()
    {
        player.OpenChestLock();

        player.Back();
        player.Back();

        Assert.True(View.Active);
        Assert.False(Game.obj.pauseMenu.Active);
        Assert.Equal(WindowState.Game, Game.curPlayerPos);
        Assert.Equal(0, Time.Scale);
        // Opening the lock and pressing the same key again proves that the open lock was what held
        // the pause menu back.
        player.PickLock();
        player.Back();
        Assert.True(Game.obj.pauseMenu.Active);
    }

    [Fact]
    public void Breaking_the_lock_opens_the_chest_at_once_as_a_quick_pick()
    {
        player.OpenChestLock();
        // Three passes would have lost the quick pick for an ordinary opening, so the banner must
        // come from the breaking itself.
        player.Play(3 * OnePass);

        player.Tap(View.AutoBreak);

        Assert.False(View.Active);
        Assert.Equal(GD.gameSpeedChange, Time.Scale);
        player.WaitUntil(() => Game.obj.banner.Text == BannerText.QuickLockPick);
    }

    [Fact]
    public void A_chest_monster_has_no_lock_and_fights_at_once()
    {
        // Walks to one chest after another until a monster turns up.
        do
            player.WalkOnto(CellType.Chest);
        while (Game.chestType != ChestType.Monster);

        player.Choose(LocationButton.OpenChest);

        Assert.False(View.Active);
        Assert.True(Game.fightStart);
    }

    float ToLift() =>
        Locker.Kinds.Count(pin => pin == LockPinKind.Move) + 2 * Locker.Kinds.Count(pin => pin == LockPinKind.Big);

    /// <summary>Lays new rows until one has a pin that the test needs.</summary>
    int NewRowWith(Func<IReadOnlyList<LockPinKind>, int> find)
    {
        // The limit turns a pin that never appears into a clear failure instead of an endless
        // loop.
        for (var row = 0; row < 500; row++)
        {
            Locker.generateLockElements();
            // Zero or less means not found. Pin 0 is hidden in every row, so it can never be a
            // wanted answer.
            if (find(Locker.Kinds) is var pin and > 0)
                return pin;
        }
        throw new InvalidOperationException("No row had the pin.");
    }

    /// <summary>Lets the pick creep, in steps finer than a frame, to a place along the row, and taps it there.</summary>
    void TapAt(float x, SweepDirection direction)
    {
        const float FineStep = 0.0005f;
        var host = player.Stage.Host;
        // Waits until the pick heads the right way and is still more than one unit short, so that
        // the fine steps below cannot start beyond the target.
        player.WaitUntil(() => Locker.moveDir == direction
            && (direction == SweepDirection.Right ? View.Pick.X < x - 1 : View.Pick.X > x + 1));
        // At roughly 200 units a second, a step of 0.0005 seconds moves the pick about 0.1 units,
        // fine enough to hit a narrow gap.
        while (direction == SweepDirection.Right ? View.Pick.X < x : View.Pick.X > x)
            host.Step(FineStep);
        player.Tap(View.TapArea);
        // The press plays out over some frames, and its result is read only once it has ended.
        player.WaitUntil(() => !View.IsPressing);
    }
}
