/*
 * Walks from the front screen into the collection, the information window and what opens from
 * them. The open helpers accept the consent, tap the entry and return the view, so that an action
 * can go on tapping inside it. Shots that need a filled or altered save change it before the
 * window opens.
 */
using Skarnwardens.Menu;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The collection, the information window, the credits, the gift and the history.</summary>
sealed class CollectionAndInfoShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("collection-empty", player => OpenCollection(player)),
        Of("collection-achievements", player => OpenCollection(Collector(player))),
        Of("collection-equipment", player => player.Tap(OpenCollection(Collector(player))[CollectionFilter.Equipment])),
        Of("collection-pets", player => player.Tap(OpenCollection(Collector(player))[CollectionFilter.Pets])),
        Of("collection-trophies", player => player.Tap(OpenCollection(Collector(player))[CollectionFilter.Trophies])),
        Of("collection-info", player => player.Tap(OpenCollection(Collector(player)).Cells[2])),
        Of("collection-info-gear", player =>
        {
            var window = OpenCollection(Collector(player));
            // The same view is used after the filter is tapped, so cell 5 is counted among the
            // equipment.
            player.Tap(window[CollectionFilter.Equipment]);
            player.Tap(window.Cells[5]);
        }),
        Of("info-hub", player => OpenInformation(player)),
        Of("info-credits", player => player.Tap(OpenInformation(player).Credits)),
        Of("gift-waiting", player => player.Tap(OpenInformation(player).Gift)),
        Of("gift-taken", player =>
        {
            GSave.gift_added = 1;
            player.Tap(OpenInformation(player).Gift);
        }),
        Of("gift-chests", player =>
        {
            GSave.chestSaved = 30;
            // The saved chests change behind the menu's back, so the trip to the settings and back
            // brings the front screen up anew before its chests are tapped.
            player.AcceptConsent().Tap(player.Menu.obj.Front.Settings);
            player.Back();
            player.Tap(player.Menu.obj.Front.Chests);
        }),
        .. Enumerable.Range(0, GameText.HistoryPages).Select(page => Of($"history-{page + 1}", player =>
        {
            player.Tap(OpenInformation(player).History);
            // Page numbers start at zero here but at one in the shot's name: history-1 taps Next
            // not at all, history-4 three times.
            for (var turn = 0; turn < page; turn++)
                player.Tap(player.Menu.obj.History.Next);
        })),
        Of("history-picture", player =>
        {
            player.Tap(OpenInformation(player).History);
            player.Tap(player.Menu.obj.History.Thumbs[1]);
        }),
    ];

    static Shot Of(string name, Action<Player> reach) => new($"menu-{name}", stage => reach(new Player(stage)));

    static CollectionView OpenCollection(Player player)
    {
        player.AcceptConsent().Tap(player.Menu.obj.Front.Collection);
        return player.Menu.obj.Collection;
    }

    static InformationView OpenInformation(Player player)
    {
        player.AcceptConsent().Tap(player.Menu.obj.Front.Information);
        return player.Menu.obj.Information;
    }

    /// <summary>A player who has found a good share of everything.</summary>
    static Player Collector(Player player)
    {
        for (var n = 0; n < GSave.globalAchi.Count; n += 2)
            GSave.globalAchi[(AchievementId)n] = 1;
        // The step is 1 after a multiple of five and 2 otherwise, which visits 0, 1, 3, 5, 6, 8,
        // 10 and so on, three in every five. Each item type takes 30 entries, as ten groups of
        // three: 46 becomes type 1, group 5, place 1.
        for (var n = 0; n < GSave.globalWeapon.Count; n += n % 5 == 0 ? 1 : 2)
            GSave.globalWeapon[(ItemType)(n / 30), n % 30 / 3, n % 3] = 1;
        for (var n = 0; n < GSave.globalPet.Count; n++)
        {
            // Pets that already have another state keep it, and numbers 1, 4, 7 and so on stay as
            // they were, so the page also shows gaps.
            if (GSave.globalPet[n] == PetCollection.NotFound && n % 3 != 1)
                GSave.globalPet[n] = PetCollection.Found;
        }
        GSave.globalFlyPet[0] = GSave.globalFlyPet[3] = 1;
        for (var n = 0; n < GSave.globalTrophy.Count; n += 3)
            GSave.globalTrophy[n] = 1;
        return player;
    }
}
