/*
 * Checks what survives when an edit throws, the store file is damaged or a write fails. Restart
 * stops the server, hands the path of accounts.db to the test, then starts a new server on the
 * same folder and signs in. Sql reads or alters the file on a connection of its own. A store that
 * cannot be used shows up as a serverLock text in the answer to signing in, not as an exception.
 */
using Microsoft.Data.Sqlite;
using Velkarin.Game.Backend;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every row of a theory damages a store of its
    /// own.
    /// </summary>
    readonly TestPlayer player = new(PreparedAccounts.PastTutorial);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnEditThatFailsLeavesNothingForTheNextRequest()
    {
        var gold = player.Send("syncPlayer").syncDB!.gold;
        Assert.Throws<InvalidOperationException>(() =>
            player.Edit(call =>
            {
                call.Inventory.gold += 500;
                throw new InvalidOperationException();
            })
        );
        // Asked of the same running server, so the gold added before the throw must be gone from
        // its memory too.
        Assert.Equal(gold, player.Send("syncPlayer").syncDB!.gold);

        player.Edit(call => call.Inventory.gold += 500);
        // Exactly 500 more: 1000 would mean that the failed edit had come through with this one.
        Assert.Equal(gold + 500, player.Send("syncPlayer").syncDB!.gold);
        Assert.Equal(gold + 500, player.Stored.inventory.gold);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("deleted")]
    [InlineData("state")]
    public void ADamagedStoreIsReplacedByItsCopyAndThePlayerIsTold(string damage)
    {
        // The copy expected back is the account as of this start. The win below comes later and
        // must be lost, which tells the copy from the damaged file.
        player.Restart();
        var atLastStart = player.Snapshot;
        player.Win("history-0-3");

        var told = player.Restart(file =>
        {
            // "state" leaves a valid database whose JSON is cut to 20 characters, so the damage
            // shows only in the rows. "emptied" takes the default arm and writes no bytes.
            if (damage == "deleted")
                File.Delete(file);
            else if (damage == "state")
                Sql(file, "UPDATE states SET json = substr(json, 1, 20)");
            else
                File.WriteAllBytes(
                    file,
                    damage switch
                    {
                        "garbage" => [.. Enumerable.Repeat((byte)7, 9000)],
                        "cut" => File.ReadAllBytes(file)[..6000],
                        _ => [],
                    }
                );
        });

        Assert.Contains("restored", told.ScriptText("serverLock", "en"));
        Assert.Null(player.Session.AccountId);
        // The notice is given once. This second sign-in also fills the session, without which
        // Snapshot has no account to read.
        Assert.Null(player.Restart(file => Assert.True(File.Exists(file + ".damaged-1"))).Script("serverLock"));
        Assert.Equal(atLastStart, player.Snapshot);
    }

    [Fact]
    public void AStoreFromANewerVersionIsRefusedAndLeftAlone()
    {
        var before = player.Snapshot;
        Assert.Contains(
            "newer",
            player.Restart(file => Sql(file, "PRAGMA user_version = 99")).ScriptText("serverLock", "en")
        );

        // Back at version 1 the store opens again, and an equal snapshot shows that the refused
        // start left the account alone.
        player.Restart(file => Sql(file, "PRAGMA user_version = 1"));
        Assert.Equal(before, player.Snapshot);
    }

    [Fact]
    public void ASecondServerMayNotUseTheSameStore()
    {
        using var second = new GameServer(player.Options);
        // The first server is still running on the same folder. The second one is constructed
        // without an exception and refuses only when asked to sign in.
        var answer = new BackendAnswer(
            second.Handle(new(), new AuthenticateRequest(TestPlayer.UserName, TestPlayer.Password))
        );
        Assert.Contains("already running", answer.ScriptText("serverLock", "en"));
    }

    [Fact]
    public void AnEventThatCannotBeWrittenFailsWholeAndCanBeRetried()
    {
        var file = Path.Combine(player.Options.Folder, "accounts.db");
        var entry = new { levelEnter = "history-0-3", eventID = "NR1" };
        var energy = player.Stored.inventory.energy;

        // Makes SQLite fail the write of the player's row while the server runs, as a full disk
        // would.
        Sql(
            file,
            "CREATE TRIGGER full BEFORE INSERT ON states WHEN new.name = 'SavedPlayer' BEGIN SELECT raise(FAIL, 'disk full'); END"
        );
        Assert.True(player.Ask("syncPlayer", entry).HasErrors);
        Assert.Null(player.Account.Ledger.battle);

        Sql(file, "DROP TRIGGER full");
        // One entry costs 3 energy. Had the failed attempt been charged as well, 6 would be
        // missing.
        Assert.Equal(energy - 3, player.Send("syncPlayer", entry).syncDB!.energy);
    }

    [Fact]
    public void OnlyTheLatestErrorReportsAreKept()
    {
        for (var i = 0; i < 55; i++)
            player.Send("forensic", new { text = $"report {i}", stack = new string('x', 10_000) });

        // Of 55 reports 50 remain. Each was sent with a stack of 10,000 characters, so the length
        // condition also requires that the stored text was shortened.
        player.Restart(file => Assert.Equal(50L, Sql(file, "SELECT count(*) FROM reports WHERE length(text) < 5000")));
    }

    /// <summary>
    /// Without pooling, disposing the connection closes the file, so it does not stay open when a
    /// server starts or the folder is deleted.
    /// </summary>
    static object? Sql(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
