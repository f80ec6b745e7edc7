using System.Drawing;
using Skarnwardens.Desktop.Tests.Driver;
using Skarnwardens.Model;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;

namespace Skarnwardens.Desktop.Tests;

/// <summary>A story begun, fought and continued in the real program, by mouse alone. These need Xvfb and xdotool.</summary>
public sealed class StoryRunTests : IDisposable
{
    const HeroId Hero = HeroId.Isolde;

    // Areas in design units, and how bright they are in each state, as screenshots of the first location show.

    /// <summary>A strip at the right edge: lit on the road and the front menu, dim under any window.</summary>
    static readonly Rectangle Edge = new(800, 0, 160, 540);
    const double Lit = 0.45;
    const double Dim = 0.35;

    /// <summary>The row of skill slots at the foot of the road, empty and dark at first; the front menu is lighter there.</summary>
    static readonly Rectangle SkillSlots = new(275, 480, 350, 50);
    const double EmptySlots = 0.25;

    /// <summary>Where messages and questions show their text: light paper, over a dim screen.</summary>
    static readonly Rectangle MessageText = new(240, 170, 480, 150);
    const double Paper = 0.45;

    /// <summary>The mode's help is a second window over the hero selection, so the edge is dimmed twice.</summary>
    const double TwiceDim = 0.15;

    /// <summary>Brighter than this, the sky shows where the monster's plate stands during a fight.</summary>
    const double Sky = 0.6;

    /// <summary>Brighter than this, a button lies over the dimmed screen; darker, a window's dark wood.</summary>
    const double Button = 0.35;

    /// <summary>How much brighter a Continue with a run is than one without.</summary>
    const double Offered = 0.08;

    readonly RunMap map = RunMap.Survey(Hero);
    readonly ScratchFolder folder = new();
    readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_story_is_begun_and_fought_in_the_window_and_continues_where_it_was_after_a_restart()
    {
        using (var game = new RunningGame(display, folder.Path))
        {
            game.Click(map.Accept);
            game.WaitUntil("the notice is accepted", () => game.Brightness(Edge) > Lit);
            OpenModes(game);
            Assert.True(ContinueGain(game) < Offered, "The menu offers to continue a run before there is any.");
            StartStory(game);
            WinAFight(game);
            Quit(game);
        }
        var fought = StoredRun.Read(folder.Path);
        Assert.Equal(Hero, fought.Hero);
        Assert.True(fought.Cell > 0, "The hero has not left the first cell.");
        Assert.True(fought.MonstersDefeated >= 1, "No monster was defeated.");

        // The tally adds up the changes to the monsters' health, so blows count below zero.
        Assert.True(fought.ClickDamage < 0, "No click struck the monster.");
        Assert.Equal(0, fought.Deaths);

        using (var game = new RunningGame(display, folder.Path))
        {
            game.WaitUntil("the front menu shows", () => AtTheFront(game));
            OpenModes(game);
            Assert.True(ContinueGain(game) > Offered, "The menu does not offer to continue the run.");
            Repeat(game, "the road shows again", () => game.Click(map.Continue), () => OnTheRoad(game));
            Assert.True(game.Brightness(map.MonsterHealth) > Sky, "The run continues in a fight.");
            Quit(game);
        }
        Assert.Equal(fought, StoredRun.Read(folder.Path));
    }

    void OpenModes(RunningGame game)
    {
        game.Click(map.Play);
        game.WaitUntil("the modes show", () => game.Brightness(Edge) < Dim && Steady(game, Around(map.NewGame), 0));
    }

    /// <summary>How much brighter the story's Continue is than that of a mode that holds no run.</summary>
    double ContinueGain(RunningGame game) =>
        game.Brightness(Around(map.Continue)) - game.Brightness(Around(map.OtherContinue));

    void StartStory(RunningGame game)
    {
        Repeat(game, "the mode's help shows", () => game.Click(map.NewGame),
            () => game.Brightness(Edge) < TwiceDim && game.Brightness(MessageText) > Paper);
        Repeat(game, "the heroes show", () => game.Click(map.ModeHelpOk),
            () => Steady(game, Around(map.StartRun), Button));
        game.Click(map.Hero);
        Repeat(game, "the opening story shows", () => game.Click(map.StartRun),
            () => game.Brightness(Edge) < Dim && game.Brightness(Around(map.StoryNext)) > Button);
        Repeat(game, "the opening story is read", () => game.Click(map.StoryNext), () => OnTheRoad(game));
    }

