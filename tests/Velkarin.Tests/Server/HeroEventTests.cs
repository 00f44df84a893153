/*
 * Sends hero, crystal, gym and rune events to the server for a mid-game account and checks what is
 * refused and what an accepted event changes. Send gives the result of an accepted event, Refused
 * the error key of a rejected one, and Stored the account as the server keeps it. Edit puts the
 * account straight into the state that a test needs. The test framework builds a new instance, and
 * so a new player, for each test.
 */
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class HeroEventTests : IDisposable
{
    readonly TestPlayer player = new(PreparedAccounts.MidGame);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Events name a hero by uid, which is the dictionary key, and not by its kind. First throws if
    /// the account owns no such hero, so the tests depend on what MidGame holds.
    /// </summary>
    string Uid(string key) => player.Stored.heroes.First(hero => hero.Value.key == key).Key;

    [Fact]
    public void WhatTheRulesForbidIsRefused()
    {
        var rune = player.Stored.runes.Keys.First();
        (string Key, object Attributes, string Error)[] cases =
        [
            ("heroWiseUp", new { uid = Uid("valkiria.light") }, "evolveDone"),
            ("heroWiseUp", new { uid = Uid("perro1.red") }, "evolveImpossible"),
            ("combineCrystal", new { target = "dark1" }, Refusal.Invalid),
            ("combineCrystal", new { target = "pink2" }, "noEnoughCrystals"),
            ("expandHeroSlots", new { currency = "honor" }, Refusal.Invalid),
            ("heroTraining", new { heroUID = Uid("cabrito.green"), train = 1 }, "gymMaxLvl"),
            ("heroTraining", new { heroUID = Uid("thor.blue"), train = 2 }, Refusal.Invalid),
            ("heroTraining", new { heroUID = 0, train = 3 }, Refusal.Invalid),
            (
                "RuneManager",
                new
                {
                    command = "equip",
                    runeUID = rune,
                    heroUID = Uid("perro1.red"),
                },
                "runesDisabled"
            ),
            (
                "RuneManager",
                new
                {
                    command = "unequip",
                    runeUID = rune,
                    heroUID = Uid("valkiria.light"),
                },
                "runeNotOwned"
            ),
            ("RuneManager", new { command = "sell", runeUID = "r0" }, "runeNotOwned"),
        ];
        // The cases run in turn on one account, so they also count on a refusal leaving it
        // unchanged for the next.
        Assert.All(cases, refused => Assert.Equal(refused.Error, player.Refused(refused.Key, refused.Attributes)));
    }

    [Fact]
    public void ALockSentAgainAfterALaterOneGetsTheHeroAsItIsNow()
    {
        var uid = Uid("thor.blue");
        var first = new { uid, eventID = "NR1" };
        Assert.Equal(1, player.Send("lockHero", first).heroes![uid].locked);
        Assert.Equal(0, player.Send("lockHero", new { uid, eventID = "NR2" }).heroes![uid].locked);

        // The lock toggles: NR1 gave 1 and NR2 gave 0. Applying NR1 anew, or repeating its old
        // answer, would both show 1, so 0 proves that neither happens.
        var again = player.Send("lockHero", first);
        Assert.Equal((0, 0), (again.heroes![uid].locked, player.Stored.heroes[uid].locked));
    }

    [Fact]
    public void TrainingNeedsAFreeTreadmillAndKeepsWhatWasEarned()
    {
        var heroUID = Uid("thor.blue");
        player.Send("heroTraining", new { heroUID, train = 1 });
        // The second trainee takes the last treadmill, which is why a third hero is told gymFull.
        player.Send("heroTraining", new { heroUID = Uid("bowman.dark"), train = 1 });
        Assert.Equal("gymFull", player.Refused("heroTraining", new { heroUID = Uid("catdude.green"), train = 1 }));

        player.Clock.Advance(TimeSpan.FromSeconds(365));
        Assert.Equal("gymNotReady", player.Refused("heroTraining", new { heroUID, train = 2 }));
        // After 365 seconds train = 2 is still too early, but train = 0 ends the training and
        // keeps the progress so far: level 7 with 30 xp, and -1 for no training.
        var rested = player.Send("heroTraining", new { heroUID, train = 0 }).heroes![heroUID];
        Assert.Equal((7, 30, -1), (rested.level, rested.xp, rested.training));
    }

    [Fact]
    public void ARuneThatWaitsInTheInboxIsSoldOnce()
    {
        var runeUID = "";
        // The rune exists only as an inbox entry, and the uid of that entry stands in for a rune's
        // uid in the sale.
        player.Edit(call => runeUID = call.Post(Rewards.Rune(call.NewRune(tier: 2)), "inboxNoRuneSlot").uid);
        var gold = player.Stored.inventory.gold;

        Assert.Equal(gold + 600, player.Send("RuneManager", new { command = "sell", runeUID }).syncDB!.gold);
        // The first sale used up the entry, so the same uid no longer leads to a rune and cannot
        // be paid twice.
        Assert.Equal("runeNotOwned", player.Refused("RuneManager", new { command = "sell", runeUID }));
    }

    [Fact]
    public void AFailedUpgradeCostsItsPriceAndLeavesTheRune()
    {
        var runeUID = player.Stored.runes.Keys.First();
        // A set, so that 40 rounds shrink to the distinct outcomes. Exactly two must remain, which
        // also means that both success and failure have to come up.
        var outcomes = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            // Puts level, first stat and gold back before each round, so that outcomes can be
            // compared. Either way the price is 5000 - 2800 = 2200 gold.
            player.Edit(call =>
                (call.Player.runes[runeUID].l, call.Player.runes[runeUID].o[0], call.Inventory.gold) = (
                    11,
                    "atk_50",
                    5000
                )
            );
            var line = player
                .Send(
                    "RuneManager",
                    new
                    {
                        command = "upgrade",
                        runeUID,
                        heroUID = "",
                    }
                )
                .rewards!.Single();
            outcomes.Add(
                $"{line.sub} {line.runeInfo?.l} {player.Stored.runes[runeUID].o[0]} {player.Stored.inventory.gold}"
            );
        }
        // A failure carries no level, which leaves two spaces in its line. In ordinal order a
        // space comes before an underscore, so the success is listed first.
        Assert.Equal(["upgrade 12 atk_60 2800", "upgrade_failed  atk_50 2800"], outcomes.Order(StringComparer.Ordinal));
    }
}
