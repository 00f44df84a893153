/*
 * iFocusByName ignores the name and hands Unbuilt.Reached an empty sequence.
 */
namespace Velkarin.Game.Tutorial;

public class TutorialCanvasOrder : Component
{
    public IEnumerator<Wait> iFocusByName(string name) => Unbuilt.Reached(Enumerable.Empty<Wait>().GetEnumerator());
}
