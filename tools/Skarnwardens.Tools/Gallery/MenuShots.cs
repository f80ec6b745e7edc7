/*
 * Stages the menu's windows, each reached by a short path from a new player. Of makes the player
 * and hands it to the path without starting a run, so the path begins at the menu. Where earlier
 * progress is needed, the path goes through Veteran first, which fills the global save data and
 * stores two runs, and opens the modes or heroes afterwards.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The front menu and its windows, the modes, and the hero selection.</summary>
sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("front", _ => { }),
        Of("consent", player => player.Menu.ShowGDRPWind()),
        Of("quit", player => player.Back()),
        Of("rank", player => player.Tap(player.Menu.obj.Front.Rank)),
        Of("settings", player => player.Tap(player.Menu.obj.Front.Settings)),
        Of("languages", player => player.Tap(player.Menu.obj.Front.Language)),
        Of("modes", player => player.OpenModes()),
        Of("modes-veteran", player => Veteran(player).OpenModes()),
        Of("progress", player => player.Tap(player.OpenModes().Progress)),
        Of("help", player => player.Tap(player.OpenModes()[GameMode.Survival].NewGame)),
        Of("replace-run", player => player.Tap(Veteran(player).OpenModes()[GameMode.Story].NewGame)),
        Of("heroes", player => player.OpenHeroes()),
        Of("heroes-endless", player => Veteran(player).OpenHeroes(GameMode.Endless)),
        Of("heroes-locked", player => player.Tap(Veteran(player).OpenHeroes()[HeroId.Yuna])),
        Of("survival-option", player => player.Tap(player.OpenHeroes().Survival)),
        Of("start-level", player => player.Tap(Veteran(player).OpenHeroes().StartLevel)),
        Of("refused-run", player =>
        {
            // Writes the marker of a saved run without storing a run behind it, so that Continue
            // can be tapped but has nothing to resume.
            Prefs.SetString(StoredKeys.RunMarker(GameMode.Story), StoredKeys.Saved);
            player.Tap(player.OpenModes()[GameMode.Story].Continue);
            // The note need not be up right after the tap, so the shot waits for it.
            player.WaitUntil(() => player.Menu.obj.Note.Active);
        }),
    ];

    static Shot Of(string name, Action<Player> reach) => new($"menu-{name}", stage => reach(new Player(stage)));

    /// <summary>
    /// Returns the player it was given, so that a path can go on in the same expression. The stored
    /// story run is what the replace-run shot meets when it asks for a new game.
    /// </summary>
    static Player Veteran(Player player)
    {
        var data = GSave.globalData;
        (data.rank, data.startGold, data.caveLevel, data.flyPetBonus) = (5, 120_000, 40, 1);
        data.heroState[HeroId.Corwin] = HeroState.StorySurvived;
        data.heroState[HeroId.Maribel] = data.heroState[HeroId.Isolde] = HeroState.StoryCompleted;
        // The heroes-locked shot taps Yuna, so she has to stay locked here.
        data.heroState[HeroId.Yuna] = HeroState.Locked;
        player.StoreRun(GameMode.Story, HeroId.Isolde);
        player.StoreRun(GameModes.EndlessOf(HeroId.Isolde), HeroId.Isolde);
        return player;
    }
}
