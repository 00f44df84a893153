/*
 * Lowers the control that was tapped and puts the arrow and its particles on the next one, found
 * by name. MovePointer carries the existing pair over, while NewPointer destroys it and makes
 * another. A target that may not be up yet goes through Later, so that a change of step or
 * position ends the wait.
 */
namespace Velkarin.Game.Tutorial;

// How the pointer moves on inside a step, after the gate has let a tap through.
public partial class TutorialManager
{
    void Lower(string name) => Lower(SceneObject.Find(name));

    /// <summary>
    /// A null control is passed over in silence; one without a Canvas of its own only logs a
    /// warning.
    /// </summary>
    void Lower(SceneObject? raised)
    {
        if (raised?.Get<Canvas>() is { } own)
            own.OverrideSorting = false;
        else if (raised is not null)
            Log.Warning($"TUTORIAL-EXPECTED EVENT - {tutorialStep}: Canvas Component no encontrado");
    }

    void Raise(SceneObject? target) => TutorialTryFocus(Panel, target);

    /// <summary>
    /// Does nothing when no tutorial canvas is active, as there is then no veil to raise the
    /// control above.
    /// </summary>
    void RaiseWhenShown(string name)
    {
        if (TryGetActiveTutorialCanvasOrder() is { } veil)
            Later(veil.iFocusByName(name));
    }

    void NewPointer()
    {
        DestroyPointer();
        NewArrow(Vector3.Zero);
        tutorialParticles = particlesTemplate.Instantiate();
    }

    void PoseArrow(float height, Vector3 scale)
    {
        if (globalSelectionArrow.OrNull()?.Object is { } arrow)
            (arrow.LocalPosition, arrow.LocalScale) = (new(0, height, 0), scale);
    }

    /// <summary>Moves the arrow and its particles onto a control and raises that above the veil.</summary>
    void MovePointer(
        SceneObject? target,
        SelectionArrow.AxisMovement bob = SelectionArrow.AxisMovement.Vertical,
        float x = 0
    )
    {
        // Without a target the arrow stays where it was.
        if (target is null)
            return;
        tutorialParticles.OrNull()?.SetParent(target);
        tutorialParticles.OrNull()?.SetActive(true);
        globalSelectionArrow.OrNull()?.reParent(target, bob, x, 0);
        Raise(target);
    }

    void MovePointerToFight()
    {
        PoseArrow(120, new(2, 1.25f, 1));
        tutorialParticles.OrNull()?.LocalPosition = new(0, 10, 0);
        MovePointer(SceneObject.Find(ControlNames.Fight));
    }

    void PointAtHome()
    {
        // Hiding calls off the pending sequences, so it has to come before Later; the other way
        // round it would cancel the wait just started.
        hideTutorial();
        Later(iPointAtHome());
    }

    IEnumerator<Wait> iPointAtHome()
    {
        // The buttons come only when the chest has closed.
        yield return Wait.Until(() => SceneObject.Find(ControlNames.Home) is not null);
        ShowPointer(ControlNames.Home, Panel, doFocus: false, Vector3.Zero);
        globalSelectionArrow.OrNull()?.TopFocusCanvas();
    }

    /// <summary>
    /// The new arrow exists at once, but moves onto the home button only after the two seconds of
    /// lateReparentVictoryChest.
    /// </summary>
    void PointAtHomeAfterChest()
    {
        NewPointer();
        PoseArrow(60, new(ArrowScale));
        Later(lateReparentVictoryChest(ControlNames.Home, SelectionArrow.AxisMovement.Vertical, 0, 0));
    }

    void PointAtSkillMaterial()
    {
        const string card = TutorialRules.SecondMaterial;
        ShowPointer(card, Panel, doFocus: true, new(0, 100, 0));
        Raise(SceneObject.Find(card));
        RaiseWhenShown(ControlNames.FuseInfo);
        runner.OrNull()?.OnAction("moveTo", SceneObject.Find(card));
    }

    void PointAtPowerup()
    {
        DestroyPointer();
        ShowPointer(ControlNames.Powerup, Panel, doFocus: true, new(0, 30, 0));
        SetCanvasOverride(SceneObject.Find(ControlNames.Powerup), true);
    }

    void PointAtCollect()
    {
        NewPointer();
        Later(lateReparent(ControlNames.Collect, SelectionArrow.AxisMovement.Horizontal, -100, 0));
    }

    /// <summary>
    /// The negative y scale mirrors the arrow, which stands at x 60 here and at -60 for the evolve
    /// button.
    /// </summary>
    void PointAtInboxClose() => PointFromSide(ControlNames.CloseButton, 60, new(ArrowScale, -ArrowScale, ArrowScale));

    void PointAtEvolveButton() => PointFromSide(ControlNames.EvolveButton, -60, new(ArrowScale));

    void PointFromSide(string name, float x, Vector3 scale)
    {
        // The old pointer goes before the search, so a missing target leaves no arrow on a control
        // already dealt with.
        DestroyPointer();
        if (SceneObject.Find(name) is not { } target)
            return;
        NewPointer();
        PoseArrow(0, scale);
        tutorialParticles?.LocalPosition = Vector3.Zero;
        MovePointer(target, SelectionArrow.AxisMovement.Horizontal, x);
    }

    void MovePointerToEquip()
    {
        RaiseWhenShown(ControlNames.SelectedRune);
        PoseArrow(30, new(ArrowScale));
        Later(lateReparentMap(ControlNames.Equip, SelectionArrow.AxisMovement.Vertical));
    }
}
