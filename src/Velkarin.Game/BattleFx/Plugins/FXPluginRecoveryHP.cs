/*
 * Turns a hit into healing for its target, or for its attacker if applyToAttacker is set.
 * applyPostAttack insists on a skill and a receiver, Amount works out the sum, and Heal adds it or
 * shows that it is blocked. When both mode flags are set the hit's damage decides, and with
 * neither there is no healing.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Heals by a share of the hit's damage or of the receiver's greatest health.</summary>
public sealed class FXPluginRecoveryHP : FXPluginBase
{
    public bool basedOnHitDamage = true;
    public float recoveryScale = 100;
    public bool recoveryScaleFromPower;
    public bool basedOnSkillPowerValue;
    public bool applyToAttacker;

    public override void applyPostAttack(HeroHit? hit)
    {
        if (hit?.skill is null)
            Log.Warning("<b>FXPluginRecovery:\nSe necesita una Skill");
        else if ((applyToAttacker ? hit.attacker : hit.target).OrNull() is not { } receiver)
            Log.Warning("<b>FXPluginRecovery:\nSe necesita una instancia");
        else if (Amount(hit, hit.skill.values.power, receiver.stats.maxHP) is { } amount)
            Heal(receiver, amount);
    }

    static void Heal(ActorInstance receiver, int amount)
    {
        // An actor under this effect gains nothing; the text tells the player why.
        if (receiver.HasEffect(HeroEffectID.nerf_unrecoverable) is not null)
        {
            receiver.AddHUDText("BLOCKED!", Constants.HITCOLOR_NEGATIVE, Vector3.Zero, HUDText.MoveClass.ZoomOut);
            return;
        }
        receiver.AddHP(amount);
        receiver.AddHUDText($"Recovery\n{amount}", Constants.COLOR_HP_RECOVER, Vector3.Zero, HUDText.MoveClass.YUp);
    }

    /// <summary>
    /// Null means that no mode is chosen and makes the caller skip Heal, whereas an amount of 0
    /// still goes there.
    /// </summary>
    int? Amount(HeroHit hit, double power, float maxHP)
    {
        if (basedOnHitDamage)
        {
            // The percentage is recoveryScale or, if recoveryScaleFromPower is set, the skill's
            // power. Fractions round up: 255 damage at 30 gives 76.5 and so 77.
            int drained = (int)Math.Ceiling(hit.damage * (recoveryScaleFromPower ? power : recoveryScale) / 100);
            Log.Info(
                $"<b>[PluginRecovery] Apply Mode HitDamage +{drained}</b>\nPower {hit.damage} recoveryScale {recoveryScale}"
            );
            return drained;
        }
        if (basedOnSkillPowerValue)
        {
            // Here the power is a percentage of the receiver's greatest health: 12 of 1010 gives
            // 121.2, rounded up to 122.
            int share = (int)Math.Ceiling(power * maxHP / 100);
            App.Verbose($"<b>[PluginRecovery] Apply Mode SkillPowerValue +{share}</b>\nPower {power} maxHP {maxHP}");
            return share;
        }
        if (App.verbose)
            Log.Warning(
                $"<b>FXPluginRecoveryHP</b> No se ha establecido el modo de recuperación.\n Source: {hit.attacker?.Object.Name}"
            );
        return null;
    }
}
