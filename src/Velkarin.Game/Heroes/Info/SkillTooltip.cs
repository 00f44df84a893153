namespace Velkarin.Game.Heroes;

/// <summary>A skill's icon, which asks for its tooltip for as long as the pointer is held down on it.</summary>
public sealed class SkillTooltip : Component, IPressHandler, IHoverHandler
{
    public bool showingTooltip;

    /// <summary>Raised both when the tooltip is to show and when it is to go.</summary>
    public Action? onPressSkill;
    public int index;
    public SceneObject highlight = null!;
    public Animator animator = null!;
    public string skillTitle = "";
    public int lvl;
    public string skillDescription = "";
    public bool pressed;
    public bool inside;

    public void OnPress(Pointer pointer) => Track(true, inside);

    public void OnRelease(Pointer pointer) => Track(false, inside);

    public void OnPointerEnter(Pointer pointer) => Track(pressed, true);

    public void OnPointerExit(Pointer pointer) => Track(pressed, false);

    public void Reset()
    {
        pressed = showingTooltip = inside = false;
        highlight.SetActive(false);
        onPressSkill = null;
    }

    void Track(bool isPressed, bool isInside)
    {
        (pressed, inside) = (isPressed, isInside);
        if (showingTooltip == (pressed && inside))
            return;
        showingTooltip = !showingTooltip;
        onPressSkill?.Invoke();
    }
}
