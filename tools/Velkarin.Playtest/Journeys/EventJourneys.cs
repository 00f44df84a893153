/*
 * Plays the event pages of the game as a user would, on a driven client, and compares what shows
 * with the event definitions and the stored progress. The journeys start on the hub of the
 * mid-game account; those about a single mission let Trial pick an event by its time left and
 * OpenPage bring up its tab. Event time is counted against the driver's clock, so one journey
 * moves that clock instead of waiting.
 */
using Velkarin.Game.Economy;

namespace Velkarin.Playtest.Journeys;

static class EventJourneys
{
    [Journey("events")]
    static void EveryPageBuildsAllOfItsWidgets(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        foreach (var page in App.getEvents().Items)
        {
            EventCanvas.Open(["temporalOffer", page.name]);
            var built = game.WaitFor(() => EventCanvas.FindEventCanvas()!.eventView.Object.Child(page.name));
            // A widget that fails to build leaves the page with fewer children than its definition
            // has widgets, and that is what this count catches.
            game.Equal(page.widgets!.Count, built.Children.Count);
            game.Shot(page.name);
        }
        // Guards the coverage of the loop above: a widget type that no page uses is never built
        // there. Exactly these two may be left over, in enum order, so a new type without a page
        // fails here.
        var unused = Enum.GetValues<UI_WidgetType>()
            .Except(App.getEvents().Items.SelectMany(page => page.widgets!).Select(widget => widget.type));
        game.Check(unused.SequenceEqual([UI_WidgetType.none, UI_WidgetType.buttonLockedIAP]));
    }

    [Journey("events")]
    static void AMissionIsEnteredFromItsPageAndMarkedDone(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var name = Trial(game, running: true);
        OpenPage(game, name);
        game.Tap(ControlNames.EventPage("PlayEvent"));
        game.FillTeam();
        game.Shot("team");
        game.Fight();
        game.AwaitBattle();
        game.WinOnAutoPlay();
        game.CollectVictory();
        game.Equal(EventItemProgress.Done, game.Stored.eventsProgress![name][0]);

        game.Tap(ControlNames.Home);
        game.WaitUntil(() =>
            SceneObject.Find(ControlNames.EventPage("Days"))?.Get<UI_BuilderItem>()!.myProgressItems[0].done!.ActiveSelf
            == true
        );
        game.Shot("day-done");
    }

    [Journey("events")]
    static void AnAnnouncedEventOpensWhenItsTimeComes(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        var name = Trial(game, running: false);
        OpenPage(game, name);
        game.WaitForText(App.T("timeToStartEvent"));
        game.Check(!game.CanReach(ControlNames.EventPage("PlayEvent")));
        // Leaves 4.9 days on the event, just under the five-day limit that Trial tests. With 7
        // days left, for example, the clock moves on by 2.1 days.
        game.Clock.Advance(TimeSpan.FromSeconds(App.getEvents().TimeLeft(name)) - TimeSpan.FromDays(4.9));
        game.WaitUntil(() => game.CanReach(ControlNames.EventPage("PlayEvent")));
    }

    [Journey("events")]
    static void AnEventAboveThePlayersLevelLooksLockedAndSaysWhy(Driver game)
    {
        game.PlayOnHub(Account.MidGame, call => call.Player.levelInfo.level = 4);
        var name = Trial(game, running: true);
        // Makes sure the event really asks for more than the level 4 set above; otherwise the lock
        // checks below would prove nothing.
        game.Check(App.getEvents().GetByName(name)!.definition!.requireLevel > 4);
        OpenPage(game, name);
        var play = game.WaitFor(() => SceneObject.Find(ControlNames.EventPage("PlayEvent"))?.Get<UI_BuilderItem>());
        game.Check(play.myLock is { IsActive: true }, "a lock on the button");
        game.Shot("locked");
        game.Tap(ControlNames.EventPage("PlayEvent"));
        game.WaitForText(App.T("notReadyYet"));
    }

    /// <summary>
    /// The comparison binds before the equality, so this reads as (time left is at most 5 days) ==
    /// running. Single throws unless exactly one event of the player's progress matches, so the
    /// account must hold one on each side of the limit.
    /// </summary>
    static string Trial(Driver game, bool running) =>
        game.Stored.eventsProgress!.Keys.Single(name => App.getEvents().TimeLeft(name) <= 5 * 86400 == running);

    /// <summary>
    /// Must start where the events button can be reached. The tabs appear some time after the tap,
    /// hence the wait, and the tap goes to the parent of the tab's label.
    /// </summary>
    static void OpenPage(Driver game, string name)
    {
        game.Tap(ControlNames.Events);
        game.Tap(
            game.WaitFor(() =>
                EventCanvas.FindEventCanvas()?.tabInstances.Find(tab => tab.Object.Name == name)
            ).label.Object.Parent!
        );
    }
}
