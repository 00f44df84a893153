/*
 * Makes hitsCount passes over the target's team, with one pause after each member and another
 * after each pass. Spawn picks the placement and Begin starts iProcess on the copy, which calls
 * Strike for each member. Strike lands the hit first, then adds the impact and the tint.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Strikes the target and every other living member of its team, in one or more passes.</summary>
public sealed class FXGenericArea : FXNode
{
    public float shakeDuration;
    public float shakeMagnitude = 1;
    public bool attachedToParent;
    public bool doFinishTurn;
    public float finishTurnDelay = 1;
    public int hitsCount = 1;
    public float firstDamageDelay = 1;

    /// <summary>The class of the hits of every pass but the last.</summary>
    public DamageClass firstDamageClass = DamageClass.light;
    public float enemyDamageDelay;
    public float hitsDamageDelay = 2;
    public FXNode? impactFX;
    public bool impactAtGround;

    public override bool EndsAction => doFinishTurn;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target)
    {
        if (!target.IsAlive())
            return RefuseWithoutTarget(nameof(FXGenericArea), parent);
        if (!attachedToParent)
            Log.Info("Keep rotation");
        // The caller's mode is ignored: the copy either follows parentNode or takes only its
        // position.
        return Begin(
            base.Spawn(attachedToParent ? SpawnMode.ParentLinked : SpawnMode.ParentPositionKeepRotation, parent, target)
        );
    }

    protected override IEnumerator<Wait> iProcess()
    {
        ShakeView(shakeDuration, shakeMagnitude);
        yield return Wait.Seconds(firstDamageDelay);
        for (int pass = 0; pass < hitsCount; pass++)
        {
            // The list is fetched anew for each pass.
            foreach (var member in targetActor!.GetTeamList(true))
            {
                Strike(member, pass);
                yield return Wait.Seconds(enemyDamageDelay);
            }
            yield return Wait.Seconds(hitsDamageDelay);
        }
        yield return Wait.For(iFinish(finishTurnDelay));
    }

    void Strike(ActorInstance member, int pass)
    {
        // With hitsCount 3, passes 0 and 1 use firstDamageClass and pass 2 the configured class; a
        // single pass uses only the latter.
        Hit(member, pass < hitsCount - 1 ? firstDamageClass : config.damageClass, pass);
        // Tests that the member still exists, not that it survived, so one killed by this hit can
        // still show the impact.
        if (!member.IsAlive())
            return;
        if (impactFX.IsAlive())
        {
            var anchor = impactAtGround ? null : AnchorOf(member, "ArrowHitPoint");
            ShowImpact(impactFX, member, (anchor ?? member.Object).Position, anchor);
        }
        member.actor?.cTint = Color.Blue * 6;
    }
}
