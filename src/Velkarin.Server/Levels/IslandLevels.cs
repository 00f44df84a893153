namespace Velkarin.Server;

public sealed class IslandsTuning
{
    /// <summary>How many crystal islands are open on a day.</summary>
    public int openAtOnce;
    public int playsPerDay;
}

/// <summary>The crystal islands and the gold island, each of which may be played a few times a day.</summary>
sealed class IslandLevels : ChapterLevels
{
    public override bool Covers(string level) => Util.getLevelSpecialMission(level) is not null;

    public override Admission Admit(Call call, EnteredBattle battle)
    {
        OpenMission(call, battle.level);
        var island = Find(call, battle.level).ChapterKey;
        var isCrystal = Util.isLevelCrystalFarm(island);
        call.Require(
            !call.IsLocked(isCrystal ? call.Config.unlocks.cosmus : call.Config.unlocks.cthulhu),
            "missionNotOpen"
        );
        call.Require(!isCrystal || IslandRotation.IsOpen(call, island), "islandClosed");
        call.Require(
            call.PlayedToday.GetValueOrDefault(island) < Tuning.Of<IslandsTuning>().playsPerDay,
            "outOfGameModeTickets"
        );
        return base.Admit(call, battle);
    }

    /// <summary>
    /// An island lists each of its missions as open to a player of its level, so a mission is entered without a win on
    /// the one before it; its record begins here. A refused entry undoes it with the rest of the call.
    /// </summary>
    static void OpenMission(Call call, string level)
    {
        var key = new Util.MissionKeyParser(level);
        var chapter = Util.TryGetValue(call.Catalogue.Chapters(key.chapterGroup ?? ""), key.chapterID);
        if (Util.TryGetValue(chapter?.missions, key.missionID) is not null)
            call.Player.UnlockMission(key.chapterGroup!, key.chapterID, key.missionID);
    }

    public override void OnEntered(Call call, EnteredBattle battle)
    {
        var island = Find(call, battle.level).ChapterKey;
        call.PlayedToday[island] = call.PlayedToday.GetValueOrDefault(island) + 1;
    }
}
