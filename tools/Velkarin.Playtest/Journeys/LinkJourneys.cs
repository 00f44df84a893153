/*
 * Plays through what happens to a linked account when the game is installed anew, and what the
 * welcome shows when no outside service is provided. Both linking journeys note the account first,
 * reinstall, check that the new installation stands on another account, and return to the first
 * one only after the player confirms. Each then restarts once more to see that the switch holds
 * without the service's help.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;

namespace Velkarin.Playtest.Journeys;

static class LinkJourneys
{
    const string Name = "link-account";

    [Journey(Name)]
    static void GamesServiceFollowsThePlayerToANewInstallation(Driver game)
    {
        using var secrets = game.WatchForSecrets();
        game.Provide<IGamesService>(new ScriptedGamesService("gamer-1"));
        game.Restart();
        // Noted before the reinstall, since afterwards the backend reports the new installation's
        // account, and the checks below need both.
        var account = game.Backend.AccountId;

        game.Reinstall();
        game.Launch();
        game.SignIn();
        game.Check(game.Sees("already linked") && game.Backend.AccountId != account, "no switch without asking");
        game.Tap(ControlNames.ModalOk);
        game.EnterMenu();

        game.Tap(ControlNames.SignInGoogle);
        game.Tap(ControlNames.ModalOk);
        game.EnterMenu();
        game.Equal(account, App.getSaveGame().getPlayerID());

        // With a service that no longer agrees, the restart has to find the account by what this
        // installation kept from the switch.
        game.Provide<IGamesService>(new ScriptedGamesService("gamer-1") { Agrees = false });
        game.Restart();
        game.Equal(account, App.getSaveGame().getPlayerID());
    }

    [Journey(Name)]
    static void SecondInstallationIsAskedBeforeSwitching(Driver game)
    {
        using var secrets = game.WatchForSecrets();
        // The profile offers the link only on a host that has the service.
        game.Provide<IFacebook>(new ScriptedFacebook("friend-1"));
        game.Play(Account.MidGame);
        var (account, heroes) = (game.Backend.AccountId, App.getSaveGame().getHeroesCount());
        Connect(game, ControlNames.Facebook);
        // The pattern matches exactly one request that already has its answer, so a link sent
        // twice fails here, and the reinstall cannot overtake the link.
        game.WaitUntil(() => game.Network.Sent("FacebookConnect") is [{ Answer: not null }]);
        game.WaitUntilUnblocked();
        Outside.Facebook.LogOut();

        game.Reinstall();
        game.Restart();
        game.Tap(ControlNames.SignInFacebook);
        game.WaitForText($"with {heroes} heroes");
        game.Shot("question");
        game.Tap(ControlNames.ModalCancel);
        game.WaitUntil(() => !App.isActiveModal());
        // Cancelling must undo the outside sign-in as well as keep the account, and the second
        // attempt below starts from that state.
        game.Check(!Outside.Facebook.IsLoggedIn && game.Backend.AccountId != account, "a refusal to change nothing");

        game.Tap(ControlNames.SignInFacebook);
        game.Tap(ControlNames.ModalOk);
        game.EnterMenu();
        game.Equal(heroes, App.getSaveGame().getHeroesCount());
        Outside.Facebook.LogOut();
        game.Restart();
        game.Equal(account, App.getSaveGame().getPlayerID());
    }

    /// <summary>Without an outside account to sign in to, the welcome offers none.</summary>
    [Journey(Name)]
    static void TheDesktopWelcomeOffersNoSignIn(Driver game)
    {
        game.Restart();
        game.WaitUntil(() => game.CanReach(ControlNames.TutorialNext));
        game.Check(
            !game.CanReach(ControlNames.SignInFacebook) && !game.CanReach(ControlNames.SignInGoogle),
            "no sign-in that can only fail"
        );
        game.Check(!game.Sees(App.T("tutorialReturning")), "no question that the welcome cannot answer");
    }

    /// <summary>Taps a service's button in the profile popup.</summary>
    static void Connect(Driver game, string service)
    {
        game.BackToHub();
        game.Tap(ControlNames.Settings);
        game.Tap(service);
    }
}
