using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class HeroEventTests : IDisposable
{
    readonly TestPlayer player = new(PreparedAccounts.MidGame);

    public void Dispose() => player.Dispose();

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
        Assert.All(cases, refused => Assert.Equal(refused.Error, player.Refused(refused.Key, refused.Attributes)));
    }

    /// <summary>The first answer was lost, and the hero was switched again, then used up, before it was sent again.</summary>
    [Fact]
    public void ARepeatedEventGetsItsHeroesAsTheyAreNow()
    {
        using var owner = new TestPlayer(call =>
        {
            call.Own("main", "thor.blue");
            call.Own("spare", "pork.dark");
        });
        var firstLock = new { uid = "spare", eventID = "NR1" };
        owner.Send("lockHero", firstLock);
        owner.Send("lockHero", new { uid = "spare", eventID = "NR2" });
        Assert.Equal(0, owner.Send("lockHero", firstLock).heroes!["spare"].locked);

        owner.Send("heroBoostXP", new { heroUID = "main", materials = """["spare"]""" });
        Assert.DoesNotContain("spare", owner.Send("lockHero", firstLock).heroes!.Keys);
    }

    [Fact]
    public void TrainingNeedsAFreeTreadmillAndKeepsWhatWasEarned()
    {
        var heroUID = Uid("thor.blue");
        player.Send("heroTraining", new { heroUID, train = 1 });
        player.Send("heroTraining", new { heroUID = Uid("bowman.dark"), train = 1 });
        Assert.Equal("gymFull", player.Refused("heroTraining", new { heroUID = Uid("catdude.green"), train = 1 }));

        player.Clock.Advance(TimeSpan.FromSeconds(365));
        Assert.Equal("gymNotReady", player.Refused("heroTraining", new { heroUID, train = 2 }));
        var rested = player.Send("heroTraining", new { heroUID, train = 0 }).heroes![heroUID];
        Assert.Equal((7, 30, -1), (rested.level, rested.xp, rested.training));
    }

    [Fact]
    public void ARuneThatWaitsInTheInboxIsSoldOnce()
    {
        var runeUID = "";
        player.Edit(call => runeUID = call.Post(Rewards.Rune(call.NewRune(tier: 2)), "inboxNoRuneSlot").uid);
        var gold = player.Stored.inventory.gold;

        Assert.Equal(gold + 600, player.Send("RuneManager", new { command = "sell", runeUID }).syncDB!.gold);
        Assert.Equal("runeNotOwned", player.Refused("RuneManager", new { command = "sell", runeUID }));
    }

    [Fact]
    public void AFailedUpgradeCostsItsPriceAndLeavesTheRune()
    {
        var runeUID = player.Stored.runes.Keys.First();
        var outcomes = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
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
        Assert.Equal(["upgrade 12 atk_60 2800", "upgrade_failed  atk_50 2800"], outcomes.Order(StringComparer.Ordinal));
    }
}
