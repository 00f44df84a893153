/*
 * Drives the hero creation and fusion screens. Both are entered through Enter, which starts on the
 * hub with a mid-game account, taps the button and waits for the screen to settle. Own prepares
 * heroes under uids that a script chooses, so that Choose can later pick the same ones on the
 * fusion screen.
 */
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class CreationSteps
{
    public static CreationManager PlayOnCreation(this Driver game, Action<Call>? change = null) =>
        game.Enter<CreationManager>(ControlNames.Creation, change);

    public static FuseManager PlayOnFusion(this Driver game, Action<Call>? change = null) =>
        game.Enter<FuseManager>(ControlNames.Fusion, change);

    /// <summary>Skips through so many reveals, and gives the keys of the heroes that stood on the showcase.</summary>
    public static List<string> SkipReveals(this Driver game, CreationManager screen, int count)
    {
        // The key is read before OK is tapped, while the hero still stands on the showcase.
        // Afterwards the tile list must return, so count has to cover all the reveals.
        List<string> seen = [];
        for (var i = 0; i < count; i++)
        {
            game.Tap(screen.skipButton);
            game.WaitUntil(() => screen.okButton.IsActive);
            game.Check(screen.heroInstance is { IsActive: true } && screen.heroInstance.Parent == screen.showcase);
            seen.Add(screen.heroCreated!.key);
            game.Tap(screen.okButton);
        }
        game.WaitUntil(() => screen.tilesScroll.IsActive);
        return seen;
    }

    public static void Choose(this Driver game, FuseManager screen, params string[] uids)
    {
        foreach (var uid in uids)
            game.Tap(screen.mHeroSelectionDictionary[uid]);
    }

    /// <summary>Gives the player a hero under a known uid.</summary>
    public static SavedHeroInfo Own(this Call call, string uid, string key, int tier = 0, int level = 1)
    {
        // A hero already stored under this uid is replaced.
        var hero = call.Player.heroes[uid] = call.NewHero(key, tier);
        hero.level = level;
        return hero;
    }

    static T Enter<T>(this Driver game, string button, Action<Call>? change)
        where T : Runner
    {
        game.PlayOnHub(Account.MidGame, change);
        game.Tap(button);
        var screen = game.WaitFor<T>();
        // Finding the screen is not enough: it must also be the current runner with its alpha down
        // to 0 before the script goes on.
        game.WaitUntil(() => App.getRunner() == screen && screen.alpha == 0);
        return screen;
    }
}
