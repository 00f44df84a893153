using Velkarin.Game;
using Velkarin.Playtest;
using Velkarin.Server;
using Velkarin.Tests.Definitions;
using Velkarin.Tests.Server;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.Tutorial;

public class RoadFusionPriceTests : ClientTest
{
    /// <summary>
    /// The road's power-ups charge by the tiers of the two heroes. An account one coin short passes the fusion by on
    /// the backend, and the client, which judges with the same price, no longer offers it; with the price, both keep it.
    /// </summary>
    [Theory]
    [InlineData(MainSteps.BasicHero, "thor.blue", "perro1.red", MainSteps.FusionConfirm)]
    [InlineData(MainSteps.BackToBattleConfirm, "bowman.dark", "bowman.blue", MainSteps.FusionSkillConfirm)]
    public void AFusionThatCannotBePaidIsPassedByOnBothSides(
        MainSteps position,
        string fed,
        string material,
        MainSteps passedTo
    )
    {
        foreach (var shortBy in new[] { 0, 1 })
        {
            using var player = new TestPlayer(call =>
            {
                call.Grant(new[] { fed, material }.Select(Rewards.Hero));
                call.Player.tutorialStatus.main = position;
            });
            var tiers = player.Stored.heroes.Values.ToDictionary(hero => hero.key, hero => hero.tier);
            var price = App.getGameConfigData().fuse.getGoldInfo(tiers[fed], tiers[material]);
            player.Edit(call => call.Inventory.gold = price - shortBy);
            player.Login();
            Assert.Equal(shortBy == 0 ? position : passedTo, player.Stored.tutorialStatus.main);

            LogIn(data => data.player = player.Stored);
            var offered =
                position == MainSteps.BasicHero
                    ? Save.hasFuseTutorialRequirements()
                    : Save.hasFuseSkillTutorialRequirements();
            Assert.Equal(shortBy == 0, offered);
        }
    }
}
