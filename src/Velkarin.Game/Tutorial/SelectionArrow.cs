/*
 * Both arrow methods go straight to Unbuilt.Reached, so no argument is read and no object moves
 * here.
 */
namespace Velkarin.Game.Tutorial;

public class SelectionArrow : Component
{
    public enum AxisMovement
    {
        Vertical,
        Horizontal,
        None,
    }

    public void reParent(SceneObject newParent, AxisMovement movement, float fixedX, float fixedY) => Unbuilt.Reached();

    public void TopFocusCanvas() => Unbuilt.Reached();
}
