/*
 * Plays a story run from the first consent into the second location, quits, restarts and checks
 * that the run continues from the same place. Player makes the moves, while the test reads the
 * outcome from the player and from the static GSave.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests;

/// <summary>Whole stretches of play, with nothing but the pointer and the back key.</summary>
public class JourneyTests
{
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1260, 540)]
    public void A_new_player_walks_into_the_second_location_and_continues_there_after_a_restart(int width, int height)
    {
        // The width is also the seed, so each screen shape plays a run of its own.
        using var player = new Player(new Stage(new HostSettings { Width = width, Height = height, Seed = width }));
        player.Tap(player.Menu.obj.Consent.Accept);
        player.StartFromMenu(GameMode.Story, HeroId.Isolde);
        player.ReadStory();
        var firstLocation = GSave.levelData.location;

        while (!player.Game.obj.locationButtons.Offered.Contains(LocationButton.Enter))
            player.RollAndWin();
        player.Choose(LocationButton.Enter);
        player.WaitForCurtain();
        Assert.Equal(WindowState.Rate, player.Game.curPlayerPos);
        // The rating window must be closed before the next roll.
        player.Back();
        player.RollAndWin();
        // Noted before leaving, because the restarted game uses the same static GSave. ToArray
        // keeps the path apart from later changes to the list.
        var (location, cell, path) = (GSave.levelData.location, player.Cell, GSave.gamePath.ToArray());
        Assert.NotEqual(firstLocation, location);

        player.LeaveToMenu();
        player.QuitAndRestart();
        Assert.False(player.Menu.obj.Consent.Active);
        player.ContinueFromMenu();

        Assert.Equal((HeroId.Isolde, location, cell), (GSave.curPersNum, GSave.levelData.location, player.Cell));
        Assert.Equal(path, GSave.gamePath);
        // One more move shows that the restored run can be played on, not only displayed.
        player.RollAndWin();
        Assert.True(player.Cell > cell);
    }
}
