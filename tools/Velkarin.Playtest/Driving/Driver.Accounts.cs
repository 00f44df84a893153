using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Economy;
using Velkarin.Game.Player;
using Velkarin.Game.UI;
using Velkarin.Server;

namespace Velkarin.Playtest;

/// <summary>How far the player has come. <see cref="PreparedAccounts"/> says what each owns.</summary>
public enum Account
{
    New,
    PastTutorial,
    MidGame,
    Hoarder,
}

public sealed partial class Driver
{
    string? preparedId;

    /// <summary>The saved game as the server's store holds it now.</summary>
    public SavedPlayer Stored => StoredAccount.Player;

    public PlayerAccount StoredAccount => Backend.Server.Read(AccountId);

    // An ended session forgets its account until the game signs in again; the player is the same.
    string AccountId => NoteAccount() ?? preparedId ?? throw Failure("Nobody has signed in");

    string? lastAccountId;

    /// <summary>Remembers the account of each frame's session, so that an account the game made itself is known even after its session ended.</summary>
    string? NoteAccount() => lastAccountId = backend?.AccountId ?? lastAccountId;

    /// <summary>Starts the program on a prepared account and enters the menu.</summary>
    public MenuManager Play(Account account, Action<Call>? change = null)
    {
        Prepare(account, change);
        var menu = Restart();
        // The quests that the account's past completes are old news, and their alerts would cover the top for a minute.
        SceneObject.FindComponent<QuestAlert>()?.Object.DestroyNow();
        return menu;
    }

    /// <summary>Registers this installation's account and fills it through the server, leaving the game closed.</summary>
    public void Prepare(Account account, Action<Call>? change = null)
    {
        StartEngine();
        string playerId = App.getPlayerUUID();
        var session = new Session();
        Backend.Server.Handle(session, new RegisterRequest("Guest Hero", playerId, DeviceAccount.PasswordOf(playerId)));
        (preparedId, lastAccountId) = (session.AccountId, null);
        StoredSettings.SetInt(Constants.PLAYER_PREFS_NO_FIRST_BOOT, 1);
        StoredSettings.Save();

        Action<Call>? fill = account switch
        {
            Account.PastTutorial => PreparedAccounts.PastTutorial,
            Account.MidGame => PreparedAccounts.MidGame,
            Account.Hoarder => PreparedAccounts.Hoarder,
            _ => null,
        };
        if (fill + change is { } edit)
            Edit(edit);
        Quit();
    }

    /// <summary>Changes the account on the server. The game learns of it with its next result or login.</summary>
    public void Edit(Action<Call> change) => Backend.Server.Edit(AccountId, change);
}
