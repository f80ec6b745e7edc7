/*
 * Checks how the main menu's windows open and close over one another, what the mode cards show and
 * unlock, and how choices made here reach the disk or the adventure. The Windows table feeds one
 * test that walks through the listed states and compares each with the state beneath it. Other
 * tests start a Player, put progress into GSave or store runs, and then open the modes to see the
 * effect. GSave, GD, Time and Prefs are reached statically, so values are set after the player has
 * started and before the window that shows them opens. Tests about persistence open a second
 * Preferences, or restart, and read the values back.
 */
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class MainMenuTests
{
    /// <summary>
    /// Maps a state to the state expected after closing, the node whose tap opens the window, and
    /// the node that closes it. An opener does the steps leading up to its window and returns the
    /// last node untapped; the test taps it. Question and Note serve several states, so only
    /// curPlayerPos tells those apart. The state beneath need not be where the tap was made: Help
    /// opens from the Cave card among the modes, yet closes onto Pers, the choice of heroes.
    /// </summary>
    static readonly Dictionary<MenuState, (MenuState Beneath, Func<Player, Node> Opener, Func<MenuView, Node> Closer)>
        Windows = new()
        {
            [MenuState.Exit] = (MenuState.Menu, p => p.Menu.obj.Front.Exit, v => v.Question.No),
            [MenuState.RInfo] = (MenuState.Menu, p => p.Menu.obj.Front.Rank, v => v.Note.Ok),
            [MenuState.Prop] = (MenuState.Menu, p => p.Menu.obj.Front.Settings, v => v.Settings.Close),
            [MenuState.Lang] = (MenuState.Menu, p => p.Menu.obj.Front.Language, v => v.Languages.Close),
            [MenuState.Level] = (MenuState.Menu, p => p.Menu.obj.Front.Play, v => v.Modes.Close),
            [MenuState.Progress] = (MenuState.Level, p => p.OpenModes().Progress, v => v.Note.Ok),
            [MenuState.RemoveSave] = (MenuState.Level, p => p.OpenModes()[GameMode.Story].NewGame, v => v.Question.No),
            [MenuState.Help] = (MenuState.Pers, p => p.OpenModes()[GameMode.Cave].NewGame, v => v.Note.Ok),
            [MenuState.Pers] = (MenuState.Level, p => p.OpenHeroes()[HeroId.Wren], v => v.Heroes.Close),
            [MenuState.Surv] = (MenuState.Pers, p => p.OpenHeroes().Survival, v => v.Question.No),
            [MenuState.PLevel] = (MenuState.Pers, p => p.OpenHeroes().StartLevel, v => v.StartLevels.Close),
            [MenuState.Endless] = (MenuState.Pers, p => p.OpenHeroes(GameMode.Endless).NewGame, v => v.Question.No),
            [MenuState.Day] = (MenuState.Menu, p => p.Menu.obj.Front.Daily, v => v.Daily.Close),
            [MenuState.Key] = (MenuState.Menu, p => p.Menu.obj.Front.Keys, v => v.Keys.Close),
            [MenuState.Cloud] = (MenuState.Prop, p => OpenSettings(p).Cloud, v => v.Cloud.Close),
            [MenuState.CloudWarn] = (MenuState.Cloud, p => SaveToCloud(p).Load, v => v.Question.No),
            [MenuState.Achievements] = (MenuState.Menu, p => p.Menu.obj.Front.Achievements, v => v.Achievements.Close),
            [MenuState.Leaderboards] = (MenuState.Menu, p => p.Menu.obj.Front.Leaderboards, v => v.Leaderboards.Close),
        };

    static SettingsView OpenSettings(Player player)
    {
        player.Tap(player.Menu.obj.Front.Settings);
        return player.Menu.obj.Settings;
    }

    /// <summary>Opens the cloud window and saves, so that it offers to load.</summary>
    static CloudView SaveToCloud(Player player)
    {
        player.Tap(OpenSettings(player).Cloud);
        // The cloud answers in a later frame, so one passes before Save is tapped. The frame after
        // the tap lets the save finish, and with it Load becomes usable.
        player.Stage.Step();
        player.Tap(player.Menu.obj.Cloud.Save);
        player.Stage.Step();
        return player.Menu.obj.Cloud;
    }

    /// <summary>A fresh install whose player is signed in to the game services, with a cloud folder.</summary>
    static Player SignedIn(ScratchFolder folder)
    {
        Directory.CreateDirectory(folder.File("cloud"));
        var profile = new ProfileStore(folder.File("profiles"), "tester");
        // Signing in comes before the services and the stage are built, so the menu already starts
        // with a signed-in player. The caller owns the returned Player and must keep the folder
        // until that player is disposed.
        profile.SignIn();
        var services = new GameServices(profile, new CloudFolder(folder.File("cloud")));
        return new Player(new Stage(new HostSettings { GameServices = services })).AcceptConsent();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_window_closes_onto_the_one_beneath(bool byBackKey)
    {
        foreach (var (state, (beneath, opener, closer)) in Windows)
        {
            // Each round gets a fresh install, so nothing one window changed reaches the next.
            // Usings are disposed in reverse order, so the player goes before the folder it stores
            // in.
            using var folder = new ScratchFolder();
            using var player = SignedIn(folder);
            // Stored runs are what make NewGame ask before replacing one: the story run leads to
            // RemoveSave and the endless run to Endless. A run in an endless slot also opens the
            // later modes, as a test below checks.
            player.StoreRun(GameMode.Story, HeroId.Corwin);
            player.StoreRun(GameModes.EndlessOf(HeroId.Corwin), HeroId.Corwin);
            var menu = player.Menu;
            player.Tap(opener(player));
            // The cloud's answer comes in a later frame, and only then may its window be closed by a tap.
            player.Stage.Step();
            Assert.Equal(state, menu.curPlayerPos);

            if (byBackKey)
                player.Back();
            else
                player.Tap(closer(menu.obj));

            Assert.Equal(beneath, menu.curPlayerPos);
            // The closer is looked up again after closing, and its node must be gone from view
            // even where the window object is shared.
            Assert.False(closer(menu.obj).ActiveInHierarchy);
            // Play answers exactly when the first screen is what lies beneath; over any other
            // state it must stay covered.
            Assert.Equal(beneath == MenuState.Menu, player.CanTap(menu.obj.Front.Play));
            // One press of the back key may close one window but must not go on to quit the game.
            Assert.False(player.Stage.Host.QuitRequested);
        }
    }

    /// <summary>
    /// The percentages fit stories plus rank out of 36, cut to a whole number: 3 + 5 = 8 gives
    /// 22.2, shown as 22, and 23 gives 63.9, shown as 63. Survival shows the rank plus one out of
    /// 24, until rank 24 turns it into 25/25. The second row has nothing but start gold, and that
    /// alone unlocks the later modes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "1/24", true)]
    [InlineData(0, 0, 50_000, 0, "1/24", false)]
    [InlineData(3, 5, 0, 22, "6/24", false)]
    [InlineData(0, 23, 0, 63, "24/24", false)]
    [InlineData(12, 24, 0, 100, "25/25", false)]
    public void The_modes_show_what_has_been_earned(
        int stories, int rank, int gold, int percent, string survival, bool locked)
    {
        using var player = Player.Start();
        (GSave.globalData.rank, GSave.globalData.startGold) = (rank, gold);
        // Marks the heroes from number 0 upwards, so the first hero without a finished story has
        // the number held in stories.
        for (var hero = 0; hero < stories; hero++)
            GSave.globalData.heroState[(HeroId)hero] = HeroState.StoryCompleted;

        var modes = player.OpenModes();

        // The leading space matters: without it, an expected 0% would also accept 100%.
        Assert.EndsWith($" {percent}%", modes.Progress.Text);
        Assert.Equal($"{stories}/12", modes[GameMode.Story].Counter.Text);
        Assert.Equal(survival, modes[GameMode.Survival].Counter.Text);
        Assert.Equal(locked ? 3 : 6, modes.Cards.Count(card => player.CanTap(card.NewGame)));
        Assert.DoesNotContain(modes.Cards, card => player.CanTap(card.Continue));
        // Three finished stories suggest hero 3. Once stories reaches Heroes.Count, the remainder
        // is 0 and the first hero is suggested again.
        Assert.Equal((HeroId)(stories % Heroes.Count), MenuRules.SuggestedHero());
    }

    [Theory]
    [InlineData((int)GameMode.Story, true)]
    [InlineData((int)GameMode.Survival, true)]
    [InlineData((int)GameMode.Cave, false)]
    [InlineData((int)GameMode.Tournament, false)]
    [InlineData((int)GameMode.Endless, false)]
    [InlineData((int)GameMode.Endless + 7, false)]
    public void A_run_stored_in_a_later_mode_opens_the_later_modes(int slot, bool locked)
    {
        using var player = Player.Start();
        var mode = (GameMode)slot;
        // Endless runs take one slot per hero, counted from GameMode.Endless, so slot Endless + 7
        // belongs to hero 7. The other modes have a single slot, and any hero would do there.
        player.StoreRun(mode, mode.IsEndless ? (HeroId)(mode - GameMode.Endless) : HeroId.Corwin);

        var modes = player.OpenModes();

        Assert.Equal(locked ? 3 : 6, modes.Cards.Count(card => player.CanTap(card.NewGame)));
    }

    [Fact]
    public void The_consent_and_its_language_reach_the_disk_without_a_clean_exit()
    {
        using var folder = new ScratchFolder();
        // The player is disposed before its preferences, and both before the folder is opened
        // again, so the second player can know only what was stored. No quit is asked for in
        // between.
        using (var prefs = Preferences.Open(folder.Path))
        using (var player = new Player(new Stage(new HostSettings { Prefs = prefs })))
        {
            var consent = player.Menu.obj.Consent;
            Assert.False(consent.EnginePolicy.Active);
            // Single also checks the flags themselves: it throws if German is missing or offered
            // twice.
            player.Tap(consent.Flags.Single(flag => flag.Language.Code == "de"));
            player.AcceptConsent();
        }

        using var reopened = Preferences.Open(folder.Path);
        using var next = new Player(new Stage(new HostSettings { Prefs = reopened }));
        Assert.False(next.Menu.obj.Consent.Active);
        Assert.Equal("DE", next.Menu.obj.Front.LanguageBadge.Text);
    }

    [Fact]
    public void A_language_picked_on_the_consent_relabels_the_first_screen_and_the_settings()
    {
        using var player = new Player(new Stage()).AcceptConsentIn("ja");
        // The expected texts are fetched by the language's code and not through the language in
        // use, so labels left in another language would not match.
        var japanese = MultyLang.TextsOf(LangCode.Find("ja")!);

        var front = player.Menu.obj.Front;
        Assert.Equal(
            (japanese.List(TextTable.Menu)[15], japanese.Own(nameof(OwnText.SignIn))),
            (front.Play.Text, front.SignIn.Text));
        player.Tap(front.Settings);
        Assert.Equal(japanese.Own(nameof(OwnText.CloudSaveButton)), player.Menu.obj.Settings.Cloud.Text);
    }

    [Fact]
    public void Quitting_keeps_what_was_not_yet_saved()
    {
        using var player = Player.Start();
        player.OpenModes();
        // The first press closes the modes and the second, now on the first screen, asks whether
        // to quit.
        player.Back();
        player.Back();
        player.Tap(player.Menu.obj.Question.Yes);
        Assert.True(player.Stage.Host.QuitRequested);

        player.QuitAndRestart();

        // Read only after the restart, so the value must have come through the exit and back from
        // the store.
        Assert.Equal(1, GSave.firstRTHelp);
    }

    [Fact]
    public void Nothing_answers_once_a_run_is_starting()
    {
        using var player = Player.Start();
        var heroes = player.OpenHeroes(GameMode.Treasure);
        player.Tap(heroes[HeroId.Wren]);
        player.Tap(heroes.Survival);
        player.Tap(player.Menu.obj.Question.Yes);
        player.Tap(heroes.Play);

        // The tap and the back key arrive after Play but before the adventure has loaded. Neither
        // may count: the state stays at Pers, and the run below starts with Wren, not Osric.
        player.Stage.Tap(heroes[HeroId.Osric]);
        player.Back();
        Assert.Equal(MenuState.Pers, player.Menu.curPlayerPos);
        player.WaitForAdventure();

        Assert.Equal((GameMode.Treasure, HeroId.Wren), (GSave.levelData.gameType, GSave.curPersNum));
    }

    [Fact]
    public void A_run_starts_on_a_machine_too_slow_for_five_frames_a_second()
    {
        // Frames of 0.3 seconds make about 3.3 a second, below the five in the test's name.
        const float SlowFrame = 0.3f;
        using var player = Player.Start();
        var heroes = player.OpenHeroes();
        player.Tap(heroes[HeroId.Corwin]);
        player.Tap(heroes.Play);

        var scenes = player.Stage.Host.Scenes;
        // Both conditions are needed, because loading may not have begun in the first frames, when
        // IsLoading is false but the menu is still the scene. The limit of 30 frames, 9 seconds of
        // game time, turns a start that hangs into a failed check instead of an endless loop.
        for (var frame = 0; frame < 30 && (scenes.IsLoading || scenes.Index != (int)SceneIndex.Adventure); frame++)
            player.Stage.Host.Step(SlowFrame);

        Assert.Equal(((int)SceneIndex.Adventure, false), (scenes.Index, scenes.IsLoading));
    }

    [Fact]
    public void A_refused_run_stays_in_the_store_and_the_menu_goes_on()
    {
        using var player = Player.Start();
        player.StoreRun(GameMode.Treasure, HeroId.Sable);
        player.StoreRun(GameMode.Story, HeroId.Corwin);
        // Gives the stored story run a hero number beyond the last hero. This has to follow
        // StoreRun, which would otherwise write a valid number over it.
        Prefs.SetInt("curPersNum_0", 99);
        var modes = player.OpenModes();

        player.Tap(modes[GameMode.Story].Continue);
        // The refusal does not come with the tap itself, so the test waits for its state before
        // pressing back.
        player.WaitUntil(() => player.Menu.curPlayerPos == MenuState.Refused);
        player.Back();
        player.Tap(modes[GameMode.Treasure].Continue);
        player.WaitForAdventure();

        // Refusing a run must not delete it, and must leave the menu able to start another one.
        Assert.True(RunSlots.HoldsRun(GameMode.Story));
        Assert.Equal(HeroId.Sable, GSave.curPersNum);
    }

    [Fact]
    public void The_menu_starts_although_time_was_stopped()
    {
        using var player = Player.Start().AcceptConsent();
        // A scale of 0 is what an open chest window in the adventure sets. The menu has to put it
        // back to 1 while loading, or anything timed by it would stand still.
        Time.Scale = 0;
        player.Stage.Host.Scenes.Load((int)SceneIndex.MainMenu);
        player.Stage.Settle();

        Assert.Equal(1, Time.Scale);
        Assert.True(player.CanTap(player.Menu.obj.Front.Play));
    }
}
