namespace Velkarin.Game.UI;

/// <summary>A short notice that needs no answer. Its template hides and removes it.</summary>
public sealed class ToastManager : Component
{
    const string Name = "ToastCanvas";

    public Label msg = null!;

    public static void Show(string? text, bool isNegative)
    {
        RuntimePopups.Discard(RuntimePopups.FindObject(Name));
        RuntimePopups.Make<ToastManager>(Name, "UI/Windows/Toast/ToastCanvas").msg.Text = text;
        App.PlayUI(isNegative ? AudioCommon.ui_toast_negative : AudioCommon.ui_toast_positive);
        // A tap that the tutorial let through and the screen then refused must not hold the player for good.
        if (isNegative)
            App.getTutorialManager().OrNull()?.OnScreenRefused();
    }
}
