/*
 * Turns a template into running copies. The spawn methods write attacker and target on the
 * template first, because the copy carries its fields along; they then place the copy, activate it
 * and call OnAfterSpawn on it. Kinds of effect override Spawn and pass the result to Begin, which
 * starts iProcess on the copy. When a spawn is refused, GiveUp settles the attacker's action
 * instead.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>A skill effect, a plain visual or an anchor of a model. The template stays on its model and spawns copies.</summary>
public partial class FXNode : Component
{
    /// <summary>Waits and shakes that are no longer than this are skipped.</summary>
    protected const float Negligible = .01f;

    public SceneObject? parentNode;
    public FXCommon config = new();
    public HeroSkill? parentSkill;
    public ActorInstance? parentActor;
    public ActorInstance? targetActor;

    /// <summary>
    /// Kept out of the copy so that each copy gathers the plug-ins of its own object. The list is
    /// filled on first use and not refreshed.
    /// </summary>
    [NotCopied]
    List<FXPluginBase>? plugins;

    protected List<FXPluginBase> Plugins => plugins ??= Object.GetAll<FXPluginBase>();

    /// <summary>Makes what an enemy's attack leaves on its victim face the other way.</summary>
    public static void FlipFix(ActorInstance? parentActor, SceneObject? spawned)
    {
        // Only enemy attacks get the half turn about the vertical axis; a missing copy is skipped.
        if (parentActor?.teamID == TeamEnum.enemies)
            spawned.OrNull()?.Rotate(new(0, 180, 0));
    }

    /// <summary>
    /// Clears both actors, so the copy has no attacker and OnAfterSpawn leaves parentSkill as the
    /// template had it.
    /// </summary>
    public virtual SceneObject SpawnAtPoint(Vector3 position, Vector3 eulerAngles)
    {
        (parentActor, targetActor) = (null, null);
        var copy = CopyAt(position);
        copy.Euler = eulerAngles;
        return Activate(copy);
    }

    public virtual SceneObject SpawnAtPoint(Vector3 position)
    {
        (parentActor, targetActor) = (null, null);
        return Activate(CopyAt(position));
    }

    public virtual SceneObject SpawnAtPoint(SceneObject point, ActorInstance? parent, ActorInstance? target)
    {
        (parentActor, targetActor) = (parent, target);
        return Activate(CopyAt(point.Position));
    }

    public virtual SceneObject? Spawn(SpawnMode mode, ActorInstance? parent, ActorInstance? target)
    {
        (parentActor, targetActor) = (parent, target);
        // ParentTransform is the one mode that can do without a parent, as SetParent accepts null
        // there.
        if (mode != SpawnMode.ParentTransform && !parentNode.IsAlive())
        {
            Log.Error($"Spawn FX <b>{Object.Name}</b>\nNo se ha definido 'ParentNode'");
            // No copy will exist to end the action, so it is ended here if this kind would have
            // ended it.
            return GiveUp(parent);
        }
        if (!Enum.IsDefined(mode))
        {
            Log.Warning($"Spawn FX <b>{Object.Name}</b>\nModo de spawn no definido {mode}");
            return GiveUp(parent);
        }
        return Activate(CopyBy(mode));
    }

    /// <summary>
    /// Runs on the active copy before Begin starts its timed work, so iProcess can rely on
    /// parentSkill. The skill is the one selected at this moment.
    /// </summary>
    public void OnAfterSpawn()
    {
        Play(config.sndSpawn);
        if (parentActor.IsAlive())
            parentSkill = parentActor.GetSelectedSkill();
        foreach (var plugin in Plugins)
            plugin.applyPostSpawn(this);
    }

    public void LinkToParent()
    {
        if (parentNode.IsAlive())
            Object.SetParent(parentNode);
    }

    /// <summary>
    /// The stats go by reference, so each plug-in sees the changes of those before it.
    /// </summary>
    public void applyPluginsStats(int skillID, ref HeroStats stats)
    {
        var skill = stats.TryGetSkill(skillID);
        foreach (var plugin in Plugins)
            plugin.applyStats(skill, ref stats);
    }

    public void applyPluginsPostAttack(HeroHit? hit)
    {
        foreach (var plugin in Plugins)
            plugin.applyPostAttack(hit);
    }

    public void HideRenderer() => Object.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);

    public void HideLights() => Object.GetAllInChildren<Light>().ForEach(light => light.Enabled = false);

    protected override void OnStart()
    {
        if (config.attachOnStart)
            LinkToParent();
    }

    protected static void Play(AudioClip? clip)
    {
        if (clip is not null)
            App.PlaySound(clip);
    }

    /// <summary>Shows a copy of an object at a place in the world, without rotation.</summary>
    protected static SceneObject Drop(SceneObject template, Vector3 position, string name)
    {
        var copy = template.Copy();
        (copy.Name, copy.Position, copy.Rotation) = (name, position, Quaternion.Identity);
        copy.SetActive(true);
        return copy;
    }

    SceneObject CopyAt(Vector3 position)
    {
        var copy = Object.Copy();
        copy.Position = position;
        return copy;
    }

    SceneObject CopyBy(SpawnMode mode)
    {
        var node = parentNode.OrNull();
        var copy = Object.Copy();
        switch (mode)
        {
            case SpawnMode.ParentLinked:
                copy.SetParent(node);
                break;
            case SpawnMode.ParentPosition:
                (copy.Position, copy.Rotation) = (node!.Position, Quaternion.Identity);
                break;
            case SpawnMode.ParentTransform:
                // Joining the parent and leaving again bakes its transform into the copy, which
                // then no longer follows. A template at local (0, 1, 0) under an unturned,
                // unscaled node at (5, 0, 0) ends at (5, 1, 0).
                copy.SetParent(node);
                copy.SetParent(null, keepWorld: true);
                break;
            case SpawnMode.ParentPositionKeepRotation:
                // Rotation is left as the template has it.
                copy.Position = node!.Position;
                break;
            case SpawnMode.ParentLinkedKeep:
                // Stays where it is in the world but follows the parent from now on.
                copy.SetParent(node, keepWorld: true);
                break;
        }
        return copy;
    }

    static SceneObject Activate(SceneObject copy)
    {
        copy.SetActive(true);
        copy.Get<FXNode>()!.OnAfterSpawn();
        return copy;
    }
}
