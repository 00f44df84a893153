/*
 * Plays the roster with its evolve, slot and rune panels, the album and the gym, and times the
 * roster's longest frames for an account with very many heroes. A journey prepares gold, crystals
 * or market stock in a callback, acts through the controls, then compares the managers' own
 * dictionaries with the stored player. Several leave a screen and come back, to see that nothing
 * is doubled or left behind. Amounts are chosen to run out exactly, so a wrong price shows as a
 * leftover or as a missing refusal.
 */
using Velkarin.Game;
using Velkarin.Game.Creation;
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest.Journeys;

static class HeroJourneys
{
    [Journey("heroes")]
    static void BrowsesTurnsReadsAndLocks(Driver game)
    {
        var roster = game.PlayInRoster(Account.MidGame);
        game.Equal(game.Stored.heroes.Count, roster.mCharacterDictionary.Count);
        game.Check(game.CanReach(ControlNames.PowerUp), "the first panel to show");
        game.ChooseHero(roster, "snack.red");
        game.Check(!game.CanReach(ControlNames.PowerUp), "food to have no actions");
        var uid = game.ChooseHero(roster, "thor.blue");
        game.Check(game.Sees("Tideward"));

        var platform = roster.showcaseScript.platform;
        var yaw = platform.LocalEuler.Y;
        // A drag that is mostly vertical must not turn the model, even though it strays 5 pixels
        // sideways.
        game.Drag(roster.showcaseScript.Object, new(5, 40));
        game.Equal(yaw, platform.LocalEuler.Y);
        game.Drag(roster.showcaseScript.Object, new(120, 0));
        // Half a degree for each pixel: 120 pixels turn it by 60. Repeat brings the difference
        // into one turn, so going from 20 to 320 gives -300 and so 60.
        game.Equal(60, MathF.Round(Maths.Repeat(yaw - platform.LocalEuler.Y, 360)));

        game.Tap(ControlNames.Lock);
        game.WaitForText(App.T("toastLockedMsg"));
        game.Equal(1, game.Stored.heroes[uid].locked);

        // A refusal's text is shown as it stands, braces and all.
        game.Network.Answer("lockHero", """{"scriptData":{"result":{"errorKey":"runesUnEquip"}}}""");
        // The hero is locked by now, so this tap asks to unlock it. The prepared answer refuses,
        // and the stored lock has to stay at 1.
        game.Tap(ControlNames.Lock);
        game.WaitForText(App.T("runesUnEquip"));
        game.Tap(ControlNames.ModalOk);
        game.Equal(1, game.Stored.heroes[uid].locked);
        game.Tap(ControlNames.Train);
        game.AnswerModal("comingSoonInfo");

        game.Tap(ControlNames.SkillsButton);
        game.WaitForText("Slash");
        game.Tap(ControlNames.Skill(2));
        game.WaitForText("Cleave");
        game.Tap(ControlNames.Skill(3));
        game.WaitForText(App.T("skillLockedInfo"));
        game.Shot("locked-skill");
        game.BackToHub();
    }

    [Journey("heroes")]
    static void APowerUpTappedTwiceOpensOneFusionAndComesBack(Driver game)
    {
        var roster = game.PlayInRoster(Account.MidGame);
        game.ChooseHero(roster, "thor.blue");
        // Once visited, the fusion screen opens at once, so a second tap still finds the button.
        game.Tap(ControlNames.PowerUp);
        game.WaitFor<FuseManager>();
        game.Escape();
        game.WaitFor<CharacterManager>();
        game.WaitUntil(() => !App.loadingScene);
        game.Wait(1);
        // The point is kept because the second tap comes one frame later, when looking the button
        // up again could already fail.
        var powerUp = Driver.Reach(Driver.Named(ControlNames.PowerUp).First())!.Value;
        game.TapAt(powerUp);
        game.Frames(1);
        game.TapAt(powerUp);
        game.WaitFor<FuseManager>();
        game.Escape();
        game.WaitUntil(() => Shown<CharacterManager>() == 1 && !App.loadingScene);
        // Leaves time for a second fusion screen, had the double tap asked for one, to appear and
        // be counted.
        game.Wait(2);
        game.Equal((0, 1), (Shown<FuseManager>(), Shown<CharacterManager>()));

        game.BackToHub();
        game.Wait(2);
        game.Equal((0, 0), (Shown<FuseManager>(), Shown<CharacterManager>()));

        // Counts the components found in the scene, so a screen opened twice gives 2 and one left
        // behind gives 1 where 0 is expected.
        static int Shown<T>()
            where T : class => SceneObject.FindComponents<T>().Count;
    }

