/*
 * showStory only calls Unbuilt.Reached; neither argument is read.
 */
namespace Velkarin.Game.Tutorial;

public partial class StoryScript : Component
{
    public void showStory(string levelKey, bool start) => Unbuilt.Reached();
}
