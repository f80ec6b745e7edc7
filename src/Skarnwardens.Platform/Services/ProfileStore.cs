using System.Globalization;

namespace Skarnwardens.Platform.Services;

/// <summary>
/// The local profiles of the game services. Signing in takes the system user's profile, signing out leaves none, and
/// both are remembered. Each profile keeps what was reported to it: its achievements and its best scores.
/// </summary>
public sealed class ProfileStore
{
    const string CurrentFile = "current";
    const string AchievementLine = "achievement";
    const string ScoreLine = "score";

    readonly string? folder;
    readonly HashSet<string> achievements = [];
    readonly Dictionary<string, long> scores = [];

    /// <param name="folder">Where the profiles are kept; null keeps them only in memory.</param>
    /// <param name="userName">The name of the profile that signing in takes.</param>
    public ProfileStore(string? folder, string userName)
    {
        (this.folder, UserName) = (folder, userName);
        if (Read(CurrentFile) is [var name, ..] && name == userName)
            SignIn();
    }

    public string UserName { get; }

    public bool SignedIn { get; private set; }

    public IReadOnlySet<string> Achievements => achievements;

    public IReadOnlyDictionary<string, long> Scores => scores;

    public void SignIn()
    {
        SignedIn = true;
        Write(CurrentFile, [UserName]);
        achievements.Clear();
        scores.Clear();
        foreach (var line in Read(ProfileFile))
        {
            var parts = line.Split(' ', 3);
            if (parts is [AchievementLine, var id])
                achievements.Add(id);
            else if (parts is [ScoreLine, var board, var text]
                && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
                scores[board] = Math.Max(score, scores.GetValueOrDefault(board, long.MinValue));
        }
    }

    public void SignOut()
    {
        SignedIn = false;
        achievements.Clear();
        scores.Clear();
        Write(CurrentFile, []);
    }

    /// <summary>Marks an achievement as complete. Signed out, nothing is kept.</summary>
    public void ReportAchievement(string id)
    {
        if (SignedIn && achievements.Add(id))
            Store();
    }

    /// <summary>Keeps the score if it is the profile's best on the board.</summary>
    public void ReportScore(string board, long score)
    {
        if (!SignedIn || (scores.TryGetValue(board, out var best) && best >= score))
            return;
        scores[board] = score;
        Store();
    }

    string ProfileFile => "profile-" + string.Concat(UserName.Select(c => char.IsLetterOrDigit(c) ? c : '_'));

    void Store() => Write(ProfileFile, [
        .. achievements.Order(StringComparer.Ordinal).Select(id => $"{AchievementLine} {id}"),
        .. scores.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => string.Create(CultureInfo.InvariantCulture, $"{ScoreLine} {pair.Key} {pair.Value}")),
    ]);

    string[] Read(string name)
    {
        try
        {
            return folder is null ? [] : File.ReadAllLines(Path.Combine(folder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // A profile that cannot be written stays signed in for this run; losing it later costs nothing that matters.
    void Write(string name, string[] lines)
    {
        if (folder is null)
            return;
        try
        {
            Directory.CreateDirectory(folder);
            CloudFolder.ReplaceAtomically(Path.Combine(folder, name), System.Text.Encoding.UTF8.GetBytes(
                string.Concat(lines.Select(line => line + "\n"))), keepPrevious: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Line(PlatformText.Current.ProfileNotWritten(error.Message));
        }
    }
}
