/*
 * Checks how skill effects deal their hits and, above all, that an action ends even when its
 * effect can't do its work. Begin puts a hand-made effect and its plugins on an inactive child of
 * the caster, registers it as "spark" and starts the basic attack; Finish on the range then sees
 * the action through, and range.Hits holds what landed. Cast does both at once, while tests that
 * must interfere in between call Begin and Finish themselves.
 */
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.BattleFx;

/// <summary>Effects that no hero has, swapped in for a hero's basic attack in a real battle.</summary>
public sealed class EffectTests : GameTest
{
    readonly SkillRange range;
    readonly ActorInstance caster;

    public EffectTests()
    {
        range = new(game);
        caster = range.Field("comet.blue");
    }

    /// <summary>
    /// Looked up anew at each use, as the first of the caster's foes.
    /// </summary>
    ActorInstance Target => range.Foes(caster)[0];

    [Fact]
    public void AnEffectThatCannotDoItsWorkStillEndsTheAction()
    {
        game.Log.Tolerate("No se ha definido 'ParentNode'");
        // Factories, so that each case attaches a new effect node of its own.
        Func<FXNode>[] aimed =
        [
            () => new FXProjectile(),
            () => new FXProjectileInstant(),
            () => new FXProjectileV2(),
            () => new FXMultiProjectile(),
            () => new FXGroundDebris(),
            () => new FXGenericArea { doFinishTurn = true },
            () => new FXImpact { doFinishTurn = true },
            () => new FXRayV2(),
        ];
        foreach (var kind in aimed)
            EndsWithoutHits(kind(), "no hay objetivo", () => caster.actor!.targetActor = null);

        var rootless = new FXProjectile();
        // Begin sets parentNode, so it can only be taken away afterwards; the local variable lets
        // the sabotage reach the node.
        EndsWithoutHits(rootless, "No se ha definido 'ParentNode'", () => rootless.parentNode = null);
        EndsWithoutHits(new FXAllyEffect { doFinishTurn = true }, "requiere un FXPluginEffect");
        EndsWithoutHits(new FXNode(), "FX no encontrado", () => caster.actor!.mFX.Remove("spark"));

        void EndsWithoutHits(FXNode effect, string log, Action? sabotage = null)
        {
            // The log keeps the entries of earlier cases, so the message is counted before and
            // after: it must come exactly once more.
            int logged = game.Log.Entries.Count(entry => entry.Text.Contains(log));
            Begin(effect);
            // The fault is made after the action has started and before it is seen through, so it
            // strikes a running action.
            sabotage?.Invoke();
            range.Finish();
            Assert.Empty(range.Hits);
            Assert.Equal(logged + 1, game.Log.Entries.Count(entry => entry.Text.Contains(log)));
        }
    }

    [Fact]
    public void AnEffectDestroyedInItsCloseUpRestoresTheViewAndEndsTheAction()
    {
        // The effect is destroyed after .5, long before its start delay of 5 is over, so it can
        // neither hit nor clean up by reaching its end.
        Begin(
            new FXImpact { doFinishTurn = true, startDelay = 5 },
            new FXPluginCameraFX(),
            new FXPluginAutoDestroy { timeOut = .5f }
        );
        game.WaitUntil(range.Battle.isPlayingCinematic);
        // In the close-up the caster is drawn at full size on layer 15. Afterwards the scale of
        // .95 and the heroes' layer must be back, or the view would stay changed.
        Assert.Equal((Vector3.One, 15), Look());

        range.Finish();
        game.Wait(1);
        Assert.Empty(range.Hits);
        Assert.False(range.Battle.isPlayingCinematic());
        Assert.Equal((new Vector3(.95f), BattleLayers.Heroes), Look());

        (Vector3, int) Look() => (caster.Object.LocalScale, caster.actor!.rendererList![0].Object.Layer);
    }

    [Fact]
    public void TheBattleGoesOnWhenTheAttackerDiesInItsAction()
    {
        Begin(new FXImpact { doFinishTurn = true, startDelay = .3f });
        game.WaitFor<FXImpact>();
        // Killed within the start delay of .3, before the impact lands: the action must end with
        // no hits from a dead attacker.
        caster.KillNow();
        range.Finish();
        Assert.Empty(range.Hits);
    }

    [Fact]
    public void AProjectileWithoutAStartDelayStillTakesAimBeforeItFlies()
    {
        Begin(new FXProjectile { impactCount = 2, impactSpawnDelay = 5 });
        var shot = game.WaitFor<FXProjectile>();
        var aim = Target.actor!.getNode("ArrowHitPoint");
        Assert.Same(aim, shot.targetPoint);
        // A dot product above .99 allows about 8 degrees between the shot's direction and the line
        // to the target's hit point.
        Assert.True(Vector3.Dot(shot.Object.Forward, Vector3.Normalize(aim.Position - caster.Object.Position)) > .99f);
        range.Finish();
        // The two impacts lie 5 apart, and still each gets its own line number, counted from 0.
        Assert.Equal([0, 1], range.Hits.Select(hit => hit.damageLine));
    }

