/*
 * Waits fxDelay, then marks each chosen ally and passes the plug-ins a hit record that names
 * attacker, ally and skill.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Hands each ally to the effect's plug-ins as a hit without damage.</summary>
public sealed class FXAllyEffect : FXAllyMark
{
    public bool applyOnlyToAllySelected;
    public float fxDelay;
    public bool doFinishTurn;

    public override bool EndsAction => doFinishTurn;

    protected override IEnumerator<Wait> iProcess()
    {
        if (Plugins.Count == 0)
        {
            Log.Warning(
                $"<b>Actor {parentActor?.Object.Name}: {Object.Name}</b>\nFXAllyEffect requiere un FXPluginEffect"
            );
            // Does nothing unless doFinishTurn made this copy owe the end of the action.
            EndAction();
            Object.Destroy();
            yield break;
        }

        yield return Wait.Seconds(fxDelay);
        // Without an attacker the list is empty and only the finish below remains.
        foreach (var ally in parentActor?.GetTeamList(true) ?? [])
        {
            if (applyOnlyToAllySelected && ally != targetActor)
                continue;
            Mark(ally);
            applyPluginsPostAttack(new(parentActor, ally, parentSkill!));
        }
        yield return Wait.For(iFinish(finishTurnDelay));
    }
}
