/*
 * Follows runes through equipping, battle, sale, upgrade and purchase. OpenRunes grants two runes
 * of one set, chooses a hero and opens the rune screen, and the journeys then drive the
 * runeManager of the roster it returns. Listed runes are found by uid in mNanoDictionary: an
 * equipped rune leaves it and returns when unequipped. Results are read from the screen, the
 * stored account and the number of RuneManager requests.
 */
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Game.Player;
using Velkarin.Server;

namespace Velkarin.Playtest.Journeys;

static class RuneJourneys
{
    [Journey("runes")]
    static void CompletesASetThatCountsInBattle(Driver game)
    {
        const float PlayerBonus = 10;
        // Both runes get both options, so together they add 100 HP and twice 5 % attack. With no
        // gold in the account, equipping has to be free.
        var roster = OpenRunes(game, gold: 0, out var uid, call => call.Player.PBL = PlayerBonus, "hp_50", "atk-p_5");
        var runes = roster.runeManager;
        foreach (var rune in (string[])["first", "second"])
        {
            // Checked before both equips, so a single worn rune must not count as a set.
            game.Check(game.Sees(App.T("runeNoneEffect")));
            game.Tap(runes.mNanoDictionary[rune]);
            game.Tap(ControlNames.Equip);
            game.WaitForText(App.T("noRunes"));
            game.Tap(ControlNames.Filter);
        }
        game.Check(game.Sees("+ 12 % HP"));
        game.Shot("set");

        game.Tap(ControlNames.BackButton);
        game.Tap(ControlNames.InfoButton);
        var health = Shown(roster.InfoPanel.hp);
        var attack = Shown(roster.InfoPanel.dmg);
        // A base of 1000 HP gives 100 + 120 = 220. The attack share is rounded down per rune
        // before doubling: a base of 190 gives 9 twice, so 18 and not 19.
        game.Equal((100 + health[0] * 12 / 100, 2 * (attack[0] * 5 / 100)), (health[1], attack[1]));

        // In battle the player's level raises the attack before the runes add theirs, and the rule then doubles both.
        game.BackToHub();
        var level = game.Muster("history-0-0", "thor.blue");
        level.specialFeatures = new() { type = SpecialFeaturesType.heroesPowerUp, list = ["thor"] };
        game.EnterBattle(level);
        // Matching the uid makes sure that the hero who wears the runes is the one measured.
        var fighter = game.WaitFor(() => SceneObject.FindComponents<ActorInstance>().Find(actor => actor.UID == uid));
        // With an attack of 200 + 20 and the bonus of 10, this is 220 + 20 = 240, which the rule
        // doubles to 480. Health is doubled and then rounded down to a multiple of 5: a sum of
        // 1221 gives 2442 and so 2440.
        var raised = MathF.Floor((PlayerBonus + 100) * attack[0] * .01f) + attack[1];
        game.Equal(
            (MathF.Floor(2 * health.Sum() / 5f) * 5, MathF.Floor(2 * raised)),
            (fighter.stats.maxHP, fighter.stats.attack)
        );

        // Splits a line such as "1000+220" into the base value and what the runes add. A line
        // without a plus would give one number, and the reads of index 1 would fail.
        static int[] Shown(Label line) => [.. line.VisibleText.Split('+').Select(int.Parse)];
    }

    [Journey("runes")]
    static void UnequipsAndSellsOnlyForThePrice(Driver game)
    {
        var runes = OpenRunes(game, gold: 0, out var uid).runeManager;
        game.Tap(runes.mNanoDictionary["first"]);
        game.Tap(ControlNames.Equip);
        game.Tap(ControlNames.Unequip);
        game.AnswerModal("runesUnEquip");
        game.AnswerModal("rechargeGold", ControlNames.ModalCancel);
        game.Tap(ControlNames.Upgrade);
        game.Tap(ControlNames.UpgradeButton);
        game.AnswerModal("rechargeGold", ControlNames.ModalCancel);
        // The one request is the equip; the unequip and the upgrade both stopped at the gold
        // prompt.
        game.Equal(1, game.Network.Sent("RuneManager").Count);

        game.Tap(ControlNames.BackButton);
        game.Tap(ControlNames.Filter);
        game.Tap(runes.mNanoDictionary["second"]);
        game.Tap(ControlNames.Sell);
        game.AnswerModal("runesSell");
        game.WaitUntil(() => !runes.mNanoDictionary.ContainsKey("second"));
        // The account began with no gold, so the balance is exactly the sale price.
        game.Equal(600, game.Stored.inventory.gold);

        game.Tap(ControlNames.RuneSlotTopRight);
        game.Tap(ControlNames.Unequip);
        game.AnswerModal("runesUnEquip");
        game.WaitUntil(() => runes.mNanoDictionary.ContainsKey("first"));
        // Unequipping took 500 of the 600 gold, and the hero's first rune slot is empty again.
        game.Equal((100, null), (game.Stored.inventory.gold, game.Stored.heroes[uid].runes![0]));
    }

