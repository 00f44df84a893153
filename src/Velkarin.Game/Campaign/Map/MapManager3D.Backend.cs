/*
 * Handles the server's answers for the map. OnNetworkResponse sorts them by query and error,
 * refreshes panels or opens popups, and passes nearly all of them on to the base class. SyncUI
 * reads the rewards for an "enterLevel" entry, which either starts the battle or reports missing
 * energy. The tower handlers work with iOpenTower, which waits under a dark cover until
 * hasServerTower is set or a refusal stops it.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Campaign;

public partial class MapManager3D
{
    /// <summary>
    /// The quantity in an "enterLevel" entry that means the battle was refused for lack of energy.
    /// </summary>
    const int NotEnoughEnergy = -1;
    const float BattleStartDelay = 0.5f;

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        // An empty error text becomes null, so the cases below need to test for null alone. In
        // each pair the case with an error stands first, since the plain one would match failures
        // too.
        var error = string.IsNullOrEmpty(response.Error) ? null : response.Error;
        switch (query)
        {
            // A failed player sync is dealt with here in full: the splash is closed, the tutorial
            // step is tried again, and returning true skips the base handling that the other
            // queries go on to.
            case ServerEvents.SyncPlayer when error is not null:
                App.CloseSplash();
                App.ShowModalPanel("Error", App.T(error), App.T(TextKeys.Ok), () => { }, Avatar.COLONELERROR);
                App.getTutorialManager().RetryStep();
                return true;
            case ServerEvents.MarketManager when error is not null:
                App.ShowModalPanel(App.T(TextKeys.Market), App.T(error), Avatar.COLONELERROR);
                break;
            case ServerEvents.MarketManager:
                missionPanel.SyncUI();
                break;
            case ServerEvents.TowerManager when error is not null:
                OnTowerRefused(error, uid);
                break;
            case ServerEvents.TowerManager:
                OnTowerAnswer(uid, serverReward);
                break;
            case ServerEvents.ClaimLevelReward when error is not null:
                OnQuickLootRefused(error);
                break;
            case ServerEvents.ClaimLevelReward:
                OnQuickLoot(response);
                break;
            case ServerEvents.RuneManager:
                TooltipReward.FindAndClose();
                break;
            case ServerEvents.ClanManager when error is not null:
                App.ShowModalPanel(App.T(TextKeys.Alliance), App.T(error), Avatar.COLONEL);
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    /// <summary>
    /// With no rewards the loop has nothing to do. A quantity of -1 closes the splash and offers
    /// energy; any other quantity enters the scene named by the entry's sub and ends the method, so
    /// later entries are not read.
    /// </summary>
    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        foreach (var entry in serverRewards?.Items.Where(item => item.key == "enterLevel") ?? [])
        {
            if (entry.quantity != NotEnoughEnergy)
            {
                EnterBattle(entry.sub);
                return;
            }
            App.CloseSplash();
            OfferRecharge(TextKeys.RechargeEnergy, "energy");
            App.getTutorialManager().RetryStep();
        }
    }

    void EnterBattle(string? sceneName)
    {
        if (Util.isLevelTower(App.GetSharedLevelData()?.levelKey))
            App.getAnalytics().Send_TowerStarted();
        App.getAnalytics().Send_Navigation(Analytics.paramScreen.battle, "");
        LoadSceneAsync(Util.fixLevelName(sceneName), forceUnload: true, BattleStartDelay);
    }

    void OnTowerAnswer(string uid, ServerRewards? result)
    {
        // Setting the flag lets the loop in iOpenTower go on to show the tower. The uid is the one
        // that AskForTower sent with its query.
        if (uid == "getTower")
            hasServerTower = true;
        else if (uid == "completeRun")
        {
            // The finished run has been answered, so the mark that InitSetup puts on the tower is
            // taken off before its window is refreshed.
            App.getTower()?.isDirty = false;
            towerManager.SyncUI(result);
        }
    }

    void OnTowerRefused(string error, string uid)
    {
        App.ShowModalPanel(App.T(TextKeys.Tower), App.T(error), Avatar.COLONEL);
        if (uid != "getTower")
            return;
        // Without the stop, iOpenTower would go on waiting for a tower that was refused, and the
        // screen would stay dark. The fade back must therefore be started here, as the stopped
        // routine no longer reaches its own.
        Stop(nameof(iOpenTower));
        deselectElements();
        FadeBackIn();
    }

    void OnQuickLoot(NetworkManager.NetworkResponse response)
    {
        // Data that can't be read gives empty rewards instead of null, so the chest still opens.
        // The query name is stamped on the result before the chest receives it.
        var result = Util.JSON_DeserializeSafe<ServerRewards>(response.Data) ?? new();
        result.fromQuery = ServerEvents.ClaimLevelReward;
        mainTopBar?.SyncUI(false);
        QuickLootManager.OpenChest(result);
    }

    /// <summary>
    /// Missing energy and missing quick keys each lead to an offer to recharge; other errors are
    /// just shown.
    /// </summary>
    static void OnQuickLootRefused(string error)
    {
        if (error == ErrorKeys.NoEnoughEnergy)
            OfferRecharge(TextKeys.RechargeEnergy, "energy", TextKeys.Yes);
        else if (error == ErrorKeys.NoEnoughQuickKey)
            OfferRecharge(TextKeys.RechargeQuickKeys, "quickKey", TextKeys.Yes);
        else
            App.ShowModalPanel(App.T(TextKeys.QuickLoot), App.T(error), Avatar.COLONELERROR);
    }
}
