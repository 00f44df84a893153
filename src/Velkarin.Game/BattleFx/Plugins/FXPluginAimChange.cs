namespace Velkarin.Game.BattleFx;

/// <summary>Traces an aimed shot in the log.</summary>
public sealed class FXPluginAimChange : FXPluginBase
{
    public override void applyPostSpawn(FXNode? effect) => Log.Info("PLUGIN AIM-CHANGE");

    public override void applyPostAttack(HeroHit? hit) => Log.Info("PLUGIN POST-ATTACK");
}
