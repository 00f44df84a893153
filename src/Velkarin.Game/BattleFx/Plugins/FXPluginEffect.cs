namespace Velkarin.Game.BattleFx;

/// <summary>Gives a status effect to the struck actor or to the attacker.</summary>
public sealed class FXPluginEffect : FXPluginBase
{
    public HeroEffectID id;
    public int turns = 5;
    public bool applyAlways;
    public bool onlyApplyIfLowerHP;
    public float hpThreshold = 30;

    /// <summary>Takes the power from the skill, not from the table of effects.</summary>
    public bool overrideDefaultPower;
    public bool applyToAttacker;

    /// <summary>Stops after the first success, so that only one member of an area gets the status.</summary>
    public bool autoDisable = true;
    public bool onlyOneTry;

    public override void applyPostAttack(HeroHit? hit)
    {
        if (!IsRunning)
            return;
        if (hit is not null && id != HeroEffectID.none && (applyAlways || Succeeds(hit)))
            Apply(hit);
        if (onlyOneTry)
            Enabled = false;
    }

    bool Succeeds(HeroHit hit)
    {
        if (onlyApplyIfLowerHP)
            return hit.target?.stats is { } stats && stats.HP < stats.maxHP * hpThreshold / 100;
        var runtime = hit.skill?.runtime ?? new();
        return MathUtil.DependentRandom((float)(hit.skill?.values.chance ?? 0), ref runtime.failCount);
    }

    void Apply(HeroHit hit)
    {
        var effect = new ActorEffect(id, turns, hit.attacker);
        if (overrideDefaultPower && hit.skill is { } skill)
        {
            App.Verbose($"<b>FXPluginEffect > Override Effect power</b>\n{id}: {effect.power} >> {skill.values.power}");
            effect.power = (float)skill.values.power;
        }
        (applyToAttacker ? hit.attacker : hit.target).OrNull()?.AddEffect(effect);
        if (autoDisable)
            Enabled = false;
    }
}
