using System.Diagnostics;
using System.Text.Json;
using Velkarin.Content.Documents;
using Velkarin.Game.Backend;
using Velkarin.Server;

namespace Velkarin.Playtest;

/// <summary>Runs of the server alone, without a client.</summary>
static class ServerRuns
{
    public const string VictimCommand = "loot-until-killed";

    const string UserName = "qz7-looter";
    const string Password = "LOOTER";
    const int Plenty = 100_000_000;

    /// <summary>Far longer than the victim takes to open its store or to go once killed.</summary>
    static readonly TimeSpan ChildLimit = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Every quick loot takes a key and gives the same player XP, both in the saved game, and may use up ids, which are
    /// counted in another state. So the numbers agree only while no event is half applied.
    /// </summary>
    [Soak("kill", usualCount: 200)]
    static void KillsAPlayingProcess(Driver game, int count)
    {
        var options = new ServerOptions(game.Data.Path, GameDocuments.Read);
        using (var server = new GameServer(options))
            Register(server, PreparedAccounts.PastTutorial);

        for (var (round, stored) = (0, 0); round < count; round++)
        {
            int answered = PlayAndKill(game);
            using var server = new GameServer(options);
            var session = new Session();
            var answer = server.Handle(session, new AuthenticateRequest(UserName, Password));
            game.Check(session.AccountId is not null, $"the store to open in round {round}, but got {answer}");

            var account = server.Read(session.AccountId!);
            var (player, curve) = (account.Player, server.Catalogue.Config.playerLeveling);
            int looted = Plenty - player.inventory.quickKey;
            game.Check(
                looted - stored - answered is 0 or 1,
                $"{answered} answered events, but {looted - stored} are stored"
            );
            long xp =
                player.levelInfo.xp
                + Enumerable.Range(1, player.levelInfo.level - 1).Sum(level => (long)curve.getInfo(level, 0).nextXP);
            game.Equal(looted * 3L * Tuning.Of<MissionTuning>().playerXPPerEnergy, xp);
            game.Equal(account.Ledger.lastUid, player.heroes.Count + player.runes.Count + account.Inbox.Count);
            stored = looted;
        }
    }

    /// <summary>The process that is killed. It prints a line for every answer.</summary>
    public static int LootUntilKilled(string folder)
    {
        Console.WriteLine("starting");
        using var server = new GameServer(new(folder, GameDocuments.Read));
        var session = new Session();
        server.Handle(session, new AuthenticateRequest(UserName, Password));
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 30; )
            Console.WriteLine(Succeeded(server.Handle(session, Loot)) ? "looted" : "refused");
        return 1;
    }

    [Bench("server")]
    static void TimesTheHoardersEvents(Driver game)
    {
        // The request is decided on a worker, and the frame is not held for it: what counts for the frame is the
        // longest pump, the one that hands the request over or the one that gives the answer. The time until the
        // answer is given tells how fast the server decides.
        using var backend = new EmbeddedBackend(new(game.Data.Path, GameDocuments.Read));
        Register(backend.Server, PreparedAccounts.Hoarder);
        backend.Connect();
        Time(new AuthenticateRequest(UserName, Password));

        var team = backend.Server.Read(backend.AccountId!).Player.heroes.Keys.Take(5).ToDictionary(uid => uid, _ => 1);
        EventRequest[] round =
        [
            new("syncPlayer"),
            Event("syncPlayer", new { levelEnter = "history-8-0" }),
            Event("claimLevelReward", new { level = "history-8-0", heroList = JsonSerializer.Serialize(team) }),
            Loot,
            Event("claimLevelReward", new { level = "history-0-9", quickLoot = 1 }),
        ];
        var times = Enumerable.Range(0, 1500).Select(i => Time(round[i % round.Length])).Skip(500).ToList();
        Console.WriteLine($"server.event.p99.ms: {P99(times.Select(time => time.Pump)):F2}");
        Console.WriteLine($"server.answer.p99.ms: {P99(times.Select(time => time.Answer)):F2}");

        (double Pump, double Answer) Time(BackendRequest request)
        {
            var answered = Stopwatch.StartNew();
            backend.Send(request, _ => answered.Stop());
            var longest = Pumped();
            while (!backend.IsIdle)
            {
                Thread.Yield();
                longest = Math.Max(longest, Pumped());
            }
            return (longest, answered.Elapsed.TotalMilliseconds);
        }

        double Pumped()
        {
            var watch = Stopwatch.StartNew();
            backend.Pump();
            return watch.Elapsed.TotalMilliseconds;
        }

        static double P99(IEnumerable<double> times)
        {
            var ordered = times.Order().ToList();
            return ordered[ordered.Count * 99 / 100];
        }
    }

    static EventRequest Loot => Event("claimLevelReward", new { level = "history-0-0", quickLoot = 1 });

    static EventRequest Event(string key, object attributes) => new(key, JsonSerializer.Serialize(attributes));

    static bool Succeeded(string json) => new BackendAnswer(json).Script("result", "data", "syncDB") is not null;

    static void Register(GameServer server, Action<Call> prepare)
    {
        var session = new Session();
        server.Handle(session, new RegisterRequest("Looter", UserName, Password));
        server.Edit(
            session.AccountId!,
            call =>
            {
                prepare(call);
                (call.Inventory.quickKey, call.Inventory.energy, call.Player.levelInfo.xp) = (Plenty, Plenty, 0);
            }
        );
    }

    /// <summary>Gives the number of events that were answered. Some kills fall into the opening of the store.</summary>
    static int PlayAndKill(Driver game)
    {
        string[] arguments = [typeof(ServerRuns).Assembly.Location, VictimCommand, game.Data.Path];
        using var victim = ChildProcess.Start(new ProcessStartInfo("dotnet", arguments));
        victim.ReadLine(ChildLimit);
        Thread.Sleep(game.Random.Next(700));
        victim.Kill();
        game.Check(victim.WaitForExit(ChildLimit), "the killed game's output to end");
        var lines = victim.UnreadLines().Select(line => line.Trim()).ToList();
        game.Check(!lines.Contains("refused"), "every loot to succeed");
        return lines.Count(line => line == "looted");
    }
}
