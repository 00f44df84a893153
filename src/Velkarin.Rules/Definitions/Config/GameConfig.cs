/*
 * Holds the balance document in memory and swaps it as a whole. Load parses the text into a fresh
 * Data, gives the artefacts their dictionary keys and then publishes the result together with its
 * hash. A failure while parsing or naming is logged and answered with false, so callers keep the
 * balance they had before.
 */
namespace Velkarin.Game.Definitions;

/// <summary>The "gameConfig" document: the curves, prices, limits and switches that make up the game's balance.</summary>
public partial class GameConfig : DefinitionDocument
{
    /// <summary>
    /// Null until a Load succeeds. A reload replaces the object, so a reference taken earlier keeps
    /// showing the old balance.
    /// </summary>
    public Data data = null!;

    public Data getData() => data;

    public override bool Load(string? json, string? md5 = null)
    {
        try
        {
            var loaded = Records.Deserialize<Data>(json);
            // A null artefact entry also rejects the document: setting its key below throws, and
            // the catch answers false before data is assigned.
            if (loaded.artefacts is null)
                throw new InvalidDataException("The document has no artefacts.");
            foreach (var (key, artefact) in loaded.artefacts)
                artefact.key = key;
            data = loaded;
            SetHash(md5, json);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"<b><color=red>Corrupted File: GameConfig</color></b>\n{e.Message}");
            return false;
        }
    }

    public partial class Data
    {
        public string version = "WARNING: Not loaded";

        /// <summary>Stat growth per level, indexed by the tier itself.</summary>
        public double[] evolution = null!;

        /// <summary>Stat factor, indexed by the tier itself.</summary>
        public double[] tierBaseFactor = null!;
        public Leveling leveling = new();
        public Fuse fuse = new();
        public Combine combine = new();
        public PlayerLeveling playerLeveling = new();
        public HeroDrop[] heroDrop = null!;
        public InboxConfig inbox = null!;
        public Dictionary<string, CreationCube> creationCubes = null!;
        public CreationTokens creationTokens = null!;
        public HeroSlots heroSlots = null!;
        public GameData gameData = null!;
        public HellBalance? hellBalance;
        public Safe safe = null!;
        public Arena arena = null!;
        public EnergyInfo energy = null!;
        public Dictionary<string, ArtefactInfo> artefacts = null!;
        public Runes runes = null!;
        public Tokens tokens = null!;
        public UnlockData unlocks = null!;
        public int maxBackground;
        public TestAB testAB = null!;
        public ClanData clan = null!;
        public LeagueDefinition leagueDefinition = null!;
    }

    /// <summary>
    /// Rounds down to a multiple of step, which must not be zero: step 5 turns 13 into 10 and,
    /// since Floor goes towards minus infinity, -3 into -5.
    /// </summary>
    static int FloorTo(int step, double value) => (int)Math.Floor(value / step) * step;
}
