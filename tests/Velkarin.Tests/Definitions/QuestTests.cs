/*
 * Follows quest progress from game events to percentages, completion, daily resets and storage.
 * Events enter through Log.OnEvent, and results are read back by quest uid. The uids are made from
 * the entries in Sample.QuestsJson, with q0 for daily quests, q1 for quests and q2 for
 * achievements. Player level and campaign stars come from the sample save.
 */
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Tests.Definitions;

public class QuestTests : ClientTest
{
    const string Daily = "q0_mission_2";

    /// <summary>
    /// Asked for on each use and not stored, because a case may load the quests again halfway
    /// through.
    /// </summary>
    static Quests Log => App.getQuests();

    /// <summary>
    /// One event can move a general quest and a narrower one together. The last two rows expect
    /// nothing to move although the sample lists achievements with that key and sub.
    /// </summary>
    [Theory]
    [InlineData("mission", "history_1-2-4", null, "mission_100 mission_history_1_100")]
    [InlineData("mission", "cosmus-1-0", null, "mission_100 islandZ_cosmus-1_100")]
    [InlineData("mission", "online", null, "")]
    [InlineData("defeat", "thor.blue", null, "defeat_enemy_100")]
    [InlineData("specialMission", "arena", "win", "specialMission_arena_100 specialMission_arena_100_win")]
    [InlineData("specialMission", "arena", null, "specialMission_arena_100")]
    [InlineData("rune", "enhance", "max", "")]
    [InlineData("levelup", "rune", null, "")]
    public void AnEventCountsOnceForEachQuestItConcerns(string key, string sub, string? extra, string counted)
    {
        Log.OnEvent(key, sub, 1, extra is null ? null : [extra]);
        var moved = Log.GetAchievementsList().Where(quest => Percent(quest.uid) > 0).ToList();
        // Cutting three characters removes the q2_ prefix. The achievements concerned need 100, so
        // a single event must show as exactly 1 percent.
        Assert.Equal(counted, string.Join(' ', moved.Select(quest => quest.uid[3..])));
        Assert.All(moved, quest => Assert.Equal(1, Percent(quest.uid)));
    }

    [Fact]
    public void ACollectorFollowsTheAmountUntilItCompletes()
    {
        // The amount replaces the earlier one: 800 and then 500 of 1000 give 80 and then 50. Once
        // 2500 has completed the quest at 250, a drop to 10 no longer counts.
        foreach (var (gold, percent) in new[] { (800, 80), (500, 50), (2500, 250), (10, 250) })
        {
            Log.OnEvent("collect", "gold", gold);
            Assert.Equal(percent, Percent("q2_collect_gold_1000"));
        }
    }

    [Fact]
    public void DailyQuestsCountOnlyWhenOpenAndCompleteAgainAfterAReset()
    {
        // The sample config opens daily quests at level 3, so wins at level 2 do not count towards
        // them.
        Me.levelInfo.level = 2;
        Win(2);
        Assert.False(Log.isCompleted(Daily));

        Me.levelInfo.level = 3;
        Win(2);
        Assert.True(Log.isCompleted("q0_daily"), "the arena quest is hidden, so one quest is all of them");
        Assert.True(Log.getBadgeStatus());

        Log.ResetDailyProgress();
        // The reset clears the daily quest alone. The achievement keeps all four wins, including
        // the two made at level 2.
        Assert.Equal((0, 4), (Percent(Daily), Percent("q2_mission_100")));
        Win(3);
        // Three wins against a quantity of 2 show 100 and not 150, and the completion before the
        // reset still counts, which makes two.
        Assert.Equal((100, 2), (Percent(Daily), Log.GetCompletedCount(Daily)));
    }

    [Fact]
    public void ProgressSurvivesAReloadButNotAnotherAccountOrADamagedFile()
    {
        Win(1);
        Log.SaveProgress();
        // Loading the definitions again means that the 50 percent, one win of two, has to come
        // from the saved progress.
        App.loadQuests(Sample.QuestsJson);
        LogIn();
        Assert.Equal(50, Percent(Daily));
        LogIn(data => data._id = "p2");
        Assert.Equal(0, Percent(Daily));

        Client.Data.WriteText(App.EncodeBase64("questProgress.json"), "%%%");
        // Unreadable progress must not make the definitions fail: the load still succeeds and
        // progress starts from zero.
        Assert.True(App.loadQuests(Sample.QuestsJson));
        Assert.Equal(0, Percent(Daily));
    }

    /// <summary>
    /// The save has 3 stars and 1 star in a chapter of two missions. Both are won, giving 100; for
    /// the 3Stars quest, 4 of 6 stars give 66, rounded down.
    /// </summary>
    [Fact]
    public void ChapterQuestsShowTheChaptersProgress() =>
        Assert.Equal([100, 66], Log.GetQuestsList().Take(2).Select(Log.GetProgressPercentage));

    [Fact]
    public void TheTutorialsQuestFillsItsBarWhenTheTutorialIsDone()
    {
        var quest = Log.GetQuestsList().Single(quest => quest.sub == "tutorial");
        Log.OnEvent("mission", "tutorial");
        Assert.Equal((true, 100), (Log.isCompleted(quest), Log.GetProgressPercentage(quest)));
    }

    [Fact]
    public void AChapterQuestNamesItsChapterAndDifficulty()
    {
        App.loadLanguage();
        var quest = new QuestItem { key = "mission", sub = "history_2-4" };
        // Chapters count from 0 in the key and from one in the title, so chapter 4 reads as V.
        Assert.Equal(App.T("q_mission_history_2_title").Replace("{ordinal}", "V"), quest.getTitle());
        Assert.Contains($"<color=#aaffaa>{App.T("history-4")}</color>", quest.getInfo());
        Assert.Contains("<color=#aaaaff>Hell</color>", quest.getInfo());
    }

    static void Win(int missions)
    {
        for (var i = 0; i < missions; i++)
            Log.OnEvent("mission", "history-0-0");
    }
}
