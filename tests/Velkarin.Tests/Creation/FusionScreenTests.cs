/*
 * Drives the fusion screen through two overlaps: taps on a hero while its model loads, and a
 * second fusion begun while the first result is on show. Each test owns a Driver, sets up the
 * heroes it needs and checks the screen once the game has moved on.
 */
using Velkarin.Game;
using Velkarin.Playtest;

namespace Velkarin.Tests.Creation;

public sealed class FusionScreenTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void TapsDuringALoadLeaveAtMostOneModel(int taps, int models)
    {
        using var game = new Driver();
        var screen = game.PlayOnFusion(call => call.Own("main", "thor.blue"));
        // Each tap reverses the one before, so two leave no model and three leave one. The handler
        // is called directly, with no wait between calls, so that the taps overlap the load.
        for (var i = 0; i < taps; i++)
            screen.OnHeroClick(screen.mHeroSelectionDictionary["main"]);
        // Pending loads must have time to finish, or a surplus model would appear only after the
        // count.
        game.Wait(2);

        Assert.Equal(models, screen.heroPositions[0].Children.Count(child => child.Name == "main"));
    }

    [Fact]
    public void AFusionAnsweredWhileAnEarlierResultIsOnShowKeepsItsOwn()
    {
        using var game = new Driver();
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue", tier: 2, level: 5);
            call.Own("copy", "thor.red");
            call.Own("food", "snack.red");
        });
        game.Choose(screen, "main", "copy");
        PowerUp(game);
        game.WaitUntil(() => screen.skipButton.IsActive);
        game.Tap(ControlNames.Skip);
        game.WaitUntil(() => screen.skillUpgraded.IsActive);

        // A reset that lands late, as after a second tap on OK, lets the player choose before the result has ended.
        screen.ResetScene();
        game.WaitUntil(() => screen.uiGroup.IsActive);
        game.Choose(screen, "food");
        PowerUp(game);
        game.WaitUntil(() => screen.okButton.IsActive, 20);
        // Both must have let go of the eaten hero: the stored save and the screen's own tiles.
        Assert.False(game.Stored.heroes.ContainsKey("food") || screen.mHeroSelectionDictionary.ContainsKey("food"));
    }

    /// <summary>
    /// A fusion starts only after its confirmation, so both taps belong together.
    /// </summary>
    static void PowerUp(Driver game)
    {
        game.Tap(ControlNames.Powerup);
        game.Tap(ControlNames.ModalOk);
    }
}
