/*
 * Drives the menu's cloud-save window through a simulated player and checks what it offers, shows
 * and leaves on disk. CloudRig builds the setting for a test: a scratch folder for the profile and
 * the cloud, a Player on a Stage, and a MarkerDocument placed in the static GPS.Document. A test
 * opens the window, taps, then calls Stage.Step, because a tap starts cloud work and a later step
 * finishes it. GPS and GSave are static, so a test changes them after the rig is built.
 */
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Services;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

/// <summary>A document that is its own bytes: it writes one marker and reads back only that marker.</summary>
sealed class MarkerDocument : ICloudDocument
{
    /// <summary>
    /// Write hands out this same array and Read compares against it, so a test can look for its
    /// bytes inside the cloud file.
    /// </summary>
    public static readonly byte[] Marker = "{\"store\":{}}"u8.ToArray();

    public int Reads { get; private set; }

    public byte[] Write() => Marker;

    public bool Read(byte[] document, Action<int> progress)
    {
        // Bytes that differ are refused before the counter or the progress moves, so Reads counts
        // successful restores alone.
        if (!document.AsSpan().SequenceEqual(Marker))
            return false;
        Reads++;
        progress(50);
        return true;
    }
}

/// <summary>A menu with the game services in a scratch folder, signed in or not.</summary>
sealed class CloudRig : IDisposable
{
    public readonly ScratchFolder Folder = new();
    public readonly MarkerDocument Document = new();
    public readonly Player Player;

    /// <summary>
    /// The profile is signed in before the Player exists, so the menu starts up in that state. With
    /// cloudFolder false, CloudFolder still gets the path, but no directory lies there.
    /// </summary>
    public CloudRig(bool signedIn = true, bool cloudFolder = true)
    {
        var cloud = Folder.File("cloud");
        if (cloudFolder)
            Directory.CreateDirectory(cloud);
        var profile = new ProfileStore(Folder.File("profiles"), "tester");
        if (signedIn)
            profile.SignIn();
        Player = new Player(new Stage(new HostSettings { GameServices = new(profile, new CloudFolder(cloud)) }));
        Player.AcceptConsent();
        // GPS.Document is static and outlives the rig; setting it here means a test that wants
        // another document must replace it after the constructor has run.
        GPS.Document = Document;
    }

    public MenuView View => Player.Menu.obj;

    public CloudView OpenWindow()
    {
        Player.Tap(View.Front.Settings);
        Player.Tap(View.Settings.Cloud);
        return View.Cloud;
    }

    public string CloudFile => Folder.File("cloud/" + GPS.fName + ".cloudsave");

    /// <summary>
    /// The player goes first, so the game has stopped before the folder beneath it is removed.
    /// </summary>
    public void Dispose()
    {
        Player.Dispose();
        Folder.Dispose();
    }
}

public class CloudWindowTests
{
    /// <summary>
    /// The result keeps the order load, save, connect, whatever the layout on screen; expected
    /// lists must use the same order.
    /// </summary>
    static TextButton[] Offered(CloudView window) =>
        [.. new[] { window.Load, window.Save, window.Connect }.Where(button => button.ActiveInHierarchy)];

    [Fact]
    public void Signed_out_the_window_offers_only_to_connect()
    {
        using var rig = new CloudRig(signedIn: false);
        var window = rig.OpenWindow();

        Assert.Equal(MenuText.CloudNoConnect, window.Status.Text);
        Assert.False(window.Account.ActiveInHierarchy);
        Assert.Equal([window.Connect], Offered(window));
        Assert.True(rig.Player.CanTap(window.Close));
    }

