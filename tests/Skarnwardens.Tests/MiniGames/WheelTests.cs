/*
 * Spins the prize wheel through its window and checks that the picture, the segment number and the
 * payment agree. The main test works out with Travel how far a spin will turn, sets the starting
 * angle so that it ends on a chosen segment, and hands the result to AssertPaid. The other tests
 * cover the edges between segments, the supply of spins, a spin interrupted by closing the window,
 * and the help text. Travel repeats the wheel's own arithmetic, so a change to the wheel's motion
 * has to be made there too.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public class WheelTests
{
    /// <summary>Where the pointer's tip lies in its own picture, below its hinge.</summary>
    static readonly Vector2 PointerTip = new(0, 52);

    /// <summary>How far a spin with this hold turns the disc, frame by frame as the wheel does.</summary>
    static float Travel(float hold)
    {
        // The step has to be the one the game plays with: speed is added to the travel once per
        // frame, so another step would give another total.
        const float dt = FrameClock.FixedDelta;
        var (speed, phase, travel) = (0f, 0, 0f);
        while (true)
        {
            var stops = false;
            switch (phase)
            {
                case 0:
                    speed += dt;
                    if (speed >= FortuneScr.maxWheelSpeed)
                        (speed, phase) = (FortuneScr.maxWheelSpeed, 1);
                    break;
                case 1:
                    // The hold only starts to run down in the frame after full speed is reached,
                    // as each frame handles a single phase.
                    hold -= dt;
                    if (hold <= 0)
                        phase = 2;
                    break;
                default:
                    // Braking weakens as the disc slows: at full speed the divisor is 1, and near
                    // rest it approaches maxWheelSpeed + 1, so the disc creeps to its stop.
                    speed -= dt / (FortuneScr.maxWheelSpeed + 1 - speed);
                    if (speed <= 0)
                        (speed, stops) = (0, true);
                    break;
            }
            travel += speed;
            if (stops)
                return travel;
        }
    }

    [Fact]
    public void The_wheel_pays_the_segment_drawn_under_its_pointer_for_every_segment()
    {
        using var player = Player.NewRun();
        GSave.persData.level = 20;
        var window = player.OpenWheel();
        var wheel = player.Game.fortuneScr;
        for (var k = 0; k < WheelPrizes.Count; k++)
        {
            player.Tap(window.Offer);
            player.WaitUntil(() => player.CanTap(window.Spin));
            // Counted after the offer has granted its spin and before this one is spent, so spins
            // - 1 is what remains when the prize is paid.
            var spins = GSave.wheelNum;
            var before = (Gold: GSave.persData.gold, Potions: GSave.persData.potions, Chests: GSave.persData.chests,
                Items: GSave.inventoryItems.Count);

            player.Tap(window.Spin);

            // Aim the stop at the middle of segment k, from how far this spin will turn.
            var target = -360 + WheelPrizes.SegmentDegrees * (k + 0.5f);
            // The angle falls as the disc turns, so the start lies above the target by the travel,
            // less whole turns. With k = 0 and a travel of 1000, the target is -352.5, the
            // remainder 280 and the start -72.5. For k = 23 the sum is 272.5, which is above 0 and
            // so becomes -87.5.
            var start = target + Travel(wheel.timeWheel) % 360;
            wheel.wheelAngle = start > 0 ? start - 360 : start;
            player.WaitUntil(() => window.Prize.Active, 1600);

            // Checks the drawn disc against the pointer first and the stored number after it, so a
            // picture that is turned or offset wrongly fails even when the payment is right.
            var tip = window.Pointer.ToWorld(PointerTip);
            Assert.Equal(k, window.Disc.SegmentNearest(tip));
            Assert.Equal(k, wheel.rewardNum);
            var segment = WheelPrizes.Segments[k];
            Assert.Equal(segment.Caption, window.Prize.Caption.Text);
            AssertPaid(segment, before, spins - 1);

            player.Tap(window.Prize.Continue);
            Assert.False(window.Prize.Active);
        }
    }

    static void AssertPaid(WheelSegment segment, (float Gold, int Potions, float Chests, int Items) before, int spinsLeft)
    {
        // Works on differences, because gold, potions, chests and items pile up over the segments
        // already won in the same run.
        var (gold, potions, chests, items) = (GSave.persData.gold - before.Gold, GSave.persData.potions - before.Potions,
            GSave.persData.chests - before.Chests, GSave.inventoryItems.Count - before.Items);
        switch (segment.Kind)
        {
            case WheelPrizeKind.Gold:
                // Comparing all four differences at once also proves that nothing else was paid
                // along with the prize.
                Assert.Equal((segment.Amount, 0, 0f, 0), (gold, potions, chests, items));
                break;
            case WheelPrizeKind.Potions:
                Assert.Equal((0f, segment.Amount, 0f, 0), (gold, potions, chests, items));
                break;
            case WheelPrizeKind.Chests:
                Assert.Equal((0f, 0, (float)segment.Amount, 0), (gold, potions, chests, items));
                break;
            case WheelPrizeKind.Spins:
                // Spins are compared as a total: with none left after this spin, a prize of 3 must
                // leave 3.
                Assert.Equal(spinsLeft + segment.Amount, GSave.wheelNum);
                Assert.Equal((0f, 0, 0f, 0), (gold, potions, chests, items));
                break;
            case WheelPrizeKind.Weapon or WheelPrizeKind.Armour or WheelPrizeKind.Pet:
                Assert.Equal(1, items);
                // Earlier segments may already have added items, so reading index 0 relies on the
                // newest item standing at the front of the list.
                var item = GSave.inventoryItems[0];
                Assert.Equal(segment.Quality, item.quality);
                if (segment.Kind == WheelPrizeKind.Weapon)
                    Assert.True(item.type == ItemType.Weapon && item.model < 9);
                else if (segment.Kind == WheelPrizeKind.Armour)
                    Assert.True(item.type is >= ItemType.Shield and <= ItemType.Boots && item.model < 9);
                else
                    Assert.Equal((ItemType.Pet, (int)GSave.persData.level), (item.type, item.petLevel));
                break;
            case WheelPrizeKind.Nothing:
                Assert.Equal((0f, 0, 0f, 0), (gold, potions, chests, items));
                break;
            case WheelPrizeKind.SuperPrize:
                // Either the gold or the chests may come, but not both and not neither.
                Assert.True((gold, chests) is (WheelPrizes.SuperGold, 0) or (0, WheelPrizes.SuperChests));
                break;
        }
    }

    /// <summary>
    /// Segments are 15 degrees wide, counted up from -360, and an angle on a shared edge belongs to
    /// the lower one: -345 is still 0, and -180, which is 12 widths up, gives 11. The bottom end,
    /// -360, has no lower neighbour and belongs to 0.
    /// </summary>
    [Theory]
    [InlineData(-360, 0)]
    [InlineData(-345, 0)]
    [InlineData(-344.9f, 1)]
    [InlineData(-180, 11)]
    [InlineData(-15, 22)]
    [InlineData(-14.9f, 23)]
    [InlineData(0, 23)]
    public void Each_angle_belongs_to_one_segment(float angle, int segment) =>
        Assert.Equal(segment, WheelPrizes.SegmentAt(angle));

    [Fact]
    public void Without_spins_the_button_is_dim_until_an_extra_spin_is_granted()
    {
        using var player = Player.NewRun();
        GSave.wheelNum = 0;
        // One step lets the wheel's mark take up the changed number of spins before it is checked.
        player.Stage.Step();
        Assert.False(player.Game.obj.wheelMark.Active);
        var window = player.OpenWheel();
        Assert.Equal((WindowState.Fortune, 0f), (player.Game.curPlayerPos, Time.Scale));
        Assert.False(player.CanTap(window.Spin));
        Assert.Equal(0.5f, window.Spin.Alpha);

        player.Tap(window.Offer);
        player.Stage.Play(0.1f);

        Assert.Equal(1, GSave.wheelNum);
        Assert.Equal($"{GameText.SpinsLabel} 1", window.Spins.Text);
        Assert.True(player.CanTap(window.Spin));
        Assert.True(player.Game.obj.wheelMark.Active);
    }

    [Fact]
    public void A_spin_rests_while_the_window_is_closed_and_goes_on_when_it_opens()
    {
        using var player = Player.NewRun();
        GSave.wheelNum = 1;
        var window = player.OpenWheel();
        player.Tap(window.Spin);
        player.Play(1);
        // Compared exactly after the window closes, so neither the closing nor the second of play
        // outside may turn the disc.
        var angle = player.Game.fortuneScr.wheelAngle;

        player.Back();
        Assert.Equal((WindowState.Game, 1f), (player.Game.curPlayerPos, Time.Scale));
        player.Play(1);
        Assert.Equal(angle, player.Game.fortuneScr.wheelAngle);

        player.OpenWheel();
        // The spin button stays hidden on reopening, as the earlier spin is still under way and
        // must finish first.
        Assert.False(window.Spin.Active);
        player.WaitUntil(() => window.Prize.Active, 1600);
        var won = WheelPrizes.Segments[player.Game.fortuneScr.rewardNum];
        // The single spin was spent at the start, so the count ends at 0 unless the segment won
        // pays spins. The stop is not aimed here, hence the expectation is taken from the segment.
        Assert.Equal(won.Kind == WheelPrizeKind.Spins ? won.Amount : 0, GSave.wheelNum);
    }

    [Fact]
    public void The_help_names_every_kind_of_prize()
    {
        using var player = Player.NewRun();
        var window = player.OpenWheel();
        player.Tap(window.HelpButton);
        Assert.All(window.Help.Rows, row => Assert.NotEqual("", row.Text));
        // The whole list is compared, so the order of the rows matters as well as their amounts.
        Assert.Equal(
            [
                $"{GameText.GoldPrize} 100 000",
                $"{GameText.GoldPrize} 5 000 - 50 000",
                $"{GameText.SpinPrize} 1 - 3",
                GameText.NoPrize,
                $"{GameText.SuperPrize}. {GameText.OneOf} {GameText.GoldPrize} 500 000, {GameText.ChestPrize} 5",
                $"{GameText.ChestPrize} 1 - 3",
                $"{GameText.PetPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
                $"{GameText.WeaponPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
                $"{GameText.ArmourPrize}. {GameText.EpicQuality} - {GameText.LegendaryQuality}",
                $"{GameText.PotionPrize} 1 - 3",
            ],
            window.Help.Rows.Select(row => row.Text));
        player.Tap(window.Help.Close);
        Assert.False(window.Help.Active);
    }
}
