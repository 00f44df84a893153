namespace Velkarin.Game.UI;

public static class MobileIsOverUI
{
    /// <summary>Whether any element that takes the pointer lies under it, whether or not it reacts to taps.</summary>
    public static bool IsPointerOverUIObject() => Input.IsOverInterface;
}
