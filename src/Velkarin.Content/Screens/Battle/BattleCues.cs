/*
 * Builds the scenery events around a battle's waves and hangs them under one object. Build reads
 * the slots of a group by their names, gives each wave after the first its birds and jump pads,
 * and adds a camera shot and a spy if a mini boss leads the last wave. These go through OnWave,
 * which pairs an activator with a disabled trigger. A WaveGate watches the battle's wave number
 * and enables that trigger when its wave comes. Build also creates the finale and stores it in the
 * battle.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Skills;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Screens;

/// <summary>What happens around a fight: the arena wakes, each wave has its herald, and a leader makes an entrance.</summary>
static class BattleCues
{
    /// <summary>
    /// Sets both the length of the camera's move and the time-out of its cinematic, so the move
    /// comes to rest just as the shot ends.
    /// </summary>
    const float EntranceSeconds = 2;

    static readonly Model Pad = new(
        "pad",
        model => model.Root.Drum(Gem, (0, .04, 0), 1.2, .08).Ring(Sparkle, (0, .08, 0), 1.2, .09)
    );

    static readonly Model Watcher = new(
        "watcher",
        model =>
        {
            model
                .Root.Ball(Frame, 0, 1.3)
                .Ring(Trim, (0, 0, .45), .48, .08, (90, 0, 0))
                .Ball(Glow, (0, 0, .5), (.7, .7, .4))
                .Ball(Visor, (0, 0, .66), (.16, .5, .16));
            foreach (var half in model.Root.Pair((.55, .1, 0)))
                half.Fin(Main, 0, 1.3, .6, (0, 0, -65));
        }
    );

    /// <summary>
    /// Keys are time, x, y, z. Arrive drops from a height of 6 to rest in .8 seconds, and QueryExit
    /// starts from that rest and leaves upwards and to the right.
    /// </summary>
    static readonly AnimatorGraph Hovering = new AnimatorGraph()
        .State("Arrive", new Clip(.8f).Move("", (0, 0, 6, 0), (.8, 0, 0, 0, Ease.Back)))
        .Triggered("QueryExit", new Clip(.8f).Move("", (0, 0, 0, 0), (.8, 4, 9, 0, Ease.In)));

    static readonly AnimatorGraph Entrance = new AnimatorGraph().State(
        "Dolly",
        new Clip(EntranceSeconds).Move("", (0, -1.2, -1, -1.6), (EntranceSeconds, 1, .2, .6, Ease.Out))
    );

    public static SceneObject Build(BattleManager battle, SceneObject group)
    {
        // The index in this list serves as the wave number, so the children must come in the order
        // of the waves. There must be at least one, since the last is read below without a check.
        var waves = Util.findChildArray(group, "Battle-")!;
        var cues = new SceneObject("Cues").With(Awakening());
        // Starts at 1 because the opening wave has Awakening instead. With three waves, 1 and 2
        // get birds and pads.
        for (int wave = 1; wave < waves.Count; wave++)
            cues.With(Flock(wave), Pads(wave, group));
        // Looks at the first slot of the last wave. In a battle of one wave that is wave 0, so the
        // leader still gets the entrance although the loop above added nothing.
        if (waves[^1].Child("enemy-0") is { } slot && slot.Get<SpawnExtra>() is { isMiniBoss: true })
            cues.With(LeadersEntrance(waves.Count - 1, slot.LocalPosition), Spy(waves.Count - 1));
        battle.endLevelCinematic = BattleFinale.Build(battle);
        return cues.With(battle.endLevelCinematic.Object);
    }

    /// <summary>A camera that is the main one while its cinematic plays.</summary>
    public static Camera Lens(Vector3 eye, Vector3 target) =>
        new SceneObject("Camera")
        {
            LocalPosition = eye,
            LocalRotation = Maths.LookRotation(target - eye),
            Tag = Camera.MainTag,
        }.Add<Camera>();

    static SceneObject Awakening()
    {
        var circle = BattleEffects.Painted("Circle", p => p.In(Tone.Ice).Faded(.6).Sigil(6, 1.4).Shock(9, 1.2));
        circle.Add(new TimerActivator { delayStart = 2.4f });
        var birds = Birds(new(-12, 4, 8));
        var opening = new SceneObject("Awakening").With(circle, birds);
        // The circle has its own timer, but the birds are linked from one on their parent, which
        // is set .2 seconds later.
        opening.Add(new TimerActivatorEx { linkObject = birds, delayStart = 2.6f });
        return opening;
    }

    static SceneObject Flock(int wave)
    {
        jokeInstance[] flocks = [Startled(new(-10, 3, 7), 0), Startled(new(2, 3.5f, 9), .5f)];
        // The flocks are passed twice: the activator gets the components to start, and OnWave gets
        // their objects to place under the trigger.
        return OnWave(wave, new jokeActivator { jokesList = [.. flocks] }, flocks.Select(flock => flock.Object));

        static jokeInstance Startled(Vector3 at, float delay) =>
            Birds(at)
                .Add(
                    new jokeInstance
                    {
                        delayStart = delay,
                        lifeTime = 4,
                        soundSpawn = Deliveries.Sound("swing"),
                    }
                );
    }

    static SceneObject Birds(Vector3 at)
    {
        var birds = BattleEffects.Painted("Birds", Fly);
        birds.LocalPosition = at;
        return birds;

        static void Fly(Painter p)
        {
            // Six birds, drawn until the age of 4, which is also the lifeTime that Startled sets.
            // Those behind fly faster: bird 0 is at 4 after one second and bird 5 at 6 - 3.5 =
            // 2.5, and they all draw level at 7 after 1.75 seconds. The sine takes the height of
            // the bat through zero to negative, which flaps the wings, and adding i keeps the
            // birds out of step.
            for (int i = 0; i < 6 && p.Age < 4; i++)
                p.Deep.Faded(p.Age * 3)
                    .At(p.Age * (4 + i * .4) - i * .7, p.Age * p.Age * .5 + i % 3 * .5)
                    .Flat(Shapes.Bat, .8, .7 * Math.Sin(p.Age * 16 + i));
        }
    }

    /// <summary>The heroes spring into each new wave. The pads are gone before anyone could step on them again.</summary>
    static SceneObject Pads(int wave, SceneObject group)
    {
        var pads = Util.findChildArray(group, "hero-")!.Select(PadAt).ToArray();
        return OnWave(wave, new ObjectsActivator { objectsList = pads }, pads.Select(pad => pad.Object));

        static jokeInstance PadAt(SceneObject slot, int index)
        {
            var mesh = Pad.Spawn();
            (mesh.Object.LocalPosition, mesh.Material.Shading, mesh.CastsShadow) = (
                slot.LocalPosition,
                Shading.Fade,
                false
            );
            // A thin column from the floor to a height of 6, so it catches a hero in the middle of
            // the slot and hardly reaches to the sides.
            mesh.Object.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new(0, 3, 0),
                    Size = new(.2f, 6, .2f),
                }
            );
            mesh.Object.Add(new JumpArea { impulse = 8 });
            // It fades, so it has to be drawn after the shadows and rings that lie under it.
            mesh.Object.Add(new MeshSortingLayer { sortingLayer = Sorting.DefaultLayer, sortingOrder = 1 });
            // The fade ends at .2 + .4 = .6 seconds, equal to the lifeTime given below. Change one
            // and the other has to follow, or the pad vanishes while still visible.
            mesh.Object.Add(
                new ColorFade
                {
                    meshes = [mesh],
                    startDelay = .2f,
                    time = .4f,
                    endColor = Color.White.WithAlpha(0),
                }
            );
            // The pads go off in a ripple: the first at once, the fifth after .24 seconds.
            return mesh.Object.Add(new jokeInstance { delayStart = index * .06f, lifeTime = .6f });
        }
    }

    static SceneObject LeadersEntrance(int wave, Vector3 slot)
    {
        // The camera stands to the left of the slot, in front and above, and aims 2.6 over the
        // ground there, so the shot follows the slot if the formation changes.
        var shot = Lens(slot + new Vector3(-9.5f, 5.2f, -11.5f), slot + new Vector3(0, 2.6f, 0))
            .Object.Add(
                new Cinematic
                {
                    timeOut = EntranceSeconds,
                    panoramic = true,
                    soundActivation = Deliveries.Sound("thunder"),
                }
            );
        shot.Object.Add(new Animator { Graph = Entrance });
        shot.Object.Add(
            new FullScreenFlash
            {
                delayTime = 0,
                flashTime = .07f,
                fadeSpeed = 10,
                texture = Sprite.White,
            }
        );
        return OnWave(wave, new CinematicActivator { cinematicList = [shot] }, [shot.Object], awaitsLeader: true);
    }

    /// <summary>One of the enemy's eyes comes to see how its leader fares.</summary>
    static SceneObject Spy(int wave)
    {
        var mesh = Watcher.Spawn();
        (mesh.Outline, mesh.Material.Livery) = (2, Liveries.Dark);
        mesh.Object.Add<LookToCamera>();
        mesh.Object.With(Gleam("Aura", 3, new Glow_LowCost()), Gleam("Glare", 1.5f, new GlowEyes()));
        // The mesh sits inside a parent so that two movements don't fight: the Animator moves the
        // parent, while LookToCamera sits on the mesh.
        var spy = new SceneObject("Spy") { LocalPosition = new(10, 4.4f, 7.5f) }.With(mesh.Object);
        spy.Add(new Animator { Graph = Hovering });
        return OnWave(
            wave,
            new GenericActivator
            {
                node = spy,
                doExitAnim = 3,
                lifeTime = 1,
            },
            [spy]
        );

        static SceneObject Gleam(string name, float size, TimedGlow glow)
        {
            var gleam = new SceneObject(name).Add(
                new SpriteRenderer
                {
                    Size = new(size),
                    Color = Color.Hex(Liveries.Dark.Light),
                    Cover = .3f,
                }
            );
            return gleam.Object.Add(glow).Object;
        }
    }

    static SceneObject OnWave(int wave, Component activator, IEnumerable<SceneObject> actors, bool awaitsLeader = false)
    {
        // The name joins the activator's type and the wave, as in "CinematicActivator-2". The
        // actors become children of the trigger that carries the collider, the gate and the
        // activator.
        var trigger = new SceneObject($"{activator.GetType().Name}-{wave}").With(actors);
        trigger.Add(
            new WaveGate
            {
                Wave = wave,
                AwaitsLeader = awaitsLeader,
                Trigger = trigger.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = new(80),
                        Enabled = false,
                    }
                ),
            }
        );
        return trigger.Add(activator).Object;
    }

    /// <summary>Every wave is fought on the same ground, so a trigger spans all of it and is armed when its wave begins.</summary>
    sealed class WaveGate : Component
    {
        public int Wave { get; init; }

        /// <summary>Waits also for the wave's leader, who appears after a time that does not follow the battle's speed.</summary>
        public bool AwaitsLeader { get; init; }
        public Collider Trigger { get; init; } = null!;

        protected override void OnUpdate()
        {
            // Asks again on each update until the battle exists and its number equals Wave.
            if (BattleManager.getSceneInstance() is not { } battle || battle.mBattleID != Wave)
                return;
            // A gate that awaits its leader stays unarmed while the enemy list is null or empty,
            // or while its first entry is null or no mini boss, and tries again on the next
            // update.
            if (!AwaitsLeader)
                Arm();
            else if (battle.iEnemies is [{ isMiniBoss: true } leader, ..])
            {
                // Only a boss's bar docks where the counters stand, so only a boss's entrance puts them away.
                Get<CinematicActivator>()?.isBossCamera = leader.IsBoss();
                // Comes after isBossCamera is set, because the activator may fire as soon as the
                // trigger is live.
                Arm();
            }
        }

        /// <summary>
        /// Disables the gate along with enabling the trigger, so it arms once and stops polling.
        /// </summary>
        void Arm() => (Trigger.Enabled, Enabled) = (true, false);
    }
}
