namespace Velkarin.Game.Tutorial;

/// <summary>Shows the pending defeat tip, or hides the tutorial when there is none.</summary>
public sealed class SetDefeatTip : Component
{
    public Label tip = null!;

    protected override void OnEnable()
    {
        if (App.getTutorialManager().getDefeatTip() is { } text)
            tip.Text = text;
        else
            App.getTutorialManager().hideTutorial();
    }
}

/// <summary>Shows the pending season message on its own label, or hides the tutorial when there is none.</summary>
public sealed class SetSeasonMsg : Component
{
    protected override void OnEnable()
    {
        if (App.getTutorialManager().getSeasonMsg() is { } key)
            Get<Label>()?.Text = App.T(key);
        else
            App.getTutorialManager().hideTutorial();
    }
}
