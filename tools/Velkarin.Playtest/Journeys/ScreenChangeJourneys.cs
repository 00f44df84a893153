/*
 * Doubles the input on buttons and Escape around the hub, heroes, arena, start screen and battle,
 * and counts the screen changes that follow. A journey brings the game to a starting screen and
 * gives OnceEach the action with the expected Runner types. OnceEach records the runners frame by
 * frame and compares their names. Pauses separate one doubled input from the next, so that a late
 * change is not charged to the wrong one.
 */
using Velkarin.Game;
using Velkarin.Game.Arena;
using Velkarin.Game.Battle;
using Velkarin.Game.Campaign;
using Velkarin.Game.Creation;
using Velkarin.Game.Economy;
using Velkarin.Game.Heroes;
using Velkarin.Game.UI;

namespace Velkarin.Playtest.Journeys;

/// <summary>
/// Two taps in the same frames on whatever changes the screen, or two presses of Escape, make one change: the screens
/// shown in turn are the one left and the one arrived at, and only the latter is left running.
/// </summary>
static class ScreenChangeJourneys
{
    [Journey("screens")]
    static void EachHubButtonAndItsWayBackChangeTheScreenOnce(Driver game)
    {
        game.PlayOnQuietHub(Account.MidGame);
        foreach (
            var (button, screen) in (List<(string, Type)>)
                [
                    (ControlNames.Battle, typeof(MapManager3D)),
                    (ControlNames.Arena, typeof(ArenaManager)),
                    (ControlNames.Heroes, typeof(CharacterManager)),
                    (ControlNames.Creation, typeof(CreationManager)),
                    (ControlNames.Fusion, typeof(FuseManager)),
                ]
        )
        {
            OnceEach(game, () => game.DoubleTap(button), typeof(MenuManager), screen);
            // Lets the new screen settle, so that Escape acts on it and not on the change that led
            // there.
            game.Wait(1);
            OnceEach(game, () => game.DoublePress(Keys.Escape), screen, typeof(MenuManager));
            game.BackToHub();
        }

        // The shop opens over the hub and does not replace its runner, so OnceEach would see no
        // change. Its instances are counted instead, and a second one would mean that both taps
        // got through.
        game.DoubleTap(ControlNames.Shop);
        game.WaitFor<ShopManager>();
        game.Wait(1);
        game.Equal(1, SceneObject.FindComponents<ShopManager>().Count);
        game.Escape();
        game.WaitGone<ShopManager>();
        game.Check(game.IsOnHub());
    }

    [Journey("screens")]
    static void TheHeroScreensLeadOnOnceAndBackOnce(Driver game)
    {
        var roster = game.PlayInRoster(Account.MidGame);
        game.ChooseHero(roster, "thor.blue");
        game.Wait(1);
        OnceEach(game, () => game.DoubleTap(ControlNames.PowerUp), typeof(CharacterManager), typeof(FuseManager));
        game.Wait(1);
        OnceEach(game, () => game.DoublePress(Keys.Escape), typeof(FuseManager), typeof(CharacterManager));

        // Back from a gym opened for a hero leads to that hero, not on to the hub.
        game.Wait(1);
        // Opened directly with the uid of the hero last selected, which has to be read while the
        // roster is still the current screen.
        GymManager.Open(["trainHero", roster.lastSelected!.uid], "Characters");
        game.WaitFor<GymManager>();
        game.Wait(1);
        OnceEach(game, () => game.DoublePress(Keys.Escape), typeof(GymManager), typeof(CharacterManager));
        game.BackToHub();
    }

    [Journey("screens")]
    static void TheArenaAndItsArtefactsChangeTheScreenOnce(Driver game)
    {
        game.PlayInArena();
        game.Wait(1);
        OnceEach(game, () => game.DoubleTap(ControlNames.Artefacts), typeof(ArenaManager), typeof(ArtefactsManager));
        game.Wait(1);
        OnceEach(game, () => game.DoublePress(Keys.Escape), typeof(ArtefactsManager), typeof(ArenaManager));
        game.BackToHub();
    }

    [Journey("screens")]
    static void TheStartScreenAndTheResultsButtonsChangeTheScreenOnce(Driver game)
    {
        // Launched step by step, so that the tap that leaves the start screen can itself be
        // measured.
        game.Prepare(Account.MidGame);
        game.Launch();
        game.SignIn();
        OnceEach(game, () => game.DoubleTap(ControlNames.TapArea), typeof(StartManager), typeof(MenuManager));
        game.BackToHub();

        foreach (
            var (button, screen) in (List<(string, Type)>)
                [(ControlNames.Map, typeof(MapManager3D)), (ControlNames.Home, typeof(MenuManager))]
        )
        {
            // Either button leaves the results, so both need a battle of their own.
            game.EnterBattle("history-0-3");
            game.LeaveBattle();
            game.CollectVictory();
            OnceEach(game, () => game.DoubleTap(button), typeof(BattleManager), screen);
            game.BackToHub();
        }
    }

    [Journey("screens")]
    static void AFightTappedTwiceEntersOneBattle(Driver game)
    {
        const string mission = "history-1-2";
        game.PlayOnMap(Account.MidGame);
        // Both are read before the fight, while the mission row is on screen and nothing has been
        // spent.
        int cost = game.MissionRow(mission).getEnergy(),
            energy = game.Stored.inventory.energy;
        game.OpenMission(mission);
        game.Check(!game.FillTeam().CheckEmptyHeroSlots(), "a full team");
        OnceEach(game, () => game.DoubleTap(ControlNames.Fight), typeof(MapManager3D), typeof(BattleManager));
        // A fight entered twice would show here too: with 60 energy and a cost of 6, 54 must be
        // left and not 48.
        game.Equal(energy - cost, game.Stored.inventory.energy);
    }

    /// <summary>Plays the action and waits for the change to end; each screen must have shown once, in this order.</summary>
    static void OnceEach(Driver game, Action act, params Type[] screens)
    {
        // Holds instances and not types, so a screen that is loaded twice in a row is listed
        // twice.
        var shown = new List<Runner>();
        void Note()
        {
            // Frames without a runner are skipped, and a runner is added only when it differs from
            // the last one. A return to an earlier screen therefore still counts.
            if (App.getRunner() is { } runner && !ReferenceEquals(shown.LastOrDefault(), runner))
                shown.Add(runner);
        }
        // Called once before the action, so that the screen being left heads the list.
        Note();
        game.FrameDone += Note;
        try
        {
            act();
            // Waiting for loading to end is not enough, as it may not have begun yet; a second
            // runner shows that the change took place.
            game.WaitUntil(() => shown.Count > 1 && !App.loadingScene);
            // Leaves time for a second, unwanted change to appear in the list.
            game.Wait(2);
        }
        finally
        {
            // Detached even when a wait fails, so the recorder does not outlive this call.
            game.FrameDone -= Note;
        }
        // One change reads "MenuManager > ArenaManager"; a doubled one would end in a second ">
        // ArenaManager".
        game.Equal(string.Join(" > ", screens.Select(type => type.Name)), string.Join(" > ", shown.Select(Name)));
        // The order shown does not reveal a screen left active underneath, so the active runners
        // are checked separately.
        var running = SceneObject.FindComponents<Runner>().Where(runner => runner.Object.IsActive).ToList();
        game.Equal(screens[^1].Name, string.Join(", ", running.Select(Name)));

        static string Name(Runner runner) => runner.GetType().Name;
    }
}
