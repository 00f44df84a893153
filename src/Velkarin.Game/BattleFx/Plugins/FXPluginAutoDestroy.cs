namespace Velkarin.Game.BattleFx;

/// <summary>Destroys its effect after a time, whatever that is doing then.</summary>
public sealed class FXPluginAutoDestroy : FXPluginBase
{
    public float timeOut = 10;

    public override void applyPostSpawn(FXNode? effect) => Object.Destroy(timeOut);
}
