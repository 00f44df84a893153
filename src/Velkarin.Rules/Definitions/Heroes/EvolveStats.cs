namespace Velkarin.Game.Definitions;

/// <summary>What each evolution adds: a percentage of the stat, except for speed, which gains a plain number.</summary>
public class EvolveStats
{
    public float attack = 10;
    public float defense = 10;
    public float speed;
    public float maxHP = 10;
    public float critical = 2;
    public float criticalBonus = 10;
    public float evade = 2;

    internal void ApplyTo(HeroStats stats, float evolutions)
    {
        stats.attack *= Factor(attack);
        stats.defense *= Factor(defense);
        stats.maxHP *= Factor(maxHP);
        stats.critical *= Factor(critical);
        stats.criticalBonus *= Factor(criticalBonus);
        stats.evade *= Factor(evade);
        stats.speed += speed * evolutions;

        float Factor(float gain) => gain * 0.01f * evolutions + 1;
    }
}
