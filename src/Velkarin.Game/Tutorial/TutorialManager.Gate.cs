/*
 * Answers whether an event may proceed; an inactive tutorial allows it at once, and all else goes
 * to Unbuilt.Reached.
 */
namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    public bool isEventAllowedNow(Events clickEvent, SceneObject? item = null) => !active || Unbuilt.Reached(true);

    public void RetryStep() => Unbuilt.Reached();

    public void hideTutorial() => Unbuilt.Reached();

    public void SetRunner(Runner? runner) => Unbuilt.Reached();
}
