namespace Velkarin.Game.Heroes;

/// <summary>A colour's tab in the album. Its object also carries the button.</summary>
public sealed class CollectionSustance : Component
{
    public HeroSustance key;
    public Image icon = null!;
    public SceneObject highlight = null!;

    internal ButtonEx Button => Get<ButtonEx>()!;

    internal void Show(bool isSelected, Color unselectedIcon)
    {
        icon.Color = isSelected ? Color.White : unselectedIcon;
        highlight.SetActive(isSelected);
    }
}
