namespace Velkarin.Game.UI;

/// <summary>Destroys its object some seconds after the first frame in which it is enabled.</summary>
public sealed class AutoDestroy : Component
{
    public float timeOut = 10;
    public int counter;

    protected override void OnUpdate()
    {
        if (counter <= 0 && counter++ == 0)
            Object.Destroy(timeOut);
    }
}
