/*
 * Carries out what the battle's buttons and overlays ask for. OnAction maps a key to a skill
 * press, a surrender or a scene change; the ways out pass an accept callback, which sets the
 * static MapManager3D._missionKey and sends the analytics before the scene is left. OnOverlayEvent
 * keeps nodeVictory in step with the popups over it, and SyncUI brings the counters to the saved
 * amounts. checkEndGameSplash can hold back a scene change and then loads the screen itself.
 */
namespace Velkarin.Game.Battle;

// The battle as a screen: its buttons' actions, its popups and its ways out.
public sealed partial class BattleManager
{
    const int LastChapter = 8,
        LastMission = 6;

    public void OnAction(string key) => OnAction(key, null);

    public override bool OnAction(string key, SceneObject? sender)
    {
        // The hooks hear of each key before it is acted on, including keys that the switch does
        // not know.
        mBattleEvents?.OnBeforeAction(key, sender);
        switch (key)
        {
            case "skill":
                PressSkill(sender?.Get<BattleButton>());
                break;
            // This is also where the No of OfferGems ends up, when the player declines to buy
            // gems.
            case "noContinueGame":
                Run(iSendLostBattle(false));
                break;
            case "endOnlineMatch":
                LoadSceneAsync("Arena", accept: () => EndsOnlineMatch(key));
                break;
            case "forward" or "replay":
                // The key is worked out before loading starts; it is null when there is no next
                // mission, and the map then gets no mission to open.
                var next = key == "replay" ? LevelKey : NextMissionKey();
                LoadSceneAsync("Map", accept: () => EndsMission(next, Analytics.paramScreen.missionOverview, key));
                break;
            case "home":
                // For an event level the second part of the key goes along to the menu: "a-b-1"
                // gives ["openEvent", "b"]. Other levels, and keys without a dash, pass null.
                MenuManager.Open(
                    isEvent() && LevelKey!.Split('-') is [_, var name, ..] ? ["openEvent", name] : null,
                    () => EndsMission(null, Analytics.paramScreen.menu, key) && !checkEndGameSplash(LevelKey, "Menu")
                );
                break;
            case "map":
                // EndsMission answers true, so the result rests on the splash: when that shows,
                // accept yields false and the modal's Ok loads the map.
                LoadSceneAsync(
                    "Map",
                    accept: () =>
                        EndsMission(null, Analytics.paramScreen.battleMap, key) && !checkEndGameSplash(LevelKey, "Map")
                );
                break;
            case "endTower":
                OpenScreen("Map", () => MapManager3D._missionKey = "tower");
                break;
            default:
                App.Verbose($"<b>BattleManager OnAction({key},{sender?.Name ?? "sender?"})</b>\n");
                break;
        }
        return true;
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        App.Verbose($"ON OVERLAY EVENT:{eventName}, {overlayType}");
        // Only the text before the first underscore counts, so "close_x" is handled as "close";
        // the base method gets this short word too.
        var (word, victory) = (eventName.Split('_')[0], nodeCanvas.nodeVictory);
        switch (word, overlayType)
        {
            // This case and the chest return early, so neither reaches UnHide or the base method.
            case (_, "mysteryCard"):
                App.SetTimeScale(App.getSettings().Speed);
                return;
            case ("close", "chest3D"):
                victory.OnChestClosed();
                return;
            case ("open", "lvlUp"):
                victory.levelingUP = true;
                break;
            case ("close", "lvlUp"):
                App.Verbose("BATTLE-MANAGER end Victory flag levelingUP");
                // The flag has to drop before UnHide runs below.
                victory.levelingUP = false;
                break;
            // Leaving the shop finishes the battle for the enemies' team, and then goes on to
            // UnHide like any other close.
            case ("close", "shop"):
                Analytics.Send_Navigation(Analytics.paramScreen.battle, overlayType);
                DoBattleFinish(TeamEnum.enemies);
                break;
        }
        if (word == "close")
            victory.UnHide();
        base.OnOverlayEvent(word, overlayType);
    }

    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        var save = App.getSaveGame();
        CountTo(nodeCanvas.goldCounter, save.getGold());
        CountTo(nodeCanvas.gemCounter, save.getGems());
        CountTo(nodeCanvas.energyCounter, save.getEnergy());

