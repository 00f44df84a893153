/*
 * Shows a skill's heading and text, and hides itself when the skill has none or on the next press.
 * The button overload of Show reads the stats and skill id from the button and passes them to the
 * other overload, which asks GetSkillDescription for the texts and fills the labels.
 */
namespace Velkarin.Game.UI;

/// <summary>A heading and a text, usually of a skill, which the next press dismisses.</summary>
public sealed class Tooltip : Component
{
    public Label headerText = null!;
    public Label infoText = null!;

    /// <summary>The name of the button that it describes.</summary>
    public string tagInfo = "";

    public void Show(BattleButton? button, string tag)
    {
        tagInfo = button is null ? "" : tag;
        // A null button passes null stats, which yield no description, so the tooltip hides.
        Show(button?.getStats(), (int)(button?.AttackID ?? 0), default);
        if (button is not null)
            App.PlayUI(AudioCommon.ui_general_click);
    }

    public void Show(HeroStats? stats, int skillID, Rect rect)
    {
        var exists = GetSkillDescription(stats, skillID, out var header, out var info);
        // Without a description the labels keep their old text, unseen because the object is
        // switched off next.
        if (exists)
            SetHeaderAndInfo(header!, info!);
        Object.SetActive(exists);
    }

    public static bool GetSkillDescription(HeroStats? stats, int skillID, out string? header, out string? info)
    {
        header = info = null;
        // The chain stops at null stats or a missing skill, giving false and leaving both texts
        // null as set above.
        return stats?.TryGetSkill(skillID)?.GetDescription(out header, out info, true) ?? false;
    }

    public void SetHeaderAndInfo(string header, string info) => (headerText.Text, infoText.Text) = (header, info);

    protected override void OnUpdate()
    {
        if (Input.AnyDown)
            Object.SetActive(false);
    }
}