    [Journey("heroes")]
    static void CombinesCrystalsAndEvolves(Driver game)
    {
        var roster = game.PlayInRoster(
            Account.MidGame,
            call => (call.Inventory.gold, call.Inventory.crystals) = (1999, new() { ["green1"] = 3, ["blue1"] = 14 })
        );
        var uid = game.ChooseHero(roster, "thor.blue");
        game.Tap(ControlNames.EvolveButton);
        var panel = roster.EvolvePanel;
        game.Equal(91, panel.bar.Value);
        game.Tap(ControlNames.EvolveAction);
        game.AnswerModal("noEnoughCrystals");
        game.Tap(panel.mEvolveMaterialDictionary["blue1"]);
        game.AnswerModal("noCombinable");

        // The blue1 crystals had nothing to be combined from; blue2 is made out of them, so its
        // tile opens the panel that can combine.
        game.Tap(panel.mEvolveMaterialDictionary["blue2"]);
        game.Tap(ControlNames.CombineButton);
        game.AnswerModal("rechargeGold", ControlNames.ModalCancel);
        // The refused attempt must not have used up any crystals.
        game.Equal(14, game.Stored.inventory.crystals["blue1"]);
        game.Edit(call => call.Credit("gold", 1));
        game.Tap(ControlNames.CombineButton);
        game.WaitForText(App.T("youHave") + " 8");
        game.Equal(0, game.Stored.inventory.gold);
        game.Tap(ControlNames.CloseButton);

        game.Tap(ControlNames.EvolveAction);
        game.AnswerModal("confirmEvolve");
        game.WaitFor<WiseUp>();
        // Leaves the evolving sequence early; the evolution must still be completed and reported.
        game.Escape();
        game.Shot("evolving", 4);
        game.WaitForText(App.T("evolveDone"));
        // Nothing remains of any crystal, so the stock prepared at the start was just enough for
        // combining and evolving.
        game.Equal((1, 0), (game.Stored.heroes[uid].evolve, game.Stored.inventory.crystals.Values.Sum()));
        // The sequence takes over the view, so the roster has to get back both its camera and a
        // living model.
        game.Check(Camera.Main == roster.runnerCamera && roster.charSelected.IsAlive(), "the roster to be back");
    }

    [Journey("heroes")]
    static void BuysSlots(Driver game)
    {
        var roster = game.PlayInRoster(
            Account.PastTutorial,
            call => (call.Inventory.gold, call.Inventory.gems) = (5000, 20)
        );
        foreach (
            var (button, slots) in (ValueTuple<string, int>[])[(ControlNames.BuyGold, 50), (ControlNames.BuyGems, 60)]
        )
        {
            game.Tap(roster.addSlotButton);
            game.Tap(button);
            game.WaitForText($"3 / {slots}");
        }
        game.Tap(roster.addSlotButton);
        game.Tap(ControlNames.BuyGold);
        game.AnswerModal("rechargeGold", ControlNames.ModalCancel);
        game.Tap(ControlNames.BuyGems);
        game.AnswerModal("rechargeGems", ControlNames.ModalCancel);
        game.Equal((60, 0, 0), (game.Stored.slots, game.Stored.inventory.gold, game.Stored.inventory.gems));

        game.Wait(.5);
        game.Escape();
        game.WaitGone<ExpandSlotsDialog>();
        // The dialog stops the model from being turned while it is open; closing it has to give
        // that back.
        game.Check(roster.IsRunning && !roster.showcaseScript.disabled, "the model to turn again");
    }

