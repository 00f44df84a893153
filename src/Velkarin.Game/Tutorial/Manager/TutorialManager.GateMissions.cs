/*
 * Runs the given pointing only on an active panel; a missing panel yields false.
 */
namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    const string FirstIsland = TutorialRules.FirstChapter;

    bool CloseReward(Action pointOnwards)
    {
        if (Panel?.ActiveSelf == true)
            pointOnwards();
        return Panel is not null;
    }
}
