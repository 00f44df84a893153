/*
 * Replaces the usual skill draw with weights that follow the state of the team. IA_doAttack calls
 * the override, which adds up the needs of the living allies and leaves the choice of target to
 * the caller.
 */
namespace Velkarin.Game.Battle;

/// <summary>The dragon heals and shields its team as the need grows.</summary>
public sealed class ActorEvents_LadyDragon : ActorEvents
{
    public const int SKILL_ATTACK = 0,
        SKILL_HEALTH = 1,
        SKILL_SHIELD_ALLIES = 2;

    public override AttackEnum IA_selectSkill(
        List<ActorInstance> allies,
        List<ActorInstance> enemies,
        ref ActorInstance? bestMatch
    )
    {
        Log.Info("----- START IA SELECT SKILL -----");
        var living = allies.FindAll(ally => ally.IsAlive() && !ally.IsDead());
        var draw = new RandomSelect<AttackEnum>();
        foreach (var (slot, _) in ReadySkills())
        {
            // With one ally at 20% health, one at 60% and a third unhurt, none shielded, healing
            // weighs 60, shielding 30 and the attack 3.
            var weight = slot switch
            {
                SKILL_HEALTH => living.Sum(ally => NeedOfHealing(ally.stats)),
                SKILL_SHIELD_ALLIES => 10 * living.Count(ally => ally.HasEffect(HeroEffectID.buff_brand) is null),
                _ => 3,
            };
            Log.Info($">>> ADD SKILL #{slot} PROB = {weight}");
            // A skill nobody needs stays out of the draw. The attack's fixed 3 keeps the draw from
            // being empty.
            if (weight > 0)
                draw.Add(weight, (AttackEnum)slot);
        }
        Log.Info("----- END IA SELECT SKILL -----\nRND = " + draw);
        return draw.DoSelect();
    }

    /// <summary>
    /// The steps add up: below a quarter of its health an ally counts 50, below three quarters 10.
    /// </summary>
    static int NeedOfHealing(HeroStats ally) =>
        (ally.HP < 0.75f * ally.maxHP ? 10 : 0) + (ally.HP < 0.25f * ally.maxHP ? 40 : 0);
}
