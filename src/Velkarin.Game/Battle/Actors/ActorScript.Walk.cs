/*
 * Moves the model to its target and back, and makes the return the point where the attacker's turn
 * ends. Clip events start the walk out; MoveToOrigin starts the return, waits in iSettleAndEndTurn
 * until the animation is at rest, then calls onEndTurn. Both directions share iMoveToPosition,
 * guarded by BeginWalk through iMovingActive and iAlreadyGoingBack. EndActionIfAbandoned covers an
 * attack whose effect failed by sending the model home itself.
 */
namespace Velkarin.Game.Battle;

// The walk to a target, and the way back that ends the attacker's action.
public sealed partial class ActorScript
{
    const float ShortestWalk = 0.5f;
    const float SettlePoll = 0.05f;
    const float LongestSettle = 3;

    /// <summary>
    /// Stays true on the way back until the settling wait is over, not just while the model moves.
    /// </summary>
    public bool iMovingActive;

    [NotCopied]
    public Sequence? activeMoveCR;

    /// <summary>This action's return has started; a second one is refused.</summary>
    public bool iAlreadyGoingBack;

    /// <summary>
    /// Without a living marker this is the current position, so a return covers no distance.
    /// </summary>
    Vector3 Home => (battleOrigin.OrNull() ?? Object).Position;

    public void MoveToTarget(float time) => WalkToTarget("No MovingToTarget(due is Active):", time, 0);

    /// <summary>
    /// The clip's integer adds hundredths of a unit to the gap: 150 stops 1.5 units further away.
    /// </summary>
    public void MoveToTargetEx(ClipEvent e) =>
        WalkToTarget("No MovingToTargetEx(due is Active):", e.floatParameter, e.intParameter * 0.01f);

    /// <summary>Sends the model back to its slot, and ends its action once it is at rest there.</summary>
    public void MoveToOrigin(float time)
    {
        if (iMovingActive)
        {
            Log.Info("CALLING MOVE-TO-ORIGIN AND MOVING ACTIVE:" + Object.Name);
            // Must be cleared before the return starts, or BeginWalk would refuse it and the turn
            // would not end this way.
            iMovingActive = false;
            if (activeMoveCR is not null && App.verbose)
                Log.Warning("STOP PREV. ACTIVEMOVE DUE MOVE TO ORIGIN - " + Object.Name);
            Stop(activeMoveCR);
        }
        Run(iMoveToPosition(Object.Position, Home, time, isReturn: true));
    }

    /// <summary>After an effect has failed: ends the action once the clip is over, unless another effect is going to.</summary>
    public void EndActionIfAbandoned()
    {
        if (meInstance is { mIsAttacking: true } attacker && Object.IsActive)
            Run(iEndAbandonedAction(attacker));
    }

    /// <summary>Where this model stands to strike a target.</summary>
    public Vector3 GetAttackEndPoint(ActorInstance? target, float extra = 0)
    {
        // With no target or no model to strike, the attacker stays where it is.
        if (target?.actor is not { } victim)
            return Object.Position;
        var (place, stand) = (target.Object.Position, victim.getNode("Attacker").LocalPosition);
        // With a stand of 1, both distances 0.5 and no extra, the gap is 2: an enemy at X 10 is
        // struck from 8, a hero at X 10 from 12.
        var distance = stand.Z + AttackDistance + victim.DefendDistance + extra;
        return new(
            target.teamID == TeamEnum.enemies ? place.X - distance : place.X + distance,
            Object.Position.Y,
            place.Z + (victim.attackPointUseXZ ? stand.X : 0)
        );
    }

    /// <summary>
    /// Starts from Home, not from where the model is now, and refuses while another move is active.
    /// </summary>
    void WalkToTarget(string refusal, float time, float extra)
    {
        if (iMovingActive)
            Log.Info(refusal + Object.Name);
        else if (meInstance.IsAlive())
            activeMoveCR = Run(
                iMoveToPosition(Home, GetAttackEndPoint(meInstance.target, extra), time, isReturn: false)
            );
    }

