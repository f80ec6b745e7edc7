using Skarnwardens.Adventure;
using Skarnwardens.Services;

namespace Skarnwardens.Model;

// The rewarded offers of the adventure's windows. The rest of the game reaches the ads manager only through these two.
static partial class SC
{
    /// <summary>The offers that the adventure may make; the craft gift asks under the special offer's tag.</summary>
    static readonly HashSet<AdRewardTag> Offered =
        [AdRewardTag.Price, AdRewardTag.Gold, AdRewardTag.Bonus, AdRewardTag.Death, AdRewardTag.Relax, AdRewardTag.Wheel];

    /// <summary>Whether a window may make the offer of <paramref name="tag"/> now: only on the road.</summary>
    public static bool AdsCheack(AdRewardTag tag)
    {
        var game = LinkAds();
        return game is not null && Offered.Contains(tag) && AdsInit.ApIn.CheackSingleVideo();
    }

    /// <summary>
    /// Starts the advertising network, or plays a video for the offer <paramref name="item"/>, whose result goes to
    /// the window under <paramref name="param"/>. A show does nothing in the menu.
    /// </summary>
    public static void AdsRedirect(AdCommand type, AdRewardTag? item = null, AdRewardTag? param = null)
    {
        var game = type == AdCommand.Init ? null : LinkAds();
        switch (type)
        {
            case AdCommand.Init:
                AdsInit.ApIn.AppInit();
                break;
            case AdCommand.Show when game is not null && item is { } offer && Offered.Contains(offer):
                AdsInit.ApIn.ShowSingleVideo(param ?? offer);
                break;
        }
    }

    /// <summary>The ads manager outlives the scenes, so it learns afresh which adventure it serves.</summary>
    static Game? LinkAds()
    {
        var game = adventure as Game;
        if (game is not null)
            AdsInit.ApIn.Link(game);
        return game;
    }
}
