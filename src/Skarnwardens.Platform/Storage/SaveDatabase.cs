using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Skarnwardens.Platform.Storage;

/// <summary>One SQLite file of keys and values: its format, and how a damaged one is recognised.</summary>
sealed class SaveDatabase : IDisposable
{
    const string LogSuffix = "-wal";
    const int BusySeconds = 1;
    const int WriteVersionOffset = 18;
    const int NewestWriteVersion = 2;

    // The value column has no declared type, so SQLite keeps each value as the type it was given.
    const string CreateTable = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID";
    const string HasOurColumns = """
        SELECT count(*) = 2 AND sum(name = 'key' AND pk OR name = 'value' AND NOT pk AND type IN ('', 'BLOB')) = 2
        FROM pragma_table_info('prefs')
        """;

    readonly SqliteConnection connection;

    SaveDatabase(string path, string options, SqliteOpenMode mode)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = $"file:{Uri.EscapeDataString(path)}?{options}",
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        }.ToString());
        connection.Open();
    }

    /// <summary>What to append to a database's path to get each of its files, the main one first.</summary>
    public static IReadOnlyList<string> Suffixes { get; } = ["", LogSuffix, "-shm"];

    /// <summary>Whether a fault lies in a file's contents rather than in the disk or in permissions.</summary>
    public static bool IsDamage(Exception fault) => fault is InvalidDataException or SqliteException
    {
        SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR,
    };

    /// <summary>
    /// Checks and reads a whole file without writing a byte, so that a damaged one stays as it was found and a good
    /// one loads from a full or read-only disk. Nobody may be writing to it.
    /// </summary>
    public static Dictionary<string, StoredValue> Read(string path)
    {
        var length = CheckHeader(path);

        // Either way SQLite does without its shared-memory file, which it would have to create.
        var hasLog = File.Exists(path + LogSuffix) && new FileInfo(path + LogSuffix).Length > 0;
        var unlocked = OperatingSystem.IsWindows() ? "vfs=win32-none" : "vfs=unix-none";
        using var database = new SaveDatabase(path, hasLog ? unlocked : "immutable=1", SqliteOpenMode.ReadOnly);
        raw.sqlite3_db_config(database.connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        database.Run("PRAGMA locking_mode = EXCLUSIVE");

        // SQLite pads a short last page with zeros. With a log, the page may be one that the log still holds whole.
        if (!hasLog && length % (long)database.Run("PRAGMA page_size")! != 0)
            throw new InvalidDataException("The file is cut short.");
        if (database.Run("PRAGMA integrity_check(1)") is not "ok")
            throw new InvalidDataException("The file has damaged pages.");
        if (database.Run(HasOurColumns) is not 1L)
            throw new InvalidDataException("The file is not a save.");
        return database.ReadRows();
    }

    /// <summary>Writes a new file through to the disk. It has no journal: rename it into place afterwards.</summary>
    public static void Create(string path, Dictionary<string, StoredValue> values)
    {
        using var database = new SaveDatabase(path, "", SqliteOpenMode.ReadWriteCreate);
        database.Run("PRAGMA journal_mode = MEMORY");
        database.Run("PRAGMA synchronous = FULL");
        database.Run(CreateTable);
        database.Write(values, values.Keys);
        database.Run("PRAGMA journal_mode = WAL");
    }

    public static SaveDatabase OpenToWrite(string path)
    {
        // SQLite would quietly open a read-only file, and leave side files as read-only that outlast the fault.
        File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        var database = new SaveDatabase(path, "", SqliteOpenMode.ReadWrite);
        try
        {
            database.Run("PRAGMA journal_mode = WAL");

            // A flush does not wait for the disk. A power cut can lose the latest flushes, but never part of one.
            database.Run("PRAGMA synchronous = NORMAL");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Writes some keys in one transaction.</summary>
    public void Write(Dictionary<string, StoredValue> values, IEnumerable<string> keys)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO prefs (key, value) VALUES ($key, $value)";
        var keyParameter = command.Parameters.AddWithValue("$key", null);
        var valueParameter = command.Parameters.AddWithValue("$value", null);
        foreach (var key in keys)
        {
            keyParameter.Value = key;
            valueParameter.Value = ToColumn(values[key]);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Returns the file's length, after catching what SQLite lets pass: it takes an empty file for a new database, and
    /// one with a wrong write version for a sound one that may never be written again.
    /// </summary>
    static long CheckHeader(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WriteVersionOffset;
        if (file.ReadByte() is < 0 or > NewestWriteVersion)
            throw new InvalidDataException("The file does not begin as a save does.");
        return file.Length;
    }

    static object ToColumn(StoredValue value) => value.Type switch
    {
        StoredType.Int => (long)value.Bits,
        StoredType.Float when float.IsNaN(value.Float) => ToBytes(value.Float), // SQLite would make it NULL.
        StoredType.Float => (double)value.Float,
        _ => value.Text ?? "",
    };

    static byte[] ToBytes(float value)
    {
        var bytes = new byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value);
        return bytes;
    }

    static StoredValue FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => StoredValue.Of((int)number),
        double number => StoredValue.Of((float)number),
        byte[] { Length: sizeof(float) } bytes => StoredValue.Of(BinaryPrimitives.ReadSingleLittleEndian(bytes)),
        string text => StoredValue.Of(text),
        _ => throw new InvalidDataException("The file holds a value of an unknown type."),
    };

    Dictionary<string, StoredValue> ReadRows()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, StoredValue>();
        while (rows.Read())
        {
            var key = rows.GetValue(0) as string ?? throw new InvalidDataException("The file holds a broken key.");
            values[key] = FromColumn(rows.GetValue(1));
        }
        return values;
    }

    /// <summary>Runs one statement. Never pass several: errors after the first result would go unseen.</summary>
    object? Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