    [Journey("heroes")]
    static void ComesBackFromTheShopAndTheCrystalPacks(Driver game)
    {
        var roster = game.PlayInRoster(
            Account.PastTutorial,
            call =>
            {
                // Too little for a slot, so the attempt to buy one leads through the recharge
                // dialog to the shop.
                call.Inventory.gold = 1;
                call.StockMarket("crystal", "blue1", 6);
            }
        );
        game.ChooseHero(roster, "thor.blue");
        game.Tap(ControlNames.EvolveButton);
        // Noted before the purchase; the six crystals stocked above must appear on top of it in a
        // panel that was already open.
        var owned = roster.EvolvePanel.mEvolveMaterialDictionary["blue1"].CurrentAmount;
        game.Tap(ControlNames.CrystalShop);
        game.WaitFor<EventCanvas>();
        game.Shot("crystal-packs");
        game.Escape();
        game.WaitGone<EventCanvas>();

        game.Tap(roster.addSlotButton);
        game.Tap(ControlNames.BuyGold);
        game.AnswerModal("rechargeGold");
        game.BuyOfferAndLeave();
        game.Check(!roster.runeManager.IsRunning, "the rune screen to stay closed");
        // Tapped without opening the slot dialog again, so the dialog must have outlasted the
        // visit to the shop.
        game.Tap(ControlNames.BuyGold);
        game.AnswerModal("rechargeGold", ControlNames.ModalCancel);
        game.Equal(owned + 6, roster.EvolvePanel.mEvolveMaterialDictionary["blue1"].CurrentAmount);
    }

    [Journey("heroes")]
    static void AHeroFromTheMarketJoinsTheStrip(Driver game)
    {
        var roster = game.PlayInRoster(Account.PastTutorial, call => call.StockMarket("hero", "vamp.red"));
        // The market is opened from the coin counter in the top bar, whose button is found by its
        // type.
        game.Tap(roster.mainTopBar!.Object.GetInChildren<HUDCoinCounter>()!.Object.GetInChildren<ButtonEx>()!);
        game.BuyOfferAndLeave();
        // The three heroes of this account and the one just bought.
        game.WaitForText("4 / 40");
        game.ChooseHero(roster, "vamp.red");
    }

    /// <summary>The hoarder's strip is still being built when the roster shows: leaving then stops it, and it leaves nothing.</summary>
    [Journey("heroes")]
    static void LeavesTheRosterWhileItsStripIsBuilt(Driver game)
    {
        game.PlayOnHub(Account.Hoarder);
        game.Tap(ControlNames.Heroes);
        var roster = game.WaitFor<CharacterManager>();
        game.WaitUntil(() => roster.charSelected is not null);
        // This button turns active only once the strip is complete, so it tells whether the
        // journey has come early enough to test anything.
        game.Check(!roster.addSlotButton.Object.IsActive, "the strip to be still under way");
        var shown = roster.mCharacterDictionary.Values.Select(tile => tile.Object.SiblingIndex).ToList();
        // Two tiles with the same index would mean that the unfinished strip had put them in one
        // place.
        game.Equal(shown.Count, shown.Distinct().Count());
        game.BackToHub();
        game.Wait(1);
        game.Check(!roster.IsAlive(), "the roster to be destroyed");
        // A build still running after the roster has gone would leave tiles of its own in the
        // scene.
        game.Check(SceneObject.FindComponent<HeroSelectionItem>() is null, "no tile to be left");
    }

