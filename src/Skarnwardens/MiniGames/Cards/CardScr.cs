namespace Skarnwardens.MiniGames;

/// <summary>
/// The behaviour of one card: it passes a tap on to the game, and tells it when the card lies face down and when the
/// picked card lies face up again.
/// </summary>
sealed class CardScr : Component
{
    /// <summary>The clip that turns a card down, holds it there, and turns it up.</summary>
    public const string Turn = "anim";

    readonly Card5Scr cGameScr;

    public CardScr(Card5Scr owner, CardView view, int position)
    {
        (cGameScr, num) = (owner, position);
        anim = view.AddComponent(new Animator(Art.Clips("miniGames/cards")))
            .On(nameof(CardClosed), CardClosed)
            .On(nameof(CardOpened), CardOpened);
        view.Tap.Clicked += ClickCard;
        View = view;
    }

    public CardView View { get; }

    /// <summary>The card's place on the table, 0 to 4 from the left.</summary>
    public int num { get; private set; }

    public Animator anim { get; }

    /// <summary>This card was picked, and its turning up is awaited.</summary>
    public bool choosen { get; set; }

    /// <summary>The card lies face down, stopped in the middle of its clip.</summary>
    public bool IsFaceDown => anim.Speed == 0;

    public void StartData(int n) => (num, choosen) = (n, false);

    public void ClickCard() => cGameScr.CardClicked(num);

    /// <summary>The turn stops face down until the card is picked or shown.</summary>
    public void CardClosed()
    {
        anim.Speed = 0;
        cGameScr.CardClosed();
    }

    void CardOpened()
    {
        if (!choosen)
            return;
        choosen = false;
        cGameScr.OpenChoosenCard(num);
    }

    public void EndChangeCardPlace() => cGameScr.CardClosed();
}
