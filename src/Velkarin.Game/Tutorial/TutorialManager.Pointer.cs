/*
 * Pointer requests of the tutorial all end in Unbuilt.Reached, with their arguments unread; those
 * that return something hand it a value of their return type.
 */
namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    public void ShowPointer(string name, SceneObject? panel, bool doFocus, Vector3 offset) => Unbuilt.Reached();

    public void ShowPointerBack(SceneObject? panel) => Unbuilt.Reached();

    public bool ShowPointerHeroSelectionBATTLE() => Unbuilt.Reached(false);

    /// <summary>
    /// Passes true, where the hero selection pointer above passes false.
    /// </summary>
    public bool ShowPointerOverHeroListItem(int index) => Unbuilt.Reached(true);

    public void TutorialTryFocus(SceneObject? panel, SceneObject? target) => Unbuilt.Reached();

    /// <summary>
    /// Not an iterator: with no yield in the body, Unbuilt.Reached runs at the call itself, not at
    /// the first step of the sequence.
    /// </summary>
    IEnumerator<Wait> lateReparent(string name, SelectionArrow.AxisMovement axis, float x, float y) =>
        Unbuilt.Reached(Enumerable.Empty<Wait>().GetEnumerator());

    IEnumerator<Wait> lateReparentVictoryChest(string name, SelectionArrow.AxisMovement axis, float x, float y) =>
        Unbuilt.Reached(Enumerable.Empty<Wait>().GetEnumerator());

    IEnumerator<Wait> lateReparentMap(string name, SelectionArrow.AxisMovement axis) =>
        Unbuilt.Reached(Enumerable.Empty<Wait>().GetEnumerator());
}
