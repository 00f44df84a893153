/*
 * Composes a skill's descriptions from translated templates and the skill's own figures.
 * getNextLevelInfo tells what the next level adds, while GetDescription fills the placeholders and
 * appends lines for bonus damage and cooldown.
 */
namespace Velkarin.Game.Definitions;

/// <summary>A skill's texts in the player's language.</summary>
public static class HeroSkillTexts
{
    extension(HeroSkill skill)
    {
        // Level 1 reads evolution[0]. Only the first gain above 0.001 is shown, in the order
        // chance, cooldown, damage, power, and its fraction is cut off: 12.9 becomes 12.
        public string getNextLevelInfo(int currentLevel) =>
            Util.TryGetValue(skill.evolution, currentLevel - 1) switch
            {
                null => "MAX",
                { chance: > 0.001 } gain => $"{App.T(TextKeys.Chance)} +{(int)gain.chance}%",
                { coolDown: > 0.001 } gain => $"{App.T(TextKeys.CooldownNextLvl)} -{(int)gain.coolDown}",
                { damage: > 0.001 } gain => $"{App.T(TextKeys.Damage)} +{(int)gain.damage}%",
                { power: > 0.001 } gain => $"{App.T(TextKeys.Power)} +{(int)gain.power}%",
                _ => "?",
            };

        public bool GetDescription(out string header, out string info, bool inBattle)
        {
            var colour = inBattle ? "green" : "#55FF55";
            var values = skill.values;
            header = App.T(TextKeys.SkillHeader(skill.key)) + (inBattle && skill.tier >= 1 ? $" L{skill.tier}" : "");
            info = App.T(TextKeys.SkillInfo(skill.key))
                .Replace("{power}", Emphasised(values.power))
                .Replace("{damage}", Emphasised(values.damage))
                .Replace("{chance}", Emphasised(values.chance));
            if (values.damage > 0)
                info += Line("damageBonus", $"{values.damage:0}%");
            // Cooldowns below 2 get no line.
            if (values.coolDown >= 2)
                info += Line("cooldown", $"{values.coolDown:0}");
            return true;

            // This format rounds, unlike the cast in getNextLevelInfo: 12.7 is shown as 13%.
            string Emphasised(double percent) => $"<color={colour}><size=20>{percent:0}%</size></color>";
            string Line(string textKey, string value) =>
                $"\n<color={colour}>{App.T(textKey).Replace("{0}", value)}</color>";
        }
    }
}
