/*
 * Shows the daily reward for several saved states and the key panel from fresh to solved. Rewards
 * and key states are written into the save before the window that shows them opens. Key codes are
 * entered as a player would, by tapping each input and then the check button.
 */
using Skarnwardens.Menu;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The daily reward and the secret keys.</summary>
sealed class DailyAndKeyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("daily-first", OpenDaily),
        Of("daily-both", player =>
        {
            (GSave.dayPlayed, GSave.dayRGold, GSave.dayRChest) = (3, 20_000, 1);
            OpenDaily(player);
        }),
        Of("daily-chests", player =>
        {
            (GSave.dayPlayed, GSave.dayRGold, GSave.dayRChest) = (5, 0, 2);
            OpenDaily(player);
        }),
        Of("daily-calendar", player =>
        {
            // The window is opened once on the untouched save, and only then are the counters
            // written. Going back and opening it again shows day 12 with no gold.
            OpenDaily(player);
            (GSave.dayPlayed, GSave.dayRGold) = (12, 0);
            player.Back();
            OpenDaily(player);
        }),
        Of("keys-fresh", player => OpenKeys(player)),
        Of("keys-entering", player =>
        {
            GSave.keysData[0] = KeyState.Found;
            var panel = OpenKeys(player);
            foreach (var input in panel.Inputs.Take(4))
                player.Tap(input);
            // The first input gets a second tap, so it stands one step ahead of the other four.
            player.Tap(panel.Inputs[0]);
            player.Tap(panel.Inputs[4]);
        }),
        Of("keys-wrong", player =>
        {
            var panel = OpenKeys(player);
            foreach (var input in panel.Inputs)
                player.Tap(input);
            player.Tap(panel.Check);
        }),
        Of("keys-solved", player =>
        {
            (GSave.keysData[5], GSave.keysData[6], GSave.keysData[8]) = (KeyState.Solved, KeyState.Found, KeyState.Found);
            var panel = OpenKeys(player);
            player.Tap(panel.NextPage);
            // The index must name the same key as the row tapped below. Row 2 of the second page
            // is key 7 when a page holds five rows, as 5 + 2.
            var key = GD.bonusKey[7];
            player.Tap(panel.Rows[2]);
            for (var i = 0; i < key.Count; i++)
            {
                // An input is tapped as many times as its number in the key, so a 3 takes three
                // taps and a 0 none. This relies on the inputs starting at zero.
                for (var tap = 0; tap < key[i]; tap++)
                    player.Tap(panel.Inputs[i]);
            }
            player.Tap(panel.Check);
        }),
        Of("keys-companion", player =>
        {
            GSave.keysData[13] = KeyState.Solved;
            var panel = OpenKeys(player);
            // Key 13 is reached by going back from the page the panel opens on, and must be row 3
            // there.
            player.Tap(panel.PreviousPage);
            player.Tap(panel.Rows[3]);
        }),
    ];

    static Shot Of(string name, Action<Player> reach) => new($"menu-{name}", stage => reach(new Player(stage)));

    static void OpenDaily(Player player) => player.Tap(player.Menu.obj.Front.Daily);

    static KeysView OpenKeys(Player player)
    {
        player.Tap(player.Menu.obj.Front.Keys);
        return player.Menu.obj.Keys;
    }
}
