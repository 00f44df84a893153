using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Campaign;

public partial class MapManager3D
{
    const int NotEnoughEnergy = -1;
    const float BattleStartDelay = 0.5f;

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        var error = string.IsNullOrEmpty(response.Error) ? null : response.Error;
        switch (query)
        {
            case "syncPlayer" when error is not null:
                App.CloseSplash();
                App.ShowModalPanel("Error", App.T(error), App.T(TextKeys.Ok), () => { }, Avatar.COLONELERROR);
                App.getTutorialManager().RetryStep();
                return true;
            case "marketManager" when error is not null:
                App.ShowModalPanel(App.T(TextKeys.Market), App.T(error), Avatar.COLONELERROR);
                break;
            case "marketManager":
                missionPanel.SyncUI();
                break;
            case "TowerManager" when error is not null:
                OnTowerRefused(error, uid);
                break;
            case "TowerManager":
                OnTowerAnswer(uid, serverReward);
                break;
            case "claimLevelReward" when error is not null:
                OnQuickLootRefused(error);
                break;
            case "claimLevelReward":
                OnQuickLoot(response);
                break;
            case "RuneManager":
                TooltipReward.FindAndClose();
                break;
            case "ClanManager" when error is not null:
                App.ShowModalPanel(App.T(TextKeys.Alliance), App.T(error), Avatar.COLONEL);
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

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
        if (uid == "getTower")
            hasServerTower = true;
        else if (uid == "completeRun")
        {
            App.getTower()?.isDirty = false;
            towerManager.SyncUI(result);
        }
    }

    void OnTowerRefused(string error, string uid)
    {
        App.ShowModalPanel(App.T(TextKeys.Tower), App.T(error), Avatar.COLONEL);
        if (uid != "getTower")
            return;
        Stop(nameof(iOpenTower));
        deselectElements();
        FadeBackIn();
    }

    void OnQuickLoot(NetworkManager.NetworkResponse response)
    {
        var result = Util.JSON_DeserializeSafe<ServerRewards>(response.Data) ?? new();
        result.fromQuery = "claimLevelReward";
        mainTopBar?.SyncUI(false);
        QuickLootManager.OpenChest(result);
    }

    static void OnQuickLootRefused(string error)
    {
        if (error == "noEnoughEnergy")
            OfferRecharge(TextKeys.RechargeEnergy, "energy", TextKeys.Yes);
        else if (error == "noEnoughQuickKey")
            OfferRecharge(TextKeys.RechargeQuickKeys, "quickKey", TextKeys.Yes);
        else
            App.ShowModalPanel(App.T(TextKeys.QuickLoot), App.T(error), Avatar.COLONELERROR);
    }
}
