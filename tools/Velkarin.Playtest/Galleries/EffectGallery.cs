/*
 * Shows the skill icons on one page, then plays skills, deaths, the shield and the entrance cues
 * in a staged battle. A SkillRange fields the caster and foes, Begin starts a skill, and its Hits
 * tell when the blow lands. Finish lets an action end before the next one is set up. Shots are
 * timed from such events and not from the start of the skill, because skills take different times
 * to land.
 */
using Velkarin.Content.Skills;
using Velkarin.Content.Theme;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Galleries;

static class EffectGallery
{
    static readonly string[] Colours = ["red", "blue", "dark", "green", "light"];

    [Gallery("fx")]
    static void Icons(Driver game)
    {
        game.StartEngine();
        game.Show(() => Page("Skills", Backdrop(), Grid(12, 80, 82, Each(SkillBook.All, Sample))).Object);
        game.Shot("icons", settle: 0);

        static Node Sample(Skill skill) =>
            Column(0, Picture(SkillIcons.Of(skill), 60, 60), Caption().Saying(skill.Key).Points(11));
    }

    /// <summary>Every skill at its moment of impact, and every projectile on its way there.</summary>
    [Gallery("fx")]
    static void Skills(Driver game)
    {
        var range = new SkillRange(game);
        HashSet<Skill> shown = [];
        foreach (var (number, hero) in SkillBook.Heroes.Index())
        {
            // Index runs before Where, so a skill keeps its slot in the hero's own list, which
            // Begin needs: if only the second is new, the entry is (1, skill). Adding to the set
            // has an effect, so ToList makes sure that the filter runs just once.
            var fresh = SkillBook.Of(hero).Index().Where(entry => shown.Add(entry.Item)).ToList();
            if (fresh.Count == 0)
                continue;
            // Colours go round by the hero's number; hero 7 gets index 2, dark.
            var caster = range.Field($"{hero}.{Colours[number % Colours.Length]}");
            foreach (var (index, skill) in fresh)
                Show(game, range, caster, index, skill);
        }
    }

    [Gallery("fx")]
    static void Shield(Driver game)
    {
        var range = new SkillRange(game);
        range.Begin(range.Field("cubewoman.blue", TeamEnum.enemies), 1);
        range.Finish();
        game.Shot("shield", settle: 1);

        var gunner = range.Team(TeamEnum.heroes)[0];
        // Cuts the shield to its last point, so that the gunner's next hit breaks it. The shield
        // must still be up from the cast above, or there is no effect to change.
        range.Foes(gunner)[0].HasEffect(HeroEffectID.buff_brand)!.power = 1;
        range.Begin(gunner, 0);
        game.WaitUntil(() => range.Hits.Count > 0);
        game.Shot("shield-breaking", settle: .2);
    }

    [Gallery("fx")]
    static void Deaths(Driver game)
    {
        var range = new SkillRange(game);
        var caster = range.Field("raydude.dark");
        var skeleton = Kill(1).actor!.Get<FatalityXRay>()!;
        game.Wait(.6);
        // The skeleton flashes between two materials. Waiting for the default one first means that
        // the next wait catches the start of a flash and not its tail.
        game.WaitUntil(() => skeleton.rendererToChange.Material == skeleton.defaultMaterial);
        game.WaitUntil(() => skeleton.rendererToChange.Material == skeleton.newMaterial);
        game.Shot("death-xray", settle: 0);
        range.Finish();
        Kill(0);
        game.Shot("death-explosion", settle: .25);
        range.Finish();

        range.Foes(caster)[0].stats.HP = 1;
        range.Begin(caster, 0);
        var chest = game.WaitFor<ChestScript>();
        game.WaitUntil(() => chest.isAtGround);
        game.Shot("chest", settle: .15);
        // Timed on top of the shot before it, so about 1.1 after the chest lands.
        game.Shot("chest-open", settle: .95);

        // Leaves the first foe 1 HP, so that the skill kills it, and returns it once dead for the
        // caller to reach its actor.
        ActorInstance Kill(int skill)
        {
            var victim = range.Foes(caster)[0];
            victim.stats.HP = 1;
            range.Begin(caster, skill);
            game.WaitUntil(victim.IsDead);
            return victim;
        }
    }

    [Gallery("fx")]
    static void Cues(Driver game)
    {
        var range = new SkillRange(game, twoWaves: true);
        // Clearing the first wave sends the heroes on to the second, where the jump and the
        // entrance take place.
        range.Team(TeamEnum.enemies).ForEach(enemy => enemy.KillNow());
        var model = range.Team(TeamEnum.heroes)[0].actor!.Object;
        // A height above .7 means that the hero is in the air, off the pad.
        game.WaitUntil(() => model.Position.Y > .7f);
        game.Shot("jump-pads", settle: 0);
        game.WaitUntil(range.Battle.isPlayingCinematic);
        game.Shot("entrance", settle: 1);
        game.WaitUntil(() => !range.Battle.isPlayingCinematic());
        game.Shot("spy", settle: .3);
        var canvas = range.Battle.nodeCanvas;
        game.Check(
            new[] { canvas.energyCounter, canvas.goldCounter, canvas.gemCounter }.All(counter =>
                counter!.Object.IsActive
            ),
            "the counters, with no boss's bar to stand in their place, to come back after a mini boss's entrance"
        );
    }

    static void Show(Driver game, SkillRange range, ActorInstance caster, int index, Skill skill)
    {
        range.Reset();
        range.Begin(caster, index);
        if (skill.IsUltimate)
        {
            game.WaitFor<FXPluginCameraFX>();
            game.Shot($"close-up-{skill.Key}", settle: .65);
        }

        // The effect is recognised by its object's name, which must equal the skill's key, and by
        // being the node that ends the action.
        var effect = game.WaitFor(() =>
            SceneObject.FindComponents<FXNode>().Find(node => node.EndsAction && node.Object.Name == skill.Key)
        );
        if (effect is FXProjectile or FXProjectileV2 or FXSalvo)
            game.Shot($"flight-{skill.Key}", settle: .22);
        // An effect on allies hits no foe, so waiting for a hit alone would never end; it gets a
        // longer settling time instead.
        game.WaitUntil(() => range.Hits.Count > 0 || effect is FXAllyEffect);
        game.Shot($"skill-{skill.Key}", settle: effect is FXAllyEffect ? .5 : .17);
        range.Finish();
        game.Wait(1.5);
    }
}
