namespace Velkarin.Game.BattleFx;

/// <summary>Puts its effect on the ground.</summary>
public sealed class FXPluginDockGround : FXPluginBase
{
    /// <summary>The height above the ground.</summary>
    public float d = 1;

    public override void applyPostSpawn(FXNode? effect) => Run(DockToGround.iMoveToGround(effect?.Object, d));
}
