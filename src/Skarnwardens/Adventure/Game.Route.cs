using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The route puzzle, offered at a roadside object.
sealed partial class Game
{
    public RouteGameScr routeGame { get; private set; } = null!;

    /// <summary>
    /// The stop's second button: the puzzle opens, and the countdown of automatic rolling waits for it.
    /// </summary>
    public void OpenRouteGame()
    {
        routeGame.OpenMiniGame();
        dControll.setDiceTimer(true);
    }

    void WireRoute() => routeGame = new RouteGameScr(this, obj.routeGame, obj.routeReward, obj.routeCancel);
}
