/*
 * Plays the game in a windowless host to learn where its controls lie, from the consent screen
 * through a run's first fight and back to the exit question. Survey is one fixed sequence: each
 * Tap both records a place and moves the game on to the screen that the next step needs, so steps
 * cannot be reordered freely. Place records without pressing, and Until steps the host through
 * waits of unknown length. A control that is not on show, or a wait that runs out, ends the survey
 * with an exception.
 */
using System.Drawing;
using Skarnwardens.Adventure;
using Skarnwardens.Menu;
using Skarnwardens.Model;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Scenes;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>
/// Where the controls on the way into a story, through its first fight and out again lie in design units. A game
/// without a window walks that way first, by pointer alone, and notes each control as it taps it.
/// <see cref="OtherContinue"/> belongs to a mode that holds no run, so it looks as a Continue without a run does.
/// </summary>
sealed record RunMap(
    Point Accept,
    Point Play,
    Point NewGame,
    Point Continue,
    Point OtherContinue,
    Point ModeHelpOk,
    Point Hero,
    Point StartRun,
    Point StoryNext,
    Point Roll,
    Point TapHelpOk,
    Point Landscape,
    Rectangle MonsterHealth,
    Point PauseMenu,
    Point LeaveRun,
    Point ConfirmLeave,
    Point Exit,
    Point ConfirmExit)
{
    const float FrameSeconds = 1 / 60f;
    const float SettleSeconds = 0.3f;
    /// <summary>
    /// At 1/60 second a frame, 3600 frames allow 60 seconds of game time for each wait.
    /// </summary>
    const int MostFrames = 60 * 60;

    public static RunMap Survey(HeroId hero)
    {
        using var host = new Host(new SkarnwardensGame(), new HostSettings { Seed = 1 });
        Settle();
        var menu = host.Scenes.Find<MenuView>()!;
        // Tuple elements are evaluated from left to right, so the taps happen in the order
        // written, here and below.
        var (accept, play) = (Tap(menu.Consent.Accept), Tap(menu.Front.Play));
        var newGame = Tap(menu.Modes[GameMode.Story].NewGame);
        var (modeHelpOk, heroPortrait, startRun) = (Tap(menu.Note.Ok), Tap(menu.Heroes[hero]), Tap(menu.Heroes.Play));

        // The scene counts as ready only when loading is over, the game is initialised and the
        // fade no longer covers it.
        var game = Until("the adventure starts", () =>
            host.Scenes is { IsLoading: false } scenes && scenes.Find<Game>() is { afterInitGame: true } found
            && !found.obj.fade.Active ? found : null);
        var view = game.obj;
        // Noted before the loop, because the button is gone once the last page of the text is
        // tapped away.
        var storyNext = Place(view.startText.Next);
        while (view.startText.Active)
            Tap(view.startText.Next);

        var roll = Tap(view.dicePanel.Roll);
        Until("the first fight begins", () => game.fightStart || view.tapHelp.Active ? game : null);
        var (tapHelpOk, landscape) = (Tap(view.tapHelp.Ok), Place(view.tapArea));
        var health = view.hpPanel.Monster.Health;
        var (healthCentre, healthSize) = (Place(health), health.Size);
        // Turns a centre and a size into a corner and a size: centre (100, 50) with size 40 by 10
        // gives the corner (80, 45).
        var monsterHealth = new Rectangle(
            healthCentre.X - (int)(healthSize.X / 2), healthCentre.Y - (int)(healthSize.Y / 2),
            (int)healthSize.X, (int)healthSize.Y);

        var (pauseMenu, leaveRun, confirmLeave) =
            (Tap(view.menuButton), Tap(view.pauseMenu.Quit), Tap(view.leaveQuestion.Yes));
        Until("the menu is back", () => host.Scenes is { IsLoading: false } scenes ? scenes.Find<MenuView>() : null);
        // The adventure replaced the menu's scene, so the view found at the start is out of date.
        menu = host.Scenes.Find<MenuView>()!;
        Tap(menu.Front.Play);
        // Only placed, not tapped, since a tap on Continue could leave the screen that shows both
        // buttons.
        var (resume, otherResume) =
            (Place(menu.Modes[GameMode.Story].Continue), Place(menu.Modes[GameMode.Treasure].Continue));
        host.Input.Back();
        Settle();
        var exit = Tap(menu.Front.Exit);
        // The tap on Exit has opened the question, so its Yes can be placed only now.
        return new RunMap(
            accept, play, newGame, resume, otherResume, modeHelpOk, heroPortrait, startRun, storyNext, roll, tapHelpOk, landscape,
            monsterHealth, pauseMenu, leaveRun, confirmLeave, exit, Place(menu.Question.Yes));

        void Settle() => host.Step(SettleSeconds);

        T Until<T>(string what, Func<T?> found) where T : class
        {
            for (var frame = 0; frame < MostFrames; frame++)
            {
                // Checked before each step, so a condition that already holds costs no game time.
                if (found() is { } result)
                    return result;
                host.Step(FrameSeconds);
            }
            throw new TimeoutException($"Without a window, the game did not get as far as where {what}.");
        }

        Point Place(Node control)
        {
            Settle();
            var place = RunningGame.DesignPlace(host, control);
            // Checked after settling, so a control that has only just been opened has had time to
            // appear.
            if (!control.ActiveInHierarchy)
                throw new InvalidOperationException($"Without a window, the game does not show {control}.");
            return place;
        }

        Point Tap(Node control)
        {
            var place = Place(control);
            // The pointer works in screen pixels while the map holds design units, so the position
            // is converted separately for the tap.
            var pixels = host.Screen.ToPixels(control.WorldCentre);
            host.Input.PointerDown(pixels);
            host.Input.PointerUp(pixels);
            Settle();
            return place;
        }
    }
}
