using static Velkarin.Game.Tutorial.SelectionArrow;

namespace Velkarin.Game.Tutorial;

/// <summary>What a step shows besides its panel; false when it shows nothing after all, and its panel goes too.</summary>
public delegate bool StepShow(TutorialManager tutorial);

// What the rows show besides their panels, in a few words that the table is written in.
public partial class TutorialManager
{
    /// <summary>The presentations that the rows of the table are made of.</summary>
    static class Show
    {
        /// <summary>An arrow on the control, which is raised above the veil, with a glow of that size.</summary>
        public static StepShow Focus(string name, float lift = 0, float? sparkle = null) =>
            Do(tutorial => tutorial.Focus(name, lift, sparkle));

        /// <summary>An arrow on a control that the screen holds in a field, raised above the veil, with a glow of that size.</summary>
        public static StepShow Focus(StepTarget target, float lift, float sparkle) =>
            Do(tutorial => tutorial.Focus(target.Find(), lift, sparkle));

        /// <summary>A glowing island with an arrow above it.</summary>
        public static readonly StepShow Island = Do(tutorial => tutorial.ShowPointerIsland());

        /// <summary>An arrow on the row of the mission, once the island's list holds it.</summary>
        public static StepShow MissionRow(string key) => Do(tutorial => tutorial.ShowPointerIslandMission(key));

        /// <summary>An arrow and a glow on a card of the team's list, once the list is up.</summary>
        public static StepShow ListedCard(int position) =>
            Do(tutorial => tutorial.ShowPointerOverHeroListItem(position));

        /// <summary>An arrow on the control, which stays under the veil.</summary>
        public static StepShow Indicate(string name, float lift = 0) => Do(tutorial => tutorial.Indicate(name, lift));

        /// <summary>A new arrow and glow above the control, bobbing up and down.</summary>
        public static StepShow Above(string name, float height = 50) =>
            Do(tutorial => tutorial.PointAbove(name, height));

        /// <summary>An arrow beside a tab of the hero screen, with the hero screen's glow.</summary>
        public static StepShow Tab(string name) => Do(tutorial => tutorial.PointAtTab(name));

        /// <summary>An arrow above the control, with the map's glow under it.</summary>
        public static StepShow Highlight(string name) =>
            Do(tutorial => tutorial.PointWithMapHighlight(SceneObject.Find(name)));

        /// <summary>An arrow on the control once its screen has settled.</summary>
        public static StepShow Late(
            float delay,
            string name,
            Vector3 offset,
            bool focus = false,
            bool onPanel = true
        ) => Do(tutorial => tutorial.ShowPointerDelay(delay, name, onPanel ? tutorial.Panel : null, focus, offset));

        /// <summary>An arrow and a glow on the screen's way back.</summary>
        public static readonly StepShow Back = Do(tutorial => tutorial.ShowPointerBack(tutorial.Panel));

        /// <summary>The step is completed as it is shown, and its panel stays a while.</summary>
        public static readonly StepShow Done = Do(tutorial => tutorial.Release());

        /// <summary>The step is completed as it is shown, and its panel goes.</summary>
        public static readonly StepShow Gone = Do(tutorial => tutorial.Finish());

        /// <summary>What the words above cannot say; the method's name says what it shows.</summary>
        public static StepShow Do(Action<TutorialManager> show) =>
            tutorial =>
            {
                show(tutorial);
                return true;
            };

        public static StepShow Then(StepShow first, StepShow second) => tutorial => first(tutorial) && second(tutorial);
    }

    /// <summary>Presents what the current position's row shows; false when it shows nothing after all.</summary>
    bool PresentRow()
    {
        if (LandmarksWhenShown.TryGetValue(tutorialStep, out var landmark))
            Mark(landmark);
        return CurrentPlans.Select(plan => plan.Shows).OfType<StepShow>().FirstOrDefault() is not { } show
            || show(this);
    }

    // The presentations that no word of the vocabulary says.

    void CloseTheFreeCube() => UpdateStepStatus(MainSteps.FreeCubeConfirm, Completed);

    void GoOnToTheFirstBattle() => Advance(MainSteps.FirstBattle, save: true);

    /// <summary>The second creation's reveal is shown only on the creation screen, and elsewhere it warns, which no word does.</summary>
    static StepShow OnlyOnTheCreationScreen(StepShow show) =>
        tutorial =>
        {
            if (CreationManager.getInstance() is not null)
                return show(tutorial);
            Log.Warning("INVALID SECOND-CREATION-CONFIRM SCREEN");
            return true;
        };

    void PointAtFightAnew()
    {
        NewPointer();
        MovePointerToFight();
    }

    void PointAtTheStoredTeamsFight()
    {
        if (App.getSettings().CountRosterValid(TutorialRules.RoadTeam) == 0 || !ShowPointerHeroSelectionBATTLE())
            hideTutorial();
    }

    void IndicateThePrize()
    {
        Indicate(ControlNames.OkButton);
        ParticlesUtil.TryScale(tutorialParticles, .25f);
    }

    bool FinishTheRoad()
    {
        App.getQuests().SaveProgress();
        Release();
        App.getSaveGame().getTutorialStatus().GuidedTutorialCompleted();
        return false;
    }

    void RaiseTheInbox()
    {
        SetCanvasOverride(SceneObject.Find(ControlNames.Inbox), true);
        Focus(ControlNames.Inbox, 20);
    }

    void PointAtTheEvolveTab() =>
        PointOnHeroScreen(
            Vector3.Zero,
            lateReparentCharacters(ControlNames.EvolveButton, AxisMovement.Horizontal, -50, 2)
        );

    void GlowOnTheTowersRun()
    {
        if (SceneObject.Find(ControlNames.CompleteRun) is { } button)
            tutorialParticlesMap = mapParticlesTemplate.Instantiate(button);
        SyncServerStepCompleted(tutorialStep);
    }

    void CloseTheSeasonsNews()
    {
        Release();
        SyncServerStepCompleted(tutorialStep);
    }

    void PointAtCollectInTheStillInbox()
    {
        StopScrolling(ControlNames.InboxScroll);
        PointAtCollect();
    }

    void FocusTheEvolvingCard() => Later(iEvolveCharacterFocus(Panel));

    void PointAtTheEvolveAction()
    {
        NewPointer();
        PoseArrow(50, new(ArrowScale));
        Later(lateReparent(ControlNames.EvolveAction, AxisMovement.Vertical, 0, 0));
    }

    void PointAtThePrizeAndChooseTheNextMission()
    {
        PointAbove(ControlNames.OkButton);
        CharacterManager.nextMissionNanoChipReward = MissionAfter(App.GetSharedLevelData()?.levelKey ?? "");
    }

    void PointAtTheLessonsRuneSlot() =>
        PointOnHeroScreen(
            new(0, 50, 0),
            lateReparentCharacters(ControlNames.LessonRuneSlot, AxisMovement.Vertical, 0, 0)
        );

    void HighlightTheLessonsRune()
    {
        var runes = SceneObject.Find(ControlNames.NanoContent)?.GetAllInChildren<NanobotItem>();
        PointWithMapHighlight(runes?.FirstOrDefault(rune => rune.runeInfo?.p == LessonRunePosition)?.Object);
    }

    void HighlightTheUpgradeAndRaiseItsMechanic()
    {
        PointWithMapHighlight(SceneObject.Find(ControlNames.UpgradeButton));
        RaiseWhenShown("Nikki");
    }
}
