namespace Velkarin.Game.Tutorial;

/// <summary>
/// Knows which steps are in progress and which of them applies to the screen that is showing. While it is active, its
/// gate lets through only what that step expects.
/// </summary>
public partial class TutorialManager : Component
{
    public const int NotStarted = 0;
    public const int InProgress = 1;
    public const int Completed = 2;

    /// <inheritdoc cref="TutorialRules.LessonRunePosition"/>
    public const int LessonRunePosition = TutorialRules.LessonRunePosition;

    /// <summary>The step panels, each named after its step.</summary>
    public List<SceneObject?> msgs = [];
    public MainSteps tutorialStep;
    public SubSteps subStep;

    readonly Dictionary<MainSteps, SceneObject> msgDictionary = [];
    bool active;

    SceneObject? Panel => msgDictionary.GetValueOrDefault(tutorialStep).OrNull();

    protected override void OnCreate()
    {
        LoadPointerTemplates();
        LoadProgress();
        IndexPanels();
    }

    void IndexPanels()
    {
        foreach (var panel in msgs.OfType<SceneObject>())
            if (!Enum.TryParse(panel.Name, out MainSteps step) || !msgDictionary.TryAdd(step, panel))
                Log.Error($"Error al parsear un evento del tutorial Prefab: {panel.Name}");
    }

    public bool isActive() => active;

    public bool TutorialStepNotStarted(MainSteps step) => HasStatus(step, NotStarted);

    public bool TutorialStepInProgress(MainSteps step) => HasStatus(step, InProgress);

    public bool TutorialStepCompleted(MainSteps step) => HasStatus(step, Completed);

    bool HasStatus(MainSteps step, int status) =>
        !Constants.DEBUG_SKIP_TUTORIAL && Steps.GetValueOrDefault(step)?.status == status;

    /// <summary>Puts a step in progress. It shows nothing and leaves the gate as it is.</summary>
    /// <param name="completeStep">Completes the current step first.</param>
    /// <param name="updateLocalStatus">Makes the given step the current one.</param>
    public void SetStatus(MainSteps step, bool completeStep, bool persistData, bool updateLocalStatus)
    {
        Trace("NEW STATUS", step);
        if (completeStep)
            UpdateStepStatus(tutorialStep, Completed);
        UpdateStepStatus(step, InProgress);
        if (updateLocalStatus)
            tutorialStep = step;
        if (persistData)
            SaveProgress();
    }

    void Advance(MainSteps next, bool save = false)
    {
        if (PastGone(next) is var reached && reached != MainSteps.Completed)
            SetStatus(reached, completeStep: true, save, updateLocalStatus: true);
        else
            TryCompleteStep(tutorialStep, save, inactivateTutorial: true);
    }

    /// <summary>A step in progress that can no longer be taken hands on to where the road goes without it.</summary>
    void PassGoneSteps()
    {
        foreach (var step in Steps.Keys.Where(TutorialStepInProgress).ToList())
        {
            if (PastGone(step) is var next && next == step)
                continue;
            UpdateStepStatus(step, Completed);
            if (next == MainSteps.Completed)
                SaveProgress();
            else
                SetStatus(next, completeStep: false, persistData: true, updateLocalStatus: tutorialStep == step);
        }
    }

    /// <summary>
    /// The step itself, or where the road goes on when the saved game no longer has what the step needs; for a lesson
    /// that cannot go on without it, <see cref="MainSteps.Completed"/>.
    /// </summary>
    static MainSteps PastGone(MainSteps step)
    {
        while (
            step != MainSteps.Completed
            && Plans.FirstOrDefault(plan => plan.Step == step && plan.SubStep == SubSteps.None && plan.CanSkip)
                is { } gone
        )
        {
            Trace("What the step needs is gone; the road goes on", step);
            step = gone.LetGoTo!.Value;
        }
        return step;
    }

    public void TryCompleteStep(MainSteps step, bool persisData, bool inactivateTutorial)
    {
        UpdateStepStatus(step, Completed);
        if (persisData)
            SaveProgress();
        if (inactivateTutorial)
            active = false;
    }

    /// <summary>
    /// Chooses the first step in progress that this screen accepts, and closes the gate when there is one. When there
    /// is none, <paramref name="step"/> is the last one looked at.
    /// </summary>
    public bool validStatus(out MainSteps step)
    {
        PassGoneSteps();
        var sceneName = App.getNetworkManager().getInternalSceneName();
        step = MainSteps.Completed;
        foreach (var (candidate, entry) in Steps)
        {
            step = candidate;
            if (validSceneStatus(sceneName, entry.status == InProgress ? entry.allowedScenes : null, candidate))
                return active = true;
        }
        return active = false;
    }

    public bool validSceneStatus(string? sceneName, List<string>? allowedScenes, MainSteps step)
    {
        if (allowedScenes is null or [])
            return allowedScenes is not null;
        foreach (var scene in allowedScenes.Select(entry => entry?.Split('-')[0]))
        {
            if (string.IsNullOrEmpty(scene))
                return false;
            if (!scene.Equals(sceneName, StringComparison.OrdinalIgnoreCase))
                continue;
            if (App.getRunner() is not { } screen)
                return false;
            if (screen.isValid(step))
                return true;
            Log.Warning($"[TUTORIALES]\nINVALID GAME-STATUS FOR TUTORIAL STATE > {step}");
        }
        return false;
    }

    public bool CanDragMapNow() =>
        !AnyInProgress(MainSteps.Map, MainSteps.Mission, MainSteps.MapBackToBattle, MainSteps.MapThirdMission);

    bool AnyInProgress(params MainSteps[] steps) => steps.Any(TutorialStepInProgress);

    public bool ShowTutorialInTooltipReward(string? key) =>
        key switch
        {
            TutorialRules.FirstMaterial => TutorialStepInProgress(MainSteps.BasicHero) && showMsg(),
            TutorialRules.SecondMaterial => TutorialStepInProgress(MainSteps.BackToBattleConfirm) && showMsg(),
            _ => false,
        };

    /// <summary>Answers true only when a panel is up, because the window then leaves the way on to that panel.</summary>
    public bool ShowTutorialInVictoryWindow() =>
        !AnyInProgress(MainSteps.BasicHero, MainSteps.BackToBattleConfirm, MainSteps.NanoChipReward)
        && showMsg()
        && msgs.Exists(panel => panel.OrNull()?.ActiveSelf == true);

    public static int childPosition(SceneObject? parent, SceneObject? child) =>
        parent is not null && child?.Parent == parent ? child.SiblingIndex : -1;

    public static void Trace(string text, MainSteps step) =>
        Log.Info($"<color=white><b>TUTORIAL TRACE [{step}]</b></color>\n{text}");

    public static void Trace(string text, MainSteps step, SubSteps subStep) =>
        Log.Info($"<color=white><b>TUTORIAL TRACE [{step} / {subStep}]</b></color>\n{text}");
}
