/*
 * Turns the platform about one axis as the pointer moves sideways. The pointer handlers forward to
 * the collider handlers, so both routes share lastPos and dragging: a press records the start, a
 * drag rotates, and a release arms the threshold again. Dragging also needs a live animator, which
 * SetActor looks up.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>A turntable for a hero's model. It is dragged by its collider or, among controls, by its box.</summary>
public sealed class CharacterMenuShowcase : Component, IColliderPointerHandler, IPressHandler, IDragHandler
{
    public enum RotateAxis
    {
        X,
        Y,
        Z,
    }

    const float DegreesPerPixel = .5f;

    public SceneObject platform = null!;
    public float draggingThreshold = 5;
    public RotateAxis axis = RotateAxis.Y;
    public bool disabled;

    Vector2 lastPos;
    bool dragging;
    Quaternion initialRotation;
    Animator? anim;

    public void SetActor(ActorScript? actor) => anim = actor?.Object.GetInChildren<Animator>(includeInactive: true);

    public void ResetTransform() => platform.Rotation = initialRotation;

    public void OnColliderPress()
    {
        if (!disabled)
            lastPos = Input.PointerPosition;
    }

    public void OnColliderDrag()
    {
        if (App.isActiveModal() || Lessons.isActive() || !anim.IsAlive() || disabled)
            return;
        var pointer = Input.PointerPosition;
        // Only the start of a drag must pass the threshold. At 5, moving from 100 to 105 does
        // nothing; 106 starts the turn, and since lastPos has not moved, it covers all 6 pixels:
        // -3 degrees.
        if (!dragging && MathF.Abs(MathF.Round(pointer.X) - MathF.Round(lastPos.X)) <= draggingThreshold)
            return;
        var turn = Vector3.Zero;
        turn[(int)axis] = (lastPos.X - pointer.X) * DegreesPerPixel;
        platform.Rotate(turn);
        (lastPos, dragging) = (pointer, true);
    }

    public void OnColliderRelease() => dragging = false;

    public void OnPress(Pointer pointer) => OnColliderPress();

    public void OnDrag(Pointer pointer) => OnColliderDrag();

    public void OnRelease(Pointer pointer) => OnColliderRelease();

    protected override void OnCreate() => initialRotation = platform.Rotation;
}
