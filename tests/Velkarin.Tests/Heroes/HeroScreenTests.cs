/*
 * Plays the hero screens through the driver of GameTest: rune sets and panels, the roster,
 * evolution, the album and the boost badge. Each test first starts the game on a prepared account,
 * since the screens read their definitions and the saved game through App. Panels are either shown
 * alone with game.Show or reached through the real screens, and game.Wait or game.Frames lets them
 * finish before their state is compared.
 */
using Velkarin.Content.Screens;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;
using Velkarin.Game.Player;
using Velkarin.Playtest;

namespace Velkarin.Tests.Heroes;

public sealed class HeroScreenTests : GameTest
{
    [Fact]
    public void OnlyCompleteSetsGiveTheirBonusInTheOrderWorn()
    {
        game.Play(Account.PastTutorial);
        (string Worn, string Lines)[] cases =
        [
            ("hp atk atk atk", "No complete set"),
            ("odd odd", "No complete set"),
            ("hp - hp hp", "<color=#00dd00>+ 12 % HP</color>"),
            (
                "ctr hp hp hp hp ctr",
                "<size=13><color=#00dd00>+ 10 % Crit. rate</color></size>\n<color=#00dd00>+ 24 % HP</color>"
            ),
        ];
        // A dash stands for an empty slot. Two hp runes make a set worth 12 %, so three still give
        // 12 and four give 24, while three atk are too few. The ctr line comes first because a ctr
        // rune is worn first, and the size of 13 wraps the first of two lines but not a single
        // one.
        foreach (var (worn, lines) in cases)
            Assert.Equal(
                "Set bonus\n" + lines,
                RuneSets.Describe(
                    [.. worn.Split(' ').Select(set => set == "-" ? null : new SavedRuneInfo(set, 0, 1))],
                    13
                )
            );
    }

    [Fact]
    public void ARunesPanelShowsItsOptionsAndKeepsTheRuneWhenEmptied()
    {
        game.Play(Account.PastTutorial);
        var panel = game.Show(() => RuneWidgets.RuneDetails().Object).Get<NanobotInfo>()!;
        var rune = new SavedRuneInfo
        {
            s = "ctd",
            t = 2,
            l = 3,
            o = ["atk_12.9", "ctr_4", "hp-p_8"],
        };
        panel.Init(rune);

        // Option lines without a value stay in the panel but inactive, hence the filter. Amounts
        // are cut to whole numbers, 12.9 to 12, and the percent sign depends on the kind of
        // option.
        Assert.Equal(
            ["+12", "+4 %", "+8 %"],
            panel.options.Where(line => line.Object.ActiveSelf).Select(line => line.value.Text)
        );
        Assert.Equal(("L3", Constants.RARE_RUNE), (panel.nanobotItem.level!.Text, panel.nanobotItem.level.Color));
        Assert.Equal("Bonus Set 4: Crit. damage +40 %", panel.setInfo.VisibleText);
        // Null empties nothing: the item keeps the very rune it was given before.
        panel.Init(null);
        Assert.Same(rune, panel.nanobotItem.runeInfo);
    }

    [Theory]
    [InlineData("mainHero", "chicken.green", "chicken.green", "info")]
    [InlineData("mainHero", "nobody", null, null)]
    [InlineData("rune", "nobody", "armordude.blue", "rune")]
    public void TheRosterOpensWhereItIsAskedTo(string mode, string wanted, string? selected, string? panel)
    {
        game.PlayOnHub(Account.MidGame);
        // When no hero has the wanted key, FirstOrDefault yields an empty pair whose Key is null,
        // so "h0" is asked for instead. The main mode then selects nothing, while the rune mode
        // falls back to a hero of its own choice.
        CharacterManager.Open([mode, game.Stored.heroes.FirstOrDefault(hero => hero.Value.key == wanted).Key ?? "h0"]);
        var roster = game.WaitFor<CharacterManager>();
        game.Wait(1);

        Assert.Equal((selected, panel), (roster.lastSelected?.key, roster.currentPanel));
        // The chosen tile has to be scrolled to where a tap can reach it; with none chosen the
        // first tile has to be.
        Assert.True(game.CanReach((roster.lastSelected ?? roster.mCharacterDictionary.Values.First()).Object));
    }

