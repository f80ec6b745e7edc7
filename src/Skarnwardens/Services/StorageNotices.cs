/*
 * Shows save trouble in one window that hangs on the persistent node and so outlives the scenes.
 * OnUpdate polls Prefs while the window is closed and passes a notice to Show, which fills the
 * window and opens it; OK or the back button closes it, which lets the next notice through.
 * Window.Active is thus the whole state of the queue on this side.
 */
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Services;

/// <summary>Tells the player of trouble with the save, one notice at a time, above whatever scene is running.</summary>
sealed class StorageNotices : Component
{
    public readonly MessageWindow Window = new(width: 560);

    readonly Label folder = Theme.Caption();

    StorageNotices()
    {
        Window.Content.Add(folder);
        // Comes after the folder label is added, so that the button ends up in front of it.
        Window.Ok.BringToFront();
        Window.Ok.Clicked += () => Window.Active = false;
    }

    public static void Build(Node persistent) => persistent.Add(persistent.AddComponent(new StorageNotices()).Window);

    public void Show(StorageNotice notice)
    {
        (Window.Title, Window.Message.Text, var folderLead) = Wording(notice.Kind);
        // Leaves off the file name: a path of /data/save.dat is shown as /data.
        folder.Text = $"{folderLead}\n{Path.GetDirectoryName(notice.Path)}";
        Window.Ok.Text = GameText.Ok;
        // Repeated at each showing, since a scene built in the meantime may have put its own nodes
        // in front.
        Window.BringToFront();
        Window.Active = true;
    }

    /// <summary>
    /// Closing comes before polling, so one press of back can close a notice and bring up the next
    /// in the same update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Window.Active && Host.Current.Input.BackPressed)
        {
            // Uses the press up, so that it does not also act on the scene beneath the window.
            Host.Current.Input.ConsumeBack();
            Window.Active = false;
        }
        // The test of Active must stay first: while a window is open no notice is taken, and the
        // waiting one is not overwritten unread.
        if (!Window.Active && Prefs.TryTakeNotice(out var notice))
            Show(notice);
    }

    /// <summary>
    /// Both failures to read share one folder lead, while a failed flush names the folder of the
    /// save itself. An unlisted kind throws before Show has opened the window.
    /// </summary>
    static (string Title, string Message, string FolderLead) Wording(StorageNoticeKind kind) => kind switch
    {
        StorageNoticeKind.RestoredFromBackup =>
            (OwnText.SaveRestoredTitle, OwnText.SaveRestored, OwnText.DamagedSaveFolder),
        StorageNoticeKind.StartedAfresh => (OwnText.SaveDamagedTitle, OwnText.SaveDamaged, OwnText.DamagedSaveFolder),
        StorageNoticeKind.FlushFailed => (OwnText.SavingFailedTitle, OwnText.SavingFailed, OwnText.SaveFolder),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
