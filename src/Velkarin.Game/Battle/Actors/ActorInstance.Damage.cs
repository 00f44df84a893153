/*
 * Carries a hit from the moment an effect strikes to the loss of health. onDoAttack builds it with
 * calculateDamage, lets the attacker's effects change it, marks a final blow and passes it to
 * onReceiveDamage of the target, where Behaviour applies the defences before Suffer takes the
 * health. damageLineVector places the stacked texts of successive hits, and
 * didReceiveDamageThisTurn limits staggers and team alerts until resetTurnStatus sets it to -1.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorInstance
{
    /// <summary>The damage class of a hit that neither staggers nor kills.</summary>
    const int LightHit = -1;
    /// <summary>
    /// The steps by which damageLineVector moves on after a caption and after a hit, so that texts
    /// do not overlap.
    /// </summary>
    const float CaptionHeight = 26,
        NumberHeight = 30;

    /// <summary>Lands one hit of a skill's effect. Null when the hit was dropped.</summary>
    public HeroHit? onDoAttack(
        FXNode bullet,
        ActorInstance? customTarget,
        int damageID,
        int damageLine,
        FatalityFX fatalityFX
    )
    {
        // Once the effect's own target has fallen, none of its hits land, on that target or any other: an area's blast
        // ends with the one it was aimed at.
        if (bullet.targetActor?.IsDead() != false)
            return null;
        App.Verbose($"<b>OnDoAttack {Name} >> {customTarget?.Name}</b>\nBullet Name: {bullet.Object.Name}");
        // A missing target counts as a dead one, because null differs from false.
        if (IsDead() || customTarget?.IsDead() != false)
            return null;

        // Kept on the actor until EndOwnTurn adds it to the pause before the next turn.
        delayNextTurn = bullet.config.nextTurnDelay;
        // The plugins work on separate stats, so their boosts count for this hit and do not pile
        // up on the actor.
        var boosted = new HeroStats(stats);
        bullet.applyPluginsStats(selectedSkillID, ref boosted);
        // Lifts a negative bar to 0 and refreshes its display.
        SetAttackBar(attackBar);
        if (calculateDamage(boosted, customTarget, bullet.parentSkill) is not { } hit)
            return null;

        (hit.attacker, hit.target, hit.fatalityFX, hit.damageLine) = (this, customTarget, fatalityFX, damageLine);
        Behaviour?.onDoAttack(ref hit);
        // Judged after the attacker's bonuses, but before the target's shield and other defences.
        // A mark that is already set stays.
        hit.isFinalBlow |= customTarget.stats.HP <= hit.damage;
        battleManager?.OnBeforeActorDoDamage(ref hit);
        customTarget.onReceiveDamage(hit, damageID, damageLine);
        bullet.applyPluginsPostAttack(hit);
        return hit;
    }

    public HeroHit? calculateDamage(HeroStats? stats, ActorInstance? target, HeroSkill? mySkill)
    {
        if (stats is null || target is null || mySkill is null)
        {
            Log.Error(
                stats is null || target is null ? "BUG: CalculateDamage without Target" : "BUG: Impacto sin Skill Info"
            );
            return null;
        }

        var hit = new HeroHit(mySkill);
        // Defence lowers damage without ever stopping it: at 0 the full power lands, and at 500
        // the factor is 1000 / 2500, so 200 power gives 80.
        var damage = mySkill.getPower(stats) * 1000 / (3 * target.getDefenseWithBonus() + 1000);
        var advantage = HeroStats.ResolveCategoryBonus(stats.sustance, target.stats.sustance);
        // The advantage scales the chance as well: 20% with an advantage of 0.5 becomes 30%.
        hit.isCritical = Rng.Range(0f, 100f) <= CriticalChance(stats, target) * (1 + advantage);
        // The bonus is a percentage on top, so 50 makes the damage one and a half times as large.
        if (hit.isCritical)
            damage *= 1 + stats.criticalBonus * 0.01f;

        // Rounding up makes an advantage double the damage, and a disadvantage leave it alone.
        hit.damage = Overtime.Harden(
            (int)(damage * MathF.Ceiling(1 + advantage)),
            getTurnManager()?.TurnsThisWave ?? 0
        );
        // Advantages within 0.1 of zero keep the neutral colour.
        hit.HUDcolor = advantage switch
        {
            < -0.1f => Constants.HITCOLOR_NEGATIVE,
            > 0.1f => Constants.HITCOLOR_POSITIVE,
            _ => Constants.HITCOLOR_NEUTRAL,
        };
        return hit;
    }

    /// <summary>
    /// The effects multiply one after the other: 100 with +20% and then -10% gives 108. HasEffect
    /// supplies only the newest effect of each kind, so stacked ones do not add up here.
    /// </summary>
    public float getDefenseWithBonus()
    {
        var defense = stats.defense;
        Apply(HeroEffectID.buff_defense, 1, $"<b>[Buff] Defense - {Name}</b>");
        Apply(HeroEffectID.nerf_defense, -1, $"{Constants.LOG_NERF}Defense - {Name}");
        Apply(HeroEffectID.nerf_minime, -1, $"{Constants.LOG_NERF}Minime Defense - {Name}");
        return defense;

        void Apply(HeroEffectID id, int sign, string heading)
        {
            if (HasEffect(id) is not { } effect)
                return;
            var before = defense;
            defense = defense * (100 + sign * effect.power) * 0.01f;
            App.Verbose($"{heading}\nD {before} {(sign > 0 ? '+' : '-')} {effect.power}% = {defense}");
        }
    }

    public bool onReceiveDamage(HeroHit hit, int damageID, int damageLine)
    {
        battleManager?.AddBattleLog(hit);
        // Further hits on a fallen actor are reported to its behaviour but take no health and show
        // no number.
        if (IsDead())
        {
            Behaviour?.onReceiveAfterDead(hit);
            return true;
        }

        if (damageLine == 0)
            damageLineVector = Vector3.Zero;
        damageLineVector.X = Rng.Range(-20, 20);
        // A final blow was judged before the defences had their say, and only endurance takes it back.
        Behaviour?.onBeforeReceiveDamage(ref hit);
        // A hit that the defences brought to zero only flashes the model.
        if (hit.damage > 0)
            Suffer(hit, damageID);
        else
            actor?.cTint = Color.White * 2;

        // Runs for blocked hits too, so a shielded actor can still counter.
        Behaviour?.onAfterReceiveDamage(hit);
        // Must follow the call above. Lifting the stun earlier would let the actor counter the
        // very hit that wakes it.
        if (damageLine == 0)
            RemoveEffects(HeroEffectID.nerf_stun);
        // The team hears of the first harmful hit only, until the marker is reset. A LightHit
        // leaves the marker at -1, so the next hit alerts again.
        if (hit.damage > 0 && didReceiveDamageThisTurn < 0)
            AlertTeam(hit, damageID);
        damageLineVector.Y -= NumberHeight;
        return true;
    }

    /// <summary>The hit of an arena seal on this actor, not yet delivered.</summary>
    public HeroHit applyDamageSeal(int damage)
    {
        // Uses the same defence curve as an attack: 400 damage against 1000 defence leaves 100.
        var harm = 1000 / (3 * getDefenseWithBonus() + 1000) * damage;
        return new(null, this, null!)
        {
            isCritical = true,
            damage = (int)harm,
            isFinalBlow = harm >= stats.HP,
        };
    }

    public void AddHP(float hp)
    {
        // Capped at the maximum but not at zero. Callers must start a death themselves.
        stats.HP = Math.Min(stats.HP + hp, stats.maxHP);
        HUD?.SetHealth(stats.HP);
    }

    float CriticalChance(HeroStats attacker, ActorInstance victim)
    {
        var chance = attacker.critical;
        if (HasEffect(HeroEffectID.buff_CRI_rate) is { } focus)
        {
            chance += focus.power;
            App.Verbose($"<b>[Buff] CRITICAL rate - {Name}</b>\n+{focus.power}% = {chance}%");
        }
        if (victim.HasEffect(HeroEffectID.buff_CRI_protection) is not { } guard)
            return chance;
        App.Verbose(
            $"<b>[Buff] CRITICAL protection - {victim.Name}</b>\nCRI {chance}% - {guard.power}% = {chance - guard.power}%"
        );
        // Points are added and subtracted without a limit: 15 + 10 - 40 gives -15, below the
        // lowest possible roll.
        return chance - guard.power;
    }

    void Suffer(HeroHit hit, int damageID)
    {
        AddHP(-hit.damage);
        actor?.cTint = hit.isCritical ? Color.Blue * 8 : Color.White * 3;
        if (hit.isCritical)
        {
            AddCaption("CRITICAL!", Constants.HITCOLOR_CRITICAL);
            ShakeCamera(0.5f, 2);
            SpawnGFX("GFX/CriticalHit");
        }

        if (damageID != LightHit && hit.isFinalBlow)
        {
            AddCaption("FINAL BLOW!!", Constants.HITCOLOR_FINAL);
            Run(iProcessDead(hit, damageID));
            // With the marker raised, the team alert after a deadly hit is skipped.
            didReceiveDamageThisTurn = damageID;
        }
        else if (damageID != LightHit && didReceiveDamageThisTurn < damageID)
        {
            // Repeated hits of the same weight do not restart the clip: the first hit with
            // damageID 0 staggers and AlertTeam stores 0, so a second 0 is not greater.
            DamageAnim(damageID);
            App.PlaySound(actor?.soundReceive);
        }
        // Comes after the captions, which have already moved the position on.
        AddHUDText(hit, damageLineVector);
    }

    void AddCaption(string text, Color color)
    {
        AddHUDText(text, color, damageLineVector, HUDText.MoveClass.YUp);
        damageLineVector.Y -= CaptionHeight;
    }

    void AlertTeam(HeroHit hit, int damageID)
    {
        didReceiveDamageThisTurn = Math.Max(didReceiveDamageThisTurn, damageID);
        foreach (var mate in GetTeamList(false).Where(mate => !mate.isHidden))
            mate.Behaviour?.onReceiveTeamDamage(hit);
    }
}
