/*
 * Spoils, locks, truncates or deletes the save and checks what the store recovers, keeps aside and
 * reports. Many tests play two sittings first, ending with gold 1 and then 2: the save then holds
 * 2 and the backup 1, so the gold read later tells which file was used. Damage is done straight to
 * the files or by SQL, and the outcome is read from notices, from values and from the files left
 * behind.
 */
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;

namespace Skarnwardens.Platform.Tests.Storage;

public class StorageFaultTests : SaveFixture
{
    /// <summary>
    /// The page damage below relies on saves having pages of this size.
    /// </summary>
    const int PageSize = 4096;
    /// <summary>
    /// SQLite keeps the file format's write version in this header byte. A value above 2, such as
    /// the 255 that Inflict writes, leaves the file readable but not writable.
    /// </summary>
    const int WriteVersionOffset = 18;
    const string Garbage = "This is not a database.";

    /// <summary>The ways in which a save file is spoilt, each of which a load must recognise.</summary>
    public enum Damage
    {
        Garbage,
        ZeroLength,
        PagesCutOff,
        BytesCutOff,
        PageWiped,
        WriteVersion,
        NoTable,
        OtherColumns,
        UnknownValue,
        NoKeys,
    }

    /// <summary>
    /// A new Damage value is tested without further wiring, but until Inflict has an arm for it, it
    /// falls to the last one, which empties the table.
    /// </summary>
    public static TheoryData<Damage> EveryDamage => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void A_damaged_save_is_kept_as_found_and_the_backup_takes_its_place(Damage damage)
    {
        PlayUntil(gold: 1);
        PlayUntil(gold: 2);
        Inflict(damage);
        // Read after the damage and before the next open, so that the kept file can be compared
        // byte for byte.
        var damaged = File.ReadAllBytes(Save);

        using (var store = Open())
        {
            var notice = Assert.Single(Notices(store));
            Assert.Equal(StorageNoticeKind.RestoredFromBackup, notice.Kind);
            Assert.Equal(damaged, File.ReadAllBytes(notice.Path));
        }

        // The second open shows that the restored save is sound by itself and that the notice is
        // not repeated.
        using var again = Open();
        Assert.Equal(1, again.GetInt(Gold));
        Assert.Empty(Notices(again));
    }

    [Fact]
    public void Damaged_files_keep_their_side_files_and_never_share_a_name()
    {
        string[] suffixes = ["", "-wal", "-shm"];
        var kept = new Dictionary<string, string>();
        foreach (var text in new[] { Garbage, "Nor is this." })
        {
            // The second round overwrites the save that the first left. Each text ends in its
            // suffix, so files kept under swapped names would be noticed.
            foreach (var suffix in suffixes)
                File.WriteAllText(Save + suffix, text + suffix);
            using var store = Open();
            var notice = Assert.Single(Notices(store));
            Assert.Equal(StorageNoticeKind.StartedAfresh, notice.Kind);
            // Add throws on a key it already has, so a damaged name used twice fails here.
            foreach (var suffix in suffixes)
                kept.Add(notice.Path + suffix, text + suffix);
        }

        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
    }

    [Fact]
    public void A_damaged_backup_is_not_restored_but_kept_too()
    {
        File.WriteAllText(Save, Garbage);
        File.WriteAllText(Backup, Garbage);

        using var store = Open();

        Assert.Equal(StorageNoticeKind.StartedAfresh, Assert.Single(Notices(store)).Kind);
        Assert.Equal(Garbage, File.ReadAllText(Folder.File("save.backup.damaged-1.db")));
    }

    [Fact]
    public void A_recovery_that_was_cut_short_is_finished_at_the_next_start()
    {
        PlayUntil(gold: 1);
        PlayUntil(gold: 2);
        // Recreates a stop between setting the damaged save aside and restoring the backup. The
        // garbage draft must not be taken for a finished file.
        File.Move(Save, Folder.File("save.damaged-1.db"));
        Folder.Write("save.draft.db", Garbage);

        using var store = Open();

        Assert.Equal(1, store.GetInt(Gold));
        Assert.Equal(new StorageNotice(StorageNoticeKind.RestoredFromBackup, Save), Assert.Single(Notices(store)));
        Assert.Equal(1L, Sql("SELECT value FROM prefs WHERE key = 'gold'"));
    }

