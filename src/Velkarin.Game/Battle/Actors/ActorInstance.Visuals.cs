/*
 * Turns an actor's requests for camera moves, effects and floating texts into calls on the
 * battle's camera, canvas and cache, which it reaches through battleManager; camera and canvas
 * requests do nothing while that is null. Effects named by key are looked up in the cache first,
 * then a copy is made and handed to PlaceGFX, which positions and activates it, whereas the HUD
 * effect is parented to the actor instead. Texts go through AddHUDText, which needs a living HUD.
 * Lookups that find nothing yield null, so callers must expect it.
 */
namespace Velkarin.Game.Battle;

// The camera, the effects and the texts that an actor asks for.
public sealed partial class ActorInstance
{
    const float LightFadeTime = 0.5f;
    const float ShortestFocus = 0.5f;
    const float TowardsCamera = 3.5f;
    const float TextDrop = 60;

    /// <summary>
    /// The clip's integer holds thousandths, so 250 gives an intensity of 0.25.
    /// </summary>
    public void ShakeCamera(ClipEvent e) => ShakeCamera(e.floatParameter, e.intParameter * 0.001f);

    public void ShakeCamera(float time, float intensity) => battleManager?.nodeCamera.Shake(time, intensity);

    public void FocusCamera(float time, int targetID, float speed)
    {
        // Requests under half a second are dropped without a log; FocusCameraUnsafe skips this
        // test.
        if (time >= ShortestFocus)
            FocusCameraUnsafe(time, targetID, speed);
    }

    /// <param name="targetID">0 zooms on this actor, 1 on its target, and 2 holds the camera still.</param>
    public void FocusCameraUnsafe(float time, int targetID, float speedScale)
    {
        // A missing or destroyed target falls back to this actor, so the camera has a subject in
        // each mode.
        var subject = targetID == 1 ? target.OrNull() ?? this : this;
        // Mode 2 moves the whole time from zooming to waiting: a time of 2 becomes zoom 0 and wait
        // 2.
        var (zoomTime, waitTime) = targetID == 2 ? (0, time) : (time, 0f);
        battleManager?.nodeCamera.SetFocus(subject, zoomTime, waitTime, speedScale);
    }

    /// <summary>
    /// The bars and the light are independent: mode 0 with a colour hides the bars and still fades
    /// the light, which is what ActorScript.ShowColor relies on.
    /// </summary>
    public void ShowPanoramic(int mode, string? hexColor)
    {
        getLevelCanvas()?.ShowPanoramic(mode != 0);
        if (!string.IsNullOrEmpty(hexColor))
            battleManager?.nodeCamera.FadeLight(MathUtil.hexToColor(hexColor), LightFadeTime);
    }

    public void ShowProgress(int mode)
    {
        if (battleManager is not { } battle)
            return;
        // The battle's index counts from zero, so index 0 is shown as 1 of the total.
        battle.nodeCanvas.ShowProgress(mode != 0, battle.mBattleID + 1, battle.GetBattleSpawnsCount());
        battle.nodeCanvas.ShowBattleUI(null);
    }

    public SceneObject? SpawnGFX(string key, Sprite? overrideTexture = null)
    {
        var copy = CachedGFX(key) is { } template ? SpawnGFX(template, overrideTexture) : null;
        copy?.Name = "SpawnGFX - " + key;
        return copy;
    }

    public SceneObject? SpawnGFX(Template template, Sprite? overrideTexture = null) =>
        PlaceGFX(template.Instantiate(), overrideTexture);

    /// <summary>Shows a copy of an object that a skill's effect holds.</summary>
    public SceneObject? SpawnGFX(SceneObject template, Sprite? overrideTexture = null) =>
        PlaceGFX(template.Copy(), overrideTexture);

    /// <summary>An effect at the HUD's anchor that stays with the actor.</summary>
    public SceneObject? SpawnGFX_HUD(string key)
    {
        var copy = CachedGFX(key)?.Instantiate(Object);
        // Without a model the effect sits at the actor's own position; a model that lacks the
        // anchor gives its own position through getNode.
        copy?.Position = (actor?.getNode("HUD") ?? Object).Position;
        return copy;
    }

    public HUDText? AddHUDText(string text, Color color, Vector3 offset, HUDText.MoveClass move)
    {
        if (!HUD.IsAlive())
        {
            Log.Warning($"No se puede modificar el HUD, porque ya no existe.\nInstancia:{Name}");
            return null;
        }
        // Null while there is no battle; the label is then neither set up nor returned.
        var label = battleManager?.nodeCacheManager.Instantiate("UI/HUD/HUDText")?.Get<HUDText>();
        label?.Setup(HUD.Object, text, color, move, offset - new Vector3(0, TextDrop, 0));
        return label;
    }

    public HUDText? AddHUDText(HeroHit hit, Vector3 offset) =>
        AddHUDText($"{hit.damage}", hit.HUDcolor, offset, HUDText.MoveClass.YUp);

    /// <summary>The damage number's colour tells of an advantage, so nothing more is shown.</summary>
    public bool AddHUDBonus(HeroHit hit, Vector3 offset) => false;

    public void Announce(string text, Color color, HUDText.MoveClass move = HUDText.MoveClass.YUp) =>
        AddHUDText(text, color, Vector3.Zero, move);

    public string LogInfo()
    {
        // Reading the position throws when the actor has no model, and the catch turns that into
        // text, so a log call can't break its caller.
        try
        {
            return $"<b>{Name} [{heroClassKey}, Level {stats.level}]</b>\n  en {actor!.Object.Position}\n";
        }
        catch (Exception failure)
        {
            return "Invalid Instance Data:" + failure;
        }
    }

    Template? CachedGFX(string key)
    {
        var template = battleManager?.nodeCacheManager.GetResource(key);
        if (template is null)
            Log.Warning($"ActorInstance SpawnGFX Error!\nHero {Name}, no se ha encontrado el GFX {key}");
        return template;
    }

    SceneObject PlaceGFX(SceneObject copy, Sprite? overrideTexture)
    {
        // A missing model or a failing step is logged rather than thrown, and the caller still
        // gets the copy in whatever state it had reached.
        try
        {
            (copy.Position, copy.Rotation) = (actor!.getNode("ArrowHitPoint").Position, Quaternion.Identity);
            // Moves the effect 3.5 units from the hit point along the line to the camera, so that
            // it is drawn in front of the model.
            if (Camera.Main is { } camera)
                copy.Position += (camera.Object.Position - copy.Position).Normalized() * TowardsCamera;
            if (overrideTexture is not null)
                copy.Get<ParticleEmitter>()?.Sprite = overrideTexture;
            copy.SetActive(true);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "NOT FOUND SpawnGFX!");
            Log.Info("OK!");
        }
        return copy;
    }
}
