using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Where the road stood before a tap whose outcome is still open, and the step that the tap leads to.</summary>
    (MainSteps Step, SubSteps SubStep, MainSteps Next)? attempt;

    /// <summary>
    /// Screens ask this before they act, and drop the action when it is refused. While the tutorial is active only the
    /// event that the current step expects passes, and passing usually moves the tutorial on.
    /// </summary>
    /// <param name="item">The row, card or island that was tapped.</param>
    public bool isEventAllowedNow(Events clickEvent, SceneObject? item = null)
    {
        // A lesson that ends here for want of its hero leaves the tap to the screen.
        SkipGoneStep();
        if (!active)
            return true;
        var earlier = attempt;
        attempt = null;
        var allowed = tutorialStep == MainSteps.Completed || PassPlanned(clickEvent, item);
        if (!allowed)
        {
            attempt = earlier;
            OnRefused();
        }
        return allowed;
    }

    /// <summary>
    /// Takes back the tap that started a creation, a fusion or a battle entry that then did not happen, so that the
    /// player can try again. It does nothing when no such tap is open.
    /// </summary>
    public void RetryStep()
    {
        if (attempt is not var (step, position, next) || (tutorialStep != step && tutorialStep != next))
            return;
        attempt = null;
        UpdateStepStatus(next, NotStarted);
        SetStatus(step, completeStep: false, persistData: false, updateLocalStatus: true);
        subStep = position;
        showMsg();
    }

    void BeginAttempt(MainSteps next) => attempt = (tutorialStep, subStep, next);

    /// <summary>Whether a tap is waiting for the answer that leads to the step.</summary>
    bool Awaits(MainSteps next) => attempt?.Next == next;

    void AdvanceAndShow(MainSteps next, bool save = false)
    {
        Advance(next, save);
        showMsg();
    }

    void CompleteStep() => TryCompleteStep(tutorialStep, persisData: true, inactivateTutorial: false);

    void Finish()
    {
        Release();
        hideTutorial();
    }

    static void Mark(Landmark landmark) => App.getAnalytics().send_FTUELandMark(landmark);

    static bool IsCardOf(SceneObject? item, string heroKey) => item?.Get<HeroSelectionItem>()?.heroInfo?.key == heroKey;

    static bool IsGrowingCardOf(SceneObject? item, string heroKey) =>
        item?.Get<HeroSelectionItem>()?.heroInfo is { } hero && hero.key == heroKey && !hero.isMaxLevel();

    static SceneObject? HeroCards(bool onlyVisible) => HeroSelectionManager.Find(onlyVisible)?.heroContent;
}
