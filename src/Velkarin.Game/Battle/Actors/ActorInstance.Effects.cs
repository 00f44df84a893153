/*
 * Keeps the status effects of an actor and the visuals that belong to them. AddEffect checks for
 * refusal, then refreshes the present effect or inserts a new one at the front, and finally lets
 * immunity and the ban on buffs clear what they forbid. The list effects runs from newest to
 * oldest, which HasEffect and GroupedEffect rely on. hudEffects holds one visual for each kind,
 * shown after a short delay and removed along with the effect.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorInstance
{
    public void AddEffect(ActorEffect? e)
    {
        if (IsDead() || e is null)
            return;
        // Stamped before the effect is stored, so that ConsumeEffects can tell effects of the
        // current turn from older ones.
        e.turnID = getTurnManager()?.TurnID ?? 0;
        if (Refuses(e.id))
        {
            Announce("BLOCKED!", Constants.HITCOLOR_NEGATIVE, HUDText.MoveClass.ZoomOut);
            return;
        }
        // Removes the regeneration already running. Refuses keeps new regeneration out while this
        // effect lasts.
        if (e.id == HeroEffectID.nerf_unrecoverable)
            RemoveEffects(HeroEffectID.buff_regeneration);
        if (e.id == HeroEffectID.nerf_autodamage)
            SpawnGFX_HUD("GFX/NerfAutoDamage");

        // Effects that do not accumulate keep a single entry, while the others get one entry for
        // each addition.
        if (!e.IsAcumulable() && HasEffect(e.id) is { } present)
            Refresh(present, e);
        else
            Insert(e);

        // Immunity goes first, and so takes away a ban on buffs before that can take it.
        if (HasEffect(HeroEffectID.buff_immunity) is not null)
            RemoveEffectsByClass(false);
        // Runs after the insertion, so a buff added under a ban is removed again at once.
        if (HasEffect(HeroEffectID.nerf_buffs) is not null)
            RemoveEffectsByClass(true);
        UpdateHUD(false);
    }

    /// <summary>The newest effect of that kind.</summary>
    public ActorEffect? HasEffect(HeroEffectID id)
    {
        // Returns the stored effect itself, so a caller that changes its power, as the shield
        // does, changes the actor's state.
        foreach (var effect in effects)
            if (effect.id == id)
                return effect;
        return null;
    }

    /// <summary>All effects of that kind as one, with their powers added up.</summary>
    public ActorEffect? GroupedEffect(HeroEffectID id) =>
        effects.FindAll(effect => effect.id == id) is [.., var oldest] all
            ? new(id, 0, all.Sum(effect => effect.power), oldest.actorSource, oldest.turnID)
            : null;

    public void RemoveEffect(ActorEffect? e)
    {
        if (e is null)
            return;
        RemoveEffectGFX(e);
        effects.Remove(e);
        UpdateHUD(false);
    }

    public void RemoveEffects(HeroEffectID id) => RemoveEffectsWhere(effect => effect.id == id);

    public void RemoveEffectsByClass(bool deleteBuffs) =>
        RemoveEffectsWhere(deleteBuffs ? static effect => effect.IsBuff() : static effect => !effect.IsBuff());

    public void RemoveEffectGFX(ActorEffect? e)
    {
        if (e is null)
            return;
        if (hudEffects.Remove(e.id, out var visual))
            visual.Destroy();
        // The flag is cleared even when no visual was shown yet.
        if (e.id == HeroEffectID.nerf_stun)
            SetAnimBool("stun", false);
    }

    public SceneObject? GetEffectGFX(HeroEffectID key) => hudEffects.GetValueOrDefault(key).OrNull();

    public bool HasStunGFX() => hudEffects.ContainsKey(HeroEffectID.nerf_stun);

    /// <summary>Counts the end of this actor's turn against all its effects.</summary>
    public void ConsumeEffects() =>
        RemoveEffectsWhere(effect => !effect.consumeTurn(this, getTurnManager()?.TurnID ?? 0));

    /// <summary>Uses up one turn of an effect, even in the turn in which it was added.</summary>
    public void ConsumeEffect(HeroEffectID fxID) =>
        RemoveEffectsWhere(effect => effect.id == fxID && !effect.consumeTurn(this, -1));

    public IEnumerator<Wait> iApplyStunGFX(ActorEffect e, float t)
    {
        App.PlayUI(AudioCommon.gp_enemy_stun);
        yield return Wait.Seconds(t);
        // The stun may have ended during the wait, so ShowVisual checks again before the animation
        // starts.
        if (ShowVisual(e.id, "GFX/Stun"))
            SetAnimBool("stun", true);
    }

    public IEnumerator<Wait> iApplyShieldGFX(ActorEffect e, float t)
    {
        yield return Wait.Seconds(t);
        ShowVisual(e.id, "GFX/Shield");
    }

    /// <summary>
    /// Asked before anything is stored, so a refused effect does not disturb those present. Bosses
    /// cannot be stunned or shrunk.
    /// </summary>
    bool Refuses(HeroEffectID id) =>
        id switch
        {
            HeroEffectID.buff_regeneration => HasEffect(HeroEffectID.nerf_unrecoverable) is not null,
            HeroEffectID.nerf_stun or HeroEffectID.nerf_minime => IsBoss(),
            _ => false,
        };

    void Refresh(ActorEffect present, ActorEffect e)
    {
        if (e.id == HeroEffectID.buff_brand)
        {
            GetEffectGFX(e.id)?.Get<ShieldController>()?.OnRestart();
            // The incoming shield is charged before copyFrom, so the stored effect receives points
            // and not a percentage.
            ChargeShield(e, "Shield Brand(Refill)");
        }
        present.copyFrom(e);
    }

    void Insert(ActorEffect e)
    {
        if (e.id == HeroEffectID.buff_brand)
            ChargeShield(e, "Shield Brand");
        // The front position is what makes HasEffect find the newest effect first.
        effects.Insert(0, e);
        // A visual that is already showing serves the new effect too, and an inactive object
        // starts no routine.
        if (GetEffectGFX(e.id) is not null || !Object.IsActive)
            return;
        if (e.id == HeroEffectID.buff_brand)
            Run(iApplyShieldGFX(e, 0.25f));
        else if (e.id == HeroEffectID.nerf_stun)
            Run(iApplyStunGFX(e, 0.5f));
    }

    /// <summary>Turns a shield's share of the maximum HP into points.</summary>
    void ChargeShield(ActorEffect shield, string heading)
    {
        // 20% of 1500 HP becomes 300 points. Call it once for each new effect, as a second call
        // would read the points as a percentage.
        shield.power = shield.power * stats.maxHP * 0.01f;
        App.Verbose($"<b>[Buff] {heading} - {Name}</b>\nwith HP {shield.power}");
    }

    bool ShowVisual(HeroEffectID id, string path)
    {
        // Spawning comes last in the condition, so no visual is created when an earlier check
        // fails.
        if (IsDead() || HasEffect(id) is null || hudEffects.ContainsKey(id) || SpawnGFX_HUD(path) is not { } visual)
            return false;
        hudEffects[id] = visual;
        return true;
    }

    void RemoveEffectsWhere(Predicate<ActorEffect> isOver)
    {
        // Runs backwards because RemoveAt moves later entries down, and a forward loop would skip
        // one. The display is not refreshed here, which is left to the callers.
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            if (!isOver(effects[i]))
                continue;
            RemoveEffectGFX(effects[i]);
            effects.RemoveAt(i);
        }
    }
}