    /// <summary>
    /// Opened on the last of the most heroes an account can hold, the roster keeps its cover until that hero's tile
    /// stands and is chosen and every panel, those out of sight too, shows that hero, and lifts it within two seconds.
    /// </summary>
    [Fact]
    public void TheFullestRosterOpenedOnItsLastHeroLiftsItsCoverOnlyOnceThatHeroIsChosenAndInTime()
    {
        game.PlayOnHub(Account.Hoarder);
        var heroes = App.getSaveGame().getSavedHeroesInfo(false);
        var last = heroes.Keys.Last();
        // Makes sure that the account really is full, since the time limit below means little with
        // fewer heroes.
        Assert.Equal(App.getGameConfigData().heroSlots.maxSlots, heroes.Count);
        Assert.True(CharacterManager.Open(["mainHero", last]));

        var frames = 0;
        CharacterManager? roster = null;
        // A roster that does not exist yet fails the pattern as well, so the loop covers loading
        // and fading alike. The limit of four seconds ends it if the cover never lifts, and the
        // checks after it then fail.
        while (roster is not { alpha: <= 0 } && frames++ < 4 * Time.FramesPerSecond)
        {
            // Checked before each frame, while the roster is still missing or not fully uncovered.
            Assert.True(App.isScreenCovered, "the screen to stay covered until the roster shows");
            game.Frames();
            roster ??= App.getRunner() as CharacterManager;
        }

        Assert.Equal(last, roster?.lastSelected?.uid);
        Assert.Equal(
            [last, last, last, last],
            [roster!.InfoPanel.uid, roster.SkillsPanel.uid, roster.EvolvePanel.uid, roster.RunePanel.heroUID]
        );
        Assert.True(frames < 2 * Time.FramesPerSecond, $"uncovered after {frames} frames");
    }

    /// <summary>
    /// The answer to a purchase comes as the screen starts, before its strip is made from the saved game, which holds the
    /// bought hero by then.
    /// </summary>
    [Theory]
    [InlineData("Gym")]
    [InlineData("Characters")]
    public void AHeroBoughtAsAStripOpensGetsOneTile(string screen)
    {
        game.PlayOnHub(Account.MidGame, call => call.StockMarket("hero", "vamp.red"));
        Assert.True(screen == "Gym" ? GymManager.Open(null, null) : CharacterManager.Open(null));
        game.WaitUntil(() => App.getRunner() is GymManager or CharacterManager);
        // Proves that the screen stands but its strip does not, which is the moment the purchase
        // has to fall into.
        Assert.DoesNotContain(SceneObject.FindComponents<HeroSelectionItem>(), tile => tile.uid.Length > 0);

        App.getNetworkManager()
            .queryEvent(
                ServerEvents.MarketManager,
                new EventAttributes { [ProtocolFields.Uid] = "offer", [ProtocolFields.Command] = EventCommands.Buy },
                "offer",
                0
            );
        game.Frames();
        // The answer has to be there after one frame; a later one could arrive when the strip is
        // already made and would test another case.
        Assert.NotNull(game.Network.Sent(ServerEvents.MarketManager).Single().Answer);
        game.Wait(1);

        // The strip reads the saved game, which has the hero by now, and the answer announces the
        // same hero, so adding it from both would give two tiles.
        Assert.Single(BoughtTiles());
        Assert.Contains(game.Stored.heroes.Values, hero => hero.key == "vamp.red");

        static List<HeroSelectionItem> BoughtTiles() =>
            SceneObject.FindComponents<HeroSelectionItem>().FindAll(tile => tile.key == "vamp.red");
    }

