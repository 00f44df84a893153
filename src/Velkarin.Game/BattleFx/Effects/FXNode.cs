namespace Velkarin.Game.BattleFx;

public partial class FXNode : Component
{
    public SceneObject? parentNode;
    public FXCommon config = new();
    public HeroSkill? parentSkill;
    public ActorInstance? targetActor;

    public static bool WillEndActionOf(ActorInstance actor) => Unbuilt.Reached(false);

    public virtual SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target) =>
        Unbuilt.Reached<SceneObject?>(null);

    public void LinkToParent() => Unbuilt.Reached();

    public void applyPluginsStats(int skillID, ref HeroStats stats) => Unbuilt.Reached();

    public void applyPluginsPostAttack(HeroHit? hit) => Unbuilt.Reached();
}