    [Fact]
    public void A_cloud_never_saved_to_offers_to_save_after_opening()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        // The status is read before the first step, while the opening is still pending; one step
        // later it has its answer.
        Assert.Equal(MenuText.CloudOpening, window.Status.Text);
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudCanSave, window.Status.Text);
        Assert.Equal([window.Save], Offered(window));
        Assert.Contains(MenuText.CloudNothingSaved, window.CloudBox.Text);
    }

    [Fact]
    public void After_a_save_the_cloud_box_shows_what_was_written()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudCanLoad, window.Status.Text);
        // Saving stays on offer beside loading, so an existing save can be written over.
        Assert.Equal([window.Load, window.Save], Offered(window));
        Assert.Contains($"{MenuRules.ProgressPercent}%", window.CloudBox.Text);
        Assert.Contains(ContentText.RankName(GSave.globalData.rank), window.CloudBox.Text);
        Assert.True(File.Exists(rig.CloudFile));
    }

    [Fact]
    public void A_confirmed_load_restores_and_restarts_the_menu()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();
        // A restore restarts the menu as a new object, so the old one is kept here to compare by
        // reference.
        var before = rig.Player.Menu;

        rig.Player.Tap(window.Load);
        rig.Player.Tap(rig.View.Question.Yes);
        // Saying yes shows 0 % at once; the document is not read until the stage steps.
        Assert.Equal(Progress(0), window.Status.Text);
        rig.Player.Stage.Step();
        rig.Player.Stage.Step();

        Assert.Equal(1, rig.Document.Reads);
        Assert.NotSame(before, rig.Player.Menu);
    }

    /// <summary>
    /// The window first makes a proper save, then the test spoils its content on disk and loads it.
    /// None of the three contents equals the marker, so MarkerDocument.Read would answer false to
    /// each.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"sto")]
    [InlineData("not json at all")]
    public void Empty_cut_or_malformed_content_ends_in_no_connect(string content)
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();
        // The save file holds the document as Base64, so swapping that one string changes the
        // content and leaves the rest of the file as the game wrote it.
        File.WriteAllText(rig.CloudFile, File.ReadAllText(rig.CloudFile).Replace(
            Convert.ToBase64String(MarkerDocument.Marker), Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(content))));

        rig.Player.Tap(window.Load);
        rig.Player.Tap(rig.View.Question.Yes);
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudNoConnect, window.Status.Text);
        Assert.True(rig.Player.CanTap(window.Close));
    }

    [Fact]
    public void A_save_after_signing_out_ends_in_no_connect()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        // The sign-out comes after the window has opened, so the save button is still there to tap
        // and the failure shows up in the save itself.
        GPS.ExitGPS();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudNoConnect, window.Status.Text);
        Assert.True(rig.Player.CanTap(window.Close));
    }

    [Fact]
    public void A_missing_folder_ends_in_no_connect()
    {
        using var rig = new CloudRig(cloudFolder: false);
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudNoConnect, window.Status.Text);
    }

    [Fact]
    public void The_back_key_is_ignored_while_loading()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Load);
        rig.Player.Tap(rig.View.Question.Yes);
        // The menu is captured before the back key, so the check looks at the menu that was
        // loading even if another were to take its place.
        var loading = rig.Player.Menu;
        rig.Player.Back();

        Assert.Equal(MenuState.Cloud, loading.curPlayerPos);
    }

    [Fact]
    public void A_run_cannot_start_under_the_restore()
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Load);
        rig.Player.Tap(rig.View.Question.Yes);

        // No step has run since the yes, so the restore is still pending; both the way into a run
        // and the way out of the window must be shut already.
        Assert.False(rig.Player.CanTap(rig.View.Front.Play));
        Assert.False(rig.Player.CanTap(window.Close));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_returns_to_the_settings_without_the_main_buttons(bool byBackKey)
    {
        using var rig = new CloudRig();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        if (byBackKey)
            rig.Player.Back();
        else
            rig.Player.Tap(window.Close);

        // Prop is the state of the settings, from which the window was opened, so closing goes
        // back one level and not to the first screen.
        Assert.Equal(MenuState.Prop, rig.Player.Menu.curPlayerPos);
        Assert.False(window.ActiveInHierarchy);
        Assert.True(rig.View.Settings.ActiveInHierarchy);
        Assert.False(rig.View.Front.Buttons.ActiveInHierarchy);
    }

    [Fact]
    public void The_store_itself_goes_to_the_cloud_and_comes_back()
    {
        using var rig = new CloudRig();
        // This replaces the marker that the rig installed, so the real store is written and read
        // back.
        GPS.Document = new StoreDocument();
        GSave.globalData.rank = 3;
        SC.GlobalSaveSteps();
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();
        Assert.Equal(MenuText.CloudCanLoad, window.Status.Text);

        // Rank 7 is saved locally after the cloud got rank 3, so finding 3 at the end proves that
        // the value came from the cloud and not from what was left on the device.
        GSave.globalData.rank = 7;
        SC.GlobalSaveSteps();
        rig.Player.Tap(window.Load);
        rig.Player.Tap(rig.View.Question.Yes);
        rig.Player.Stage.Play(1);

        Assert.Equal(3, GSave.globalData.rank);
        Assert.Equal(MenuState.Menu, rig.Player.Menu.curPlayerPos);
    }

    [Fact]
    public void A_malformed_store_document_ends_in_no_connect()
    {
        using var rig = new CloudRig();
        var document = new StoreDocument();
        // The first input is valid UTF-8 but broken JSON; the second is not UTF-8, where the bytes
        // FF and FE cannot occur. Read must answer false to both rather than throw.
        Assert.False(document.Read("{\"cut"u8.ToArray(), _ => { }));
        Assert.False(document.Read([0xFF, 0xFE], _ => { }));
    }

    [Fact]
    public void Each_save_adds_the_time_played_since_the_program_started_or_saved()
    {
        using var rig = new CloudRig();
        var machine = (ManualDevice)rig.Player.Stage.Host.Device;
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        // The first save records 10 minutes and the second adds the 5 since then, giving 15.
        // Counting from the program start both times would give 10 + 15 = 25.
        foreach (var minutes in new[] { 10, 5 })
        {
            machine.Now += TimeSpan.FromMinutes(minutes);
            rig.Player.Tap(window.Save);
            rig.Player.Stage.Step();
        }

        // A second CloudFolder over the same directory reads the save, so the time is checked as
        // stored on disk.
        Assert.Equal(CloudStatus.Success, new CloudFolder(rig.Folder.File("cloud")).Open(GPS.fName, out var save));
        Assert.Equal(TimeSpan.FromMinutes(15), save.PlayedTime);
    }

    [Fact]
    public void A_played_time_near_the_largest_stays_there()
    {
        using var rig = new CloudRig();
        var cloud = new CloudFolder(rig.Folder.File("cloud"));
        // TimeSpan ends near 922,337,203,685 seconds, so this save leaves about 685 seconds of
        // room. The hour added below is 3,600 seconds, and a plain addition would overflow.
        cloud.Commit(GPS.fName, new CloudSave("", TimeSpan.FromSeconds(922_337_203_000), MarkerDocument.Marker));
        var window = rig.OpenWindow();
        rig.Player.Stage.Step();
        ((ManualDevice)rig.Player.Stage.Host.Device).Now += TimeSpan.FromHours(1);
        rig.Player.Tap(window.Save);
        rig.Player.Stage.Step();

        Assert.Equal(MenuText.CloudCanLoad, window.Status.Text);
        Assert.Equal(CloudStatus.Success, cloud.Open(GPS.fName, out var save));
        // The time must have grown past the committed value, so keeping the old time or wrapping
        // round to a negative one both fail.
        Assert.True(save.PlayedTime > TimeSpan.FromSeconds(922_337_203_000));
    }

    static string Progress(int percent) => $"{MenuText.CloudLoading} {percent}%";
}
