/*
 * Builds resource paths from a hero's pilot, prefab folder and substance, then loads pictures or
 * creates models from them. Pictures that fail to load are logged and replaced by a placeholder,
 * while Spawn and SpawnFromVResources can return null. Both pass their model through Named, which
 * names it and finds its ActorScript.
 */
namespace Velkarin.Game.Definitions;

/// <summary>A hero's pictures and figures, which only the client has.</summary>
public static class HeroDefinitionResources
{
    extension(HeroDefinition hero)
    {
        string PilotFolder => $"_TANK/Pilots/{hero.pilot}";

        /// <summary>One of the hero's pictures. An evolved hero has the same ones.</summary>
        public Sprite? getIcon(string iconName, int evolveLevel = 0)
        {
            if (iconName is "card" or "cardlow")
            {
                Log.Warning("DEPRECATED_ICON FOR HERO");
                return VResources.Load<Sprite>("Icons/missing.card", true);
            }
            // Must run before the path is chosen, or "blueprint" would lead to the substance icon.
            if (iconName == "blueprint")
                iconName = "ico128";
            // Only the three sizes come from the pilot's folder; any other name leads to the icon
            // of the hero's substance.
            var path = iconName is "ico128" or "ico256" or "ico512"
                ? $"{hero.PilotFolder}/{iconName}"
                : $"{hero.prefabFolder}/icons/{hero.getSustanceName()}";
            if (VResources.Load<Sprite>(path, true) is { } icon)
                return icon;
            Log.Info($"<b>Hero Icon not found!</b>\n{iconName}");
            return VResources.Load<Sprite>("Icons/missing.icon", true);
        }

        /// <summary>A picture for each skill slot; none for a skill that this evolution has not opened.</summary>
        public Sprite?[] getSkillSprites(int evolveLevel) =>
            [
                .. hero.stats.skills.Select(
                    (skill, slot) => evolveLevel < skill.evolveUnlock ? null : hero.SkillSprite(slot)
                ),
            ];

        Sprite? SkillSprite(int slot)
        {
            // Slot 0 is fixed to skill0; later slots go through useSkills, shifted by one. If
            // useSkills[1] is 4, slot 2 loads skill4, so useSkills needs an entry for each slot
            // after the first.
            var path = $"{hero.prefabFolder}/skills/skill{(slot == 0 ? 0 : hero.useSkills[slot - 1])}";
            if (VResources.Load<Sprite>(path, true) is { } sprite)
                return sprite;
            Log.Info($"<b>Hero skill#{slot} Texture not found!</b>\n{path}");
            return Resources.Load<Sprite>("Icons/missing.skill");
        }

        public SceneObject? InstancePilot(SceneObject? parent)
        {
            var path = $"{hero.PilotFolder}/DBpilot";
            // The fallback reassigns path so that the log names the path tried last.
            var template =
                Resources.Load<Template>(path) ?? Resources.Load<Template>(path = $"{hero.PilotFolder}/pilot");
            Log.Info($"INSTANCE PILOT:\n{path}");
            if (template is null)
                return Util.InstancePrefab_Pilot(null, parent, true);
            var figure = template.Instantiate(parent);
            VResources.CollectUnseen();
            return figure;
        }

        public ActorScript? Spawn(string newName, CacheManager cache) =>
            Named(cache.Instantiate(hero.prefabFullPath), newName);

        public ActorScript? SpawnFromVResources(string? newName = null) =>
            Named(
                VResources.Load<Template>(hero.prefabFullPath, true)?.Instantiate(null),
                newName ?? hero.prefabFullPath
            );
    }

    /// <summary>
    /// A null model passes through: no name is set and the result is null.
    /// </summary>
    static ActorScript? Named(SceneObject? model, string name)
    {
        model?.Name = name;
        return model?.Get<ActorScript>();
    }
}
