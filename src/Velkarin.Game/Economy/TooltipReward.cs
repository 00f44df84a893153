namespace Velkarin.Game.Economy;

public partial class TooltipReward : Component
{
    public static SceneObject? Find() => Unbuilt.Reached<SceneObject?>(null);
}
