namespace Velkarin.Game.UI;

/// <summary>Fills a bar while its object is held, and hands an action to the runner when the bar is full.</summary>
public sealed class ButtonProgress : Component, IPressHandler, IHoverHandler
{
    /// <summary>The seconds before the bar shows.</summary>
    public const float SHOW_PRESS = .1f;

    /// <summary>The seconds that the bar then takes to fill.</summary>
    public const float LONG_PRESS = .5f;

    public string eventKey = "";

    /// <summary>The bar's frame. Its fill is the first image below it.</summary>
    public Image? progressGroup;

    public Image? progress;

    /// <summary>When set, each press works on its own copy of the bar.</summary>
    public SceneObject? progressPanel;

    public SceneObject? contentPanel;
    public bool disabled;
    public bool isPressed;
    public float timePress;

    SceneObject? progressInstance;
    Image? progressInstanceImage;

    SceneObject? Bar => progressPanel is null ? progressGroup?.Object : progressInstance.OrNull();
    Image? Fill => progressPanel is null ? progress : progressInstanceImage;

    public void OnPress(Pointer pointer)
    {
        if (disabled)
            return;
        (timePress, isPressed) = (0, true);
        if (progressPanel is not null)
        {
            progressInstance = progressGroup?.Object.Copy(progressGroup.Object.Parent);
            progressInstanceImage = progressInstance
                ?.GetAllInChildren<Image>(includeInactive: true)
                .ElementAtOrDefault(1);
        }
        Fill?.FillAmount = 0;
    }

    public void OnRelease(Pointer pointer) => PointerUp();

    public void OnPointerExit(Pointer pointer) => PointerUp();

    public void PointerUp()
    {
        if (disabled)
            return;
        (timePress, isPressed) = (0, false);
        if (progressPanel is null)
            Bar?.SetActive(false);
        else
            Bar?.Destroy();
    }

    protected override void OnStart()
    {
        if (progress is null || progressGroup is null)
            Destroy();
        else
            progressGroup.Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (disabled || progress is null || progressGroup is null || !isPressed)
            return;
        timePress += Time.UnscaledDeltaTime;
        if (timePress <= SHOW_PRESS)
            return;
        Bar?.SetActive(true);
        Fill?.FillAmount = (timePress - SHOW_PRESS) / LONG_PRESS;
        if (timePress - SHOW_PRESS > LONG_PRESS)
            Fire();
    }

    // A tile that is hidden under the pointer hears of no release, and would fire when it is next shown.
    protected override void OnDisable()
    {
        if (isPressed)
            PointerUp();
    }

    void Fire()
    {
        PointerUp();
        if (Runner.getActiveRunner() is not { } runner)
            Log.Warning($"<b>Progress Click: {eventKey}</b>\nNo runner found.");
        else if (eventKey != "")
            runner.OnAction(eventKey, Object);
    }
}
