/*
 * Sweeps the heroes' skills in a simulated battle and checks each cast against the skill's own
 * text. Promise parses the text and Outcome reads the battle; both go through Describe, so the two
 * sides are plain strings that can be compared. Cast photographs the scene before a skill begins,
 * and Litter later uses that snapshot to find what the skill left behind. The tests share no state
 * between them: each builds its own Driver and SkillRange, and collects faults in a list so that
 * one run reports them together. The wording of the texts matters here, since sentences are
 * recognised by their opening verbs and a few fixed phrases.
 */
using System.Text.RegularExpressions;
using Velkarin.Content.Skills;
using Velkarin.Game;
using Velkarin.Game.Battle;
using Velkarin.Game.BattleFx;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;

namespace Velkarin.Tests.BattleFx;

/// <summary>Casts every skill of every hero in a real battle, and holds what happened against the skill's English text.</summary>
public partial class SkillSweep
{
    const float HalfHealth = SkillRange.FullHealth / 2;

    /// <summary>The words of an area skill, whose hits reach the target's whole team while the target stands.</summary>
    const string SpreadsToAll = "spreads to every other enemy";

    /// <summary>
    /// Runs from both sides, because zombies are expected only from a caster among the heroes, and
    /// at two time scales, so that an outcome which depends on the speed shows up.
    /// </summary>
    [Theory]
    [InlineData(TeamEnum.heroes, 1)]
    [InlineData(TeamEnum.heroes, 3)]
    [InlineData(TeamEnum.enemies, 1)]
    [InlineData(TeamEnum.enemies, 3)]
    public void EverySkillDoesWhatItsTextSaysAndLeavesNothingBehind(TeamEnum side, int speed)
    {
        using var game = new Driver();
        var range = new SkillRange(game);
        App.SetTimeScale(speed);
        List<string> faults = [];
        HashSet<Type> used = [];
        foreach (string hero in SkillBook.Heroes)
        {
            var caster = range.Field(App.getHeroList().All.First(variant => variant.name == hero).key, side);
            // Gathers the component types inside the caster's effects, inactive ones included, for
            // the check after the loop that no effect kind goes unused.
            used.UnionWith(
                caster
                    .actor!.mFX.Values.SelectMany(effect => effect.Object.GetAllInChildren<Component>(true))
                    .Select(component => component.GetType())
            );
            for (int index = 0; index < SkillBook.Of(hero).Count; index++)
            {
                var skill = Cast(game, range, caster, index, out var before);
                string text = Info(skill.key);
                // Both strings must be read before the zombies are dismissed and the range is
                // reset, since they describe the battle as the skill left it.
                string expected = Promise(text, range, caster, skill),
                    actual = Outcome(range, caster);
                if (expected != actual)
                    faults.Add($"{hero} {skill.key}: expected {expected}, but saw {actual}");
                DismissZombies(range);
                range.Reset();
                // Effects may take a moment to fade and actors to walk back, so the check polls up
                // to a limit of 6. Litter reads the scene anew on each call, so the message names
                // what remains when the fault is written.
                if (!game.Eventually(() => !Litter(before).Any() && AllAreHome(range), 6))
                    faults.Add($"{hero} {skill.key} left: {string.Join(", ", Litter(before))}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Only sealed types count as concrete kinds. The pinned pair of tens makes the test fail
        // when a kind is added or removed, and the last assertion fails when some kind appears in
        // no hero's effects.
        var kinds = typeof(FXNode)
            .Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsAssignableTo(typeof(FXNode)));
        var plugins = typeof(FXNode).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(FXPluginBase)));
        Assert.Equal((10, 10), (kinds.Count(), plugins.Count(type => type.IsSealed)));
        Assert.Empty(kinds.Concat(plugins.Where(type => type.IsSealed)).Except(used));
    }

