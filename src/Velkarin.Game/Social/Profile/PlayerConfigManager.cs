/*
 * Opens and closes the player's profile, fills it from the save game and the network manager, and
 * applies the sound, music and notification switches. Show sets the switches with enabling on, so
 * that Switch ignores the calls this may cause, and refreshes the two account links. The three
 * check methods share Switch, which stores, saves and reports a change. The avatar grid of the
 * same class relies on the heroCollection that Show fetches.
 */
namespace Velkarin.Game.Social;

/// <summary>The player's profile, with the settings, the choice of avatar and the account's links.</summary>
public sealed partial class PlayerConfigManager : PopupBase
{
    public Label userId = null!;
    public SceneObject mainDialog = null!;
    public SceneObject avatarDialog = null!;
    public Image mainAvatar = null!;
    public Toggle sound = null!;
    public Toggle music = null!;
    public Toggle notifications = null!;
    public Label playerLvl = null!;
    public Label playerName = null!;
    public Label xpText = null!;
    public Slider playerXP = null!;
    public bool editingName;

    /// <summary>The switches are being set by code.</summary>
    bool enabling;
    int xpValue;

    /// <summary>
    /// Holds a percentage: 45 shows "45 %" and sets the slider to 45.
    /// </summary>
    public int XPValue
    {
        get => xpValue;
        set
        {
            xpValue = value;
            xpText.Text = $"{value} %";
            playerXP.Value = value;
        }
    }

    static NetworkManager Network => App.getNetworkManager();

    public override bool Show(string? parameters)
    {
        Object.SetActive(true);
        ReportOpen();
        OnFocus();

        enabling = true;
        var settings = App.getSettings();
        (sound.IsOn, music.IsOn, notifications.IsOn) = (
            settings.SFXEnabled,
            settings.MusicEnabled,
            settings.NotificationsEnabled
        );
        ShowPlayer(App.getSaveGame());
        heroCollection = App.getHeroList().getHeroAvatars();
        OnFacebookChangeStatus(IsFacebookLoggedIn);
        google.Object.Parent?.SetActive(true);
        OnGooglePlayChangeStatus(Outside.GamesService.IsSignedIn);
        enabling = false;
        return true;
    }

    public override void Close()
    {
        // With the avatar grid open, closing goes back to the main dialog; a second close leaves
        // the profile.
        if (avatarDialog.ActiveSelf)
        {
            App.PlayUI(AudioCommon.ui_close_click);
            avatarDialog.SetActive(false);
            mainDialog.SetActive(true);
            return;
        }
        Object.SetActive(false);
        ReportClose();
    }

    public void SetName()
    {
        editingName = false;
        playerName.Text = Network.displayName ?? "";
    }

    /// <summary>
    /// The setting is passed by ref, so Switch writes straight into the settings object before
    /// saving it.
    /// </summary>
    public void SoundCheck(bool isOn) => Switch(ref App.getSettings().SFXEnabled, isOn, "sound", audible: true);

    public void MusicCheck(bool isOn) => Switch(ref App.getSettings().MusicEnabled, isOn, "music", audible: true);

    public void NotificationsCheck(bool isOn) =>
        Switch(ref App.getSettings().NotificationsEnabled, isOn, "notifications", audible: false);

    protected override void OnEnable() => userId.Text = $"<color=#ffff00>userId</color> {Network.playerId}";

    static void Report(Analytics.paramGuiAction action, string what) =>
        App.getAnalytics().Send_GuiInteraction(action, what);

    void ShowPlayer(SaveGame save)
    {
        var level = save.getPlayerInfo();
        playerLvl.Text = $"{level.level}";
        // A null or empty display name shows the translated guest text.
        playerName.Text = string.IsNullOrEmpty(Network.displayName) ? App.T(TextKeys.Guest) : Network.displayName;
        XPValue = App.getGameConfig().getData().playerLeveling.getInfo(level.level, level.xp).nextProgress;
        App.getAvatarCache().QueryAvatarInfo(save.getPlayerID(), save.getPlayerAvatar());
    }

    void Switch(ref bool setting, bool isOn, string option, bool audible)
    {
        if (enabling)
            return;
        App.PlayUI(AudioCommon.ui_light_click);
        setting = isOn;
        App.getSettings().Save();
        // An audible option is reported only if the runner applied it; without a runner, null ==
        // true is false and nothing is reported. ApplySettings is not called for notifications.
        if (!audible || App.getRunner()?.ApplySettings() == true)
            App.getAnalytics().Send_OptionsChanged(option, isOn.ToString());
    }
}
