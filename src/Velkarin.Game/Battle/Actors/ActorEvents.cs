/*
 * Applies status effects to an actor's turns and hits. ActorInstance calls the hooks: onSetTurn
 * when a turn begins, onDoAttack on the attacker, then onBeforeReceiveDamage and
 * onAfterReceiveDamage on the target, and onReceiveTeamDamage on its team mates. The hooks pass
 * one HeroHit along and rewrite its damage, so each effect works on what the previous one left.
 * Answers to a hit are queued with the turn manager and not played at once.
 */
namespace Velkarin.Game.Battle;

/// <summary>How an actor reacts, and what the computer plays for it. The defaults are the rules of the status effects.</summary>
public partial class ActorEvents : Component
{
    public bool verbose;
    public ActorInstance? meInstance;

    protected ActorInstance Me
    {
        get
        {
            // Looks up the owner on first use, so a hook works even if cache was not called
            // before.
            cache();
            return meInstance!;
        }
    }

    string Name => Me.Object.Name;
    static Vector3 AboveHUD => new(Rng.Range(-20f, 20f), 60, 0);

    public void cache()
    {
        if ((meInstance ??= Object.GetInParent<ActorInstance>()) is null)
            Log.Error("El objeto 'ActorEvents' requiere ser un componente de nodo que contenga 'ActorInstance'");
    }

    public virtual void onSetTurn()
    {
        // Healing comes before the wound because AddHP stops at the maximum: at full health, +100
        // and then -100 leaves the actor 100 short, while the other order would leave it full.
        if (Me.GroupedEffect(HeroEffectID.buff_regeneration) is { } regeneration)
        {
            var heal = ShareOfHealth(regeneration);
            Me.AddHP(heal);
            Me.Announce($"Recovery\n{heal}", Constants.COLOR_HP_RECOVER);
            App.Verbose($"<b>[Buff] Regeneration - {Name}</b>\nHP +{regeneration.power}%={heal} HP");
        }
        if (Me.GroupedEffect(HeroEffectID.nerf_autodamage) is { } wound)
        {
            var loss = ShareOfHealth(wound);
            // This can take HP to zero or below without starting the death. TakeTurn looks for
            // that afterwards and ends the turn.
            Me.AddHP(-loss);
            Me.Announce($"Autodamage\n{loss}", Constants.COLOR_HP_AUTODAMAGE, HUDText.MoveClass.ZoomOut);
            App.Verbose($"{Constants.LOG_NERF}AutoDamage - {Name}\nHP -{wound.power}% ={loss} HP");
        }
    }

    public void onStartAttack(HeroHit hit) => cache();

    public void onEndAttack(HeroHit hit) => cache();

    public void onDoAttack(ref HeroHit hit)
    {
        // The percentages compound: 100 damage with a 20% bonus becomes 120, and a 10% attack nerf
        // then takes it to 108, not 110.
        if (Me.HasEffect(HeroEffectID.buff_attack) is { } bonus)
        {
            hit.damage = Ceiling(bonus.power * hit.damage * 0.01f + hit.damage);
            App.Verbose($"<b>[Buff] Attack {Name}</b>\nBonus +{bonus.power}%?");
        }
        Blunt(hit, HeroEffectID.nerf_attack, "Attack");
        Blunt(hit, HeroEffectID.nerf_minime, "Minime Attack");
    }

    public virtual void onBeforeReceiveDamage(ref HeroHit hit)
    {
        // Returning here keeps the shield from being spent on a hit that does nothing.
        if (Me.HasEffect(HeroEffectID.buff_invincibility) is not null)
        {
            ShrugOff(hit);
            return;
        }
        if (Me.HasEffect(HeroEffectID.buff_brand) is { } shield)
            Absorb(hit, shield);
        // Endurance follows the shield, so it judges only the damage that got through.
        if (Me.HasEffect(HeroEffectID.buff_endure) is not null)
            Endure(hit);
        if (Me.HasEffect(HeroEffectID.buff_reflect) is { } mirror && hit.attacker.IsAlive())
            Reflect(hit, mirror, hit.attacker);
        // Weakness enlarges what the earlier steps left: 25% turns 40 damage into 50.
        if (Me.HasEffect(HeroEffectID.nerf_weakened) is { } weakness)
        {
            var before = hit.damage;
            hit.damage = Ceiling((weakness.power + 100) * before * 0.01f);
            App.Verbose($"{Constants.LOG_NERF}Weakened - {Name}\n{before} DMG -> {hit.damage} DMG");
        }
    }

    public virtual void onAfterReceiveDamage(HeroHit hit)
    {
        // A stunned actor does not answer. The stun is still present here, since onReceiveDamage
        // lifts it after this hook.
        if (CanBeAnswered(hit) && Me.HasEffect(HeroEffectID.buff_counterattack) is not null && !Me.IsTurnBlocked())
            QueueCounterAttack(hit);
    }

    /// <summary>
    /// Called for team mates of the one that was hit. The power of revenge is a chance in percent,
    /// so 30 answers about three hits in ten.
    /// </summary>
    public void onReceiveTeamDamage(HeroHit hit)
    {
        if (
            CanBeAnswered(hit)
            && Me.HasEffect(HeroEffectID.buff_revenge) is { } revenge
            && Rng.Range(0f, 100f) < revenge.power
        )
            QueueCounterAttack(hit);
    }

