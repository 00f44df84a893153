/*
 * Keeps the objects that the tutorial draws with, ties its canvas to the current screen's camera
 * and takes panels, arrow and particles down again. The templates are loaded once from OnCreate,
 * and the pointer code makes its instances from them. Destroying an instance does not clear its
 * field here, so the fields are read through OrNull.
 */
namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    /// <summary>Holds every step panel.</summary>
    public Canvas canvas = null!;
    public Runner? runner;
    public SceneObject? arenaOKDisabled;
    public SelectionArrow? globalSelectionArrow;
    public SceneObject? tutorialParticles;
    public SceneObject? tutorialParticlesMap;
    public SceneObject? tutorialParticlesCharacters;
    public Template arrowTemplate = null!;
    public Template particlesTemplate = null!;
    public Template mapParticlesTemplate = null!;
    public Template charactersParticlesTemplate = null!;

    void LoadPointerTemplates()
    {
        arrowTemplate = Resources.Require<Template>("Globals/TutorialSelection");
        particlesTemplate = Resources.Require<Template>("Globals/TutorialParticles");
        mapParticlesTemplate = Resources.Require<Template>("Globals/TutorialParticlesMap");
        charactersParticlesTemplate = Resources.Require<Template>("Globals/TutorialParticlesCharacters");
    }

    public void SetRunner(Runner? screen)
    {
        // Only a change of screen clears resting; passing the same screen again keeps it but still
        // refreshes the camera.
        if (screen != runner)
            resting = null;
        runner = screen;
        SetCamera();
    }

    /// <summary>
    /// Falls back to the main camera when there is no screen or the screen has no camera of its
    /// own.
    /// </summary>
    public void SetCamera() => canvas.Camera = runner.OrNull()?.runnerCamera.OrNull() ?? Camera.Main;

    /// <summary>Whether a step's panel is up.</summary>
    bool IsPresenting => msgs.Exists(panel => panel.IsAlive() && panel!.ActiveSelf);

    /// <summary>Takes the panels and the pointer off the screen. The gate stays as it is.</summary>
    public void hideTutorial()
    {
        // Pending pointers are cancelled first, as one that ran later would put an arrow back on a
        // cleared screen.
        CancelPendingPointers();
        // Goes through every live panel, not just the current step's, because tutorialStep may
        // have moved on since a panel was shown.
        foreach (var panel in msgs.Where(panel => panel.IsAlive()))
        {
            panel!.Get<TutorialCanvasOrder>()?.LowerAll();
            panel.SetActive(false);
        }
        DestroyPointer();
        tutorialParticlesMap.OrNull()?.Destroy();
        tutorialParticlesCharacters.OrNull()?.Destroy();
    }

    /// <summary>Leaves the particles of the map and of the hero screen.</summary>
    public void DestroyPointer()
    {
        globalSelectionArrow.OrNull()?.Object.Destroy();
        tutorialParticles.OrNull()?.Destroy();
    }

    /// <summary>
    /// Switches sorting only on a Canvas the target already has. A null target is ignored silently;
    /// one without a Canvas is left unchanged with a warning.
    /// </summary>
    public static void SetCanvasOverride(SceneObject? target, bool on)
    {
        if (target?.Get<Canvas>() is { } own)
            own.OverrideSorting = on;
        else if (target is not null)
            Log.Warning("TUTORIAL SetCanvasOverride - Canvas Component no encontrado");
    }

    /// <summary>
    /// Null when the current step has no panel. Inactive children count too, so a result does not
    /// prove that the panel is showing.
    /// </summary>
    public TutorialCanvasOrder? TryGetActiveTutorialCanvasOrder() =>
        Panel?.GetInChildren<TutorialCanvasOrder>(includeInactive: true);

    /// <summary>Shows on the arena's name panel whether the name that was typed is taken.</summary>
    public void invalidDisplayName(bool invalid)
    {
        // Set before the label is looked up, so it follows the verdict even when the label is
        // absent.
        arenaOKDisabled.OrNull()?.SetActive(invalid);
        if (SceneObject.Find(ControlNames.NameCheck)?.Get<Label>() is not { } verdict)
            return;
        verdict.Text = App.T(invalid ? TextKeys.TutorialArenaNameTaken : TextKeys.TutorialArenaNameAvailable);
        verdict.Color = invalid ? Color.Red : Color.Green;
        verdict.Get<Animator>()?.SetTrigger("Enter");
    }
}
