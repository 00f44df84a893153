using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Definitions;
using Velkarin.Game.Economy;
using Velkarin.Game.UI;
using Velkarin.Playtest;

namespace Velkarin.Tests.UI;

/// <summary>
/// A screen that is being left, or has gone, takes no input and leaves nothing behind: no tap, key or sequence of its
/// own lands a window on the next screen, or on its own when it shows again. What any screen can host, such as the
/// refusal of a purchase, is told on the screen that shows when the answer comes.
/// </summary>
public sealed class LeftScreenTests : GameTest
{
    [Fact]
    public void ATooltipOpenedAsItsScreenIsLeftDoesNotComeBackOverTheNext()
    {
        var map = game.PlayOnMap(Account.PastTutorial);
        game.ChangeScreen("Characters");
        // As a sequence or a callback of the map would, while the map is still up under its cover.
        Assert.True(App.getRunner() == map && map.Object.IsActive);
        Assert.NotNull(TooltipReward.Open(new RewardItem(null, "currency", "gems", 1), true, 1));
        game.WaitUntil(() => !App.loadingScene);
        game.Frames(3);
        Assert.Null(TooltipReward.Find());
    }

    [Theory]
    [InlineData("expandHeroSlots", "currency", "gems", "rechargeGems")]
    [InlineData("buyItem", "type", "gems", "noEnoughGems")]
    public void ALateRefusalIsToldOnTheScreenThatShowsWhenItComes(string key, string name, string value, string textKey)
    {
        game.PlayOnMap(Account.PastTutorial, call => call.Inventory.gems = 0);
        game.Network.Break(key, Fault.Hold);
        var attributes = new EventAttributes { [name] = value, ["uid"] = "gold10000" };
        App.getNetworkManager().queryEvent(key, attributes, "", NetworkManager.NoSpinner);
        game.WaitUntil(() => game.Network.Held == 1);
        game.BackToHub();

        game.Network.Release();
        game.WaitUntil(() => App.getNetworkManager().IsIdle);
        game.Frames(3);
        Assert.Contains("noEnoughGems", game.Network.Sent(key)[0].Answer);
        Assert.Same(MenuManager.getSceneInstance(), App.getRunner());
        Assert.True(App.isActiveModal());
        Assert.True(game.Sees(App.T(textKey)), $"the refusal's words, \"{App.T(textKey)}\", on the hub");
    }
}
