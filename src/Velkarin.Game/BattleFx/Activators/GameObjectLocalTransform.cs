/*
 * Overwrites its object's pose in each update while the named scene is active at start, and
 * optionally only if the last wave is then on.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Holds its object in a special pose in one scene. It decides once, when it starts.</summary>
public sealed class GameObjectLocalTransform : Component
{
    public string levelName = "";
    public bool onlyLastBattle;
    public Vector3 newPosition;
    public Vector3 newRotation;
    public Vector3 newScale = Vector3.One;
    public bool doApply;

    /// <summary>
    /// Drops any stored value, so only the checks in OnStart can turn the pose on.
    /// </summary>
    protected override void OnCreate() => doApply = false;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(levelName) || levelName != Scenes.Active.Name)
            return;
        if (onlyLastBattle)
        {
            // Comparing with true also rejects a scene that has no BattleManager.
            if (BattleManager.getSceneInstance()?.isLastBattle() != true)
                return;
            Log.Info("LAST BATTLE");
        }
        doApply = true;
        Log.Info($"GameObjectLocalTransform Apply Special Scene:{levelName}");
    }

    protected override void OnUpdate()
    {
        if (doApply)
            (Object.Position, Object.Euler, Object.LocalScale) = (newPosition, newRotation, newScale);
    }
}
