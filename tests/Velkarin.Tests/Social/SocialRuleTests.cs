/*
 * Checks alliance and inbox rules, partly by calling static helpers and partly in a running game.
 * The window tests start a Driver, play to the hub and hand the clan's data to ClanManager before
 * AllianceManager opens, then read the state of the window. The season test moves the game's clock
 * forward in steps and checks the window after each.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Social;
using Velkarin.Playtest;

namespace Velkarin.Tests.Social;

public sealed class SocialRuleTests
{
    /// <summary>
    /// The levels take 1000, 1500, 2200 and 3300 points in turn, 8000 together. So 3000 points
    /// leave 3000 - 2500 = 500 in level 3, and 7999 leave 7999 - 4700 = 3299 in level 4. At the
    /// highest level the bar stays full at the last threshold, however many points there are.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 999, 1000)]
    [InlineData(1000, 2, 0, 1500)]
    [InlineData(3000, 3, 500, 2200)]
    [InlineData(7999, 4, 3299, 3300)]
    [InlineData(8000, 5, 3300, 3300)]
    [InlineData(99_999, 5, 3300, 3300)]
    public void PointsFillTheChestLevelsInTurn(int points, int level, int progress, int threshold) =>
        Assert.Equal(
            (level, progress, threshold),
            AllianceMainManager.ChestFor(
                points,
                new()
                {
                    basePoints = 1000,
                    levelPointsScale = 1.5f,
                    maxChestLevel = 5,
                }
            )
        );

    [Fact]
    public void TheCountdownOpensASeasonAndThenMovesOnToTheNext()
    {
        using var game = new Driver();
        game.PlayOnHub(Account.MidGame);
        var start = (int)(App.getTime().Now() / 1000) + 100;
        // Opens 100 seconds from now, runs half a day (43,200 seconds), then waits one day
        // (86,400). The next start is therefore 129,600 seconds after this one.
        var season = new ClanSeasonInfo
        {
            seasonID = start,
            days = .5f,
            wait = 1,
        };
        ClanManager.UpdateClanInfo(new() { teamName = "Sky Wardens", seasonInfo = season });
        AllianceManager.Open(["main"], null);
        var headquarters = game.WaitFor<AllianceMainManager>();

        (int Seconds, bool IsOpen, int Start)[] moments =
        [
            (0, false, start),
            (100, true, start),
            (43_200, false, start + 129_600),
        ];
        // The steps add up: the second moment is the opening itself, the third 43,200 seconds
        // later, when the season ends. The new start is read from the same season object, which
        // the game updates in place.
        foreach (var (seconds, isOpen, expectedStart) in moments)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            game.Wait(3);
            Assert.Equal(
                (isOpen, !isOpen, expectedStart),
                (headquarters.Started, headquarters.Candado.ActiveSelf, season.seasonID)
            );
        }
    }

    [Fact]
    public void AChestLevelBeyondTheLadderOpensItWithoutScrolling()
    {
        using var game = new Driver();
        game.PlayOnHub(Account.MidGame);
        // A single reward makes a ladder of one rung, which the level for 99,999 points lies
        // beyond.
        ClanManager.UpdateClanInfo(
            new()
            {
                teamName = "Sky Wardens",
                owner = new() { id = App.getSaveGame().getPlayerID() },
                members = [],
                extraData = new(3, "Sky Wardens") { points = 99_999, officers = [] },
                rewards = [new() { items = 1 }],
            }
        );
        AllianceManager.Open(["main"], null);
        var window = game.WaitFor<AllianceManager>();
        game.Tap(ControlNames.SeasonChests);
        game.Wait(1);
        Assert.True(window.chest.chestRewardsGO.IsActive);
        // With no rung to scroll to, the list must stay at its top.
        Assert.Equal(0, window.chest.chestsContent.Offset.Y);
    }

    [Fact]
    public void ChestPoolsAndChapterNamesReadAsPlayersExpect()
    {
        using var game = new Driver();
        game.Play(Account.PastTutorial);
        // The order expected on screen. Arrange gets it reversed with a second "vamp.red" added,
        // and must restore the order and show that hero once. Enumerable.Reverse leaves this array
        // itself untouched.
        RewardItem[] shown =
        [
            new(null, "hero", "zeno.blue", 1),
            new(null, "hero", "vamp.red", 1),
            new(null, "cube", "XPremium", 1),
            new(null, "token", "special", 5),
            new(null, "cube", "XBasic", 1),
            new(null, "currency", "gold", 9),
        ];
        Assert.Equal(shown, ChestRewardItem.Arrange([.. Enumerable.Reverse(shown), new(null, "hero", "vamp.red", 1)]));

        // The number after the underscore is the difficulty and the one after the dash the
        // chapter: "history_1-4" reads as chapter 4, hard. A key without a dash is translated
        // whole.
        Assert.Equal($"{App.T("history-4")} - {App.T("hard")}", InboxItemScript.ChapterName("history_1-4"));
        Assert.Equal(App.T("history_2"), InboxItemScript.ChapterName("history_2"));
    }
}
