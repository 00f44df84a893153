using Velkarin.Game;
using Velkarin.Game.Heroes;
using Velkarin.Game.Player;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Heroes;

/// <summary>
/// The rune screen's ways that no tap of the control makes, the back key and a confirmation's OK, ask the tutorial
/// as the control that they stand in for does.
/// </summary>
public sealed class HeroScreenTutorialTests : GameTest
{
    static TutorialManager Guide => App.getTutorialManager();

    static CharacterManager Roster => SceneObject.FindComponent<CharacterManager>()!;

    /// <summary>The rune lesson stands at its upgrade, which refuses the way back and every other control.</summary>
    [Theory]
    [InlineData("back key")]
    [InlineData("back button")]
    public void TheRuneScreensWayBackIsRefusedWhileTheLessonWaitsForItsUpgrade(string way)
    {
        OpenRunes();
        StartLesson(MainSteps.NanoChipImprove);
        if (way == "back key")
            game.Escape();
        else
            game.Tap(ControlNames.BackButton);
        game.Wait(10);
        Assert.True(Roster.runeManager.Object.ActiveSelf);
        Assert.True(Guide.TutorialStepInProgress(MainSteps.NanoChipImprove));
    }

    [Fact]
    public void ASaleConfirmedOnceTheLessonHasBegunIsRefused()
    {
        OpenRunes();
        game.Tap(Roster.runeManager.mNanoDictionary["spare"]);
        game.Tap(ControlNames.Sell);
        game.WaitForText(App.T(TextKeys.RunesSell).Split('{')[0]);
        StartLesson(MainSteps.NanoChipImprove);
        game.Tap(ControlNames.ModalOk);
        game.Wait(10);
        Assert.Empty(game.Network.Sent("RuneManager"));
        Assert.True(game.Stored.runes.ContainsKey("spare"));
    }

    void OpenRunes()
    {
        var roster = game.PlayInRoster(Account.PastTutorial, GrantRunes);
        game.ChooseHero(roster, "thor.blue");
        game.Tap(ControlNames.RuneButton);
        game.Tap(ControlNames.RuneHero);
        game.WaitUntil(() => roster.runeManager.mNanoDictionary.Count == 2);
    }

    /// <summary>A spare rune, and the one that the lesson teaches with.</summary>
    static void GrantRunes(Call call) =>
        call.Grant([Rewards.Rune(Rune("spare", 0)), Rewards.Rune(Rune("lesson", TutorialManager.LessonRunePosition))]);

    static SavedRuneInfo Rune(string uid, int position) =>
        new()
        {
            uid = uid,
            s = "hp",
            p = position,
            t = 1,
            l = 1,
            o = ["hp_50"],
        };

    void StartLesson(MainSteps step)
    {
        Guide.SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: false);
        Guide.showMsg();
        game.WaitUntil(() => Guide.isActive() && Guide.tutorialStep == step);
    }
}
