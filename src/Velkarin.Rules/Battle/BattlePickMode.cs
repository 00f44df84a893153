namespace Velkarin.Game.Battle;

/// <summary>Whom a skill targets.</summary>
public enum BattlePickMode
{
    enemies,
    allies,
    myself,
}