    /// <summary>
    /// Each flush writes both keys. Losing one byte spoils the last write-ahead frame, and so does
    /// losing 4096, as a frame is a page plus a 24-byte header; both values then fall back to 2
    /// together.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(PageSize, 2)]
    public void Files_left_by_a_kill_hold_the_last_completed_flush(int unwrittenBytes, int expected)
    {
        PlayUntil(gold: 1);
        using var killed = new ScratchFolder();
        using (var store = Open())
        {
            for (var gold = 2; gold <= 3; gold++)
            {
                store.SetInt(Gold, gold);
                store.SetInt("zeal", gold);
                store.Flush();
            }
            // Copied while the store is open, because closing the last connection normally folds
            // the log into the save and deletes it.
            File.Copy(Save, killed.File("save.db"));
            File.Copy(Save + "-wal", killed.File("save.db-wal"));
        }
        CutOff(killed.File("save.db-wal"), unwrittenBytes);

        using var again = Preferences.Open(killed.Path);

        Assert.Equal((expected, expected), (again.GetInt(Gold), again.GetInt("zeal")));
        Assert.Empty(Notices(again));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_taken_for_a_damaged_one()
    {
        PlayUntil(gold: 1);
        PlayUntil(gold: 2);
        // A locked file says nothing about its contents. Had the store treated it as damaged, the
        // backup would have given gold 1 below instead of 2.
        using (HoldSave())
            Assert.Throws<StorageException>(Open);

        using var store = Open();
        Assert.Equal(2, store.GetInt(Gold));
    }

    [Fact]
    public void A_failed_flush_keeps_its_changes_and_each_spell_of_failures_is_told_once()
    {
        using var store = Open();
        using (HoldSave())
        {
            store.SetInt(Gold, 1);
            Assert.False(store.Flush());
            Assert.False(store.Flush());
        }
        Assert.Equal(new StorageNotice(StorageNoticeKind.FlushFailed, Save), Assert.Single(Notices(store)));
        // A successful flush ends the spell, so the failure further down earns a notice of its
        // own.
        Assert.True(store.Flush());
        Assert.Equal(1L, Sql("SELECT value FROM prefs"));

        // RAISE(FAIL) stops the statement but keeps earlier changes, so the sum stays 1 only if
        // the store rolls back the whole flush; with gold written alone it would be 2.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN new.key = 'gems' BEGIN SELECT RAISE(FAIL, 'no'); END");
        store.SetInt(Gold, 2);
        store.SetInt("gems", 2);
        Assert.False(store.Flush());
        Assert.Single(Notices(store));
        Assert.Equal(1L, Sql("SELECT sum(value) FROM prefs"));
    }

    [Fact]
    public void A_save_damaged_during_play_is_written_anew_from_memory()
    {
        PlayUntil(gold: 1);
        using (var store = Open())
        {
            // Only gems changes after this, yet gold must be in the new file too, so the flush has
            // to write everything held in memory.
            Inflict(Damage.Garbage);
            store.SetInt("gems", 5);
            Assert.True(store.Flush());
        }

        using var again = Open();
        Assert.Equal((1, 5), (again.GetInt(Gold), again.GetInt("gems")));
        Assert.Equal(Garbage, File.ReadAllText(Folder.File("save.damaged-1.db")));
    }

    [Fact]
    public void A_save_deleted_during_play_is_written_anew_from_memory()
    {
        // Windows refuses to delete a file that is in use.
        if (OperatingSystem.IsWindows())
            return;
        using var store = Open();
        store.SetInt(Gold, 1);
        store.Flush();
        File.Delete(Save);

        // Gold was flushed before the deletion; writing only the change would give a sum of 5, not
        // 1 + 5.
        store.SetInt("gems", 5);

        Assert.True(store.Flush());
        Assert.Equal(6L, Sql("SELECT sum(value) FROM prefs"));
    }

    [Fact]
    public void The_game_starts_and_the_old_backup_stays_when_no_new_file_can_be_made()
    {
        PlayUntil(gold: 1);
        PlayUntil(gold: 2);
        // A folder under the draft's name keeps the store from creating a new file there.
        Directory.CreateDirectory(Folder.File("save.draft.db"));
        using (var store = Open())
            Assert.Equal(2, store.GetInt(Gold));

        // Gold 1 proves that the blocked start left the old backup alone, as a new one would hold
        // 2.
        Inflict(Damage.Garbage);
        using var restored = Open();
        Assert.Equal(1, restored.GetInt(Gold));
        restored.SetInt(Gold, 3);
        Assert.False(restored.Flush());
        Assert.Equal(Garbage, File.ReadAllText(Save));

        // With the way clear, the same store writes all its 2001 keys, not just the gold that
        // changed.
        Directory.Delete(Folder.File("save.draft.db"));
        Assert.True(restored.Flush());
        Assert.Equal((long)restored.Keys.Count, Sql("SELECT count(*) FROM prefs"));
    }

    /// <summary>
    /// Zero bytes leave the contents as they were, since ..^0 is the whole array.
    /// </summary>
    static void CutOff(string path, int bytes) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^bytes]);

    FileStream HoldSave() => File.Open(Save, FileMode.Open, FileAccess.Read, FileShare.None);

    void Inflict(Damage damage)
    {
        // The file edits need an existing save of several pages. The SQL arms leave a valid
        // database whose contents are wrong, so checking the file's structure alone would not find
        // them. The last arm serves NoKeys.
        Action inflict = damage switch
        {
            Damage.Garbage => () => File.WriteAllText(Save, Garbage),
            Damage.ZeroLength => () => File.WriteAllText(Save, ""),
            Damage.PagesCutOff => () => CutOff(Save, 2 * PageSize),
            Damage.BytesCutOff => () => CutOff(Save, 3),
            Damage.PageWiped => () => Edit(bytes => bytes.AsSpan(^PageSize).Clear()),
            Damage.WriteVersion => () => Edit(bytes => bytes[WriteVersionOffset] = byte.MaxValue),
            Damage.NoTable => () => Sql("ALTER TABLE prefs RENAME TO other"),
            Damage.OtherColumns => () => Sql("ALTER TABLE prefs ADD COLUMN other"),
            Damage.UnknownValue => () => Sql("UPDATE prefs SET value = NULL WHERE key = 'gold'"),
            _ => () => Sql("DELETE FROM prefs"),
        };
        inflict();

        void Edit(Action<byte[]> edit)
        {
            var bytes = File.ReadAllBytes(Save);
            edit(bytes);
            File.WriteAllBytes(Save, bytes);
        }
    }
}
