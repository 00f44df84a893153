/*
 * Builds the close-up under a given node: a second camera that sees one layer only, an aura and a
 * flare painted on that layer, and the components that time them. An animator plays the two cues
 * and passes them on to the hero's actor script; the later one is for the flare, which starts
 * inactive. The length given by the caller drives the zoom, the camera effect and the removal of
 * the node. Most sizes and distances follow from the height of the hero's body, so that small and
 * large heroes fill the picture alike.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>The moment before an ultimate, when the camera has eyes only for the hero.</summary>
static class CloseUp
{
    /// <summary>
    /// A layer index, not a mask. The camera shifts it into a bit and Painted assigns it as it is,
    /// so both must use this constant or the camera would miss the painted looks.
    /// </summary>
    const int Layer = FXPluginCameraFX.CloseUpLayer;

    /// <summary>Dims the stage for the rest of the turn, and lets the hero flare up just before the cut back.</summary>
    static readonly AnimatorGraph Cues = new AnimatorGraph().State(
        "Cues",
        new Clip(1).Event(.05, "ShowPanoramic", "484870").Event(.6, "ShowModelID")
    );

    /// <summary>
    /// Everything made here is a child or component of node and goes away with it. The cue times in
    /// Cues are fixed and do not scale with seconds, so check them when the length changes.
    /// </summary>
    public static void Build(SceneObject node, HeroFigure figure, ActorScript actor, float seconds)
    {
        // With a height of 1.2 the factor below is 2, which puts the camera at (2.3, 1, 5).
        float height = figure.Body.Height;
        var lens = new SceneObject("Camera", node) { LocalPosition = new Vector3(1.15f, .5f, 2.5f) * (height + .8f) };
        // The direction is target minus position, so the camera looks back at the hero; the other
        // way round it would face away. The target is a little above the middle: 1.12 for a height
        // of 1.2.
        lens.LocalRotation = Maths.LookRotation(new Vector3(0, height * .6f + .4f, 0) - lens.LocalPosition);
        var camera = lens.Add(
            new Camera
            {
                LayerMask = 1 << Layer,
                Order = 1,
                Background = Color.Hex(0x1C1446),
            }
        );
        // Uses the same length as cameraTime below, so the zoom lasts as long as the close-up.
        lens.Add(
            new CameraAnimFOV
            {
                cam = camera,
                zMove = height * .5f,
                time = seconds,
            }
        );

        Painted("Aura", p => Aura(p.At(0, height * .6), height));
        var flare = Painted("Flare", p => (p.At(0, height * .6) with { Nearness = -1.5f }).Hit(height * 2.4));
        // Hidden after it is built, as the aura shows from the start but the flare has to wait for
        // its cue.
        flare.SetActive(false);

        // This node is added only for its spawn sound.
        node.Add(new FXNode { parentNode = figure.Root }).config.sndSpawn = Deliveries.Sound("reveal");
        node.Add(new FXPluginCameraFX { cameraFX = camera, cameraTime = seconds });
        // Outlives the camera effect by .2, so that the camera time runs out before the node is
        // removed: 1.5 seconds of close-up give a timeout of 1.7.
        node.Add(new FXPluginAutoDestroy { timeOut = seconds + .2f });
        node.Add(new Animator { Graph = Cues });
        node.Add(new AnimatorActorRedirect { actorScript = actor });
        // Lists the flare as the model that the ShowModelID cue can switch on.
        node.Add(new ActorBullet { modelList = [flare] });

        // Add returns the component, so Object leads back to the scene object that the caller may
        // want to hide.
        SceneObject Painted(string name, Look look) =>
            new SceneObject(name, node) { Layer = Layer }
                .Add(new Flourish { Look = look, Caster = figure })
                .Object;
    }

    /// <summary>
    /// Draws the backdrop first and the sigil and rising streaks at the feet after it, in multiples
    /// of the hero's height.
    /// </summary>
    static void Aura(Painter p, float height)
    {
        // A copy with its own Nearness. The original p keeps its value for the drawing at the
        // feet.
        var back = p with { Nearness = -height };
        back.Rays(14, height * 5).Halo(height * 5).Halo(height * 3);
        // The angle follows Age, so the sigil turns steadily backwards: -30 at Age .5 and -60 at
        // Age 1.
        back.Faded(.7).Flat(Motes.Sigil, height * 1.9, height * 1.9, p.Age * -60, p.Tone.Core);
        p.Feet.Sigil(height * .7, 3).Deep.Rise(Shapes.Streak, 18, 1.2, 1.4, degrees: 90, height: height * 1.5);
    }
}
