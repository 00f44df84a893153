namespace Velkarin.Game.Battle;

public static class BattleLayers
{
    /// <summary>Actors that taps pass through.</summary>
    public const int Unpickable = 8;

    /// <summary>Actors that the chosen skill may target.</summary>
    public const int Pickable = 9;
    public const int Heroes = 12;
    public const int Enemies = 13;
}
