/*
 * Passes Open on to Unbuilt.Reached without using the arguments.
 */
namespace Velkarin.Game.Campaign;

public partial class Chest3DManager : Component
{
    public static void Open(SceneObject parent, List<RewardItem> rewards, int level, string type) => Unbuilt.Reached();
}
