/*
 * Stages battles and shoots them at chosen moments: a wave with its story, full teams with
 * effects, a boss, seals and a resurrection. The methods start from the mid-game account, enter a
 * level, and then wait on the battle's own state before a shot. Changes to a level are made
 * between Muster and EnterBattle, so that the battle is built from them. FullTeams also checks the
 * layout of the target arrows.
 */
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;

namespace Velkarin.Playtest;

static class BattleGallery
{
    [Gallery("battle")]
    static void Skirmish(Driver game)
    {
        game.Play(Account.MidGame);
        var battle = game.EnterBattle("history-0-0");
        // No settling time, since the story is about to cover the field.
        game.Shot("wave", settle: 0);
        game.WaitUntil(() => battle.nodeCanvas.story.Object.IsActive);
        game.Shot("story");
        game.AwaitOrders();
        game.Shot("skirmish");
        game.Escape();
        game.Shot("options");
    }

    [Gallery("battle")]
    static void FullTeams(Driver game)
    {
        game.Play(Account.MidGame);
        var level = game.Muster("history-8-5");
        level.battleGroup = "5P_550";
        var battle = game.EnterBattle(level);
        var hero = game.AwaitOrders()!;
        game.Tap(battle.nodeCanvas.battleButtons.Find(AttackEnum.Skill_1)!);
        game.Shot("turn");

        var effects = Enum.GetValues<HeroEffectID>()
            .Except([HeroEffectID.none, HeroEffectID.buff_immunity, HeroEffectID.nerf_buffs])
            .Chunk(3);
        // Deals the effects out three to an actor, leaving out the hero whose turn it is. Zip
        // stops at the shorter side: nine other actors show 27 effects at most, and effects beyond
        // that are not shown.
        foreach (var (actor, some) in battle.getActiveInstances(true).Where(actor => actor != hero).Zip(effects))
            Array.ForEach(some, id => actor.AddEffect(new(id, 2, hero)));
        game.Shot("effects", settle: 1);
        CheckArrowsLeaveEffectsInSight(game);

        hero.stats.critical = 200;
        game.Cast(hero, AttackEnum.Skill_0);
        game.WaitForText("CRITICAL!");
        game.Shot("critical", settle: .2);
    }

    /// <summary>A target's arrow, at either end of its bob, covers none of the effects shown under it.</summary>
    static void CheckArrowsLeaveEffectsInSight(Driver game)
    {
        var huds = SceneObject.FindComponents<ActorHUD>().Where(hud => hud.Arrow.IsActive).ToList();
        // Without at least one visible effect under an arrow, the loop below would pass while
        // proving nothing.
        game.Check(huds.Exists(hud => hud.mEffectsInstances.Exists(effect => effect.Object.IsActive)));
        foreach (var hud in huds)
        {
            var arrow = hud.Arrow.Box!.ScreenRect;
            // The arrow's rectangle is stretched by its travel both ways. One 72 high bobs by 10,
            // so its reach starts 10 higher and is 92 high.
            var bob = arrow.Height * 5 / 36;
            var reach = arrow with { Y = arrow.Y - bob, Height = arrow.Height + 2 * bob };
            game.Check(
                !hud.mEffectsInstances.Exists(effect =>
                    effect.Object.IsActive && reach.Overlaps(effect.Object.Box!.ScreenRect)
                ),
                $"the arrow over {hud.target?.Name} to leave its effects in sight"
            );
        }
    }

    [Gallery("battle")]
    static void Boss(Driver game)
    {
        game.Play(Account.MidGame);
        var battle = game.EnterBattle("history-7-6");
        battle.iHeroes.ForEach(hero => hero!.AddEffect(new(HeroEffectID.buff_endure, 9, hero)));
        // AwaitOrders comes first in the condition, so enemies are counted only once the battle is
        // waiting for the player. The loop ends at a third enemy, or when no hero is left to
        // order.
        while (game.AwaitOrders() is { } hero && battle.iEnemies.Count < 3)
            game.Cast(hero, AttackEnum.Skill_0);
        game.Shot("boss", settle: 1.5);
    }

    [Gallery("battle")]
    static void Seals(Driver game)
    {
        game.Play(Account.MidGame);
        var level = game.Muster("history-5-1").As(Constants.LEVELKEY_ONLINE);
        // Keeps the enemies' keys but gives them new values and three of the "sello" artefact,
        // which the seals awaited below depend on.
        level.battles[0].enemies =
        [
            .. level
                .battles[0]
                .enemies.Select(enemy => new MissionEnemy(enemy.key, 35, 5, 0, artefacts: new() { ["sello"] = 3 })),
        ];
        game.EnterBattle(level);
        game.Tap(ControlNames.AutoPlay);
        // The cast holds because the level was entered under the online key; under another key it
        // could throw.
        game.PlayUntil(battle => ((OnlineLevel)battle.mBattleEvents!).seals!.Exists(seal => seal.Object.IsActive));
        game.Shot("seals", settle: .7);
    }

    [Gallery("battle")]
    static void Resurrection(Driver game)
    {
        game.Play(Account.MidGame);
        game.EnterBattle(game.Muster("history-3-2", "perro1.red").As("event-trial-1"));
        game.PlayOnAutoPlay().Shot("resurrection");
    }
}
