namespace Velkarin.Server;

public sealed class IslandsTuning
{
    /// <summary>How many crystal islands are open on a day.</summary>
    public int openAtOnce;
}

/// <summary>The crystal islands and the gold island, each of which may be played a few times a day.</summary>
sealed class IslandLevels : ChapterLevels
{
    public override bool Covers(string level) => LevelKeys.getLevelSpecialMission(level) is not null;

    public override Admission Admit(Call call, EnteredBattle battle)
    {
        var island = Find(call, battle.level, OpensWithoutWin).ChapterKey;
        var isCrystal = LevelKeys.isLevelCrystalFarm(island);
        call.Require(
            !call.IsLocked(isCrystal ? call.Config.unlocks.cosmus : call.Config.unlocks.cthulhu),
            ErrorKeys.MissionNotOpen
        );
        call.Require(!isCrystal || IslandRotation.IsOpen(call, island), ErrorKeys.IslandClosed);
        call.Require(
            call.PlayedToday.GetValueOrDefault(island) < CampaignRules.IslandPlaysPerDay,
            ErrorKeys.OutOfGameModeTickets
        );
        return base.Admit(call, battle);
    }

    /// <summary>An island lists each of its missions as open to a player of its level.</summary>
    protected override bool OpensWithoutWin => true;

    /// <summary>A mission won without a record of its own begins one, and the client learns of it as of any unlock.</summary>
    protected override void OnWon(Call call, Site site, int stars)
    {
        Unlock(call, site.Group, site.Chapter, site.Index);
        base.OnWon(call, site with { Record = call.Player.Mission(site.Group, site.Chapter, site.Index)! }, stars);
    }

    public override void OnEntered(Call call, EnteredBattle battle)
    {
        var island = Find(call, battle.level, OpensWithoutWin).ChapterKey;
        call.PlayedToday[island] = call.PlayedToday.GetValueOrDefault(island) + 1;
    }
}
