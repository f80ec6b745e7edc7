/*
 * Checks the menu's panel of secret keys: turning its pages, entering five symbols by repeated
 * taps, and paying a reward into GSave for a solved key. Solve goes the whole way, from choosing
 * the key through entering its symbols from GD.bonusKey to tapping Check. Keys count from 0 in the
 * code and from 1 on the screen, five to a page on three pages. A test that needs a key already
 * found or solved sets GSave.keysData before opening the panel.
 */
using Skarnwardens.Menu;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class SecretKeyTests
{
    static KeysView Open(Player player)
    {
        player.AcceptConsent().Tap(player.Menu.obj.Front.Keys);
        return player.Menu.obj.Keys;
    }

    /// <summary>Turns to the key's page, chooses it, and taps each input until it shows the wanted symbol.</summary>
    static void Choose(Player player, KeysView panel, int key)
    {
        // Turning forward is enough because the pages wrap. With five rows a page, key 14 is on
        // page 14 / 5 + 1 = 3, in row 14 % 5 = 4. A key above 14 would wait for a page that never
        // comes and loop forever.
        while (panel.PageLabel.Text != $"{key / KeysView.RowsPerPage + 1}/3")
            player.Tap(panel.NextPage);
        player.Tap(panel.Rows[key % KeysView.RowsPerPage]);
    }

    /// <summary>
    /// A symbol is its number of taps, so the inputs must start empty; one that already shows a
    /// symbol would end up on a different one.
    /// </summary>
    static void Enter(Player player, KeysView panel, IReadOnlyList<int> symbols)
    {
        for (var i = 0; i < symbols.Count; i++)
        {
            for (var tap = 0; tap < symbols[i]; tap++)
                player.Tap(panel.Inputs[i]);
        }
    }

    static void Solve(Player player, KeysView panel, int key)
    {
        // Choosing comes first because it must leave the inputs empty. Solving two keys in a row
        // on one panel depends on that.
        Choose(player, panel, key);
        Enter(player, panel, GD.bonusKey[key]);
        player.Tap(panel.Check);
    }

    [Fact]
    public void The_check_waits_for_all_five_symbols()
    {
        using var player = Player.Start();
        var panel = Open(player);

        // Fills the first four inputs with one tap each and leaves the fifth empty.
        Enter(player, panel, [1, 1, 1, 1]);
        Assert.False(player.CanTap(panel.Check));

        player.Tap(panel.Inputs[4]);
        Assert.True(player.CanTap(panel.Check));
    }

    [Fact]
    public void An_unfound_key_can_be_guessed_and_pays_once()
    {
        using var player = Player.Start();
        var panel = Open(player);

        Solve(player, panel, 0);

        Assert.Equal(KeyState.Solved, GSave.keysData[0]);
        Assert.Equal((1, 50_000f), (GSave.globalData.keySolved, GSave.globalData.startGold));
        Assert.Equal(MenuText.KeyRight, panel.Message.Text);
        Assert.False(panel.InputRow.ActiveInHierarchy);
        Assert.False(panel.Check.Active);
        Assert.Contains("50 000 ", panel.Reward.Text);
    }

    /// <summary>
    /// These keys are the last of each page, and they pay in chests alone: the start gold stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(9, 3)]
    [InlineData(14, 5)]
    public void The_chest_keys_add_saved_chests(int key, int chests)
    {
        using var player = Player.Start();
        Solve(player, Open(player), key);

        Assert.Equal(chests, GSave.chestSaved);
        Assert.Equal(0f, GSave.globalData.startGold);
    }

    [Fact]
    public void A_second_key_gives_its_reward_but_not_a_second_head_start()
    {
        using var player = Player.Start();
        var panel = Open(player);
        Solve(player, panel, 0);
        Solve(player, panel, 2);

        // Key 0 pays 50,000 and key 2 another 75,000, which makes 125,000. keySolved stays at 1
        // instead of counting keys, and SC.StartGold lies 50,000 above the stored sum, not twice
        // that.
        Assert.Equal((1, 125_000f), (GSave.globalData.keySolved, GSave.globalData.startGold));
        Assert.Equal(175_000, SC.StartGold);
    }

    [Fact]
    public void A_wrong_key_changes_nothing_and_can_be_tried_again()
    {
        using var player = Player.Start();
        var panel = Open(player);
        // Moves each symbol on by one, with 5 going round to 1. The result is still made of valid
        // symbols but differs from the key in all places. No key is chosen here, since the panel
        // opens on key 0.
        var wrong = GD.bonusKey[0].Select(symbol => symbol % 5 + 1).ToArray();

        Enter(player, panel, wrong);
        player.Tap(panel.Check);

        Assert.Equal((KeyState.NotFound, 0), (GSave.keysData[0], GSave.globalData.keySolved));
        Assert.Equal(MenuText.KeyWrong, panel.Message.Text);
        // After a wrong try Check disappears until an input changes. One tap is enough to bring it
        // back, so the other four symbols have been kept.
        Assert.False(panel.Check.Active);
        player.Tap(panel.Inputs[0]);
        Assert.True(player.CanTap(panel.Check));
        Assert.False(panel.Message.Active);
    }

    [Fact]
    public void A_solved_key_reaches_the_disk_without_a_clean_exit()
    {
        using var folder = new ScratchFolder();
        using (var prefs = Preferences.Open(folder.Path))
        using (var player = new Player(new Stage(new HostSettings { Prefs = prefs })))
        {
            Solve(player, Open(player), 4);
            player.Tap(player.Menu.obj.Keys.Close);
        }

        using var reopened = Preferences.Open(folder.Path);
        // A solved key is stored as 2. The other 2 is the number of chests that key 4 pays.
        Assert.Equal((2, 2), (reopened.GetInt("keysData_4"), reopened.GetInt("chestSaved")));
        Assert.Equal(1f, reopened.GetFloat("globalData_22"));
    }

    [Fact]
    public void The_pages_wrap_and_each_turn_chooses_the_first_key()
    {
        using var player = Player.Start();
        var panel = Open(player);
        // Moves the choice and one input away from their starting values, so that turning the page
        // has something to reset.
        player.Tap(panel.Rows[3]);
        player.Tap(panel.Inputs[0]);

        player.Tap(panel.PreviousPage);
        Assert.Equal("3/3", panel.PageLabel.Text);
        Assert.Equal("11.", panel.Rows[0].Number.Text);
        // The plate's picture shows that the first row is the chosen one.
        Assert.Equal(Art.Picture("ui/panels#card"), panel.Rows[0].Plate.Picture);
        Assert.False(player.CanTap(panel.Check));

        player.Tap(panel.NextPage);
        Assert.Equal(("1/3", "1."), (panel.PageLabel.Text, panel.Rows[0].Number.Text));
    }

    [Fact]
    public void A_found_key_shows_its_symbols_and_a_solved_one_its_reward()
    {
        using var player = Player.Start();
        GSave.keysData[1] = KeyState.Found;
        GSave.keysData[3] = KeyState.Solved;
        var panel = Open(player);

        Assert.True(panel.Rows[1].Found.Active);
        Assert.False(panel.Rows[0].Found.Active || panel.Rows[0].Solved.Active);
        Assert.Equal(KeySymbols.Of(GD.bonusKey[1][0]), panel.Rows[1].Slots[0].Picture);
        // Only keysData was set above, so keySolved must have been brought into line with the
        // solved key while the panel opened.
        Assert.Equal(1, GSave.globalData.keySolved);

        player.Tap(panel.Rows[3]);
        Assert.True(panel.Rows[3].Solved.Active);
        // A solved key can't be entered again: the panel shows its reward in place of the inputs
        // and Check.
        Assert.False(panel.InputRow.ActiveInHierarchy || panel.Check.Active);
        Assert.Contains(MenuText.KeyFlyingPet, panel.Reward.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_closes_onto_the_first_screen(bool byBackKey)
    {
        using var player = Player.Start();
        var panel = Open(player);
        Assert.Equal(MenuState.Key, player.Menu.curPlayerPos);

        if (byBackKey)
            player.Back();
        else
            player.Tap(panel.Close);

        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);
        Assert.True(player.CanTap(player.Menu.obj.Front.Keys));
    }
}
