/*
 * Checks when the health plates show names and when they show numbers. A plate changes over about
 * two seconds into a fight, or for about two seconds after a tap outside one, so the tests play
 * slightly longer than that before they look.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class FightDisplayTests
{
    const string Numbers = @"^\d+/\d+$";

    [Fact]
    public void A_quick_kill_leaves_the_names_on_the_plates()
    {
        using var player = Player.NewRun();
        var plate = player.Game.obj.hpPanel;
        player.StartFightOn(CellType.EasyFight);

        player.WinQuickly();
        // A win can open a window over the game, which has to be closed before play goes on.
        if (player.Game.curPlayerPos != WindowState.Game)
            player.Back();
        // Passes the moment at which the fight, had it lasted, would have switched the plates to
        // numbers.
        player.Play(2.5f);
        Assert.Equal(ContentText.RankName(GSave.globalData.rank), plate.Hero.Health.Text);

        player.Tap(plate.HeroButton);
        Assert.Matches(Numbers, plate.Hero.Health.Text);
        player.Play(2.1f);
        Assert.Equal(ContentText.RankName(GSave.globalData.rank), plate.Hero.Health.Text);
    }

    [Fact]
    public void Once_a_fight_shows_its_numbers_a_tap_on_the_plate_changes_nothing()
    {
        using var player = Player.NewRun();
        var plate = player.Game.obj.hpPanel;
        player.StartFightOn(CellType.HardFight);
        // With both figures frozen no blow lands, so the two texts can be compared exactly.
        player.Game.tempMC!.Figure.Animator.Speed = player.Game.pSpriteScr.Figure.Animator.Speed = 0;
        player.Play(2.1f);
        var shown = (plate.Hero.Health.Text, plate.Monster.Health.Text);
        Assert.Matches(Numbers, shown.Item1);

        player.Tap(plate.HeroButton);
        // Outside a fight the name would be back by now.
        player.Play(2.1f);

        Assert.Equal(shown, (plate.Hero.Health.Text, plate.Monster.Health.Text));
    }
}
