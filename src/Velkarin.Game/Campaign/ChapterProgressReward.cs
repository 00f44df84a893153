/*
 * Answers UpdateInfo through Unbuilt.Reached(false), without reading the key or the stars.
 */
namespace Velkarin.Game.Campaign;

public partial class ChapterProgressReward : Component
{
    public bool UpdateInfo(Util.MissionKeyParser key, int newStars) => Unbuilt.Reached(false);
}