    IEnumerator<Wait> iMoveToPosition(Vector3 origin, Vector3 destination, float time, bool isReturn)
    {
        if (!BeginWalk(isReturn))
            yield break;
        // Half a unit or less is covered in one jump, without the loop.
        if (Vector3.Distance(origin, destination) > ShortestWalk)
        {
            for (var elapsed = 0f; elapsed <= time; )
            {
                elapsed += Time.DeltaTime;
                // With a time of 0 the division is avoided: the first pass goes straight to the
                // destination and waits one frame.
                Object.Position = Maths.Lerp(origin, destination, time > 0 ? elapsed / time : 1);
                yield return Wait.Frame;
            }
        }
        // The last step may not land on the exact end, so the position is set outright.
        Object.Position = destination;

        if (isReturn)
            yield return Wait.For(iSettleAndEndTurn());
        (iMovingActive, activeMoveCR) = (false, null);
    }

    bool BeginWalk(bool isReturn)
    {
        if (isReturn && iAlreadyGoingBack)
        {
            Log.Warning("!!! SKIP MOVE TO ORIGIN - V2:" + Object.Name);
            return false;
        }
        // A walk out leaves the flag as it is; a return sets it.
        iAlreadyGoingBack |= isReturn;
        if (iMovingActive)
        {
            Log.Info("ABORT MOVE TO POSITION FOR " + Object.Name);
            return false;
        }
        if (isReturn)
            meInstance?.SetEndTurnAttackBar();
        return iMovingActive = true;
    }

    IEnumerator<Wait> iSettleAndEndTurn()
    {
        if (meInstance is not { } me)
            yield break;
        // Without an animator there is no rest state to wait for, so the turn ends at once.
        var state = animator is null ? Settling.Done : Settling.Waiting;
        for (var waited = SettlePoll; state == Settling.Waiting; waited += SettlePoll)
        {
            yield return Wait.Frame;
            yield return Wait.RealSeconds(SettlePoll);
            state = TestSettled(me, waited);
        }
        // Overtaken is left out because the turn has passed on, and ending it here would hit
        // another actor's turn.
        if (state == Settling.Done)
            me.onEndTurn();
    }

    Settling TestSettled(ActorInstance me, float waited)
    {
        var active = me.getTurnManager()?.getActiveInstance();
        try
        {
            if (IsAtRest)
                return Settling.Done;
            // Another actor has the turn and this is no counterattack, so waiting for rest has
            // lost its purpose.
            if (!me.IsTurnActive() && !me.isCounterAttacking)
            {
                Log.Info($"Skip EndAttack. This={me.Object.Name} Turn={active?.Object.Name}");
                ForceEndTurn("FORCE END-TURN");
                return Settling.Overtaken;
            }
            // After three seconds of polling the wait is given up and the turn ends even though
            // the animation never came to rest.
            if (waited <= LongestSettle)
                return Settling.Waiting;
            Log.Warning("EXIT WAITING IDLE STATUS..." + Object.Name);
        }
        catch (Exception failure)
        {
            Log.Warning("EXCEPTION MOVE TO ORIGIN:" + failure);
            ForceEndTurn("FORCE END-TURN(EXCEPTION)");
        }
        return Settling.Done;

        void ForceEndTurn(string warning)
        {
            iMovingActive = false;
            // The turn is ended just when the turn manager still names this actor as active.
            if (active != me)
                return;
            Log.Warning(warning);
            me.onEndTurn();
        }
    }

    IEnumerator<Wait> iEndAbandonedAction(ActorInstance attacker)
    {
        // Waits while the clip plays or an effect is still due to end the action, and stops early
        // if a return has begun elsewhere.
        while (!iAlreadyGoingBack && (!IsAtRest || FXNode.WillEndActionOf(attacker)))
            yield return Wait.Frame;
        // A time of 0 puts the model home without a visible walk, then ends the turn through the
        // usual settling.
        if (!iAlreadyGoingBack)
            MoveToOrigin(0);
    }

    enum Settling
    {
        Waiting,
        Done,
        Overtaken,
    }
}