    [Fact]
    public void CrystalsForAHeroWithoutLinesLeaveItUnready()
    {
        var roster = game.PlayInRoster(Account.MidGame);
        game.ChooseHero(roster, game.Stored.heroes.Values.First(hero => hero.evolve > 0).key);
        var panel = roster.EvolvePanel;
        // An evolved hero that has no material lines. Crystals for it find no line to fill, and an
        // empty list must not pass for a completed one.
        Assert.Empty(panel.mEvolveMaterialDictionary);
        panel.UpdateCrystals(new() { ["blue1"] = 3 });

        Assert.Equal((0, false), (panel.bar.Value, panel.UpdateEvolveButtonStatus()));
    }

    [Fact]
    public void AnEvolutionThatCannotBeShownGivesTheRosterBack()
    {
        var roster = game.PlayInRoster(Account.PastTutorial);
        game.Log.Tolerate("Hero not found");
        // The roster is hidden first, as for an evolution, so that the failed one has to bring its
        // interface back by itself.
        roster.EvolvePanel.ShowScene(false);
        roster.EvolvePanel.heroKey = "nobody.red";
        roster.EvolvePanel.ConfirmEvolveConfirmed();

        Assert.True(roster.CharacterUI.IsActive);
    }

    [Fact]
    public void AHeroOutsideTheAlbumsListStepsOnlyIntoIt()
    {
        game.PlayOnHub(Account.PastTutorial);
        game.Tap(ControlNames.Collection);
        var page = game.WaitFor<CollectionManager>().collectionDetailManager;
        var list = App.getHeroList().getHeroCollection(HeroSustance.blue);
        var outsider = App.getHeroList().getHeroCollection(HeroSustance.red)[0];
        // Shows a red hero with the blue list, so the hero has no place in the list and counts as
        // standing just before it: a step back does nothing, and a step forward leads to index 0,
        // not 1.
        CollectionDetailManager.Open(page, outsider, list);
        game.Wait(.5);

        Assert.Equal((false, true), (page.leftArrow.ActiveSelf, page.rightArrow.ActiveSelf));
        page.MoveTo(-1);
        game.Wait(.5);
        Assert.Same(outsider, page.hb);
        page.MoveTo(1);
        game.Wait(.5);
        Assert.Same(list[0], page.hb);
    }

    [Fact]
    public void TheBoostBadgeCountsDownAndThenCountsItsShowings()
    {
        game.PlayOnHub(
            Account.PastTutorial,
            call =>
                call.Player.xpBoost = new()
                {
                    ["fuse"] = new() { xpAmount = 50, tsInterval = [call.Now, call.Now + 26 * 3600] },
                }
        );
        var badge = game.Show(() => XPBoostBadges.XPBoostBadge(XPBoost.XPBoostType.FUSE).Object).Get<XPBoost>()!;
        game.Wait(1);
        // One second after a start with 26 hours left the timer has fallen below 26:00, and only
        // hours and minutes are compared because the seconds go on running. An amount of 50
        // percent reads as x1.5.
        Assert.Equal(("x1.5", "25:59"), (badge.boost.Text, badge.timer.Text[..5]));
        Assert.False(StoredSettings.Has(Constants.PLAYER_PREFS_SEEN_FUSE));

        game.Clock.Advance(TimeSpan.FromHours(26));
        game.Frames();
        Assert.False(badge.Active);
        // The query is lazy and each element counts one more showing, so it may be run through
        // only once, which ToList does. The count goes from 0 to 9 and starts over, so the
        // eleventh showing stores 0 again.
        var counts = Enumerable
            .Range(0, 12)
            .Select(_ =>
            {
                badge.UpdateInfo();
                return StoredSettings.GetInt(Constants.PLAYER_PREFS_SEEN_FUSE);
            });
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1], counts.ToList());
    }
}
