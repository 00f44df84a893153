namespace Velkarin.Game.Definitions;

/// <summary>A hero's name in the player's language, and its figures under the loaded configuration.</summary>
public static class HeroDefinitionClient
{
    extension(HeroDefinition hero)
    {
        public string getHeroName() => App.T(hero.name);

        public HeroStats calculateStats(int level, int newTier, int[]? skills, int evolveLevel) =>
            hero.calculateStats(App.getGameConfigData(), level, newTier, skills, evolveLevel);
    }

    extension(HeroStats stats)
    {
        /// <summary>A copy with artefacts, runes and, on request, the current player's attack percentage.</summary>
        public HeroStats applyBonus(Dictionary<string, int>? artefacts, SavedRuneInfo?[]? runes, bool applyPBL)
        {
            var attackPercent = applyPBL ? App.getSaveGame().getData().player.PBL : 0;
            List<string>? trace = App.verbose ? [] : null;
            var result = stats.applyBonus(App.getGameConfigData(), artefacts, runes, attackPercent, trace);
            if (trace is { Count: > 0 })
                Log.Info($"<b><color=green>GLOBAL BONUS :</color></b>\n{string.Join('\n', trace)}");
            return result;
        }
    }
}
