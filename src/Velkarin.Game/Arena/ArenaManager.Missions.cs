/*
 * Builds the mission for an arena fight, opens the hero selection with it, and later takes the
 * server's answer that starts the battle. The OpenHeroSelection overloads all get their mission
 * from Mission, which sets the common values and adds whatever defenders are known so far. SyncUI
 * receives the server's rewards: SyncArena refills the enemy layout when a team has arrived, and
 * EnterLevel loads the battle, offers tickets or reports an error.
 */
namespace Velkarin.Game.Arena;

// From a chosen rival to the battle scene.
public sealed partial class ArenaManager
{
    public void OpenHeroSelection(MatchData match)
    {
        var mission = RivalMission(match.info);
        HeroSelectionManager.Open(Constants.LEVELKEY_ONLINE, match.info.name, mission);
        matchupManager.Object.SetActive(false);
    }

    /// <summary>
    /// A revenge starts from a log entry and passes null as the team, so no enemies are filled in
    /// here. The match ID is added afterwards because Mission doesn't set it.
    /// </summary>
    public void OpenHeroSelection(ArenaPlayerHistoryDetail entry)
    {
        var mission = Mission(Constants.LEVELKEY_ONLINE_REVENGE, entry.rivalID, null);
        mission.arenaMatchID = entry.arenaMatchID;
        HeroSelectionManager.Open(Constants.LEVELKEY_ONLINE, entry.rivalName, mission);
    }

    public void OpenHeroSelection(ArenaNPCRival rival) =>
        HeroSelectionManager.Open(
            Constants.LEVELKEY_ONLINE,
            App.T(rival.key),
            ComputerMission(rival.key, ArenaShared.Record.getRivalNPCDefenders(rival.key))
        );

    /// <summary>
    /// Null leaves the mission untouched and returns false; an empty list returns true with no
    /// enemies. An entry without info is skipped and its slot in the caller's own list becomes
    /// null, so three entries with a bare second one give two enemies and a list that is still
    /// three long.
    /// </summary>
    public static bool TryFillOpponentDefenders(List<ArenaPlayerDefender>? defenders, ChapterMission mission)
    {
        if (defenders is null)
            return false;
        List<MissionEnemy> enemies = [];
        for (var i = 0; i < defenders.Count; i++)
            if (defenders[i]?.info is { } hero)
                enemies.Add(new(hero.key, hero.level, hero.tier, hero.evolve, hero.skills, hero.artefacts, hero.runes));
            else
                defenders[i] = null!;
        mission.enemies = [.. enemies];
        return true;
    }

    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        mainTopBar?.SyncUI(showFX);
        if (serverRewards is null)
            return;
        if (serverRewards.arena is { } arena)
            SyncArena(arena);
        if (serverRewards.Items.FirstOrDefault(item => item.key == "enterLevel") is { } entry)
            EnterLevel(entry, serverRewards.matchData);
    }

    static ChapterMission RivalMission(ArenaPlayerInfo rival) =>
        Mission(Constants.LEVELKEY_ONLINE, rival.userID, ArenaShared.Record.getRivalDefenders(rival));

    static ChapterMission ComputerMission(string key, List<ArenaPlayerDefender>? team) =>
        Mission(Constants.LEVELKEY_ONLINE_NPC, "npc_" + key, team);

    static ChapterMission Mission(string key, string rivalID, List<ArenaPlayerDefender>? team)
    {
        var mission = new ChapterMission
        {
            energy = 1,
            maxHeroSlots = Spots,
            scenario = Constants.LEVELKEY_ONLINE,
            scene = Constants.LEVELKEY_ONLINE,
            rivalID = rivalID,
        };
        mission.SetKey(key);
        TryFillOpponentDefenders(team, mission);
        return mission;
    }

    void SyncArena(ArenaPlayer.Data arena)
    {
        if (arena.leagueStatus is not null)
        {
            ArenaShared.Record.data.leagueStatus = arena.leagueStatus;
            seasonPanel.UpdateLeague();
        }
        // The team is looked up in the Record, not in this answer, because RivalMission reads it
        // from there. The computer rivals below bring their defenders with them.
        if (arena is { serverTag: "RIVAL", info: { } rival } && ArenaShared.Record.getRivalDefenders(rival) is not null)
        {
            Log.Info("SyncUI RIVAL \n " + rival.userID);
            HeroSelectionManager.Find(false)?.FillEnemyLayout(RivalMission(rival));
        }
        if (arena is not { serverTag: "RIVALNPC", npcs: { } computers })
            return;
        foreach (var computer in computers.Where(computer => computer.defenders is not null))
        {
            Log.Info("SyncUI RIVALNPC - " + computer.key);
            HeroSelectionManager.Find(false)?.FillEnemyLayout(ComputerMission(computer.key, computer.defenders));
        }
    }

    /// <summary>
    /// A quantity of -1 leads to the ticket offer even when a match is present. Any other quantity
    /// needs a match, or the player gets the error panel.
    /// </summary>
    void EnterLevel(RewardItem entry, ArenaMatchDataResult? match)
    {
        if (entry.quantity != -1 && match is not null)
        {
            // The rival and match IDs go into the shared level data before the scene change is
            // asked for.
            if (App.GetSharedLevelData() is { } level)
                (level.rivalID, level.arenaMatchID) = (match.rivalID, match.arenaMatchID);
            LoadSceneAsync(entry.sub, true, .5f);
            return;
        }
        App.CloseSplash();
        if (entry.quantity == -1)
            OfferRecharge(TextKeys.RechargeArenaTickets, "arenaTickets");
        else
            App.ShowModalPanel(
                App.T(TextKeys.Error),
                App.T(TextKeys.UnableToStartLevel),
                App.T(TextKeys.Ok),
                ModalPanelManager.Avatar.COLONELERROR
            );
    }
}
