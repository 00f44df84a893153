/*
 * Lowers the tapped card, then removes the pointer.
 */
namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    void LeaveCard(SceneObject? card)
    {
        Lower(card);
        DestroyPointer();
    }
}
