namespace Velkarin.Game;

/// <summary>The start screen: sets the application up, signs in, and waits for the player's tap. Every restart returns here.</summary>
public sealed class StartManager : Runner
{
    const float PollSeconds = 0.125f;
    const string TitlePoster = "Art/Title";

    static bool isGameBootingSound = true;

    public Label tap = null!;
    public SceneObject endLoading = null!;
    public Label loadingText = null!;
    public Slider progressSlider = null!;
    public Label ProgressNumber = null!;
    public Label versionClient = null!;
    public Label versionServer = null!;
    public AudioClip? splashAudioClip;
    public SceneObject? reportButton;
    public SceneObject CanvasProgress = null!;
    public SceneObject CanvasTitle = null!;

    S3config? s3cfg;
    float sliderValue;
    bool loaded_data;
    bool loaded_loggedIn;

    static StartManager() => World.OnReset(() => isGameBootingSound = true);

    bool IsReady => loaded_data && loaded_loggedIn;

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        if (query == ServerEvents.Login && response.HasErrors)
            Log.Info("ERRROR!");
        else if (query == ServerEvents.Login)
        {
            App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.loadingScreen);
            versionServer.Text = $"server {App.getNetworkManager().serverVersion}.{App.testAB}";
            loaded_loggedIn = true;
            Run(iDownloadAssets());
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    /// <summary>Ignored when the bar is already further on: it never goes back.</summary>
    public void SetStatus(string? key, int progress)
    {
        if (sliderValue > progress)
            return;
        loadingText.Object.SetActive(true);
        progressSlider.Object.SetActive(true);
        if (key is not null)
            loadingText.Text = key;
        progressSlider.Value = sliderValue = progress;
        ProgressNumber.Text = $"{progress} %";
    }

    public void retryConnect()
    {
        ResetProgress();
        tap.Object.SetActive(false);
        SetStatus(App.T(TextKeys.AppInitializing), 10);
        Run(iConnect(playSound: false));
    }

    public void showTap()
    {
        if (!string.IsNullOrEmpty(App.nextScene))
        {
            LoadSceneAsync(App.nextScene);
            return;
        }
        loadingText.Object.SetActive(false);
        progressSlider.Object.SetActive(false);
        tap.Object.SetActive(true);
    }

    public void onClick(string scene)
    {
        if (IsReady)
            LoadScene(string.IsNullOrEmpty(App.nextScene) ? scene : App.nextScene, accept: Leaves);
    }

    bool Leaves()
    {
        FadeOutSound(splashAudioClip, 0.15f);
        App.PlaySound(AudioCommon.ui_light_click);
        if (string.IsNullOrEmpty(App.nextScene))
        {
            tap.Object.SetActive(false);
            endLoading.SetActive(true);
        }
        return true;
    }

    protected override void OnStart()
    {
        // A restart may come from a paused battle, and every wait below is in scaled time.
        Time.Scale = 1;
        BeginFade(-1);
        // A battle's cover, a change of screen and the requests still out outlive scenes, and a sign-in again on the
        // way has left them behind. The spinner goes with the requests: no answer is left to take it down.
        App.CloseSplash();
        if (App.getNetworkManager().OrNull() is { } network)
        {
            network.CancelSceneChange();
            network.ForgetUnsent();
            network.ShowLoading(false);
        }
        versionClient.Text = $"app {Constants.APP_VERSION}{Constants.APP_BUILD}";
        versionServer.Text = "";
        LocalNotification.CancelAllNotifications();
        tap.Object.SetActive(false);
        reportButton?.SetActive(false);
        Run(iLoad());
    }

