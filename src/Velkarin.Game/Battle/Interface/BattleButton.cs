/*
 * Mirrors one skill of the linked hero and reports presses to that hero. Setup stores the link and
 * draws the icon, colours and cooldown; later reads of the skill or stats go through the same
 * link. A press does not select the button: it passes the slot and the button to the hero, while
 * BattleButtonGroup moves the selection and checks isSelectionable.
 */
namespace Velkarin.Game.Battle;

/// <summary>The button of one skill slot.</summary>
public sealed class BattleButton : Component
{
    static readonly Color CoolingDown = new(0.25f, 0.25f, 0.25f, 1);

    public AttackEnum AttackID;
    public Image skillImage = null!;
    public Image selectedImage = null!;
    public Image background = null!;
    public SceneObject cooldownObject = null!;
    public Label cooldownText = null!;
    public ActorInstance? LinkedInstance;
    public bool isSelectionable = true;

    public bool selected
    {
        get;
        set => selectedImage.Enabled = field = value;
    }

    public void Setup(AttackEnum id, ActorInstance? instance)
    {
        // Stored before the null check, so that null clears an old link, and before getSkill,
        // which reads it.
        LinkedInstance = instance;
        if (instance is null)
            return;
        var skill = getSkill();
        Object.SetActive(skill is not null);
        if (skill is null)
            return;

        skillImage.Sprite = instance.actor?.skillsIcons?.ElementAtOrDefault(skill.idTemplate);
        // A coolDown of 2 shows "2" on a darkened button that cannot be selected. At 0 the lines
        // below undo each of those changes, because the button may still carry them from an
        // earlier Setup.
        if (skill.runtime.coolDown > 0)
        {
            SetCooldownText($"{skill.runtime.coolDown}");
            return;
        }
        cooldownObject.SetActive(false);
        isSelectionable = true;
        SetColor(Color.White);
    }

    public void SetCooldownText(string text)
    {
        SetColor(CoolingDown);
        isSelectionable = false;
        cooldownText.Text = text;
        cooldownObject.SetActive(true);
    }

    public void SetColor(Color color) => background.Color = skillImage.Color = color;

    public void onClick()
    {
        if (Linked(nameof(onClick)) is not { } hero)
            return;
        App.PlayUI(AudioCommon.ui_skill_select);
        hero.onBattleButton(AttackID, this);
    }

    public HeroSkill? getSkill() => Linked(nameof(getSkill))?.stats.TryGetSkill((int)AttackID);

    public HeroStats? getStats() => Linked(nameof(getStats))?.stats;

    /// <summary>
    /// Skill_0 gives "skill0" and Skill_3 gives "skill3"; Skill_4 has no key and gives null.
    /// </summary>
    public string? getTriggerKey() => AttackID < AttackEnum.Skill_4 ? $"skill{(int)AttackID}" : null;

    protected override void OnStart()
    {
        if (
            skillImage is null
            || selectedImage is null
            || background is null
            || cooldownObject is null
            || cooldownText is null
        )
            Log.Error($"<b>BattleButton {Object.Name}</b> mal configurado.\nFaltan referencias, revísalo en el editor");
    }

    /// <summary>
    /// Common gate to the linked instance. The operation only names the caller in the warning, and
    /// callers must cope with null.
    /// </summary>
    ActorInstance? Linked(string operation)
    {
        if (!LinkedInstance.IsAlive())
            Log.Warning($"<b>BattleButton({operation}) {Object.Name}</b>\nNo está vinculado con ninguna instancia");
        return LinkedInstance.OrNull();
    }
}
