/*
 * Builds the closing cinematic of a battle: a camera, a light change and a chest that drops,
 * bounces and opens. Build puts them under one object and returns the Cinematic, which BattleCues
 * stores in the battle. The constants at the top are seconds from the start of the drop, shared by
 * the animation and the chest's script so that movement and effects stay in step. LastRites
 * stretches the shot and holds the chest back when a boss was among the enemies.
 */
using Velkarin.Content.Models;
using Velkarin.Content.Skills;

namespace Velkarin.Content.Screens;

/// <summary>The shot that ends a won battle: a chest drops where the enemy stood, and the heroes cheer.</summary>
static class BattleFinale
{
    const float Seconds = 2.2f;
    const float Landing = .5f;
    const float Unlocking = 1.1f;
    const float ChestScale = 1.7f;

    static readonly Vector3 Spot = new(2.2f, 0, -1.5f);

    /// <summary>
    /// The chest falls from 7 to the ground by Landing, hops to .3 at .66 and rests at .8. The
    /// scale keys follow it: stretched at .48, squashed at .56, normal at .7. It then crouches at
    /// Unlocking, and the lid swings open by 1.35. The shake set up in Chest fills the pause
    /// between, from .8 to 1.1.
    /// </summary>
    static readonly AnimatorGraph Arrival = new AnimatorGraph().State(
        "Arrive",
        new Clip(Seconds)
            .Move("Model", (0, 0, 7, 0), (Landing, 0, 0, 0, Ease.In), (.66, 0, .3, 0, Ease.Out), (.8, 0, 0, 0, Ease.In))
            .Scale(
                "Model",
                (.48, .9, 1.15, .9),
                (.56, 1.2, .75, 1.2),
                (.7, 1),
                (Unlocking, 1.1, .9, 1.1),
                (1.35, 1, 1, 1, Ease.Back)
            )
            .Turn("Lid", (Unlocking, 0, 0, 0), (1.35, -105, 0, 0, Ease.Back))
    );

    public static Cinematic Build(BattleManager battle)
    {
        var camera = BattleCues.Lens(new(0, 6.5f, -20), new(-.8f, 1.7f, 0));
        var chest = Chest(battle);
        var finale = new SceneObject("Finale").With(camera.Object, chest);
        finale.Add(
            new CameraAnimFOV
            {
                cam = camera,
                zMove = 1.5f,
                time = Seconds,
            }
        );
        finale.Add(new GlobalLightEx { sceneLightSTART = new(.9f, .8f, .55f), fadeTime = .8f });
        var shot = finale.Add(new Cinematic { timeOut = Seconds });
        // Added last because it needs both the finished shot and the chest to delay them.
        finale.Add(new LastRites(battle, shot, chest));
        return shot;
    }

    static SceneObject Chest(BattleManager battle)
    {
        var chest = new SceneObject("Chest")
        {
            LocalPosition = Spot,
            LocalEuler = new(0, 205, 0),
            LocalScale = new(ChestScale),
        };
        // An extra object stands between the chest and its mesh, so that three movers keep apart:
        // the chest holds the placement, "Rattle" takes the shake, and the Animator moves "Model"
        // beneath it.
        var mesh = Chests.Chest.Spawn(new SceneObject("Rattle", chest), "Model");
        (mesh.Outline, mesh.BlobRadius, mesh.Material.Livery) = (2.2f, 1.2f, Liveries.Red);
        chest.Add(
            new ShakeTransform
            {
                myTransform = mesh.Object.Parent,
                shakeDelay = .8f,
                shakeDuration = .3f,
                shakeMagnitude = .06f,
            }
        );
        // An alternative placement for the level named here: the same spot, turned by 10 degrees
        // less and enlarged to 1.7 * 1.25 = 2.125.
        chest.Add(
            new GameObjectLocalTransform
            {
                levelName = "tower",
                onlyLastBattle = true,
                newPosition = Spot,
                newRotation = new(0, 195, 0),
                newScale = new(ChestScale * 1.25f),
            }
        );

        var dust = Effect(p => p.Shock(4.4).In(Tone.Dust).Cloud(8, 2.4, 1.2, .7));
        dust.Object.Add(new AutoHideParticle { timer = 1 });
        var sparks = Effect(p =>
            p.Pillar(2.6, 2)
                .Sigil(2.6, 2)
                .Rise(Shapes.Glint, 14, .9, 1.6)
                .At(0, 1.8)
                .Hit(4)
                .Burst(Motes.Disc, 18, 3.6, .55, 1.1, 2.5)
        );
        var glitter = sparks.Object.Add(
            new ParticleEmitter
            {
                Sprite = Motes.Spark,
                Rate = 24,
                Loop = true,
                Speed = new Interval(1, 3),
                Size = .3f,
                Spread = 35,
                Area = new(.7f, .2f, .4f),
            }
        );
        sparks.Object.Add(new ParticlesUtil { particles = glitter });
        // The delay of the sparks counts from the landing, hence the subtraction: 1.1 + .15 - .5 =
        // .75, which puts them at 1.25, while the lid is still swinging. If a story is waiting,
        // the delay becomes 2.2 and the chest gets no collider on the pickable layer.
        var script = chest
            .With(dust.Object, sparks.Object)
            .Add(
                new ChestScript
                {
                    chestAnimator = chest.Add(new Animator { Graph = Arrival }),
                    animManager = chest.Add(new GFXAnimationManager { gfxList = [dust, sparks] }),
                    battleManager = battle,
                    levelCamera = battle.nodeCamera,
                    shakeMagnitude = 2,
                    soundFall = Deliveries.Sound("chest"),
                    delayHitGround = Landing,
                    delaySparks = Unlocking + .15f - Landing,
                }
            );

        // Opening the chest brings up the victory window, which would cut off a story that is still to be told.
        if (App.getStory().hasStory(App.GetSharedLevelData()?.levelKey, false))
            script.delaySparks = Seconds;
        else
            chest.Add(new BoxCollider { Center = new(0, .7f, 0), Size = new(2, 1.8f, 1.6f) }).Object.Layer =
                BattleLayers.Pickable;
        return chest;
    }

    static GFXNode Effect(Look look) => BattleEffects.Painted("Effect", look).Add(new GFXNode { renderOverUI = false });

    /// <summary>A boss is slow to fall, and the chest would land in front of it.</summary>
    sealed class LastRites(BattleManager battle, Cinematic shot, SceneObject chest) : Component
    {
        const float Fall = 1.5f;

        /// <summary>
        /// Without a boss the shot and the chest stay as they were built. Empty entries in the
        /// enemy list are passed over.
        /// </summary>
        protected override void OnEnable()
        {
            if (!battle.iEnemies.Exists(enemy => enemy?.IsBoss() == true))
                return;
            // The shot grows to 2.2 + 1.5 = 3.7 seconds. The chest appears after 1.5 of them, so
            // its arrival still has its full 2.2.
            shot.timeOut = Seconds + Fall;
            chest.SetActive(false);
            // The timer sits on the finale and not on the chest, which has just been switched off.
            Object.Add(new TimerActivatorEx { linkObject = chest, delayStart = Fall });
        }
    }
}
