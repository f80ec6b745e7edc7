namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Opens every bonus chest that the hero holds, card by card, and closes the window when none is left.</summary>
sealed class OpeningChests : ISituation
{
    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var window = run.View.bonusChestWindow;
        if (!window.Active)
            return false;
        if (window.MessagePanel.Active)
            return run.TryTap(window.MessageOk);
        if (run.TryTap(window.ChestButton))
        {
            ChestsAndSpins.ChestsOpened++;
            return true;
        }
        if (window.Cards.Any(card => (card.readyToOpen || card.readyToFly) && run.TryTap(card)))
            return true;
        if (GSave.persData.chests <= 0 && window.Cards.All(card => !card.Active))
            run.TryTap(window.Close);

        // The chest and the cards are still moving: wait for them rather than leave.
        return true;
    }
}
