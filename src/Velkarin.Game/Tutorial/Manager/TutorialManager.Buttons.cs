using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

// The buttons on the panels.
public partial class TutorialManager
{
    public void onClick() => onClick("");

    public void onClick(string action)
    {
        App.PlayUI(AudioCommon.ui_light_click);
        if (tutorialStep < MainSteps.Inbox)
            OnRoadButton(action);
        else
            OnLessonButton(action);
    }

    /// <summary>The wait under the cover before the first battle loads, which a sign-in again hands on.</summary>
    Sequence? firstBattleLoad;

    public IEnumerator<Wait> iGotoTutorial()
    {
        // A panel tapped as the game went back to the start screen: the sign-in there replaces this manager, which
        // would leave its cover over the start screen for good, and the road picks up again from the saved step.
        if (App.IsOnStartScreen)
            yield break;
        App.ShowSplash(0);
        yield return Wait.RealSeconds(1);
        // The mock battle brings its own heroes, which a level left over from another account would replace.
        App.SetSharedLevelData(null);
        ChangeScreen("TutorialAlpha", () => Advance(MainSteps.FreeCube), forceUnload: true);
    }

    /// <summary>
    /// Changes the screen, and moves the tutorial on only once the change has begun: a change that is refused, as one
    /// is while another is under way, leaves the step with the screen that shows it.
    /// </summary>
    void ChangeScreen(string scene, Action moveOn, bool forceUnload = false) =>
        runner?.LoadSceneAsync(
            scene,
            forceUnload,
            accept: () =>
            {
                moveOn();
                return true;
            }
        );

    void OnRoadButton(string action)
    {
        switch (tutorialStep, action)
        {
            case (MainSteps.Welcome, ""):
                ChangeScreen(
                    "Menu",
                    () =>
                    {
                        Mark(Landmark.firstDialog);
                        Advance(MainSteps.MenuFirstCreation);
                    }
                );
                break;
            case (MainSteps.Welcome, "fb"):
                Run(iFacebookSync());
                break;
            case (MainSteps.Welcome, "gy"):
                GoogleSync();
                break;
            case (MainSteps.FirstCreationConfirm or MainSteps.FirstBattle, _):
                hideTutorial();
                firstBattleLoad = Run(iGotoTutorial());
                break;
            case (MainSteps.FreeCube, _):
                Mark(Landmark.gachaStart);
                Mark(Landmark.gachaShow);
                LeaveFirstBattle();
                break;
            case (MainSteps.FreeCubeConfirm, _):
                LeaveFirstBattle();
                break;
            case (MainSteps.SecondCreationConfirm, _):
                ChangeScreen("Map", () => Advance(MainSteps.Map));
                break;
            case (MainSteps.RewardsHeroSelection, _):
                AdvanceAndShow(MainSteps.HeroSelection);
                break;
            case (MainSteps.FusionIntro, _):
                AdvanceAndShow(MainSteps.FusionMainHero);
                break;
        }
    }

    void LeaveFirstBattle() =>
        ChangeScreen(
            "Menu",
            () =>
            {
                Mark(Landmark.gachaEnd);
                Advance(MainSteps.MenuSecondCreation, save: true);
            }
        );

    void OnLessonButton(string action)
    {
        switch (tutorialStep, action)
        {
            case (MainSteps.CharactersEvolve1, _):
                Advance(MainSteps.CharactersEvolve2);
                OnLessonButton("");
                break;
            case (MainSteps.CharactersEvolve2, _):
                Advance(MainSteps.Characters);
                FinishAndReport();
                break;
            case (MainSteps.ArenaName, _):
                OnNameButton(action);
                break;
            case (MainSteps.Artefacts, _):
                FinishAndReport();
                break;
            case (MainSteps.DefeatTip, _):
                Finish();
                break;
            case (MainSteps.NanoChipConfirm, _):
                ReturnToCampaign();
                break;
            case (MainSteps.TowerComplete, _):
                LowerAndFinish(ControlNames.TowerRewards);
                break;
            case (MainSteps.ArenaSeasonInfo, _):
                LowerAndFinish(ControlNames.SeasonPanel);
                break;
            case (MainSteps.FacebookSync, "fbConnect"):
                Release();
                App.getRunner()?.OnAction("fbSync", null);
                hideTutorial();
                SyncServerStepCompleted(MainSteps.FacebookSync);
                break;
            case (MainSteps.ArenaUnlocked, _) or (MainSteps.FacebookSync, not ""):
                var lesson = tutorialStep;
                ShowNextLesson();
                SyncServerStepCompleted(lesson);
                break;
            case (>= MainSteps.Chapter2Unlocked and <= MainSteps.CthulhuUnlocked, _):
                ShowNextLesson();
                break;
        }
    }

    void FinishAndReport()
    {
        Finish();
        SyncServerStepCompleted(tutorialStep);
    }

    void ShowNextLesson()
    {
        Release();
        showMsg();
    }

    void LowerAndFinish(string name)
    {
        var raised = SceneObject.Find(name);
        if (raised?.Get<Canvas>() is { } own)
            own.OverrideSorting = false;
        else if (raised is not null)
            Log.Info($"TUTORIAL - {tutorialStep.ToString().ToUpperInvariant()}: Canvas Component no encontrado");
        Finish();
    }

    void ReturnToCampaign() =>
        ChangeScreen(
            "Map",
            () =>
            {
                MapManager3D._missionKey = CharacterManager.nextMissionNanoChipReward is { Length: > 0 } next
                    ? next
                    : "history-0-5";
                App.getAnalytics().Send_Navigation(Analytics.paramScreen.missionOverview, "");
                Finish();
            }
        );

    void OnNameButton(string action)
    {
        switch (action, NameInput?.Text)
        {
            case ("ok", _) when arenaOKDisabled.OrNull()?.ActiveSelf == true:
                Notices.Error(TextKeys.Error, TextKeys.TutorialArenaEnterName);
                break;
            case ("ok", ""):
                Notices.Error(TextKeys.Error, TextKeys.ArenaNoName);
                break;
            case ("ok", { } name):
                Network.queryChangeDisplayName(name);
                break;
            case ("nameEntered", { Length: > 0 } name):
                Network.queryEvent(
                    ServerEvents.CheckDisplayName,
                    new EventAttributes { [ProtocolFields.DisplayName] = name },
                    "",
                    .2f
                );
                break;
            case ("notNow", _):
                PostponeArena();
                break;
        }
    }

    void PostponeArena()
    {
        var cameFromMenu = ArenaManager.fromScreen == "Menu";
        ChangeScreen(
            cameFromMenu ? "Menu" : "Map",
            () =>
            {
                arenaOKDisabled.OrNull()?.SetActive(true);
                SceneObject.Find(ControlNames.NameCheck)?.Get<Label>()?.Text = "";
                if (!cameFromMenu)
                    App.getAnalytics().Send_Navigation(Analytics.paramScreen.battleMap, "");
            }
        );
    }
}
