namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Between fights, opens the bonus chests held, and goes to the fortune wheel while it has spins to give.</summary>
sealed class ChestsAndSpins : ISituation
{
    bool wheelVisited;

    /// <summary>What the scripted player opened and spun in this program, for the playtest's report.</summary>
    public static int ChestsOpened { get; set; }

    public static int Spins { get; set; }

    public static string Summary() => $"bonus chests opened={ChestsOpened} wheel spins={Spins} spins held={GSave.wheelNum}";

    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run)
    {
        if (!run.IsBetweenFights || run.Game.dControll.dropDice)
            return false;
        if (GSave.persData.chests > 0 && run.TryTap(run.View.chestButton))
            return true;

        // The wheel is visited once for the spins that it offers, and again whenever spins are held.
        if ((GSave.wheelNum > 0 || !wheelVisited) && run.TryTap(run.View.wheelButton))
            return wheelVisited = true;
        return false;
    }
}
