/*
 * Turns each skill of a hero into a Routine, which holds its clips with their events, and caches
 * it per body and skill. AddStates puts these clips into an animator graph, and Equip builds the
 * hidden effect objects that the clips' "ShowFX" events name, along with sounds, aiming and the
 * X-ray death. Both take their routines from the same cache, so the timing of effects and sounds
 * fits the clips that play. States, sounds and effects all follow the order of SkillBook.Of.
 */
using System.Collections.Concurrent;
using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>Gives a hero's model its skills: their animator states, their effects and their sounds.</summary>
public static class SkillKit
{
    /// <summary>
    /// GetOrAdd may run Rehearse twice when two threads ask at once, but it keeps one result and
    /// hands that to both.
    /// </summary>
    static readonly ConcurrentDictionary<(HeroBody, Skill), Routine> routines = [];

    /// <summary>Adds the states of a hero's skills to its graph, which is then complete and may be shared.</summary>
    public static AnimatorGraph AddStates(HeroBody body, AnimatorGraph graph)
    {
        foreach (var (index, skill) in SkillBook.Of(body.Name).Index())
            AddStates(graph, $"skill{index}", routines.GetOrAdd((body, skill), key => Rehearse(key.Item1, key.Item2)));
        return graph;
    }

    /// <summary>Equips a figure, and adds to its graph whatever states of its skills it lacks.</summary>
    public static void Equip(string heroName, HeroFigure figure, ActorScript actor, AnimatorGraph graph)
    {
        var nodes = figure.Root.Child("Nodes") ?? new SceneObject("Nodes", figure.Root);
        var effects = nodes.Child("FX") ?? new SceneObject("FX", nodes);
        var launch = new SceneObject("Launch", nodes) { LocalPosition = new(0, 1.4f, figure.Body.Radius) };
        actor.soundSkills = [];
        foreach (var (index, skill) in SkillBook.Of(heroName).Index())
        {
            var routine = routines.GetOrAdd((figure.Body, skill), key => Rehearse(key.Item1, key.Item2));
            AddStates(graph, $"skill{index}", routine);
            // The object's name must be the skill's key, since that is the text the "ShowFX" event
            // carries; the close-up below is tied to its own event by CloseUpOf in the same way.
            AddEffect(skill, new(figure, routine.Attack, launch, Hidden(skill.Key, effects)));
            if (skill.IsUltimate)
                CloseUp.Build(Hidden(CloseUpOf(skill), effects), figure, actor, routine.CloseUpSeconds);
            // Added in skill order, so a sound's index matches its "skill{index}" state. An
            // ultimate sounds from the start, under its close-up; the others wait for DashStart,
            // whether they dash or not.
            actor.soundSkills.Add(
                new()
                {
                    name = skill.Key,
                    clip = Deliveries.Sound(skill.Sound),
                    delay = skill.IsUltimate ? 0 : routine.Attack.DashStart,
                }
            );
        }

        figure.Root.Add<Footing>();
        figure.Root.Add(
            new AimScript
            {
                turretBone = figure.Head,
                useVectorX = false,
                aimScale = 4,
            }
        );
        Skeleton.Add(
            figure,
            Visual(
                "XRay",
                effects,
                figure,
                p => p.Deep.In(Tone.Ice).At(0, 1.4).Lightning().Burst(Motes.Bolt, 9, 3, 1.2)
            )
        );
        Visual(
            "MiniBoss",
            effects,
            figure,
            p => p.After(.4).Shock(5, .7).Mark(Shapes.Crack, 3.2).In(Tone.Dust).Cloud(9, 3, 1.5, .9)
        );
    }

    static string CloseUpOf(Skill skill) => $"{skill.Key} close-up";

    static SceneObject Hidden(string name, SceneObject parent)
    {
        var node = new SceneObject(name, parent);
        node.SetActive(false);
        return node;
    }

    static FXNode Visual(string name, SceneObject effects, HeroFigure figure, Look look)
    {
        var node = Flourish.Once(name, look, caster: figure);
        node.SetActive(false);
        node.SetParent(effects);
        return node.Add(new FXNode { parentNode = figure.Root });
    }

    static void AddEffect(Skill skill, Rig rig)
    {
        // The effect builds its looks onto the rig and returns the node that is attached here.
        // Plugins are made afresh for each figure, so no two figures share an instance.
        rig.Node.Add(skill.Effect(rig)).config.fatalityFX = skill.Fatality;
        foreach (var plugin in skill.Plugins)
            rig.Node.Add(plugin());
    }

    static void AddStates(AnimatorGraph graph, string name, Routine routine)
    {
        // Makes a second call harmless, as when Equip gets a graph that was completed before. Only
        // the name is checked, so a state that exists is kept whatever its clip.
        if (graph.HasParameter(name))
            return;
        if (routine.Pose is null)
            graph.Triggered(name, routine.Attack.Clip, then: "Idle", locked: true);
        else
            graph
                .Triggered(name, routine.Pose, then: $"{name} attack", locked: true)
                .State($"{name} attack", routine.Attack.Clip, then: "Idle", locked: true);
    }

    /// <summary>
    /// Performs the move once and writes its events into the clip: the dash if there is one, then
    /// the effect at the first strike only. An ultimate also shows its close-up at time 0 of
    /// whichever clip comes first, the pose or, for Move.Ultimate, the attack itself.
    /// </summary>
    static Routine Rehearse(HeroBody body, Skill skill)
    {
        var attack = body.Perform(skill.Move);
        if (skill.Dashes)
            attack.Clip.Event(attack.DashStart, "MoveToTarget", value: attack.DashSeconds);
        attack.Clip.Event(attack.Strikes[0], "ShowFX", skill.Key, (int)SpawnMode.ParentPosition);
        if (!skill.IsUltimate)
            return new(null, attack, 0);

        // A move without a long gathering of its own gets a pose to hold in front of the camera.
        var pose = skill.Move == Move.Ultimate ? null : body.Perform(Move.Cast).Clip;
        (pose ?? attack.Clip).Event(0, "ShowFX", CloseUpOf(skill), (int)SpawnMode.ParentLinked);
        // The close-up ends a little before what it covers: a pose of 1.2 seconds gives 1.02, and
        // without a pose a first strike at 2 seconds gives 1.7.
        return new(pose, attack, .85f * (pose?.Length ?? attack.Strikes[0]));
    }

    sealed record Routine(Clip? Pose, Performance Attack, float CloseUpSeconds);
}
