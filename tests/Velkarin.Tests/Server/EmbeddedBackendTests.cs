/*
 * Checks how EmbeddedBackend, a game server run inside the client's process, hands over its
 * answers: callbacks run only from Pump, whether requests are decided on a worker or in the pump
 * itself. Each test builds a backend on the options of one prepared TestPlayer, with HeldClock in
 * place of the clock. Deciding a request reads that clock, so a test can hold a decision half way,
 * make it throw, or see which thread made it. Tests queue requests with Send, pump until IsIdle,
 * and compare the list that the callbacks filled.
 */
using System.Collections.Concurrent;
using Velkarin.Game.Backend;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class EmbeddedBackendTests : IDisposable
{
    /// <summary>
    /// Bounds the spins as well as the clock's own wait. It is used up only when something has gone
    /// wrong, so its length costs a passing run nothing.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TestPlayer player = new(PreparedAccounts.PastTutorial);
    readonly HeldClock clock;

    public EmbeddedBackendTests()
    {
        // The backend opens a server of its own on the player's store.
        player.Server.Dispose();
        // Wraps the player's own clock, so time is still read from there, with holding and
        // breaking added on top.
        clock = new(player.Clock);
    }

    public void Dispose()
    {
        // Opened first, whatever state a test left it in, so that a read of the clock from here on
        // cannot block.
        clock.Let();
        player.Dispose();
    }

    [Fact]
    public void AnswersComeOnlyFromPumpInOrderAndAfterTheirFlush()
    {
        using var backend = Backend(inBackground: true);
        List<string> heard = [];
        backend.AvailabilityChanged += available => heard.Add($"available {available}");
        backend.Authenticated += _ => heard.Add("authenticated");

        backend.Connect();
        backend.Send(new AuthenticateRequest(TestPlayer.UserName, TestPlayer.Password), _ => heard.Add("signed in"));
        // The states are written out with the flush, and a refusal after it must still find them as written.
        Send("""{"levelEnter":"history-0-3"}""");
        // This entry is refused, so its callback reads history-0-3 a second time and not
        // history-8-8.
        Send("""{"levelEnter":"history-8-8"}""");
        backend.Send(
            new EventRequest("claimLevelReward", """{"level":"history-0-3"}"""),
            answer => heard.Add(answer.Contains("missionStars") ? "paid" : "unpaid")
        );
        // Connect and the sends have only queued work. A callback run by any of them would show
        // here, before the first pump.
        Assert.Empty(heard);

        PumpUntilIdle(backend);
        Assert.Equal(
            ["available True", "authenticated", "signed in", "stored history-0-3", "stored history-0-3", "paid"],
            heard
        );

        // Reads the account from inside the callback, so a "stored" line shows that the write was
        // already there when the answer was given.
        void Send(string attributes) =>
            backend.Send(
                new EventRequest("syncPlayer", attributes),
                _ => heard.Add($"stored {backend.Server.Read(backend.AccountId!).Ledger.battle?.level}")
            );
    }

    [Fact]
    public void TheServerDecidesOnAWorkerAndThePumpOnlyDelivers()
    {
        using var backend = SignedIn(inBackground: true);
        var pumping = Environment.CurrentManagedThreadId;
        List<(string What, int Thread)> heard = [];
        // Only after SignedIn, because signing in has to get past the same clock.
        clock.Hold();
        foreach (var what in new[] { "first", "second" })
            backend.Send(new EventRequest("syncPlayer"), _ => heard.Add((what, Environment.CurrentManagedThreadId)));

        // The first request waits on the clock, on the worker: the pumps go on meanwhile, and give nothing.
        backend.Pump();
        // Waiting turns true once a thread is inside GetUtcNow with the gate closed, so from here
        // on the first decision is known to be under way.
        Assert.True(SpinWait.SpinUntil(() => clock.Waiting, Patience));
        for (var i = 0; i < 10; i++)
            backend.Pump();
        Assert.Empty(heard);
        Assert.False(backend.IsIdle);

        clock.Let();
        // The decision is made by now, yet the list stays empty and the backend is not idle: an
        // answer that is ready still needs a pump.
        backend.AwaitDecision();
        Assert.Empty(heard);
        Assert.False(backend.IsIdle);

        PumpUntilIdle(backend);
        Assert.Equal([("first", pumping), ("second", pumping)], heard);
        // SignedIn emptied Readers, so they hold only the reads made since then, and none may come
        // from the pumping thread.
        Assert.DoesNotContain(pumping, clock.Readers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARequestSentInsideAnAnswerWaitsForTheNextPump(bool inBackground)
    {
        using var backend = Backend(inBackground);
        var pumps = 0;
        List<(string What, int Pump)> heard = [];
        backend.Connect();
        backend.Send(
            new AuthenticateRequest(TestPlayer.UserName, TestPlayer.Password),
            _ =>
            {
                heard.Add(("signed in", pumps));
                // Queued while the pump is delivering. "after" was sent before it, so the order is
                // signed in, after, inside.
                backend.Send(new EventRequest("syncPlayer"), _ => heard.Add(("inside", pumps)));
            }
        );
        backend.Send(new EventRequest("syncPlayer"), _ => heard.Add(("after", pumps)));

        PumpUntilIdle(backend, () => pumps++);
        Assert.Equal(["signed in", "after", "inside"], heard.Select(answer => answer.What));
        // Index 2 is "inside" and index 0 "signed in". With a worker the number of pumps between
        // them varies, so only their order can be checked.
        Assert.True(heard[2].Pump > heard[0].Pump);
        // Deciding in the pump, every answer comes in the first pump after its request.
        if (!inBackground)
            Assert.Equal([1, 1, 2], heard.Select(answer => answer.Pump));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedDecisionIsAnsweredAsAServerErrorAndTheNextGoesOn(bool inBackground)
    {
        using var backend = SignedIn(inBackground);
        List<string> heard = [];
        // Must stay set until the backend is idle: the worker reads the clock some time after
        // Send, and clearing it earlier could let the decision succeed.
        clock.Breaks = true;
        backend.Send(new EventRequest("syncPlayer"), heard.Add);
        PumpUntilIdle(backend);
        clock.Breaks = false;
        backend.Send(new EventRequest("syncPlayer"), heard.Add);
        PumpUntilIdle(backend);

        Assert.Equal(BackendAnswer.Failure("server", "ERROR"), heard[0]);
        Assert.False(new BackendAnswer(heard[1]).HasErrors, heard[1]);
        Assert.True(backend.IsAuthenticated);
    }

    [Fact]
    public void DisposingWaitsForTheDecisionAndItsFlush()
    {
        // Without using, because the call to Dispose below is what the test is about.
        var backend = SignedIn(inBackground: true);
        clock.Hold();
        backend.Send(new EventRequest("syncPlayer", """{"levelEnter":"history-0-3"}"""), _ => { });
        backend.Pump();
        Assert.True(SpinWait.SpinUntil(() => clock.Waiting, Patience));
        var accountId = backend.AccountId!;

        // Dispose blocks this thread while the decision is held, so another one has to open the
        // gate. The 100 ms give Dispose time to start waiting first.
        using var letting = Task.Run(() =>
        {
            Thread.Sleep(100);
            clock.Let();
        });
        backend.Dispose();

        // A second server on the same options can know the level only from the store, so finding
        // history-0-3 proves that the flush was finished.
        using var server = new GameServer(player.Options);
        Assert.Equal("history-0-3", server.Read(accountId).Ledger.battle?.level);
    }

    EmbeddedBackend Backend(bool inBackground) =>
        new(player.Options with { Clock = clock, DecideInBackground = inBackground });

    /// <summary>
    /// Clears the recorded readers last, so that a test sees only the clock reads that its own
    /// requests cause.
    /// </summary>
    EmbeddedBackend SignedIn(bool inBackground)
    {
        var backend = Backend(inBackground);
        backend.Connect();
        backend.Send(new AuthenticateRequest(TestPlayer.UserName, TestPlayer.Password), _ => { });
        PumpUntilIdle(backend);
        Assert.True(backend.IsAuthenticated);
        clock.Readers.Clear();
        return backend;
    }

    /// <summary>
    /// Runs eachPump before the pump, so a counter reads 1 during the first one. It pumps at least
    /// once and fails the test when Patience runs out.
    /// </summary>
    static void PumpUntilIdle(EmbeddedBackend backend, Action? eachPump = null) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    eachPump?.Invoke();
                    backend.Pump();
                    return backend.IsIdle;
                },
                Patience
            )
        );

    /// <summary>The server's clock, which tells the threads that read it, and can hold a decision or break it.</summary>
    sealed class HeldClock(TimeProvider time) : TimeProvider
    {
        readonly ManualResetEventSlim open = new(true);
        /// <summary>
        /// Written by the deciding thread and read by the test's thread, hence volatile.
        /// </summary>
        volatile bool waiting;
        volatile bool breaks;

        public ConcurrentBag<int> Readers { get; } = [];
        public bool Waiting => waiting;

        /// <summary>Whether reading the time throws, as any fault inside a decision would.</summary>
        public bool Breaks
        {
            get => breaks;
            set => breaks = value;
        }

        public void Hold() => open.Reset();

        public void Let() => open.Set();

        public override DateTimeOffset GetUtcNow()
        {
            Readers.Add(Environment.CurrentManagedThreadId);
            waiting = !open.IsSet;
            // Bounded, so that a server that decides in the pump fails the test instead of holding it for good.
            open.Wait(Patience);
            waiting = false;
            // Looked at after the wait, so a break that is set during a hold still takes effect.
            if (Breaks)
                throw new InvalidOperationException("The clock broke.");
            return time.GetUtcNow();
        }
    }
}
