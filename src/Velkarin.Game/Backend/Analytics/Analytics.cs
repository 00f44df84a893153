/*
 * Starts the ad service, derives IOP from the advertising ID and runs rewarded videos.
 * PlayRewardedAd stores the caller's parameter and starts iShowAds, which shows a video once one
 * is ready; OnRewardedAdResult then turns the result into a status, and Report hands it to the
 * active runner with the stored parameter. Most of the state is static and returns to its starting
 * values on a world reset, while the waiting parameter belongs to the instance.
 */
namespace Velkarin.Game.Backend;

/// <summary>The one door to analytics and to rewarded videos. No analytics service is connected, so nothing is reported.</summary>
public sealed partial class Analytics
{
    const string logHeader = "<b><color=#00AA00>Analytics</color></b>\n";
    const string Rewarded = "CLOSE_FINISHED";
    const string Aborted = "CLOSE_ABORTED";

    public static paramScreen currentScreen;
    public static bool isInitialized;
    public static string IOP = "null";
    public static bool isDirtyCache;
    public static int ftueVariant = -1;
    public static int newClanEmblem;
    public static string? newClanMsg;
    public static bool installAttributionStarted;

    /// <summary>
    /// Holds one request only: starting another video before the first has reported replaces the
    /// parameter that both will report.
    /// </summary>
    string videoAds_waitingParam = "";

    static Analytics() =>
        World.OnReset(() =>
            (
                isInitialized,
                IOP,
                ftueVariant,
                newClanEmblem,
                newClanMsg,
                installAttributionStarted,
                currentScreen,
                isDirtyCache
            ) = (false, "null", -1, 0, null, false, default, false)
        );

    public Analytics()
    {
        // These are static, so creating another instance sets them again for all users of the
        // class.
        currentScreen = paramScreen.title;
        isDirtyCache = true;
    }

    public void Init()
    {
        if (isInitialized)
            return;
        App.TODO("<b><color=#00AA00>TestAB</color></b> Desactivado temporalmente");
        StartAdService();
        isInitialized = true;
        // When the request is not accepted, the callback is called by hand, so IOP is still worked
        // out.
        if (!Outside.Ads.RequestAdvertisingId(OnADID))
            OnADID("null", false, "nofound");
    }

    public static void StartAdService()
    {
        try
        {
            Outside.Ads.Initialize(Deployment.AdServiceId, testMode: false);
        }
        catch (Exception failure)
        {
            // Only logged, so that Init can go on to mark itself done and ask for the advertising
            // ID.
            Log.Warning($"{logHeader}The ad service could not be initialised: {failure.Message}");
        }
    }

    public static void StartInstallAttribution()
    {
        installAttributionStarted = true;
        Log.Info(logHeader + "Install attribution started");
    }

    public void OnADID(string? advertisingId, bool trackingEnabled, string? error)
    {
        Log.Info($"{logHeader}ADID: {advertisingId}, tracking: {trackingEnabled}, error: {error}");
        var encoded = App.EncodeBase64(advertisingId ?? "");
        // Repeats the first two characters at the end: an encoded "abcd" becomes "abcdab".
        // Anything shorter than two has no such prefix to take and falls back to the text "null".
        IOP = encoded.Length < 2 ? "null" : encoded + encoded[..2];
        Log.Info($"{logHeader}IOP: {IOP}");
    }

    public static bool isVideoRewarded(string? status) => status == Rewarded;

    public static bool isVideoAborted(string? status) => status == Aborted;

    public static bool isVideoSkipped(string? status) => status == "SKIP";

    /// <summary>The outcome comes to the active runner's <c>OnEventAD</c> with <paramref name="myParam"/>.</summary>
    public void PlayRewardedAd(string myParam)
    {
        if (!TutorialTap.AsksAt(Events.PlayRewardedAd))
            return;
        var save = App.getSaveGame();
        // The slot check applies to both cubes, and there must be room for one more hero: with 50
        // slots and 50 heroes, 50 < 51 opens the dialog instead of the video.
        if (myParam is "freeCube" or "freeSuperCube" && save.getHeroSlots() < save.getHeroesCount() + 1)
        {
            ExpandSlotsDialog.Open();
            return;
        }
        App.SetAudioMute(true);
        App.getNetworkManager().ShowLoading(true, true);
        // Must be set before iShowAds runs, which reads it to decide whether ads are active.
        videoAds_waitingParam = myParam;
        App.getNetworkManager().Run(iShowAds());
    }

    public void OnRewardedAdResult(AdResult result)
    {
        // A skipped video is reported with the same status as a failed one, so the runner cannot
        // tell them apart.
        switch (result)
        {
            case AdResult.Failed:
                Log.Error("Video failed to show");
                Report(Aborted);
                break;
            case AdResult.Skipped:
                Log.Warning("Video was skipped - Do NOT reward the player");
                Report(Aborted);
                break;
            case AdResult.Finished:
                Log.Info("Video completed - Offer a reward to the player");
                Report(Rewarded);
                break;
        }
    }

    IEnumerator<Wait> iShowAds()
    {
        // Where ads are inactive for this parameter, the reward is reported at once without a
        // video.
        if (App.areAdsActive(videoAds_waitingParam))
        {
            // Checks about once a second, up to 32 times. Running out of checks also ends in the
            // reward below.
            for (var check = 0; check < 32; check++)
            {
                if (Outside.Ads.IsReady)
                {
                    Outside.Ads.Show("rewardedVideo", OnRewardedAdResult);
                    // Leaves the outcome to the callback; going on would report a reward before
                    // the video had ended.
                    yield break;
                }
                yield return Wait.Seconds(1);
            }
            Log.Warning("Ads TimeOut: Give the price");
        }
        Report(Rewarded);
    }

    /// <summary>
    /// The first argument is the same for all outcomes; the status tells them apart. Without an
    /// active runner the outcome is dropped.
    /// </summary>
    void Report(string status) => App.getRunner()?.OnEventAD("Finished", status, videoAds_waitingParam);
}
