namespace Velkarin.Game.Battle;

/// <summary>A skill slot.</summary>
public enum AttackEnum
{
    Skill_0,
    Skill_1,
    Skill_2,
    Skill_3,
    Skill_4,
}
