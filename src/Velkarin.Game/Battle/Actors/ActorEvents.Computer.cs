/*
 * Chooses and starts the computer's move for one actor. IA_doAttack draws a skill through
 * IA_selectSkill, finds a target with IA_selectEnemyTarget and hands both to onSelectEnemy of the
 * actor. The skill comes first because its pick mode decides which team is searched. When nothing
 * can be attacked, the turn is ended here so that the battle goes on.
 */
namespace Velkarin.Game.Battle;

public partial class ActorEvents
{
    const int NeverChosen = -9999999;
    /// <summary>
    /// Outweighs ordinary HP gaps: with an advantage a target of 5000 HP scores about 25000, while
    /// a neutral one of 200 HP scores about -200.
    /// </summary>
    const int ColourWeight = 30000;
    const float SpecialSkillBias = 5;

    public enum IAFocus
    {
        dummy,
        lowHP,
    }

    /// <summary>Plays the actor's turn. False when no attack started.</summary>
    public virtual bool IA_doAttack(List<ActorInstance> allies, List<ActorInstance> enemies)
    {
        if (Me.ShouldBeDead())
        {
            App.Verbose("<b>BugFix #2: No attack if dead<b>\nActorInstance:" + Name);
            Me.onEndTurn();
            return false;
        }

        ActorInstance? target = null;
        var slot = IA_selectSkill(allies, enemies, ref target);
        if (Me.getProvokerSafe(enemies) is not null || Me.HasEffect(HeroEffectID.nerf_silence) is not null)
            slot = AttackEnum.Skill_0;
        var skill = Me.stats.TryGetSkill((int)slot);
        // A target that the skill choice has already filled in is kept. Otherwise a skill for
        // allies goes to the most wounded one.
        target ??= skill is { pick: BattlePickMode.allies }
            ? IA_selectEnemyTarget(allies, IAFocus.lowHP, skill)
            : IA_selectEnemyTarget(enemies, IAFocus.dummy, skill);

        // A skill without a target, such as one for allies when none can be picked, gives way to
        // the basic attack on the enemies.
        if (target is null && Me.stats.TryGetSkill(0) is { } basic)
        {
            App.Verbose("SELECTED SKILL 0, DUE NO TARGET FOUND!!");
            (target, slot) = (IA_selectEnemyTarget(enemies, IAFocus.dummy, basic), AttackEnum.Skill_0);
        }
        if (target is null)
        {
            if (!Me.mIsAttacking)
                Me.onEndTurn();
            return false;
        }
        App.Verbose($"<b>Process Attack AI ({Name})</b>\nTarget: {target.Object.Name} using {slot}");
        return Me.onSelectEnemy(target, slot);
    }

    /// <summary>A weighted draw among the skills that are not cooling down, locked ones included.</summary>
    public virtual AttackEnum IA_selectSkill(
        List<ActorInstance> allies,
        List<ActorInstance> enemies,
        ref ActorInstance? bestMatch
    )
    {
        var draw = new RandomSelect<AttackEnum>();
        foreach (var (slot, skill) in ReadySkills())
        {
            var bias = slot == 0 ? 0 : SpecialSkillBias;
            draw.Add(Rng.Range((float)skill.IA.p0 + bias, (float)skill.IA.p1 + bias), (AttackEnum)slot);
        }
        return draw.DoSelect();
    }

    public virtual ActorInstance? IA_selectEnemyTarget(List<ActorInstance> targets, IAFocus focus, HeroSkill? skill)
    {
        // Searching the actor's own team finds no provoker there, so a provoked actor is not
        // restricted in that list.
        var provoker = Me.getProvokerSafe(targets);
        var (best, bestScore) = (default(ActorInstance), NeverChosen);
        foreach (var candidate in targets.Where(candidate => !candidate.IsDead() && !candidate.isHidden))
        {
            var score = Score(candidate.stats, focus);
            // The strict comparison keeps the first of equal candidates.
            if (score > bestScore && (provoker is null || candidate == provoker))
                (best, bestScore) = (candidate, score);
        }
        return best;
    }

    /// <summary>
    /// Slot 0 ignores its cool-down, so the draw has an entry whenever the actor has skills.
    /// </summary>
    protected IEnumerable<(int Slot, HeroSkill Skill)> ReadySkills() =>
        Me.stats.skills.Index().Where(entry => entry.Index == 0 || entry.Item.runtime.coolDown <= 0);

    /// <summary>
    /// For lowHP the score is the missing share of health: 30 of 120 HP gives 75, full health 0.
    /// </summary>
    int Score(HeroStats? candidate, IAFocus focus) =>
        focus switch
        {
            IAFocus.dummy when candidate is null || Me.stats is null => Rng.Range(500, 1500),
            IAFocus.dummy => (int)(
                Rng.Range(-350, 350)
                - candidate.HP
                + ColourWeight * Math.Sign(HeroStats.ResolveCategoryBonus(Me.stats.sustance, candidate.sustance))
            ),
            IAFocus.lowHP when candidate is { maxHP: > 0 } => (int)(100 - candidate.HP / candidate.maxHP * 100),
            _ => 0,
        };
}
