using Velkarin.Game;
using Velkarin.Game.Battle;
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
        game.Tap(ControlNames.Fight);
        if (isShort)
            game.Tap(ControlNames.ModalOk);
    }

    /// <summary>Opens the chest, if there is one, and closes all that follows until the result's buttons show.</summary>
    public static VictoryWindow CollectVictory(this Driver game)
    {
        var window = game.WaitFor(VictoryWindow.isOpen);
        game.TapThroughRewards(() => window.buttons.IsActive);
        return window;
    }

    /// <summary>
    /// Checks that each hero's card has counted up to where the saved hero stands after the result, and that only the
    /// heroes who fought have one. Gives the cards.
    /// </summary>
    public static List<HeroTemplate> CheckHeroCards(this Driver game, VictoryWindow window)
    {
        var team = BattleManager.getSceneInstance()!.getLevelSetup().GetHeroesUIDs();
        var cards = window
            .heroInstances.GetAllInChildren<HeroTemplate>(includeInactive: true)
            .Where(card => card != window.heroTemplate)
            .ToList();
        foreach (var card in cards)
        {
            var uid = card.Object.Name.Split(':')[1];
            game.Check(team.Contains(uid), $"a card only for a hero who fought, not for {uid}");
            var hero = game.Stored.heroes[uid];
            game.Equal((hero.level, hero.xp), (card.Level, card.XP));
        }
        return cards;
    }

    /// <summary>Taps open chests, and closes level-ups and reward tooltips, until the condition holds.</summary>
    public static void TapThroughRewards(this Driver game, Func<bool> done)
    {
        for (var round = 0; !done() || game.CanReach(ControlNames.LevelUpOk); round++)
        {
            game.Check(round < 120, "the rewards coming to an end");
            if (Array.Find([ControlNames.LevelUpOk, ControlNames.OkButton], game.CanReach) is { } button)
                game.Tap(button);
            else if (game.Sees(App.T("tapToOpen")))
                game.HoldAt(Screen.Size * new Vector2(.5f, .8f), .2);
            game.Wait(.4);
        }
    }
}
