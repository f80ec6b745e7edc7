using Skarnwardens.Menu;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The credits' smaller windows, and the first help of the first screen.</summary>
sealed class CreditsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("credits-errors", player => player.Tap(OpenCredits(player).Errors)),
        Of("credits-limits", player => player.Tap(OpenCredits(player).ToDo)),
        Of("credits-rate", player => player.Tap(OpenCredits(player).Rate)),

        // The shipped game has no addresses, so these two show what a publisher's configuration would.
        Of("credits-rate-store", player =>
        {
            player.Menu.obj.Rate.StorePage.Active = true;
            player.Tap(OpenCredits(player).Rate);
        }),
        Of("credits-links", player =>
        {
            foreach (var row in player.Menu.obj.Links.Rows)
                row.Active = true;
            var credits = OpenCredits(player);
            credits.Links.Active = true;
            player.Tap(credits.Links);
        }),
        Of("first-help", player => player.Tap(player.Menu.obj.Front.Help)),
    ];

    static Shot Of(string name, Action<Player> reach) => new($"menu-{name}", stage => reach(new Player(stage)));

    static CreditsView OpenCredits(Player player)
    {
        player.Tap(player.Menu.obj.Front.Information);
        player.Tap(player.Menu.obj.Information.Credits);
        return player.Menu.obj.Credits;
    }
}
