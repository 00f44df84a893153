namespace Velkarin.Game.Tutorial;

// The gate read from the steps' plans: a tap passes when a plan at the current position waits for it on that control.
public partial class TutorialManager
{
    /// <summary>Whether a plan at the current position lets the tap through, and what passing it does.</summary>
    bool PassPlanned(Events clickEvent, SceneObject? item)
    {
        var plan = Plans
            .Concat(Allowances)
            .FirstOrDefault(plan =>
                plan.Pass is not null
                && plan.Step == tutorialStep
                && plan.SubStep == subStep
                && plan.Awaits == clickEvent
                && plan.Target.Admits(item)
            );
        return plan is not null && Pass(plan, item);
    }

    bool Pass(StepPlan plan, SceneObject? item)
    {
        var pass = plan.Pass!;
        if (pass.Opens is { } answered)
            BeginAttempt(answered);
        foreach (var landmark in pass.Marks ?? [])
            Mark(landmark);
        if (pass.Then is { } position)
            subStep = position;
        Apply(pass, plan);
        if (pass.Hook?.Invoke(this, plan, item) == false)
            return false;
        if (pass.Next is { } next)
            Advance(next, pass.Save);
        if (pass.Show)
            showMsg();
        passedAt = Time.FrameCount;
        return true;
    }

    /// <summary>What the pass's words do to the screen and the step.</summary>
    void Apply(StepPass pass, StepPlan plan)
    {
        if (pass.Lower)
            Lower(plan.Target.Find());
        if (pass.Drop)
            DestroyPointer();
        if (pass.Hide)
            hideTutorial();
        switch (pass.Closes)
        {
            case StepClose.Completes:
                CompleteStep();
                break;
            case StepClose.Finishes:
                Finish();
                break;
            case StepClose.Reports:
                FinishAndReport();
                break;
        }
    }

    static bool ShowAgainAndRefuse(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.showMsg();
        return false;
    }

    /// <summary>The hero is made: the arrow moves to the creation screen's way back, which closes the step.</summary>
    static bool PointBackOfCreation(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.PointAtCreationBack();
        return true;
    }

    /// <summary>The map's step takes over from the creations, whose last step the way back may have left open.</summary>
    static bool CloseTheCreations(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.UpdateStepStatus(MainSteps.SecondCreationConfirm, Completed);
        return true;
    }

    /// <summary>The arrow moves on to the control that the step's next position waits for.</summary>
    static bool PointOnwards(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.MovePointer(tutorial.CurrentPlans.FirstOrDefault()?.Target.Find());
        return true;
    }

    static bool PointAtFight(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.MovePointerToFight();
        return true;
    }

    /// <summary>The chest's prize is closed; the arrow goes to the victory's way home once the panel is up.</summary>
    static bool CloseRewardThenPointAtHome(TutorialManager tutorial, StepPlan plan, SceneObject? item) =>
        tutorial.CloseReward(tutorial.PointAtHome);

    static bool LeaveCard(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.LeaveCard(item);
        return true;
    }

    static bool LeaveCardForTheSkillMaterial(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.LeaveCard(item);
        tutorial.PointAtSkillMaterial();
        return true;
    }

    static bool PointAtThePowerup(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.PointAtPowerup();
        return true;
    }

    /// <summary>The power-up stays above the veil while its answer is awaited.</summary>
    static bool RaiseTargetAndHidePanel(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        SetCanvasOverride(plan.Target.Find(), true);
        tutorial.hideTutorial();
        return true;
    }

    /// <summary>The premium creation lowers the creation screen's own button, which the step's panel raised.</summary>
    static bool LowerCreateAndHidePanel(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.Lower("Create");
        tutorial.hideTutorial();
        return true;
    }

    /// <summary>The screen's work is done: the arrow moves to its way back, which closes the step.</summary>
    static bool PointBack(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.hideTutorial();
        tutorial.ShowPointerBack(tutorial.Panel);
        return true;
    }

    static bool DropMapPointer(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.globalSelectionArrow.OrNull()?.Object.Destroy();
        tutorial.tutorialParticlesMap.OrNull()?.Destroy();
        return true;
    }

    static bool CloseRewardThenPointAtHomeAfterChest(TutorialManager tutorial, StepPlan plan, SceneObject? item) =>
        tutorial.CloseReward(tutorial.PointAtHomeAfterChest);

    static bool PointAtNextCard(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.ShowPointerOverHeroListItem(tutorial.NextHeroCard);
        return true;
    }

    static bool PointAtBattle(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.ShowPointerHeroSelectionBATTLE();
        return true;
    }

    static bool WhileThePanelIsHidden(TutorialManager tutorial, StepPlan plan, SceneObject? item) =>
        tutorial.Panel?.ActiveSelf == false;

    static bool AfterADefeat(TutorialManager tutorial, StepPlan plan, SceneObject? item) =>
        App.GetSharedLevelData() is { battleWon: false };

    static bool PointAtArenaBattles(TutorialManager tutorial, StepPlan plan, SceneObject? item)
    {
        tutorial.DestroyPointer();
        tutorial.ShowPointer(ControlNames.Battle, tutorial.Panel, doFocus: false, new(0, 10, 0));
        return true;
    }
}
