namespace Velkarin.Game.Definitions;

public partial class GameConfig
{
    /// <summary>An account-wide artefact. The lists are indexed by level, from 0.</summary>
    public class ArtefactInfo
    {
        public List<int> cost = null!;
        public List<int> power = null!;
        public List<int>? require;
        public string currency = null!;
        public string key = null!;

        public class LevelStatus
        {
            public int iBonus;
            public int iCost;
            public string sBonus = "-";
            public string currency = "honor";
            public string? sRequire;
            public int iRequire;
        }

        /// <summary>The bonus at a level, or null when the artefact has no such level.</summary>
        public int? BonusAt(int level)
        {
            if (level < 0 || level >= power.Count)
                return null;
            if (power.Count == cost.Count)
                return power[level];
            Log.Warning("Invalid power <-> cost count!!");
            return null;
        }
    }

    public partial class Data
    {
        public ArtefactInfo? getArtefact(string artefactName) => artefacts?.GetValueOrDefault(artefactName);

        /// <summary>What an artefact gives its owner; null when it is not among the owned <paramref name="levels"/>.</summary>
        public int? ArtefactBonus(string name, Dictionary<string, int>? levels) =>
            levels is not null && levels.TryGetValue(name, out var level) ? getArtefact(name)?.BonusAt(level) : null;

        /// <summary>The seconds that one energy point takes for the owner of these artefacts.</summary>
        public int EnergyReload(Dictionary<string, int>? artefactLevels) =>
            (int)energy.reloadInterval - (ArtefactBonus("generador", artefactLevels) ?? 0);
    }
}
