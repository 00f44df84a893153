using Velkarin.Game;
using Velkarin.Game.UI;

namespace Velkarin.Playtest.Journeys;

static class MenuJourneys
{
    [Journey("menu")]
    static void LockedButtonsSayWhy(Driver game)
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        game.Tap("Gym");
        game.Wait(1);
        game.Check(App.getRunner() == menu && game.CanReach("Battle"));

        game.Tap("Alliance");
        game.WaitForText(Util.getUnlockText("alliance"));
        game.Shot("alliance-locked");
        game.Escape();
        game.Wait(.5);
        game.Check(!App.isActiveModal() && game.CanReach("Battle"));
    }

    [Journey("menu")]
    static void AsksOnceBeforeLeaving(Driver game)
    {
        game.PlayOnHub(Account.PastTutorial);
        foreach (var decline in (Action[])[game.Escape, () => game.Tap("ModalCancel")])
        {
            game.Escape();
            game.Wait(.5);
            game.Equal(1, game.Texts().Count(text => text == App.T("confirmExit")));
            decline();
            game.Wait(.5);
            game.Check(!App.isActiveModal() && !World.IsQuitting);
        }

        game.Escape();
        game.Tap("ModalOk");
        game.WaitUntil(() => World.IsQuitting);
    }

    [Journey("menu")]
    static void OpensTheAddressesThatAreSet(Driver game)
    {
        (string Button, string Setting, string Value, string Opens)[] addresses =
        [
            ("Help", "VELKARIN_HELP_URL", "https://help.example/", "https://help.example/"),
            (
                "Contact",
                "VELKARIN_SUPPORT_MAIL",
                "crew@mail.example",
                "mailto:crew@mail.example?subject=VELKARIN%20id-"
            ),
            ("Like", "VELKARIN_SOCIAL_URL", "https://social.example/", "https://social.example/"),
        ];
        try
        {
            Array.ForEach(addresses, address => Environment.SetEnvironmentVariable(address.Setting, address.Value));
            game.PlayOnHub(Account.PastTutorial);
            game.Shot("addresses");
            foreach (var address in addresses)
            {
                game.Tap(address.Button);
                game.WaitUntil(
                    () => game.Device.Opened.Exists(opened => opened.AbsoluteUri.StartsWith(address.Opens)),
                    what: address.Opens
                );
            }
        }
        finally
        {
            Array.ForEach(addresses, address => Environment.SetEnvironmentVariable(address.Setting, null));
        }
    }

    [Journey("menu")]
    static void BadgesFollowTheSavedGame(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Check(HasBadge("Inbox") && HasBadge("Daily") && !HasBadge("Battle") && game.Sees(App.T("menuFreeHero")));

        game.Edit(call =>
        {
            call.Account.Inbox.Clear();
            call.Player.timers["freeCube"] = call.Now + 3600;
        });
        game.Restart();
        game.BackToHub();
        game.Check(!HasBadge("Inbox") && HasBadge("Daily") && !game.Sees(App.T("menuFreeHero")));

        static bool HasBadge(string button) =>
            SceneObject.Find(button)!.GetAllInChildren<Label>().Exists(label => label.Text == "!");
    }
}
