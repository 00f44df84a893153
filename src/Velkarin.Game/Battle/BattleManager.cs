/*
 * Finds the running battle by casting the app's current runner; any other runner gives null.
 */
namespace Velkarin.Game.Battle;

public partial class BattleManager : Runner
{
    public static BattleManager? getSceneInstance() => App.getRunner() as BattleManager;

    public List<ActorInstance> getActiveInstances(bool onlyAlive) => Unbuilt.Reached<List<ActorInstance>>([]);
}
