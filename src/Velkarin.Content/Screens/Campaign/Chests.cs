/*
 * Builds the reward chests: the model, its opening and closing motion, and the popup around it.
 * Register adds one template for each entry in Colours, and building one runs Opening, which gets
 * the animated chest from Box, tilts it with SeenFromAbove and adds a star fountain for the moment
 * it opens. The clips find their targets by name, so "Lid" in the model and "Model" in Box must
 * match the names used in the clips.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Models.Paints;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The reward chests: one model in several liveries.</summary>
public sealed class Chests : IContentPack
{
    // The script keeps the model this far in front of its parent.
    const float Distance = 750;

    /// <summary>
    /// Chest type to livery name: "arena" is registered as "Chests/C3D_arena" and painted in the
    /// "red" livery.
    /// </summary>
    static readonly Dictionary<string, string> Colours = new()
    {
        ["common"] = "blue",
        ["quickLoot"] = "green",
        ["arena"] = "red",
        ["alliance"] = "dark",
    };

    /// <summary>
    /// One shared definition; each spawned copy gets its livery afterwards, so shape changes here
    /// reach all the chests.
    /// </summary>
    internal static readonly Model Chest = new(
        "chest",
        model =>
        {
            var body = model.Root;
            body.Box(Main, (0, .42, 0), (1.5, .76, 1), taper: 1.08, round: .1);
            body.Box(Gold, (0, .08, 0), (1.62, .18, 1.12), round: .06);
            body.Box(Gold, (0, .78, 0), (1.72, .14, 1.2), round: .05);
            body.Box(Paints.Glow, (0, .83, 0), (1.46, .08, .94));
            body.Box(Gold, (0, .56, .57), (.42, .44, .12), round: .1);
            body.Ball(Gem, (0, .56, .63), (.24, .26, .14));
            // A heap of flattened gold balls at height .88, just above the glowing slab at .83, to
            // be seen once the lid is up.
            foreach (var (x, z) in new[] { (-.42, .1), (0, -.1), (.4, .12), (-.15, .24), (.2, .26) })
                body.Ball(Gold, (x, .88, z), (.5, .26, .4));
            // The lid's node sits on the back edge at z -.56 and its main parts are set .56
            // forward, which brings them back to 0 over the body. Turning the node therefore
            // swings the lid on its hinge; without the offset it would spin about its own middle.
            var lid = body.Add((0, .85, -.56)).Named("Lid");
            lid.Box(Main, (0, .28, .56), (1.6, .5, 1.08), taper: .82, round: .3);
            lid.Box(Gold, (0, .06, .56), (1.74, .13, 1.22), round: .05);
            lid.Box(Main, (0, 0, .56), (1.46, .05, .96), round: .05);
            lid.Ring(Gold, (0, -.03, .56), .26, .05);
            lid.Ball(Gem, (0, -.03, .56), (.3, .12, .3));
            lid.Box(Gold, (0, .1, 1.16), (.28, .32, .1), round: .08);
            // The bands on body and lid share the same x, so they line up when shut, and repeat
            // the tapers 1.08 and .82 of the boxes they wrap.
            foreach (var x in new[] { -.5, .5 })
            {
                body.Box(Gold, (x, .44, 0), (.2, .74, 1.08), taper: 1.08, round: .05);
                lid.Box(Gold, (x, .31, .56), (.22, .54, 1.16), taper: .82, round: .2);
            }
        }
    );

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (type, colour) in Colours)
            catalog.Template("Chests/C3D_" + type, () => Opening(colour).Object);
    }

    static Chest3DManager Opening(string colour) =>
        Popup<Chest3DManager>(
            "Chest3D",
            chest =>
            {
                chest.tooltipTemplate = Resources.Require<Template>(TooltipReward.TemplatePath);
                chest.soundRewardsList = [Sound("reveal"), Sound("star"), Sound("coin")];
                // Must be set before the layout below, which embeds this instance's object.
                chest.instance3D = Box(colour);
                // Made ahead of the layout because the cue on the opening effects needs it: when
                // those appear, the hint goes away.
                var hint = Title(TextKeys.TapToOpen).Pulsing().CentredAt(Anchor.Center, 0, -200);
                chest.openFlash = new SceneObject("Flash")
                    .Add(
                        new FullScreenFlashEx
                        {
                            texture = Sprite.White,
                            delayTimeFX = .25f,
                            delayTime = .55f,
                            flashTimeIn = .1f,
                            flashTimeOut = .4f,
                            fadeSpeedOut = 4,
                        }
                    )
                    .Hidden();
                return Together(
                    Burst(Palette.Cyan.WithAlpha(.45f), 760),
                    Pile(Burst(Palette.Gold, 980).PopIn(), Embedded(Fountain(), 1).CentredAt(Anchor.Center))
                        .CentredAt(Anchor.Center)
                        .Plus(new Cue { Act = () => hint.Hidden() })
                        .Hidden()
                        .Into(out chest.openParticle),
                    Embedded(SeenFromAbove(chest.instance3D.Object), 1).CentredAt(Anchor.Center, 0, -10),
                    hint,
                    chest.openFlash
                );
            },
            Depth.Dialog
        );

    static Chest3DInstance Box(string colour)
    {
        var holder = new SceneObject("Chest");
        // An unknown colour falls back to the blue livery. The turn of 165 degrees brings the side
        // with the lock, at +z, round to -z, 15 degrees off straight.
        var model = Chest.Spawn(holder, "Model");
        (model.Outline, model.Material.Livery) = (3, Liveries.Of(colour) ?? Liveries.Blue);
        (model.Object.LocalScale, model.Object.LocalEuler) = (new(160), new(0, 165, 0));
        // The lid stays shut until .15 while the model squashes to .85, then swings to -105
        // degrees by .4; the model peaks at 1.15 on the way and is back to 1 at .5.
        var open = new Clip(.5f)
            .Turn("Lid", (0, 0, 0, 0), (.15, 0, 0, 0), (.4, -105, 0, 0, Ease.Back))
            .Scale("Model", (0, 1), (.15, .85), (.3, 1.15), (.5, 1));
        // Starts at the -105 degrees where the opening clip ends, so the lid does not jump; change
        // the two together.
        var close = new Clip(.3f).Turn("Lid", (0, -105, 0, 0), (.3, 0, 0, 0, Ease.In));
        // The chest rests in "Shut" until "Open" or "Close" is triggered.
        var graph = new AnimatorGraph()
            .State("Shut", Motions.Still())
            .Triggered("Open", open)
            .Triggered("Close", close);
        return holder.Add(
            new Chest3DInstance
            {
                _animator = holder.Add(new Animator { Graph = graph }),
                openClip = Sound("chest"),
                closeClip = Sound("doors"),
            }
        );
    }

    /// <summary>
    /// The offset cancels the distance that the script puts in front of the parent: 750 - 750 = 0.
    /// The chest then sits on the tilt's pivot and leans in place, so "Depth" has to stay inside
    /// "Tilt".
    /// </summary>
    static SceneObject SeenFromAbove(SceneObject chest) =>
        new SceneObject("Tilt") { LocalEuler = new(-18, 0, 0) }.With(
            new SceneObject("Depth") { LocalPosition = new(0, 0, Distance) }.With(chest)
        );

    /// <summary>
    /// Throws 50 stars at once and, because it loops, goes on emitting at a rate of 14.
    /// </summary>
    static SceneObject Fountain() =>
        new SceneObject("Fountain")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Motes.Star,
                    Burst = 50,
                    Rate = 14,
                    Loop = true,
                    Life = new Interval(.8f, 1.5f),
                    Speed = new Interval(200, 560),
                    Size = new Interval(18, 44),
                    EndSize = .2f,
                    Spread = 180,
                    Color = Palette.Light,
                    Cover = .8f,
                }
            )
            .Object;

    static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/" + name);
}
