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
        for (var i = 0; i < taps; i++)
            screen.OnHeroClick(screen.mHeroSelectionDictionary["main"]);
        game.Wait(2);

        Assert.Equal(models, screen.heroPositions[0].Children.Count(child => child.Name == "main"));
    }
}
