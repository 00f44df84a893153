/*
 * Runs an actor's turn from the race for it to the handover. DoAttackTick fills the bar,
 * onBeginSetTurn starts iSetTurn, and after the model has come to rest the turn is either lost to
 * a stun or taken. Orders arrive through onSelectEnemy, and onEndTurn closes the turn or a
 * counter-attack. mIsTurnFinished, mIsAttacking, target and isCounterAttacking hold the state, and
 * BeginAction must reset them before each new action.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorInstance
{
    const float BarPerSpeed = 0.1f;
    const float TurnPause = 0.25f;

    /// <summary>An actor joins the race for the next turn only once it has its HUD.</summary>
    public void DoAttackTick()
    {
        if (stats is null || !HUD.IsAlive())
            return;
        // A speed of 120 adds 12 for each tick.
        attackBar += stats.speed * BarPerSpeed;
        HUD.SetTurn(attackBar);
    }

    public void SetAttackBar(float value)
    {
        attackBar = Math.Max(value, 0);
        HUD?.SetTurn(attackBar);
    }

    /// <summary>
    /// Sets the field directly, since SetAttackBar would raise it to 0. At speed 120 the bar starts
    /// at -12, so the first tick only brings it back to 0.
    /// </summary>
    public void SetEndTurnAttackBar() => attackBar = -(stats.speed * BarPerSpeed);

    /// <summary>
    /// Without a battle manager nothing objects, because null differs from false.
    /// </summary>
    public bool onCheckValidForTurn() => !IsDead() && !isHidden && battleManager?.isInstanceValidForTurn(this) != false;

    public bool IsTurnActive() => !mIsTurnFinished && getTurnManager()?.getActiveInstance() == this;

    public bool IsTurnBlocked() => HasEffect(HeroEffectID.nerf_stun) is not null;

    public void resetTurnStatus()
    {
        UpdateHUD(false);
        didReceiveDamageThisTurn = -1;
    }

    public void onBeginSetTurn()
    {
        actor?.iAlreadyGoingBack = false;
        battleManager?.OnStartActorTurn(this);
        Run(iSetTurn());
    }

    public bool onBattleButton(AttackEnum id, BattleButton button)
    {
        if (battleManager?.OnSelectBattleButton(this, id) != true)
            return false;
        // SetSelection may return another slot than the one pressed, so the pick mode is read from
        // its result.
        var slot = battleManager.nodeCanvas.battleButtons.SetSelection(id, false);
        battleManager.turnManager.SelectPickables(this, stats.TryGetSkill((int)slot)?.pick ?? BattlePickMode.enemies);
        return true;
    }

    /// <summary>Starts an attack. From here on the skill's clip and its effects carry the action to its end.</summary>
    public bool onSelectEnemy(ActorInstance? enemy, AttackEnum skillID)
    {
        // One attack at a time: an unfinished one, or a target still alive from before, refuses
        // the order.
        if (mIsAttacking || target.IsAlive() || actor is null)
            return false;
        target = enemy.OrNull();
        var isAllowed = battleManager?.OnSelectEnemy(this, target, skillID) != false;
        if (isAllowed && target is null)
            App.Verbose("<b>onSelectEnemy</b>\nNo se ha encontrado enemigo");
        if (!isAllowed || target is null)
        {
            // A refused order must not block the next one.
            actor.targetActor = target = null;
            return false;
        }

        actor.targetActor = target;
        // Set before the skill is triggered, so a second order is refused from here on.
        mIsAttacking = true;
        // Also stores selectedSkillID, which the aiming below reads.
        var skill = TakeSkill(skillID);
        SetAnimTrigger("skill" + skill.idTemplate);
        Behaviour?.onStartAttack(new(this, target, skill));
        actor.aimScript?.LookTo(target.Object, selectedSkillID);
        if (actor.soundSkills?.ElementAtOrDefault(skill.idTemplate) is { } sound)
            App.PlaySound(sound.clip, sound.delay);
        getLevelCanvas()?.ShowBattleUI(null);
        getTurnManager()?.DeselectPickables(null);
        return true;
    }

    /// <summary>Ends a turn or a counter-attack. True when it was the actor's own turn.</summary>
    public bool onEndTurn()
    {
        SetEndTurnAttackBar();
        actor?.aimScript?.aimValue = 0;
        // Checked first, because this can be called again after the turn has closed. Such a late
        // call resets the bar and aim but does not start another turn.
        if (IsTurnActive())
        {
            EndOwnTurn(battleManager!);
            return true;
        }

        if (isCounterAttacking)
            LeaveSpotlight();
        else
            App.Verbose($"<b>onEndTurn</b>\nSe ha recibido el evento, pero ya no es el turno de {Name}");
        return false;
    }

    public bool onDoCounterAttack(ActorInstance? target)
    {
        if (!onCheckValidForTurn() || IsTurnBlocked())
            return false;
        // Clears the old target and attack flag, without which onSelectEnemy would refuse the
        // blow.
        BeginAction(isCounter: true, pause: 0);
        actor?.iAlreadyGoingBack = false;
        getLevelCanvas()?.ShowBattleUI(null);
        Announce("COUNTER ATTACK!", Constants.COLOR_COUNTERATTACK);
        actor?.cTint = new(0, 2, 0, 1);
        SpawnGFX("GFX/CounterAttack");
        // If no attack begins, no clip will end the counter, so the flag is dropped here.
        if (!onSelectEnemy(target, AttackEnum.Skill_0))
            isCounterAttacking = false;
        return true;
    }

    /// <summary>The actor that provoked this one, while it lives among <paramref name="enemies"/>.</summary>
    public ActorInstance? getProvokerSafe(List<ActorInstance> enemies)
    {
        if (
            HasEffect(HeroEffectID.nerf_provoke)?.actorSource is not { } source
            || !enemies.Contains(source)
            || source.IsDead()
        )
            return null;
        App.Verbose($"<b>[Buff] Provoked - {Name}</b>\nForce attack {source.Name}");
        return source;
    }

    IEnumerator<Wait> iSetTurn()
    {
        actor?.iAlreadyGoingBack = false;
        if (heroClassKey is not null)
            battleManager?.AddBattleLog("TURN " + BattleLog.getActorInfo(this));
        // The model may still be walking back from its last action. Marking the turn finished
        // makes IsTurnActive false meanwhile.
        while (actor is { IsAtRest: false })
        {
            // No order may slip in before the turn has been set up.
            mIsTurnFinished = true;
            yield return Wait.RealSeconds(0.05f);
        }

        BeginAction(isCounter: false, pause: 0.05f);
        mIsMovingToBattle = false;
        // Cool-downs fall before the skill is chosen, and a stunned actor's fall as well.
        for (var slot = 0; slot < stats.skills.Length; slot++)
            stats.TryGetSkill(slot)?.changeRuntimeCoolDown(-1);

        if (IsTurnBlocked())
            LoseTurn();
        else
            TakeTurn();
    }

    void BeginAction(bool isCounter, float pause)
    {
        mIsTurnFinished = mIsAttacking = false;
        (isCounterAttacking, delayNextTurn, target) = (isCounter, pause, null);
        SetOrigin(actor?.Object ?? Object);
    }

    void LoseTurn()
    {
        // Regeneration and self-damage work in a lost turn too.
        Behaviour?.onSetTurn();
        UpdateHUD(false);
        getLevelCanvas()?.ShowBattleUI(null);
        Announce("TURN LOST!", Constants.HITCOLOR_NEUTRAL);
        delayNextTurn = 0;
        // Ending the turn also consumes effects, which is how the stun itself runs down.
        onEndTurn();
    }

    void TakeTurn()
    {
        UpdateHUD(false);
        getLevelCanvas()?.ShowBattleUI(this);
        // Comes before the computer acts, so its choice sees the health after healing and
        // self-damage.
        Behaviour?.onSetTurn();
        if (teamID == TeamEnum.enemies || battleManager is { mAutoPlay: true })
            getTurnManager()?.LetComputerAct();
        // Self-damage can leave less than 1 HP. Ending the turn leads to EndOwnTurn, which starts
        // the death.
        if (stats.HP < 1 && !IsDead())
        {
            delayNextTurn = 0;
            onEndTurn();
        }
        battleManager?.OnBeginActorTurn(this);
    }

    /// <summary>Selects a slot and starts its cool-down. A slot that cannot be used gives the basic skill.</summary>
    HeroSkill TakeSkill(AttackEnum slot)
    {
        // Written first, because the lookup of the selected skill depends on it.
        selectedSkillID = (int)slot;
        if (GetSelectedSkill() is { } skill)
        {
            skill.setRuntimeCoolDown();
            return skill;
        }
        if (App.verbose)
            Log.Warning($"<b>{Name} - onSelectEnemy Error</b>\nNo se ha encontrado el skill {slot}");
        // The stored slot has to match the skill returned. The cool-down of the basic skill is not
        // started on this path.
        selectedSkillID = 0;
        return stats.skills[0];
    }

    void EndOwnTurn(BattleManager battle)
    {
        // Closed before anything else, so that a further onEndTurn set off by the steps below does
        // not end the turn twice.
        mIsTurnFinished = true;
        LeaveSpotlight();
        if (GetSelectedSkill() is not null)
            ShowPanoramic(0, null);
        battle.nodeCamera.FadeLight(battle.nodeCamera.baseLight, LightFadeTime);
        // Catches health lost outside a normal hit, such as reflected damage or self-damage, which
        // starts no death of its own.
        if (stats.HP < 1 && !IsDead())
        {
            Announce("FINAL BLOW", Constants.HITCOLOR_FINAL);
            Run(iProcessDead(null, 0));
        }
        ConsumeEffects();
        UpdateHUD(false);

        // The battle can hold the sequence here, and then no next turn is scheduled.
        if (!battle.OnEndActorTurn(this))
            return;
        // A delay of 0.5 left by a death makes a pause of 0.75 seconds.
        battle.turnManager.startNextTurn(delayNextTurn + TurnPause);
        // Repeated after the call above, so the bar ends at its negative start whatever that call
        // did to it.
        SetEndTurnAttackBar();
    }

    /// <summary>
    /// Shared by turns and counter-attacks, so both leave the display and the counter flag in the
    /// same state.
    /// </summary>
    void LeaveSpotlight()
    {
        actor?.ShowHUD(true);
        getTurnManager()?.HideActorSelection();
        isCounterAttacking = false;
    }
}
