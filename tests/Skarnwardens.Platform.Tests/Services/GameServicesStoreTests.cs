/*
 * Checks two stores that keep player data in a folder: a profile per user, and cloud saves by
 * name. Tests work in a real scratch folder of their own, and the profile tests open a second
 * store on it to see what reached the disk rather than what the first held in memory. The cloud
 * folder reports its failures as a status, not as an exception.
 */
using Skarnwardens.Platform.Services;
using Skarnwardens.Testing;

namespace Skarnwardens.Platform.Tests.Services;

public class ProfileStoreTests
{
    [Fact]
    public void Signing_in_is_remembered_with_what_was_reported()
    {
        using var folder = new ScratchFolder();
        var profile = new ProfileStore(folder.Path, "ada");
        Assert.False(profile.SignedIn);
        // Reported before signing in, so it is dropped and missing from the list below.
        profile.ReportAchievement("lost");
        profile.SignIn();
        profile.ReportAchievement("first");
        profile.ReportScore("deaths", 5);
        // The lower score comes last, to show that the best is kept and not the latest.
        profile.ReportScore("deaths", 3);

        var again = new ProfileStore(folder.Path, "ada");

        Assert.True(again.SignedIn);
        Assert.Equal(["first"], again.Achievements);
        Assert.Equal(5, again.Scores["deaths"]);
    }

    [Fact]
    public void Signing_out_is_remembered_and_keeps_the_profile_for_the_next_sign_in()
    {
        using var folder = new ScratchFolder();
        var profile = new ProfileStore(folder.Path, "ada");
        profile.SignIn();
        profile.ReportScore("coins", 40);
        profile.SignOut();
        // Higher than 40, but reported while signed out, so it must not count.
        profile.ReportScore("coins", 90);

        var again = new ProfileStore(folder.Path, "ada");
        Assert.False(again.SignedIn);
        Assert.Empty(again.Scores);
        again.SignIn();
        Assert.Equal(40, again.Scores["coins"]);
    }

    [Fact]
    public void Another_user_is_not_signed_in_by_the_first()
    {
        using var folder = new ScratchFolder();
        new ProfileStore(folder.Path, "ada").SignIn();

        Assert.False(new ProfileStore(folder.Path, "bo").SignedIn);
    }
}

public class CloudFolderTests
{
    static readonly CloudSave First = new("a_1_Vagrant_10", TimeSpan.FromSeconds(10), [1, 2, 3]);
    static readonly CloudSave Second = new("b_2_Vagrant_20", TimeSpan.FromSeconds(20), [4, 5]);

    [Fact]
    public void A_name_never_committed_opens_empty()
    {
        using var folder = new ScratchFolder();
        // A name without a save is no error: it opens with success and empty contents, unlike a
        // missing folder.
        Assert.Equal(CloudStatus.Success, new CloudFolder(folder.Path).Open("game", out var save));
        Assert.Equal("", save.Description);
        Assert.Empty(save.Data);
    }

    [Fact]
    public void A_commit_replaces_the_save_and_keeps_the_one_before()
    {
        using var folder = new ScratchFolder();
        var cloud = new CloudFolder(folder.Path);
        Assert.Equal(CloudStatus.Success, cloud.Commit("game", First));
        Assert.Equal(CloudStatus.Success, cloud.Commit("game", Second));

        cloud.Open("game", out var save);
        Assert.Equal(Second.Description, save.Description);
        Assert.Equal(Second.Data, save.Data);
        Assert.Equal(Second.PlayedTime, save.PlayedTime);
        Assert.True(File.Exists(cloud.PreviousFile("game")));
        // No file with the .new ending may remain once a commit is done.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.EndsWith(".new", StringComparison.Ordinal));
    }

    [Fact]
    public void A_conflict_goes_to_the_longer_played_time()
    {
        using var folder = new ScratchFolder();
        var cloud = new CloudFolder(folder.Path);
        cloud.Commit("game", Second);
        // The rename leaves Second beside the file that First then creates under the plain name.
        // Second must win by its played time, 20 s against 10, although First was committed later.
        File.Move(folder.File("game.cloudsave"), folder.File("game (conflict).cloudsave"));
        cloud.Commit("game", First);

        cloud.Open("game", out var save);

        Assert.Equal(Second.Description, save.Description);
    }

    [Fact]
    public void A_missing_folder_fails()
    {
        using var folder = new ScratchFolder();
        var cloud = new CloudFolder(folder.File("gone"));
        Assert.Equal(CloudStatus.MissingFolder, cloud.Open("game", out _));
        // Commit reports the missing folder instead of creating it.
        Assert.Equal(CloudStatus.MissingFolder, cloud.Commit("game", First));
    }

    [Fact]
    public void A_damaged_save_fails_to_open()
    {
        using var folder = new ScratchFolder();
        folder.Write("game.cloudsave", "{\"description\": \"cut");
        Assert.Equal(CloudStatus.Damaged, new CloudFolder(folder.Path).Open("game", out _));
    }

    [Fact]
    public void A_read_only_folder_fails_to_commit()
    {
        // Windows has no Unix file modes, and root may write despite them, so the test ends early
        // there and passes.
        if (OperatingSystem.IsWindows() || Environment.UserName == "root")
            return;
        using var folder = new ScratchFolder();
        var locked = Directory.CreateDirectory(folder.File("locked"));
        // The folder can be read and entered, but no file can be created in it.
        File.SetUnixFileMode(locked.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            Assert.Equal(CloudStatus.ReadOnly, new CloudFolder(locked.FullName).Commit("game", First));
        }
        finally
        {
            // Write access comes back even if the assertion fails, so that no locked folder is
            // left inside the scratch folder.
            File.SetUnixFileMode(locked.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