    [Journey("runes")]
    static void UpgradesOnceAndInSeries(Driver game)
    {
        var runes = OpenRunes(game, gold: 900_000, out _).runeManager;
        var panel = runes.runeUpgrade;
        game.Tap(runes.mNanoDictionary["first"]);
        game.Tap(ControlNames.Upgrade);
        game.Equal(1, Attempts());
        // A single attempt costs 100 of the 900,000 gold and raises the level from 1 to 2.
        game.Equal(("Level 2", 899_900), (panel.currentLvlText.Text, game.Stored.inventory.gold));

        game.Tap(ControlNames.TenTries);
        // Ten failures are lined up, one for each try, so that the series runs to its end without
        // depending on the odds.
        for (var i = 0; i < 10; i++)
            game.Network.Answer(
                "RuneManager",
                """{"scriptData":{"result":{"data":{"rewards":[{"key":"rune","sub":"upgrade_failed"}]}}}}"""
            );
        game.Equal(10, Attempts());
        game.Equal(("Level 2", 10), (panel.currentLvlText.Text, panel.Tries));

        // A series ends at its first success, and the server's own odds decide when that comes.
        while (!panel.MaxLevel)
        {
            // The level has to be read before Attempts runs, because the gain is measured against
            // it. A gain of 1 after four requests passes, as does 0 after ten; 0 after four does
            // not.
            var level = game.Stored.runes["first"].l;
            var attempts = Attempts();
            var gained = game.Stored.runes["first"].l - level;
            game.Check(gained == 1 || gained == 0 && attempts == 10, "one level, or ten failures");
        }
        // The rune was granted with a single entry here and must hold four at the top level.
        game.Equal(4, game.Stored.runes["first"].o.Length);
        game.Shot("top-level");
        game.Escape();
        game.Tap(ControlNames.Upgrade);
        game.AnswerModal("runeMaxLvlUpgrade");

        // Runs one tap of the upgrade button to its end and returns how many requests it sent,
        // from the difference in the count before and after. That is 1 for a single upgrade and up
        // to 10 for a series.
        int Attempts()
        {
            var before = game.Network.Sent("RuneManager").Count;
            game.Tap(ControlNames.UpgradeButton);
            game.Wait(.5);
            // Escape is pressed in the middle of the attempt on purpose: the panel has to ignore
            // it, as the check below confirms.
            game.Escape();
            game.WaitUntil(() => !panel.upgradeInProgress, 60);
            game.Check(panel.IsRunning, "the panel to stay open during an attempt");
            return game.Network.Sent("RuneManager").Count - before;
        }
    }

    [Journey("runes")]
    static void ARefusedUpgradeFreesThePanel(Driver game)
    {
        var runes = OpenRunes(game, gold: 100, out _).runeManager;
        game.Tap(runes.mNanoDictionary["first"]);
        game.Tap(ControlNames.Upgrade);
        game.Network.Answer("RuneManager", """{"scriptData":{"result":{"errorKey":"runeNotOwned"}}}""");
        game.Tap(ControlNames.UpgradeButton);
        game.AnswerModal("runeNotOwned");
        // The way back works only if the refusal has released the panel, so reaching the rune list
        // is the proof.
        game.Tap(ControlNames.BackButton);
        game.Check(runes.runePanel.IsActive);
    }

    [Journey("runes")]
    static void ARuneFromTheMarketJoinsTheList(Driver game)
    {
        var runes = OpenRunes(game, gold: 1, out _, call => call.StockMarket("rune", "atk")).runeManager;
        game.Tap(runes.goldCounter.Object.GetInChildren<ButtonEx>()!);
        game.BuyOfferAndLeave();
        // Two granted runes and the bought one make three, and the price took the only gold there
        // was.
        game.Equal(("3", 3, 0), (runes.currentNanobots.Text, runes.mNanoDictionary.Count, runes.goldCounter.value));
        game.Tap(runes.mNanoDictionary.Values.First());
        game.Tap(ControlNames.Equip);
        // Equipping takes the rune out of the list, so three become two.
        game.WaitUntil(() => runes.mNanoDictionary.Count == 2);
    }

    /// <summary>The inventory holds two runes of the health set, for the first two slots, with these options or 50 HP.</summary>
    static CharacterManager OpenRunes(
        Driver game,
        int gold,
        out string heroUid,
        Action<Call>? change = null,
        params string[] options
    )
    {
        // Gold and runes are set before the roster opens. The caller's change runs last in the
        // setup and can override them, but the hero's uid is known only after the hero has been
        // chosen.
        var roster = game.PlayInRoster(
            Account.PastTutorial,
            call =>
            {
                call.Inventory.gold = gold;
                string[] worn = options is [] ? ["hp_50"] : options;
                call.Grant([Rune("first", position: 0, tier: 1, worn), Rune("second", position: 1, tier: 2, worn)]);
                change?.Invoke(call);
            }
        );
        heroUid = game.ChooseHero(roster, "thor.blue");
        game.Tap(ControlNames.RuneButton);
        game.Tap(ControlNames.RuneHero);
        return roster;
    }

    /// <summary>
    /// Wraps a rune in a reward so that Grant can hand it out. The position counts from 0, which is
    /// why the first rune turns up at index 0 of the hero's runes.
    /// </summary>
    static Game.Definitions.RewardItem Rune(string uid, int position, int tier, string[] options) =>
        Rewards.Rune(
            new SavedRuneInfo
            {
                uid = uid,
                s = "hp",
                p = position,
                t = tier,
                l = 1,
                o = options,
            }
        );
}
