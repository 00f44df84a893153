using Velkarin.Game;
using Velkarin.Playtest;

namespace Velkarin.Tests.Tutorial;

/// <summary>A panel that changes the screen moves the tutorial on only once the change has begun.</summary>
public sealed class TutorialScreenChangeTests : GameTest
{
    [Fact]
    public void APanelWhoseChangeOfScreenIsRefusedLeavesTheStepWithItsScreen()
    {
        game.Restart();
        game.WaitUntil(() => TutorialWalk.Shows(MainSteps.Welcome));
        // While one change is under way, every other is refused.
        game.ChangeScreen("Map");
        var tutorial = App.getTutorialManager();
        tutorial.onClick();
        Assert.Equal(MainSteps.Welcome, tutorial.tutorialStep);
        Assert.True(tutorial.TutorialStepInProgress(MainSteps.Welcome));

        game.WaitUntil(() => !App.loadingScene);
        tutorial.onClick();
        game.WaitUntil(() => tutorial.TutorialStepInProgress(MainSteps.MenuFirstCreation));
    }
}
