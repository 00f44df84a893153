namespace Velkarin.Game.BattleFx;

/// <summary>A burst of particles that can be drawn over the interface.</summary>
public sealed class GFXNode : Component
{
    public const string OverInterface = "UI Particles";

    public bool renderOverUI = true;
    public int sortingOrderOverride = 2;

    protected override void OnStart()
    {
        if (!renderOverUI)
            return;
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
            (emitter.SortingOrder, emitter.SortingLayer) = (sortingOrderOverride, OverInterface);
    }
}
