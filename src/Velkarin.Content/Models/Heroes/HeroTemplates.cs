/*
 * Turns each hero body into a spawnable template and registers it under a path made from its name.
 * Build makes the figure, takes its animator graph from a cache shared by all copies, then adds
 * the actor script, events, physics and anchor points, and lets SkillKit equip the result last.
 * Moves fills a graph only when the cache has none for that body. Sizes derive from the body's
 * scaled height and radius, and a height above BossHeight selects the boss variants.
 */
using System.Collections.Concurrent;
using Velkarin.Content.Skills;

namespace Velkarin.Content.Models;

/// <summary>The models that battles and menus spawn: a body with its moves, anchors, sounds and skills.</summary>
public sealed class HeroTemplates : IContentPack
{
    /// <summary>
    /// Compared with the scaled height, hover included; exactly 4.5 is not a boss. Cosmus, with
    /// scale 1.25 and hover .22, counts as one only if its model is taller than 4.5 / 1.25 − .22 =
    /// 3.38, so changing a scale can change which variant a hero gets.
    /// </summary>
    const float BossHeight = 4.5f;

    /// <summary>A graph is shared by every copy of its hero, so that a spawn in battle cuts no clip.</summary>
    static readonly ConcurrentDictionary<HeroBody, (AnimatorGraph Graph, float DeathSeconds)> moves = [];

    public void Register(ResourceCatalog catalog)
    {
        foreach (var body in HeroBodies.All)
            catalog.Template($"heroes/{body.Name}/{body.Name}", () => Build(body));
    }

    static SceneObject Build(HeroBody body)
    {
        var figure = body.Build();
        var (root, isBoss) = (figure.Root, body.Height > BossHeight);
        // Two threads that miss together may both run this factory, but GetOrAdd hands both the
        // one stored result. The key is compared by reference, which works because HeroBodies
        // keeps one instance per hero.
        var (graph, deathSeconds) = moves.GetOrAdd(
            body,
            _ =>
                (
                    SkillKit.AddStates(body, Moves(body, isBoss)),
                    body.Perform(isBoss ? Move.BossDeath : Move.Death).Clip.Length
                )
        );
        var actor = root.Add(
            new ActorScript
            {
                heroTemplateKey = body.Name,
                animator = root.Add(new Animator { Graph = graph }),
                rendererList = [figure.Renderer],
                ShaderList = [Shading.Toon, Shading.Fade],
                modelList = [figure.Regalia],
                AttackDistance = body.Radius * .9f,
                DefendDistance = body.Radius * .9f,
                selectionScale = body.Radius * 1.1f + .7f,
                delayDestroy = deathSeconds,
                miniBossExtraSize = isBoss ? .85f : 1,
                soundReceive = [Sound("hit")],
                soundDead = Sound("death"),
                soundMiniBoss = Sound("roar"),
                soundMiniBossDelay = .4f,
            }
        );
        root.Add(Behaviour(body.Name));
        root.Add(new RigidBody { IsKinematic = true });
        // Height counts from the ground, so centring at half of it puts the box's base at 0 and
        // takes in the gap under a hovering body. A radius of .5 gives a width of .5 × 1.6 + .4 =
        // 1.2.
        root.Add(
            new BoxCollider
            {
                Center = new(0, body.Height / 2, 0),
                Size = new(body.Radius * 1.6f + .4f, body.Height, body.Radius * 1.6f + .4f),
            }
        );
        // Sits on the renderer's object, not the root, so that the visible body can lag while the
        // actor's own position is already home.
        figure.Renderer.Object.Add(new HopHome { Actor = actor });

        root.With(new SceneObject("Nodes").With(new SceneObject("FX"), Anchors(body, isBoss)));
        SkillKit.Equip(body.Name, figure, actor, graph);
        return root;
    }

    static AnimatorGraph Moves(HeroBody body, bool isBoss)
    {
        // Deaths come first and are locked, so that no trigger left over from a blow can interrupt one.
        var graph = new AnimatorGraph { Blend = .1f, SpeedParameter = "timeScale" }
            .State("Idle", Of(Move.Idle))
            .Triggered("dead0", Of(Move.Death), locked: true)
            .Triggered("dead1", Of(Move.SpinDeath), locked: true)
            .Triggered("fatalityBurn", Vanishing(Of(Move.BurnDeath)), locked: true)
            .Triggered("fatalityXRay", Vanishing(Of(Move.ShockDeath).Event(0, "StartFatalityXRay")), locked: true)
            .Triggered("damaged0", Of(Move.Hit), then: "Idle")
            .Triggered("damaged1", Of(Move.HeavyHit), then: "Idle")
            .State("Stun", Of(Move.Stun))
            .OnFlag("stun", true, "Stun", from: "Idle")
            .OnFlag("stun", false, "Idle", from: "Stun")
            .State("Run", Of(Move.Run))
            .State("Win", Of(Move.Win))
            .OnFlag("win", true, "Win", from: "Idle")
            .OnFlag("win", false, "Idle", from: "Win")
            .State("SpawnMenu", Of(Move.Spawn), then: "Idle")
            .State("SpawnMiniBoss", Of(Move.Drop), then: "Idle")
            .State("SpawnMiniBoss2", Of(Move.Roar), then: "Idle")
            .State("resurrection", Of(Move.Resurrection), then: "Idle");
        // "Run" is also played without the flag, so the flag has a state of its own to leave.
        graph
            .State("Running", Of(Move.Run))
            .OnFlag("running", true, "Running", from: "Idle")
            .OnFlag("running", true, "Running", from: "Run")
            .OnFlag("running", false, "Idle", from: "Running");
        return isBoss ? graph.Triggered("fatalityBoss", Of(Move.BossDeath), locked: true) : graph;

        Clip Of(Move move) => body.Perform(move).Clip;

        // Puts the event at the clip's end, so that the death plays out before ShowMe is raised
        // with 0.
        static Clip Vanishing(Clip clip) => clip.Event(clip.Length, "ShowMe", number: 0);
    }

    /// <summary>
    /// An ordinary body 2 high gets its HUD point at 2.15, a boss 5 high at 5 × .7 + .15 = 3.65.
    /// </summary>
    static SceneObject Anchors(HeroBody body, bool isBoss) =>
        new SceneObject("Points").With(
            // A boss's bar is at the top of the screen; its numbers rise from its chest.
            Anchor("HUD", body.Height * (isBoss ? .7f : 1) + .15f),
            Anchor("Attacker", 0, .35f),
            Anchor("HitPoint", body.Height * .55f, body.Radius * .5f),
            Anchor("ArrowHitPoint", body.Height * .55f),
            Anchor("ZoomCamera", body.Height * .6f)
        );

    static SceneObject Anchor(string name, float height, float ahead = 0) =>
        new SceneObject(name) { LocalPosition = new(0, height, ahead) }
            .Add<FXNode>()
            .Object;

    /// <summary>
    /// The match is case-sensitive, unlike HeroBodies.Find, so these names must be spelled as in
    /// the table.
    /// </summary>
    static ActorEvents Behaviour(string hero) =>
        hero switch
        {
            "ladydragon" => new ActorEvents_LadyDragon(),
            "cthulhu" => new CalamaronEvents(),
            "cosmus" => new CosmusEvents(),
            _ => new ActorEvents(),
        };

    static AudioClip Sound(string name) => Resources.Require<AudioClip>("Sounds/" + name);
}
