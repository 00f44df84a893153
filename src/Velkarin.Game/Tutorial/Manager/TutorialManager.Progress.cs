namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    const string ProgressFile = "tutorialProgress.json";

    /// <summary>
    /// These steps need a tab, a selection or a window that a restart takes away, and their gate would refuse the way
    /// back to it. Each names the step to take up instead, or none when its lesson has been taught.
    /// </summary>
    static readonly Dictionary<MainSteps, MainSteps?> StepsThatCannotResume = new()
    {
        [MainSteps.ArenaDefenders] = MainSteps.ArenaNameConfirm,
        [MainSteps.ArenaSafe] = null,
        [MainSteps.ArenaSafeConfirm] = null,
        [MainSteps.ArenaBattle] = null,
        [MainSteps.EvolveInbox] = MainSteps.EvolveMenu,
        [MainSteps.EvolveHeroAction] = MainSteps.EvolveCharacters,
        [MainSteps.NanoChipReward] = MainSteps.MenuNanoChip,
        [MainSteps.NanoChipEquipIntro] = MainSteps.NanoChipIntro,
        [MainSteps.NanoChipEquip] = MainSteps.NanoChipIntro,
        [MainSteps.NanoChipImprove] = null,
        [MainSteps.NanoChipImproveAction] = null,
        [MainSteps.NanoChipConfirm] = null,
    };

    /// <summary>The content of the tutorial's progress file.</summary>
    public class TutorialProgress
    {
        public string? playerID = App.getSaveGame()?.getPlayerID();
        public Dictionary<MainSteps, Definition.StepConfig> progress = [];
    }

    TutorialProgress _tutorialProgress = new();

    Dictionary<MainSteps, Definition.StepConfig> Steps => _tutorialProgress.progress;

    /// <summary>The definition gives the defaults, the file replaces them, and the backend's status overrides both.</summary>
    public void LoadProgress()
    {
        if (
            App.getSaveGame()?.getData()?.player?.tutorialStatus is not { } server
            || App.getTutorialDef() is not { } definition
        )
            return;
        _tutorialProgress = ReadProgressFile() ?? new();
        checkPlayerID();
        AddMissingSteps(definition);

        Log.Info($"<color=yellow>SYNC SERVER LOAD TUTORIAL STATUS</color>:\n<b>{server.main}</b>");
        SetTutorialStep(server.main);
        foreach (var lesson in server.events ?? [])
            if (!TrySetStatus(lesson, Completed))
                Log.Warning($"NOT FOUND LOCAL TUTORIAL STATE:{lesson}");
        SaveProgress();
        var open = Enum.GetValues<MainSteps>().Where(TutorialStepInProgress).Select(step => $"{step} / ");
        Log.Info($"<b><color=yellow>Tutorial Steps Open List:</color></b>\n{string.Concat(open)}");
        ResumeBetweenLessons(server);
        RewindInterruptedLessons();
    }

    static TutorialProgress? ReadProgressFile()
    {
        try
        {
            return App.LoadPersistentRAW(ProgressFile) is { } json
                ? Util.JSON_Deserialize<TutorialProgress>(json)
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Drops progress that belongs to another account.</summary>
    public void checkPlayerID()
    {
        if (
            string.IsNullOrEmpty(_tutorialProgress.playerID)
            || _tutorialProgress.playerID != App.getSaveGame()?.getPlayerID()
        )
            _tutorialProgress = new();
    }

    void AddMissingSteps(Definition definition)
    {
        definition.RestoreDefaults();
        var steps = definition.getData().ToDictionary();
        foreach (var (step, stored) in Steps.Where(entry => entry.Value is not null))
            steps[step] = stored;
        _tutorialProgress.progress = steps;
    }

    // The backend stops at these confirmations, which cannot be shown again after a restart.
    void ResumeBetweenLessons(TutorialStatus server)
    {
        switch (server.main)
        {
            case MainSteps.BackToBattleConfirm:
                SkipTo(MainSteps.MenuFusionSkill);
                break;
            case MainSteps.FusionSkillConfirm:
                SkipTo(MainSteps.MenuThirdCreation);
                break;
            case MainSteps.ThirdCreationConfirm:
                SkipTo(MainSteps.MenuThirdMission);
                break;
            case MainSteps.ThirdMissionConfirm:
                server.GuidedTutorialCompleted();
                UpdateStepStatus(MainSteps.ThirdMissionConfirm, Completed);
                App.getQuests().SaveProgress(force: true);
                break;
        }

        void SkipTo(MainSteps next)
        {
            UpdateStepStatus(server.main, Completed);
            Advance(next);
        }
    }

    /// <summary>
    /// Puts in progress the steps that an answer lists, the last one current, and saves them: the backend starts such a
    /// lesson once, and hears of it again only when it has been seen, so a crash before the next save would lose it.
    /// </summary>
    public void StartFromAnswer(IEnumerable<MainSteps> steps)
    {
        foreach (var step in steps)
            SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: true);
        SaveProgress();
    }

    void RewindInterruptedLessons()
    {
        foreach (var (step, fallback) in StepsThatCannotResume.Where(entry => TutorialStepInProgress(entry.Key)))
        {
            UpdateStepStatus(step, Completed);
            if (fallback is { } restart)
                UpdateStepStatus(restart, InProgress);
        }
    }

    /// <summary>
    /// Where a manager had got to. The lessons' statuses are copied, because entries that came from the definition are
    /// the definition's own, and the next manager's loading resets them.
    /// </summary>
    public sealed record Standing(
        string? PlayerId,
        MainSteps Step,
        SubSteps SubStep,
        bool Active,
        bool Presented,
        Dictionary<MainSteps, int> Lessons,
        bool LoadingFirstBattle
    );

    /// <summary>
    /// Notes where this manager stands, and takes its presentation off the screen: its panel would go with it, but its
    /// arrow and highlights sit on the screen's controls and would stay, pointing at taps the next gate may refuse. A
    /// wait for the first battle stops here and goes on in the next manager, which alone lives to load the battle.
    /// </summary>
    public Standing Leave()
    {
        var lessons = Steps
            .Where(entry => IsLesson(entry.Key) && entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value.status);
        var loading = firstBattleLoad is { IsDone: false };
        Stop(firstBattleLoad);
        var standing = new Standing(
            _tutorialProgress.playerID,
            tutorialStep,
            subStep,
            active,
            IsPresenting,
            lessons,
            loading
        );
        hideTutorial();
        return standing;
    }

    static bool IsLesson(MainSteps step) => step is >= MainSteps.Inbox and < MainSteps.Completed;

    /// <summary>
    /// A sign-in again in the middle of a session (after the session expired) must not take the guided road or a
    /// lesson back: the backend hears of a step only later, for the first battle when its rewards are claimed, and of a
    /// lesson once it has been seen. So where the former manager of the same player had got to is taken up when this
    /// one is behind it.
    /// </summary>
    public void CatchUp(Standing former)
    {
        if (former.PlayerId == _tutorialProgress.playerID)
        {
            TakeUpRoad(former.Step);
            foreach (var (lesson, status) in former.Lessons)
                TrySetStatus(lesson, status);
            SaveProgress();
        }
        if (former.LoadingFirstBattle && GoesOnToFirstBattle(former))
            return;
        // The screen behind stays up, and its taps must meet the gate before that screen presents its step again.
        if (!former.Active || !validStatus(out var step))
            return;
        subStep = step == former.Step ? former.SubStep : SubSteps.None;
        tutorialStep = step;
        // A screen presents its step when it opens, and this one opened before the sign-in.
        if (former.Presented)
            showMsg();
    }

    /// <summary>
    /// The former manager had covered the screen for the first battle. The cover waits for the battle, so it comes
    /// down when the account that signed in is another or has gone past that step.
    /// </summary>
    bool GoesOnToFirstBattle(Standing former)
    {
        if (former.PlayerId != _tutorialProgress.playerID || !TutorialStepInProgress(former.Step))
        {
            App.CloseSplash();
            return false;
        }
        tutorialStep = former.Step;
        firstBattleLoad = Run(iGotoTutorial());
        return true;
    }

    void TakeUpRoad(MainSteps reached)
    {
        if (
            reached is <= MainSteps.Welcome or >= MainSteps.Inbox
            || TutorialStepCompleted(reached)
            || !Enum.GetValues<MainSteps>().Any(step => step < reached && TutorialStepInProgress(step))
        )
            return;
        Log.Info($"<color=yellow>RESUME TUTORIAL OF THIS SESSION</color>:\n<b>{reached}</b>");
        // The session's step is still under way, unlike the backend's, which the backend heard of once it was done.
        ResumeAt(reached);
        tutorialStep = reached;
    }

    /// <summary>Takes up the road after the backend's position: a step that asks for confirmation was confirmed.</summary>
    public void SetTutorialStep(MainSteps current)
    {
        var resumed = current switch
        {
            MainSteps.FirstCreationConfirm => MainSteps.FirstBattle,
            MainSteps.FreeCubeConfirm => MainSteps.MenuSecondCreation,
            MainSteps.SecondCreationConfirm => MainSteps.MenuMap,
            MainSteps.BasicHero => MainSteps.MenuFusion,
            MainSteps.FusionConfirm => MainSteps.MenuBackToBattle,
            _ => current,
        };
        ForgetStepsAhead(resumed);
        ResumeAt(resumed);
    }

    /// <summary>
    /// The file may hold a step further on the road in progress, from a session that ended before the backend heard
    /// of it. Left so, it would hold its gate shut on the resumed step's way, as the first mission's does on the island.
    /// </summary>
    void ForgetStepsAhead(MainSteps resumed)
    {
        foreach (var step in Steps.Keys.Where(step => step > resumed && step < MainSteps.Inbox).ToList())
            if (TutorialStepInProgress(step))
                TrySetStatus(step, NotStarted);
    }

    /// <summary>Completes the guided steps before <paramref name="resumed"/> and puts that one in progress.</summary>
    void ResumeAt(MainSteps resumed)
    {
        List<MainSteps> passed = [];
        foreach (var step in Enum.GetValues<MainSteps>().Where(step => step < resumed))
        {
            if (TrySetStatus(step, Completed))
                passed.Add(step);
            else
                Log.Warning($"! Not found in serverDef Tutorial Step:{step}");
        }
        UpdateStepStatus(resumed, InProgress);
        Log.Info(
            $"<color=yellow>Current Tutorial Step...</color><b>{resumed}</b>\nCOMPLETED:{string.Join(' ', passed)}"
        );
    }

    /// <summary>Always writes the file, forced or not.</summary>
    public void SaveProgress(bool forceSave = false)
    {
        App.SavePersistentRAW(ProgressFile, Util.JSON_Serialize(_tutorialProgress));
        if (App.verbose)
            Log.Info($"<b>Saving Local Tutorial Progress...</b>\nKeys: {Steps.Count}");
    }

    public int GetStepStatus(MainSteps step) => Steps.GetValueOrDefault(step)?.status ?? NotStarted;

    /// <summary>Does not save.</summary>
    public bool UpdateStepStatus(MainSteps step, int status)
    {
        if (TrySetStatus(step, status))
            return true;
        Log.Error($"TUTORIAL UPDATE STEP STATUS - Paso del tutorial no encontrado: {step}");
        return false;
    }

    bool TrySetStatus(MainSteps step, int status)
    {
        var entry = Steps.GetValueOrDefault(step);
        entry?.status = status;
        return entry is not null;
    }

    public void SyncServerStepCompleted(MainSteps step) =>
        App.getNetworkManager()
            .queryEvent(
                ServerEvents.TutorialEvent,
                new Dictionary<string, object?> { [ProtocolFields.TutorialStep] = step.ToString() },
                "",
                -1
            );
}