    [Journey("heroes")]
    static void PagesThroughTheAlbum(Driver game)
    {
        game.PlayOnHub(Account.PastTutorial);
        game.Tap(ControlNames.Collection);
        var album = game.WaitFor<CollectionManager>();
        game.Equal(3, album.CurrentCollection);
        game.Tap(ControlNames.ColourTab(HeroSustance.blue));
        game.Tap(ControlNames.Path(ControlNames.Grid, ControlNames.AlbumCard("thor")));
        // Single also demands that no other card under this colour counts as collected.
        game.Equal("thor.blue", album.tempCollection.Single(card => card.Collected).hb!.key);

        var page = album.collectionDetailManager;
        game.WaitForText(App.T("thor_info2"));
        game.Tap(ControlNames.Next);
        game.Check(page.hb!.key != "thor.blue", "another hero");
        game.Tap(ControlNames.Previous);
        // The tab changes the colour and keeps the character, so from thor.blue the page must go
        // to thor.dark with a model of its own.
        game.Tap(ControlNames.ColourTab(HeroSustance.dark));
        game.WaitUntil(() => page.hb!.key == "thor.dark" && page.charSelected.IsAlive());
        game.Hold(page.skills[0].Object);
        game.Equal("Slash", page.TitleTooltip.Text);
        var before = page.showcase.LocalRotation;
        game.Drag(page.showcaseScript.Object, new(80, 0));
        game.Check(page.showcase.LocalRotation != before, "the model to turn");
        game.Shot("detail");

        game.Tap(ControlNames.BackButton);
        game.WaitUntil(() => album.cardsRoot.IsActive);
        game.BackToHub();
        game.Check(!album.IsAlive(), "the album to be destroyed");
    }

    [Journey("heroes")]
    static void AHoarderReachesTheEndOfEveryList(Driver game)
    {
        var roster = game.PlayInRoster(Account.Hoarder);
        game.Tap(ControlNames.RuneButton);
        game.Tap(ControlNames.LessonRuneSlot);
        // The last entry can be tapped only if the list was built, and can be scrolled, to its
        // very end.
        game.Tap(roster.runeManager.mNanoDictionary.Values.Last());
        game.Tap(ControlNames.Unequip);
        game.AnswerModal("runeSlotsLimitReached");
        game.Tap(ControlNames.BackButton);
        game.Tap(roster.addSlotButton);
        // With the slots at their limit the button gives a message instead of the dialog, so no
        // purchase can be reached.
        game.WaitForText(App.T("slotsLimitReached"));
        game.Check(!game.CanReach(ControlNames.BuyGold));
    }

    /// <summary>The longest frames, drawn, while the hoarder's strip and rune list open and are scrolled.</summary>
    [Bench("hoarder")]
    static void TimesTheHoardersLists(Driver game)
    {
        game.PlayOnHub(Account.Hoarder);
        // Declared out here because the timed action assigns it and the steps after that go on
        // using it.
        CharacterManager? roster = null;
        // The hub's first drawing is not the roster's.
        game.SlowestFrame(() => game.Wait(1));
        var (opening, openingPhases) = (0.0, "");
        // Has to be on before the frames are timed, as the callback below reads the phases of each
        // new slowest frame.
        FramePhases.Enabled = true;
        game.TimeFrames(
            () =>
            {
                game.Tap(ControlNames.Heroes);
                roster = game.WaitFor<CharacterManager>();
                game.WaitUntil(() => roster.addSlotButton.Object.IsActive);
            },
            elapsed =>
            {
                if (elapsed > opening)
                    (opening, openingPhases) = (elapsed, FramePhases.Describe());
            }
        );
        var strip = roster!.content.GetInParent<ScrollView>()!.Object;
        var scrolling = game.SlowestFrame(() => Sweep(game, strip, new(-900, 0)));

        game.Tap(ControlNames.RuneButton);
        var runes = game.SlowestFrame(() =>
        {
            game.Tap(ControlNames.LessonRuneSlot);
            game.WaitUntil(() => roster.runeManager.mNanoDictionary.Count > 0);
            // Goes on timing after the first runes appear, so that the frames which fill the rest
            // of the list count too.
            game.Wait(.5);
        });
        var runeScrolling = game.SlowestFrame(() => Sweep(game, roster.runeManager.runeScroll, new(0, -500)));

        // One "name: value" pair on each line, with times in milliseconds to one decimal place.
        Console.WriteLine($"heroes.roster.open.slowest.ms: {opening:F1}");
        Console.WriteLine($"heroes.roster.open.slowest.phases: {openingPhases}");
        Console.WriteLine($"heroes.roster.scroll.slowest.ms: {scrolling:F1}");
        Console.WriteLine($"heroes.runes.open.slowest.ms: {runes:F1}");
        Console.WriteLine($"heroes.runes.scroll.slowest.ms: {runeScrolling:F1}");
    }

