/*
 * Decides which actors can be tapped during a turn, and shows it through layers and HUD arrows.
 * SelectPickables wipes the marks of all living actors, then tests each against the pick mode and
 * marks those that match. GiveTurn calls it in enemies mode for each new turn.
 */
namespace Velkarin.Game.Battle;

public sealed partial class TurnManager
{
    /// <summary>Marks the actors that a skill of <paramref name="current"/> may target, so that taps hit them.</summary>
    public void SelectPickables(ActorInstance current, BattlePickMode pickMode)
    {
        var instances = Living;
        DeselectPickables(instances);
        var isBlocked = current.IsTurnBlocked();
        var provoker = current.getProvokerSafe(instances);
        foreach (var other in instances)
        {
            // An actor whose turn is blocked gets no targets, yet the loop still runs to refresh
            // each HUD's nextTurn.
            var isTarget = !isBlocked && Matches(current, other, pickMode);
            // A provoker narrows only the enemies mode: the other foes show a block arrow and stay
            // on the unpickable layer set above.
            if (isTarget && pickMode == BattlePickMode.enemies && provoker is not null && other != provoker)
                other.HUD?.ShowBlockArrow();
            else if (isTarget)
                Mark(current, other);
            other.HUD?.nextTurn = other.attackBar;
        }
    }

    /// <param name="instances">Null for all living actors.</param>
    public void DeselectPickables(List<ActorInstance>? instances = null)
    {
        foreach (var actor in instances ?? Living)
        {
            if (!actor.IsAlive())
                continue;
            actor.SetLayer(BattleLayers.Unpickable);
            actor.HUD?.ShowArrow(false, Constants.SELECTION_NEUTRAL);
        }
    }

    public void HideActorSelection() => mActorSelector?.UnselectTarget();

    static bool Matches(ActorInstance current, ActorInstance other, BattlePickMode mode) =>
        mode switch
        {
            BattlePickMode.myself => other == current,
            BattlePickMode.allies => other.teamID == current.teamID,
            _ => other.teamID != current.teamID,
        };

    static void Mark(ActorInstance current, ActorInstance target)
    {
        target.SetLayer(BattleLayers.Pickable);
        if (current.teamID != TeamEnum.heroes)
            return;
        // Allies are positive whatever their bonus. For foes, a bonus within 0.01 of zero counts
        // as neutral.
        var color = HeroStats.ResolveCategoryBonus(current.stats.sustance, target.stats.sustance) switch
        {
            _ when target.teamID == TeamEnum.heroes => Constants.SELECTION_POSITIVE,
            > 0.01f => Constants.SELECTION_POSITIVE,
            < -0.01f => Constants.SELECTION_NEGATIVE,
            _ => Constants.SELECTION_NEUTRAL,
        };
        target.HUD?.ShowArrow(true, color);
    }
}
