using System.Text.Json;
using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

/// <summary>A registered, logged-in player of a real server with a store of its own, and no client.</summary>
public sealed class TestPlayer : IDisposable
{
    public const string UserName = "qz7-tester";
    public const string Password = "OPEN-SESAME-123";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velkarin-server-");

    public TestPlayer(Action<Call>? prepare = null, int seed = 1)
    {
        Options = new(folder.FullName, GameDocuments.Read)
        {
            Clock = Clock,
            Random = new Random(seed),
            VerifySocial = (_, credential) => credential.StartsWith("good-") ? credential[5..] : null,
        };
        Server = new GameServer(Options);
        Ask(new RegisterRequest("Guest Hero", UserName, Password));
        if (prepare is not null)
            Edit(prepare);
        Login();
    }

    public ScriptedClock Clock { get; } = new();
    public ServerOptions Options { get; }
    public GameServer Server { get; private set; }
    public Session Session { get; set; } = new();

    public PlayerAccount Account => Server.Read(Session.AccountId!);
    public SavedPlayer Stored => Account.Player;

    /// <summary>All that the client could see of the account, for comparing before and after.</summary>
    public string Snapshot => Util.JSON_Serialize(new object[] { Stored, Account.Inbox });

    public void Edit(Action<Call> change) => Server.Edit(Session.AccountId!, change);

    public BackendAnswer Ask(BackendRequest request) => new(Server.Handle(Session, request));

    /// <param name="attributes">An anonymous object of texts and whole numbers.</param>
    public BackendAnswer Ask(string key, object? attributes = null) =>
        Ask(new EventRequest(key, JsonSerializer.Serialize(attributes ?? new { })));

    public BackendAnswer Login(object? hashes = null) =>
        Ask("login", new { hash = JsonSerializer.Serialize(hashes ?? HeldDocuments.Value) });

    /// <summary>Sends an event that must succeed, and gives its result record.</summary>
    public ServerRewards Send(string key, object? attributes = null)
    {
        var answer = Ask(key, attributes);
        Assert.False(answer.HasErrors, answer.Json);
        Assert.Null(answer.ScriptText("result", "errorKey"));
        return Util.JSON_Deserialize<ServerRewards>(answer.Script("result", "data")!.ToJsonString());
    }

    /// <summary>Sends an event that must change nothing, and gives its error key.</summary>
    public string? Refused(string key, object? attributes = null)
    {
        var before = Snapshot;
        var answer = Ask(key, attributes);
        Assert.Equal(before, Snapshot);
        return answer.ScriptText("result", "errorKey");
    }

    /// <summary>Enters a level and reports a win with the first heroes of the roster, of whom the last few fell.</summary>
    public ServerRewards Win(string level, int fallen = 0, string drops = "{}")
    {
        Send("syncPlayer", new { levelEnter = level });
        var team = Stored
            .heroes.Keys.Take(3)
            .Index()
            .ToDictionary(hero => hero.Item, hero => hero.Index < 3 - fallen ? 1 : 0);
        return Send(
            "claimLevelReward",
            new
            {
                level,
                drops,
                heroList = JsonSerializer.Serialize(team),
            }
        );
    }

    /// <summary>Stops the server, lets the test at its files, starts it again and gives the answer to signing in.</summary>
    public BackendAnswer Restart(Action<string>? withStoreFile = null)
    {
        Server.Dispose();
        withStoreFile?.Invoke(Path.Combine(folder.FullName, "accounts.db"));
        (Server, Session) = (new GameServer(Options), new Session());
        return Ask(new AuthenticateRequest(UserName, Password));
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Delete(recursive: true);
    }

    static readonly Lazy<Dictionary<string, string>> HeldDocuments = new(() =>
        Catalogue.DocumentNames.ToDictionary(name => name, name => Util.GetMD5(GameDocuments.Read(name)))
    );
}
