/*
 * Builds the list of named shots that show the windows met during a run, each pairing a name with
 * a callback that plays a fresh stage to the moment wanted. The two story shots only open the run.
 * The others go through OnRoad, which starts a run in the given mode before any window is opened;
 * Opened, Paused and Map are thin layers over it. Roadside objects and help pages are enumerated,
 * so a new enum value adds a shot by itself.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Gallery;

/// <summary>A run's windows: the opening story, a banner, roadside messages, help, the map, the pause menu.</summary>
sealed class WindowShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("window-story", stage => new Player(stage).OpenRun()),
        new("window-story-turned", stage =>
        {
            var player = new Player(stage).OpenRun(hero: HeroId.Isolde);
            player.Tap(player.Game.obj.startText.Next);
        }),
        OnRoad("banner", player =>
        {
            // The message goes in at the head of the list, and the wait holds the shot until the
            // banner carries that very text.
            player.Game.messageList.Insert(0, BannerText.NewLevel);
            player.WaitUntil(() => player.Game.obj.banner.Text == BannerText.NewLevel);
        }),
        .. Enum.GetValues<RoadsideObject>().Select(place =>
            Opened($"roadside-{place}".ToLowerInvariant(), game => game.CreateMessageWind(place))),
        Opened("buffs", game => game.ShowBuffInfo(true)),
        Opened("rate", game => game.ShowRateWind(true)),
        Opened("rest-stop", game => game.ShowRelaxWind(true), GameMode.Cave),
        Opened("skill-help", game => game.ShowSkillHelp(true)),
        Opened("card-help", game => game.ShowMiniGameHelp(true)),
        Opened("tap-help", game => game.ShowClickHelp(true)),
        Opened("treasure-help", game => game.ShowTreasureHelpWind(true)),
        OnRoad("auto-click", player => player.Tap(player.Game.obj.autoClickButton)),
        OnRoad("speed", player => player.Tap(player.Game.obj.speedButton)),
        Map("map-begun", pieces: 28),
        Map("map-whole", pieces: 50),
        Paused("pause", _ => []),
        Paused("leave", view => [view.pauseMenu.Quit]),
        Paused("support", view => [view.pauseMenu.Support]),
        Paused("potion", view => [view.pauseMenu.EndlessPotion], GameMode.Cave),
        Paused("helmet", view => [view.pauseMenu.Helmet]),
        Paused("death-help", view => [view.pauseMenu.Help, view.help.Tabs[(int)HelpPage.Fighting], view.help.Death]),
        .. Enum.GetValues<HelpPage>().Select(page =>
            Paused($"help-{page}".ToLowerInvariant(), view => [view.pauseMenu.Help, view.help.Tabs[(int)page]])),
    ];

    static Shot OnRoad(string name, Action<Player> play, GameMode mode = GameMode.Story) =>
        new($"window-{name}", stage => play(new Player(stage).StartRun(mode)));

    static Shot Opened(string name, Action<Game> open, GameMode mode = GameMode.Story) =>
        OnRoad(name, player => open(player.Game), mode);

    /// <summary>
    /// The menu button is put before the given taps, so an empty list stops at the pause menu and
    /// "death-help" makes four taps. The array is complete before the first tap, so its nodes must
    /// be readable while the menu is still closed.
    /// </summary>
    static Shot Paused(string name, Func<AdventureView, Node[]> taps, GameMode mode = GameMode.Story) =>
        OnRoad(name, player => player.TapInTurn([player.Game.obj.menuButton, .. taps(player.Game.obj)]), mode);

    static Shot Map(string name, int pieces) => OnRoad(name, player =>
    {
        // Set after the run has started and before the tap, so that the window opens on this
        // count.
        GSave.levelData.treasurePieces = pieces;
        player.Tap(player.Game.obj.treasureButton);
    }, GameMode.Treasure);
}
