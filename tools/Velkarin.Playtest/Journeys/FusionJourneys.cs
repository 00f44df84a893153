/*
 * Drives the fusion screen through power-ups, tier-ups, refusals and its side trips to the roster
 * and the shop. Each journey stocks the account in a callback, giving heroes short uids such as
 * "main" and "food", then picks them by those uids and presses a button. Results are checked twice
 * where it matters, on the screen and in the stored player. The first hero chosen fills slot 0 as
 * the one to be improved, and it stays there after OK, so later steps choose only materials.
 */
namespace Velkarin.Playtest.Journeys;

static class FusionJourneys
{
    [Journey("fusion")]
    static void APowerUpGivesWhatItsPreviewShowed(Driver game)
    {
        // The copy is the same character in another colour, which is what raises a skill; the
        // snack only adds experience.
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "bowman.dark", tier: 4, level: 10);
            call.Own("copy", "bowman.blue");
            call.Own("food", "snack.red");
        });
        game.Choose(screen, "main", "copy", "food");
        // The promise has to be read before the power-up, since the screen and the stored gold
        // change with it. XP is a percentage that may pass 100: at 230 the bar should end at 30.
        var (level, percent, gold) = (
            screen.lvlNext.Text,
            screen.XP % 100,
            game.Stored.inventory.gold - screen.PowerUpCost
        );
        game.Equal("+1", screen.skillUpNext.Text);
        // A bar above 100 % is read out in levels.
        game.Equal(screen.XP >= 100, screen.xpLevels!.Object.ActiveSelf);
        // At 230 the text must contain "2 ", the whole levels gained. Below 100 the label is
        // hidden and its text is not looked at.
        game.Check(screen.XP < 100 || screen.xpLevels.Text.Contains($"{screen.XP / 100} "));
        // Offline, the power-up waits behind the retry dialog, which must stay within reach.
        game.Network.GoOffline();
        game.Frames(2);
        Confirm(game, ControlNames.Powerup);
        // The connection must be back before the dialog is answered, because the answer sends the
        // request again.
        game.Network.GoOnline();
        game.AnswerModal("disconnectedError");
        game.WaitUntil(() => screen.skillUpgraded.IsActive);
        // With the skill result showing there is nothing left to skip, and OK only follows later.
        game.Check(!screen.skipButton.IsActive);
        game.WaitUntil(() => screen.okButton.IsActive);

        var hero = game.Stored.heroes["main"];
        // Compares the promise with the stored hero, whose progress is worked out afresh from the
        // levelling table for tier 4, so a preview that used other rules would differ.
        game.Equal(
            (level, percent, gold),
            (
                $"{hero.level}",
                App.getGameConfig().getData().leveling.getInfo(4, hero.level, hero.xp).nextProgress,
                game.Stored.inventory.gold
            )
        );
        game.Equal((level, percent), (screen.lvlCurrent.Text, screen.XP));
        // Holds when one skill has gone up by one from a start of 1 each: three skills at 1, 1 and
        // 2 add up to 4.
        game.Equal(hero.skills!.Length + 1, hero.skills.Sum());
        game.Check(!game.Stored.heroes.ContainsKey("copy") && !screen.mHeroSelectionDictionary.ContainsKey("food"));

        game.Tap(ControlNames.Ok);
        game.WaitUntil(() => screen.uiGroup.IsActive);
        // Tapping the model of the main hero takes it out, which makes slot 0 the next to fill.
        game.Tap(screen.mHeroModelDictionary["main"]);
        game.WaitUntil(() => screen.nextSelection == 0);
        game.BackToHub();
    }

    [Journey("fusion")]
    static void APowerUpAskedForOfflineGoesOutWithTheRetry(Driver game)
    {
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue");
            call.Own("food", "snack.red");
        });
        game.Choose(screen, "main", "food");
        game.Network.GoOffline();
        game.Wait(0.2);
        Confirm(game, ControlNames.Powerup);
        game.Network.GoOnline();
        game.AnswerModal("disconnectedError");
        // Only the retry can bring OK here, as the first request was made with the network down.
        game.WaitUntil(() => screen.okButton.IsActive, 30);
        game.Check(!game.Stored.heroes.ContainsKey("food"));
    }

    [Journey("fusion")]
    static void OkTappedTwiceReturnsToChoosingOnce(Driver game)
    {
        var screen = game.PlayOnFusion(call =>
        {
            // Of the top tier, the two come first in the list, the second before the first.
            call.Own("main", "thor.blue", tier: 5);
            call.Own("first", "snack.red", tier: 5);
            call.Own("second", "snack.blue", tier: 5);
        });
        game.Choose(screen, "main", "first");
        // Both points are taken while the tile and the button can be reached. The taps further
        // down use the bare points, so that they land at once, as those of a player who already
        // knows where to press.
        var overSecond = Driver.Reach(screen.mHeroSelectionDictionary["second"].Object)!.Value;
        var overPowerUp = Driver.Reach(Driver.Named(ControlNames.Powerup).Single())!.Value;
        Confirm(game, ControlNames.Powerup);
        game.WaitUntil(() => screen.okButton.IsActive);
        game.Tap(ControlNames.Ok);
        // Again, just before the button goes.
        game.Wait(.15);
        game.Tap(ControlNames.Ok);

        // A quick player starts the next power-up at once, and it runs to its own OK with nothing reset under it.
        game.WaitUntil(() => screen.uiGroup.IsActive);
        game.TapAt(overSecond);
        game.TapAt(overPowerUp);
        game.Tap(ControlNames.ModalOk);
        // Waits for either outcome, so that a screen thrown back to choosing is caught by the
        // check below and not by a timeout.
        game.WaitUntil(() => screen.okButton.IsActive || screen.uiGroup.IsActive);
        game.Check(screen.okButton.IsActive && !screen.uiGroup.IsActive && !game.Stored.heroes.ContainsKey("second"));
        game.Tap(ControlNames.Ok);
        // The main hero keeps its slot through both power-ups.
        game.WaitUntil(() => screen.uiGroup.IsActive && screen.heroesSelected[0] == "main");
    }

    [Journey("fusion")]
    static void TheLevelCapHoldsUntilATierUp(Driver game)
    {
        var screen = game.PlayOnFusion(call =>
        {
            // One level short of the cap of 20, so the two feasts overshoot it and bring up the
            // warning about wasted experience.
            call.Own("main", "thor.blue", level: 19);
            call.Own("a", "feast.red");
            call.Own("b", "feast.blue");
            call.Own("c", "pork.dark", tier: 2);
            call.Own("d", "pork.dark", tier: 2);
            call.Own("small", "perro1.red", tier: 1);
        });
        game.Choose(screen, "main", "a", "b");
        // At level 19 a tier-up is still refused; the power-up that follows supplies the missing
        // level.
        Refused(game, ControlNames.Tierup, "Reach level", isModal: false);
        game.Tap(ControlNames.Powerup);
        game.WaitForText(App.T("fuseWastingXP"));
        game.Tap(ControlNames.ModalOk);
        game.Tap(ControlNames.Ok);
        game.Equal(20, game.Stored.heroes["main"].level);

        // The main hero is still in its slot from the power-up, so only the material is chosen. At
        // tier 1 it suits neither button: it is no copy to raise a skill at the cap, nor of the
        // tier that a tier-up takes.
        game.Choose(screen, "small");
        Refused(game, ControlNames.Powerup, "Only another");
        Refused(game, ControlNames.Tierup, "must be a 2-star");
        // Choosing "small" a second time takes it out again, which leaves "c" as the only
        // material, one short of the two needed.
        game.Choose(screen, "small", "c");
        game.Tap(ControlNames.Tierup);
        game.WaitForText("must consume 2");
        game.Escape();
        game.Choose(screen, "d");
        // Read after the power-up has been paid for, so that the difference below is the price of
        // the tier-up alone.
        var gold = game.Stored.inventory.gold;
        Confirm(game, ControlNames.Tierup);
        game.Tap(screen.skipButton);
        game.WaitUntil(() => screen.okButton.IsActive);
        game.Equal(3, screen.evolveMsgStars.Count(star => star.IsActive));
        // A tier-up starts the hero again at level 1 of the next tier: from tier 2 at level 20 to
        // tier 3 at level 1, for 4500 gold.
        game.Equal(
            (3, 1, gold - 4500),
            (game.Stored.heroes["main"].tier, game.Stored.heroes["main"].level, game.Stored.inventory.gold)
        );
        game.Tap(ControlNames.Ok);
        // One model left means that the consumed materials are gone from the stage and the main
        // hero is not.
        game.WaitUntil(() => screen.uiGroup.IsActive && screen.mHeroModelDictionary.Count == 1);
    }

    [Journey("fusion")]
    static void RefusalsSayWhyAndConsumeNothing(Driver game)
    {
        // The refusals here are provoked on purpose, so this logged error must not count against
        // the journey.
        game.Log.Tolerate("Error Powering Up Hero");
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue");
            call.Own("food", "snack.red");
            call.Own("dear", "pork.dark").locked = 1;
            // Without gold the last power-up is bound to end at the offer to recharge.
            call.Inventory.gold = 0;
        });
        Refused(game, ControlNames.Powerup, App.T("fuseSelect"), isModal: false);
        game.Choose(screen, "food");
        game.WaitForText(App.T("fuseFoodAsMain"));
        game.Tap(ControlNames.ModalOk);
        game.Choose(screen, "main", "dear");
        game.WaitForText(App.T("fuseFavLocked"));
        // A defender comes from the account's own team, so its uid is read from the store and not
        // made up here.
        game.Choose(screen, game.Stored.defenders[0]);
        game.WaitForText(App.T("fuseDefenderLocked"));
        // Neither the locked hero nor the defender may have taken a slot, so the main hero still
        // stands alone and the button asks for materials.
        Refused(game, ControlNames.Powerup, App.T("fuseNoMaterials"), isModal: false);

        game.Choose(screen, "food");
        Confirm(game, ControlNames.Powerup);
        game.WaitForText(App.T("rechargeGold"));
        game.Tap(ControlNames.ModalCancel);
        game.WaitUntil(() => game.CanReach(ControlNames.Powerup));
        // The food must survive in both places: in the store, and in slot 1, ready for another try
        // once there is gold.
        game.Check(game.Stored.heroes.ContainsKey("food") && screen.heroesSelected[1] == "food");
    }

    [Journey("fusion")]
    static void AtTheTopOnlySkillsRise(Driver game)
    {
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue", tier: 5, level: 35);
            call.Own("copy", "thor.red");
            // With each skill at its top level this hero has nothing left to gain, so choosing it
            // is enough to be told so.
            call.Own("done", "thor.green", tier: 5, level: 35).skills =
            [
                .. call.Definition("thor.green").stats.skills.Select(skill => skill.TopLevel),
            ];
        });
        game.Choose(screen, "done");
        game.WaitForText(App.T("fuseSkillsMaxLvl"));
        game.Choose(screen, "main", "copy");
        Refused(game, ControlNames.Tierup, App.T("evolveReachMaxTier"), isModal: false);
        game.Tap(ControlNames.Powerup);
        // At the top level this message is a question rather than a refusal: OK goes on with the
        // power-up for the sake of the skill.
        game.WaitForText(App.T("fuseMaxLvl"));
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => screen.okButton.IsActive);
        // The level stays at 35 while one skill has gone up to 2.
        game.Equal((35, 2), (game.Stored.heroes["main"].level, game.Stored.heroes["main"].skills!.Max()));
    }

    [Journey("fusion")]
    static void TheHeroScreenSendsItsHeroToATierUpWithFood(Driver game)
    {
        var roster = game.PlayInRoster(
            Account.PastTutorial,
            call =>
            {
                call.Own("main", "catdude.red", level: 25);
                foreach (var uid in (string[])["a", "b", "c"])
                    call.Own(uid, "feast.red");
                call.Inventory.gold = 100_000;
            }
        );
        game.ChooseHero(roster, "catdude.red");
        game.Tap(ControlNames.PowerUp);
        var screen = game.WaitFor<FuseManager>();
        // The hero has to arrive with the change of screen; the journey never chooses it here
        // itself.
        game.WaitUntil(() => screen.mHeroModelDictionary.ContainsKey("main"));
        game.Choose(screen, "a", "b", "c");
        game.Tap(ControlNames.Tierup);
        game.Shot("food-warning");
        game.AnswerModal("evolveWrongFood", ControlNames.ModalCancel);
        // Cancelling the warning must keep the request from going out. The same button is then
        // confirmed, which shows that the selection outlived the cancel.
        game.Equal(0, game.Network.Sent("heroTierUp").Count);
        Confirm(game, ControlNames.Tierup);
        game.Tap(ControlNames.Ok);
        game.Tap(screen.closeBtt);

        // Looked up again after the visit to fusion, since the manager held from before may belong
        // to a screen that is gone. It must come back with the same hero selected and its new tier
        // shown.
        roster = game.WaitFor<CharacterManager>();
        game.WaitUntil(() => roster.lastSelected is { uid: "main", heroInfo.tier: 4 });
    }

    [Journey("fusion")]
    static void TheShopCoversTheModelsAndSellsAMaterial(Driver game)
    {
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue");
            call.StockMarket("hero", "feast.dark");
        });
        // Copied before the purchase, so that the one uid not in it afterwards is the hero just
        // bought.
        var owned = game.Stored.heroes.Keys.ToList();
        game.Choose(screen, "main");
        var model = game.WaitFor(() => screen.mHeroModelDictionary.GetValueOrDefault("main"));
        game.Wait(1);
        // Taken while the model is still uncovered. Once the shop is open, a tap at this point
        // must not reach the model, which would take the main hero out.
        var overModel = Driver.Reach(model)!.Value;

        game.Tap(screen.goldCounter.Object.GetInChildren<ButtonEx>()!);
        game.WaitUntil(() => ShopManager.Find() is { shopFilled: true });
        game.Shot("shop");
        game.TapAt(overModel);
        game.Wait(.5);
        // The point may lie over an offer of the shop, whose dialog then has to be closed before
        // going on.
        if (App.isActiveModal())
            game.Tap(ControlNames.ModalCancel);
        game.Equal("main", screen.heroesSelected[0]);
        game.BuyOfferAndLeave();

        game.Equal(game.Stored.inventory.gold, screen.goldCounter.value);
        // Single fails unless the purchase added exactly one hero. Choosing it proves that its
        // tile has joined the list without the screen being opened again.
        game.Choose(screen, game.Stored.heroes.Keys.Except(owned).Single());
        game.Check(screen.PowerUpCost > 0);
        game.Tap(screen.mainIcon);
        // Taking out the main hero empties the selection, so the bought material no longer gives a
        // price.
        game.Equal((0, 0), (screen.nextSelection, screen.PowerUpCost));
    }

    /// <summary>
    /// For buttons that ask before they act. It returns once OK is tapped, so the caller has to
    /// wait for the result.
    /// </summary>
    static void Confirm(Driver game, string button)
    {
        game.Tap(button);
        game.Tap(ControlNames.ModalOk);
    }

    /// <summary>
    /// Expects the message and leaves the screen usable again. Pass isModal as false when the
    /// message has no dialog to close, as the tap on OK would then find no button.
    /// </summary>
    static void Refused(Driver game, string button, string message, bool isModal = true)
    {
        game.Tap(button);
        game.WaitForText(message);
        if (isModal)
            game.Tap(ControlNames.ModalOk);
    }
}
