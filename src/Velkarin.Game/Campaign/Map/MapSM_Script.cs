/*
 * Shows a lock over the button while both the cosmus and the cthulhu missions are locked, a state
 * that SyncUI derives from the saved game.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The marks on the map's special-missions button.</summary>
public sealed class MapSM_Script : Component
{
    public SceneObject lockPanel = null!;
    public SceneObject newIcon = null!;

    bool _locked;

    public bool Locked
    {
        get => _locked;
        set
        {
            _locked = value;
            lockPanel.SetActive(value);
            // The icon shows until a special mission has been played; locking leaves it as it was.
            if (!value)
                newIcon.SetActive(IsAnyUnlocked && !App.getSaveGame().hasPlayedSpecialMission());
        }
    }

    static bool IsAnyUnlocked =>
        !App.getSaveGame().isLocked_SpecialMission("cosmus") || !App.getSaveGame().isLocked_SpecialMission("cthulhu");

    public void SyncUI()
    {
        if (App.getSaveGame() is not null)
            Locked = !IsAnyUnlocked;
    }

    protected override void OnStart() => SyncUI();
}
