/*
 * Shows the hero's skill icons and describes the chosen skill with its next level. UpdatePanel
 * clears the slots, fills them and makes the first choice itself. A tap passes through SkillTap,
 * which plays the sound and names the tutorial event, and then SelectSkill. The flag firstTime
 * tells the panel's own choice from a tap: UpdatePanel sets it and SelectSkill clears it. SkillAt
 * works the skill out from the saved hero at each request.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;

namespace Velkarin.Game.Heroes;

/// <summary>The roster's "skills" tab.</summary>
public sealed class CharacterManagerSkills : Component
{
    /// <summary>
    /// Indexed by slot. Its length also limits which taps SelectSkill accepts, so another tappable
    /// slot needs an event here.
    /// </summary>
    static readonly Events[] SlotEvents = [Events.CharactersSkill1, Events.CharactersSkill2, Events.CharactersSkill3];

    public List<CharacterSkillItem> skills = [];
    public SceneObject SkillPanel = null!;
    public SceneObject SkillLocked = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Label SkillLevelText = null!;
    public SceneObject SkillNextInfo = null!;
    public Label SkillNextLvlLabel = null!;
    public SceneObject BonusContent = null!;
    public SceneObject BonusTemplate = null!;
    public string uid = "";
    public string? heroKey;

    /// <summary>
    /// The index of the chosen slot, with -1 for none.
    /// </summary>
    int lastSelected = -1;
    bool firstTime;
    int skillLevel;

    public int SkillLevel
    {
        get => skillLevel;
        set => SkillLevelText.Text = $"{skillLevel = value}";
    }

    public void UpdatePanel(string heroUID, Sprite?[] icons)
    {
        uid = heroUID;
        // Set before the first choice below, so that filling the panel neither sounds nor reports
        // a tap.
        firstTime = true;
        heroKey = Save.getSavedHeroInfo(uid)?.key;
        ResetSkillsStatus();
        // Zip stops at the shorter list, so slots beyond the icons stay as ResetSkillsStatus left
        // them, as do those whose icon is null.
        foreach (var (index, (slot, icon)) in skills.Zip(icons).Index())
        {
            if (icon is null)
                continue;
            // An icon without a skill at the hero's present state is shown as locked.
            slot.Show(icon, isLocked: SkillAt(index) is null);
            if (index == 0)
                SelectSkill(0);
        }
    }

    /// <summary>
    /// What a skill slot's tap raises, after its sound: nothing while the panel is filled. A slot without an event of its
    /// own asks nothing and is refused by the handler.
    /// </summary>
    public Events? SkillTap(int index)
    {
        if (firstTime)
            return null;
        App.PlayUI(AudioCommon.ui_skill_select);
        return HasEvent(index) ? SlotEvents[index] : null;
    }

    /// <summary>A skill slot's tap, which its binding has asked the tutorial for, and the panel's own first choice.</summary>
    public void SelectSkill(int index)
    {
        if (!firstTime)
        {
            if (!HasEvent(index))
                return;
            Report(Gui.info, $"skill-{index}");
        }
        firstTime = false;
        // The highlight moves only while the panel is active, but the index is stored regardless,
        // so EnableAnimation can set the highlight later. After a reset the index is -1, and there
        // is no old slot to dim.
        if (index != lastSelected && Object.IsActive)
        {
            Util.TryGetValue(skills, lastSelected)?.Highlight(false);
            skills[index].Highlight(true);
        }
        lastSelected = index;

        var skill = SkillAt(index);
        SkillPanel.SetActive(skill is not null);
        SkillLocked.SetActive(skill is null);
        if (skill is not null)
            Describe(skill);
    }

    static bool HasEvent(int index) => index >= 0 && index < SlotEvents.Length;

    /// <summary>Restores the highlight, which an animator forgets while its panel is hidden.</summary>
    public void EnableAnimation() => Util.TryGetValue(skills, lastSelected)?.Highlight(true);

    public void ResetSkillsStatus()
    {
        lastSelected = -1;
        foreach (var slot in skills)
        {
            slot.Highlight(false);
            slot.Show(null, false);
        }
    }

    public void ResetBonuses()
    {
        // The first child is kept and the added bonus lines go. The loop runs over a copy because
        // discarding may change the children.
        foreach (var line in BonusContent.Children.Skip(1).ToArray())
            RuntimePopups.Discard(line);
    }

    protected override void OnCreate() => BonusTemplate.SetActive(false);

    /// <summary>
    /// Null when the hero, its definition or the skill is missing; SelectSkill and UpdatePanel both
    /// treat that as locked.
    /// </summary>
    HeroSkill? SkillAt(int index) =>
        Save.getSavedHeroInfo(uid) is { } hero
            ? hero.getHeroDef()?.calculateStats(hero.level, hero.tier, hero.skills, hero.evolve).TryGetSkill(index)
            : null;

    void Describe(HeroSkill skill)
    {
        skill.GetDescription(out var title, out var description, false);
        (Title.Text, Description.Text) = (title, description);
        // A tier below 1 is shown as level 1, and the next level's text is asked for from there.
        SkillLevel = Math.Max(skill.tier, 1);
        ResetBonuses();
        // Hidden for food heroes only; a hero that the list does not know still shows it.
        SkillNextInfo.SetActive(App.getHeroList().Item(heroKey)?.IsFood != true);

        // The text "MAX" marks the last level: the label changes and no bonus line is added.
        var next = skill.getNextLevelInfo(SkillLevel);
        SkillNextLvlLabel.Text = App.T(next == "MAX" ? TextKeys.SkillMaxLvl : TextKeys.SkillNextLvl);
        if (next != "MAX")
            BonusContent.AddCopy<Label>(BonusTemplate).Text = next;
    }
}
