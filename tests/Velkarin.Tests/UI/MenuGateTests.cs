using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Economy;
using Velkarin.Game.Tutorial;
using Velkarin.Game.UI;
using Velkarin.Playtest;
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Tests.UI;

/// <summary>A key or code that stands in for a tap of the hub or the shop asks the tutorial's gate as the tap does.</summary>
public sealed class MenuGateTests : GameTest
{
    // The road's first step stands on any screen and refuses every tap, the way back included.
    const MainSteps Lesson = MainSteps.Welcome;

    public enum Way
    {
        HubBackKey,
        CalendarCloseButton,
        ShopBackKey,
        ShopBackButton,
    }

    static TutorialManager Guide => App.getTutorialManager();

    [Theory]
    [InlineData(Way.HubBackKey)]
    [InlineData(Way.CalendarCloseButton)]
    [InlineData(Way.ShopBackKey)]
    [InlineData(Way.ShopBackButton)]
    public void AWayBackThatTheLessonRefusesLeavesTheScreenAsItWas(Way way)
    {
        var menu = game.PlayOnHub(Account.PastTutorial);
        Func<bool> stays = way switch
        {
            Way.HubBackKey => () => !App.isActiveModal(),
            Way.CalendarCloseButton => OpenCalendar(menu),
            _ => OpenShop(),
        };
        StandAt(Lesson);
        GoBack(way);
        Assert.True(stays(), $"{way} went back during the lesson");

        Guide.TryCompleteStep(Lesson, persisData: false, inactivateTutorial: true);
        Guide.hideTutorial();
        GoBack(way);
        Assert.False(stays(), $"{way} did not go back after the lesson");
    }

    [Fact]
    public void AStartWindowThatTheLessonRefusesStaysClosed()
    {
        game.Play(Account.MidGame);
        var menu = game.WaitFor<MenuManager>();
        App.playerConfigList = new() { ["showStartupQuests"] = "1" };
        game.Wait(1);
        Assert.Equal(OverlayType.dailyReward, menu.getOpenPopup()?.overlayType);

        // The calendar's closing opens the next start window, the quests, as their button would.
        StandAt(Lesson);
        menu.DailyRewardManager.Close();
        game.Wait(1);
        Assert.False(menu.QuestManager.IsRunning);
    }

    [Fact]
    public void AConfirmedSaleThatTheLessonRefusesSellsNothing()
    {
        game.PlayOnMap(Account.MidGame);
        var (uid, rune) = App.getSaveGame().getRunes().First();
        TooltipReward.Open(new(null, "rune", "atk", 1) { runeInfo = rune }, true, 1);
        game.Tap(ControlNames.SellButton);
        game.WaitFor<ModalPanel>();

        StandAt(Lesson);
        game.Tap(ControlNames.ModalOk);
        game.Wait(1);
        Assert.Empty(game.Network.Sent(ServerEvents.RuneManager));
        Assert.True(game.Stored.runes.ContainsKey(uid));
    }

    /// <summary>Puts the lesson up without its panel, so that every control of the screen stays in reach.</summary>
    static void StandAt(MainSteps step)
    {
        Guide.SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: true);
        Assert.True(Guide.validStatus(out Guide.tutorialStep));
    }

    Func<bool> OpenCalendar(MenuManager menu)
    {
        menu.dailyButton.Press();
        game.Wait(1);
        Assert.True(menu.DailyRewardManager.IsRunning);
        return () => menu.DailyRewardManager.IsRunning;
    }

    Func<bool> OpenShop()
    {
        ShopManager.Open("gems", false);
        // Once filled, the shop shows the tutorial's current step.
        game.WaitUntil(() => ShopManager.Find() is { shopFilled: true });
        game.Wait(1);
        return () => App.getNetworkManager().isShopActive();
    }

    void GoBack(Way way)
    {
        if (way is Way.HubBackKey or Way.ShopBackKey)
            game.Escape();
        else
            game.Tap(way == Way.ShopBackButton ? ControlNames.BackButton : ControlNames.CloseButton);
        game.Wait(1);
    }
}
