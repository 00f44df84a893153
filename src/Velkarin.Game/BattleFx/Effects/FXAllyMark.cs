namespace Velkarin.Game.BattleFx;

/// <summary>An effect that leaves a mark on members of the attacker's own team. It needs no target.</summary>
public abstract class FXAllyMark : FXNode
{
    public SceneObject? markTemplate;
    public float finishTurnDelay = 1;

    public override SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target) =>
        Begin(base.Spawn(mode, parent, target));

    protected override void OnCreate() => markTemplate?.SetActive(false);

    protected void Mark(ActorInstance ally)
    {
        if (!markTemplate.IsAlive() || ally.SpawnGFX(markTemplate, null) is not { } mark)
            return;
        mark.Position = ally.Object.Position;
        mark.SetActive(true);
    }
}
