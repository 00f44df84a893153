/*
 * Sets up the 3D side of the fusion screen: a main pedestal, four smaller stands, their animations
 * and the particle effects. Build stores anchors, animators and effects in the FuseManager, in
 * arrays that share the order of Stands. Switching on the Surge effect starts the show: it sinks
 * the stands, lights the drains and turns itself off after 1.4 seconds.
 */
using Velkarin.Content.Stages;

namespace Velkarin.Content.Screens;

/// <summary>The main hero's pedestal between the four stands of the materials.</summary>
static class FusionStage
{
    const float StandScale = .44f,
        Yaw = 240;

    static readonly Vector3[] Stands =
    [
        new(-2.3f, -.6f, -2.2f),
        new(2.6f, -.6f, -2.2f),
        new(-4.2f, 1.2f, 1.2f),
        new(3.8f, 1.2f, 1.2f),
    ];

    /// <summary>
    /// Keys give the time, then x, y and z. Bajando lifts a stand by .25 during the first .2
    /// seconds and then drops it to -9 by .7, well within the 1.4 seconds that Surge stays on.
    /// </summary>
    static readonly AnimatorGraph StandMoves = new AnimatorGraph()
        .State("Espera", new Clip(.4f).Move("", (0, 0, -.8, 0), (.4, 0, 0, 0, Ease.Back)))
        .State("Bajando", new Clip(.7f).Move("", (0, 0, 0, 0), (.2, 0, .25, 0), (.7, 0, -9, 0, Ease.In)));

    public static SceneObject Build(FuseManager m)
    {
        var stage = Showcase.Build(Palette.Dark.Rgb(), centre: .35f);
        var stands = Array.ConvertAll(
            Stands,
            at =>
                new SceneObject("Stand", stage) { LocalPosition = at, LocalScale = new(StandScale) }.With(
                    Showcase.Pedestal()
                )
        );
        // Index 0 is the main hero and the stands follow, so stand i of the other arrays belongs
        // to heroPositions[i + 1]. A material's anchor ends up at .44 × 1.25 = .55 of the stage's
        // scale, against 1 for the main hero.
        m.heroPositions = [Anchor(stage, 1), .. stands.Select(stand => Anchor(stand, 1.25f))];
        m.materialBaseAnimators = Array.ConvertAll(stands, stand => stand.Add(new Animator { Graph = StandMoves }));
        m.materialParticles = Array.ConvertAll(
            stands,
            stand => Unlit("Drain", stand, Sparks.Updraught(Palette.Light, 1.4f))
        );

        var surge = Unlit("Surge", stage, Sparks.Updraught(Palette.Light, 1.7f), Sparks.Lightning(1.8f));
        // Unlit has already switched the effect off, so adding the component here does not start a
        // fusion; OnEnable waits until the effect is activated.
        surge.Add(new Surge { Screen = m });
        m.mainParticles = [surge];
        m.spawnParticles =
        [
            Sparks.OneShot(
                "Puff",
                Sparks.Burst(Motes.Puff, Palette.Text, 7, 3, .8f, .3f),
                Sparks.Wave(Palette.Cyan, 3, .05f, Facing.Ground)
            ),
            Sparks.OneShot(
                "Burst",
                Sparks.Burst(Motes.Star, Palette.Light, 26, 8, .55f, 1.2f),
                Sparks.Wave(Palette.Text, 6, 1.2f, Facing.Camera)
            ),
        ];
        return stage.With(m.spawnParticles);
    }

    /// <summary>Frames the stands above the roster and beside the panel.</summary>
    public static Camera Camera()
    {
        var camera = Showcase.Camera();
        camera.MinAspect = 1080 / 640f;
        camera.Object.LocalPosition = new(2.4f, 4.2f, -17.5f);
        // The main hero stands at x 0 while the camera looks at x 2.4, which moves the hero left
        // of the screen's middle and clear of the panel.
        camera.Object.LookAt(new(2.4f, .85f, 0));
        return camera;
    }

    static SceneObject Anchor(SceneObject parent, float scale) =>
        new("Anchor", parent) { LocalEuler = new(0, Yaw, 0), LocalScale = new(scale) };

    static SceneObject Unlit(string name, SceneObject parent, params SceneObject[] parts)
    {
        var effect = new SceneObject(name, parent).With(parts);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>Sinks the stands and offers the skip as a fusion begins, and switches its effects off when it has passed.</summary>
    sealed class Surge : Component
    {
        public FuseManager Screen = null!;

        protected override void OnEnable()
        {
            Screen.skipButton.SetActive(true);
            foreach (var stand in Screen.materialBaseAnimators)
                stand?.Play("Bajando");
            ShowDrains(true);
            Run(iSubside());
        }

        /// <summary>
        /// Runs when iSubside switches the object off and also when something else does so earlier,
        /// so the drains never outlast the surge.
        /// </summary>
        protected override void OnDisable() => ShowDrains(false);

        void ShowDrains(bool shown) =>
            Array.ForEach(Screen.materialParticles, drain => drain.OrNull()?.SetActive(shown));

        IEnumerator<Wait> iSubside()
        {
            yield return Wait.Seconds(1.4f);
            Object.SetActive(false);
        }
    }
}
