using Velkarin.Game.Arena;

namespace Velkarin.Server;

public sealed class ArenaTuning
{
    public int rivals;
    public int startScore;
    public int scoreStake;
    public int leastScore;
    public int freeRefreshSeconds;
    public int offersToPickFrom;

    /// <summary>The strength of the rivals on offer, as a share of the player's.</summary>
    public float offerStrength;
    public int winHonor;
    public int lossHonor;
    public int revengeHonor;
    public int goldPerRivalLevel;
    public int hoursBetweenRaids;
    public int mostRaidsAtOnce;
    public int logLength;
}

/// <summary>All that the arena keeps about one player.</summary>
public sealed class ArenaCareer
{
    public int score;

    /// <summary>Null until the first visit.</summary>
    public ArenaPlayerSafe? safe;
    public string? offeredRival;
    public int freeRefreshTS;
    public int nextRaidTS;
    public List<ArenaPlayerHistoryDetail> attacks = [];
    public List<ArenaPlayerHistoryDetail> defenses = [];

    /// <summary>What each rival has won from the player, or lost.</summary>
    public Dictionary<string, int> rivalScores = [];
    public ArenaPlayerLeagueStatus league = new();
    public bool playedThisSeason;

    /// <summary>The titles of all seasons, by division.</summary>
    public List<int> titles = [];

    internal static ArenaTuning Numbers => Tuning.Of<ArenaTuning>();

    /// <summary>The career as it stands now. The first call starts it, which takes an open arena and a defence team.</summary>
    public static ArenaCareer Of(Call call)
    {
        var career = call.Account.State<ArenaCareer>();
        if (career.safe is null)
            career.Start(call);
        Seasons.CatchUp(call, career);
        Raids.CatchUp(call, career);
        return career;
    }

    internal static List<ArenaPlayerDefender> Defenders(Call call) =>
        [
            .. call
                .Player.defenders.Where(uid => uid is not null && call.Player.heroes.ContainsKey(uid))
                .Select(uid => new ArenaPlayerDefender { id = uid, info = call.Hero(uid) }),
        ];

    internal ArenaPlayerInfo Card(Call call) =>
        new()
        {
            userID = call.Account.Id,
            name = call.Account.Identity.DisplayName,
            level = call.Player.levelInfo.level,
            mmr = score,
            avatar = call.Player.avatar ?? "",
            safeInfo = safe,
            badges = titles,
        };

    internal ArenaPlayerInfo Card(Call call, Rival rival) =>
        rival.Card(call.Now, rivalScores.GetValueOrDefault(rival.Id));

    /// <summary>Moves score from the loser to the winner, the more the less it was expected, and gives the player's change.</summary>
    internal int Rate(Call call, Rival rival, bool won, double weight = 1)
    {
        var expected = 1 / (1 + Math.Pow(10, (Card(call, rival).mmr - score) / 400.0));
        var points = Math.Max(Numbers.leastScore, (int)(weight * Numbers.scoreStake * (won ? 1 - expected : expected)));
        var change = won ? points : -points;
        score = Math.Max(0, score + change);
        rivalScores[rival.Id] = rivalScores.GetValueOrDefault(rival.Id) - change;
        return change;
    }

    internal static void Record(
        List<ArenaPlayerHistoryDetail> log,
        string matchID,
        Rival rival,
        ArenaPlayerHistoryDetailClosure outcome
    )
    {
        log.Add(
            new()
            {
                arenaMatchID = matchID,
                rivalID = rival.Id,
                rivalName = rival.Name,
                rivalAvatar = rival.Avatar,
                rivalLevel = rival.Level,
                bountyHonor = Numbers.revengeHonor,
                closed = outcome,
            }
        );
        if (log.Count > Numbers.logLength)
            log.RemoveAt(0);
    }

    void Start(Call call)
    {
        call.Require(!call.IsLocked(call.Config.unlocks.arena), ErrorKeys.MissionNotOpen);
        call.Require(Defenders(call).Count > 0, ErrorKeys.NoDefenders);
        score = Numbers.startScore;
        // An hour's gold waits, so that the first collection is worth the tap.
        safe = new() { level = 1, lastCollectTS = call.Now - (int)TimeSpan.SecondsPerHour };
        offeredRival = ArenaRules.FirstOpponent;
        nextRaidTS = call.Now + Raids.Interval;
        titles = [.. call.Config.leagueDefinition.divisions.Select(_ => 0)];
        league.divisionID = titles.Count - 1;
    }
}
