namespace Skarnwardens.Adventure;

sealed partial class Game
{
    /// <summary>What the back key does in each state. A state that is not listed ignores it.</summary>
    static readonly Dictionary<WindowState, Action<Game>> Closers = new()
    {
        // The pause menu and what opens from it.

        // The dice.
        [WindowState.Autostart] = game => game.dControll.ClickCancelAutoStart(),
        [WindowState.CellChoice] = game => game.dControll.CloseCellChoice(),

        // Stops and meetings on the road.
        [WindowState.ContRuin] = game => game.ShowContinueRuinWind(false),

        // Finds, offers and information.
    };

    public WindowState curPlayerPos { get; set; }

    /// <summary>Lets the game run again at the speed that the player chose.</summary>
    public static void RestoreSpeed() => Time.Scale = GD.gameSpeedChange;

    /// <summary>Opens or closes a window over the road; the game stands still while it is open.</summary>
    public void ShowPausing(Node window, WindowState state, bool show)
    {
        ShowOver(WindowState.Game, window, state, show);
        Time.Scale = show ? 0 : GD.gameSpeedChange;
    }

    /// <summary>Opens a window on top of all others, or closes it back to <paramref name="beneath"/>.</summary>
    public void ShowOver(WindowState beneath, Node window, WindowState state, bool show)
    {
        window.Active = show;
        curPlayerPos = show ? state : beneath;
        if (show)
            window.BringToFront();
    }

    public void BackButtonFunc() => Closers.GetValueOrDefault(curPlayerPos)?.Invoke(this);
}
