using Velkarin.Game;
using Velkarin.Game.Economy;
using Velkarin.Playtest;
using Velkarin.Server;
using static Velkarin.Playtest.TutorialWalk;

namespace Velkarin.Tests.Tutorial;

/// <summary>A step that comes up while a window covers its screen waits for the window to close.</summary>
public sealed class TutorialUnderAWindowTests : GameTest
{
    [Fact]
    public void TheMenusFusionThatASignInBringsUnderTheShopWaitsForTheShopToClose()
    {
        game.Restart();
        var walk = new TutorialWalk(game);
        walk.Until(() => Guide.TutorialStepInProgress(MainSteps.BasicHero));
        // The battle is won and the inbox's lesson seen, and the step that claims the prize stands on the victory alone.
        game.Edit(call =>
        {
            call.Player.tutorialStatus.main = MainSteps.HeroSelection;
            call.Player.tutorialStatus.events.Add(MainSteps.Inbox);
        });
        game.Restart();
        game.Check(!Guide.isActive(), "the hub to show no step");
        game.Tap(ControlNames.Buy("gems"));
        game.WaitFor(ShopManager.Find);

        // The claim of the victory's prize lands from elsewhere, and the sign-in again brings the road to the menu's fusion.
        game.Edit(call =>
        {
            call.Player.tutorialStatus.main = MainSteps.BasicHero;
            call.Grant(Rewards.Hero(TutorialRules.FirstMaterial));
        });
        var save = App.getSaveGame();
        var logins = game.Network.Sent("login").Count;
        game.Network.Break(null, Fault.NotAuthorized);
        game.Clock.Advance(TimeSpan.FromSeconds(App.getTime().SecondsTo(save.getTimer("nextEnergy")) + 1));
        game.WaitUntil(() => game.Network.Sent("login").Count > logins);
        game.WaitUntil(() => game.Network.IsQuiet);
        game.Check(Guide.TutorialStepInProgress(MainSteps.MenuFusion), "the sign-in to bring the menu's fusion");

        game.Tap(ControlNames.Buy("energy"));
        game.Frames();
        game.Check(!Guide.isActive() && !Shows(MainSteps.MenuFusion), "the fusion to wait under the shop");
        game.Tap(ControlNames.BackButton);
        game.WaitUntil(() => ShopManager.Find() is null);
        game.WaitUntil(() => Shows(MainSteps.MenuFusion) && Pointed?.Name == ControlNames.Fusion);
    }
}
