namespace Velkarin.Game.Player;

public partial class SaveGame
{
    public string? cachePendingOfferJSON;
    public string? cachePendingTemporalOffer;
    public string? cachePendingDialog;

    public bool isTemporalOfferActive(string? name) =>
        name is not null && _data?.temporalOffers?.Contains(name) == true;

    public void setTemporalOffers(List<string>? offers) => _data?.temporalOffers = offers;

    public void setClockOffer(ClockOfferInfo? offer) => _data?.clockOffer = offer;

    public ClockOfferInfo? getClockOffer(out long timeLeft)
    {
        var offer = _data?.clockOffer;
        timeLeft = offer is null ? -1 : App.getTime().SecondsTo(offer.endTS);
        return offer;
    }

    void MergeOffer(RewardItem item)
    {
        try
        {
            var isNull = item.sub?.Trim() == "null";
            if (item.key == "clockOffer")
                setClockOffer(isNull ? null : Util.JSON_Deserialize<ClockOfferInfo>(item.sub));
            else if (!isNull && !string.IsNullOrEmpty(item.sub))
                setTemporalOffers(Util.JSON_Deserialize<List<string>>(item.sub));
        }
        catch (Exception e)
        {
            // A broken offer must not cost the player the heroes and the wallet of the same result.
            Log.Error($"SaveGame - Skipping the unreadable item {item.key}: {item.sub}\n{e.Message}");
        }
    }

    void KeepPresentations(ServerRewards result)
    {
        if (result.showOfferJSON is { } offer)
        {
            Log.Info($"SaveGame - Pending offer, {offer.Length} characters");
            (cachePendingOfferJSON, result.showOfferJSON) = (offer, null);
        }
        if (result.showTemporalOffer is { } temporalOffer)
        {
            Log.Info($"SaveGame - Pending temporal offer {temporalOffer}");
            (cachePendingTemporalOffer, result.showTemporalOffer) = (temporalOffer, null);
        }
        if (result.showDialog is { Length: > 0 } dialog)
        {
            Log.Info($"SaveGame - Pending dialog {dialog}");
            (cachePendingDialog, result.showDialog) = (dialog, null);
        }
    }

    /// <summary>
    /// Shows one of the celebrations, offers and dialogs that results have left for a quiet moment. A level raised in a
    /// battle comes first, outside a battle: one that ended without a victory window leaves it to the next screen.
    /// </summary>
    public void showPendingOffers()
    {
        if (BattleManager.getSceneInstance() is null && showPendingLevelUp())
            return;
        if (App.getTutorialManager()?.isActive() == true)
            return;
        if (Take(ref cachePendingOfferJSON) is { } offer)
            EventCanvas.Open(["offer", offer]);
        else if (Take(ref cachePendingTemporalOffer) is { } temporalOffer)
            EventCanvas.Open(["temporalOffer", temporalOffer]);
        else if (Take(ref cachePendingDialog) is { } dialog)
            ShowServerDialog(dialog.Split(",param=", StringSplitOptions.RemoveEmptyEntries));
    }

    static string? Take(ref string? pending)
    {
        (var text, pending) = (pending, null);
        return text == "" ? null : text;
    }

    static void ShowServerDialog(string[] parts)
    {
        if (parts is not [var name, ..])
            return;
        if (name == "CanvasRateUs" && StoredSettings.GetInt(Constants.PLAYER_PREFS_RATEUS) == 1)
        {
            Log.Info("SKIP RATEUS DIALOG....(ALREADY SHOWN)");
            return;
        }
        // The name comes from the backend and must not reach a template outside the folder.
        if (name.AsSpan().ContainsAny('/', '\\') || name.Contains(".."))
            return;
        var dialog = Resources.Load<Template>($"UI/Windows/Server/{name}")?.Instantiate();
        dialog?.Get<ServerDialog>()?.setParamList(parts);
        dialog?.SetActive(true);
    }
}
