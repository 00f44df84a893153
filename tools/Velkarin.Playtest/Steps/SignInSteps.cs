using Velkarin.Game;
using Velkarin.Game.Backend;

namespace Velkarin.Playtest;

public static class SignInSteps
{
    /// <summary>Waits for the modal panel with that text, and presses one of its buttons.</summary>
    public static void AnswerModal(this Driver game, string textKey, string button = ControlNames.ModalOk)
    {
        game.WaitUntil(() => game.Sees(App.T(textKey).Split('{')[0]), 40, $"the message \"{textKey}\"");
        game.Shot(textKey);
        game.Tap(button);
    }

    /// <summary>
    /// Waits until nothing of the backend client stands between the player and the screen, and nothing that it sent
    /// is still unanswered: a request sent again a moment ago shows its spinner only when its answer is slow.
    /// </summary>
    public static void WaitUntilUnblocked(this Driver game)
    {
        game.Wait(0.5);
        var network = App.getNetworkManager();
        game.WaitUntil(() => !network.isRequestActive() && !network.IsUILocked() && game.Network.IsQuiet);
    }

    /// <summary>
    /// Once the given login has gone out, drops the connection for a while, so that the login's late answer comes while
    /// the game knows it is disconnected. The login's delay is set up before whatever sends it.
    /// </summary>
    public static void DropTheConnectionUnderTheLogin(this Driver game, int login, double offline)
    {
        game.WaitUntil(() => game.Network.Sent("login").Count == login);
        game.Wait(1);
        game.Network.GoOffline();
        game.Wait(offline);
        game.Network.GoOnline();
    }

    /// <summary>Starts to collect everything that is logged; the result fails if that or a report held a credential.</summary>
    public static IDisposable WatchForSecrets(this Driver game) => new SecretWatch(game);

    sealed class SecretWatch : IDisposable
    {
        readonly Driver game;
        readonly List<string> written = [];

        public SecretWatch(Driver game)
        {
            this.game = game;
            Log.Written += Note;
        }

        public void Dispose()
        {
            Log.Written -= Note;
            var id = App.getPlayerUUID();
            string[] secrets =
            [
                id[DeviceAccount.Prefix.Length..],
                DeviceAccount.PasswordOf(id),
                ScriptedAccount.CredentialPrefix,
            ];
            written.AddRange(game.Network.Sent("forensic").Select(sent => ((EventRequest)sent.Request).Attributes));
            var leak = written.Find(text => secrets.Any(text.ContainsIgnoreCase));
            game.Check(leak is null, $"no credential in \"{leak}\"");
        }

        void Note(LogEntry entry) => written.Add(entry.ToString());
    }
}
