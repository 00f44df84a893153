/*
 * Holds a dictionary of quest claims, empty at first; its methods just call Unbuilt.Reached, with
 * false or null where a result is due.
 */
namespace Velkarin.Game.Economy;

public partial class QuestScreenManager : PopupBase
{
    public Dictionary<string, Component> inProgressQuestClaim = [];

    public void InitSetup() => Unbuilt.Reached();

    public bool HasCollectable() => Unbuilt.Reached(false);

    public string? getTaskUID() => Unbuilt.Reached<string?>(null);

    public void SyncUI(ServerRewards? serverRewards, bool showFX, bool showOverlayToast) => Unbuilt.Reached();
}
