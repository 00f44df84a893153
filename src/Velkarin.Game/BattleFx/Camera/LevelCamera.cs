/*
 * Drives the battle view and, through GlobalLight, the stage's light. OnLateUpdate eases the
 * camera towards the pose of battleCameraPlaying in fixed steps, unless a zoom has a living focus.
 * For a new wave, NavigateToBattleArea starts a sequence that cuts to the start pose at
 * activeCameraIndex and then calls StartBattle on the runner.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The battle camera. It glides to its group's preset, cuts to each wave's start, zooms and shakes.</summary>
public sealed partial class LevelCamera : GlobalLight
{
    /// <summary>
    /// Following advances in steps of this many seconds, so that its speed does not depend on the
    /// frame rate.
    /// </summary>
    const float Step = 1f / 120;

    public SceneObject? battleCameraCenter;

    /// <summary>A pose for each wave.</summary>
    public SceneObject[] battleCameraStart = [];
    public CameraBattle? battleCameraPlaying;
    public LevelCameraZoom zoom = new();
    /// <summary>
    /// Starts at -1, where no start pose exists; the first NextCameraIndex makes it 0.
    /// </summary>
    public int activeCameraIndex;

    /// <summary>With <see cref="rotationZero"/>, the pose to which a zoom returns.</summary>
    public Vector3 positionZero;
    public Quaternion rotationZero = Quaternion.Identity;
    /// <summary>
    /// This and rotationFactor climb from 0 to the preset's values, so each move starts slowly.
    /// </summary>
    public float positionFactor;
    public float rotationFactor;
    public float acumDeltaTime;
    public float sceneFOV = 25;
    public Camera? mCamera;
    public float ratio43 = 29;
    public float ratio169 = 26;
    public float ratioDefault = 26;
    public float ratio21 = 24;

    /// <summary>World units to one of a shake's magnitude, to suit the size of the stage.</summary>
    public float shakeScale = 1;

    public Camera? getCamera() => mCamera ??= Get<Camera>();

    /// <summary>
    /// BattleManager.isPlayingCinematic takes a disabled camera to mean that a cinematic is
    /// playing, so this switch decides its answer too.
    /// </summary>
    public void SetActive(bool state)
    {
        updateDefaultFOV();
        getCamera()?.Enabled = state;
    }

    public void FinishTransition()
    {
        // Drops the time saved up for following, so that no steps are owed.
        if (PresetPose() is not null)
            acumDeltaTime = 0;
    }

    public void NextCameraIndex()
    {
        activeCameraIndex++;
        positionFactor = rotationFactor = 0;
    }

    public SceneObject? GetCurrentIndexStart() => battleCameraStart.ElementAtOrDefault(activeCameraIndex);

    public void SetOrigin() => (positionZero, rotationZero) = (Object.Position, Object.Rotation);

    /// <summary>Cuts to the next wave's start, then has the runner start that wave.</summary>
    public bool NavigateToBattleArea(BattleSpawnNodes? next)
    {
        // Only the presence of hero slot 0 is checked; the camera's pose comes from
        // battleCameraStart. True means that the sequence has started, not that the wave has.
        if (next?.getHeroSlot(0) is null)
        {
            Log.Error("<b>LevelCamera</b>\nNo se ha encontrado el slot de Heroe #0 para el cameraTarget");
            return false;
        }
        Run(iProcessTargetNavigation());
        return true;
    }

    public void Shake(float duration, float magnitude) => Run(iShake(duration, magnitude));

    /// <summary>Shakes whichever camera is the main one. Any component may run it.</summary>
    public IEnumerator<Wait> iShake(float duration, float magnitude)
    {
        if (Camera.Main?.Object is not { } eye)
            yield break;
        yield return Wait.For(ShakeTransform.iShake(eye, duration, magnitude * shakeScale));
    }

    public void updateDefaultFOV() =>
        sceneFOV = Screen.Aspect switch
        {
            < 1.45f => ratio43,
            > 1.9f => ratio21,
            > 1.6f => ratio169,
            _ => ratioDefault,
        };

    protected override void OnStart()
    {
        (activeCameraIndex, positionFactor, rotationFactor) = (-1, 0, 0);
        updateDefaultFOV();
        getCamera()?.FieldOfView = sceneFOV;
        // This override replaces the base OnStart, so it must call Init itself for the light to
        // fade in.
        Init();
    }

    protected override void OnLateUpdate()
    {
        if (zoom.focus.IsAlive())
            return;
        acumDeltaTime += Time.DeltaTime;
        // The remainder carries over: a frame of 0.02 s is 2.4 steps, so 2 run now and 0.4 waits.
        // Time is used up even without a preset, so none piles up.
        var steps = (int)(acumDeltaTime / Step);
        acumDeltaTime -= steps * Step;
        if (PresetPose() is not { } pose || battleCameraPlaying is not { } preset)
            return;

        for (var i = 0; i < steps; i++)
        {
            // With a factor of 0.15 and a smoothFactor of 0.05, the first step gives 0.0075 and
            // the second about 0.0146. Half of that is the share of the remaining distance covered
            // in the step.
            positionFactor = Maths.Lerp(positionFactor, preset.positionFactor, preset.smoothFactor);
            rotationFactor = Maths.Lerp(rotationFactor, preset.rotationFactor, preset.smoothFactor);
            Object.Position = Maths.Lerp(Object.Position, pose.Position, positionFactor * 0.5f);
            Object.Rotation = Quaternion.Normalize(
                Quaternion.Slerp(Object.Rotation, pose.Rotation, Maths.Clamp01(rotationFactor * 0.5f))
            );
        }
    }

    SceneObject? PresetPose()
    {
        // CameraBattle fills cam only in its OnStart, so until then there is no pose to follow.
        if (battleCameraPlaying is { cam: null })
            Log.Warning($"<b>LevelCamera</b>\nNo se ha encontrado la cámara con índice {activeCameraIndex}");
        return battleCameraPlaying?.cam?.Object;
    }

    IEnumerator<Wait> iProcessTargetNavigation()
    {
        yield return Wait.RealSeconds(Constants.GRAVONIX_CAM_NewBattleDelay);
        // Without a start pose for this index the camera stays where it is, and the wave still
        // begins.
        if (GetCurrentIndexStart() is { } start)
            (Object.Position, Object.Rotation) = (start.Position, start.Rotation);
        yield return Wait.RealSeconds(Constants.GRAVONIX_CAM_TransitionDelay);
        BattleManager.getSceneInstance()?.StartBattle();
    }
}
