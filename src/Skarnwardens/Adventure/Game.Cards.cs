using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The card game of towns and the captain's duel.
sealed partial class Game
{
    public Card5Scr cardFiveGameScr { get; private set; } = null!;

    /// <summary>The stop panel's card buttons. The dice wait until the window closes.</summary>
    public void OpenCards(bool captain)
    {
        cardFiveGameScr.ShowWind(captain, fill: true, breakAnim: true);
        dControll.setDiceTimer(true);
    }

    /// <summary>Each arrival at a captain's cell offers his piece of the treasure map once more.</summary>
    public void NewCaptainVisit() => cardFiveGameScr.canWinCard = true;

    void WireCards() => cardFiveGameScr = obj.cardGame.AddComponent(new Card5Scr(this, obj.cardGame));
}
