using Velkarin.Game;
using Velkarin.Game.Backend;

namespace Velkarin.Playtest;

static class StartJourneys
{
    [Journey("first-start")]
    static void ConsentsAndDownloadsOnce(Driver game)
    {
        game.Launch();
        game.WaitUntil(() => game.CanReach("Accept"));
        game.Shot("consent");
        game.Network.Break("login", Fault.Delay);
        game.Tap("Accept");
        game.WaitForText("app 0.7.8-126");
        game.Shot("progress", settle: 1);
        game.Tap("TapArea");
        game.Check(App.IsOnStartScreen, "a tap before the login to do nothing");
        game.SignIn();
        game.Check(game.Sees(App.T("tapToStart")));
        game.Shot("ready");
        game.EnterMenu();
        game.Shot("menu");
        game.Check(LoginAnswer(game).Contains("storyPAK"));
        var account = game.Backend.AccountId;

        game.Launch();
        game.WaitFor<StartManager>();
        game.EnterMenu();
        game.Equal(account, App.getSaveGame().getPlayerID());
        game.Equal(0, game.Network.Sent("Register").Count);
        game.Check(!LoginAnswer(game).Contains("PAK\""), "no document to be downloaded again");
    }

    static string LoginAnswer(Driver game) => game.Network.Sent("login").Single().Answer!;
}
