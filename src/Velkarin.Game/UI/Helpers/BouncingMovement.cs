/*
 * Each frame sets the position afresh as a base plus a sine offset, so the swing never drifts, but
 * a move made by other code is overwritten.
 */
namespace Velkarin.Game.UI;

/// <summary>Bobs its object around the place where it first finds it, by frames rather than seconds.</summary>
public sealed class BouncingMovement : Component
{
    public enum AxisMovement
    {
        Vertical,
        Horizontal,
    }

    public AxisMovement movement;
    public float yScale = 5;
    public float xScale = 5;
    public float timeScale = .2f;
    public SceneObject? newParent;

    Vector3 p;
    bool isInitialized;

    protected override void OnUpdate()
    {
        if (!isInitialized)
        {
            if (newParent.IsAlive())
                Object.SetParent(newParent);
            // Parent and layout come first, since p stays the centre of the swing from here on.
            Object.Box?.LayOutNow();
            (p, isInitialized) = (Object.LocalPosition, true);
        }
        // An xScale of 5 swings 7.5 units to either side.
        var reach = movement == AxisMovement.Vertical ? new Vector3(0, yScale, 0) : new Vector3(xScale * 1.5f, 0, 0);
        Object.LocalPosition = p + reach * (float)Math.Sin((double)timeScale * Time.FrameCount);
    }
}
