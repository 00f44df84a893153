namespace Velkarin.Game.BattleFx;

/// <summary>An add-on of the skill effect on the same object. Plug-ins are called in the order of their components.</summary>
public class FXPluginBase : Component
{
    /// <summary>Before a hit's damage is computed. The stats are a copy that serves this hit alone.</summary>
    public virtual void applyStats(HeroSkill? skill, ref HeroStats stats) { }

    public virtual void applyPostAttack(HeroHit? hit) { }

    public virtual void applyPostSpawn(FXNode? effect) { }
}
