/*
 * Points the skill buttons at the acting hero and moves the selection among them. Setup links the
 * buttons, selects Skill_0 and then lets the battle adjust them. SetSelection puts two separate
 * tests to a skill: the battle may refuse it, and its button may be cooling down.
 */
namespace Velkarin.Game.Battle;

/// <summary>The acting hero's skill buttons, of which one is selected.</summary>
public sealed class BattleButtonGroup : Component
{
    public Tooltip toolTip = null!;
    public Image heroIcon = null!;
    public List<BattleButton> buttonList = [];

    /// <summary>
    /// OfType drops null entries, so gaps in buttonList do no harm.
    /// </summary>
    IEnumerable<BattleButton> Buttons => buttonList.OfType<BattleButton>();

    /// <summary>Shows a hero's skills. For an enemy or for null the group hides.</summary>
    public void Setup(ActorInstance? instance)
    {
        Object.SetActive(instance is { teamID: not TeamEnum.enemies });
        if (instance is { teamID: TeamEnum.enemies })
            return;
        // Runs for null as well, so that the hidden buttons let go of their last hero. It must
        // precede SetSelection, which reads each button's link and cooldown state.
        foreach (var button in Buttons)
            button.Setup(button.AttackID, instance);
        if (instance is null)
            return;

        heroIcon.Sprite = instance.actor?.heroIcon;
        SetSelection(AttackEnum.Skill_0, false);
        BattleManager.getSceneInstance()?.OnShowBattleButtons(buttonList);
    }

    /// <summary>Answers with the skill that ends up selected: the former one when this is refused or cooling down.</summary>
    public AttackEnum SetSelection(AttackEnum attack, bool showTooltip)
    {
        // Read before the loop, which overwrites the selected flags.
        var previous = GetSelected();
        var fallback = previous?.AttackID ?? AttackEnum.Skill_0;
        foreach (var button in Buttons)
        {
            var isAsked = button.AttackID == attack;
            if (
                isAsked
                && BattleManager.getSceneInstance()?.OnSelectBattleButton(button.LinkedInstance, attack) == false
            )
                return fallback;
            button.selected = isAsked;
            if (isAsked && showTooltip)
                Explain(button);
        }
        if (!showTooltip)
            toolTip.Show(null, "");

        // With Skill_0 selected and Skill_2 cooling down, asking for Skill_2 marks it in the loop;
        // here the mark is taken off, Skill_0 gets it back and is returned.
        var chosen = GetSelected();
        if (chosen is { isSelectionable: true })
            return chosen.AttackID;
        chosen?.selected = false;
        Find(fallback)?.selected = true;
        return fallback;
    }

    public BattleButton? GetSelected() => Buttons.FirstOrDefault(button => button.selected);

    public BattleButton? Find(AttackEnum attack) => Buttons.FirstOrDefault(button => button.AttackID == attack);

    void Explain(BattleButton button)
    {
        toolTip.Show(button, button.Object.Name);
        App.getAnalytics().Send_GuiInteraction(Analytics.paramGuiAction.info, "skill-" + button.AttackID);
    }
}
