using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Definitions;
using Velkarin.Game.Tutorial;
using Velkarin.Playtest;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Creation;

/// <summary>
/// The creation and fusion screens ask the tutorial where their taps are dispatched. A key or a confirmation that
/// stands in for a tap asks as the tap does, and is refused as it is.
/// </summary>
public sealed class CreationGateTests : GameTest
{
    static TutorialManager Guide => App.getTutorialManager();

    /// <summary>Every way out of the token window raises Back, the back key too: a step that waits for another tap keeps it open.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(ControlNames.BackButton)]
    [InlineData(ControlNames.CloseButton)]
    public void AStepThatWaitsForAnotherTapKeepsTheTokenWindowOpen(string? wayBack)
    {
        var screen = game.PlayOnCreation();
        game.Tap(ControlNames.Tokens);
        StandAt(MainSteps.SecondCreationConfirm);

        GoBack(wayBack);
        Assert.True(screen.tokensDialog.isOpen());

        Guide.TryCompleteStep(MainSteps.SecondCreationConfirm, persisData: false, inactivateTutorial: true);
        GoBack(wayBack);
        Assert.False(screen.tokensDialog.isOpen());
        Assert.True(screen.tilesScroll.IsActive);
    }

    /// <summary>A confirmation's OK raises its tap's event again, and a step that has come meanwhile refuses it.</summary>
    [Theory]
    [InlineData(ServerEvents.ClaimHero)]
    [InlineData(ServerEvents.HeroBoostXP)]
    [InlineData(ServerEvents.HeroTierUp)]
    public void AConfirmationThatTheTutorialRefusesSendsNothing(string request)
    {
        var step = request == ServerEvents.ClaimHero ? ConfirmSale() : ConfirmFusion(request);
        StandAt(step);
        game.Tap(ControlNames.ModalOk);
        game.Wait(1);
        Assert.Empty(game.Network.Sent(request));
    }

    /// <summary>A tap on a chosen hero's model raises Hero with its tile, as a tap on the tile does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepThatWaitsForAnotherTapKeepsTheMainHero(bool onItsModel)
    {
        var screen = game.PlayOnFusion(call => call.Own("main", "thor.blue"));
        game.Choose(screen, "main");
        var model = game.WaitFor(() => screen.mHeroModelDictionary.GetValueOrDefault("main"));
        game.Wait(1);
        StandAt(MainSteps.FusionConfirm);

        game.Tap(onItsModel ? model : screen.mHeroSelectionDictionary["main"].Object);
        game.Wait(.5f);
        Assert.Equal("main", screen.heroesSelected[0]);
    }

    static void StandAt(MainSteps step)
    {
        Guide.SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: true);
        Assert.True(Guide.validStatus(out Guide.tutorialStep));
        Assert.Equal(step, Guide.tutorialStep);
    }

    void GoBack(string? wayBack)
    {
        if (wayBack is null)
            game.Escape();
        else
            game.Tap(wayBack);
        game.Wait(.5f);
    }

    MainSteps ConfirmSale()
    {
        game.PlayOnCreation(call => call.Inventory.tokens["catdude_red"] = 5);
        game.Tap(ControlNames.Tokens);
        game.Tap(ControlNames.ColourTab(HeroSustance.red));
        game.Tap(ControlNames.HeroTile("catdude.red"));
        game.Tap(ControlNames.Sell);
        return MainSteps.SecondCreationConfirm;
    }

    MainSteps ConfirmFusion(string request)
    {
        var isTierUp = request == ServerEvents.HeroTierUp;
        var screen = game.PlayOnFusion(call =>
        {
            call.Inventory.gold = 100_000;
            call.Own("main", "thor.blue", level: isTierUp ? 20 : 5);
            call.Own("c", "pork.dark", tier: 2);
            call.Own("d", "pork.dark", tier: 2);
        });
        game.Choose(screen, "main", "c", "d");
        game.Tap(isTierUp ? ControlNames.Tierup : ControlNames.Powerup);
        return MainSteps.FusionConfirm;
    }
}
