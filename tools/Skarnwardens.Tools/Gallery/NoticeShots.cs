using Skarnwardens.Platform.Storage;
using Skarnwardens.Services;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The notices about the save: restored from the backup, begun afresh, and not written.</summary>
sealed class NoticeShots : IShotList
{
    const string SaveFile = "/home/player/.local/share/skarnwardens/save.db";

    public IEnumerable<Shot> Shots =>
    [
        Notice("notice-restored", StorageNoticeKind.RestoredFromBackup),
        Notice("notice-afresh", StorageNoticeKind.StartedAfresh),
        Notice("notice-saving-failed", StorageNoticeKind.FlushFailed),
    ];

    static Shot Notice(string name, StorageNoticeKind kind) =>
        new(name, stage => stage.Find<StorageNotices>().Show(new StorageNotice(kind, SaveFile)));
}