    /// <summary>
    /// Goes forward by the full distance and back by half, four times over. With -900 that is a net
    /// -450 a round and -1800 in all, so tiles come into view from both directions.
    /// </summary>
    static void Sweep(Driver game, SceneObject list, Vector2 pixels)
    {
        for (var i = 0; i < 4; i++)
        {
            game.Drag(list, pixels);
            game.Wait(.5);
            game.Drag(list, -pixels / 2);
            game.Wait(.5);
        }
    }

    [Journey("gym")]
    static void TrainsTakesALevelAndUnlocksATreadmill(Driver game)
    {
        var gym = game.PlayInGym(call => call.Inventory.gems = 100);
        // The uid is needed for the store and the models, the tile for tapping; both come from the
        // same entry so that they belong to one hero.
        var (uid, tile) = gym.mHeroSelectionDictionary.First(entry => entry.Value.key == "thor.blue");
        game.Tap(ControlNames.HeroTile("cabrito.green"));
        game.AnswerModal("gymMaxLvl");
        game.Tap(tile);
        game.WaitForText("0 %");
        game.Tap(ControlNames.HeroTile("bowman.dark"));
        game.WaitUntil(() => gym.mHeroModelDictionary.Count == 2);
        // Both open treadmills are taken, so this third hero must cause no request: the count
        // stays at the two sent before.
        game.Tap(ControlNames.HeroTile("catdude.green"));
        game.Equal(2, game.Network.Sent("heroTraining").Count);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitForText(App.T("gymLevelUp"));
        game.Shot("level-full");
        // Tapping the model of a hero whose level is full takes the level; tapping its tile,
        // further down, ends the training.
        game.Tap(gym.mHeroModelDictionary[uid]);
        game.WaitForText("Level 8");
        game.Equal(8, game.Stored.heroes[uid].level);

        game.Tap(ControlNames.GymUnlock(2));
        game.Tap(ControlNames.UnlockTreadmill);
        game.WaitUntil(() => !gym.locks[2].ActiveSelf);
        game.Tap(ControlNames.GymUnlock(3));
        game.Tap(ControlNames.UnlockTreadmill);
        game.AnswerModal("rechargeGems", ControlNames.ModalCancel);
        // The 100 gems pay for one treadmill and no more. Of the four flags only the last is still
        // 1, so the refused unlock changed nothing.
        game.Equal(("0,0,0,1", 0), (string.Join(',', game.Stored.trainLocked!), game.Stored.inventory.gems));
        // The hero turned away before now finds room on the unlocked treadmill.
        game.Tap(ControlNames.HeroTile("catdude.green"));
        game.WaitUntil(() => gym.mHeroModelDictionary.Count == 3);

        // Held on to, so that its destruction can be seen even after the dictionary no longer
        // lists it.
        var model = gym.mHeroModelDictionary[uid];
        game.Tap(tile);
        game.WaitUntil(() => !model.IsAlive());
        game.Check(game.Stored.heroes[uid].training <= 0);
        game.Hold(tile.Object);
        game.Equal(1, SceneObject.FindComponents<CharacterInfoModal>().Count);
        game.BackToHub();
    }

    [Journey("gym")]
    static void AHeroWhoTakesItsLastLevelLeavesWithoutARequest(Driver game)
    {
        var gym = game.PlayInGym(call =>
        {
            var hero = call.Player.heroes.Values.First(owned => owned.key == "thor.blue");
            (hero.level, hero.training) = (19, call.Now - 500_000);
        });
        game.WaitForText(App.T("gymLevelUp"));
        game.Tap(ControlNames.HeroTile("thor.blue"));
        game.WaitForText(App.T("runeMaxLevel"));
        game.Tap(ControlNames.HeroTile("thor.blue"));
        // The first tap takes the level and sends the only request. The second clears the
        // treadmill on the client alone, so the count stays at 1 while no model is left.
        game.Equal((0, 1), (gym.mHeroModelDictionary.Count, game.Network.Sent("heroTraining").Count));
    }
}
