/*
 * Gives each storage test a scratch folder, ways to fill the save in it through the store, and raw
 * SQL to read or alter that save behind the store's back.
 */
using Microsoft.Data.Sqlite;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;

namespace Skarnwardens.Platform.Tests.Storage;

/// <summary>A data folder, and ways to play in it and to meddle with it.</summary>
public abstract class SaveFixture : IDisposable
{
    protected const string Gold = "gold";

    private protected ScratchFolder Folder { get; } = new();

    protected string Save => Folder.File("save.db");

    protected string Backup => Folder.File("save.backup.db");

    public void Dispose() => Folder.Dispose();

    protected static List<StorageNotice> Notices(Preferences store)
    {
        // Notices are taken, not just read, so a second call returns only what has arrived since.
        var notices = new List<StorageNotice>();
        while (store.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }

    protected Preferences Open() => Preferences.Open(Folder.Path);

    /// <summary>One whole sitting, which leaves a save several pages long.</summary>
    protected void PlayUntil(int gold)
    {
        using var store = Open();
        for (var item = 0; item < 2000; item++)
            store.SetString($"item{item}", "a sword");
        store.SetInt(Gold, gold);
        Assert.True(store.Flush());
    }

    protected object? Sql(string sql)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle hinders
        // tests that move, lock or overwrite it.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Yields the first column of the first row; SQLite integers arrive as long, hence 1L in
        // the assertions.
        return command.ExecuteScalar();
    }
}
