/*
 * Forwards the reward tooltip's lookup and closing to Unbuilt.Reached, and keeps no state.
 */
namespace Velkarin.Game.Economy;

public partial class TooltipReward : Component
{
    public static SceneObject? Find() => Unbuilt.Reached<SceneObject?>(null);

    public static bool FindAndClose() => Unbuilt.Reached(false);

    public void Close() => Unbuilt.Reached();
}
