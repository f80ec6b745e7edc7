using Skarnwardens.Services;

namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public const int AskForRating = 0;
    public const int NeverAskForRating = -1;

    /// <summary>However the window is closed, it stays away for good unless the player asks to be reminded.</summary>
    public void ShowRateWind(bool show)
    {
        ShowPausing(obj.rate, WindowState.Rate, show);
        GSave.rateGame = NeverAskForRating;
        if (!show)
            SaveSettings();
    }

    void WireRating()
    {
        ClosedBy(obj.rate, ShowRateWind);
        OnClick(obj.rate.Never, () => ShowRateWind(false));
        OnClick(obj.rate.Later, () =>
        {
            ShowRateWind(false);
            GSave.rateGame = AskForRating;
        });
        OnClick(obj.rate.Now, () =>
        {
            ShowRateWind(false);
            IARew.ShowReviews();
        });

        var storePage = Config.Address(Link.StorePage);
        obj.support.StoreLinks.Active = storePage != "";
        OnClick(obj.support.Rate, RateGameSupport);
        OnClick(obj.support.CopyLink, () => Device.SetClipboard(storePage));
    }

    static void RateGameSupport() => Host.Current.OpenLink(Config.Address(Link.StorePage));
}
