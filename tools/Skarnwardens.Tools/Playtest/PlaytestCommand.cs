/*
 * Builds the playtest command and runs it: the parsed options become a Plan, a Playthrough plays
 * that plan to its end, and a report goes to standard output. The report is read from the game's
 * saved state and from counters that the situations keep, so it is written after play stops and
 * before the playthrough is disposed. Win, death and the frame limit all exit with 0; an exception
 * during start, play or reporting exits with 1.
 */
using System.CommandLine;

namespace Skarnwardens.Tools.Playtest;

/// <summary>Lets a scripted player play one run, without a window and as fast as the machine goes.</summary>
static class PlaytestCommand
{
    public static Command Create()
    {
        var mode = new Option<GameMode>("--mode") { Description = "The mode; Story unless given." };
        var hero = new Option<int>("--hero") { Description = $"The hero, from 0 to {Heroes.Count - 1}.", HelpName = "number" };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same run.", HelpName = "number" };
        // Without the default factory an omitted option would read as 0, and play would stop at
        // the limit before its first move. The limit is tested between moves of 12 frames, so a
        // run can end slightly past it.
        var frames = new Option<int>("--frames")
        {
            Description = "Stop after this many frames, at 60 a second; the default is six hours.",
            HelpName = "number",
            DefaultValueFactory = _ => Plan.UsualFrames,
        };
        var revives = new Option<int>("--revives")
        {
            Description = "Give up at the death after this many revives.",
            HelpName = "number",
            DefaultValueFactory = _ => Plan.UsualRevives,
        };
        var autostart = new Option<bool>("--autostart") { Description = "Switch on automatic rolling." };
        var autoClick = new Option<bool>("--auto-click") { Description = "Switch on the auto-clicker." };
        var doubleSpeed = new Option<bool>("--double-speed") { Description = "Switch on double speed." };
        var fights = new Option<bool>("--fights") { Description = "List every fight, with its length and the mean." };
        var command = new Command("playtest", "Play a run by pointer and back key, from the menu to its end.")
        {
            mode, hero, seed, frames, revives, autostart, autoClick, doubleSpeed, fights,
        };
        // Checks the raw token, because the action casts the number to HeroId unchecked. An
        // omitted option has no token and passes as hero 0.
        hero.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var n) && Enum.IsDefined((HeroId)n)))
                given.AddError($"--hero takes a number from 0 to {Heroes.Count - 1}.");
        });
        command.SetAction(given => Run(new Plan(given.GetValue(mode), (HeroId)given.GetValue(hero))
        {
            Seed = given.GetValue(seed),
            Frames = given.GetValue(frames),
            Revives = given.GetValue(revives),
            Autostart = given.GetValue(autostart),
            AutoClick = given.GetValue(autoClick),
            DoubleSpeed = given.GetValue(doubleSpeed),
        }, given.GetValue(fights)));
        return command;
    }

    /// <summary>What the hero learned, wore and paid for, to show that the player used the hero screen and the towns.</summary>
    static string Outfit()
    {
        var stats = GSave.statisticData;
        // One learned cell is left out of the count, so five learned cells print as 4.
        var learned = GSave.skillLearnData.Count(cell => cell.state == LearnCellState.Learned) - 1;
        // One mark per slot in equipment order, so qualities 2, none and 0 print as "2-0".
        var worn = string.Join("", GSave.persesEquip.Select(item => item.IsEmpty ? "-" : ((int)item.quality).ToString()));
        return $"learned={learned} skills={GSave.persSkills.Count} worn qualities={worn} spent on skills={stats.skillSpending:0} "
            + $"at the healer={stats.healerSpending:0} at the forge={stats.craftSpending:0} sales={stats.coinsFromSales:0}";
    }

    static int Run(Plan plan, bool listFights)
    {
        // Created outside the try, so a failure while the stage is being set up is not turned into
        // exit code 1 here.
        using var run = new Playthrough(plan);
        try
        {
            run.Start();
            var result = run.Play().ToString().ToLowerInvariant();
            if (listFights)
                run.Fights.Lines().ToList().ForEach(Console.WriteLine);
            Console.WriteLine(run.Whereabouts);
            Console.WriteLine(run.Fights.Summary());
            Console.WriteLine(Outfit());
            Console.WriteLine(Situations.Questing.Summary());
            Console.WriteLine(Situations.AtTheCards.Summary());
            Console.WriteLine(Situations.ChestsAndSpins.Summary());
            Console.WriteLine($"result={result} level={(int)GSave.persData.level} frames={run.Frames}");
            return 0;
        }
        catch (Exception failure)
        {
            // Whereabouts falls back to "the menu" when no adventure is loaded, so early failures
            // can be located too.
            Console.Error.WriteLine($"{failure}\nFailed in frame {run.Frames}: {run.Whereabouts}");
            return 1;
        }
    }
}
