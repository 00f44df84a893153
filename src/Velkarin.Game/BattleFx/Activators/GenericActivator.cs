namespace Velkarin.Game.BattleFx;

/// <summary>A trigger that shows an object, asks it to leave and then destroys it.</summary>
public sealed class GenericActivator : Component, ITriggerListener
{
    /// <summary>The tag of the object whose collider fires the level's triggers.</summary>
    public const string ControllerTag = "GameController";

    public float doExitAnim = 2;
    public float lifeTime = 2;
    public SceneObject? node;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != ControllerTag)
            return;
        Log.Info(
            $"<b>GenericActivator: </b>{(node.IsAlive() ? Util.GetPath(node) : "?")}\nActivado por {other.Object.Name}"
        );
        if (node.IsAlive())
            Run(iProcessNode(node));
        Get<Collider>()?.Enabled = false;
    }

    protected override void OnStart() => node?.SetActive(false);

    IEnumerator<Wait> iProcessNode(SceneObject shown)
    {
        shown.SetActive(true);
        if (shown.Get<Animator>() is { } animator)
        {
            yield return Wait.Seconds(doExitAnim);
            animator.SetTrigger("QueryExit");
        }
        shown.Destroy(lifeTime);
    }
}
