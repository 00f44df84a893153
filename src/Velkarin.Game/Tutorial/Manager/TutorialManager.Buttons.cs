using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

/// <summary>What a button of a step's panel does.</summary>
public delegate void StepButton(TutorialManager tutorial);

// The buttons on the panels: the current step's row says what each of them does.
public partial class TutorialManager
{
    /// <summary>The key of a row's buttons that stands for every action that the row does not name.</summary>
    public const string AnyAction = "*";

    public void onClick() => onClick("");

    public void onClick(string action)
    {
        App.PlayUI(AudioCommon.ui_light_click);
        var buttons = Plans.FirstOrDefault(plan => plan.Step == tutorialStep && plan.Buttons is not null)?.Buttons;
        if (buttons is null)
            return;
        if (buttons.TryGetValue(action, out var press) || buttons.TryGetValue(AnyAction, out press))
            press(this);
    }

    /// <summary>The words that the rows' buttons are written in.</summary>
    static class Press
    {
        /// <summary>The same for every button of the panel.</summary>
        public static Dictionary<string, StepButton> Any(StepButton press) => new() { [AnyAction] = press };

        /// <summary>Nothing: the button is there for what the screen does with it.</summary>
        public static readonly StepButton Nothing = _ => { };

        /// <summary>The step moves on to the next, which is shown at once.</summary>
        public static StepButton Next(MainSteps next) => tutorial => tutorial.AdvanceAndShow(next);

        /// <summary>
        /// The screen changes, and the step moves on to the next only once the change has begun: a change that is
        /// refused, as one is while another is under way, leaves the step with the screen that shows it.
        /// </summary>
        public static StepButton Go(string scene, MainSteps next, bool save = false, Landmark? mark = null) =>
            tutorial =>
                tutorial.ChangeScreen(
                    scene,
                    () =>
                    {
                        if (mark is { } landmark)
                            Mark(landmark);
                        tutorial.Advance(next, save);
                    }
                );

        /// <summary>The lesson ends, and its panel goes.</summary>
        public static readonly StepButton Finish = tutorial => tutorial.Finish();

        /// <summary>The lesson ends, its panel goes, and the backend hears of it.</summary>
        public static readonly StepButton FinishAndReport = tutorial => tutorial.FinishAndReport();

        /// <summary>The news ends, and the next lesson that applies here shows at once.</summary>
        public static readonly StepButton ShowNext = tutorial => tutorial.ShowNextLesson();

        /// <summary>As <see cref="ShowNext"/>, and the backend hears of the news that ended.</summary>
        public static readonly StepButton ShowNextAndReport = tutorial =>
        {
            var lesson = tutorial.tutorialStep;
            tutorial.ShowNextLesson();
            tutorial.SyncServerStepCompleted(lesson);
        };

        /// <summary>The window that the panel raised goes back under the veil, and the lesson ends.</summary>
        public static StepButton LowerAndFinish(string raised) => tutorial => tutorial.LowerAndFinish(raised);

        public static StepButton Mark(params Landmark[] landmarks) =>
            _ =>
            {
                foreach (var landmark in landmarks)
                    TutorialManager.Mark(landmark);
            };

        public static StepButton Then(params StepButton[] presses) =>
            tutorial =>
            {
                foreach (var press in presses)
                    press(tutorial);
            };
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
        if (ChangeScreen("TutorialAlpha", () => Advance(MainSteps.FreeCube), forceUnload: true))
            yield break;
        // A refused change leaves the step and its screen as they were.
        App.CloseSplash();
        showMsg();
    }

    /// <summary>Changes the screen, and moves the tutorial on only once the change has begun; false when it is refused.</summary>
    bool ChangeScreen(string scene, Action moveOn, bool forceUnload = false) =>
        runner?.LoadSceneAsync(
            scene,
            forceUnload,
            accept: () =>
            {
                moveOn();
                return true;
            }
        ) == true;

    // What the rows' buttons do that no word says: a wait, a sign-in, a form, or a screen chosen by the lesson.

    /// <summary>The first battle loads after a wait under the loading picture, which the word for a change lacks.</summary>
    void LoadTheFirstBattle()
    {
        hideTutorial();
        firstBattleLoad = Run(iGotoTutorial());
    }

    /// <summary>The sign-in runs outside the tutorial, which stays where it is.</summary>
    void SignInWithFacebook() => Run(iFacebookSync());

    /// <summary>The lesson is left to the account's link, which the screen starts.</summary>
    void LinkWithFacebook()
    {
        Release();
        App.getRunner()?.OnAction("fbSync", null);
        hideTutorial();
        SyncServerStepCompleted(MainSteps.FacebookSync);
    }

    /// <summary>The map opens on the mission that the reward chose, which only the lesson knows.</summary>
    void ReturnToCampaign() =>
        ChangeScreen(
            MapScene,
            () =>
            {
                MapManager3D._missionKey = CharacterManager.nextMissionNanoChipReward is { Length: > 0 } next
                    ? next
                    : TutorialRules.MissionAfterTheRuneLesson;
                App.getAnalytics().Send_Navigation(Analytics.paramScreen.missionOverview, "");
                Finish();
            }
        );

    /// <summary>The name is sent only when the form holds one that the backend may take.</summary>
    void ConfirmName()
    {
        if (arenaOKDisabled.OrNull()?.ActiveSelf == true)
            Notices.Error(TextKeys.Error, TextKeys.TutorialArenaEnterName);
        else if (NameInput?.Text is "")
            Notices.Error(TextKeys.Error, TextKeys.ArenaNoName);
        else if (NameInput?.Text is { } name)
            Network.queryChangeDisplayName(name);
    }

    /// <summary>The name typed is checked with the backend as it is entered.</summary>
    void CheckName()
    {
        if (NameInput?.Text is not { Length: > 0 } name)
            return;
        Network.queryEvent(
            ServerEvents.CheckDisplayName,
            new EventAttributes { [ProtocolFields.DisplayName] = name },
            "",
            .2f
        );
    }

    /// <summary>The arena is left for the screen it was opened from, and the lesson waits there for the next visit.</summary>
    void PostponeArena()
    {
        var cameFromMenu = ArenaManager.fromScreen == MenuScene;
        ChangeScreen(
            cameFromMenu ? MenuScene : MapScene,
            () =>
            {
                arenaOKDisabled.OrNull()?.SetActive(true);
                SceneObject.Find(ControlNames.NameCheck)?.Get<Label>()?.Text = "";
                if (!cameFromMenu)
                    App.getAnalytics().Send_Navigation(Analytics.paramScreen.battleMap, "");
            }
        );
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
}
