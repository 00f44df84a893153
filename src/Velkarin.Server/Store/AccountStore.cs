/*
 * Keeps accounts in SQLite through one StoreFile, whose single connection every read and write
 * shares. Reads go through Query and writes through Write, and both hold the same lock, so a read
 * never lands inside a half-done transaction. Write saves everything that one event changed, or
 * nothing of it. Creating the store can throw a StoreException, because StoreFile opens and checks
 * the file at once.
 */
using Microsoft.Data.Sqlite;

namespace Velkarin.Server;

/// <summary>What one event changed: the identity, if it did, the states by name, and a client's error report.</summary>
sealed record AccountChanges(string AccountId, Identity? Identity, Dictionary<string, string> States, string? Report);

/// <summary>The accounts in SQLite. An account is an identity and a few named JSON states.</summary>
sealed class AccountStore : IDisposable
{
    /// <summary>
    /// Must equal the user_version that Schema sets. StoreFile refuses a file with a higher number
    /// and takes 0 for a file without tables.
    /// </summary>
    public const int SchemaVersion = 1;
    const int ReportsKept = 50;

    /// <summary>
    /// The UNIQUE social ids may be null in many rows, because SQLite counts nulls as distinct.
    /// </summary>
    const string Schema = """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY, user_name TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL, display_name TEXT NOT NULL,
            facebook_id TEXT UNIQUE, google_id TEXT UNIQUE);
        CREATE TABLE states (account TEXT NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (account, name));
        CREATE TABLE reports (id INTEGER PRIMARY KEY, text TEXT NOT NULL);
        PRAGMA user_version = 1;
        """;

    /// <summary>
    /// FindIdentity reads these columns by position, so their order must change together with it.
    /// </summary>
    const string SelectIdentity =
        "SELECT id, user_name, password_hash, display_name, facebook_id, google_id FROM accounts";

    readonly Lock gate = new();
    readonly StoreFile file;

    public AccountStore(string folder) => file = new StoreFile(folder, Schema);

    public Identity? Find(string id) => FindIdentity($"{SelectIdentity} WHERE id = $1", id);

    public Identity? FindByUserName(string userName) =>
        FindIdentity($"{SelectIdentity} WHERE user_name = $1", userName);

    public Identity? FindBySocialId(SocialNetwork network, string socialId) =>
        FindIdentity(
            network == SocialNetwork.Facebook
                ? $"{SelectIdentity} WHERE facebook_id = $1"
                : $"{SelectIdentity} WHERE google_id = $1",
            socialId
        );

    /// <summary>
    /// An account without states gives an empty dictionary, not an error.
    /// </summary>
    public Dictionary<string, string> ReadStates(string accountId) =>
        Query(
                "SELECT name, json FROM states WHERE account = $1",
                accountId,
                row => (row.GetString(0), row.GetString(1))
            )
            .ToDictionary();

    public void Write(AccountChanges changes)
    {
        lock (gate)
        {
            using var transaction = file.Connection.BeginTransaction();
            // For a known id only the display name and social ids are updated; a new user name or
            // password hash is ignored. A name or social id that another account holds throws, and
            // the transaction is rolled back when disposed.
            if (changes.Identity is { } who)
                file.Execute(
                    """
                    INSERT INTO accounts VALUES ($1, $2, $3, $4, $5, $6)
                    ON CONFLICT (id) DO UPDATE SET display_name = $4, facebook_id = $5, google_id = $6
                    """,
                    who.Id,
                    who.UserName,
                    who.PasswordHash,
                    who.DisplayName,
                    who.FacebookId,
                    who.GoogleId
                );
            foreach (var (name, json) in changes.States)
                file.Execute("INSERT OR REPLACE INTO states VALUES ($1, $2, $3)", changes.AccountId, name, json);
            if (changes.Report is { } report)
            {
                file.Execute("INSERT INTO reports (text) VALUES ($1)", report);
                // Must directly follow the insert, whose row id it reads. After report 60 it
                // deletes ids up to 10 and leaves the 50 from 11 to 60.
                file.Execute("DELETE FROM reports WHERE id <= last_insert_rowid() - $1", ReportsKept);
            }
            transaction.Commit();
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// SingleOrDefault relies on the searched column being unique: no row gives null, and two would
    /// throw. A null social id arrives as DBNull, which "as string" turns into null.
    /// </summary>
    Identity? FindIdentity(string sql, string value) =>
        Query(
                sql,
                value,
                row => new Identity(
                    row.GetString(0),
                    row.GetString(1),
                    row.GetString(2),
                    row.GetString(3),
                    row[4] as string,
                    row[5] as string
                )
            )
            .SingleOrDefault();

    /// <summary>
    /// Rows are read into a list before the lock is released, so no reader stays open on the shared
    /// connection. The read callback runs under the lock and should stay short.
    /// </summary>
    List<T> Query<T>(string sql, string value, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = file.Command(sql, value);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }
}
