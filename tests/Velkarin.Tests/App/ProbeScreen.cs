/*
 * Gives tests a running, signed-in game with a screen that listens. SignedInTest launches a game
 * for each test, destroys the screen that sign-in opens, adds a ProbeScreen and disposes of the
 * game afterwards. The probe collects in Heard, in order, what the game tells it.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Player;
using Velkarin.Playtest;

namespace Velkarin.Tests.Frame;

/// <summary>A screen that notes what it is told.</summary>
public sealed class ProbeScreen : Runner
{
    public List<string> Heard { get; } = [];

    public override void OnStartFromMemory()
    {
        base.OnStartFromMemory();
        Heard.Add("from memory");
        BaseStart();
    }

    /// <summary>
    /// An answer without errors reads, for example, "lockHero False lockHero": the query,
    /// HasErrors, and the query named by the reward.
    /// </summary>
    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    ) => Note($"{query} {response.HasErrors} {response.Error}{serverReward?.fromQuery}".Trim());

    public override bool OnEventAD(string key, string status, string param) =>
        Note(status) && base.OnEventAD(key, status, param);

    public override bool OnAvatarUpdated(string playerID, Sprite newSprite) => Note("avatar " + playerID);

    /// <summary>
    /// Returns true so that an override can return it, or chain the base call behind it, in one
    /// expression.
    /// </summary>
    bool Note(string what)
    {
        Heard.Add(what);
        return true;
    }
}

/// <summary>The real game, signed in, with a <see cref="ProbeScreen"/> as its only screen.</summary>
public abstract class SignedInTest : IDisposable
{
    protected SignedInTest()
    {
        Game.Prepare(Account.PastTutorial);
        Game.Launch();
        Game.SignIn().Object.DestroyNow();
        Probe = new SceneObject("Probe").Add<ProbeScreen>();
        Game.Wait(0.2);
    }

    protected static NetworkManager Network => App.getNetworkManager();
    protected Driver Game { get; } = new();
    protected ProbeScreen Probe { get; }

    public void Dispose() => Game.Dispose();
}
