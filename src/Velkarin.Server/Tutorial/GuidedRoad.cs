using static Velkarin.Game.Creation.CreationRules;
using static Velkarin.Game.Tutorial.TutorialRules;

namespace Velkarin.Server;

/// <summary>
/// What the guided tutorial is given at each of its stages. A stage counts only when the stored position is the one just
/// before it, so each is granted once, and that position is where the client resumes.
/// </summary>
sealed class GuidedRoad : Feature
{
    const int ThirdMissionTeam = 3;

    /// <summary>The road's fusions: the position before each, the one it ends at, the hero fed and its material.</summary>
    static readonly (MainSteps From, MainSteps To, string Fed, string Material, bool Skills)[] Fusions =
    [
        (MainSteps.BasicHero, MainSteps.FusionConfirm, FirstHero, FirstMaterial, false),
        (MainSteps.BackToBattleConfirm, MainSteps.FusionSkillConfirm, SecondHero, SecondMaterial, true),
    ];

    /// <summary>The hero that the road wants out of this cube, if it is waiting for one.</summary>
    public static string? TakeCreation(Call call, string cube)
    {
        if (!call.Flag(ProtocolFields.Tutorial))
            return null;
        SkipGoneFusion(call);
        return cube switch
        {
            BasicCube when Pass(call, MainSteps.Welcome, MainSteps.FirstCreationConfirm) => FirstHero,
            BasicCube when Pass(call, MainSteps.FreeCubeConfirm, MainSteps.SecondCreationConfirm) => SecondHero,
            PremiumCube when Pass(call, MainSteps.FusionSkillConfirm, MainSteps.ThirdCreationConfirm) => ThirdHero,
            _ => null,
        };
    }

    public static void OnPowerUp(Call call, SavedHeroInfo hero)
    {
        if (hero.key == FirstHero)
            Pass(call, MainSteps.BasicHero, MainSteps.FusionConfirm);
        else if (hero.key == SecondHero)
            Pass(call, MainSteps.BackToBattleConfirm, MainSteps.FusionSkillConfirm);
    }

    // The hero comes last, because the pointer goes on from its window to the way home.
    public override void OnBattleWon(Call call, BattleReport report)
    {
        var status = call.Player.tutorialStatus;
        SkipGoneFusion(call);
        if (report.Level == FirstMission && Pass(call, MainSteps.SecondCreationConfirm, MainSteps.BasicHero))
            call.Grant(Rewards.Hero(FirstMaterial));
        else if (report.Level == SecondMission && Pass(call, MainSteps.FusionConfirm, MainSteps.BackToBattleConfirm))
            call.Grant([Rewards.Cube(PremiumCube), Rewards.Hero(SecondMaterial)]);
        else if (report.Level == ThirdMission || status.main == MainSteps.ThirdCreationConfirm)
            status.main = MainSteps.ThirdMissionConfirm;
    }

    /// <summary>A defeat in the last mission frees the player, who may then fuse away the team that its steps ask for.</summary>
    public override void OnLogin(Call call)
    {
        var fighters = call
            .Player.heroes.Values.Select(hero => call.Definition(hero.key))
            .Where(kind => !kind.IsFood && !kind.isBasic());
        SkipGoneFusion(call);
        if (call.Player.tutorialStatus.main == MainSteps.ThirdCreationConfirm && fighters.Count() < ThirdMissionTeam)
            call.Player.tutorialStatus.main = MainSteps.ThirdMissionConfirm;
    }

    /// <summary>
    /// A fusion of the road that can no longer be made, because its hero cannot grow, its material is gone or its gold
    /// is spent, is passed by as the client passes it by: the road goes on to its next mission or creation.
    /// </summary>
    static void SkipGoneFusion(Call call)
    {
        foreach (var (from, to, fed, material, skills) in Fusions)
            if (call.Player.tutorialStatus.main == from && !CanFuse(call, fed, material, skills))
                call.Player.tutorialStatus.main = to;
    }

    static bool CanFuse(Call call, string fed, string material, bool skills)
    {
        var player = call.Player;
        var grows = player.heroes.Values.Where(hero =>
            hero.key == fed && hero.IsBelowTopLevel && !(skills && hero.HasTopSkills(call.Definition(fed)))
        );
        var feeds = player
            .heroes.Where(hero =>
                hero.Value.key == material && hero.Value.locked == 0 && player.defenders?.Contains(hero.Key) != true
            )
            .Select(hero => hero.Value)
            .ToList();
        // The power-up charges by the tiers of the two heroes, as the fusion does.
        return grows.Any(main =>
            feeds.Any(food => call.Inventory.gold >= call.Config.fuse.getGoldInfo(main.tier, food.tier))
        );
    }

    internal static bool Pass(Call call, MainSteps from, MainSteps to)
    {
        if (call.Player.tutorialStatus.main != from)
            return false;
        call.Player.tutorialStatus.main = to;
        return true;
    }
}

/// <summary>The battle that the client stages by itself after the first creation.</summary>
sealed class MockBattle : LevelKind
{
    public override bool NeedsEntry => false;

    public override bool Covers(string level) => level == TutorialRules.FirstBattleLevel;

    public override void Settle(Call call, BattleReport report)
    {
        call.Require(report.Won && GuidedRoad.Pass(call, MainSteps.FirstCreationConfirm, MainSteps.FreeCubeConfirm));
        call.Report("missionStars", report.Level, CampaignRules.MostStars);
        Spoils.GrantHeroXP(call, report.Team, 0);
        call.Grant(Rewards.Cube(BasicCube));
    }
}
