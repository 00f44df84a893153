/*
 * Fills a status icon with its sprite, turns and translated tooltip, and opens or closes the
 * tooltip's box. Setup may run before OnCreate, so isTranslated tells OnCreate to leave alone a
 * text that Setup has already translated.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>The icon of a status effect, with its turns left and its name as a tooltip.</summary>
public sealed class ActorEffectHUD : Component
{
    public Image Icon = null!;
    public Label Text = null!;

    /// <summary>Its parent is the tooltip's box.</summary>
    public Label? ToolTip;
    public string? tooltipInfo;

    bool isTranslated;

    public void Setup(Sprite? sprite, int value, HeroEffectID id)
    {
        Object.SetActive(true);
        (Icon.Sprite, Text.Text, tooltipInfo) = (sprite, $"{value}", App.T(id.ToString()));
        isTranslated = true;
    }

    public void ShowToolTip()
    {
        if (ToolTip is null)
            return;
        App.PlayUI(AudioCommon.ui_light_click);
        ToolTip.Text = tooltipInfo ?? "";
        ToolTip.Object.Parent?.SetActive(true);
    }

    public void HideToolTip() => ToolTip?.Object.Parent?.SetActive(false);

    protected override void OnCreate()
    {
        if (Icon is null || Text is null)
            Log.Warning("ActorEffectHUD\nNo se han definido todas las referencias.");
        else if (tooltipInfo is not null && !isTranslated)
            tooltipInfo = App.T(tooltipInfo);
    }

    /// <summary>
    /// Closes the box along with the icon, because an icon that ActorHUD switches off could
    /// otherwise leave its tooltip open.
    /// </summary>
    protected override void OnDisable() => HideToolTip();
}
