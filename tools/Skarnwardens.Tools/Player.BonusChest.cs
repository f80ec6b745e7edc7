using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools;

// The bonus chests, opened as a person opens them: the chest, then each card twice.
sealed partial class Player
{
    public BonusChestView OpenChestWindow()
    {
        Tap(Game.obj.chestButton);
        return Game.obj.bonusChestWindow;
    }

    /// <summary>Waits for the chest to stand, taps it open, and waits until its three cards have landed.</summary>
    public void TapChestOpen()
    {
        var window = Game.obj.bonusChestWindow;
        WaitUntil(() => Game.bonusChestScr.ReadyToOpen);
        Tap(window.ChestButton);
        WaitUntil(() => window.Cards.All(card => card.readyToOpen));
    }

    /// <summary>Turns every card over, then sends each into the bag, and waits for the next chest or none.</summary>
    public void TakeChestCards()
    {
        var cards = Game.obj.bonusChestWindow.Cards;
        foreach (var card in cards.Where(card => card.readyToOpen))
            Tap(card);
        WaitUntil(() => cards.All(card => card.readyToFly));
        foreach (var card in cards)
            Tap(card);
        WaitUntil(() => cards.All(card => !card.Active));
    }
}
