namespace Velkarin.Game.Heroes;

/// <summary>Counts the owned heroes against the slots for them.</summary>
public sealed class HeroAddSlots : Component
{
    public Label slotCounter = null!;

    public void SyncUI() =>
        slotCounter.Text = App.getSaveGame() is { } save
            ? $"{save.getSavedHeroesInfo().Count} / {save.getHeroSlots()}"
            : "";

    protected override void OnStart() => SyncUI();
}
