using Skarnwardens.Platform.Services;

namespace Skarnwardens.Services;

/// <summary>
/// The game's one client of the game services: sign-in, the reports of achievements and scores, and the cloud saved
/// game. Its state lives for the whole process; the signed-in state is the platform's and is asked anew each time.
/// </summary>
static partial class GPS
{
    /// <summary>The platform's names of the achievements, by <see cref="AchievementId"/>.</summary>
    public static readonly string[] achiList =
    [
        .. Tiers("always_on_the_road"), .. Tiers("he_prevented_me"), .. Tiers("and_its_useful"),
        .. Tiers("all_over_me"), .. Tiers("he_no_longer_needs"), .. Tiers("never_too_much"), .. Tiers("tirelessly"),
        .. Single("whats_inside", "cleaning_ordered", "this_is_just_the_boss", "who_else_should_i_win",
            "dirty_but_with_gold", "dont_run_away_from_me", "come_buy", "secret_knowledge",
            "this_is_just_the_beginning", "this_is_not_the_end", "find_them_all", "how_many_maps_are_there",
            "on_the_way_to_glory", "legend", "too_easy", "tastier_than_it_seems", "unused", "this_is_what_i_wanted",
            "1st_chest"),
    ];

    /// <summary>The platform's names of the boards, by <see cref="LeaderboardId"/>.</summary>
    public static readonly string[] liderList =
    [
        "leaderboard_distance_traveled", "leaderboard_coin_collector", "leaderboard_deaths",
        "leaderboard_monster_killer", "leaderboard_ruin_conqueror", "leaderboard_legend", "leaderboard_endless_way",
    ];

    const float ScoreInterval = 300;

    static bool activated;

    /// <summary>The earliest game clock at which the scores may be reported again.</summary>
    static float timerAddScore;

    static ProfileStore Profile => Host.Current.GameServices.Profile;

    /// <summary>Sets what lives for the process afresh, and listens to the model's reports.</summary>
    public static void Build(Node persistent)
    {
        activated = false;
        timerAddScore = 0;
        ResetCloud();
        pending.Clear();
        persistent.AddComponent(new Completions());
        AchiScr.ReportUnlock = AddAchi;
        SC.ReportScores = AddScore;
        // Others may listen as well; this listener is never added twice.
        AdsInit.NetworkReady -= LoginGPS;
        AdsInit.NetworkReady += LoginGPS;
    }

    /// <summary>Activation, once a process, when the ads first report themselves ready. It signs nobody in.</summary>
    public static void LoginGPS()
    {
        if (activated)
            return;
        activated = true;
        startDateTime = Device.Now;
        saveTime = (float)Time.Now;
    }

    public static bool CheckStatus() => Profile.SignedIn;

    public static string UserName => Profile.UserName;

    /// <summary>Takes the system user's local profile; there is no account and no password.</summary>
    public static void ButLogin() => Profile.SignIn();

    public static void ExitGPS() => Profile.SignOut();

    /// <summary>Shows the achievements, or signs in; the screen is not opened by the sign-in itself.</summary>
    public static void ShowAchi(Action show) => ShowOrSignIn(show);

    /// <summary>Shows the leaderboards, or signs in; the screen is not opened by the sign-in itself.</summary>
    public static void ShowRating(Action show) => ShowOrSignIn(show);

    /// <summary>Shows a screen of the profile, or signs in.</summary>
    static void ShowOrSignIn(Action show)
    {
        if (CheckStatus())
            show();
        else
            ButLogin();
    }

    /// <summary>The achievements reported to the signed-in profile.</summary>
    public static bool IsReported(AchievementId id) => Profile.Achievements.Contains(achiList[(int)id]);

    /// <summary>The signed-in profile's best on a board, or null before its first report.</summary>
    public static long? BestScore(LeaderboardId board) =>
        Profile.Scores.TryGetValue(liderList[(int)board], out var best) ? best : null;

    public static void AddAchi(AchievementId id)
    {
        if (CheckStatus())
            Profile.ReportAchievement(achiList[(int)id]);
    }

    /// <summary>Reports all seven boards, at most once in five minutes of game clock.</summary>
    public static void AddScore()
    {
        if (!CheckStatus() || timerAddScore > (float)Time.Now)
            return;
        timerAddScore = (float)Time.Now + ScoreInterval;
        foreach (var board in Enum.GetValues<LeaderboardId>())
            Profile.ReportScore(liderList[(int)board], (long)Truncate(GSave.globalData.leaderboards[board]));
    }

    // A cast of a float beyond the range is undefined; the boards clamp instead.
    static int Truncate(float value) =>
        float.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    /// <summary>A family of five achievements, numbered i to v.</summary>
    static IEnumerable<string> Tiers(string family) =>
        new[] { "i", "ii", "iii", "iv", "v" }.Select(tier => $"achievement_{family}_{tier}");

    static IEnumerable<string> Single(params string[] names) => names.Select(name => $"achievement_{name}");

    /// <summary>Runs the platform's completions in the frame after their request, never inside it.</summary>
    sealed class Completions : Component
    {
        protected override void OnUpdate()
        {
            // Most frames have nothing waiting, and they must allocate nothing.
            if (pending.Count == 0)
                return;
            var due = pending.Where(entry => entry.Frame < Time.Frame).ToArray();
            pending.RemoveAll(entry => entry.Frame < Time.Frame);
            foreach (var (_, completion) in due)
                completion();
        }
    }

    static readonly List<(long Frame, Action Completion)> pending = [];

    static void Later(Action completion) => pending.Add((Time.Frame, completion));
}
