namespace Velkarin.Game.Heroes;

/// <summary>One skill's slot in the roster.</summary>
public sealed class CharacterSkillItem : Component
{
    public Animator animator = null!;
    public Image background = null!;
    public SceneObject highlight = null!;
    public Image icon = null!;
    public Image? Locked;

    internal void Highlight(bool isOn)
    {
        highlight.SetActive(isOn);
        if (animator.IsRunning)
            animator.SetFlag("Highlighted", isOn);
    }

    /// <param name="sprite">Null for a slot that the hero has no skill for.</param>
    internal void Show(Sprite? sprite, bool isLocked)
    {
        icon.Sprite = sprite;
        icon.Object.SetActive(sprite is not null);
        icon.Color = background.Color = sprite is null || isLocked ? Color.Grey : Color.White;
        Locked?.Object.SetActive(isLocked);
    }
}
