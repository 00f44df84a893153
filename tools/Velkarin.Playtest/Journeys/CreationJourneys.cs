/*
 * Creates heroes in each way the creation screen offers: the free cube, owned cubes, gems, tokens,
 * a watched video and special tokens. Each journey opens the screen with a prepared inventory,
 * taps one of the ways and compares the heroes revealed, or the refusal, with the server's heroes,
 * balances and count of requests. The prepared amounts are chosen so that one step succeeds and
 * the next falls just short, which makes the order of the taps part of each journey.
 */
namespace Velkarin.Playtest.Journeys;

static class CreationJourneys
{
    [Journey("creation")]
    static void TheFreeCubeComesOnceAndReturns(Driver game)
    {
        var screen = game.PlayOnCreation();
        var owned = game.Stored.heroes.Count;
        game.Tap(ControlNames.ClaimFreeButton);
        game.WaitUntil(() => screen.okButton.IsActive);
        game.Check(game.Sees(screen.heroCreated!.getHeroName()));
        game.Tap(ControlNames.Ok);
        // The timer takes the place of the free claim once it has been used, and it must run out
        // before the button comes back.
        game.WaitUntil(() => screen.tileFreeCube.timerGroup.IsActive);
        game.Equal(owned + 1, game.Stored.heroes.Count);

        game.Tap(ControlNames.Tokens);
        game.Escape();
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.WaitUntil(() => game.CanReach(ControlNames.ClaimFreeButton));
        game.BackToHub();
    }

    [Journey("creation")]
    static void CubesThenGemsPayForOneOrTen(Driver game)
    {
        // Eleven basic cubes pay for one and then ten, and the single premium cube pays for one.
        // After that gems pay: 1150 less 120 is 1030, less 100 is 930, less 900 is 30, the
        // balances listed below. The slots leave room for all the heroes.
        var screen = game.PlayOnCreation(call =>
            (call.Player.slots, call.Inventory.gems, call.Inventory.cubes["XBasic"], call.Inventory.cubes["XPremium"]) =
                (100, 1150, 11, 1)
        );
        (string Button, int Heroes, int Gems)[] creations =
        [
            (ControlNames.CubeCreate, 1, 1150),
            (ControlNames.CubeCreate10, 10, 1150),
            (ControlNames.CubeCreate10, 10, 1030),
            (ControlNames.PremiumCubeCreate, 1, 1030),
            (ControlNames.PremiumCubeCreate, 1, 930),
            ("SCube_Create10", 10, 30),
        ];
        foreach (var (button, heroes, gems) in creations)
        {
            // The server's new heroes are found as those whose keys were not there before, so this
            // has to be taken before the tap.
            var before = game.Stored.heroes.Keys.ToHashSet();
            game.Tap(button);
            var seen = game.SkipReveals(screen, heroes);
            // Both sides are sorted and not reduced to distinct names, so a hero drawn twice must
            // also be stored twice.
            game.Check(
                seen.Order()
                    .SequenceEqual(
                        game.Stored.heroes.Where(hero => !before.Contains(hero.Key))
                            .Select(hero => hero.Value.key)
                            .Order()
                    )
            );
            game.Equal(gems, game.Stored.inventory.gems);
        }

        foreach (
            var (button, refusal) in new[]
            {
                (ControlNames.CubeCreate, "rechargeXBasic"),
                (ControlNames.PremiumCubeCreate, "rechargeGems"),
            }
        )
        {
            game.Tap(button);
            game.WaitForText(App.T(refusal));
            game.Tap(ControlNames.ModalCancel);
        }
        // One request for each creation that was paid for; the two refusals must not have reached
        // the server.
        game.Equal(creations.Length, game.Network.Sent("claimHero").Count);
    }

    [Journey("creation")]
    static void TokensCreateTheirHeroOrAreSold(Driver game)
    {
        // Creating costs 3000 gold, so 2900 is just too little while the 30 tokens are enough, and
        // 12 zeta tokens are too few for a hero. Selling those 12 has to bring in the missing 100
        // gold.
        var screen = game.PlayOnCreation(call =>
            (call.Inventory.gold, call.Inventory.tokens["catdude_red"], call.Inventory.tokens["zeta_green"]) = (
                2900,
                30,
                12
            )
        );
        game.Tap(ControlNames.Tokens);
        game.Tap(ControlNames.HeroTile("catdude.red"));
        game.Tap(ControlNames.Create);
        game.WaitForText(App.T("rechargeGold"));
        game.Tap(ControlNames.ModalCancel);
        // Cancelling the refusal must return to the token view and not to the creation tiles
        // behind it.
        game.Check(screen.mainTopBar!.closeButton!.IsActive && !screen.tilesScroll.IsActive);

        game.Tap(ControlNames.ColourTab(HeroSustance.green));
        game.Tap(ControlNames.HeroTile("zeta.green"));
        game.Tap(ControlNames.Create);
        game.WaitForText(App.T("rechargeTokens"));
        game.Tap(ControlNames.ModalCancel);
        game.Tap(ControlNames.Sell);
        game.Tap(ControlNames.ModalOk);
        game.WaitForText(App.T("noTokens"));
        var gold = game.Stored.inventory.gold;
        game.Equal(2900 + 12 * App.getGameConfig().getData().tokens.getSellCoins(3), gold);

        game.Tap(ControlNames.ColourTab(HeroSustance.red));
        game.Tap(ControlNames.HeroTile("catdude.red"));
        game.Tap(ControlNames.Create);
        game.Equal("catdude.red", game.SkipReveals(screen, 1)[0]);
        // The gold after the sale less the price of 3000, and 30 tokens less the 30 spent. The
        // inventory writes catdude_red where the hero's key is catdude.red.
        game.Equal((gold - 3000, 0), (game.Stored.inventory.gold, game.Stored.inventory.tokens["catdude_red"]));
    }

