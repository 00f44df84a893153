/*
 * Sets up a battle on a prepared account and replaces its event handler with a referee that
 * refuses a turn to every actor but the one that is due. Field puts a hero into place, Begin makes
 * an actor due and starts its skill, and Finish waits until the referee has seen that turn end.
 * Hits gather in the referee until Reset clears them, so call Reset between actions whose hits are
 * to be told apart.
 */
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.Definitions;
using Velkarin.Game.Player;

namespace Velkarin.Playtest;

/// <summary>A real battle of three against three in which an actor gets a turn only when the script gives it one.</summary>
public sealed class SkillRange
{
    public const float FullHealth = 1_000_000;
    public const float RestingBar = 50;

    static readonly string[] Extras = ["thor.blue", "chicken.green", "pork.dark"];

    readonly Driver game;
    readonly Referee referee = new();
    readonly Dictionary<string, HeroDefinition> templates = Util.JSON_Deserialize<HeroProperty>(
        Content.Documents.GameDocuments.Read("heroes")
    )!.templates;

    public SkillRange(Driver game, bool twoWaves = false)
    {
        this.game = game;
        game.Play(Account.MidGame);
        var setup = new LevelSetup { levelKey = "history-0-4", battleGroup = twoWaves ? "4P_330" : "4P_300" };
        foreach (string uid in game.Stored.heroes.Keys.Take(Extras.Length))
            setup.AddHero(uid);
        setup.AddBattle(new() { enemies = [.. Extras.Select(key => new MissionEnemy(key, 1, 3, 0))] });
        // The same enemies are added again with or without two waves; only the battle group
        // differs.
        setup.AddBattle(setup.battles[0]);
        App.SetSharedLevelData(setup);
        game.ChangeScreen("Forest");

        Battle = game.WaitFor<BattleManager>();
        game.WaitUntil(() => Battle.turnManager is not null);
        Battle.mBattleEvents = referee;
        // The referee is ready once the battle has first asked it about a turn, which it refuses
        // because nobody is due yet.
        game.WaitUntil(() => referee.IsReady, 40);
        Reset();
    }

    public BattleManager Battle { get; }

    /// <summary>The hits of the last action.</summary>
    public IReadOnlyList<HeroHit> Hits => referee.Hits;
    public bool IsActing => referee.Due is not null;

    public List<ActorInstance> Team(TeamEnum side) =>
        Battle.getActiveInstances(true).FindAll(actor => actor.teamID == side);

    public List<ActorInstance> Foes(ActorInstance actor) => Battle.turnManager.getInstanceEnemies(actor);

    /// <summary>Puts a hero into the first slot of a side, in place of whoever stood there.</summary>
    public ActorInstance Field(string heroKey, TeamEnum side = TeamEnum.heroes)
    {
        (side == TeamEnum.heroes ? Battle.iHeroes : Battle.iEnemies)[0]?.Object.DestroyNow();
        var record = new SavedHeroInfo(heroKey, App.getHeroList().Item(heroKey)) { level = 1, tier = 4 };
        var actor = (
            side == TeamEnum.heroes ? Battle.ResurrectHero(0, record) : Battle.ResurrectEnemyZombie(0, record)
        )!;
        game.WaitUntil(() => actor.HUD is not null);
        game.Wait(1.6);
        // This resets everyone, not just the newcomer, and clears the hits, so field heroes before
        // the action to be measured.
        Reset();
        return actor;
    }

    /// <summary>Leaves everyone at half health and half a bar, without statuses.</summary>
    public void Reset()
    {
        // At 500,000 of 1,000,000 health, both damage and healing have room to show.
        foreach (var actor in Battle.getActiveInstances(true))
        {
            (actor.stats.maxHP, actor.stats.HP, actor.stats.speed) = (FullHealth, FullHealth / 2, 0);
            actor.RemoveEffectsByClass(true);
            actor.RemoveEffectsByClass(false);
            actor.SetAttackBar(RestingBar);
            actor.UpdateHUD(true);
        }
        referee.Hits.Clear();
    }

    /// <summary>Gives an actor the turn with one of its template's skills, whose chances all succeed.</summary>
    public HeroSkill Begin(ActorInstance caster, int index)
    {
        var skill = new HeroSkill(templates[caster.actor!.heroTemplateKey!].stats.skills[index]) { idTemplate = index };
        skill.values.chance = 100;
        // The skill becomes the caster's only one, so even index 2 of the template is played as
        // Skill_0 below.
        caster.stats.skills = [skill];
        (caster.attackBar, referee.Due, referee.HasBegun) = (TurnManager.FullBar, caster, false);
        // HasBegun was cleared as the caster became due, so an earlier turn can't end this wait.
        game.WaitUntil(() => referee.HasBegun);
        // Only a hero's target is chosen here: the first foe if the skill picks enemies, otherwise
        // the caster itself.
        if (caster.teamID == TeamEnum.heroes)
            caster.onSelectEnemy(skill.pick == BattlePickMode.enemies ? Foes(caster)[0] : caster, AttackEnum.Skill_0);
        return skill;
    }

    public void Finish() => game.WaitUntil(() => !IsActing, 12, "the action to end");

    sealed class Referee : BattleEvents
    {
        public ActorInstance? Due { get; set; }
        public bool IsReady { get; private set; }
        public bool HasBegun { get; set; }
        public List<HeroHit> Hits { get; } = [];

        public override bool IsInstanceValidForTurn(ActorInstance instance)
        {
            IsReady = true;
            return instance == Due;
        }

        public override void OnBeginActorTurn(ActorInstance instance) => HasBegun = true;

        public override void OnBeforeActorDoDamage(ref HeroHit hit) => Hits.Add(hit);

        public override bool OnEndActorTurn(ActorInstance instance)
        {
            // With nobody due, IsActing turns false, which lets Finish return, and further turns
            // are refused until the next Begin.
            Due = null;
            return true;
        }
    }
}
