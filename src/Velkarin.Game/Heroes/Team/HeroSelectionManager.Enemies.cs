/*
 * Fills the enemies' plates from a mission and marks the heroes that its special rule strengthens
 * or weakens. For an online level FillEnemyLayout goes through TakeDefenders, which may ask the
 * backend and refuse; the plates are made, and the fight button unlocked, by a later call whose
 * mission carries the defenders. UpdateSpecialFeatures marks the tiles that exist and keeps the
 * rule in activeRule, from which MakeTile marks those built afterwards.
 */
namespace Velkarin.Game.Heroes;

// The enemies' row and a mission's special rule.
public sealed partial class HeroSelectionManager
{
    const float DefendersSpinnerDelay = 25;

    public SceneObject? special;
    public SceneObject specialContent = null!;
    public Label specialBody = null!;
    public Image specialTemplatePowerup = null!;
    public Image specialTemplateWeakened = null!;

    /// <summary>Whether an arena rival's defenders have been received.</summary>
    public bool enemiesFilled;

    public void FillEnemyLayout(ChapterMission mission)
    {
        // Stops here for another rival, for defenders already taken, or while they are being
        // fetched.
        if (Util.isLevelOnline(mission.GetKey()) && !TakeDefenders(mission))
            return;
        fightButtonLocker?.DoUnlock();
        foreach (var (index, plate) in MakePlates(enemiesSlotsList, mission.enemies.Length, "ENEMY").Index())
        {
            // MakePlates leaves null where the layout lacks a place, so index still matches the
            // enemy's position in the mission.
            if (plate is null)
                continue;
            plate.Init(mission.enemies[index]);
            plate.button.Clicked += () => OnClickEnemy(plate);
            plate.button.Raises(Events.Enemy);
            plate.button.Interactable = true;
            plate.SetAllowProgress(true);
            // Health carried over from the tower is rounded down, so 45.7 shows as 45; an enemy
            // without an entry has 100.
            if (Util.isLevelTower(mission.GetKey()))
                plate.HP = (int)MathF.Floor(Util.TryGetValue(App.getTower().enemies, index)?.hp ?? 100);
        }
    }

    public void OnClickEnemy(HeroSelectedItem item) => ShowHeroInfo(item.heroInfo, "enemy", null);

    public void UpdateSpecialFeatures(ChapterMission? missionInfo)
    {
        if (special is null || missionInfo?.specialFeatures is not { } rule)
            return;
        // LookOf gives null for a type it doesn't know, and the mission is then shown without a
        // mark.
        if (LookOf(rule.type) is not var (labelKey, color, iconTemplate))
        {
            Log.Warning("INVALID SPECIAL FEATURE FOR MISSION:" + missionInfo.GetKey());
            return;
        }
        Log.Info($"SPECIAL FEATURES FOR MISSION FOUND:\n<b>{rule.type}</b>");
        specialBody.Text = App.T(TextKeys.InfoOf(labelKey));
        var heroNames = rule.list ?? [];
        foreach (var name in heroNames)
            AddRuleIcon(iconTemplate, name);
        activeRule = new(labelKey, color, heroNames);
        foreach (var tile in mHeroSelectionDictionary.Values)
            ShowRule(tile, activeRule);
        // The icons are copies that AddRuleIcon switched on, so hiding the templates leaves just
        // the copies in view.
        specialTemplatePowerup.Object.SetActive(false);
        specialTemplateWeakened.Object.SetActive(false);
        special.SetActive(true);
    }

    /// <summary>A special rule that marks the heroes it names.</summary>
    sealed record RuleMark(string LabelKey, Color Color, IReadOnlyCollection<string> HeroNames);

    RuleMark? activeRule;

    static void ShowRule(HeroSelectionItem tile, RuleMark rule)
    {
        // The rule lists base names, so the tile's key is reduced to one before the comparison.
        if (!rule.HeroNames.Contains(Util.getHeroBase(tile.key)))
            return;
        tile.buffStatus.SetActive(true);
        // The rule's tag stands where the new-hero tag would; for this mission the rule is what counts.
        tile.newMark?.SetActive(false);
        (tile.buffText.Text, tile.buffText.Color) = (App.T(rule.LabelKey), Color.Black);
        (tile.buffGradient.First, tile.buffGradient.Second) = (rule.Color, Color.White);
    }

    (string LabelKey, Color Color, Image Icon)? LookOf(SpecialFeaturesType rule) =>
        rule switch
        {
            SpecialFeaturesType.heroesPowerUp => ("sp_PowerUp", new Color(0, 1, .21f, 1), specialTemplatePowerup),
            SpecialFeaturesType.heroesWeakened => (
                "sp_Weakened",
                new Color(.9f, .09f, .09f, 1),
                specialTemplateWeakened
            ),
            _ => null,
        };

    void AddRuleIcon(Image template, string heroName)
    {
        // Icons are looked up under the name with .dark added; a name the hero list lacks gets no
        // icon, but its tiles are still marked.
        if (App.getHeroList().Item(heroName + ".dark") is not { } hero)
            return;
        var copy = template.Object.Copy(specialContent);
        copy.Name = "HERO_" + heroName;
        copy.SetActive(true);
        copy.Get<Image>()!.Sprite = hero.getIcon("ingame", 0);
    }

    /// <summary>Accepts the defenders of the rival on show, once; asks the backend for them when the mission has none.</summary>
    bool TakeDefenders(ChapterMission offered)
    {
        // The flag lets the defenders through once, so a repeated call makes no second set of
        // plates.
        if (offered.rivalID != Mission.rivalID || enemiesFilled)
            return false;
        if (offered.CountEnemies() == 0)
        {
            Log.Info("Mision incompleta. Pidiendo info extra\nArenaManager ");
            var attributes = new EventAttributes
            {
                [ProtocolFields.Command] = EventCommands.GetRivalDefenders,
                [ProtocolFields.Params] = offered.rivalID,
            };
            App.getNetworkManager()
                .queryEvent(
                    ServerEvents.ArenaManager,
                    attributes,
                    EventCommands.GetRivalDefenders,
                    DefendersSpinnerDelay
                );
            return false;
        }
        // Mission is what Fight calls GenerateEnemies on, so it has to receive the rival's
        // defenders too.
        Mission.enemies = offered.enemies;
        return enemiesFilled = true;
    }
}
