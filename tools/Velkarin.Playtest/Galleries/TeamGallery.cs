/*
 * Photographs team selection, rewards and the end of a battle, and checks that tags on hero tiles
 * cover nothing important. Team prepares the new-hero marks, fills a team and calls the two checks
 * while the matching screen is open. Rewards opens one tooltip at a time, and Victory and Defeat
 * play a mission to its end. The checks read rectangles on screen, so they only work once the
 * tiles have been laid out.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest.Galleries;

static class TeamGallery
{
    [Gallery("campaign")]
    static void Team(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        // Marks the first eight heroes of the sorted list as new before the mission opens, because
        // both checks below need new heroes among the tiles.
        foreach (string uid in App.getSaveGame().getSortNanoHeroes().Take(8))
            App.getSaveGame().getNewHeroesUIDS().AddHero(uid);
        var team = game.OpenMission("history-5-2");
        game.Shot("team-empty", settle: 1);
        game.FillTeam();
        game.Shot("team", settle: 1);
        CheckNewMarksLeaveTheCornersInSight(game, team);
        game.Tap(ControlNames.TeamColours);
        game.Shot("team-colours");
        game.Tap(ControlNames.CloseButton);
        game.Hold(team.heroContent.Children[0]);
        game.Shot("hero-info", settle: 1.5);
        game.Escape();
        game.Escape();

        // Works on a clone, so the new key and the special rule are not set on the chapter list's
        // own mission.
        var mission = App.getChapterList().getMissionInfo("history-0-2")!.Clone();
        mission.SetKey("event-sample-0");
        mission.specialFeatures = new() { type = SpecialFeaturesType.heroesPowerUp, list = ["thor", "bowman"] };
        HeroSelectionManager.Open("event", App.T("history-0"), mission);
        game.Shot("team-special-rule", settle: 1);
        CheckRuleTagsHideNoWords(game);
    }

    /// <summary>A tile marked by the mission's rule still shows every other word on it.</summary>
    static void CheckRuleTagsHideNoWords(Driver game)
    {
        var team = SceneObject.FindComponent<HeroSelectionManager>()!;
        var marked = team.heroContent.GetAllInChildren<HeroSelectionItem>().Where(tile => tile.buffStatus.IsActive);
        var fresh = App.getSaveGame().getNewHeroesUIDS().uids();
        // Without this check the loop could pass with no tile to look at. It also makes sure that
        // the harder case, a tile with both tags, is on screen.
        game.Check(marked.Any(tile => fresh.Contains(tile.uid)), "a new hero among the marked ones");
        foreach (var tile in marked)
        {
            var hidden = Driver.TextsWithin(tile.buffStatus.Box!.ScreenRect, tile.buffStatus);
            game.Check(
                hidden is [],
                $"the rule's tag on {tile.Object.Name} to hide no words, but it covers \"{string.Join("\", \"", hidden)}\""
            );
        }
    }

    /// <summary>The new-hero tag must not hide a tile's colour or whether it is chosen.</summary>
    static void CheckNewMarksLeaveTheCornersInSight(Driver game, HeroSelectionManager team)
    {
        var marked = team
            .heroContent.GetAllInChildren<HeroSelectionItem>()
            .Where(tile => tile.newMark?.IsActive == true);
        // FillTeam must have run first, or no tile is chosen and the tick is never put to the
        // test.
        game.Check(marked.Any(tile => tile.Selected), "a chosen hero among the new ones");
        foreach (var tile in marked)
        {
            var mark = tile.newMark!.Box!.ScreenRect;
            // The colour badge must be clear on every marked tile. The tick counts only while it
            // is active, since a hidden one still has a rectangle that the mark might overlap.
            game.Check(
                !mark.Overlaps(tile.sustance.Object.Box!.ScreenRect)
                    && !(tile.selectedGO.IsActive && mark.Overlaps(tile.selectedGO.Box!.ScreenRect)),
                "the new-hero tag to leave the colour badge and the tick in sight"
            );
        }
    }

    [Gallery("campaign")]
    static void Rewards(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        // One reward of each of four types. The rune is borrowed from the save, so the account
        // must own at least one, or First throws.
        RewardItem[] rewards =
        [
            new(null, "hero", "valkiria.light", 1),
            new(null, "token", "bowman.dark", 5),
            new(null, "cube", "XPremium", 1),
            new(null, "rune", "atk", 1) { runeInfo = App.getSaveGame().getRunes().Values.First() },
        ];
        foreach (var reward in rewards)
        {
            TooltipReward.Open(reward, backgroundDim: true, 1);
            game.Shot("reward-" + reward.key);
            game.Tap(ControlNames.OkButton);
            // Waits for the old tooltip to go, so that the next picture cannot catch two of them.
            game.WaitGone<TooltipReward>();
        }
    }

    [Gallery("campaign")]
    static void Victory(Driver game)
    {
        game.PlayOnMap(Account.MidGame);
        game.OpenMission("history-5-2");
        game.Fight();
        game.WinOnAutoPlay();
        // Two pictures of one running sequence: the second waits a further 2.8 after the first,
        // when the heroes have had time to appear.
        game.Shot("victory-stars", settle: 1.6);
        game.Shot("victory-heroes", settle: 2.8);
        game.WaitFor<Chest3DManager>();
        game.Shot("chest", settle: .5);
        // A short hold at the middle of the screen opens the chest, and the reward's tooltip
        // follows from that.
        game.HoldAt(Screen.Size / 2, .1);
        game.Shot("chest-open", settle: .65);
        game.WaitFor<TooltipReward>();
        game.Shot("chest-reward", settle: .8);
        game.CollectVictory();
        game.Shot("victory");
    }

    [Gallery("campaign")]
    static void Defeat(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.EnterBattle("history-5-2");
        // Leaving the battle early is what brings the defeat. The closing steps are the same as
        // after a win, so CollectVictory serves here too.
        game.LeaveBattle();
        game.CollectVictory();
        game.Shot("defeat");
    }
}