    [Fact]
    public void AVisualThatFailsLeavesTheActionToTheEffectStillAtWork()
    {
        Begin(new FXImpact { doFinishTurn = true, startDelay = 1 });
        game.WaitFor<FXImpact>();
        game.Log.Tolerate("FX no encontrado");
        caster.actor!.ShowFX(new(0, "ShowFX", "nothing"));
        // Shorter than the impact's start delay of 1, so the real effect is still waiting. The
        // failed visual must not send the caster back, which would end the action without its hit.
        game.Wait(.5);
        Assert.False(caster.actor.iAlreadyGoingBack);
        range.Finish();
        Assert.Single(range.Hits);
    }

    [Fact]
    public void AProjectileLeavesItsHitsToAChainedImpact()
    {
        var impact = new SceneObject("Impact", caster.Object).Add(
            new FXImpact { impactCount = 3, doFinishTurn = true }
        );
        // Kept inactive so that the impact doesn't run until the projectile sets it off.
        impact.Object.SetActive(false);
        Cast(
            new FXProjectile
            {
                impactIsDoneByFX = true,
                impactFX = impact,
                impactCount = 7,
            }
        );
        // Three lines, not seven: with impactIsDoneByFX the chained impact's count decides and the
        // projectile's own is ignored.
        Assert.Equal([0, 1, 2], range.Hits.Select(hit => hit.damageLine));
    }

    /// <summary>
    /// Two passes over three enemies; the main target, struck first in each, falls to its first blow that is not light,
    /// and nobody is struck after it.
    /// </summary>
    [Theory]
    [InlineData(DamageClass.light, 4, 2)]
    [InlineData(DamageClass.normal, 1, 1)]
    public void AreaHitsStopOnceTheMainTargetHasDied(DamageClass firstClass, int hits, int onTarget)
    {
        Begin(
            new FXGenericArea
            {
                hitsCount = 2,
                firstDamageClass = firstClass,
                hitsDamageDelay = .1f,
                doFinishTurn = true,
            }
        );
        var target = Target;
        // Set after Begin, which resets the range. With a light first pass all three foes are
        // struck, then the second pass kills the target with its first blow: 3 + 1 = 4 hits, 2 of
        // them on the target. A normal first blow ends it at 1.
        target.stats.HP = 1;
        range.Finish();
        Assert.Equal((hits, onTarget), (range.Hits.Count, range.Hits.Count(hit => hit.target == target)));
    }

    [Fact]
    public void PluginsWorkOutTheirAmounts()
    {
        Cast(
            Blow(),
            new FXPluginAttackBar { applyConstantPower = 30 },
            new FXPluginRecoveryHP { recoveryScale = 50, applyToAttacker = true }
        );
        Assert.Equal(35, Target.attackBar);
        // Both sides start each cast at half health. The caster gets back half the damage, rounded
        // up: a hit of 101 would heal 51.
        Assert.Equal(SkillRange.FullHealth / 2 + (range.Hits[0].damage + 1) / 2, caster.stats.HP);

        Cast(Blow(), new FXPluginEffect { id = HeroEffectID.nerf_unrecoverable }, new FXPluginRecoveryHP());
        // The effect plugin comes before the recovery, so the target can no longer be healed and
        // simply loses the damage.
        Assert.Equal(SkillRange.FullHealth / 2 - range.Hits[0].damage, Target.stats.HP);

        caster.stats.critical = -50;
        Cast(Blow(), new FXPluginStats { bonusCritical = true, applyAlways = true });
        Assert.True(range.Hits[0].isCritical);
        // The bonus has to lift even a chance of -50 to a critical, but only for this hit: the
        // stat itself is unchanged afterwards.
        Assert.Equal(-50, caster.stats.critical);

        Cast(new FXGenericArea { doFinishTurn = true }, new FXPluginEffect { id = HeroEffectID.nerf_attack });
        // The area strikes every foe, yet the effect goes to the main target alone.
        Assert.Equal([1, 0, 0], range.Foes(caster).Select(foe => foe.effects.Count));

        static FXImpact Blow() => new() { doFinishTurn = true };
    }

    void Cast(FXNode effect, params FXPluginBase[] plugins)
    {
        Begin(effect, plugins);
        range.Finish();
    }

    void Begin(FXNode effect, params FXPluginBase[] plugins)
    {
        var node = new SceneObject("spark", caster.Object);
        // Inactive before anything is added, so the effect and its plugins don't start until the
        // attack shows them.
        node.SetActive(false);
        node.Add(effect).parentNode = caster.Object;
        Array.ForEach(plugins, plugin => node.Add(plugin));
        caster.actor!.mFX["spark"] = effect;
        // Clears what an earlier cast left, so range.Hits and the fighters' health belong to this
        // action only.
        range.Reset();
        range.Begin(caster, 0);
    }
}
