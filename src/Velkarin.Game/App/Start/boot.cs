/*
 * Brings the game from launch to its start screen. OnStart lowers the resolution of very wide
 * screens and starts iBoot, a coroutine that tests in order for readable content, the storage
 * permission, a downloader and the expansion file, and stops at the first thing the player must
 * settle. The dialog's button then runs queryForPermissions, which acts on the stored
 * dialogAction; answers that may change the outcome call Restart, so the tests run again from the
 * top. Two flags, m_isPermissionDenied and m_showWIFIquestion, carry earlier answers into the next
 * run. Once content can be read, gotoStartScreen asks for consent or moves on.
 */
namespace Velkarin.Game;

public enum DialogAction
{
    PERMISSION,
    HELP,
    WIFI,
    EXIT,
}

public sealed class bootPanel : ICopiedWithOwner
{
    public SceneObject dialog = null!;
    public Label dialogBody = null!;
    public Label dialogButtonText = null!;
    /// <summary>
    /// What the next press of the button does. OpenDialog sets it together with the two texts, so
    /// that the words shown and the action taken agree.
    /// </summary>
    public DialogAction dialogAction;
}

#pragma warning disable CS8981 // The scene's controller has always had this name.
/// <summary>The first scene: makes sure that the game's content is readable, and asks once for consent to the privacy policy.</summary>
public sealed class boot : Component
#pragma warning restore CS8981
{
    /// <summary>
    /// Key of a stored integer: 0 means that consent is still to be asked for, and OnPrivacyClick
    /// writes 1.
    /// </summary>
    public const string ConsentKey = "eula";

    const string STORAGE_PERMISSION = "android.permission.WRITE_EXTERNAL_STORAGE";
    const int WidthCap = 1800;

    public SceneObject privacyDialog = null!;
    public Label privacyLink = null!;
    public Label privacyNotice = null!;
    public Label privacyText = null!;
    public Label privacyOK = null!;
    public Label privacyHeader = null!;
    public Label loading = null!;
    public bootPanel myPanel = new();

    /// <summary>The built-in texts, by key and language suffix.</summary>
    static readonly Dictionary<string, string> language = BootTexts.All;

    bool m_isPermissionDenied;
    bool m_showWIFIquestion = true;
    IExpansionDownloader? m_obbDownloader;

    static string PRIVACY_LINK => Deployment.PrivacyPages;

    /// <summary>The resolution that a very wide screen should drop to, or null to keep its own.</summary>
    public static (int Width, int Height)? CappedResolution(int width, int height)
    {
        // Tries 85, 75, 65 percent and so on down to 15, and takes the first width strictly below
        // the cap. A screen of 2400 x 1080 gives 2040, then 1800, which is not below 1800, then
        // 1560 x 702. A width under the cap never enters the loop, and one that is still too wide
        // at 15 percent also ends in null.
        for (var percent = 85; percent > 10 && width >= WidthCap; percent -= 10)
        {
            var factor = percent / 100f;
            var capped = (Width: (int)MathF.Ceiling(factor * width), Height: (int)MathF.Ceiling(factor * height));
            if (capped.Width < WidthCap)
                return capped;
        }
        return null;
    }

    /// <summary>
    /// The result is the suffix of the keys in the text table, so a language added here needs its
    /// texts there; without them getKey shows the English ones.
    /// </summary>
    public static string getLocalCode() =>
        Device.Current.Language is "fr" or "de" or "it" or "pt" or "es"
            ? Device.Current.Language.ToUpperInvariant()
            : "EN";

    /// <summary>
    /// Looks for the text in the device's language, then in English, and at last returns the key
    /// itself. On a French device "loading" tries "loadingFR", then "loadingEN", then shows
    /// "loading".
    /// </summary>
    public static string getKey(string key) =>
        language.GetValueOrDefault(key + getLocalCode()) ?? language.GetValueOrDefault(key + "EN", key);

    public static bool CheckPermissions(string permission) => Outside.Store.HasPermission(permission);

    /// <summary>The test picture lies among the expansion file's content, where the platform has such a file.</summary>
    public static bool canRead()
    {
        // Stays false when the load throws, so a failing read and a missing picture give iBoot the
        // same answer.
        var readable = false;
        Guard.Quietly(() => readable = Resources.Load<Sprite>("OBB_Test") is not null);
        return readable;
    }

    /// <summary>Shows the start's own dialog, whose words are keys of the start's small table of its own.</summary>
    public void OpenDialog(DialogAction action, string body, string button)
    {
        myPanel.dialogAction = action;
        myPanel.dialogBody.Text = getKey(body);
        myPanel.dialogButtonText.Text = getKey(button);
        myPanel.dialog.SetActive(true);
    }

    /// <summary>The dialog's button.</summary>
    public void queryForPermissions()
    {
        switch (myPanel.dialogAction)
        {
            // The permission may have been granted since the dialog opened. It then counts as
            // granted without a new request.
            case DialogAction.PERMISSION when CheckPermissions(STORAGE_PERMISSION):
                OnPermission(STORAGE_PERMISSION, true);
                break;
            case DialogAction.PERMISSION:
                OnGrantButtonPress(STORAGE_PERMISSION);
                break;
            case DialogAction.HELP:
                // Must be cleared before AskForPermission, which would otherwise open the help
                // dialog again instead of the one whose button makes the request.
                m_isPermissionDenied = false;
                Device.OpenUrl(Deployment.HelpPage);
                AskForPermission();
                break;
            case DialogAction.WIFI:
                // Lets the next run pass BeginDownload without the same question.
                m_showWIFIquestion = false;
                Restart();
                break;
            case DialogAction.EXIT:
                World.Quit();
                break;
        }
    }

    public void OnGrantButtonPress(string permission) =>
        Outside.Store.RequestPermission(permission, granted => OnPermission(permission, granted));

    public void OnPermission(string permission, bool granted)
    {
        Log.Info($"PERMISSION STATUS: \n\nPermission:\n{permission}\n\nStatus:\n{granted}");
        // One refusal is remembered until the help button clears it; a later grant does not reset
        // it. The restart follows in both cases: with the permission iBoot goes on to the
        // downloader, without it the help dialog opens.
        m_isPermissionDenied |= !granted;
        Restart();
    }

    /// <summary>
    /// Starts the tests again so that canRead can look at the file that has arrived. iBoot calls
    /// this as its last step, because Restart stops the very run that is calling.
    /// </summary>
    public bool OnDownloadReady(bool status, string tag)
    {
        Log.Info($"OnDownloadOBB -> {status}:{tag}");
        Restart();
        return true;
    }

    public void gotoStartScreen()
    {
        // With consent stored, the dialog is skipped. Install attribution stands inside this
        // branch so that it does not start while the question is still open.
        if (StoredSettings.GetInt(ConsentKey) != 0)
        {
            Analytics.StartInstallAttribution();
            SceneChange.ToStartScreen();
            return;
        }
        privacyLink.Text = getKey("privacyLink");
        privacyText.Text = getKey("privacyText");
        privacyOK.Text = getKey("continue");
        privacyHeader.Text = getKey("privacy");
        privacyDialog.SetActive(true);
        loading.Object.SetActive(false);
    }

    public void OnPrivacyClick()
    {
        privacyDialog.SetActive(false);
        // Stored before the scene changes, so that the next launch finds the consent.
        StoredSettings.SetInt(ConsentKey, 1);
        SceneChange.ToStartScreen();
    }

    public void OnPrivacyOpenURL()
    {
        if (PRIVACY_LINK.Length > 0)
        {
            // The language code is joined straight to PRIVACY_LINK, which must therefore end in
            // its own separator. A French device opens "fr.html", and a language without texts
            // here opens "en.html".
            Device.OpenUrl($"{PRIVACY_LINK}{getLocalCode().ToLowerInvariant()}.html");
            return;
        }

        // Nobody should have to agree to what they cannot read.
        privacyNotice.Text = getKey("privacyNotice");
        privacyNotice.Object.SetActive(true);
    }

    protected override void OnStart()
    {
        if (CappedResolution(Screen.Width, Screen.Height) is var (width, height))
            Device.Current.RequestResolution(width, height);
        loading.Text = getKey("loading");
        Restart();
    }

    /// <summary>
    /// A downloader that cannot be created gives null, which iBoot handles in the same branch as a
    /// store that has none.
    /// </summary>
    static IExpansionDownloader? FindDownloader()
    {
        try
        {
            return Outside.Store.GetDownloader(Deployment.StorePublicKey);
        }
        catch (Exception)
        {
            Log.Warning("Unable to Init Downloader");
            return null;
        }
    }

    void Restart()
    {
        // Ends the previous run first; otherwise an older one could go on polling the download
        // beside the new one.
        Stop(nameof(iBoot));
        Run(iBoot());
    }

    IEnumerator<Wait> iBoot()
    {
        yield return Wait.Frames(3);
        m_obbDownloader = FindDownloader();
        // Readable content is tested before everything else, so a player who has it is not asked
        // for a permission or a download.
        if (canRead())
            gotoStartScreen();
        else if (!CheckPermissions(STORAGE_PERMISSION))
            AskForPermission();
        else if (m_obbDownloader is not { } downloader)
        {
            Log.Warning("Not found Downloader!");
            myPanel.dialog.SetActive(true);
        }
        else if (BeginDownload(downloader))
        {
            // Waits before the first look and then looks twice a second. A file that was already
            // there when BeginDownload returned true therefore costs one wait of half a second.
            do yield return Wait.Seconds(0.5f);
            while (downloader.MainFilePath is null);
            OnDownloadReady(true, $"Downloaded OBB at:{downloader.MainFilePath}.");
        }
    }

    void AskForPermission()
    {
        if (m_isPermissionDenied)
            OpenDialog(DialogAction.HELP, "permission", "help");
        else
            OpenDialog(DialogAction.PERMISSION, "permission", "continue");
    }

    /// <summary>False when a dialog has to be answered first.</summary>
    bool BeginDownload(IExpansionDownloader downloader)
    {
        // Without an expansion path there is nowhere to download to, so the only way on is the
        // exit button.
        if (downloader.ExpansionPath is not { } path)
        {
            OpenDialog(DialogAction.EXIT, "corrupt", "OK");
            return false;
        }
        // The file is already there: reports success without fetching it again.
        if (downloader.MainFilePath is not null)
            return true;
        // Asked only away from a local network, and only until the player has agreed once in this
        // scene.
        if (m_showWIFIquestion && !downloader.IsOnLocalNetwork)
        {
            OpenDialog(DialogAction.WIFI, "wifi", "continue");
            return false;
        }
        Log.Info("Start Downloading Obb...\nExpPath:" + path);
        downloader.Fetch();
        return true;
    }
}
