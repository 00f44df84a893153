namespace Velkarin.Game.Tutorial;

/// <summary>Lays a step's panel over the screen as a veil, and raises above it the controls that the step is about.</summary>
public sealed class TutorialCanvasOrder : Component, IClickHandler
{
    /// <summary>The name of an object to raise whenever the panel shows.</summary>
    public string overlayItem = "";
    public int overlayDefault = 200;
    public int overlayFocus = 300;

    [NotCopied]
    readonly List<SceneObject> raised = [];

    public IEnumerator<Wait> iFocus(SceneObject? target)
    {
        yield return Wait.Frame;
        if (!target.IsAlive())
            yield break;
        Lift(target, overlayFocus);
        raised.Add(target);
    }

    public IEnumerator<Wait> iFocusByName(string? name)
    {
        yield return Wait.Seconds(.1f);
        if (!string.IsNullOrEmpty(name))
            yield return Wait.For(iFocus(SceneObject.Find(name)));
    }

    public void FocusParent(SceneObject? child)
    {
        if (child.OrNull()?.Parent is { } parent)
            Run(iFocus(parent));
    }

    /// <summary>A control that stayed raised would show through every window opened over it later.</summary>
    public void LowerAll()
    {
        raised.ForEach(target => target.OrNull()?.Get<Canvas>()?.OverrideSorting = false);
        raised.Clear();
    }

    internal static void Lift(SceneObject target, int order)
    {
        var own = target.GetOrAdd<Canvas>();
        (own.OverrideSorting, own.SortingLayer, own.SortingOrder) = (true, Sorting.ModalLayer, order);
    }

    /// <summary>A tap on the veil is one that the step does not take.</summary>
    public void OnClick(Pointer pointer) => App.getTutorialManager().OrNull()?.OnTapAside();

    protected override void OnStart()
    {
        Get<Image>()?.Color = Color.Bytes(64, 64, 64, 64);
        Lift(Object, overlayDefault);
    }

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(overlayItem))
            Run(iFocusByName(overlayItem));
    }
}
