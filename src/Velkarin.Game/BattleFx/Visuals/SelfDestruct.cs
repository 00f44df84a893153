namespace Velkarin.Game.BattleFx;

public sealed class SelfDestruct : Component
{
    /// <summary>Seconds that the object lives; with 0 it stays.</summary>
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0)
            Object.Destroy(selfdestruct_in);
    }
}
