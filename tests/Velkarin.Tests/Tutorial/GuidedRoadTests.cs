/*
 * Checks how the backend keeps a player's place on the guided road. Each test prepares an account
 * through a callback, optionally changes it with Edit, then sends a command, logs in or wins a
 * mission, and reads the outcome from the stored player or the answer. Edits only set the scene:
 * the login that follows them moves the stored step on when a hero the road needs is missing.
 */
using Velkarin.Playtest;
using Velkarin.Server;
using Velkarin.Tests.Server;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Tutorial;

public class GuidedRoadTests
{
    /// <summary>
    /// Both claims are sent before the count is read, so the 1 at FirstCreationConfirm proves that
    /// the second claim added nothing, and the zeros that neither was paid.
    /// </summary>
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

    /// <summary>A fusion of the road that can no longer be made is passed by, so that the road can still be finished.</summary>
    [Theory]
    [InlineData(MainSteps.BasicHero, "", MainSteps.BasicHero)]
    [InlineData(MainSteps.BasicHero, "thor.blue", MainSteps.FusionConfirm)]
    [InlineData(MainSteps.BasicHero, "perro1.red", MainSteps.FusionConfirm)]
    [InlineData(MainSteps.BackToBattleConfirm, "", MainSteps.BackToBattleConfirm)]
    [InlineData(MainSteps.BackToBattleConfirm, "bowman.blue", MainSteps.FusionSkillConfirm)]
    public void AFusionWhoseHeroIsGoneIsPassedBy(MainSteps position, string consumed, MainSteps resumed)
    {
        using var player = new TestPlayer(call =>
        {
            call.Grant(new[] { "thor.blue", "perro1.red", "bowman.dark", "bowman.blue" }.Select(Rewards.Hero));
            // Ample gold leaves the missing hero as the only reason to pass a fusion by.
            call.Inventory.gold = 10_000;
            call.Player.tutorialStatus.main = position;
        });
        player.Edit(call =>
        {
            // With no match FirstOrDefault gives a pair whose Key is null, which the pattern
            // refuses, so that case consumes nothing.
            if (call.Player.heroes.FirstOrDefault(hero => hero.Value.key == consumed) is { Key: { } uid })
                call.ConsumeHero(uid);
        });
        player.Login();
        Assert.Equal(resumed, player.Stored.tutorialStatus.main);
    }

    [Fact]
    public void TheRuneLessonStartsOnce()
    {
        using var player = new TestPlayer(PreparedAccounts.MidGame);
        // Started lessons are remembered in events, so the list is emptied for the first win to
        // bring the rune lesson; the second win then finds it recorded.
        player.Edit(call => call.Player.tutorialStatus.events.Clear());
        Assert.Equal([MainSteps.NanoChipReward], player.Win("history-0-4").tutorialSteps!);
        Assert.Null(player.Win("history-0-4").tutorialSteps);
    }
}
