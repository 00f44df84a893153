/*
 * Makes a popup from its template, fills it from the game's levelling rewards, shows it and
 * reports the overlay as open. Close plays the exit animation, reports the closing and enables
 * autoDestroyer, and the popup's object name is how Find and FindAndClose reach it.
 */
namespace Velkarin.Game.UI;

/// <summary>Celebrates a new player level with what it gives and what it unlocks.</summary>
public sealed class LevelUpCanvas : Component
{
    const string Name = "LevelUp",
        TemplatePath = "UI/Windows/LevelUp/LevelUpCanvas";

    public Label textLevel = null!;
    public Label textMaxEnergy = null!;
    public Label textGems = null!;
    public Label textGold = null!;
    public Label unlocked = null!;
    public SceneObject tab = null!;
    public AutoDestroy autoDestroyer = null!;

    Animator? animator;

    public static void Preload() => VResources.Load<Template>(TemplatePath, true);

    public static void Open(int level)
    {
        var popup = RuntimePopups.Make<LevelUpCanvas>(Name, TemplatePath);
        if (popup.Get<Canvas>() is { } canvas)
            (canvas.Camera, canvas.PlaneDistance) = (Camera.Main, 4);
        // A failure while filling is only logged, so the popup still appears, with the template's
        // content in whatever labels were not reached.
        try
        {
            popup.Fill(level);
        }
        catch (Exception exception)
        {
            Log.Warning($"<b>LevelUpCanvas ERROR!</b>\n{exception}");
        }
        popup.Object.SetActive(true);
        App.NotifyOverlay("open", nameof(OverlayType.lvlUp));
    }

    public static SceneObject? Find() => RuntimePopups.FindObject(Name);

    public static void FindAndClose() => Find()?.Get<LevelUpCanvas>()?.Close();

    public void Close()
    {
        // Ignores a close while the tab is inactive. An enabled autoDestroyer means that closing
        // has begun, so a second tap cannot repeat the sound or the report.
        if (!tab.ActiveSelf || autoDestroyer.Enabled)
            return;
        animator?.SetTrigger("exit");
        App.PlayUI(AudioCommon.ui_tab_click);
        App.NotifyOverlay("close", nameof(OverlayType.lvlUp));
        autoDestroyer.Enabled = true;
    }

    protected override void OnCreate() => animator = Get<Animator>();

    void Fill(int level)
    {
        // The rewards come from one shared configuration, so the level changes only its own label
        // and the unlock text.
        var rewards = App.getGameConfigData().playerLeveling;
        textMaxEnergy.Text = $"MAX + {rewards.incEnergy}";
        textGems.Text = $"+ {rewards.gems}";
        textGold.Text = $"+ {Util.getLocalNumber(rewards.gold)}";
        textLevel.Text = $"{level}";

        // Most levels unlock nothing and have no text.
        string unlock = App.T(TextKeys.LevelUnlock(level));
        if (unlock == "" || unlock.StartsWith('['))
            unlocked.Object.SetActive(false);
        else
            unlocked.Text = unlock;
    }
}
