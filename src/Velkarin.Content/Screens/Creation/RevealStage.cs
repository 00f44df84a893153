/*
 * Builds the forge, its two doors, the cube and the effects around the showcase, and wires them to
 * the CreationManager. Build stores a CreationAnimCallbacks in the manager and gives it the
 * animators, effects and timings; its graphs all answer to the triggers Start and Reset. While the
 * reveal is active, Mood reads the manager's hero and cube each frame and colours the scene,
 * taking the flash being enabled as the sign that the hero is revealed.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Stages;

namespace Velkarin.Content.Screens;

/// <summary>
/// The forge around the showcase. A cube charges in front of it and dives into the lock, the doors swing open, and the
/// forge lifts away from the new hero.
/// </summary>
static class RevealStage
{
    const float Radius = 2.25f,
        Height = 4.3f,
        LockHeight = 2.1f,
        ChargeSeconds = 2.1f;

    static readonly Paint Hull = new(0x3A48A0, .5f),
        Plating = new(0x8FA6F0, .7f);

    static readonly Model Forge = new(
        "Forge",
        model =>
        {
            model
                .Root.Drum(Hull, (0, Height + .2, 0), Radius + .35, .6, taper: .8, sides: 24)
                .Ring(Paints.Gold, (0, Height - .1, 0), Radius + .3, .13)
                .Ring(Paints.Glow, (0, Height + .25, 0), Radius + .12, .06)
                .Drum(Plating, (0, Height + 1.6, 0), .9, 2.4);
            // The posts stand at x ±2.45 and are .6 wide, so their inner faces are at 2.15 and
            // cover the outer .1 of the doors, hiding the hinges at 2.25.
            foreach (var side in model.Root.Pair((Radius + .2, 0, 0)))
            {
                side.Box(Hull, (0, Height / 2, 0), (.6, Height, 1.6))
                    .Rod(Paints.Glow, (0, .7, -.85), (0, Height - .7, -.85), .07)
                    .Box(Paints.Gold, (0, .2, 0), (.85, .6, 1.9), taper: .8);
            }
        }
    );

    /// <summary>The right door, hinged at its origin.</summary>
    static readonly Model Door = new(
        "Door",
        model =>
        {
            // The door reaches from its hinge at x 0 to -Radius, where the lock sits. The lock's
            // plates are triangles, half a diamond each; the mirrored left door brings the other
            // half, and the diamond is whole while the doors are shut.
            model
                .Root.Box(Plating, (-Radius / 2, Height / 2, 0), (Radius, Height, .3), round: .08)
                .Box(Paints.Glow, (-Radius + .04, Height / 2, 0), (.08, Height - .2, .38))
                .Box(Hull, (-Radius / 2, Height / 2, 0), (Radius - .6, Height - 1.3, .5), round: .1)
                .Slab(Paints.Gold, (-Radius, LockHeight, -.3), 0, .2, .05, (0, -1.05), (1.05, 0), (0, 1.05))
                .Slab(Paints.Gem, (-Radius, LockHeight, -.42), 0, .12, .03, (0, -.68), (.68, 0), (0, .68));
            foreach (var y in (double[])[.32, Height - .32])
                model.Root.Box(Paints.Gold, (-Radius / 2, y, 0), (Radius - .3, .24, .52));
            foreach (var y in (double[])[1, Height - 1])
                model.Root.Box(Paints.Glow, (-Radius / 2 + .1, y, 0), (.9, .1, .6));

            // The inside faces the player once the door has swung open: a crest between two bolts.
            model
                .Root.Slab(
                    Paints.Gold,
                    (-Radius / 2, Height / 2, .3),
                    0,
                    .16,
                    .04,
                    (0, -.72),
                    (.62, 0),
                    (0, .72),
                    (-.62, 0)
                )
                .Slab(Paints.Gem, (-Radius / 2, Height / 2, .4), 0, .14, .03, (0, -.42), (.36, 0), (0, .42), (-.36, 0));
            foreach (var y in (double[])[1.3, Height - 1.3])
                model.Root.Rod(Paints.Gold, (-Radius + .15, y, .3), (-.15, y, .3), .08);
        }
    );

    static readonly Model Cube = new(
        "Cube",
        model =>
        {
            model
                .Root.Box(Paints.Main, 0, 1, round: .12)
                .Box(Paints.Gem, 0, (1.08, .5, .5))
                .Box(Paints.Gem, 0, (.5, 1.08, .5))
                .Box(Paints.Gem, 0, (.5, .5, 1.08));
            // Four turns with one upper and one lower box give the cube its eight corners. Each
            // reaches .42 + .15 = .57 from the centre, .07 beyond the cube's faces.
            foreach (var side in model.Root.Radial(4))
                side.Box(Paints.Gold, (.42, .42, .42), .3).Box(Paints.Gold, (.42, -.42, .42), .3);
        }
    );

    static readonly AnimatorGraph RoomMoves = Moves(
        "sube",
        new Clip(1.1f).Move("", (0, 0, 0, 0), (.3, 0, 0, 0), (1.1, 0, 9, 0, Ease.In))
    );

    /// <summary>
    /// The paths must match the names that Hang gives the doors. Both turn by the same -125,
    /// because the left hinge is mirrored and so swings its door the opposite way.
    /// </summary>
    static readonly AnimatorGraph DoorMoves = Moves(
        "Abrete",
        new Clip(.5f)
            .Turn("Door", (0, 0, 0, 0), (.5, 0, -125, 0, Ease.Out))
            .Turn("LeftDoor", (0, 0, 0, 0), (.5, 0, -125, 0, Ease.Out))
    );

    /// <summary>
    /// The cube rests at z -4.8. It draws back by 1.6 until 1.8 seconds, then shoots forward to an
    /// offset of 2.4, which is z -2.4, right at the lock's gem at -2 - .42 = -2.42, and shrinks to
    /// nothing there. ChargeSeconds has to stay above 2.05, the time of the last fixed key, or the
    /// keys would be out of order.
    /// </summary>
    static readonly AnimatorGraph CubeMoves = Moves(
        "Cube_tank_Valid",
        new Clip(ChargeSeconds)
            .Turn("", (0, 0, 0, 0), (ChargeSeconds, 360, 1620, 0, Ease.In))
            .Move("", (0, 0, 0, 0), (1.3, 0, .5, 0), (1.8, 0, .6, -1.6), (ChargeSeconds, 0, 0, 2.4, Ease.In))
            .Scale("", (0, 1), (.25, 1.25, Ease.Back), (1.8, 1.4), (2.05, .7, Ease.In), (ChargeSeconds, 0))
    );

    public static SceneObject Build(CreationManager m)
    {
        var stage = Showcase.Build();
        var reveal = new SceneObject("Reveal", stage);
        // The hero card of CreationScreen stores itself in this controller, so it has to be set
        // before that card is built.
        var cues = m.sceneAnimController = reveal.Add(
            new CreationAnimCallbacks
            {
                changeHero_Time = .8f,
                openDoors_Time = 1.2f,
                spawnFX_Time = .35f,
                newHeroInfo_Time = .6f,
            }
        );
        (m.waitTillSkipOff, m.waitTillOk, m.creation) = (1.5f, 1, Resources.Require<AudioClip>("Sounds/charge"));
        // The hero hangs under the stage and not under Reveal, so it neither rises with the forge
        // nor disappears when Reveal is switched off.
        m.showcase = new SceneObject("Hero", stage) { LocalEuler = new(0, 255, 0) };

        var room = Forge.Spawn(reveal);
        var doors = new SceneObject("Doors", room.Object) { LocalPosition = new(0, 0, -2) };
        var right = Hang(doors, "Door", 1);
        var left = Hang(doors, "LeftDoor", -1);
        var cube = Cube.Spawn(reveal);
        (cube.Outline, cube.Object.LocalPosition, cube.Object.LocalEuler) = (
            2.2f,
            new(0, LockHeight, -4.8f),
            new(25, 35, 0)
        );
        cues.sceneAnimator = room.Object.Add(new Animator { Graph = RoomMoves });
        cues.doorsAnimator = doors.Add(new Animator { Graph = DoorMoves });
        cues.cubeAnimator = cube.Object.Add(new Animator { Graph = CubeMoves });

        // The arcs are a child of the cube and follow its charge, while the draught belongs to the
        // room and rises with it.
        var arcs = new SceneObject("Arcs", cube.Object).With(Sparks.Lightning(0));
        var draught = new SceneObject("Draught", room.Object).With(Sparks.Updraught(Palette.Cyan, Radius + .7f));
        var confetti = new SceneObject("Confetti", reveal).With(
            Sparks.Confetti(Palette.Light),
            Sparks.Confetti(Palette.Text),
            Sparks.Updraught(Palette.Light, 1.8f)
        );
        cues.electrics = [arcs, draught];
        cues.lightFlash = reveal.Add(
            new FullScreenFlashEx
            {
                Enabled = false,
                flashTimeIn = .08f,
                flashTimeOut = .5f,
                fadeSpeedOut = 2.6f,
            }
        );
        cues.spawnFX = Sparks.OneShot(
            "Spawn",
            Sparks.Wave(Palette.Text, 14, 1.8f, Facing.Camera),
            Sparks.Wave(Palette.Cyan, 12, .05f, Facing.Ground),
            Sparks.Burst(Motes.Star, Palette.Light, 50, 14, .7f, 1.8f),
            Sparks.Burst(Motes.Shard, Palette.Cyan, 30, 18, .5f, 1.8f)
        );
        reveal
            .With(cues.spawnFX)
            .Add(
                new Mood
                {
                    Screen = m,
                    Sky = stage.Get<Atmosphere>()!,
                    Cube = cube,
                    Lamps = [room, left, right],
                    Confetti = confetti,
                }
            );
        // Comes last, once the parts are attached and the fields filled, so that the scene waits
        // in full until a script activates it.
        reveal.SetActive(false);
        return stage;
    }

    /// <summary>
    /// A side of 1 puts the hinge at x 2.25, and -1 puts it at -2.25 with the door mirrored by the
    /// negative scale, so the two doors meet at x 0. The name is what DoorMoves looks for.
    /// </summary>
    static MeshRenderer Hang(SceneObject doors, string name, int side)
    {
        var hinge = new SceneObject("Hinge", doors)
        {
            LocalPosition = new(side * Radius, 0, 0),
            LocalScale = new(side, 1, 1),
        };
        return Door.Spawn(hinge, name);
    }

    static AnimatorGraph Moves(string state, Clip clip) =>
        new AnimatorGraph().Triggered("Reset", Motions.Still()).State(state, clip).OnTrigger("Start", state);

    /// <summary>Lets the lamps hint at the hero's rarity while the cube charges, and floods the room with it at the flash.</summary>
    sealed class Mood : Component
    {
        public CreationManager Screen = null!;
        public Atmosphere Sky = null!;
        public MeshRenderer Cube = null!;
        public MeshRenderer[] Lamps = [];
        public SceneObject Confetti = null!;

        /// <summary>
        /// Remembers the last frame's state so that Celebrate runs once per flash, and runs again
        /// for the next hero after the flash has been disabled in between.
        /// </summary>
        bool wasRevealed;

        protected override void OnLateUpdate()
        {
            var rarity = Rarity.Of(Screen.heroCreated);
            var isRevealed = Screen.sceneAnimController.lightFlash.Enabled;
            // The lamps stay cyan until the hero's instance exists and is active, so the rarity's
            // colour does not show before then. A tier 4 hero turns them orange.
            var lamp = Screen.heroInstance.OrNull() is { IsActive: true } ? rarity.Light : Palette.Cyan;
            foreach (var part in Lamps)
                part.Material.Livery = part.Material.Livery with { Light = lamp.Rgb() };
            // A missing creationInfo takes the last case, just like any key other than the two
            // cubes.
            Cube.Material.Livery = Screen.creationInfo?.key switch
            {
                CreationManager.BasicCube => Liveries.Blue,
                CreationManager.PremiumCube => Liveries.Red,
                _ => Liveries.Dark,
            };
            // When the flash is disabled again, the backdrop returns to the panel colour and the
            // confetti goes off. Confetti also needs a hero of tier 3 or higher.
            Sky.Sky = Showcase.Backdrop((isRevealed ? rarity.Light : Palette.Panel).Rgb());
            Confetti.SetActive(isRevealed && rarity.HasConfetti);
            if (isRevealed && !wasRevealed)
                Celebrate();
            wasRevealed = isRevealed;
        }

        /// <summary>
        /// Hides the charging effects first, then plays the hero's entrance and the sound. Without
        /// an instance or an ActorScript the animation is skipped, but the sound still plays.
        /// </summary>
        void Celebrate()
        {
            Screen.sceneAnimController.DoHideFXs();
            Screen.heroInstance.OrNull()?.Get<ActorScript>()?.PlayAnimationSafe("SpawnMenu");
            App.PlaySound(Resources.Require<AudioClip>("Sounds/reveal"));
        }
    }
}
