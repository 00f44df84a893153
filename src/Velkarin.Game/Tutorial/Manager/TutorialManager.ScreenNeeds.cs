namespace Velkarin.Game.Tutorial;

// A position that stands on what only the screen holds goes back to the tap that makes it again once the screen has
// lost it: a sign-in again, a refused request or a rebuilt screen must not leave the road waiting for a tap that cannot
// succeed.
public partial class TutorialManager
{
    /// <summary>
    /// How long the screen must go on without what the position needs before the road goes back. A screen that is
    /// filling its lists or playing a choice's animation shows it again within that time.
    /// </summary>
    const double LostSeconds = .5;

    /// <summary>Since when the screen has lacked what this position needs.</summary>
    (MainSteps Step, SubSteps SubStep, double Since)? lacking;

    /// <summary>The frame in which the gate last let a step's tap through.</summary>
    long passedAt = -1;

    /// <summary>Since when the screen has refused the taps that the gate let through at this position.</summary>
    (MainSteps Step, SubSteps SubStep, Runner? Screen, double Since)? screenRefused;

    protected override void OnUpdate()
    {
        PresentOnceTheWindowCloses();
        if (LostNeed() is null)
        {
            lacking = null;
            return;
        }
        var now = Time.UnscaledElapsed;
        if (lacking is not var (step, position, since) || (step, position) != (tutorialStep, subStep))
            lacking = (tutorialStep, subStep, now);
        else if (now - since >= LostSeconds)
            GoBackToWhatTheScreenLost();
    }

    /// <summary>What the current position needs of the screen that the screen, settled, no longer shows.</summary>
    ScreenNeed? LostNeed()
    {
        // Until the answer to the step's own tap is in, the screen may well be taking what it showed away.
        if (!active || attempt?.Step == tutorialStep || App.isActiveModal() || App.getRunner() is not { alpha: <= 0 })
            return null;
        if (!App.getNetworkManager().IsIdle)
            return null;
        return CurrentPlans.SelectMany(plan => plan.AllNeeds()).FirstOrDefault(need => need.Lost());
    }

    /// <summary>
    /// Goes back, position by position, to the first one whose need the screen still shows, and presents it with its
    /// panel and arrow. A tap being judged is then judged at the position it can succeed at.
    /// </summary>
    void GoBackToWhatTheScreenLost()
    {
        lacking = null;
        var from = (tutorialStep, subStep);
        for (var hops = 0; hops < Plans.Count && LostNeed() is { } need; hops++)
        {
            Log.Warning($"TUTORIAL - {tutorialStep}/{subStep}: the screen no longer shows what the step stands on");
            foreach (var plan in CurrentPlans)
                LowerQuietly(plan.Target.Find());
            if (need.Step != tutorialStep)
            {
                UpdateStepStatus(tutorialStep, NotStarted);
                SetStatus(need.Step, completeStep: false, persistData: false, updateLocalStatus: true);
            }
            subStep = need.SubStep;
        }
        if ((tutorialStep, subStep) != from)
            showMsg();
    }

    /// <summary>
    /// Called when a screen refuses a tap with a toast. When the gate let that tap through for the step, and the screen
    /// keeps refusing the step's taps, the position is taken up again as one whose control is out of reach.
    /// </summary>
    public void OnScreenRefused()
    {
        if (!active || passedAt != Time.FrameCount || CurrentPlans.FirstOrDefault() is null)
            return;
        var now = Time.UnscaledElapsed;
        var screen = App.getRunner();
        if (
            screenRefused is not var (step, position, seen, since)
            || (step, position, seen) != (tutorialStep, subStep, screen)
        )
        {
            screenRefused = (tutorialStep, subStep, screen, now);
            return;
        }
        if (now - since < PatienceSeconds)
            return;
        screenRefused = null;
        Recover("is refused by its screen");
    }

    static void LowerQuietly(SceneObject? raised)
    {
        if (raised?.Get<Canvas>() is { } own)
            own.OverrideSorting = false;
    }

    // What the screens hold that the road's positions stand on. Each is lost only while its screen is up without it.

    static bool FusionLacks(string main, string? material = null) =>
        App.getRunner() is FuseManager fuse && !fuse.Holds(main, material);

    /// <summary>The team's list is up, and the hero of a card before <paramref name="cards"/> sits in none of its slots.</summary>
    static bool TeamLacks(int cards) =>
        HeroSelectionManager.Find(onlyVisible: true) is { } team
        && team.heroContent.Children.Take(cards)
            .Any(card =>
                card.Get<HeroSelectionItem>() is not { } tile
                || !team.heroesSelected.Any(slot => slot is { IsEmpty: false } && slot.uid == tile.uid)
            );

    /// <summary>The creation screen is up, and no longer shows the hero it made with the way on.</summary>
    static bool CreationLacksItsHero() => App.getRunner() is CreationManager creation && !creation.okButton.ActiveSelf;

    static bool RosterLacksTheEvolvingHero() =>
        App.getRunner() is CharacterManager roster && roster.lastSelected?.Object != FindEvolvingCard();

    static bool RunesLackTheLessonRune() =>
        (App.getRunner() as CharacterManager)?.runeManager is { Object.ActiveSelf: true } runes
        && runes.ChosenRune?.p != LessonRunePosition;
}
