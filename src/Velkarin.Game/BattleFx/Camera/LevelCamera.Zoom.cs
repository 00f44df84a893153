/*
 * Turns the battle camera to an actor, narrows or widens its lens, holds, and eases back to the
 * pose kept by SetOrigin. While zoom.focus is alive, OnLateUpdate leaves the camera alone, so
 * iFocus has it to itself. Clearing the focus hands it back.
 */
namespace Velkarin.Game.BattleFx;

public sealed class LevelCameraZoom
{
    /// <summary>How fast the field of view eases.</summary>
    public float speed = 0.075f;
    public float FOV = 30;

    /// <summary>While it is set, the camera does not follow its preset.</summary>
    public ActorInstance? focus;
    public float time = 5;
}

public sealed partial class LevelCamera
{
    const float LongestZoomOut = 9;

    [NotCopied]
    public Sequence? mFocusCoroutine;

    public void SetFocus(ActorInstance? newFocus, float focusTime, float waitTime, float speedScale)
    {
        // Two focus sequences would pull the same lens in different directions, so the old one
        // stops first. A null focus just cancels.
        Stop(mFocusCoroutine);
        zoom.focus = newFocus;
        if (newFocus is null || getCamera() is not { } lens)
            return;
        zoom.time = focusTime;
        mFocusCoroutine = Run(iFocus(lens, waitTime, speedScale));
    }

    IEnumerator<Wait> iFocus(Camera lens, float waitTime, float speedScale)
    {
        if (zoom.focus?.actor?.getNode("ZoomCamera") is not { } aim)
            yield break;
        updateDefaultFOV();
        var closeUp = zoom.FOV + (battleCameraPlaying?.offsetZoomFOV ?? 0);
        for (float t = 0, pace = 0; zoom.focus.IsAlive() && t < zoom.time; t += Time.DeltaTime)
        {
            // The pace grows each frame for a soft start: with speedScale 1 it reaches its cap of
            // 1.25 in 17 frames.
            pace = Math.Min(pace + speedScale * 0.075f, 1.25f);
            EaseTowards(lens, Maths.LookRotation(aim.Position - Object.Position), closeUp, pace);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(waitTime);

        // Gives up after LongestZoomOut seconds. Either way, field of view and rotation then snap
        // to their targets, and rotationFactor restarts at 0 so that following resumes gently.
        for (float t = 0, pace = 0; t <= LongestZoomOut; t += Time.DeltaTime)
        {
            pace = Math.Min(pace + speedScale * 0.085f, 4);
            EaseTowards(lens, rotationZero, sceneFOV, pace);
            Object.Position = Maths.Lerp(Object.Position, positionZero, pace * 0.1f);
            if (
                Math.Abs(Quaternion.Dot(Object.Rotation, rotationZero)) > 0.95f
                && Math.Abs(lens.FieldOfView - sceneFOV) < 0.05f
            )
                break;
            yield return Wait.Frame;
        }
        (acumDeltaTime, lens.FieldOfView, Object.Rotation, rotationFactor) = (0, sceneFOV, rotationZero, 0);
        (mFocusCoroutine, zoom.focus) = (null, null);
    }

    void EaseTowards(Camera lens, Quaternion rotation, float fieldOfView, float pace)
    {
        Object.Rotation = Quaternion.Lerp(Object.Rotation, rotation, Maths.Clamp01(pace * 0.1f));
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, fieldOfView, pace * zoom.speed);
    }
}
