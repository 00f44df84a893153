using Velkarin.Game;
using Velkarin.Game.Social;
using Velkarin.Playtest;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Tests.Arena;

/// <summary>Code that stands in for a tap, and the yes of a question, ask the tutorial as the tap itself does.</summary>
public sealed class LessonGateTests : GameTest
{
    /// <summary>A lesson that waits for another tap holds the window, whether the back button or code asks to close it.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheAlliancesBackActionAsksAsItsBackButtonDoes(bool lesson, bool byCode)
    {
        game.PlayOnHub(Account.MidGame);
        AllianceManager.Open(["main"], null);
        var alliance = game.WaitFor<AllianceManager>();
        if (lesson)
            StandAt(MainSteps.MenuMap);
        if (byCode)
            alliance.Close();
        else
            game.Tap(alliance.backButton);
        game.Wait(1);
        Assert.Equal(lesson, alliance.IsAlive());
    }

    /// <summary>The yes to the question about free spots asks again for the save, and a refusal keeps the team unsaved.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheYesToFreeSpotsAsksTheTutorialForTheSave(bool lesson)
    {
        var arena = game.PlayInArena();
        game.Wait(3);
        game.Tap(ControlNames.Defenders);
        var leaving = arena.defenders[0]!;
        arena.OnHeroClick(arena.mHeroSelectionDictionary[leaving]);
        game.Tap(ControlNames.SaveDefenders);
        if (lesson)
            StandAt(MainSteps.ArenaDefendersConfirm);
        game.Tap(ControlNames.ModalOk);
        game.Wait(1);
        Assert.Equal(lesson, App.getSaveGame().GetDefenders().Contains(leaving));
        Assert.Equal(lesson, arena.isDirty);
    }

    static void StandAt(MainSteps step)
    {
        Guide.SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: true);
        Assert.True(Guide.validStatus(out Guide.tutorialStep));
        Assert.Equal(step, Guide.tutorialStep);
    }
}
