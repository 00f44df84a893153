namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    static readonly string s_defeatTip = "";
    static readonly string s_seasonMsg = "";

    /// <summary>Presents the step that applies to this screen; false when there is none.</summary>
    public bool showMsg()
    {
        if (Constants.DEBUG_SKIP_TUTORIAL)
        {
            tutorialStep = MainSteps.Completed;
            return false;
        }
        hideTutorial();
        underWindow = null;
        var former = tutorialStep;
        var applies = validStatus(out tutorialStep);
        // A position left over from an interrupted step would make the next one refuse its own tap.
        if (tutorialStep != former)
            subStep = SubSteps.None;
        if (!applies || tutorialStep == MainSteps.Completed)
            return false;
        if (IsResting)
            return active = false;
        if (IsHiddenByAWindow())
            return WaitUnderTheWindow();
        SetRunner(App.getRunner());
        if (!msgDictionary.ContainsKey(tutorialStep))
        {
            Log.Info(
                $"<color=yellow>! UNDEFINED GLOBAL TUTORIAL-MANAGER STEP {tutorialStep}</color>\nAuto-completing..."
            );
            Release();
            SyncServerStepCompleted(tutorialStep);
            return true;
        }
        if (Panel is not { } panel)
            return false;
        App.PlayUI(AudioCommon.ui_tutorial_show);
        panel.SetActive(true);
        panel.Get<TutorialStepBase>()?.OnShow();
        return PresentRow();
    }

    /// <summary>There are no defeat tips to choose from.</summary>
    public void setDefeatTip(bool isOnline) { }

    public string? getDefeatTip() => s_defeatTip == "" ? null : s_defeatTip;

    public void setSeasonMsg(bool win) =>
        Log.Warning("[TEMPORAL DISABLE/DEPRECATED]\nTutorial 'SetSeasonMsg (tutorialSeasonWinMsg)");

    public string? getSeasonMsg() => s_seasonMsg == "" ? null : s_seasonMsg;

    /// <summary>Completes the step and opens the gate, leaving the panel up.</summary>
    void Release() => TryCompleteStep(tutorialStep, persisData: true, inactivateTutorial: true);

    /// <summary>Points at a control and raises it above the veil.</summary>
    void Focus(string name, float lift = 0, float? sparkle = null)
    {
        ShowPointer(name, Panel, doFocus: true, new(0, lift, 0));
        if (sparkle is { } size)
            ParticlesUtil.TryScale(tutorialParticles, size);
    }

    void Focus(SceneObject? target, float lift, float sparkle)
    {
        ShowPointer(target, Panel, doFocus: true, new(0, lift, 0));
        ParticlesUtil.TryScale(tutorialParticles, sparkle);
    }

    void Indicate(string name, float lift = 0) => ShowPointer(name, Panel, doFocus: false, new(0, lift, 0));

    void PointAbove(string name, float height = 50) =>
        tutorialParticles = PointAt(SceneObject.Find(name), particlesTemplate, height);
}
