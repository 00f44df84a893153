/*
 * Keeps the map, the top bar and the stacked popups in step as overlays open and close.
 * OnOverlayEvent receives each event and sends it to OnOpened, which hides what the new overlay
 * covers, or to OnClosed, which brings back what lay beneath it. Popups sent to the background
 * stay alive until a matching SendToForeground. The back key takes another path: Close asks
 * CloseTopPopup to shut one popup, and the map is left when none was open.
 */
namespace Velkarin.Game.Campaign;

// Which of the map's parts and popups show while others open and close.
public partial class MapManager3D
{
    const float LevelUpExitSeconds = 0.25f;

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        Log.Info($"[MapManager3D] OnOverlayEvent\n{eventName} <b>{overlayType}</b>");
        if (string.IsNullOrEmpty(eventName))
            return;
        // Only the part before the first underscore counts, so "open_x" is handled as "open". The
        // base class is given the shortened name as well.
        eventName = eventName.Split('_')[0];
        var overlay = Util.getOverlayFromName(overlayType);
        base.OnOverlayEvent(eventName, overlayType);
        if (eventName == "open")
            OnOpened(overlay);
        else if (eventName == "close")
            OnClosed(overlay);
    }

    public override void Close()
    {
        var network = App.getNetworkManager();
        // Going back is refused while a request, the shop or a modal is active or the interface is
        // locked, so the screen doesn't change in the middle of one of them.
        if (network.IsUILocked() || App.isActiveModal() || network.isRequestActive() || network.isShopActive())
            Log.Warning("Close Event MapManager3D");
        else
            LoadSceneAsync("Menu", Events.Back, accept: CloseTopPopupOrLeave);
    }

    /// <summary>
    /// The way back closes the top popup, or else leaves for the menu. It runs only when no other change of screen is
    /// under way and the tutorial lets the tap through, so that a refused tap leaves no trace.
    /// </summary>
    bool CloseTopPopupOrLeave() => !CloseTopPopup() && Sounds(AudioCommon.ui_close_click);

    public void ShowMapAndTopBar(bool show)
    {
        mapGroup.SetActive(show);
        ShowTopBar(show);
        SetBloom(show);
        canvasMap.SetActive(show);
    }

    public void SetBloom(bool on) => bloomFX?.Enabled = on;

    public bool isEventCanvasActive() => EventCanvas.Find() is { Object.ActiveSelf: true };

    void ShowTopBar(bool show) => mainTopBar?.Object.SetActive(show);

    void OnOpened(OverlayType overlay)
    {
        switch (overlay)
        {
            // The shop can open above several windows at once, so each is sent to the background;
            // OnShopClosed later finds out which of them to bring back.
            case OverlayType.shop:
                ShowMapAndTopBar(false);
                QuickLootManager.SendToBackground();
                MissionListModal.SendToBackground();
                towerManager.SendToBackground(notifyClose: false);
                break;
            case OverlayType.quickLoot:
                SetBloom(false);
                canvasMap.SetActive(false);
                break;
            // Everything is hidden first and the map group is then shown again, which leaves the
            // islands visible without top bar, bloom or map canvas.
            case OverlayType.specialMissions:
                ShowMapAndTopBar(false);
                mapGroup.SetActive(true);
                break;
            case OverlayType.missionList:
                ShowMapAndTopBar(false);
                specialMissions.Object.SetActive(false);
                break;
            case OverlayType.heroesSelection:
                ShowMapAndTopBar(false);
                break;
            // The top bar stays visible over the tower, so the parts are switched one by one
            // instead of through ShowMapAndTopBar.
            case OverlayType.tower:
                mapGroup.SetActive(false);
                SetBloom(false);
                canvasMap.SetActive(false);
                ShowTopBar(true);
                break;
            case OverlayType.lvlUp:
                QuickLootManager.FindAndMarkLevelingUP(true);
                break;
        }
    }

    void OnClosed(OverlayType overlay)
    {
        // The order of the cases matters. The two guarded ones come first and return when another
        // window takes over; otherwise the same overlays fall to the shared case that brings back
        // the map.
        switch (overlay)
        {
            case OverlayType.quickLoot when HeroSelectionManager.Find(onlyVisible: true) is { } team:
                team.OnFocus();
                return;
            case OverlayType.heroesSelection
                when MissionListModal.SendToForeground() || towerManager.SendToForeground():
                return;
            case OverlayType.quickLoot
            or OverlayType.heroesSelection
            or OverlayType.specialMissions
            or OverlayType.tower:
                ShowMapAndTopBar(true);
                break;
            case OverlayType.characterInfo:
                // Both come back, since quick loot may lie over team selection.
                ShowTopBar(!(HeroSelectionManager.SendToForeground() | QuickLootManager.SendToForeground()));
                break;
            case OverlayType.missionList:
                // Opening the mission list hid the special missions, so closing it shows them
                // again, with no key to open.
                specialMissions.Show(null);
                break;
            case OverlayType.chest3D:
                QuickLootManager.FindAndCloseChestReward();
                break;
        }

        mainTopBar?.SyncUI(false);
        if (overlay == OverlayType.shop)
            OnShopClosed();
        else if (overlay == OverlayType.lvlUp)
            OnLevelUpClosed();
    }

    void OnShopClosed()
    {
        App.getAnalytics().Send_Navigation(Analytics.paramScreen.missionOverview, "");
        // Team selection has precedence, and the mission list is asked only when there is no team
        // to bring back.
        var isCovered = HeroSelectionManager.SendToForeground() || MissionListModal.SendToForeground();

        // Quick loot may lie over team selection, and would stay hidden there and swallow the back key.
        isCovered |= QuickLootManager.SendToForeground();
        // The tower comes forward only when nothing above covers it, and the map returns only when
        // the tower doesn't either.
        if (!isCovered && !towerManager.SendToForeground())
            ShowMapAndTopBar(true);
    }

    void OnLevelUpClosed()
    {
        LevelUpCanvas.Find()?.Destroy(LevelUpExitSeconds);
        QuickLootManager.SendToForeground();
        // The new level can have opened something, so the locks are read again once the level-up
        // window is gone.
        SyncLocks();
        QuickLootManager.FindAndMarkLevelingUP(false);
    }

    /// <summary>
    /// Each call reports whether it closed something, and || stops at the first that did, so one
    /// press of back closes one popup. The order is therefore the stacking order: a popup that can
    /// lie over another must stand before it, as quick loot does before team selection.
    /// </summary>
    bool CloseTopPopup() =>
        GameModeLockCanvas.FindAndClose()
        || CloseIf(LevelUpCanvas.Find() is not null, LevelUpCanvas.FindAndClose)
        || DropInfoModal.FindAndClose()
        || CharacterInfoModal.FindAndClose()
        || QuickLootManager.FindAndClose()
        || HeroSelectionManager.FindAndCloseHelp()
        || HeroSelectionManager.FindAndClose()
        || towerManager.FindAndClose()
        || CloseIf(isEventCanvasActive(), EventCanvas.FindAndClose)
        || ChatCanvas.FindAndClose()
        || MissionListModal.FindAndClose()
        || CloseIf(specialMissions.Object.ActiveSelf, specialMissions.Close);

    /// <summary>
    /// Serves popups whose close method returns nothing: whether one was open is found out
    /// beforehand and returned in its place.
    /// </summary>
    static bool CloseIf(bool isOpen, Action close)
    {
        if (isOpen)
            close();
        return isOpen;
    }
}
