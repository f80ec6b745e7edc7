using System.Globalization;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;

namespace Skarnwardens.Services;

// The cloud saved game: the automatic backup, the window's save and load, and the description of a copy.
static partial class GPS
{
    /// <summary>The name of the saved game in the cloud folder, which every copy of the game shares.</summary>
    public const string fName = "DODiro";

    /// <summary>The open request of the automatic backup; the window's request is the empty text.</summary>
    const string AutoSave = "AutoSave";
    const float BackupInterval = 100;
    const char PartSeparator = '_';
    const string MissingPart = "-";

    /// <summary>The converter of the cloud document; tests may put another in its place.</summary>
    public static ICloudDocument? Document { get; set; }

    /// <summary>The menu on screen, which receives the results; null in the adventure.</summary>
    public static ICloudMenu? Menu { get; set; }

    /// <summary>The saved game of the last successful open or commit; null before the first.</summary>
    public static CloudSave? currentMetaData { get; private set; }

    /// <summary>Why the cloud copy was last opened: <see cref="AutoSave"/>, or "" for the window.</summary>
    static string typeOpen = "";

    public static float saveTime { get; private set; }
    public static DateTime startDateTime { get; private set; }

    static CloudFolder? Folder => Host.Current.GameServices.Cloud;

    static void ResetCloud()
    {
        (Document, Menu, currentMetaData, typeOpen) = (new StoreDocument(), null, null, "");
        // Played time counts from the program's start, even if the ads never report themselves ready.
        (saveTime, startDateTime) = (-BackupInterval, Device.Now);
    }

    /// <summary>The automatic backup at each menu start, after the global state has been read.</summary>
    public static void saveGameMenu()
    {
        if (!CheckStatus() || (float)Time.Now <= saveTime + BackupInterval)
            return;
        saveTime = (float)Time.Now;
        OpenSavedGame(AutoSave);
    }

    /// <summary>Opens the cloud copy: for the window, which then offers to save or to load, or for the backup.</summary>
    /// <param name="type"><see cref="AutoSave"/> for the automatic backup, "" for the window.</param>
    public static void OpenSavedGame(string type)
    {
        if (!CheckStatus())
            return;
        typeOpen = type;
        var status = Folder is { } folder ? folder.Open(fName, out var save) : Missing(out save);
        Later(() => OnSavedGameOpened(status, save));
    }

    public static void OnSavedGameOpened(CloudStatus status, CloudSave save)
    {
        if (status != CloudStatus.Success)
        {
            Show(CloudWindowState.NoConnect);
            return;
        }
        currentMetaData = save;
        if (typeOpen == AutoSave)
        {
            if (Description.PlayTime(save.Description) is { } stored && GSave.totalPlayTime > stored)
                SaveGame();
            return;
        }
        ShowOpened(save);
    }

    public static void SaveGame()
    {
        // Signed out, the request is not made; the window says so rather than wait for good.
        if (!CheckStatus() || Document is not { } document || currentMetaData is not { } opened)
        {
            Later(() => Show(CloudWindowState.NoConnect));
            return;
        }
        var data = document.Write();
        var now = Device.Now;
        var elapsed = now - startDateTime;
        startDateTime = now;
        var save = new CloudSave(Description.Write(now), PlayedSince(opened.PlayedTime, elapsed), data);
        var status = Folder is { } folder ? folder.Commit(fName, save) : CloudStatus.MissingFolder;
        Later(() => OnSavedGameWritten(status, save));
    }

    /// <summary>A clock set back adds nothing, and a folder's played time near the largest one stays there.</summary>
    static TimeSpan PlayedSince(TimeSpan played, TimeSpan elapsed) =>
        elapsed <= TimeSpan.Zero ? played
        : elapsed >= TimeSpan.MaxValue - played ? TimeSpan.MaxValue
        : played + elapsed;

    static void OnSavedGameWritten(CloudStatus status, CloudSave save)
    {
        if (status != CloudStatus.Success)
        {
            Show(CloudWindowState.NoConnect);
            return;
        }
        currentMetaData = save;
        ShowOpened(save);
    }

    public static void LoadGameData()
    {
        var save = CloudSave.Empty;
        var status = !CheckStatus() ? CloudStatus.MissingFolder
            : Folder is { } folder ? folder.Open(fName, out save) : CloudStatus.MissingFolder;
        var data = status == CloudStatus.Success ? save.Data : [];
        Later(() => OnSavedGameDataRead(status, data));
    }

    static void OnSavedGameDataRead(CloudStatus status, byte[] data)
    {
        if (status != CloudStatus.Success || data.Length == 0)
            Show(CloudWindowState.NoConnect);
        else if (GD.isMainMenu && Menu is { } menu)
            menu.RestoreFromCloud(data);
    }

    static void ShowOpened(CloudSave save) =>
        Show(save.Description == "" ? CloudWindowState.CanSave : CloudWindowState.CanLoad);

    // A late result whose menu is gone is dropped.
    static void Show(CloudWindowState state)
    {
        if (GD.isMainMenu)
            Menu?.ChangeCloudWind(state);
    }

    static CloudStatus Missing(out CloudSave save)
    {
        save = CloudSave.Empty;
        return CloudStatus.MissingFolder;
    }

    /// <summary>
    /// The description of the cloud copy: date and time, progress percent, rank name and play time, joined by "_".
    /// The play time is written with "." and read with either separator, so that a copy travels between cultures.
    /// </summary>
    public static class Description
    {
        const int Parts = 4;

        public static string Write(DateTime now) => string.Join(PartSeparator,
            Clean(now.ToString("g", CultureInfo.CurrentCulture)),
            MenuRules.ProgressPercent.ToString(CultureInfo.InvariantCulture),
            Clean(ContentText.RankName(GSave.globalData.rank)),
            GSave.totalPlayTime.ToString("R", CultureInfo.InvariantCulture));

        /// <summary>The four parts; a missing one is "-", and a text without any "_" is the date alone.</summary>
        public static string[] Split(string description)
        {
            var parts = description.Split(PartSeparator);
            if (parts.Length == 1)
                return [description, MissingPart, MissingPart, "0"];
            return [.. Enumerable.Range(0, Parts).Select(i => i < parts.Length && parts[i] != "" ? parts[i] : MissingPart)];
        }

        /// <summary>The stored play time, or null where it is missing or no number.</summary>
        public static float? PlayTime(string description) =>
            float.TryParse(Split(description)[3].Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture,
                out var seconds) && float.IsFinite(seconds) ? seconds : null;

        static string Clean(string part) => part.Replace(PartSeparator, ' ');
    }
}
