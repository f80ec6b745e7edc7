using Skarnwardens.Tools.Playtest;

namespace Skarnwardens.Tests;

/// <summary>The scripted player plays a whole run of every mode from the menu, by pointer and back key alone.</summary>
public class PlaythroughTests
{
    /// <summary>An endless run has no end, so it is played at double speed until it reaches its fourth location.</summary>
    const int EndlessLocations = 4;

    /// <summary>Far more than the fourth location takes.</summary>
    const int EndlessFrames = 100_000;

    // The mode, the hero, the seed, and whether the player uses double speed, the auto-clicker and automatic rolling.
    // The names keep the cases readable in the test list, since the game's enums are not public.
    [Theory]
    [InlineData("Story", "Corwin", 5, true)]
    [InlineData("Treasure", "Corwin", 1, true)]
    [InlineData("Survival", "Ragnar", 1, false)]
    [InlineData("Cave", "Corwin", 2, true)]
    [InlineData("Tournament", "Maribel", 1, false)]
    public void A_run_is_played_to_its_end(string modeName, string heroName, int seed, bool faster)
    {
        var (mode, hero) = (Enum.Parse<GameMode>(modeName), Enum.Parse<HeroId>(heroName));
        using var run = new Playthrough(new Plan(mode, hero, seed)
        {
            Autostart = faster,
            AutoClick = faster,
            DoubleSpeed = faster,
        });

        Assert.Equal(Outcome.Win, PlayThrough(run));
        Assert.True(run.View.deathScreen.Reward is { Active: true }, "The reward page is not showing.");
        Assert.Equal(mode, GSave.levelData.gameType);
        Assert.Equal(hero, GSave.curPersNum);
        Assert.False(RunSlots.HoldsRun(mode), "The won run still holds its slot.");
        Assert.Equal(1, GSave.firstModeComplete);
        switch (mode)
        {
            case GameMode.Story:
                Assert.Contains(GSave.globalData.heroState[hero], new[] { HeroState.StoryCompleted, HeroState.StorySurvived });
                break;
            case GameMode.Treasure:
                Assert.True(GSave.globalData.startGold > 0, "The treasure was not paid.");
                break;
            case GameMode.Survival:
                Assert.True(GSave.globalData.rank > 0, "The survival win gave no rank.");
                break;
            // Every descent ends with a fall, which counts as the cave's victory and pays by the depth.
            case GameMode.Cave:
                Assert.True(GSave.curCaveModeMobLvl >= 0, "The hero never went down into the cave.");
                Assert.True(GSave.globalData.startGold > 0, "The cave's gold was not paid.");
                break;
            case GameMode.Tournament:
                Assert.Equal(1, GSave.curTournament);
                break;
        }
    }

    [Fact]
    public void An_endless_run_goes_on_through_several_locations()
    {
        var plan = new Plan(GameMode.Endless, HeroId.Corwin, 1)
        {
            Frames = EndlessFrames,
            Autostart = true,
            AutoClick = true,
            DoubleSpeed = true,
        };
        using var run = new Playthrough(plan);
        var locations = new List<LocationKind>();
        run.Player.Stage.EachFrame = step =>
        {
            step();
            var (mode, location) = (GSave.levelData.gameType, GSave.levelData.location);
            if (mode.IsEndless && (locations.Count == 0 || locations[^1] != location))
                locations.Add(location);
            if (locations.Count == EndlessLocations)
                run.Outcome = Outcome.Limit;
        };

        Assert.Equal(Outcome.Limit, PlayThrough(run));
        Assert.False(run.Game.RunIsOver, $"The endless run came to an end: {run.Whereabouts}");
        Assert.True(locations.Count == EndlessLocations,
            $"Only {string.Join(", ", locations)} in {run.Frames} frames: {run.Whereabouts}");
        Assert.True(run.Frames < EndlessFrames);
        Assert.Equal(GameMode.Endless, GSave.levelData.gameType);
        Assert.NotNull(RunSlots.Summary(GameMode.Endless));
    }

    /// <summary>Plays the plan through; a failure names the frame and the place where it happened.</summary>
    static Outcome PlayThrough(Playthrough run)
    {
        var outcome = Outcome.Limit;
        var failure = Record.Exception(() =>
        {
            run.Start();
            outcome = run.Play();
        });
        Assert.True(failure is null, $"{run.Plan}, frame {run.Frames}: {run.Whereabouts}\n{failure}");
        return outcome;
    }
}