    public virtual void onReceiveAfterDead(HeroHit hit) => cache();

    static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// Refusing to answer a counter-attack stops two actors from striking back at each other
    /// without end. A hit without an attacker, such as that of a seal, fails the pattern too.
    /// </summary>
    static bool CanBeAnswered(HeroHit hit) => hit.attacker is { isCounterAttacking: false };

    /// <summary>
    /// Rounds up, so 5% of 250 HP is 13.
    /// </summary>
    int ShareOfHealth(ActorEffect effect) => Ceiling(Me.stats.maxHP * effect.power * 0.01f);

    void QueueCounterAttack(HeroHit hit) => Me.getTurnManager()?.addCounterAttack(new(Me, hit.attacker, null!));

    void Blunt(HeroHit hit, HeroEffectID id, string heading)
    {
        if (Me.HasEffect(id) is not { } nerf)
            return;
        var before = hit.damage;
        hit.damage = Ceiling(before - nerf.power * before * 0.01f);
        App.Verbose($"{Constants.LOG_NERF}{heading} {Name}\nDamage {before} - {nerf.power}% = {hit.damage}");
    }

    void ShrugOff(HeroHit hit)
    {
        App.Verbose($"<b>[Buff] Invincibility - {Name}</b>\nBlocks {hit.damage} Points");
        Me.SpawnGFX("GFX/Invincibility");
        Me.actor?.cTint = Color.White * 4;
        hit.damage = 0;
    }

    /// <summary>
    /// Here the shield's power is in points, not percent, and writing to it changes the stored
    /// effect, so the loss lasts until the next hit.
    /// </summary>
    void Absorb(HeroHit hit, ActorEffect shield)
    {
        var (blow, before) = (hit.damage, shield.power);
        shield.power -= blow;
        App.Verbose($"<b>[Buff] Brand shield - {Name}</b>\nBlocks {blow} HP. Before {before} After {shield.power}");
        // A remainder under 0.01 counts as broken, so that rounding dust does not hold a shield
        // up.
        if (shield.power >= 0.01f)
        {
            Me.GetEffectGFX(shield.id)?.Get<ShieldController>()?.OnHit();
            hit.damage = 0;
            Me.AddHUDText(
                $"Shield Active!\n{shield.power:G7} HP",
                Constants.HITCOLOR_POSITIVE,
                AboveHUD,
                HUDText.MoveClass.YUp
            );
            return;
        }

        Me.SpawnGFX_HUD("GFX/Shield")?.Get<ShieldController>()?.Destroy();
        // The negative power is the part the shield could not take: 100 points against a blow of
        // 130 leave -30, so 30 damage goes on. Rounding up a negative number drops the fraction,
        // and -2.5 gives 2.
        hit.damage = -Ceiling(shield.power);
        App.Verbose($"<b>[Buff] Broken shield Damage - {Name}:</b>\n{blow} >> {hit.damage}");
        Me.RemoveEffect(shield);
        Me.AddHUDText("Shield Broken", Constants.HITCOLOR_NEGATIVE, AboveHUD, HUDText.MoveClass.Shake);
    }

    void Endure(HeroHit hit)
    {
        // The attacker judged the final blow before the defences, so the mark is removed even when
        // the damage is already bearable. Otherwise Suffer would start the death of an actor that
        // still has health.
        hit.isFinalBlow = false;
        // Leaves one point: 300 HP can bear 299. At 1 HP the limit is 0 and the hit does no harm.
        var bearable = Ceiling(Me.stats.HP) - 1;
        if (hit.damage <= bearable)
            return;
        App.Verbose($"<b>[Buff] Endure - {Name}</b>\nBlocks {hit.damage} -> {bearable} HP");
        hit.damage = bearable;
        Me.SpawnGFX("GFX/Endure");
    }

    void Reflect(HeroHit hit, ActorEffect mirror, ActorInstance attacker)
    {
        // The share is taken from the damage still left: 30% of 50 sends back 15 and keeps 35.
        var returned = Ceiling(mirror.power * hit.damage * 0.01f);
        App.Verbose($"<b>[Buff] Reflect - {Name}</b>\nBlocks {returned} -> Reflect to {attacker.Object.Name}");
        hit.damage -= returned;
        // Goes straight to the attacker's health, past its own defences and reactions. If this
        // drops it below 1 HP in its own turn, EndOwnTurn starts the death.
        attacker.AddHP(-returned);
        attacker.AddHUDText($"{-returned} reflected!", Constants.HITCOLOR_NEUTRAL, AboveHUD, HUDText.MoveClass.YUp);
        attacker.SpawnGFX("GFX/ReflectDamage");
    }
}

/// <summary>The squid boss, which behaves like any other actor.</summary>
public sealed class CalamaronEvents : ActorEvents;

/// <summary>The crystal boss. Its summons belong to <see cref="CosmusLevel"/>.</summary>
public sealed class CosmusEvents : ActorEvents;
