/*
 * Takes a script through an arena match: from the hub to the arena, on to team selection, through
 * the battle and back. Each step expects the screen where the previous one ended, so the usual
 * order is PlayInArena, Challenge, PlayMatch, BackToArena. A defeat is produced by leaving the
 * battle, not by losing it.
 */
using Velkarin.Game.Arena;
using Velkarin.Game.Campaign;
using Velkarin.Server;

namespace Velkarin.Playtest;

public static class ArenaSteps
{
    public static ArenaCareer Career(this Driver game) => game.StoredAccount.State<ArenaCareer>();

    public static ArenaManager PlayInArena(this Driver game, Action<Call>? change = null)
    {
        game.PlayOnHub(Account.MidGame, change);
        return game.OpenArena();
    }

    /// <summary>From the hub.</summary>
    public static ArenaManager OpenArena(this Driver game)
    {
        game.Tap(ControlNames.Arena);
        return game.WaitForArena();
    }

    /// <summary>
    /// Gives null, and so keeps waiting, until both the arena and its season panel are running.
    /// </summary>
    public static ArenaManager WaitForArena(this Driver game) =>
        game.WaitFor(() =>
            ArenaManager.getInstance() is { IsRunning: true, seasonPanel.IsRunning: true } arena ? arena : null
        );

    /// <summary>Goes from the arena to team selection against the rival on offer.</summary>
    public static void Challenge(this Driver game)
    {
        game.Tap(ControlNames.Battle);
        game.Tap(ControlNames.Play);
    }

    /// <summary>Plays the match from team selection until its result has been counted up.</summary>
    public static VictoryWindow PlayMatch(this Driver game, bool win)
    {
        game.Fight();
        game.AwaitBattle();
        if (win)
            game.WinOnAutoPlay();
        else
            game.LeaveBattle();
        // Both branches above return only once the victory screen is open, which collecting the
        // result depends on.
        var window = game.CollectVictory();
        game.Wait(2);
        return window;
    }

    public static ArenaManager BackToArena(this Driver game)
    {
        game.Tap(ControlNames.Forward);
        return game.WaitForArena();
    }
}
