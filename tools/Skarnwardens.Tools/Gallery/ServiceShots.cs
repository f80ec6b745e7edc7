using Skarnwardens.Platform.Services;
using Skarnwardens.Services;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The cloud-save window in each of its states, and the menu's achievements and leaderboards.</summary>
sealed class ServiceShots : IShotList
{
    const string Written = "3/4/2026 5:06 PM_41_Knight_5400.5";

    public IEnumerable<Shot> Shots =>
    [
        Of("cloud-no-connect", player => OpenCloud(player, signIn: false)),
        Of("cloud-opening", player =>
        {
            OpenCloud(player);
            player.Menu.ChangeCloudWind(CloudWindowState.Open);
        }),
        Of("cloud-can-save", player =>
        {
            OpenCloud(player);
            GPS.OnSavedGameOpened(CloudStatus.Success, CloudSave.Empty);
        }),
        Of("cloud-can-load", player =>
        {
            OpenCloud(player);
            GPS.OnSavedGameOpened(CloudStatus.Success, new CloudSave(Written, TimeSpan.FromHours(2), [1]));
        }),
        Of("cloud-warning", player =>
        {
            OpenCloud(player);
            GPS.OnSavedGameOpened(CloudStatus.Success, new CloudSave(Written, TimeSpan.FromHours(2), [1]));
            player.Tap(player.Menu.obj.Cloud.Load);
        }),
        Of("cloud-loading", player =>
        {
            OpenCloud(player);
            player.Menu.ChangeCloudWind(CloudWindowState.Loading);
            player.Menu.LoadingProgressText(42);
        }),
        Of("achievements", player =>
        {
            GPS.ButLogin();
            ReportAchievements();
            player.Tap(player.Menu.obj.Front.Achievements);
        }),
        Of("leaderboards", player =>
        {
            GPS.ButLogin();
            ReportScores();
            player.Tap(player.Menu.obj.Front.Leaderboards);
        }),
    ];

    /// <summary>Unlocks a few achievements, which reach the profile if it is signed in.</summary>
    public static void ReportAchievements()
    {
        foreach (var id in new[] { AchievementId.DiceRolls1, AchievementId.MonstersKilled1, AchievementId.FirstStory })
            GPS.AddAchi(id);
    }

    /// <summary>Gives the global state a veteran's totals, and reports them to the leaderboards.</summary>
    public static void ReportScores()
    {
        var data = GSave.globalData;
        (data.distanceTraveled, data.coinsCollected, data.deaths, data.monstersKilled) = (18_450, 1_250_300, 12, 3_410);
        GPS.AddScore();
    }

    static void OpenCloud(Player player, bool signIn = true)
    {
        if (signIn)
            GPS.ButLogin();
        player.Tap(player.Menu.obj.Front.Settings);
        player.Tap(player.Menu.obj.Settings.Cloud);
        // Without a cloud folder the real answer is "no connect"; the shots replace it with their own.
        if (signIn)
            player.Stage.Step();
    }

    static Shot Of(string name, Action<Player> reach) => new($"menu-{name}", stage => reach(new Player(stage)));
}
