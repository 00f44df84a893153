/*
 * Cycles the battle speed, stores it and applies it to the time scale.
 */
namespace Velkarin.Game.Battle;

public sealed class SpeedButton : Component
{
    const int TopSpeed = 3;

    public int Speed = 1;
    public Label? label;

    public void onClick()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        // Wraps from the top back to 1: 1 gives 2, 2 gives 3, and 3 % 3 + 1 gives 1.
        App.getSettings().Speed = Speed = Speed % TopSpeed + 1;
        App.getSettings().Save();
        App.SetTimeScale(Speed);
        UpdateLabel();
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.change, "speedTo->" + Speed);
    }

    public void UpdateLabel() => (label ??= Object.GetInChildren<Label>())?.Text = "x" + Speed;

    protected override void OnStart()
    {
        // The tutorial scene ignores the stored speed and keeps the field's own value.
        if (Scenes.Active.Name != "TutorialAlpha")
            Speed = App.getSettings().Speed;
        UpdateLabel();
        App.SetTimeScale(Speed);
    }
}
