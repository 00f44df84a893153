namespace Velkarin.Game.Tutorial;

// A step whose control is out of reach must not hold the screen: its taps are the only ones that pass.
public partial class TutorialManager
{
    /// <summary>
    /// How long taps may be refused while the control that the step waits for stays out of reach. It is longer than a
    /// late pointer, a list's settling and a screen's fade.
    /// </summary>
    const double PatienceSeconds = 3;

    static readonly Vector2[] Spots = [new(.5f, .5f), new(.5f, .8f), new(.5f, .2f), new(.2f, .5f), new(.8f, .5f)];

    /// <summary>Since when taps have been refused at this position with its control out of reach.</summary>
    (MainSteps Step, SubSteps SubStep, Runner? Screen, double Since)? shutIn;

    /// <summary>The step that was already taken up again on this screen, and may next be let go.</summary>
    (MainSteps Step, Runner? Screen)? retaken;

    /// <summary>The step that was let go on this screen; it shows again on the next.</summary>
    (MainSteps Step, Runner? Screen)? resting;

    public void OnTapAside()
    {
        SkipGoneStep();
        if (active)
            OnRefused();
    }

    /// <summary>Called on every refused tap: a refusal that leaves the player nothing to tap counts towards recovery.</summary>
    void OnRefused()
    {
        if (!IsOutOfReach())
        {
            shutIn = null;
            return;
        }
        var now = Time.UnscaledElapsed;
        var screen = App.getRunner();
        if (
            shutIn is not var (step, position, seen, since)
            || (step, position, seen) != (tutorialStep, subStep, screen)
        )
        {
            shutIn = (tutorialStep, subStep, screen, now);
            return;
        }
        if (now - since >= PatienceSeconds)
            Recover("is out of reach");
    }

    /// <summary>Whether what the step waits for cannot be tapped, while nothing else is on its way to the screen.</summary>
    bool IsOutOfReach()
    {
        var plans = CurrentPlans.ToList();
        if (!active || plans.Count == 0 || App.isActiveModal() || App.getRunner() is not { alpha: <= 0 })
            return false;
        return App.getNetworkManager().IsIdle
            && !plans.Exists(plan => plan.Ends == StepEnd.Tap && InReach(plan.Target.Find()));
    }

    /// <summary>Takes the step up again once from where the saved game stands; when that does not help, lets it go.</summary>
    /// <param name="cause">Why the control cannot be tapped, for the log.</param>
    void Recover(string cause)
    {
        shutIn = null;
        var screen = App.getRunner();
        var plan = CurrentPlans.First();
        Log.Warning($"TUTORIAL - {tutorialStep}/{subStep}: {plan.Target} {cause}");
        if (!IsGone(plan.Target) && retaken != (tutorialStep, screen))
        {
            retaken = (tutorialStep, screen);
            subStep = SubSteps.None;
            showMsg();
            return;
        }
        LetGo(plan, screen, gone: false);
    }

    /// <summary>
    /// A step whose hero was consumed behind its back goes on at once to where the road goes without it; a position
    /// whose screen lost what it stands on goes back at once to the tap that makes it again.
    /// </summary>
    void SkipGoneStep()
    {
        if (LostNeed() is not null)
            GoBackToWhatTheScreenLost();
        if (!active || CurrentPlans.FirstOrDefault(plan => plan.CanSkip) is not { } gone)
            return;
        Log.Warning($"TUTORIAL - {tutorialStep}/{subStep}: what the step needs is gone");
        DestroyPointer();
        LetGo(gone, App.getRunner(), gone: true);
    }

    /// <summary>The list that holds a card or a row is up, and the card or the row is not in it.</summary>
    static bool IsGone(StepTarget target) =>
        target.Find() is null && SceneObject.Find(target.Name) is { IsActive: true };

    /// <param name="gone">What the step needs is gone for good, rather than out of reach on this screen.</param>
    void LetGo(StepPlan plan, Runner? screen, bool gone)
    {
        retaken = null;
        subStep = SubSteps.None;
        if (plan.LetGoTo == MainSteps.Completed)
        {
            // A lesson cannot be taught without its hero or its rune, and ends; a control out of reach may come back.
            if (gone)
                Finish();
            else
                Rest(screen);
            return;
        }
        if (plan.LetGoTo is { } next)
        {
            Advance(next, save: true);
            showMsg();
            return;
        }
        Rest(screen);
    }

    void Rest(Runner? screen)
    {
        resting = (tutorialStep, screen);
        active = false;
        hideTutorial();
    }

    /// <summary>A step let go on a screen stays quiet there, and shows again on the next screen.</summary>
    bool IsResting => resting == (tutorialStep, App.getRunner());

    /// <summary>Whether a tap could land on the control now: it is shown, on the screen, and nothing covers it.</summary>
    public static bool InReach(SceneObject? target)
    {
        if (target is not { IsActive: true })
            return false;
        if (target.Box?.ScreenRect is not { IsEmpty: false } rect)
            return target.GetInChildren<Collider>() is not null;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return Spots
            .Select(spot => rect.Min + rect.Size * spot)
            .Where(screen.Contains)
            .Any(point => HitTest.At(point)?.Object is { } hit && Lands(hit, target));
    }

    static bool Lands(SceneObject hit, SceneObject target) =>
        hit.IsUnder(target)
        || Handlers.Nearest<IClickHandler>(hit) is { } handler && handler == Handlers.Nearest<IClickHandler>(target);
}
