/*
 * Explains a closed game mode in a popup. Open finds or makes the popup under its fixed name and
 * hands the mode to Show, which turns it into a title, an unlock text and a description. When Show
 * refuses the mode, Open destroys the popup, so no unfilled window stays behind. Close reports the
 * closing and hides the object without destroying it.
 */
namespace Velkarin.Game.Campaign;

/// <summary>Says what a locked game mode is and how it is unlocked.</summary>
public sealed class GameModeLockCanvas : PopupBase
{
    public const string TemplatePath = "UI/Windows/Map/GameModeLockCanvas";

    const string Name = "GameModeLockCanvas";

    public Label header = null!;
    public Label lockText = null!;
    public Label description = null!;

    public static bool Open(string? mode)
    {
        var popup = RuntimePopups.FindOrMake<GameModeLockCanvas>(Name, TemplatePath);
        popup.Object.SetActive(false);
        if (!popup.Show(mode))
            popup.Object.Destroy();
        return true;
    }

    public static GameModeLockCanvas? Find() => RuntimePopups.Find<GameModeLockCanvas>(Name);

    public static bool FindAndClose() => RuntimePopups.FindAndClose<GameModeLockCanvas>(Name);

    public override bool Show(string? parameters)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        OnFocus();
        // "arena" and "online" share one set of texts. An unlisted or null mode gives a null
        // feature, and Show then returns false before any label is written.
        var (feature, titleKey) = parameters switch
        {
            "tower" => ("tower", TextKeys.Tower),
            "arena" or "online" => ("arena", TextKeys.Arena),
            "cosmus" => ("cosmus", TextKeys.SpecialMissions),
            _ => (null, ""),
        };
        if (feature is null)
        {
            Log.Warning("GAME MODE LOCK CANVAS - Unknown Game Mode " + parameters);
            return false;
        }
        header.Text = App.T(titleKey).ToUpperInvariant();
        lockText.Text = Util.getUnlockText(feature);
        description.Text = App.T(TextKeys.GameModeInfo(titleKey));
        Object.SetActive(true);
        return true;
    }

    public override void Close()
    {
        ReportClose();
        Object.SetActive(false);
    }
}
