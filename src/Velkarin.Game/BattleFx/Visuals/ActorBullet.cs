/*
 * Switches entries of modelList on and off, by direct call or by a clip event whose integer is the
 * index. Both ways end in Switch, which logs a warning if the index yields no part.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Shows and hides parts of a model when its clips say so.</summary>
public sealed class ActorBullet : Component, IClipEventListener
{
    public SceneObject?[]? modelList;

    public void ShowModelID(int index) => Switch(index, true, "ShowModel");

    public void HideModelID(int index) => Switch(index, false, "HideModel");

    /// <summary>
    /// Events are matched by method name, so renaming either method cuts off clips that use the old
    /// name.
    /// </summary>
    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(ShowModelID))
            ShowModelID(clipEvent.intParameter);
        else if (clipEvent.Name == nameof(HideModelID))
            HideModelID(clipEvent.intParameter);
    }

    void Switch(int index, bool show, string caller)
    {
        if (Util.TryGetValue(modelList, index).OrNull() is { } part)
            part.SetActive(show);
        else
            Log.Warning($"<b>{caller} en {Object.Name}</b>\nNo encontrado el nodo ID: {index}");
    }
}
