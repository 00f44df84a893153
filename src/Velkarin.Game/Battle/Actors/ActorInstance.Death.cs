/*
 * Takes an actor out of the battle and settles what its death is worth. iProcessDead plays the
 * clip, clears the effects, counts the kill for an ordinary enemy and lets LeaveField remove the
 * model. KillNow forces the same path without an attack. When the object is finally destroyed,
 * OnDestroy informs the battle manager, and OnInstanceRemoved lets the survivors drop their
 * references.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorInstance
{
    const float DeathPause = 0.5f;
    const float FatalitySeconds = 5;

    public IEnumerator<Wait> iProcessDead(HeroHit? hit, int damageID)
    {
        // Several hits can each start this routine. The flag lets one through, so the kill and its
        // drops count once.
        if (mIsDead)
            yield break;
        var (isBoss, isFatality) = (IsBoss(), false);
        if (!isBoss)
            isFatality = DeadAnim(hit?.fatalityFX ?? FatalityFX.none, damageID);
        else if (animIDs?.fatalityBoss is { } trigger)
            SetAnimTrigger(trigger);
        else
            DamageAnim(0);

        // Set after the animation was chosen, because DamageAnim ignores a dead actor.
        mIsDead = true;
        SetLayer(BattleLayers.Unpickable);
        HUD?.ShowOverlay(false);
        // The two calls together clear buffs and nerfs alike, along with their visuals.
        RemoveEffectsByClass(true);
        RemoveEffectsByClass(false);
        // Read before the wait below, since the turn may have moved on by the time the pause is
        // set.
        var current = getTurnManager()?.getActiveInstance();

        if (teamID == TeamEnum.enemies && isBoss)
            App.TODO("TODO: XP de Boss");
        else if (teamID == TeamEnum.enemies)
        {
            yield return Wait.Seconds(0.125f);
            CountKill();
        }

        LeaveField(isFatality);
        // An ordinary death only lengthens the pause: 0.2 becomes 0.5, while 0.8 stays. A boss
        // sets exactly 0.5, and a fatality changes nothing.
        if (!isFatality)
            current?.delayNextTurn = isBoss ? DeathPause : Math.Max(current.delayNextTurn, DeathPause);
    }

    public void KillNow()
    {
        SetLayer(BattleLayers.Unpickable);
        // Health is set directly, past shields and endurance. The damage in the hit below is not
        // subtracted from anything here.
        stats.HP = -1;
        Run(iProcessDead(new(null, this, null!) { damage = 99999, isFinalBlow = true }, 0));
        delayNextTurn = DeathPause;
    }

    public void actorDestroyCallback(float t) => Object.Destroy(t);

    /// <summary>Another actor has left the battle.</summary>
    public void OnInstanceRemoved(ActorInstance instance)
    {
        // A target left in place could make onSelectEnemy refuse the next order.
        if (target == instance)
            target = null;
        if (HasEffect(HeroEffectID.nerf_provoke) is not { } provoke || provoke.actorSource != instance)
            return;
        App.Verbose($"<b>[Nerf Eliminado] Provoke en {Name}</b>\nDebido a muerte del target {instance.Name}");
        RemoveEffect(provoke);
    }

    protected override void OnDestroy()
    {
        mIsDestroyed = true;
        // Only a running battle is told, so tearing down the scene sets off no battle logic.
        if (battleManager is { IsRunning: true })
            battleManager.OnInstanceRemoved(this);
        HUD.OrNull()?.Object.Destroy(1);
        actor?.battleOrigin.OrNull()?.Destroy(1);
        (actor, HUD, actorRB, actorAnimator) = (null, null, null, null);
    }

    void LeaveField(bool isFatality)
    {
        if (actor is null)
            return;
        App.PlaySound(actor.soundDead, actor.soundDeadDelay);
        if (!isFatality)
        {
            Run(actor.iProcessDeadFX());
            return;
        }
        // A fatality replaces the usual death effects, and the object stays long enough for its
        // clip to be seen.
        actor.RemoveDeadFXs();
        Object.Destroy(FatalitySeconds);
    }

    void CountKill()
    {
        if (App.GetSharedLevelData() is { } level)
        {
            level.killsCount++;
            // Minions drop nothing but still count as kills and for quests.
            var drops = isMinion ? [] : App.getGameConfigData().getHeroDrop(heroClassKey!, stats.level, stats.tier);
            foreach (var drop in drops)
                if (AdmitDrop(drop, Util.isLevelOnline(level.levelKey)))
                    level.AddDrop(drop.sub!, drop.quantity);
        }
        App.getQuests().OnEvent("defeat", heroClassKey!, 1, null, true);
        App.getQuests().SaveProgress(false);
    }

    /// <summary>The arena drops no currency, and any other battle drops gems and energy once each.</summary>
    bool AdmitDrop(RewardItem drop, bool isArena)
    {
        return drop.sub switch
        {
            "gems" => !isArena && Once(ref battleManager!.mDroppedGems),
            "energy" => !isArena && Once(ref battleManager!.mDroppedEnergy),
            "gold" => !isArena,
            _ => true,
        };

        bool Once(ref int dropped)
        {
            // The counter doubles as a flag: a first drop of 5 gems stores 5, and later gems in
            // the same battle are refused.
            if (dropped > 0)
                return false;
            dropped += drop.quantity;
            return true;
        }
    }
}
