/*
 * Plays a hero's reveal as a chain of timed cues. DoStart runs CB_DoStart, which starts the cube
 * and the electric effects, has CreationManager change the hero, opens the doors, adds the effect
 * and finally shows the hero's info. DoSkip and DoReset stop that run before they jump to the end
 * or back to the start, because its remaining cues would otherwise still fire over theirs.
 */
namespace Velkarin.Game.Creation;

/// <summary>Cues the room, the doors, the cube and the effects of a reveal.</summary>
public sealed class CreationAnimCallbacks : Component
{
    public Component lightFlash = null!;
    public Animator sceneAnimator = null!;
    public Animator doorsAnimator = null!;
    public Animator cubeAnimator = null!;
    public SceneObject newHeroInfo = null!;
    public SceneObject spawnFX = null!;
    public List<SceneObject> electrics = [];

    /// <summary>Seconds, each counted from the cue before it.</summary>
    public float changeHero_Time,
        openDoors_Time,
        spawnFX_Time,
        newHeroInfo_Time;

    public void DoStart() => Run(CB_DoStart());

    public void DoSkip()
    {
        StopAll();
        // Switched off first so that the info is activated afresh below, even if it was already
        // showing.
        newHeroInfo.SetActive(false);
        sceneAnimator.Play("sube", 3);
        cubeAnimator.Play("Cube_tank_Valid", 10);
        newHeroInfo.SetActive(true);
        lightFlash.Enabled = true;
    }

    public void DoReset()
    {
        StopAll();
        sceneAnimator.SetTrigger("Reset");
        cubeAnimator.SetTrigger("Reset");
        newHeroInfo.SetActive(false);
        lightFlash.Enabled = false;
        if (doorsAnimator.IsIn("Abrete"))
            doorsAnimator.SetTrigger("Reset");
        DoHideFXs();
    }

    public void DoHideFXs() => electrics.ForEach(effect => effect.SetActive(false));

    protected override void OnCreate() => newHeroInfo.SetActive(false);

    IEnumerator<Wait> CB_DoStart()
    {
        lightFlash.Enabled = false;
        cubeAnimator.SetTrigger("Start");
        electrics.ForEach(effect => effect.SetActive(true));
        yield return Wait.Seconds(changeHero_Time + .1f);

        // Without a manager the chain ends here, with the doors unopened and the info still
        // hidden.
        if (CreationManager.getInstance() is not { } manager)
            yield break;
        manager.changeHero();
        yield return Wait.Seconds(openDoors_Time);

        sceneAnimator.SetTrigger("Start");
        doorsAnimator.SetTrigger("Start");
        yield return Wait.RealSeconds(spawnFX_Time);

        lightFlash.Enabled = true;
        // The original stays as the template, and each start adds another copy beside it.
        spawnFX.Copy(spawnFX.Parent).SetActive(true);
        yield return Wait.RealSeconds(newHeroInfo_Time);
        newHeroInfo.SetActive(true);
    }
}
