/*
 * Shoots the hero screens: the roster with its evolution, the runes, the gym and the album. The
 * methods set up the account first, through a call that edits it, and then reach their screens by
 * tapping. Roster ends with an evolution, which spends what was granted at its start, so that step
 * has to stay last.
 */
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest;

static class HeroGallery
{
    [Gallery("heroes")]
    static void Roster(Driver game)
    {
        // Grants exactly the crystals that thor.blue's evolution asks for, read from its
        // definition, so the evolution below can be paid for even if the costs change.
        var roster = game.PlayInRoster(
            Account.MidGame,
            call =>
                call.Grant(
                    call.Definition("thor.blue")
                        .evolve!.Select(cost => new Game.Definitions.RewardItem(null, "crystal", cost.Key, cost.Value))
                )
        );
        game.ChooseHero(roster, "valkiria.light");
        game.Shot("stats");
        game.Tap(ControlNames.RuneButton);
        game.Shot("runes");
        game.Tap(ControlNames.EvolveButton);
        game.Shot("evolved");
        game.ChooseHero(roster, "thor.blue");
        game.Tap(ControlNames.SkillsButton);
        game.Shot("skills");
        game.Tap(ControlNames.EvolveButton);
        game.Shot("evolve");
        // Looks the material up by key, which throws if this hero's evolution does not list
        // "blue2".
        game.Tap(roster.EvolvePanel.mEvolveMaterialDictionary["blue2"]);
        game.Shot("combine");
        game.Tap(ControlNames.CloseButton);
        game.Tap(roster.addSlotButton);
        game.Shot("slots");
        game.Escape();
        game.Tap(ControlNames.EvolveAction);
        game.Tap(ControlNames.ModalOk);
        game.WaitFor<WiseUp>();
        // Both shots count from the moment the evolution scene appears: the second falls about 4.4
        // after it.
        game.Shot("evolution-before", 2.6);
        game.Shot("evolution-after", 1.8);
    }

    [Gallery("heroes")]
    static void Runes(Driver game)
    {
        var roster = game.PlayInRoster(Account.MidGame);
        game.ChooseHero(roster, "valkiria.light");
        game.Tap(ControlNames.RuneButton);
        game.Tap(ControlNames.LessonRuneSlot);
        // Takes whichever rune comes first, so the account must own at least one that is listed
        // for this slot.
        game.Tap(roster.runeManager.mNanoDictionary.Values.First());
        game.Shot("rune-screen");
        game.Tap(ControlNames.Upgrade);
        game.Shot("rune-upgrade");
        game.Tap(ControlNames.UpgradeButton);
        game.Shot("rune-upgraded", 1.5);
    }

    [Gallery("heroes")]
    static void Gym(Driver game)
    {
        var gym = game.PlayInGym(call =>
        {
            // Setting the starts back by 3600 and 36000 gives the two heroes different amounts of
            // training to show. First throws if the account lacks either hero.
            call.Player.heroes.Values.First(hero => hero.key == "valkiria.light").training = call.Now - 3600;
            call.Player.heroes.Values.First(hero => hero.key == "thor.blue").training = call.Now - 36000;
            // The boost starts at the call's time and lasts 7200, so it is running when the gym is
            // shot.
            call.Player.xpBoost = new()
            {
                ["gym"] = new() { xpAmount = 100, tsInterval = [call.Now, call.Now + 7200] },
            };
        });
        game.Shot("gym", 1.5);
        // Holding a hero opens its details, where a tap would act on the selection.
        game.Hold(gym.mHeroSelectionDictionary.Values.First().Object);
        game.Shot("gym-hero");
        game.Escape();
        game.Tap(ControlNames.GymUnlock(2));
        game.Shot("gym-unlock");
    }

    [Gallery("heroes")]
    static void Album(Driver game)
    {
        game.PlayOnHub(Account.MidGame);
        game.Tap(ControlNames.Collection);
        game.Shot("album", 1.5);
        game.Tap(ControlNames.AlbumCard("hotgirl"));
        game.Shot("album-detail", 1.5);
    }
}
