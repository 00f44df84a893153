/*
 * Builds each particle effect as a scene object: an effect method fills in one emitter and hands
 * it to At, which puts it on an object raised to the asked height. Burst and Wave emit a fixed
 * number once, with no rate and no loop, while the other emitters run on a rate and loop. OneShot
 * groups finished parts under an inactive root that is kept as a pattern, and Expiry removes a
 * copy after it has started.
 */
namespace Velkarin.Content.Screens;

/// <summary>The particle effects of creation and fusion.</summary>
static class Sparks
{
    /// <summary>A hidden group whose copies play once and remove themselves.</summary>
    public static SceneObject OneShot(string name, params SceneObject[] parts)
    {
        var effect = new SceneObject(name).With(parts);
        // The removal sits on the group, not on its parts, so one timer takes the whole effect
        // away.
        effect.Add(new Expiry());
        // An inactive pattern does not start, so its own timer stays still. Left active, it would
        // destroy itself and leave nothing to copy.
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// The arguments are upper limits, and the lower ones follow from them: speed 5 gives 2 to 5,
    /// and size 1 gives .5 to 1.
    /// </summary>
    public static SceneObject Burst(Sprite mote, Color color, int count, float speed, float size, float height) =>
        At(
            height,
            new()
            {
                Sprite = mote,
                Color = color,
                Burst = count,
                Rate = 0,
                Loop = false,
                Life = new Interval(.45f, 1.1f),
                Speed = new Interval(speed * .4f, speed),
                Size = new Interval(size * .5f, size),
                EndSize = .15f,
                Spread = 180,
                Drag = 2,
                Cover = .6f,
            }
        );

    /// <summary>
    /// A single ring that stays in place and grows from 1 to the given size over a life of .6. Its
    /// end colour is the same colour with alpha 0, so it fades as it widens.
    /// </summary>
    public static SceneObject Wave(Color color, float size, float height, Facing facing) =>
        At(
            height,
            new()
            {
                Sprite = Motes.Ring,
                Color = color,
                EndColor = color.WithAlpha(0),
                Burst = 1,
                Rate = 0,
                Loop = false,
                Life = .6f,
                Speed = 0,
                Size = 1,
                EndSize = size,
                Facing = facing,
                Cover = .3f,
            }
        );

    /// <summary>Streaks that rise from a ring on the floor for as long as they are shown.</summary>
    public static SceneObject Updraught(Color color, float radius) =>
        At(
            0,
            new()
            {
                Sprite = Motes.Spark,
                Color = color,
                Rate = 26 * radius,
                Loop = true,
                Life = new Interval(.4f, .9f),
                Speed = new Interval(3, 7),
                Size = new Interval(.2f, .45f),
                EndSize = .1f,
                Direction = Vector3.UnitY,
                Spread = 3,
                Radius = radius,
                Cover = .3f,
            }
        );

    /// <summary>
    /// Lives are so short that few bolts show at once: a rate of 22 with a mean life of .14 keeps
    /// about three alive.
    /// </summary>
    public static SceneObject Lightning(float height) =>
        At(
            height,
            new()
            {
                Sprite = Motes.Bolt,
                Color = Palette.Cyan,
                Rate = 22,
                Loop = true,
                Life = new Interval(.08f, .2f),
                Speed = 1,
                Size = new Interval(.7f, 1.5f),
                Area = new(1.5f, 1.3f, .2f),
                Spread = 180,
                Spin = 400,
                Cover = .5f,
            }
        );

    /// <summary>
    /// A rate of 9 and a life of 4 keep about 36 pieces in the air, and Prewarm makes them present
    /// from the first frame.
    /// </summary>
    public static SceneObject Confetti(Color color) =>
        At(
            6.2f,
            new()
            {
                Sprite = Motes.Star,
                Color = color,
                Rate = 9,
                Loop = true,
                Prewarm = true,
                Life = 4,
                Speed = new Interval(1.2f, 2.4f),
                Size = new Interval(.15f, .4f),
                Area = new(7, .2f, 2),
                Direction = -Vector3.UnitY,
                Spread = 20,
                Spin = 160,
                Cover = 1,
            }
        );

    /// <summary>
    /// Add gives back the emitter, so Object is read from it to return the raised scene object.
    /// </summary>
    static SceneObject At(float height, ParticleEmitter emitter) =>
        new SceneObject("Sparks") { LocalPosition = new(0, height, 0) }
            .Add(emitter)
            .Object;

    sealed class Expiry : Component
    {
        /// <summary>
        /// The delay of 2 outlasts the longest life in Burst, 1.1, and in Wave, .6. A part that
        /// lives longer would be cut off.
        /// </summary>
        protected override void OnStart() => Object.Destroy(2);
    }
}
