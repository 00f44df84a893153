/*
 * Holds the shared reactions of a screen to component actions, rewarded videos, popups, purchase
 * replies and chat lines. The virtual hooks can be overridden by a derived runner, while
 * OnCommonResponses and OnNewMessage stay the same for all of them. Most reactions end in another
 * part of the game: a hero popup, the open shop, a modal panel or the chat icon. A chat line that
 * cannot be shown waits on the network manager, where the next runner's delayed start looks for
 * it.
 */
namespace Velkarin.Game;

// What every screen does with an event unless it knows better.
public partial class Runner
{
    /// <summary>An action raised by a component. Whatever the key, one from a hero's tile opens that hero's popup.</summary>
    public virtual bool OnAction(string key, SceneObject? sender)
    {
        App.Verbose($"<b>Runner - {Object.Name} Event Received\n</b>Action: {key} from {sender?.Name ?? "?"}");
        if (!sender.IsAlive())
            return false;

        HeroBasicInfo? hero;
        // The first component found decides, in the order tile, token, card. A sender with none of
        // them gives false and opens nothing.
        if (sender.Get<HeroSelectionItem>() is { } tile)
        {
            hero = tile.heroInfo;
            sender.Get<ButtonEx>()?.firedLongPress = false;
        }
        else if (sender.Get<TokenItem>() is { } token)
            hero = token.heroInfo;
        else if (sender.Get<CardCollection>() is { } card)
            hero = card.hb;
        else
            return false;
        CharacterInfoModal.Show(hero, "hero", sender, OverlayType.undefined);
        return true;
    }

    /// <summary>The outcome of a rewarded video.</summary>
    public virtual bool OnEventAD(string key, string status, string param)
    {
        var network = App.getNetworkManager();
        // Sound and the loading sign are restored before the shop hears of the event, so a failure
        // in the shop cannot leave the game muted. Other keys are only logged and passed on.
        if (key == "Finished")
        {
            App.SetAudioMute(false);
            network.ShowLoading(false);
            ReportVideo(status, param);
        }
        Log.Info($"<b>Runner - {key} Event AD Received\n</b>status: {status} param {param}");
        try
        {
            // With no active shop the answer is true and GetShop is not called. An exception also
            // gives true, so false comes only from the shop's own handler.
            return !network.isShopActive() || network.GetShop()!.OnEventAD(key, status, param);
        }
        catch (Exception failure)
        {
            Log.Warning("Error processing OnEventAD (ShopManager)" + failure);
            return true;
        }
    }

    /// <summary>A popup opened or closed.</summary>
    public virtual void OnOverlayEvent(string eventName, string overlayType)
    {
        // A level-up popup is ignored altogether: no sound, and hideOnOverlays stays as it is.
        if (overlayType == "lvlUp" || eventName is not ("open" or "close"))
            return;
        var closed = eventName == "close";
        if (closed)
            App.PlayUI(AudioCommon.ui_close_click);
        if (closed && overlayType == "shop")
        {
            Log.Info("CLOSE SHOP");
            ExpandSlotsDialog.FindAndSyncUI();
        }
        // The flag serves as the new active state: "open" makes closed false and hides the parts,
        // "close" shows them again.
        hideOnOverlays?.ForEach(part => part.SetActive(closed));
    }

    /// <summary>Runs just before <see cref="OnNetworkResponse"/>, for the purchase that any screen can host.</summary>
    public void OnCommonResponses(
        string query,
        NetworkManager.NetworkResponse response,
        ServerRewards? sReward,
        string uid
    )
    {
        if (query != ServerEvents.ExpandHeroSlots)
            return;
        // A null or empty error means success. The two currency errors lead to the shop, and any
        // other error is itself used as the text key of the message.
        switch (response.Error)
        {
            case null or "":
                // The same reward refreshes this screen and, if it is open, the shop above it, so
                // both show the new state.
                SyncUI(sReward, true);
                if (App.getNetworkManager().isShopActive())
                    App.getNetworkManager().GetShop()!.SyncUI(sReward, true);
                ToastManager.Show(App.T(TextKeys.ExpandSlotsConfirm), false);
                break;
            case ErrorKeys.NoEnoughGold:
                // "gold" becomes the shop tab "gold_recharge" when the player accepts, and is also
                // the picture, since no item is given.
                OfferRecharge(TextKeys.RechargeGold, "gold");
                break;
            case ErrorKeys.NoEnoughGems:
                OfferRecharge(TextKeys.RechargeGems, "gems");
                break;
            default:
                App.ShowModalPanel(
                    App.T(TextKeys.ExpandSlots),
                    App.T(response.Error),
                    ModalPanelManager.Avatar.COLONELERROR
                );
                break;
        }
    }

    public void OnNewMessage(TeamChatMessage message) => OnNewMessage(new ChatLog.Item(message));

    /// <summary>Shows a chat line, or keeps it for the next screen that has a chat icon.</summary>
    public void OnNewMessage(ChatLog.Item message)
    {
        // Only one line is kept: a later one replaces it. iDelayInit shows it on a screen with a
        // living chat icon and then clears it.
        if (chatIcon.IsAlive())
            chatIcon.ShowMessage(message);
        else
            App.getNetworkManager().chatPending = new ChatLog.Item(message);
    }

    /// <summary>Says that a currency is short, and offers the shop's tab for it, under its own picture or another item's.</summary>
    public static void OfferRecharge(
        string textKey,
        string currency,
        string okKey = "ok",
        string? item = null,
        bool reportsNavigation = true
    ) =>
        App.ShowModalPanel(
            App.T(TextKeys.Error),
            App.T(textKey),
            App.T(okKey),
            () => ShopManager.Open(currency + "_recharge", reportsNavigation),
            App.T(TextKeys.No),
            null,
            ModalPanelManager.Avatar.COLONELERROR,
            item ?? currency
        );

    static void ReportVideo(string status, string adID)
    {
        const string type = "REWARDED_VIDEO";
        var analytics = App.getAnalytics();
        // A skipped video sends nothing, and a status that none of the three checks recognises
        // counts as a failure.
        if (Analytics.isVideoRewarded(status))
            analytics.Send_CustomAdSuccess(adID, type);
        else if (Analytics.isVideoAborted(status))
            analytics.Send_CustomAdCancel(adID, type);
        else if (!Analytics.isVideoSkipped(status))
            analytics.Send_CustomAdFail(adID, type);
    }
}
