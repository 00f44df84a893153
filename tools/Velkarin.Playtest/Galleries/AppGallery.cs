/*
 * Takes pictures of the start-up screens, the network overlays, the splash and loading covers, and
 * the developer scenes. The methods marked as "app" galleries are handed a Driver, launch the game
 * or start play from an account, and then walk it from one screen to the next. A shot shows
 * whatever the taps before it left on screen, so the order of the steps is part of the result.
 */
using Velkarin.Game;

namespace Velkarin.Playtest;

static class AppGallery
{
    [Gallery("app")]
    static void Start(Driver game)
    {
        game.Launch();
        // The delay must be in place before consent is accepted, or the login could finish before
        // its progress is shot.
        game.Network.Break("login", Fault.Delay);
        game.Shot("boot-consent");
        game.Tap(ControlNames.PrivacyLink);
        game.Shot("boot-privacy");
        game.Tap(ControlNames.Accept);
        game.Shot("start-progress", settle: 2);
        game.SignIn();
        game.Shot("start-ready");

        App.getNetworkManager().ShowLoading(true, darkBackground: true);
        game.Shot("spinner");
        App.getNetworkManager().ShowRetryModal();
        game.Shot("retry");
    }

    [Gallery("app")]
    static void BootDialog(Driver game)
    {
        game.Launch();
        var scene = game.WaitFor<boot>();
        game.WaitUntil(() => scene.privacyDialog.IsActive);
        // The consent dialog opens by itself, so it is awaited and then hidden; otherwise it would
        // share the picture with the dialog opened by hand.
        scene.privacyDialog.SetActive(false);
        scene.OpenDialog(DialogAction.WIFI, "wifi", "continue");
        game.Shot("boot-dialog");
    }

    [Gallery("app")]
    static void Covers(Driver game)
    {
        game.Launch();
        var screen = game.SignIn();
        screen.useSplash = true;
        screen.SetFadeLevel(1);
        game.Shot("splash");
        // The number of pictures is known only once a loading canvas exists, so count starts at 1
        // to let the first pass in and is then read from the canvas. With three splashes, the
        // passes are 0, 1 and 2. Waiting for the old canvas to go keeps the next pass from finding
        // it again.
        for (var (picture, count) = (0, 1); picture < count; picture++)
        {
            App.ShowSplash(picture);
            count = game.WaitFor<CanvasLoading>().splashList.Length;
            game.Shot($"loading-{picture}");
            App.CloseSplash();
            game.WaitGone<CanvasLoading>();
        }
    }

    [Gallery("app")]
    static void DeveloperScenes(Driver game)
    {
        game.Play(Account.MidGame);
        game.OpenScene(nameof(testLeveling));
        game.Tap(ControlNames.Tier);
        game.Tap(ControlNames.Level);
        game.Check(game.Sees("Tier 3") && game.Sees("Level 13"));
        game.Shot("dev-hero-levels");
        game.OpenScene(nameof(testLevelingPlayer));
        game.Tap(ControlNames.Level);
        game.Shot("dev-player-levels");

        foreach (
            var (scene, button, name) in ((string, string, string)[])
                [
                    (nameof(testVictory), "Chest3D", "chest"),
                    (nameof(testVictory), "Victory Test", "victory"),
                    (nameof(testVictory), "Victory Test (Online)", "victory-online"),
                    (nameof(testWiseUp), "WiseUp Test", "evolution"),
                ]
        )
        {
            game.OpenScene(scene);
            // The button is found by its exact text, and First throws if the scene does not show
            // it.
            game.TapAt(Immediate.Texts.First(shown => shown.Text == button).Rect.Center);
            game.Shot("dev-" + name, settle: name == "victory" ? 4 : 3);
        }

        game.OpenScene(nameof(testLevelingPlayer));
        App.isDevMode = Runner.showDebugMenu = true;
        // A frame has to run after the flags are set, so that the overlay's text exists. Single
        // then demands that it is the only immediate text on screen.
        game.Frames();
        game.TapAt(Immediate.Texts.Single().Rect.Center);
        game.Shot("dev-overlay");

        game.Press(Keys.Control, Keys.L);
        game.Check(SceneObject.Find(ControlNames.DevConsole)!.Get<DevConsole>()!.shown, "the log to open");
        game.Shot("dev-console");
    }
}