    [Journey("creation")]
    static void MissingTokensAreBoughtInTheMarket(Driver game)
    {
        var screen = game.PlayOnCreation(call =>
        {
            // The 25 tokens owned and the 5 on offer make exactly the 30 that the hero needs, so
            // one purchase is enough.
            call.Inventory.tokens["catdude_red"] = 25;
            call.StockMarket("token", "catdude.red", 5);
        });
        game.Tap(ControlNames.Tokens);
        game.Tap(ControlNames.ColourTab(HeroSustance.red));
        game.Tap(ControlNames.HeroTile("catdude.red"));
        game.Tap(ControlNames.Create);
        game.AnswerModal("rechargeTokens");
        game.BuyOfferAndLeave();
        game.WaitForText("30 / 30");
        game.Tap(ControlNames.Create);
        game.Equal("catdude.red", game.SkipReveals(screen, 1)[0]);
    }

    [Journey("creation")]
    static void OnlyAVideoWatchedToTheEndGivesAHero(Driver game)
    {
        var screen = game.PlayOnCreation();
        var ads = new ScriptedAds { Result = AdResult.Skipped };
        game.Provide<IAdService>(ads);
        App.adStatus = "all";
        game.Tap(ControlNames.ClaimFreeButton);
        game.AnswerModal("videoNotAvailable");
        // A skipped video must be turned down by the game itself, before any claim is sent.
        game.Equal(0, game.Network.Sent("claimHero").Count);

        // The game already holds this service, so changing its result is enough to let the next
        // video count as watched.
        ads.Result = AdResult.Finished;
        game.Tap(ControlNames.ClaimFreeButton);
        game.SkipReveals(screen, 1);
    }

    [Journey("creation")]
    static void SpecialTokensCreateAnOfferedHeroAfterARefusal(Driver game)
    {
        var screen = game.PlayOnCreation();
        game.Edit(call => call.Inventory.tokens["special"] = 0);
        game.Tap(ControlNames.SpecialTokens);
        game.Tap(ControlNames.Create);
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => game.CanReach(ControlNames.BackButton));

        game.Edit(call => call.Inventory.tokens["special"] = 50);
        game.Tap(ControlNames.SpecialTokens);
        // Read before creating, so the hero is compared with the offer that the player chose from.
        var offered = game.WaitFor<SpecialTokensManager>().specialTokensCreation!.heroes;
        game.Tap(ControlNames.Create);
        var created = game.SkipReveals(screen, 1)[0];
        game.Check(offered.Exists(hero => hero.sub == created));

        game.Tap(ControlNames.SpecialTokens);
        game.Tap(ControlNames.Create);
        game.WaitForText(App.T("rechargeSpecialTokens"));
        // The special tokens are opened three times, and the offer may be requested from the
        // server only once in all.
        game.Equal(1, game.Network.Sent("getSpecialCreations").Count);
    }

    [Journey("creation")]
    static void FullSlotsOfferMoreOrSendTheHeroToTheInbox(Driver game)
    {
        // One free slot is too few for ten heroes, so the game must offer more slots without
        // sending a claim. With 20 heroes this makes 21 slots.
        game.PlayOnCreation(call => call.Player.slots = call.Player.heroes.Count + 1);
        game.Tap(ControlNames.CubeCreate10);
        game.WaitFor<ExpandSlotsDialog>();
        game.Escape();
        game.WaitGone<ExpandSlotsDialog>();
        game.Equal(0, game.Network.Sent("claimHero").Count);

        // Now no slot is free. A single creation still goes through, but its hero lands in the
        // inbox.
        game.Edit(call => call.Player.slots--);
        game.Tap(ControlNames.CubeCreate);
        game.WaitForText(App.T("heroSendInbox"));
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => game.CanReach(ControlNames.CubeCreate));
    }
}
