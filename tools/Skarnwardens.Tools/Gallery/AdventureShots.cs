using Skarnwardens.Adventure;
using Skarnwardens.Services;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The road at the start of a run and under its overlays, and the pause menu signed in and out.</summary>
sealed class AdventureShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("adventure-start", stage => new Player(stage).StartRun()),
        new("adventure-buffs", stage =>
        {
            new Player(stage).StartRun(GameMode.Treasure, HeroId.Wren).RollAndWalk();
            foreach (var buff in Enum.GetValues<BuffId>().Reverse())
                SC.ExtendBuff(buff, seconds: 25 * (1 + (int)buff), strength: 1);
        }),
        new("adventure-boss-overlay", stage =>
        {
            var player = new Player(stage).StartRun();
            player.RollAndWalk();
            player.Game.bossOverlay = true;
            player.Play(1);
        }),
        new("adventure-cave-continue", stage =>
            new Player(stage).StartRun(GameMode.Cave).Game.ShowContinueRuinWind(true)),
        new("adventure-debug", stage =>
        {
            var player = new Player(stage).StartRun();
            var button = player.Game.obj.debugButton;
            button.Active = true;
            player.Tap(button);
            player.Play(2);
        }),
        Paused("pause-signed-out", signedIn: false),
        Paused("pause-signed-in"),
        Paused("achievements", menu => menu.Achievements, ServiceShots.ReportAchievements),
        Paused("leaderboards", menu => menu.Leaderboards, ServiceShots.ReportScores),
    ];

    /// <summary>A run's pause menu, and the entry of it that <paramref name="entry"/> picks, if any.</summary>
    /// <param name="report">What reaches the profile once signed in, before the pause menu opens.</param>
    static Shot Paused(
        string name, Func<PauseMenuView, Node>? entry = null, Action? report = null, bool signedIn = true) =>
        new($"adventure-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            if (signedIn)
                GPS.ButLogin();
            report?.Invoke();
            player.Tap(player.Game.obj.menuButton);
            if (entry is not null)
            {
                player.Stage.Settle();
                player.Tap(entry(player.Game.obj.pauseMenu));
            }
        });
}
