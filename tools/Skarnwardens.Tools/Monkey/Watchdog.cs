using Skarnwardens.Adventure;
using Skarnwardens.Menu;

namespace Skarnwardens.Tools.Monkey;

/// <summary>
/// Decides that play cannot go on. Waiting is not stuck: a fight, a walk, a fade or a countdown all change something
/// on their own. Each rule below names a state that nothing the player does, and no amount of time, would leave.
/// </summary>
sealed class Watchdog
{
    /// <summary>Real seconds with nothing to tap while the back key is pressed now and then.</summary>
    public const double NoWayOutSeconds = 30;

    /// <summary>Game seconds on the road, with no window, no fight and no walk, while the dice cannot be rolled.</summary>
    public const double BlockedRoadSeconds = 180;

    /// <summary>Real seconds that the road stands still with no window over it, or waits for a video.</summary>
    public const double FrozenSeconds = 30;

    /// <summary>Game seconds of a fight on the road in which neither side loses or gains health.</summary>
    public const double StillFightSeconds = 90;

    /// <summary>Moves in a row, and real seconds, after which a screen that none of them changed is a dead end.</summary>
    public const int SameScreenMoves = 2500;
    public const double SameScreenSeconds = 300;

    const int BackKeysToTry = 3;

    double? bareSince;
    int backsWhileBare;
    double blockedRoad;
    double? frozenSince;
    double stillFight;
    (float Hero, int Monster, object? Foe) fightHealth;
    string? screen;
    int sameMoves;
    double sameSince;
    double lastGameTime;

    /// <summary>A new program has started.</summary>
    public void Reset()
    {
        (bareSince, backsWhileBare, blockedRoad, frozenSince, stillFight) = (null, 0, 0, null, 0);
        (screen, sameMoves, sameSince, lastGameTime, fightHealth) = (null, 0, 0, 0, default);
    }

    public void BackPressed() => backsWhileBare++;

    /// <summary>Looks at the game after a move, and names the dead end that it is in, if any.</summary>
    public string? Check(Host host, Game? game, MainMenu? menu, List<Control> tappable)
    {
        var (now, gameTime) = (host.Time.UnscaledNow, host.Time.Now);
        var gameSeconds = gameTime - lastGameTime;
        lastGameTime = gameTime;
        if (host.Scenes.IsLoading)
            return null;

        if (tappable.Count > 0)
            (bareSince, backsWhileBare) = (null, 0);
        else if (bareSince is null)
            (bareSince, backsWhileBare) = (now, 0);
        else if (now - bareSince > NoWayOutSeconds && backsWhileBare >= BackKeysToTry)
            return $"nothing can be tapped, and {backsWhileBare} back keys changed nothing, for {now - bareSince:0} s";

        if (game is { afterInitGame: true })
        {
            if ((CheckRoad(host, game, gameSeconds) ?? CheckFrozen(game, now) ?? CheckFight(game, gameSeconds)) is { } stuck)
                return stuck;
        }
        else
        {
            (blockedRoad, frozenSince, stillFight) = (0, null, 0);
        }

        var print = Screen(host, game, menu, tappable);
        if (print != screen)
            (screen, sameMoves, sameSince) = (print, 0, now);
        else if (++sameMoves >= SameScreenMoves && now - sameSince >= SameScreenSeconds)
            return $"{sameMoves} moves in {now - sameSince:0} s changed nothing on the screen: {print}";
        return null;
    }

    string? CheckRoad(Host host, Game game, double gameSeconds)
    {
        var free = game.RunIsOver || game.fightStart || game.tempMC is not null || game.gFon.totalDistance > 0
            || Reach.IsReachable(host, game.obj.dicePanel.Roll);
        if (free)
        {
            blockedRoad = 0;
            return null;
        }
        if (game.curPlayerPos != WindowState.Game || game.globalPause)
            return null;
        blockedRoad += gameSeconds;
        return blockedRoad > BlockedRoadSeconds
            ? $"the dice cannot be rolled outside a fight, with no window open, for {blockedRoad:0} game seconds"
            : null;
    }

    string? CheckFrozen(Game game, double now)
    {
        var frozen = game.globalPause || (game.curPlayerPos == WindowState.Game && Time.Scale == 0);
        if (!frozen)
        {
            frozenSince = null;
            return null;
        }
        frozenSince ??= now;
        if (now - frozenSince <= FrozenSeconds)
            return null;
        return game.globalPause
            ? $"the run has waited for a video for {now - frozenSince:0} s"
            : $"the road has stood still with no window over it for {now - frozenSince:0} s";
    }

    string? CheckFight(Game game, double gameSeconds)
    {
        if (!game.fightStart || game.curPlayerPos != WindowState.Game || game.RunIsOver)
        {
            stillFight = 0;
            return null;
        }
        var health = (game.pSpriteScr.hp, game.MonsterHp, (object?)game.tempMC);
        if (health != fightHealth)
            (fightHealth, stillFight) = (health, 0);
        else
            stillFight += gameSeconds;
        return stillFight > StillFightSeconds
            ? $"the fight has stood still for {stillFight:0} game seconds, at health {health.Item1} against {health.Item2}"
            : null;
    }

    static string Screen(Host host, Game? game, MainMenu? menu, List<Control> tappable)
    {
        var where = game is not null
            ? $"adventure {game.curPlayerPos}, cell {game.topLine.currCell}, {(game.fightStart ? "fight" : "no fight")}, "
                + $"health {(int)game.pSpriteScr.hp} against {game.MonsterHp}, gold {(long)GSave.persData.gold}"
            : menu is not null ? $"menu {menu.curPlayerPos}" : $"scene {host.Scenes.Index}";
        var controls = new HashCode();
        foreach (var control in tappable)
            controls.Add(control);
        return $"{where}, {tappable.Count} controls #{controls.ToHashCode():x8}";
    }
}
