/*
 * Runs one sitting: Sit prepares an account, launches the game and repeats Act, relaunching
 * whenever the game has quit. Every 5th action Look checks the screen and counts what is shown,
 * every 400th must prove that there is a way on, and the sitting ends with a return to the hub.
 */
using Velkarin.Server;

namespace Velkarin.Playtest;

/// <summary>A player with no plan and bad luck. It counts in <paramref name="screens"/> what it has seen.</summary>
sealed partial class Monkey(Driver game, IDictionary<string, int> screens)
{
    const int ActionsRemembered = 25;
    const int ActionsBetweenLooks = 5;
    const int ActionsBetweenReturns = 400;

    readonly List<string> actionsTaken = [];
    readonly Random random = game.Random;
    int actionsDone;

    /// <summary>
    /// FindWayTo drops its own moves before it fails, so these are then the actions that led to the
    /// dead end.
    /// </summary>
    public IEnumerable<string> LastActions => actionsTaken.TakeLast(ActionsRemembered);

    public void Sit(Account account, int actions)
    {
        game.Device.Language = random.Next(4) == 0 ? "es" : "en";
        if (account != Account.New)
            game.Prepare(account, random.Next(4) == 0 ? ForgetLessons : null);
        game.Launch();

        for (actionsDone = 1; actionsDone <= actions; actionsDone++)
        {
            Act();
            // Comes before the checks, which need a running game.
            StartAgainIfClosed();
            if (actionsDone % ActionsBetweenLooks == 0)
                Look();
            if (actionsDone % ActionsBetweenReturns == 0)
                ProveNoDeadEnd();
        }
        ReturnToHub();
    }

    static void ForgetLessons(Call call) => call.Player.tutorialStatus.events.Clear();

    void StartAgainIfClosed()
    {
        if (!World.IsQuitting)
            return;
        Note("start the game again");
        game.Launch();
    }

    void Look()
    {
        game.CheckNoPlaceholders();
        var shown = SceneObject
            .FindComponents<Component>()
            .Where(found => found is Runner or PopupBase or ModalPanel or VictoryWindow or HeroSelectionManager)
            .Select(found => found is BattleManager battle ? KindOf(battle) : found.GetType().Name);
        // A name counts once a look, however many components bear it, so a window left open over
        // three looks counts three times. The dictionary is the caller's and adds up over
        // sittings.
        foreach (var name in shown.Distinct())
            screens[name] = screens.TryGetValue(name, out var times) ? times + 1 : 1;

        static string KindOf(BattleManager battle) => $"Battle({battle.mLevelSetup?.levelKey?.Split('-')[0]})";
    }

    void Note(string action)
    {
        actionsTaken.Add($"{actionsDone} at {Time.SinceStartup:F2} s: {action}");
        Log.Info($"> {actionsTaken[^1]}");
    }

    /// <summary>
    /// The list must not be empty, or the index throws.
    /// </summary>
    T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
