/*
 * Runs the turn order of a battle. startNextTurn waits, plays the queued counter-attacks one by
 * one and calls nextTurn, which reports the end of the battle if a side has fallen, and otherwise
 * races the attack bars and hands the turn to the winner. GiveTurn does not loop: the turn after
 * it needs a new call of startNextTurn or nextTurn. Constructor must come first, since the list of
 * living actors is read from mBattleManager.
 */
namespace Velkarin.Game.Battle;

/// <summary>Gives the turn to the first actor whose attack bar fills, after any counter-attacks that are due.</summary>
public sealed partial class TurnManager : Component
{
    public const float FullBar = 100;
    const float CounterPoll = 0.05f;

    /// <summary>Oldest first.</summary>
    public List<HeroHit> mCounterAttacks = [];
    /// <summary>
    /// Still holds the last actor to have had a turn while counter-attacks play, which iNextTurn
    /// relies on.
    /// </summary>
    public ActorInstance? mActiveInstance;
    public BattleManager mBattleManager = null!;
    public ActorSelection? mActorSelector;

    /// <summary>The number of turns given so far.</summary>
    public int TurnID;

    /// <summary>The count of turns given when the wave being fought began.</summary>
    public int waveFirstTurn;
    /// <summary>
    /// Tested by the sequences after their waits, so one already pending ends without giving a
    /// turn. nextTurn itself does not test it.
    /// </summary>
    public bool abandon;

    List<ActorInstance> Living => mBattleManager.getActiveInstances(true);

    /// <summary>The turns given since the wave being fought began.</summary>
    public int TurnsThisWave => TurnID - waveFirstTurn;

    public void Constructor(BattleManager m, SceneObject? selector)
    {
        (mActiveInstance, mBattleManager, mCounterAttacks) = (null, m, []);
        // Without a selector the error is logged and turns still run, only with no ring, as each
        // use of it allows null.
        mActorSelector = selector?.Get<ActorSelection>();
        if (mActorSelector is null)
            Log.Error("Error en <b>TurnManager</b>\nEl actor selector es inválido (No tiene el script ActorSelection)");
    }

    public void startNextTurn(float t) => Run(iNextTurn(t));

