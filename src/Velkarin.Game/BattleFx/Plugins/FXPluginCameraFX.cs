namespace Velkarin.Game.BattleFx;

/// <summary>Cuts to a close-up of the attacker for a moment.</summary>
public sealed class FXPluginCameraFX : FXPluginBase
{
    /// <summary>The render layer of the attacker during the close-up.</summary>
    public const int CloseUpLayer = 15;

    public Camera? cameraFX;
    public float cameraTime = 1;

    public override void applyPostSpawn(FXNode? effect)
    {
        var attacker = effect?.parentActor.OrNull();
        attacker?.actor.OrNull()?.aimScript?.aimValue = 0;

        // The effect may be destroyed during the close-up, and the battle's view has to come back all the same.
        App.getNetworkManager().Run(iProcess(attacker));
    }

    protected override void OnCreate() => cameraFX?.Object.SetActive(false);

    IEnumerator<Wait> iProcess(ActorInstance? attacker)
    {
        var battle = BattleManager.getSceneInstance();
        yield return Wait.EndOfFrame;
        ShowCloseUp(battle, true);
        var scale = attacker?.Object.LocalScale ?? Vector3.One;
        if (attacker.IsAlive())
            Pose(attacker);

        yield return Wait.Seconds(cameraTime);
        ShowCloseUp(battle, false);
        if (attacker.IsAlive())
        {
            attacker.Object.LocalScale = scale;
            attacker.SetTeamRenderLayer();
        }
        yield return Wait.Frame;
    }

    static void Pose(ActorInstance attacker)
    {
        attacker.Object.LocalScale = Vector3.One;
        if (attacker.actor is not { } model)
            return;
        model.SetCurrentTint(Constants.TINT_DEFAULT);
        model.cTint = Constants.TINT_DEFAULT * 2;
        model.SetRendererLayer(CloseUpLayer);
    }

    void ShowCloseUp(BattleManager? battle, bool show)
    {
        cameraFX.OrNull()?.Object.SetActive(show);
        if (!battle.IsAlive())
            return;
        battle.nodeCamera.SetActive(!show);
        battle.nodeCanvas.ShowCanvas2D(!show);
    }
}
