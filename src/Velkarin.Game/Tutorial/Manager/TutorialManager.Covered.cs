namespace Velkarin.Game.Tutorial;

// A window that opens over a whole screen, such as the shop, hides the controls that the screen's steps wait for. A
// step that comes up under one waits unseen, leaving the window's own taps and its way back to the player, and is
// presented once the window has closed.
public partial class TutorialManager
{
    /// <summary>The step that waits under a window, and the screen that the window lies over.</summary>
    (MainSteps Step, Runner? Screen)? underWindow;

    /// <summary>The window that lies over the whole screen, if one is open.</summary>
    static SceneObject? CoveringWindow() =>
        Array.Find(
            [
                RuntimePopups.FindObject(nameof(ShopManager)),
                EventCanvas.Find()?.Object,
                CollectionManager.Find()?.Object,
            ],
            window => window is { IsActive: true }
        );

    /// <summary>Whether a control that the current position waits for lies on the screen, under an open window.</summary>
    bool IsHiddenByAWindow() =>
        CoveringWindow() is { } window
        && CurrentPlans.Any(plan =>
            plan.Target.Holder != PanelTemplate && (plan.Target.Find() is not { } target || !target.IsUnder(window))
        );

    /// <summary>Leaves the step unseen and the gate open until the window goes.</summary>
    bool WaitUnderTheWindow()
    {
        Log.Info($"TUTORIAL - {tutorialStep}/{subStep}: waits for the window over its screen to close");
        underWindow = (tutorialStep, App.getRunner());
        return active = false;
    }

    /// <summary>Presents the waiting step once its window has closed, on the screen that it waited on.</summary>
    void PresentOnceTheWindowCloses()
    {
        if (underWindow is not var (step, screen) || CoveringWindow() is not null || App.loadingScene)
            return;
        underWindow = null;
        if (step == tutorialStep && screen == App.getRunner() && !active)
            showMsg();
    }
}
