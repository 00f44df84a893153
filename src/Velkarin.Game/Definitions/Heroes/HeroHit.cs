/*
 * Carries the data of a single hit, with the skill required at construction and the rest open for
 * callers to fill in.
 */
namespace Velkarin.Game.Definitions;

/// <summary>One hit in battle.</summary>
public class HeroHit
{
    public int damage;
    public HeroSkill skill;
    public ActorInstance? attacker;
    public ActorInstance? target;
    public Color HUDcolor = Color.White;
    public bool isCritical;
    public bool isFinalBlow;
    public FatalityFX fatalityFX;
    public int damageLine;

    public HeroHit(HeroSkill skill) => this.skill = skill;

    /// <summary>
    /// Chains to the shorter constructor, so skill is set in one place.
    /// </summary>
    public HeroHit(ActorInstance? attacker, ActorInstance? target, HeroSkill skill)
        : this(skill) => (this.attacker, this.target) = (attacker, target);
}
