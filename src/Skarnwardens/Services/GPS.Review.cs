namespace Skarnwardens.Services;

/// <summary>
/// The review requester: where the game is published with a store page, rating the game opens it with the system's
/// link opener. Without one the request ends silently, and the outcome is never reported back.
/// </summary>
static class IARew
{
    public static void ShowReviews()
    {
        var page = Config.Address(Link.StorePage);
        if (page != "")
            Host.Current.OpenLink(page);
    }
}
