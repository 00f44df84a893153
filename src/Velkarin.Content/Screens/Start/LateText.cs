namespace Velkarin.Content.Screens;

/// <summary>Translates a label when it first shows, for one that is built before the language table is loaded.</summary>
sealed class LateText : Component
{
    public string Key { get; init; } = "";

    protected override void OnCreate() => Get<Label>()!.Text = App.T(Key);
}
