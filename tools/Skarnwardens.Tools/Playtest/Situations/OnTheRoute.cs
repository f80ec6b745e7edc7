namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>
/// In the route puzzle: works out which tiles to turn, turns them one tap a move, takes every lit reward and the
/// exit, and finishes.
/// </summary>
sealed class OnTheRoute : ISituation
{
    readonly Queue<int> taps = [];
    int planned = -1;

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var (window, popup, route) = (run.View.routeGame, run.View.routeReward, run.Game.routeGame);
        if (!window.Active)
            return false;
        if (popup.Active)
            return run.TryTap(popup.Ok);
        if (route.ShowsResult)
            return run.TryTap(window.Continue);
        if (planned != route.Board.Generation)
            Plan(route);
        if (window.Tiles.FirstOrDefault(tile => tile.Reward.Active) is { } lit)
            return run.TryTap(lit);
        if (taps.TryDequeue(out var index))
            return run.TryTap(window.Tiles[index]);
        return run.TryTap(window.Finish);
    }

    void Plan(MiniGames.RouteGameScr route)
    {
        taps.Clear();
        planned = route.Board.Generation;
        foreach (var (index, turns) in Player.RouteSolution(route.Board) ?? [])
        {
            for (var i = 0; i < turns; i++)
                taps.Enqueue(index);
        }
    }
}
