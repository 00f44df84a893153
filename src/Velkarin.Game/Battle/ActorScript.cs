/*
 * Answers a node lookup through Unbuilt.Reached, with null as its argument.
 */
namespace Velkarin.Game.Battle;

public partial class ActorScript : Component
{
    public SceneObject? getNodeIfExist(string name) => Unbuilt.Reached<SceneObject?>(null);
}
