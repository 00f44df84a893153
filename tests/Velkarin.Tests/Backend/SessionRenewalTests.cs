using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Battle;
using Velkarin.Game.UI;
using Velkarin.Playtest;

namespace Velkarin.Tests.Backend;

/// <summary>
/// The session is renewed while the battle's options stop time. Whatever follows, a message with a button to go on
/// is in reach of the pointer: the blocker stands neither for good nor over it.
/// </summary>
public sealed class SessionRenewalTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APausedArenaBattleLeftWhileTheSessionIsRenewedKeepsTheDialogInReach(bool sessionEnds)
    {
        game.PlayInArena();
        game.Challenge();
        game.Fight();
        var battle = game.AwaitBattle();
        game.PlayUntil(_ => battle.turnManager.TurnID > 0);
        game.Network.Break("claimLevelReward", Fault.NotAuthorized);
        game.Network.Break("Authenticate", Fault.DropRequest);
        var signIns = game.Network.Sent("Authenticate").Count;
        game.Tap(ControlNames.Config);
        game.Tap(ControlNames.ExitBattle);
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => game.Log.Has("REAUTH PROCESS. Key = claimLevelReward"));
        // The back key still reaches the battle, and brings its options back: time stands still again.
        game.Escape();
        game.WaitUntil(() => battle.nodeCanvas.nodeConfig.Object.IsActive && Time.Scale == 0);

        if (sessionEnds)
        {
            // The session ends once the renewal's sign-in is out, and the line has lost that.
            game.WaitUntil(() => game.Network.Sent("Authenticate").Count == signIns + 1);
            game.Network.EndSession();
            game.AnswerModal("concurrentError");
            game.EnterMenu();
            return;
        }
        game.WaitUntil(() => game.Log.Has("TIME-OUT Without REAUTH!"), 40);
        game.Tap(ControlNames.RetryConnection);
        // The renewal's own sign-in timed out meanwhile, and its message offers to sign in again.
        game.AnswerModal("serverLoginError");
        game.WaitUntil(() => game.Network.Sent("claimLevelReward").Count == 3 && game.Network.IsQuiet);
        game.CollectVictory();
        SavedGames.CheckAgreement(game);
    }

    [Fact]
    public void ARenewalBegunBeforeARestartSignsNothingInAfterIt()
    {
        game.PlayOnHub(Account.PastTutorial);
        var line = game.Network;
        line.Break("syncPlayer", Fault.NotAuthorized);
        line.Break("Authenticate", Fault.Hold);
        App.getNetworkManager().queryEvent("syncPlayer", null, "", NetworkManager.NoSpinner);
        game.WaitUntil(() => line.Held == 1);

        // Away long enough for the game to start again from the start screen, with a sign-in of its own.
        game.Pause(TimeSpan.FromHours(2));
        game.EnterMenu();
        var (logins, syncs) = (line.Sent("login").Count, line.Sent("syncPlayer").Count);
        line.Release();
        game.Wait(40);
        Assert.Equal((logins, syncs), (line.Sent("login").Count, line.Sent("syncPlayer").Count));
        Assert.NotNull(MenuManager.getSceneInstance());
        SavedGames.CheckAgreement(game);
    }
}
