/*
 * Photographs the arena: first its panels, from a career edited to hold set values, then the
 * screens that follow a won and a lost match. Panels stays in one arena session and uses its local
 * Visit to open a panel, shoot it and step back out. Results plays two matches in turn and ends on
 * the log. Both depend on returning to the arena screen before the next button is tapped.
 */
using Velkarin.Game.Arena;
using Velkarin.Game.Economy;
using Velkarin.Server;

namespace Velkarin.Playtest.Galleries;

static class ArenaGallery
{
    [Gallery("arena")]
    static void Panels(Driver game)
    {
        // The career is edited before launch, so that the arena opens on these values: division 2
        // as both current and best, a score of 12, and a free refresh 500 after the call's time.
        game.Prepare(
            Account.MidGame,
            call =>
            {
                var career = ArenaCareer.Of(call);
                (
                    career.offeredRival,
                    career.league.divisionID,
                    career.league.bestDivisionID,
                    career.league.divisionScore
                ) = (null, 2, 2, 12);
                career.league.seasonBadges![3] = career.titles[2] = 1;
                career.nextRaidTS = 0;
                career.freeRefreshTS = call.Now + 500;
            }
        );
        game.Launch();
        game.EnterMenu();
        game.BackToHub();
        // The prepared account's finished quests are announced first, over the top bar.
        game.WaitGone<QuestAlert>(240);
        var arena = game.OpenArena();
        game.Wait(4);
        game.Shot("screen");
        Visit("defenders", ControlNames.Defenders);
        Visit("opponent", ControlNames.Battle);
        Visit("safe", ControlNames.Safe);
        Visit("log", ControlNames.Log, ControlNames.ArenaDefenses);
        Visit("ranking", ControlNames.Ranking);
        Visit("top", ControlNames.Ranking, ControlNames.RankingTab(RankType.Top50));
        Visit("chests", "Rewards", "Chest2");
        // Visit's one Escape closes the chest but leaves the rewards panel open beneath it. That
        // panel is shot here and needs an Escape of its own.
        game.Shot("rewards");
        game.Escape();
        arena.seasonPanel.rankPopup.Open(isChampion: true, 1);
        game.Wait(3);
        game.Shot("title");
        // Passes when there is no alert, no toast or only an inactive toast; just an active one is
        // compared with the headline.
        game.Check(
            SceneObject.FindComponent<QuestAlert>()?.Object.Child(ControlNames.Toast) is not { IsActive: true } toast
                || !toast.Box!.ScreenRect.Overlaps(arena.seasonPanel.rankPopup.header.Box!.ScreenRect),
            "a quest alert to leave the rank's headline in sight"
        );
        // Measures the drawn text and not the label's box, which may be larger. It must be read
        // before the tap on RankContinue leaves the title.
        var call = arena.seasonPanel.rankPopup.tapContinueGO.GetInChildren<Label>()!.TextScreenRect;
        game.Check(
            arena
                .buttonsCanvas.GetAllInChildren<ButtonEx>()
                .All(door => !door.Object.IsActive || !door.Box.ScreenRect.Overlaps(call)),
            "the call to continue to stand clear of the arena's doors"
        );
        game.Tap(ControlNames.RankContinue);
        game.Tap(ControlNames.Artefacts);
        game.WaitFor<ArtefactsManager>();
        Visit("artefacts", ControlNames.Next, ControlNames.Next, ControlNames.Next, ControlNames.BuyArtefact);

        // Taps the buttons in order, shoots the last screen and escapes once. A path may therefore
        // go only as deep as a single Escape can undo.
        void Visit(string shot, params string[] buttons)
        {
            foreach (var button in buttons)
                game.Tap(button);
            game.Wait(2);
            game.Shot(shot);
            game.Escape();
        }
    }

    [Gallery("arena")]
    static void Results(Driver game)
    {
        game.PlayInArena();
        game.Challenge();
        game.PlayMatch(win: true);
        game.Shot("victory");
        game.BackToArena();
        // The next challenge starts from the arena screen, so the result of the last match has to
        // be left first.
        game.Challenge();
        game.FillTeam();
        game.Shot("team");
        game.PlayMatch(win: false);
        game.Shot("defeat");
        game.BackToArena();
        game.Tap(ControlNames.Log);
        game.Wait(1);
        game.Shot("attacks");
    }
}
