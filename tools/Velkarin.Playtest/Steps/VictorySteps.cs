using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest;

public static class VictorySteps
{
    /// <summary>In team selection, fills the free slots with the first heroes that can fight.</summary>
    public static HeroSelectionManager FillTeam(this Driver game)
    {
        var team = game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true));
        foreach (var tile in team.heroContent.GetAllInChildren<HeroSelectionItem>())
            if (team.nextSelection != -1 && tile is { Selected: false, Disabled: false, heroInfo.basic: false })
                game.Tap(tile);
        return team;
    }

    /// <summary>Fills the team and asks for the battle, agreeing to go with too few heroes.</summary>
    public static void Fight(this Driver game)
    {
        var isShort = game.FillTeam().CheckEmptyHeroSlots();
        game.Tap("Fight");
        if (isShort)
            game.Tap("ModalOk");
    }

    /// <summary>Opens the chest, if there is one, and closes all that follows until the result's buttons show.</summary>
    public static VictoryWindow CollectVictory(this Driver game)
    {
        var window = game.WaitFor(VictoryWindow.isOpen);
        game.TapThroughRewards(() => window.buttons.IsActive);
        return window;
    }

    /// <summary>Taps open chests, and closes level-ups and reward tooltips, until the condition holds.</summary>
    public static void TapThroughRewards(this Driver game, Func<bool> done)
    {
        for (var round = 0; !done() || game.CanReach("LevelUpOk"); round++)
        {
            game.Check(round < 120, "the rewards coming to an end");
            if (Array.Find(["LevelUpOk", "OkButton"], game.CanReach) is { } button)
                game.Tap(button);
            else if (game.Sees(App.T("tapToOpen")))
                game.HoldAt(Screen.Size * new Vector2(.5f, .8f), .2);
            game.Wait(.4);
        }
    }
}
