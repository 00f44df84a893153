namespace Velkarin.Game.Definitions;

/// <summary>The range from which an enemy draws a skill's weight when it chooses what to do.</summary>
public class HeroSkillAI
{
    public float p0 = 5;
    public float p1 = 10;
}

/// <summary>The weight of each of the attacker's stats in a skill's power.</summary>
public class HeroSkillMultiplier
{
    public float attack;
    public float maxHP;
    public float HP;
    public float defense;
}

public class HeroSkillRuntime
{
    public int coolDown;

    /// <summary>How often in a row the skill's effect has failed its roll.</summary>
    public int failCount;
}

/// <summary>A skill's numbers, or what one level adds to them.</summary>
public class HeroSkillValues
{
    public const int MAX_VALUE = 3;

    public double coolDown;
    public double power;
    public double chance;
    public double damage;

    public double this[int index]
    {
        get =>
            index switch
            {
                0 => coolDown,
                1 => power,
                2 => chance,
                3 => damage,
                _ => 0,
            };
        set =>
            _ = index switch
            {
                0 => coolDown = value,
                1 => power = value,
                2 => chance = value,
                3 => damage = value,
                _ => 0,
            };
    }

    public HeroSkillValues Clone() => (HeroSkillValues)MemberwiseClone();
}
