using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Game.Heroes;

namespace Velkarin.Playtest;

/// <summary>Ways through a battle. Each ends when the result has been claimed and the victory window is open.</summary>
public static class BattleSteps
{
    const double LongestBattle = 1800;

    /// <summary>No turn, and no pause between two, takes longer than this in game time.</summary>
    const double LongestTurn = 30;

    /// <summary>From the hub, by the map and the team selection, into a campaign mission: with one hero, or else a full team.</summary>
    public static BattleManager MarchTo(this Driver game, string missionKey, string? loneHero = null)
    {
        game.OpenMap();
        game.OpenMission(missionKey);
        if (loneHero is not null)
            return game.FightAlone(loneHero);
        game.Fight();
        return game.AwaitBattle();
    }

    /// <summary>From the team selection into its battle, with one hero.</summary>
    public static BattleManager FightAlone(this Driver game, string hero)
    {
        var team = game.WaitFor(() => HeroSelectionManager.Find(onlyVisible: true));
        game.Tap(
            game.WaitFor(() =>
                team.heroContent.GetAllInChildren<HeroSelectionItem>().Find(tile => tile.heroInfo?.key == hero)
            )
        );
        game.Tap(ControlNames.Fight);
        game.Tap(ControlNames.ModalOk);
        return game.AwaitBattle();
    }

    /// <summary>Waits until a battle has loaded and its first wave has begun.</summary>
    public static BattleManager AwaitBattle(this Driver game) =>
        game.WaitFor(
            () =>
                BattleManager.getSceneInstance()
                    is { IsRunning: true, mStatus: BattleManager.LevelStatus.INBATTLE } battle
                && !App.loadingScene
                    ? battle
                    : null,
            40,
            "the battle to begin"
        );

    /// <summary>Waits, skipping any dialogue, until a hero waits for an order. Null when the battle ends first.</summary>
    public static ActorInstance? AwaitOrders(this Driver game)
    {
        game.PlayUntil(battle => WaitingHero(battle) is not null);
        return WaitingHero(BattleManager.getSceneInstance()!);
    }

    /// <summary>Taps a skill of the waiting hero, and then one of its targets.</summary>
    public static void Cast(this Driver game, ActorInstance hero, AttackEnum skill)
    {
        var battle = hero.battleManager!;
        game.Tap(battle.nodeCanvas.battleButtons.Find(skill)!);
        var targets = battle.getActiveInstances(true).FindAll(actor => actor.GetLayer() == BattleLayers.Pickable);
        game.Tap(targets.OrderBy(actor => actor.stats.HP).First(actor => game.CanReach(actor.Object)));
        game.Check(hero.mIsAttacking && hero.selectedSkillID == (int)skill, $"{hero.heroClassKey} to use {skill}");
    }

    /// <summary>Plays every turn by hand, with the last skill that is ready.</summary>
    public static BattleManager WinByTapping(this Driver game)
    {
        var battle = game.AwaitBattle();
        game.PlayEveryTurnByHand(battle);
        return game.Ended(won: true);
    }

    /// <summary>Each turn until the battle ends: the last skill that is ready, on the weakest target in reach.</summary>
    public static void PlayEveryTurnByHand(this Driver game, BattleManager battle)
    {
        while (game.AwaitOrders() is { } hero)
            game.Cast(
                hero,
                battle
                    .nodeCanvas.battleButtons.buttonList.FindLast(button =>
                        button.Object.IsActive && button.isSelectionable
                    )!
                    .AttackID
            );
    }

    public static BattleManager WinOnAutoPlay(this Driver game) => game.PlayOnAutoPlay().Ended(won: true);

    /// <summary>Lets the computer play a team that is too weak.</summary>
    public static BattleManager LoseBattle(this Driver game) => game.PlayOnAutoPlay().Ended(won: false);

    public static BattleManager LeaveBattle(this Driver game)
    {
        var battle = game.AwaitBattle();
        game.PlayUntil(_ => battle.turnManager.TurnID > 0);
        game.Tap(ControlNames.Config);
        game.Tap(ControlNames.ExitBattle);
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(battle.isVictoryScreenOpen);
        return game.Ended(won: false);
    }

    /// <summary>Switches to auto-play at a speed, and plays until the result shows or a resurrection is offered.</summary>
    public static Driver PlayOnAutoPlay(this Driver game, int speed = 3)
    {
        game.SwitchToAutoPlay(speed);
        game.PlayUntil(_ => false);
        return game;
    }

