namespace Velkarin.Game.UI;

public sealed class ToastManager
{
    public static void Show(string? text, bool isNegative) => Unbuilt.Reached();
}
