using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>
/// At the card table: plays a few hands in a town at the highest bet that the gold allows, picks the cards in turn,
/// and duels a captain once.
/// </summary>
sealed class AtTheCards : ISituation
{
    const int HandsInTown = 3;

    /// <summary>Duels played in this program, since no statistic tells them from the hands of towns.</summary>
    static int duels;

    int hands;

    public Urgency Urgency => Urgency.KnownWindow;

    /// <summary>The hands of the run, and the gold that they won and lost.</summary>
    public static string Summary()
    {
        var statistics = GSave.statisticData;
        return $"cards: {statistics.cardGames:0} hands, {duels} of them duels, {statistics.coinsWonAtCards:0} gold won, "
            + $"{statistics.coinsLostAtCards:0} lost, skill progress {GSave.passiveLearnSkill.cardProgress:0}%";
    }

    public bool Handle(Playthrough run)
    {
        var (window, help) = (run.View.cardGame, run.View.cardHelp);
        if (help.Active)
            return run.TryTap(help.Ok);
        if (!window.Active)
        {
            hands = 0;
            return false;
        }
        var cards = run.Game.cardFiveGameScr;
        if (cards.canChooseCard)
            return run.TryTap(window.Table.Cards[hands % Card5Scr.CardCount].Tap);
        if (run.TryTap(window.Continue))
        {
            hands++;
            duels += cards.captain ? 1 : 0;
            return true;
        }
        if (cards.gameStart)
            return false;
        if (hands >= HandsInTown || (cards.captain && hands > 0))
            return run.TryTap(window.Close);
        return run.TryTap(window.Raise) || run.TryTap(window.Play) || run.TryTap(window.Close);
    }
}