    public static void SwitchToAutoPlay(this Driver game, int speed)
    {
        var battle = game.AwaitBattle();
        game.PlayUntil(_ => battle.turnManager.TurnID > 0);
        while (battle.nodeCanvas.nodeConfig.nodeSpeedButton!.Speed != speed && battle.nodeCanvas.optionButtons.IsActive)
            game.Tap(ControlNames.Speed);
        // A close-up that begins in mid-tap swallows it.
        for (var tap = 0; tap < 3 && !battle.isAutoPlaying() && battle.nodeCanvas.optionButtons.IsActive; tap++)
            game.Tap(ControlNames.AutoPlay);
    }

    /// <summary>Plays on until a condition holds or the battle is over, skipping dialogue, and fails on a turn that hangs.</summary>
    public static void PlayUntil(this Driver game, Func<BattleManager, bool> condition)
    {
        var battle = BattleManager.getSceneInstance()!;
        var (turn, since) = (-1, 0.0);
        game.WaitUntil(
            () =>
            {
                if (battle.turnManager.TurnID != turn)
                    (turn, since) = (battle.turnManager.TurnID, Time.Elapsed);
                if (Time.Elapsed - since > LongestTurn)
                    throw game.Failure(
                        $"Turn {turn}, of {BattleLog.getActorInfo(battle.turnManager.getActiveInstance())}, does not end"
                    );
                if (battle.nodeCanvas.story.Object.IsActive)
                    game.Tap(ControlNames.SkipStory);
                if (turn > 0 && SceneObject.Find(ControlNames.Tips)?.GetInChildren<Button>() is { } tip)
                    game.Tap(tip);
                if (battle.getBattleEvents() is OnlineLevel { npc.IsActive: true })
                    game.Tap(ControlNames.AnswerRival);
                return condition(battle)
                    || battle.mStatus == BattleManager.LevelStatus.FINISHING
                    || battle.mStatus == BattleManager.LevelStatus.IDLE
                        && battle.isEvent()
                        && SceneObject.FindComponent<ResurrectionDialog>() is not null;
            },
            LongestBattle,
            "the battle to go on"
        );
    }

    /// <summary>A mission's waves with a team: the heroes named by key, or else the player's best.</summary>
    public static LevelSetup Muster(this Driver game, string levelKey, params string[] team)
    {
        var mission = App.getChapterList().getMissionInfo(levelKey)!;
        var level = mission.GenerateEnemies(levelKey, mission.maxHeroSlots)!;
        var owned = game.Stored.heroes.OrderByDescending(hero => (hero.Value.tier, hero.Value.level)).ToList();
        foreach (
            var hero in team is []
                ? owned.Take(mission.maxHeroSlots)
                : team.Select(key => owned.First(hero => hero.Value.key == key))
        )
            level.AddHero(hero.Key);
        return level;
    }

    /// <summary>Recasts a mission's fight as another kind of level. A tower or arena fight is its first wave alone.</summary>
    public static LevelSetup As(this LevelSetup level, string levelKey)
    {
        level.levelKey = levelKey;
        if (!Util.isLevelEvent(levelKey))
            (level.battleGroup, level.battles) = (null, level.battles[..1]);
        return level;
    }

    /// <summary>Goes straight into a battle, past the map and the team selection.</summary>
    public static BattleManager EnterBattle(this Driver game, LevelSetup level)
    {
        var scene =
            Util.isLevelOnline(level.levelKey) ? "Online"
            : Util.isLevelTower(level.levelKey) ? "tower"
            : "Forest";
        game.Edit(call =>
            call.Account.Ledger.battle = new()
            {
                level = level.levelKey,
                rivalID = level.rivalID,
                arenaMatchID = level.arenaMatchID,
            }
        );
        App.SetSharedLevelData(level);
        game.ChangeScreen(scene);
        return game.AwaitBattle();
    }

    public static BattleManager EnterBattle(this Driver game, string levelKey) =>
        game.EnterBattle(game.Muster(levelKey));

    static BattleManager Ended(this Driver game, bool won)
    {
        var battle = BattleManager.getSceneInstance()!;
        game.Check(battle.isVictoryScreenOpen() && battle.mLevelSetup.battleWon == won, won ? "a victory" : "a defeat");
        return battle;
    }

    static ActorInstance? WaitingHero(BattleManager battle) =>
        !battle.isAutoPlaying()
        && battle.nodeCanvas.battleButtons.Object.IsActive
        && battle.turnManager.getActiveInstance() is { teamID: TeamEnum.heroes, mIsAttacking: false } hero
        && hero.IsTurnActive()
            ? hero
            : null;
}
