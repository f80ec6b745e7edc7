using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>
/// What the healer and the forge share: a window that stops the game, a gift of gold once a visit, and a purchase that
/// fills the window anew.
/// </summary>
abstract class TownService<TView> where TView : ServiceWindow
{
    protected readonly Game game;
    protected readonly TView view;
    protected readonly BonusGold offer;
    readonly WindowState state;

    protected TownService(Game game, TView view, WindowState state)
    {
        (this.game, this.view, this.state) = (game, view, state);
        offer = new BonusGold(game, view.Offer, ShowItems);
        view.Close.Clicked += Close;
        view.Offer.Take.Clicked += ShowVideo;
    }

    public BonusGold Bonus => offer;

    protected static float Gold => GSave.persData.gold;

    /// <summary>The hero has arrived where this service is found: the gift is renewed.</summary>
    public virtual void NewVisit() => offer.NewVisit();

    /// <summary>Opens the window, or fills it anew after a purchase or a gift.</summary>
    public void ShowItems()
    {
        game.curPlayerPos = state;
        if (!view.Active)
        {
            Time.Scale = 0;
            offer.Open();
        }
        view.Gold.Text = SC.GroupedGoldText(Gold);
        FillWindow();
    }

    public void ShowVideo() => offer.ShowVideo();

    /// <summary>Each frame while the window is open.</summary>
    public void Update()
    {
        if (view.Active)
            offer.Update();
    }

    /// <summary>The close button and the back key. The run save that this asks for keeps what was bought.</summary>
    protected void Close() => game.CloseTownWindow(view, state);

    /// <summary>Writes the title, the description and the rows.</summary>
    protected abstract void FillWindow();

    /// <summary>Ends every purchase: the window shows what it bought, to the sound of coins.</summary>
    protected void Purchased()
    {
        ShowItems();
        game.audioM.PlaySnd(SoundId.purchase);
    }
}
