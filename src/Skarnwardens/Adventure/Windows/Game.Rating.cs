using Skarnwardens.Services;

namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public const int AskForRating = 0;
    public const int NeverAskForRating = -1;

    /// <summary>
    /// However the window is closed, it stays away unless the player asks to be reminded. Only an answer is saved at
    /// once; backing out leaves the choice to the next global save.
    /// </summary>
    public void ShowRateWind(bool show)
    {
        ShowPausing(obj.rate, WindowState.Rate, show);
        GSave.rateGame = NeverAskForRating;
    }

    void WireRating()
    {
        ClosedBy(obj.rate, ShowRateWind);
        OnClick(obj.rate.Never, () => RateGame(NeverAskForRating));
        OnClick(obj.rate.Later, () => RateGame(AskForRating));
        OnClick(obj.rate.Now, () =>
        {
            RateGame(NeverAskForRating);
            IARew.ShowReviews();
        });

        var storePage = Config.Address(Link.StorePage);
        obj.support.StoreLinks.Active = storePage != "";
        OnClick(obj.support.Rate, RateGameSupport);
        OnClick(obj.support.CopyLink, () => Device.SetClipboard(storePage));
    }

    /// <summary>An answer closes the window and is kept at once.</summary>
    void RateGame(int rateGame)
    {
        ShowRateWind(false);
        GSave.rateGame = rateGame;
        SaveSettings();
    }

    static void RateGameSupport() => Host.Current.OpenLink(Config.Address(Link.StorePage));
}