        // The counter takes a difference, not a total: showing 120 with 150 saved, it receives 30;
        // after spending, the amount is negative.
        void CountTo(HUDCoinCounter? counter, int amount) =>
            counter?.onCoinReceived(App.getNID(), amount - counter.value, showFX);
    }

    /// <summary>
    /// Steps that depend on a reward stay false while mLevelRewards is null, that is, until
    /// TakeClaim or TakeResurrection has stored an answer.
    /// </summary>
    public override bool isValid(MainSteps step) =>
        step switch
        {
            MainSteps.FreeCube => mLevelRewards?.gotTutorialCube() ?? false,
            MainSteps.BasicHero => mLevelRewards?.gotNewHero() ?? false,
            MainSteps.BackToBattleConfirm => mLevelRewards is not null,
            MainSteps.ThirdMissionConfirm or MainSteps.DefeatTip => true,
            MainSteps.NanoChipReward => mLevelRewards?.gotNanochip() ?? false,
            _ => false,
        };

    public override bool OnAvatarUpdated(string playerID, Sprite newSprite)
    {
        nodeCanvas.nodeVictory.OrNull()?.OnAvatarUpdated(playerID, newSprite);
        return base.OnAvatarUpdated(playerID, newSprite);
    }

    /// <summary>Congratulates once for each difficulty's last mission. True when it did, and will load the next screen itself.</summary>
    public bool checkEndGameSplash(string? levelKey, string nextScreen)
    {
        // "history-8-6" passes and further parts are ignored; a key with fewer than three parts
        // does not.
        if (
            levelKey?.Split('-') is not [var group, var chapter, var mission, ..]
            || Parsing.IntOrZero(chapter) != LastChapter
            || Parsing.IntOrZero(mission) != LastMission
        )
            return false;
        // An unknown group yields a null seenKey, which the next check turns into false.
        var (seenKey, text) = group switch
        {
            "history" => (Constants.PLAYER_PREFS_END_NORMALMODE, "endGameNormal"),
            "history_1" => (Constants.PLAYER_PREFS_END_HARDMODE, "endGameHard"),
            "history_2" => (Constants.PLAYER_PREFS_END_HELLMODE, "endGameHell"),
            _ => default,
        };
        if (seenKey is null || StoredSettings.Has(seenKey))
            return false;

        // Stored before the modal opens, so that a second call finds the mark and does not
        // congratulate again.
        StoredSettings.SetInt(seenKey, 1);
        StoredSettings.Save();
        App.ShowModalPanel(
            App.T(TextKeys.NoticeTitle(text)),
            App.T(TextKeys.NoticeBody(text)),
            App.T(TextKeys.Ok),
            () => LoadSceneAsync(nextScreen),
            ModalPanelManager.Avatar.COLONEL
        );
        return true;
    }

    /// <summary>The mission is over and the player leaves it; the map is to open at <paramref name="mapOpensAt"/>.</summary>
    bool EndsMission(string? mapOpensAt, Analytics.paramScreen nextScreen, string button)
    {
        MapManager3D._missionKey = mapOpensAt;
        Analytics.send_FTUEMissionResult(Analytics.ftueMissionResult.end, LevelKey);
        Analytics.Send_Navigation(nextScreen, button);
        return true;
    }

    static bool EndsOnlineMatch(string button)
    {
        MapManager3D._missionKey = null;
        Analytics.send_FTUELandMark(Analytics.ftueLandMark.arenaTutorialEnd);
        Analytics.Send_Navigation(Analytics.paramScreen.menu, button);
        return true;
    }

    string? NextMissionKey()
    {
        if (isTower())
            return "tower";
        if (
            LevelKey?.Split('-') is not [var group, var chapterText, var missionText, ..]
            || !Parsing.TryInt(chapterText, out var chapter)
            || !Parsing.TryInt(missionText, out var mission)
        )
            return null;
        // "history-3-5" gives "history-3-6". The chapter is never raised, so after a chapter's
        // last mission the list has no such key and the result is null.
        var next = $"{group}-{chapter}-{mission + 1}";
        return App.getChapterList().checkExistMission(next) ? next : null;
    }
}
