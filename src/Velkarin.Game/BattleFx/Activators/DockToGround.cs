namespace Velkarin.Game.BattleFx;

/// <summary>Settles its object on the ground, once.</summary>
public sealed class DockToGround : Component
{
    /// <summary>Waits for whoever made the object to place it, then drops it to a height above the ground.</summary>
    public static IEnumerator<Wait> iMoveToGround(SceneObject? node, float height = .05f)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        Util.placeOverGround(node, height, 1000);
        yield return Wait.Frame;
    }

    protected override void OnStart() => Run(iMoveToGround(Object));
}