    protected override void OnUpdate()
    {
        if (progressSlider.Object.IsActive)
            progressSlider.Value = Maths.Lerp(progressSlider.Value, sliderValue, 0.5f);
        if (sliderValue is > 5 and < 98)
        {
            progressSlider.Value = sliderValue += 0.05f;
            ProgressNumber.Text = $"{(int)sliderValue} %";
        }
        if (sliderValue > 98)
        {
            loadingText.Text = App.T(TextKeys.SlowNetwork);
            progressSlider.Value = sliderValue;
            ProgressNumber.Text = App.T(TextKeys.Connecting);
        }
    }

    void ResetProgress() => (sliderValue, loaded_data, loaded_loggedIn) = (0, false, false);

    IEnumerator<Wait> iLoad()
    {
        yield return Wait.Frame;
        ResetProgress();
        App.InitLanguage();
        App.SetSharedLevelData(null);
        yield return Wait.Frame;
        BaseStart();
        yield return Wait.Frame;
        CanvasProgress.SetActive(true);
        CanvasTitle.SetActive(true);
        yield return Wait.Frame;
        Run(iConnect(playSound: string.IsNullOrEmpty(App.nextScene)));
    }

    IEnumerator<Wait> iConnect(bool playSound)
    {
        yield return Wait.Frame;
        if (!Device.Current.IsOnline)
        {
            yield return Wait.Seconds(2);
            ShowConnectionError(TextKeys.NetworkNoConnection);
            yield break;
        }
        yield return Wait.Frames(2);

        Outside.GamesService.Activate(requestServerAuthCode: true, forceNewCode: false, debugLog: true);
        if (isGameBootingSound && PlayJingle())
            playSound = false;
        isGameBootingSound = false;
        s3cfg = new();
        if (!s3cfg.ParseJSON(Util.LoadBundledText("s3config")))
        {
            ShowConnectionError(TextKeys.NetworkDownloadError);
            yield break;
        }
        yield return Wait.Frames(2);

        var network = App.getNetworkManager();
        network.EnableBackendClient();
        yield return Wait.Frames(2);
        App.getAnalytics().Init();
        yield return Wait.Frames(2);
        network.queryAuthentication();
        yield return Wait.For(iAwaitLogin(playSound));
    }

    IEnumerator<Wait> iAwaitLogin(bool playSound)
    {
        do
        {
            yield return Wait.Seconds(PollSeconds);
            if (!Device.Current.IsOnline)
            {
                ShowConnectionError(TextKeys.NetworkNoConnection);
                yield break;
            }
            playSound = playSound && !PlayJingle();
        } while (!IsReady);

        App.getAvatarCache().PrePopulate();
        yield return Wait.Frames(2);
        showTap();
    }

    IEnumerator<Wait> iDownloadAssets()
    {
        App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.downloadStart);
        App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.downloadEnd);
        App.getAvatarCache().QueryAvatarInfo(App.getSaveGame().getPlayerID(), App.getSaveGame().getPlayerAvatar());
        SetStatus(App.T(TextKeys.AppChecking), 88);
        yield return Wait.Frames(2);
        VResources.Load<Template>("UI/Canvas/EventCanvas");
        RehearseTheHub();
        SetStatus(App.T(TextKeys.AppAudio), 90);
        yield return Wait.Frames(2);
        GC.Collect();
        yield return Wait.Frames(2);
        SetStatus(App.T(TextKeys.AppAudio), 94);
        loaded_data = true;
    }

    // The title's poster kept from an earlier start is not photographed in this one, and then the hub's first frame is the
    // first of the game in 3D, which is slow to draw. A small photo of the poster that nobody sees draws one now, behind
    // the bar, so that the tap is answered at once; the collection that follows takes it away.
    static void RehearseTheHub() => Resources.Load<Sprite>(TitlePoster)?.Rehearse();

    bool PlayJingle() => PlayUI(splashAudioClip) is not null;

    void ShowConnectionError(string textKey) =>
        App.ShowModalPanel(
            App.T(TextKeys.NetworkError),
            App.T(textKey),
            App.T(TextKeys.Retry),
            retryConnect,
            ModalPanelManager.Avatar.COLONELERROR
        );
}