    public IEnumerator<Wait> iNextTurn(float t)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(t);
        while (consumeCounterAttack() is { } attacker)
        {
            // For the last actor to have had a turn, this counts as that turn again, and its end starts the next.
            if (attacker == mActiveInstance && attacker.isCounterAttacking)
                yield break;
            // The death test is needed because an attacker that dies may leave isCounterAttacking
            // set, and the wait would then not end.
            do yield return Wait.RealSeconds(CounterPoll);
            while (!attacker.IsDead() && attacker.isCounterAttacking);
        }
        if (!abandon)
            nextTurn();
    }

    public void nextTurn()
    {
        // One snapshot serves the count, the race and the marking, so all three see the same
        // actors.
        var instances = Living;
        countTeams(instances, out var heroes, out var enemies);
        // With both sides down, enemies is tested first and the heroes win.
        if (enemies == 0 || heroes == 0)
        {
            HideActorSelection();
            mBattleManager.OnBattleFinished(enemies == 0 ? TeamEnum.heroes : TeamEnum.enemies);
        }
        else if (Race(instances) is { } winner)
            GiveTurn(winner, instances);
        else
            Run(iTryAgain());
    }

    public void SetTurnNow(ActorInstance current)
    {
        // Far above FullBar, so the actor wins the race in nextTurn, provided that it passes
        // onCheckValidForTurn and both teams still stand.
        current.attackBar = 999999;
        nextTurn();
    }

    public void Abandon() => abandon = true;

    /// <summary>
    /// Restarts the count that Overtime uses. If TurnID is 12 here, the wave's first turn makes it
    /// 13 and TurnsThisWave 1.
    /// </summary>
    public void BeginWave() => waveFirstTurn = TurnID;

    /// <summary>Has the acting actor's behaviour choose and start its attack.</summary>
    public void LetComputerAct() =>
        mActiveInstance?.actor?.meEvents?.IA_doAttack(
            getInstanceAllies(mActiveInstance),
            getInstanceEnemies(mActiveInstance)
        );

    /// <summary>An actor has at most one counter-attack waiting.</summary>
    public bool addCounterAttack(HeroHit i)
    {
        if (mCounterAttacks.Exists(queued => queued is not null && queued.attacker == i.attacker))
            return false;
        mCounterAttacks.Add(i);
        return true;
    }

    /// <summary>
    /// Takes the oldest hit off the queue before looking at it, so an entry whose attacker is gone
    /// is dropped and gives null.
    /// </summary>
    public ActorInstance? consumeCounterAttack()
    {
        if (mCounterAttacks is not [var hit, ..])
            return null;
        mCounterAttacks.RemoveAt(0);
        if (hit?.attacker.OrNull() is not { } attacker)
            return null;
        attacker.ConsumeEffect(HeroEffectID.buff_counterattack);
        attacker.onDoCounterAttack(hit.target);
        return attacker;
    }

    public ActorInstance? getActiveInstance() => mActiveInstance;

    public List<ActorInstance> getInstanceEnemies(ActorInstance active) =>
        mBattleManager.getActiveInstances(
            true,
            active.teamID,
            static (other, team) => other.teamID != team && other.teamID != TeamEnum.none
        );

    /// <summary>
    /// The list includes the active actor itself while it lives. An actor of team none has no
    /// allies.
    /// </summary>
    public List<ActorInstance> getInstanceAllies(ActorInstance active) =>
        mBattleManager.getActiveInstances(
            true,
            active.teamID,
            static (other, team) => other.teamID == team && other.teamID != TeamEnum.none
        );

    public void countTeams(List<ActorInstance> instances, out int heroesTeam, out int enemiesTeam)
    {
        (heroesTeam, enemiesTeam) = (Count(TeamEnum.heroes), Count(TeamEnum.enemies));

        int Count(TeamEnum team) =>
            instances.Count(actor => actor.IsAlive() && !actor.IsDead() && actor.teamID == team);
    }

    public override string ToString() => "TurnManager: ";

    /// <summary>Ticks until the leader's bar is full. Null when no actor that may act can ever get there.</summary>
    static ActorInstance? Race(List<ActorInstance> instances)
    {
        // Only valid actors can win, but all living actors tick below. The test that follows keeps
        // the loop from running for ever: some runner must have a full bar already, or a live HUD
        // and a speed above 0.
        var runners = instances.FindAll(actor => actor.onCheckValidForTurn());
        if (
            !runners.Exists(actor => actor.attackBar >= FullBar || actor.HUD.IsAlive() && actor.stats is { speed: > 0 })
        )
            return null;

        var leader = runners[0];
        // Ticks at least once, even if a bar is already full. The comparison is strict, so on a
        // tie, say 104 to 104, the earlier in the list keeps the lead: heroes by slot, then
        // enemies.
        do
        {
            instances.ForEach(actor => actor.DoAttackTick());
            foreach (var runner in runners)
                if (runner.attackBar > leader.attackBar)
                    leader = runner;
        } while (leader.attackBar < FullBar);
        return leader;
    }

    IEnumerator<Wait> iTryAgain()
    {
        // Waiting a frame keeps nextTurn from calling itself without end while nobody can act.
        yield return Wait.Frame;
        if (!abandon)
            nextTurn();
    }

    void GiveTurn(ActorInstance next, List<ActorInstance> instances)
    {
        var ring = next.teamID == TeamEnum.heroes ? Constants.SELECTION_CIRCLE_HERO : Constants.SELECTION_CIRCLE_ENEMY;
        mActorSelector?.SetTarget(next.actor, next.IsBoss() ? Color.Clear : ring);
        SelectPickables(next, BattlePickMode.enemies);
        instances.ForEach(actor => actor.resetTurnStatus());
        // Set, and the turn counted, before onBeginSetTurn, so that whatever it starts, such as
        // LetComputerAct, finds the new actor and count.
        mActiveInstance = next;
        TurnID++;
        next.onBeginSetTurn();
    }
}
