namespace Velkarin.Game.Definitions;

/// <summary>The configuration's figures for the current player, and the artefacts' texts in the player's language.</summary>
public static class GameConfigClient
{
    extension(GameConfig.Data config)
    {
        /// <summary>The XP that a hero of the current player has earned in the gym since <paramref name="trainingTime"/>.</summary>
        public int getXPTraining(int trainingTime, int tier, int level, int xp) =>
            ForPlayer(0, (now, boost) => config.getXPTraining(trainingTime, tier, level, xp, now, boost));

        public float getXPTrainingFloat(int trainingTime, int tier, int level, int xp) =>
            ForPlayer(0f, (now, boost) => config.getXPTrainingFloat(trainingTime, tier, level, xp, now, boost));
    }

    /// <summary>A gym rule worked out at the current time with the player's gym boost; <paramref name="none"/> without a player.</summary>
    static T ForPlayer<T>(T none, Func<long, XPBoostInfo?, T> rule) =>
        App.getSaveGame() is { } save ? rule(SaveGame.NowSeconds, save.TryGetXPBoostInfo("gym")) : none;

    extension(GameConfig.Fuse fuse)
    {
        /// <summary>The XP a material gives the current player, booster included.</summary>
        public int getXPInfo(int level, int tier, bool isFood, bool colorPlus)
        {
            var boost = App.getSaveGame()?.TryGetXPBoostInfo("fuse");
            return fuse.getXPInfo(level, tier, isFood, colorPlus, boost?.PercentAt(SaveGame.NowSeconds) ?? 0);
        }
    }

    extension(GameConfig.HeroSlots slots)
    {
        public int getGoldCost() => slots.getGoldCost(App.getSaveGame().getHeroSlots());

        public int getGemsCost() => slots.getGemsCost(App.getSaveGame().getHeroSlots());
    }

    extension(GameConfig.ArtefactInfo artefact)
    {
        public GameConfig.ArtefactInfo.LevelStatus? getInfo(int level)
        {
            // The generator shows the plain regeneration time before it is bought.
            if (level < 0 && artefact.key == "generador")
                return new() { sBonus = artefact.BonusText(0) };
            if (artefact.BonusAt(level) is not { } bonus)
                return null;
            var require = artefact.require;
            return new()
            {
                iBonus = bonus,
                iCost = artefact.cost[level],
                sBonus = artefact.BonusText(bonus),
                currency = artefact.currency,
                iRequire = require?[level] ?? 0,
                sRequire = require is null ? null : $"{App.T(TextKeys.RequireLvl)} {require[level]}",
            };
        }

        string BonusText(int bonus) =>
            artefact.key switch
            {
                "balsamo" => $"{bonus} % <color=#00ff00ff>HP</color>",
                "pila" => $"{App.T(TextKeys.Energy).ToUpperInvariant()} MAX +{bonus}",
                "generador" => MinutesAndSeconds((int)App.getGameConfigData().energy.reloadInterval - bonus),
                "guante" => $" + {bonus}% <color=#ffa500ff>ATK</color>",
                "medallon" => $" + {bonus}% <color=#ffa500ff>DEF</color>",
                "sello" => $" {Util.getLocalNumber(bonus)} <color=#ffa500ff>ATK</color>",
                _ => "?",
            };
    }

    static string MinutesAndSeconds(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
