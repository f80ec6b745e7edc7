using Skarnwardens.Adventure;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Walks into a town, or to a captain, and taps the stop's card button; the first help is closed.</summary>
    public MiniGames.CardGameView OpenCards(bool captain = false, bool closeHelp = true)
    {
        GD.canShowCustomMeet = 10;
        WalkOnto(captain ? CellType.Captain : CellType.Town);
        Choose(captain ? LocationButton.PlayCaptain : LocationButton.PlayCards);
        stage.Settle();
        if (closeHelp)
            CloseCardHelp();
        return Game.obj.cardGame;
    }

    public void CloseCardHelp()
    {
        if (Game.curPlayerPos == WindowState.CardHelp)
            Tap(Game.obj.cardHelp.Ok);
    }

    /// <summary>Taps Play, and waits until the cards have been shuffled and may be picked.</summary>
    public void DealCards()
    {
        Tap(Game.obj.cardGame.Play);
        WaitUntil(() => Game.cardFiveGameScr.canChooseCard);
        stage.Settle();
    }

    /// <summary>Picks the first card of this kind, and waits until it lies face up.</summary>
    public void PickCard(CardFace face)
    {
        var place = Game.cardFiveGameScr.Dealt.ToList().IndexOf(face);
        Tap(Game.obj.cardGame.Table.Cards[place].Tap);
        WaitUntil(() => Game.obj.cardGame.Continue.Active);
    }

    /// <summary>A whole hand: Play, the pick, and Continue; the help that may follow is closed.</summary>
    public void PlayHand(CardFace face)
    {
        DealCards();
        PickCard(face);
        Tap(Game.obj.cardGame.Continue);
        stage.Settle();
        CloseCardHelp();
    }
}
