/*
 * Pauses the battle while its options are open and applies changes to them at once. Open stops
 * time and loads the toggles from the settings; Close restores the speed and saves. Leaving the
 * battle goes through a modal question, and only its yes answer closes the window and counts the
 * battle as lost.
 */
namespace Velkarin.Game.Battle;

/// <summary>The battle's options. Time stands still while they show.</summary>
public sealed class ConfigWindow : Component
{
    public SpeedButton? nodeSpeedButton;
    public Slider? soundSlider;
    public Slider? musicSlider;
    public Toggle soundEnabled = null!;
    public Toggle musicEnabled = null!;

    public void Open()
    {
        Time.Scale = 0;
        Object.SetActive(true);
        musicEnabled.IsOn = App.getSettings().MusicEnabled;
        soundEnabled.IsOn = App.getSettings().SFXEnabled;
        App.PlayUI(AudioCommon.ui_appear_panel);
    }

    public void Close()
    {
        RestoreSpeed();
        Object.SetActive(false);
        App.PlayUI(AudioCommon.ui_close_click);
        App.getSettings().Save();
    }

    /// <summary>
    /// Takes the speed from the speed button, so a chosen 3 survives the pause; without a button it
    /// is 1.
    /// </summary>
    public void RestoreSpeed() => Time.Scale = nodeSpeedButton?.Speed ?? 1;

    /// <summary>The help has a button of its own on the battle screen.</summary>
    public void ShowHelp() { }

    public void OnUpdateSoundEnabled(bool newValue) => Change(settings => settings.SFXEnabled = newValue);

    public void OnUpdateMusicEnabled(bool newValue) => Change(settings => settings.MusicEnabled = newValue);

    public void ExitBattle() =>
        App.ShowModalPanel(
            App.T(TextKeys.ExitBattle),
            App.T(TextKeys.SureExitBattle),
            App.T(TextKeys.Yes),
            Leave,
            App.T(TextKeys.No),
            Stay,
            ModalPanelManager.Avatar.COLONEL,
            null,
            "cancel"
        );

    protected override void OnUpdate()
    {
        // The modal is tested first, so while one is open the back key is not taken here and this
        // window stays.
        if (!App.isActiveModal() && Input.TakeBack())
            Close();
    }

    void Leave()
    {
        // Closing comes first because time is still at 0, and the defeat should be handled with
        // the clock running.
        Close();
        BattleManager.getSceneInstance()?.LostBattle();
    }

    static void Stay()
    {
        App.Verbose("CANCEL");
        App.PlayUI(AudioCommon.ui_close_click);
    }

    /// <summary>
    /// Edits the settings and has the runner apply them, but does not write them out: Close does
    /// that once for all changes.
    /// </summary>
    static void Change(Action<UserSettings> change)
    {
        change(App.getSettings());
        App.getRunner()?.ApplySettings();
        App.PlayUI(AudioCommon.ui_light_click);
    }
}