    /// <summary>
    /// An area skill cast at a target down to its last point. The light blows of the passes before the last leave it
    /// standing, so those passes reach everyone; the blow that fells it ends the blast, and nothing lands after it.
    /// </summary>
    [Fact]
    public void AnAreaSkillEndsOnceItsTargetHasFallen()
    {
        using var game = new Driver();
        var range = new SkillRange(game);
        List<string> faults = [];
        foreach (string hero in SkillBook.Heroes)
        {
            // Index comes before Where, so each skill keeps its position in the hero's full list,
            // which is the number Cast needs.
            var area = SkillBook.Of(hero).Index().Where(skill => Info(skill.Item.Key).Contains(SpreadsToAll));
            if (!area.Any())
                continue;
            var caster = range.Field(KeyOf(hero));
            foreach (var (index, skill) in area)
            {
                // The first foe is taken to be the one the skill aims at. Were another chosen,
                // this one would survive and the fault would say that it still stands.
                var target = range.Foes(caster)[0];
                var others = range.Foes(caster).Skip(1).ToList();
                target.stats.HP = 1;
                Cast(game, range, caster, index, out _);
                if (FallenTargetFault(range.Hits, target, others, Blows(Info(skill.Key))) is { } fault)
                    faults.Add($"{hero} {skill.Key}: {fault}");
                range.Field(KeyOf(hero), TeamEnum.enemies);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Returns null when the blast went as it should, otherwise the first rule broken. With 3
    /// passes the target must be dead after exactly 3 blows, no hit may follow its last one, and
    /// the other foes need at least 2 hits apiece.
    /// </summary>
    static string? FallenTargetFault(
        IReadOnlyList<HeroHit> hits,
        ActorInstance target,
        List<ActorInstance> others,
        int passes
    )
    {
        // The hits are taken in the order they landed, so the last one on the target marks the
        // moment it fell.
        int felled = hits.ToList().FindLastIndex(hit => hit.target == target),
            blows = hits.Count(hit => hit.target == target);
        if (!target.IsDead())
            return "the target still stands";
        if (blows != passes)
            return $"the target took {blows} blows of {passes}";
        if (hits.Skip(felled + 1).Select(hit => hit.target?.Object.Name).Distinct().ToList() is [_, ..] late)
            return $"{string.Join(", ", late)} hit after the target fell";
        // One pass fewer is enough for the others, because the last pass may end with the target
        // before reaching them. For a skill of a single pass the limit is 0 and nobody can count
        // as spared.
        var spared = others.Where(foe => hits.Count(hit => hit.target == foe) < passes - 1).ToList();
        return spared is [_, ..]
            ? $"a light blow ended a pass before {string.Join(", ", spared.Select(foe => foe.Object.Name))}"
            : null;
    }

    static string Info(string skill) => App.T($"hero-{skill}-info");

    /// <summary>How often a skill's text says that each one it reaches is hit.</summary>
    static int Blows(string text) =>
        text.Contains("twice") ? 2
        : text.Contains("beam") ? 5
        : Times().Match(text) is { Success: true } times ? int.Parse(times.Groups[1].Value)
        : 1;

    static string KeyOf(string hero) => App.getHeroList().All.First(variant => variant.name == hero).key;

    /// <summary>
    /// The plugins are stored as factories, so each is made just to read its id. Expecting exactly
    /// none as the remainder fails both when a status is unused and when a plugin carries none
    /// itself.
    /// </summary>
    [Fact]
    public void BetweenThemTheSkillsUseEveryStatus()
    {
        var used = SkillBook.All.SelectMany(skill => skill.Plugins).Select(make => make()).OfType<FXPluginEffect>();
        Assert.Equal([HeroEffectID.none], Enum.GetValues<HeroEffectID>().Except(used.Select(plugin => plugin.id)));
    }

    /// <summary>
    /// The snapshot has to be taken before Begin, or the skill's own objects would pass for old
    /// ones and Litter would miss them. The camera check after Finish requires the battle camera to
    /// be enabled again once the skill is over.
    /// </summary>
    static HeroSkill Cast(
        Driver game,
        SkillRange range,
        ActorInstance caster,
        int index,
        out HashSet<SceneObject> before
    )
    {
        before = [.. SceneObject.AllActive()];
        var skill = range.Begin(caster, index);
        range.Finish();
        game.Check(range.Battle.nodeCamera.getCamera()!.Enabled);
        return skill;
    }

    /// <summary>One entry for each actor, the caster's team first.</summary>
    static string Outcome(SkillRange range, ActorInstance caster) =>
        Describe(
            range,
            caster,
            actor =>
                (
                    range.Hits.Count(hit => hit.target == actor),
                    actor.stats.HP > HalfHealth,
                    actor != caster && actor.attackBar < SkillRange.RestingBar,
                    actor.effects.Select(effect => $"{App.T($"{effect.id}")} {effect.turns}")
                ),
            range.Team(caster.teamID).Count(IsZombie) > 0
        );

    /// <summary>
    /// Splits the text into sentences and asks, actor by actor, which of them reach it. The verb
    /// that opens a sentence decides between hits and healing, while a delay is found by the words
    /// "attack bar" and is not expected of a boss.
    /// </summary>
    static string Promise(string text, SkillRange range, ActorInstance caster, HeroSkill skill)
    {
        var target = caster.target;
        int hits = Blows(text);
        var sentences = text.Split(". ");
        return Describe(
            range,
            caster,
            actor =>
            {
                var own = sentences.Where(sentence => Reaches(sentence, actor)).ToList();
                return (
                    own.Exists(sentence => sentence.StartsWith("Hits")) ? hits : 0,
                    own.Exists(sentence => sentence.StartsWith("Heals") || sentence.StartsWith("Recovers")),
                    own.Exists(sentence => sentence.Contains("attack bar")) && !actor.IsBoss(),
                    own.SelectMany(sentence => Statuses(sentence, hits))
                );
            },
            text.Contains("Raises") && skill.values.power > 0 && caster.teamID == TeamEnum.heroes
        );

        // The order of the cases matters: sentences about the caster come first, then those for
        // all allies. The spreading phrase is sought in the whole text, not the sentence, so a
        // status named in a later sentence of an area skill is expected on every enemy too.
        bool Reaches(string sentence, ActorInstance actor) =>
            sentence.StartsWith("Gains") || sentence.StartsWith("Recovers") ? actor == caster
            : sentence.Contains("all allies") ? actor.teamID == caster.teamID
            : text.Contains(SpreadsToAll) ? actor.teamID != caster.teamID
            : actor == target;
    }

    /// <summary>
    /// Reads one status from a sentence, or none if the pattern fails. Only the status named by
    /// nerf_autodamage piles up: "per hit" with 3 hits and 2 turns yields three entries of 2 turns,
    /// where another status yields one.
    /// </summary>
    static IEnumerable<string> Statuses(string sentence, int hits)
    {
        if (Status().Match(sentence) is not { Success: true } match)
            return [];
        // A sentence that opens with Shields does not give the status by its name, so the name is
        // looked up and only the turns come from the match.
        string name = sentence.StartsWith("Shields") ? App.T("buff_brand") : match.Groups["name"].Value;
        bool piles = sentence.Contains("per hit") && name == App.T("nerf_autodamage");
        return Enumerable.Repeat($"{name} {match.Groups["turns"]}", piles ? hits : 1);
    }

    /// <summary>
    /// Writes one bracket per actor, such as "[2 delayed Stun 1]", or "[0 ]" for one left
    /// untouched. Statuses are sorted, so the order in which they were applied makes no difference.
    /// Zombies get no bracket, only the word at the end.
    /// </summary>
    static string Describe(
        SkillRange range,
        ActorInstance caster,
        Func<ActorInstance, (int Hits, bool Healed, bool Delayed, IEnumerable<string> Statuses)> read,
        bool zombies
    ) =>
        string.Join(
            " ",
            range
                .Team(caster.teamID)
                .Concat(range.Foes(caster))
                .Where(actor => !IsZombie(actor))
                .Select(read)
                .Select(seen =>
                    $"[{seen.Hits}{(seen.Healed ? " healed" : "")}{(seen.Delayed ? " delayed" : "")} {string.Join('+', seen.Statuses.Order())}]"
                )
        ) + (zombies ? " zombies" : "");

    /// <summary>The range's heroes leave their fourth slot empty.</summary>
    static bool IsZombie(ActorInstance actor) => actor.index >= 3;

    /// <summary>
    /// FindAll makes a list of its own, so destroying the zombies cannot disturb the walk over
    /// them.
    /// </summary>
    static void DismissZombies(SkillRange range) =>
        range.Team(TeamEnum.heroes).FindAll(IsZombie).ForEach(zombie => zombie.Object.DestroyNow());

    /// <summary>
    /// An actor's position is relative to its parent, so home is the zero point, with a small
    /// tolerance for the movement back.
    /// </summary>
    static bool AllAreHome(SkillRange range) =>
        range.Battle.getActiveInstances(true).TrueForAll(actor => actor.actor!.Object.LocalPosition.Length() < .01f);

    /// <summary>
    /// The single bar binds tighter than the double ampersands, so a node is considered if it is
    /// active or has "aim to" in its name, and must then pass all the exclusions. Scene roots and
    /// objects with renderers are both searched, so a node may be listed twice.
    /// </summary>
    static IEnumerable<SceneObject> Litter(HashSet<SceneObject> before) =>
        Scenes
            .Active.Roots.Concat(SceneObject.FindComponents<Renderer>().Select(renderer => renderer.Object))
            .Where(node =>
                node.IsActive | node.Name.Contains("aim to")
                && !before.Contains(node)
                && !node.Name.StartsWith("Helper")
                && node.Get<ActorSelection>() is null
            );

    [GeneratedRegex(@"(\d) times")]
    private static partial Regex Times();

    /// <summary>
    /// The name is matched lazily and ends at the first " for", a digit and "turn": "Gains Haste
    /// for 2 turns" gives Haste and 2.
    /// </summary>
    [GeneratedRegex(@"(?:[Ii]nflicts?|Gains|allies|ally) (?<name>.+?) for (?<turns>\d) turn")]
    private static partial Regex Status();
}
