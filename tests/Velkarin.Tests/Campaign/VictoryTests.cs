/*
 * Tests what follows a battle: the victory window with its buttons and chapter strip, the hero
 * cards that gain experience, and the reward chest. The constructor runs before each test and puts
 * a mid-game account on the hub. NewWindow builds a window straight from its prefab, so the tests
 * can set up a result without fighting for it. The table-driven tests take a new window or card
 * per case, which keeps one case from colouring the next.
 */
using Velkarin.Game;
using Velkarin.Game.Campaign;
using Velkarin.Game.Economy;
using Velkarin.Game.Player;
using Velkarin.Playtest;

namespace Velkarin.Tests.Campaign;

public sealed class VictoryTests : GameTest
{
    public VictoryTests() => game.PlayOnHub(Account.MidGame);

    /// <summary>
    /// Zero stars stand for a defeat, which never offers Forward. A won "history-0-6" lacks it as
    /// well, being the last of the chapter's seven missions. The names are compared in the order of
    /// the buttons on screen.
    /// </summary>
    [Fact]
    public void TheButtonsSuitTheLevelAndTheOutcome()
    {
        (string Key, int Stars, string Buttons)[] cases =
        [
            ("history-0-1", 3, "Home Map Replay Forward"),
            ("history-0-6", 3, "Home Map Replay"),
            ("history-0-1", 0, "Home Map Replay"),
            ("tower-3", 1, "Home Forward"),
            ("tower-3", 0, "Home Replay"),
            ("event-x-0", 2, "Home"),
            ("event-x-0", 0, "Home Replay"),
        ];
        foreach (var (key, stars, buttons) in cases)
        {
            var window = NewWindow();
            window.Open(new ServerRewards { rewards = [new(null, "missionStars", key, stars)] }, key);
            Assert.Equal(
                buttons,
                string.Join(
                    ' ',
                    window.buttons.Children.Where(button => button.ActiveSelf).Select(button => button.Name)
                )
            );
            window.Object.DestroyNow();
        }
    }

    /// <summary>
    /// With a mark of 0 the strip counts missions that have stars; with 1 it counts stars out of
    /// 21. Six missions at 3 and one at 1 make 19; replaying mission 0 leaves that, while 3 stars
    /// on mission 6 replace the 1 and give 21. At a mark of 3 there is nothing left to show.
    /// </summary>
    [Fact]
    public void OnlyBetteringAMissionIsChapterProgress()
    {
        (int Mark, int[] Saved, int Mission, int Won, string? Caption, bool Notice)[] cases =
        [
            (0, [3, 3, 3, 3, 0, 0, 0], 4, 2, "5 / 7", false),
            (0, [3, 3, 3, 3, 3, 3, 0], 0, 3, "6 / 7", false),
            (0, [3, 3, 3, 3, 3, 3, 0], 6, 1, "7 / 7", true),
            (1, [3, 3, 3, 3, 3, 3, 1], 0, 3, "19 / 21", false),
            (1, [3, 3, 3, 3, 3, 3, 1], 6, 3, "21 / 21", true),
            (3, [3, 3, 3, 3, 3, 3, 3], 6, 3, null, false),
        ];
        foreach (var (mark, saved, mission, won, caption, notice) in cases)
        {
            // The mark and the saved stars are written over for each case, and before the strip is
            // asked, since it reads them from the save.
            App.getSaveGame().getChapterInfo("history", 0)!.stars = mark;
            foreach (var (index, stars) in saved.Index())
                App.getSaveGame().getMission("history", 0, index)!.stars = stars;
            var strip = NewWindow().chapterProgressReward!;

            Assert.Equal(caption is not null, strip.UpdateInfo(new($"history-0-{mission}"), won));
            Assert.Equal((caption ?? "", notice), (strip.caption.VisibleText, strip.inboxNotice!.ActiveSelf));
        }
    }

    /// <summary>
    /// Exactly the experience needed leaves the card at level 1 with 99 %, and one point past the
    /// needs of levels 1 and 2 reaches level 3. The huge amount must stop at level 15.
    /// </summary>
    [Fact]
    public void ACardLevelsUpOnlyPastTheNeedAndStopsAtTheTop()
    {
        int Need(int level) => App.getGameConfigData().leveling.getInfo(1, level, 0).nextXP;
        (int Added, string Level, string Progress)[] cases =
        [
            (Need(1), "Level 1", "99 %"),
            (Need(1) + Need(2) + 1, "Level 3", "0 %"),
            (5_000_000, "Level 15", "MAX"),
        ];
        foreach (var (added, level, progress) in cases)
        {
            var card = NewWindow().heroTemplate.Object.Copy().Get<HeroTemplate>()!;
            card.Object.SetActive(true);
            card.Setup(1, 1, 0, added, 0, false);
            // The card fills over time, so its texts are read only after the count has had time to
            // finish.
            game.Wait(3);
            Assert.Equal(
                (level, progress, level != "Level 1"),
                (card.LevelText.Text, card.LevelInfo.Text, card.levelUpFX.ActiveSelf)
            );
        }
    }

    /// <summary>
    /// Of the five rewards only the gold stack and the 5 gems are announced, in that order. Hero
    /// experience, an amount of zero and an unknown type are passed over.
    /// </summary>
    [Fact]
    public void AChestWaitsForATouchAndShowsOnlyRealRewards()
    {
        var parent = new SceneObject();
        Chest3DManager.Open(
            parent,
            [
                new(null, "xp", "heroes", 9),
                new(null, "currency", "gems", 0),
                new(null, "stack", "goldStack", 1200),
                new(null, "odd", "thing", 1),
                new(null, "currency", "gems", 5),
            ],
            1,
            "common"
        );
        game.Wait(5);
        Assert.Null(TooltipReward.Find());

        game.HoldAt(Screen.Size / 2, .1);
        foreach (var header in new[] { "1,200 GOLD", "GEMS  <color=white>X 5</color>" })
        {
            game.WaitUntil(() => TooltipReward.Find()?.Get<TooltipReward>()!.header.Text == header);
            // While one reward's tooltip is showing, a second cannot be opened, and Open answers
            // with null.
            Assert.Null(TooltipReward.Open(new(null, "currency", "gold", 1), false, 1));
            game.Tap(ControlNames.OkButton);
        }
        game.WaitUntil(() => !parent.ActiveSelf);
    }

    /// <summary>
    /// An unknown type and two types with path parts must all end the same way: the expected
    /// message in the log and nothing added below the parent.
    /// </summary>
    [Fact]
    public void AChestTypeCannotNameAPath()
    {
        game.Log.Tolerate("Not Found Chest MODEL");
        var parent = new SceneObject();
        foreach (var type in new[] { "none", "x/../C3D_common", "..\\RewardCanvas" })
            Chest3DManager.Open(parent, [], 1, type);
        Assert.Empty(parent.Children);
    }

    static VictoryWindow NewWindow() =>
        Resources.Require<Template>("UI/Prefabs/VictoryCanvas").Instantiate().Get<VictoryWindow>()!;
}
