namespace Velkarin.Server;

/// <summary>Levels of the campaign document: each has a record of stars, and winning one opens the next.</summary>
abstract class ChapterLevels : LevelKind
{
    /// <summary>A mission with its place in the campaign and the player's record of it.</summary>
    protected sealed record Site(
        string Group,
        int Chapter,
        int Index,
        ChapterDefinition[] Chapters,
        SavedMissionInfo Record
    )
    {
        public ChapterMission[] Missions => Chapters[Chapter].missions;
        public ChapterMission Mission => Missions[Index];
        public string ChapterKey => $"{Group}-{Chapter}";
    }

    /// <summary>Whether a mission is open without a win on the one before it, its record beginning with its first win.</summary>
    protected virtual bool OpensWithoutWin => false;

    public override Admission Admit(Call call, EnteredBattle battle)
    {
        var mission = Find(call, battle.level, OpensWithoutWin).Mission;
        return new(mission.scene ?? "", mission.GetEnergy());
    }

    public override void Settle(Call call, BattleReport report)
    {
        var site = Find(call, report.Level, OpensWithoutWin);
        Spoils.Grant(call, report, site.Mission, site.Mission.GetEnergy());
        if (report.Won)
            OnWon(call, site, report.Stars);
    }

    protected virtual void OnWon(Call call, Site site, int stars)
    {
        site.Record.stars = Math.Max(site.Record.stars, stars);
        if (site.Index + 1 < site.Missions.Length)
            Unlock(call, site.Group, site.Chapter, site.Index + 1);
    }

    /// <summary>Refuses a mission that does not exist or is not open to the player.</summary>
    protected static Site Find(Call call, string level, bool opensWithoutWin = false)
    {
        var key = new MissionKey(level);
        var (group, chapter, index) = (key.chapterGroup ?? "", key.chapterID, key.missionID);
        var chapters = call.Catalogue.Chapters(group);
        var mission = Records.At(Records.At(chapters, chapter)?.missions, index);
        call.Require(mission is not null && level == $"{group}-{chapter}-{index}");
        mission.SetKey(level);

        var record = call.Player.Mission(group, chapter, index) ?? (opensWithoutWin ? new SavedMissionInfo() : null);
        call.Require(
            record is not null && call.Player.levelInfo.level >= mission.requireLevel,
            ErrorKeys.MissionNotOpen
        );
        return new(group, chapter, index, chapters, record);
    }

    protected static void Unlock(Call call, string group, int chapter, int mission)
    {
        if (call.Player.Mission(group, chapter, mission) is not null)
            return;
        call.Player.UnlockMission(group, chapter, mission);
        call.Result.unlocked = new()
        {
            chapterGroup = group,
            chapter = chapter,
            mission = mission,
        };
    }
}