    /// <summary>
    /// Rolls until a monster shows, and clicks it until it falls. A window that opens on the way, such as the help
    /// on clicking that the first fight brings, is closed with Escape.
    /// </summary>
    void WinAFight(RunningGame game)
    {
        var fought = false;
        game.WaitUntil("a fight is won", () =>
        {
            if (game.Brightness(Edge) < Dim)
            {
                game.PressEscape();
                game.WaitUntil("the window closes", () => game.Brightness(Edge) > Lit);
            }
            else if (game.Brightness(map.MonsterHealth) < Sky)
            {
                fought = true;
                game.Click(map.Landscape);
            }
            else if (fought)
                return OnTheRoad(game) && game.Brightness(map.MonsterHealth) > Sky;
            else
                game.Click(map.Roll);
            return false;
        });
    }

    /// <summary>Leaves the run for the menu, and ends the program there, both through their own questions.</summary>
    void Quit(RunningGame game)
    {
        Repeat(game, "the pause menu shows", () => game.Click(map.PauseMenu),
            () => game.Brightness(Edge) < Dim && game.Brightness(MessageText) < Button);
        Repeat(game, "the question to leave shows", () => game.Click(map.LeaveRun),
            () => game.Brightness(Edge) < Dim && game.Brightness(MessageText) > Paper);
        Repeat(game, "the front menu shows", () => game.Click(map.ConfirmLeave), () => AtTheFront(game));
        game.Click(map.Exit);
        game.WaitUntil("the question to quit shows", () => game.Brightness(Edge) < Dim);
        var outcome = game.RepeatUntilExit(() => game.Click(map.ConfirmExit));
        Assert.Equal((ExitCode.Success, ""), (outcome.ExitCode, outcome.Errors));
    }

    /// <summary>
    /// Clicks until the next state shows, for a control that may still be moving into place. Each click is one that
    /// does nothing once that state has come, since a window's veil or an empty landscape takes it.
    /// </summary>
    static void Repeat(RunningGame game, string what, Action click, Func<bool> arrived) =>
        game.WaitUntil(what, () =>
        {
            if (arrived())
                return true;
            click();
            return false;
        });

    static bool OnTheRoad(RunningGame game) => Steady(game, Edge, Lit) && game.Brightness(SkillSlots) < EmptySlots;

    static bool AtTheFront(RunningGame game) => Steady(game, Edge, Lit) && game.Brightness(SkillSlots) > EmptySlots;

    /// <summary>The area is brighter than the least, and two screenshots in a row agree on it.</summary>
    static bool Steady(RunningGame game, Rectangle area, double least)
    {
        const double Agreement = 0.005;
        var first = game.Brightness(area);
        return first > least && Math.Abs(game.Brightness(area) - first) < Agreement;
    }

    /// <summary>The middle of a button, small enough for any button of the menu.</summary>
    static Rectangle Around(Point centre) => new(centre.X - 50, centre.Y - 10, 100, 20);

    /// <summary>What the save holds of the story run, read once the program has ended.</summary>
    sealed record StoredRun(HeroId Hero, int Cell, int Level, float MonstersDefeated, float ClickDamage, float Deaths)
    {
        public static StoredRun Read(string dataFolder)
        {
            using var prefs = Preferences.Open(dataFolder);
            using var host = new Host(new SkarnwardensGame(), new HostSettings { Prefs = prefs });
            var run = RunSlots.Read(GameMode.Story) ?? throw new InvalidDataException("The save holds no story run.");
            var stats = new StatisticData();
            stats.CopyFrom(run.List(StoredKeys.Run.statisticData)[..stats.Count]);
            return new StoredRun(
                (HeroId)run.Scalar(StoredKeys.Run.curPersNum), RunCheck.LevelOf(run).currentCell,
                (int)RunCheck.SheetOf(run).level, stats.monstersDefeated, stats.clickDamage, stats.deaths);
        }
    }
}
