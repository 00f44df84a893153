using Velkarin.Playtest;
using Velkarin.Tests.Server;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Tutorial;

public class GuidedRoadTests
{
    [Theory]
    [InlineData(MainSteps.Welcome, 0)]
    [InlineData(MainSteps.FirstCreationConfirm, 1)]
    [InlineData(MainSteps.ThirdMissionConfirm, 0)]
    public void TheMockBattlePaysOnceAndOnlyInItsTurn(MainSteps position, int cubes)
    {
        using var player = new TestPlayer(call => call.Player.tutorialStatus.main = position);
        player.Send("claimLevelReward", new { level = "tutorialAlpha" });
        player.Send("claimLevelReward", new { level = "tutorialAlpha" });
        Assert.Equal(cubes, player.Stored.inventory.cubes["XBasic"]);
    }

    [Theory]
    [InlineData(false, MainSteps.ThirdCreationConfirm)]
    [InlineData(true, MainSteps.ThirdMissionConfirm)]
    public void TheRoadIsNotResumedWithoutTheTeamThatItNeeds(bool losesAHero, MainSteps resumed)
    {
        using var player = new TestPlayer(PreparedAccounts.PastTutorial);
        player.Edit(call =>
        {
            call.Player.tutorialStatus.main = MainSteps.ThirdCreationConfirm;
            if (losesAHero)
                call.ConsumeHero(call.Player.heroes.Keys.First());
        });
        player.Login();
        Assert.Equal(resumed, player.Stored.tutorialStatus.main);
    }

    [Fact]
    public void TheRuneLessonStartsOnce()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        player.Edit(call => call.Player.tutorialStatus.events.Clear());
        Assert.Equal([MainSteps.NanoChipReward], player.Win("history-0-4").tutorialSteps!);
        Assert.Null(player.Win("history-0-4").tutorialSteps);
    }
}
