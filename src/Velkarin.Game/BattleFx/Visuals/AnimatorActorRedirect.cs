namespace Velkarin.Game.BattleFx;

/// <summary>Passes the clip events of an animator below a model on to the model.</summary>
public sealed class AnimatorActorRedirect : Component, IClipEventListener
{
    public ActorScript actorScript = null!;

    public void ShowFX(ClipEvent clipEvent) => actorScript.ShowFX(clipEvent);

    public void ShowPanoramic(string hexColor)
    {
        if (actorScript.checkInstance(nameof(ShowPanoramic)))
            actorScript.meInstance!.ShowPanoramic(1, hexColor);
    }

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(ShowFX))
            ShowFX(clipEvent);
        else if (clipEvent.Name == nameof(ShowPanoramic))
            ShowPanoramic(clipEvent.stringParameter);
    }
}
