namespace Velkarin.Game.Battle;

/// <summary>The death effect of a killing blow.</summary>
public enum FatalityFX
{
    none,
    burn,
    xray,
}
