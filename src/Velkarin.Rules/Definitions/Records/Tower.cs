namespace Velkarin.Game.Definitions;

/// <summary>The client's copy of the tower run, in which wounds and cool-downs carry over from floor to floor.</summary>
public class Tower : ReplaceableRecord<Tower.Data>
{
    public class TowerHeroInfo
    {
        /// <summary>In percent of the maximum.</summary>
        public float hp;

        /// <summary>One for each skill from skill 1 on; -1 leaves that skill as it is.</summary>
        public int[]? coolDowns;

        public TowerHeroInfo Clone() => new() { hp = hp, coolDowns = coolDowns?.ToArray() };
    }

    public class Data
    {
        /// <summary>-1 while no run is going.</summary>
        public int floor = -1;
        public List<ChapterMission> floors = [];
        public Dictionary<string, TowerHeroInfo> heroes = [];
        public List<TowerHeroInfo?> enemies = [];
        public Dictionary<string, RewardItem> rewards = [];
        public int completed;

        /// <summary>Whether the run has changed since the tower screen drew it.</summary>
        public bool isDirty;

        public ChapterMission? getFloorInfo(int index) => Records.At(floors, index);

        public bool isTowerComplete() => floor >= floors.Count;

        public void syncTower(Data? server)
        {
            if (server is null)
                return;
            floor = server.floor;
            floors = server.floors;
            heroes = server.heroes;
            enemies = server.enemies;
            rewards = server.rewards;
            completed = server.completed;
            isDirty = true;
        }
    }

    public Tower(string? json = null)
        : base(json) { }
}
