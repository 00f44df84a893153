namespace Velkarin.Playtest;

/// <summary>What a player does around the main menu to get things out of the way and take what is given.</summary>
public static class HubSteps
{
    /// <summary>What a player taps to get a lesson, a gift or a question out of the way.</summary>
    static readonly string[] WaysOn =
    [
        ControlNames.RetryConnection,
        ControlNames.TutorialNext,
        ControlNames.LevelUpOk,
        ControlNames.OkButton,
        ControlNames.ModalOk,
        ControlNames.NotNow,
        ControlNames.SkipStory,
        ControlNames.Accept,
    ];

    /// <summary>Moves before the way back to the menu counts as lost.</summary>
    const int MovesToSettle = 200;

    /// <summary>Quests claimed at most on one tab.</summary>
    const int ClaimsPerTab = 40;

    /// <summary>Back to the menu, following any lesson that shows up on the way, and fighting where it leads.</summary>
    public static void Settle(this Driver game, Action<BattleManager> playOut)
    {
        for (var move = 0; !game.IsSettled(); move++)
        {
            game.Check(move < MovesToSettle, "a way back to the menu");
            if (BattleManager.getSceneInstance() is { IsRunning: true } battle && !battle.isVictoryScreenOpen())
                playOut(battle);
            else if (!App.isActiveModal() && TutorialWalk.Pointed is { } pointed && game.CanReach(pointed))
                game.Tap(pointed);
            else if (game.WayOn() is { } way)
                game.Tap(way);
            else if (game.Sees(App.T("tapToOpen")))
                game.HoldAt(Screen.Size * new Vector2(.5f, .8f), .2);
            else if (game.CanReach(ControlNames.Home))
                game.Tap(ControlNames.Home);
            else
                game.Escape();
            game.Wait(.3);
        }
    }

    static bool IsSettled(this Driver game) =>
        game.Eventually(() => !App.loadingScene && game.IsOnHub(), 1)
        && !game.Eventually(() => TutorialWalk.Pointed is { } pointed && game.CanReach(pointed), 1);

    static string? WayOn(this Driver game) => Array.Find(WaysOn, game.CanReach);

    /// <summary>Plays a battle to its end, on auto-play once the player's level allows it, giving up any second life.</summary>
    public static void PlayOut(this Driver game, BattleManager battle)
    {
        game.AwaitBattle();
        if (App.getSaveGame().getPlayerLevel() >= BattleManager.AutoPlayLevel)
            game.PlayOnAutoPlay();
        else
            game.PlayEveryTurnByHand(battle);
        while (SceneObject.FindComponent<ResurrectionDialog>() is not null)
        {
            game.Tap(ControlNames.GiveUp);
            game.PlayUntil(_ => false);
        }
        game.CollectVictory();
    }

    /// <summary>A limited offer may open over a screen; the player is not interested.</summary>
    public static void CloseOffers(this Driver game)
    {
        for (var tries = 0; tries < 3 && game.Eventually(IsOfferOpen, 1); tries++)
            game.Escape();

        static bool IsOfferOpen() => SceneObject.FindComponent<EventCanvas>() is { Object.ActiveSelf: true };
    }

    /// <summary>Takes today's gift from the daily rewards.</summary>
    public static void ClaimDailyGift(this Driver game)
    {
        game.Tap(ControlNames.Daily);
        var daily = game.WaitFor<DailyRewardManager>();
        game.Wait(1);
        if (game.CanReach(ControlNames.ClaimAll))
            game.Tap(ControlNames.ClaimAll);
        else if (
            daily.mDailyRewardDictionary.Values.FirstOrDefault(gift => game.CanReach(gift.button.Object)) is { } today
        )
            game.Tap(today.button.Object);
        game.Wait(2);
    }

    /// <summary>Collects every finished quest, daily and lasting; false when the quests are not open yet.</summary>
    public static bool ClaimQuests(this Driver game)
    {
        if (!game.CanReach(ControlNames.Quest))
            return false;
        game.Tap(ControlNames.Quest);
        var quests = MenuManager.getSceneInstance()!.QuestManager;
        foreach (var tab in (string[])[ControlNames.DailyQuestsTab, ControlNames.AchievementsTab])
        {
            if (!game.Eventually(() => game.CanReach(tab), 2))
                break;
            game.Tap(tab);
            game.Wait(.5);
            for (var claims = 0; claims < ClaimsPerTab && game.Collectable(quests) is { } quest; claims++)
            {
                game.Tap(quest.button.Object);
                game.Eventually(quest.Claimed, 10);
                if (game.WayOn() is { } way)
                    game.Tap(way);
            }
        }
        return true;
    }

    static QuestItemScript? Collectable(this Driver game, QuestScreenManager quests) =>
        quests.mQuestDictionary.Values.FirstOrDefault(quest =>
            quest.Object.IsActive
            && quest.Collectable()
            && quest.dependantClaimed()
            && game.CanReach(quest.button.Object)
        );
}
