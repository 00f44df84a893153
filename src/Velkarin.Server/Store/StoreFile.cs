using Microsoft.Data.Sqlite;

namespace Velkarin.Server;

/// <summary>
/// Opens the store's file for one process alone and vouches for it: a sound store is copied, and a damaged one is set
/// aside in favour of that copy.
/// </summary>
sealed class StoreFile : IDisposable
{
    const string Name = "accounts.db";

    // SQLite's codes for an unknown table, a malformed file and a file that is no database.
    static readonly int[] DamageCodes = [1, 11, 26];

    readonly string path;
    readonly FileStream? claim;

    /// <exception cref="StoreException">The store must not be played on in this run.</exception>
    public StoreFile(string folder, string schema)
    {
        path = Path.Combine(folder, Name);
        Connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            claim = Claim();
            Open(schema);
        }
        catch (Exception failure)
            when (failure is StoreException or SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw failure as StoreException ?? new StoreException(StoreTrouble.Unreachable, failure);
        }
    }

    public SqliteConnection Connection { get; }

    string CopyPath => path + ".copy";

    public SqliteCommand Command(string sql, params ReadOnlySpan<object?> values)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    public object? Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        Connection.Dispose();
        claim?.Dispose();
    }

    FileStream Claim()
    {
        try
        {
            return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path + ".lock"))
        {
            throw new StoreException(StoreTrouble.InUse, failure);
        }
    }

    void Open(string schema)
    {
        if (!TryOpen(schema))
            throw new StoreException(Recover());

        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = FULL");
        KeepCopy();
    }

    /// <summary>False when the store is damaged.</summary>
    bool TryOpen(string schema)
    {
        try
        {
            Connection.Open();
            var version = (long)Execute("PRAGMA user_version")!;
            if (version > AccountStore.SchemaVersion)
                throw new StoreException(StoreTrouble.Newer);
            if (version > 0)
                return Execute("PRAGMA quick_check") is "ok"
                    && Execute("SELECT count(*) FROM states WHERE NOT json_valid(json)") is 0L;

            // An emptied or deleted file looks like a new one, but a new one has no copy.
            if (File.Exists(CopyPath))
                return false;
            using var transaction = Connection.BeginTransaction();
            Execute(schema);
            transaction.Commit();
            return true;
        }
        catch (SqliteException failure) when (DamageCodes.Contains(failure.SqliteErrorCode))
        {
            return false;
        }
    }

    void KeepCopy()
    {
        var temporary = CopyPath + ".tmp";
        File.Delete(temporary);
        File.Delete(temporary + "-journal");
        Execute("VACUUM INTO $1", temporary);
        File.Move(temporary, CopyPath, overwrite: true);
    }

    StoreTrouble Recover()
    {
        Connection.Close();
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        if (!File.Exists(CopyPath))
            return StoreTrouble.Lost;

        // Moved, not copied: should the copy be damaged too, the next start must not restore it again.
        File.Move(CopyPath, path);
        return StoreTrouble.Restored;
    }
}
