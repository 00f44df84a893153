namespace Velkarin.Game.Battle;

/// <summary>When a rival of the arena speaks: as the battle starts, or after the player has beaten it or lost to it.</summary>
public enum RivalMoment
{
    Start,
    Defeat,
    Win,
}
