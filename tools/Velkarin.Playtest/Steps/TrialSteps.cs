using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Economy;

namespace Velkarin.Playtest;

public static class TrialSteps
{
    /// <summary>From the hub, by the events screen and the team selection, into the open mission of the running trial.</summary>
    public static BattleManager MarchToTrial(this Driver game, string loneHero)
    {
        var trial = game.Stored.eventsProgress!.Keys.MinBy(name => App.getEvents().TimeLeft(name));
        game.Tap(ControlNames.Events);
        game.Tap(
            game.WaitFor(() =>
                EventCanvas.FindEventCanvas()?.tabInstances.Find(tab => tab.Object.Name == trial)
            ).label.Object.Parent!
        );
        game.Tap(ControlNames.EventPage("PlayEvent"));
        return game.FightAlone(loneHero);
    }
}
