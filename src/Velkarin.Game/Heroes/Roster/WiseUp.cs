/*
 * Plays the evolution scene from two copies of one hero, one at evolution 0 and one at 1. Show
 * spawns both hidden and starts iLoop, which times the fades, the swap and the end. Meanwhile
 * OnFixedUpdate moves the camera and OnImmediate paints the black fade from the shared fade
 * fields. Both the finished scene and GiveUp send WiseUpFinished.
 */
namespace Velkarin.Game.Heroes;

/// <summary>The cinematic of an evolution: the camera circles the hero, who changes in a flash.</summary>
public sealed class WiseUp : Component
{
    public Camera? cam;
    public SceneObject camTarget = null!;
    public float camStartSpeed;
    public float camEndSpeed;
    public float camDeltaSpeed;
    public float camStartFOV;
    public float camEndFOV;
    public float camDeltaFOV;
    public float timeToEvolve;
    public float timeToClose;
    public float characterRotation;
    public SceneObject circleFX = null!;
    public SceneObject flashFX = null!;

    ActorScript? baseInstance;
    ActorScript? evolvedInstance;
    Camera? previousCam;
    float camSpeed,
        tSpeed,
        tFOV;
    float fadeAlpha,
        fadeDir,
        fadeSpeed;
    /// <summary>
    /// Counted down in OnFixedUpdate only while cam exists, and iLoop waits for it. Show therefore
    /// refuses to start the loop without a camera, as it would wait forever.
    /// </summary>
    float startDelay = 1;

    public void Show(string? heroKey)
    {
        previousCam = Camera.Main;
        tSpeed = tFOV = 0;
        if (App.getHeroList().Item(heroKey) is not { } hero)
        {
            Log.Info("<b>WiseUp Script - Hero not found!</b>\nHeroName: " + heroKey);
            GiveUp();
            return;
        }
        flashFX.SetActive(false);
        circleFX.SetActive(false);
        baseInstance = Spawn(hero, "baseInstance", 0);
        evolvedInstance = baseInstance is null ? null : Spawn(hero, "evolvedInstance", 1);
        // The previous camera is switched off only inside iLoop, so giving up here has nothing to
        // restore.
        if (cam is not null && baseInstance is not null && evolvedInstance is not null)
            Run(iLoop(baseInstance, evolvedInstance));
        else
            GiveUp();
    }

    /// <summary>
    /// Speed is alpha per second: 1 takes one second to reach full black, 2 takes half.
    /// </summary>
    public void StartFadeOut(float speed) => (fadeAlpha, fadeDir, fadeSpeed) = (0, 1, speed);

    public void StartFadeIn(float speed) => (fadeAlpha, fadeDir, fadeSpeed) = (1, -1, speed);

    protected override void OnFixedUpdate()
    {
        if (cam is null || (startDelay -= Time.FixedStep) > 0)
            return;
        camSpeed = Maths.Lerp(camStartSpeed, camEndSpeed, tSpeed += camDeltaSpeed);
        cam.FieldOfView = Maths.Lerp(camStartFOV, camEndFOV, tFOV += camDeltaFOV);
        cam.Object.LookAt(camTarget.Position);
        // Each step goes sideways after the camera has faced the target, and the next step faces
        // it again, which bends the path into an orbit.
        cam.Object.Position -= cam.Object.Right * Time.FixedStep * camSpeed;
    }

    protected override void OnImmediate()
    {
        // Clamping ends a fade by itself: it rests at 0, where nothing is drawn, or at 1, where
        // the screen stays black.
        fadeAlpha = Maths.Clamp01(fadeAlpha + fadeDir * fadeSpeed * Time.DeltaTime);
        if (fadeAlpha >= .01f)
            Immediate.Fill(Immediate.WholeScreen, Color.Black.WithAlpha(fadeAlpha), 1);
    }

    // The roster stays hidden until it hears of the end.
    void GiveUp()
    {
        Object.SetActive(false);
        Destroy();
        App.NotifyAction("WiseUpFinished");
    }

    ActorScript? Spawn(HeroDefinition hero, string name, int evolution)
    {
        if (hero.SpawnFromVResources(name) is not { } actor)
            return null;
        actor.Object.SetParent(Object);
        actor.Object.LocalEuler = new(0, characterRotation, 0);
        actor.ApplySustanceGFX(hero.key, evolution);
        // Keeps physics forces from moving the figure while it is on show.
        actor.Get<RigidBody>()?.IsKinematic = true;
        actor.Object.SetActive(false);
        return actor;
    }

    IEnumerator<Wait> iLoop(ActorScript baseInstance, ActorScript evolvedInstance)
    {
        while (startDelay > 0)
            yield return Wait.Frame;
        circleFX.SetActive(true);
        // Sets the screen to full black first, which covers the camera change on the next line.
        StartFadeIn(1);
        previousCam.OrNull()?.Object.SetActive(false);
        yield return Wait.Seconds(.15f);

        Present(baseInstance, brightness: 5);
        yield return Wait.Seconds(timeToEvolve);

        flashFX.SetActive(true);
        baseInstance.Object.SetActive(false);
        Present(evolvedInstance, brightness: 100);
        evolvedInstance.Get<Animator>()?.SetTrigger("win");
        yield return Wait.Frame;
        yield return Wait.Seconds(timeToClose);

        StartFadeOut(1);
        // Matches the fade-out at speed 1, so the scene is hidden once black; change the two
        // together.
        yield return Wait.Seconds(1);
        Object.SetActive(false);
        previousCam.OrNull()?.Object.SetActive(true);
        App.NotifyAction("WiseUpFinished");
        Object.Destroy(1);
    }

    static void Present(ActorScript actor, int brightness)
    {
        actor.Object.SetActive(true);
        actor.PlayAnimationSafe("Idle");

        // A flash eases back, where a tint would leave the hero white to the end.
        actor.Flash(brightness);
    }
}
