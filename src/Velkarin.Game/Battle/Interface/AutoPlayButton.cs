/*
 * Switches automatic play of a battle on and off. On start the player's level may lock the button,
 * and the stored choice is restored if the battle remembers it. A click flips the flag, redraws
 * the icon and passes the value to the battle, which is reached through the LevelCanvas on the
 * root object.
 */
namespace Velkarin.Game.Battle;

public sealed class AutoPlayButton : Component
{
    public bool autoPlay;
    public Color activeColor = Color.White;
    public Color disabledColor = Color.Grey;
    public Tooltip? lockToolTip;
    public Image myIcon = null!;
    public ShinySweep? selectedFX;
    public bool isLocked;

    /// <summary>Shown while the button is locked, so that it does not look like a switch that is merely off.</summary>
    public SceneObject? lockMark;

    LevelCanvas? RootCanvas => Object.Root.Get<LevelCanvas>();

    public void onClick()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        if (isLocked && lockToolTip is not null)
        {
            lockToolTip.SetHeaderAndInfo(App.T(TextKeys.LockedFeature), App.T(TextKeys.LockedFastForward));
            lockToolTip.Object.SetActive(true);
            return;
        }

        // The flag and icon change before the battle is looked up, so without one the button still
        // flips, but nothing is saved or sent.
        autoPlay = !autoPlay;
        UpdateIcon(false);
        if (RootCanvas?.battleManager is not { } battle)
        {
            Log.Error("AutoPlayButton\nNo ha podido encontrar el componente LevelCanvas en su root.");
            return;
        }
        if (battle.RemembersAutoPlay)
        {
            App.getSettings().AutoPlay = autoPlay;
            App.getSettings().Save();
        }
        battle.SetAutoPlay(autoPlay);
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.change, "autoPlayTo->" + autoPlay);
    }

    /// <summary>
    /// With syncState the stored setting overwrites autoPlay first. Callers that have just set the
    /// flag pass false, or their change would be lost.
    /// </summary>
    public void UpdateIcon(bool syncState)
    {
        if (syncState)
            autoPlay = App.getSettings().AutoPlay;
        myIcon.Color = autoPlay ? activeColor : disabledColor;
        lockMark?.SetActive(isLocked);
        if (autoPlay)
            selectedFX?.Play();
        else
            selectedFX?.Stop();
    }

    protected override void OnStart()
    {
        if (App.getSaveGame() is not { } save)
            return;
        // The |= keeps a lock that was set beforehand, even when the player's level is high
        // enough.
        isLocked |= save.getPlayerLevel() < BattleManager.AutoPlayLevel;
        if (!isLocked && RootCanvas?.battleManager is { RemembersAutoPlay: true } battle)
            battle.SetAutoPlay(autoPlay = App.getSettings().AutoPlay);
        UpdateIcon(false);
    }
}
