/*
 * Turns battle events into flags and triggers on the actor's animator. The flag and trigger
 * methods go through LinkedAnimator, which runs Setup before it reads the field, and they do
 * nothing when no animator is found. Trigger names come from animIDs, where a missing name means
 * that no trigger is set.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorInstance
{
    /// <summary>By slot, so that a team does not breathe in step.</summary>
    static readonly float[] SlotTempos = [1.15f, 0.8f, 0.9f, 0.9f];

    Animator? LinkedAnimator
    {
        get
        {
            Setup();
            return actorAnimator;
        }
    }

    public void SetAnimBool(string name, bool status) => LinkedAnimator?.SetFlag(name, status);

    public void SetAnimTrigger(string? name)
    {
        if (name is not null)
            LinkedAnimator?.SetTrigger(name);
    }

    public void RunAnim() => SetAnimBool("running", true);

    public void IdleAnim() => SetAnimBool("running", false);

    public void WinAnim() => SetAnimBool("win", true);

    public void DamageAnim(int id)
    {
        Setup();
        // A dead actor is not staggered, so the death clip is not interrupted by later hits.
        if (!IsDead())
            SetAnimTrigger(id == 1 ? animIDs?.damaged1 : animIDs?.damaged0);
    }

    /// <summary>
    /// Reads the field without Setup, so nothing plays until the animator has been linked.
    /// </summary>
    public void PlayAnimationIdle() => actorAnimator?.Play("Idle", index * 0.25f);

    public void ForceDamageAnim()
    {
        PlayAnimationIdle();
        SetAnimTrigger("damaged0");
    }

    /// <summary>True when the model has the fatality that was asked for, and plays it.</summary>
    public bool DeadAnim(FatalityFX fx, int id)
    {
        Setup();
        PlayAnimationIdle();
        var fatality = fx switch
        {
            FatalityFX.xray => animIDs?.fatalityXRay,
            FatalityFX.burn => animIDs?.fatalityBurn,
            _ => null,
        };
        // A fatality the model lacks falls back to dead0 even for id 1. Only a plain death with id
        // 1 uses dead1.
        SetAnimTrigger(fatality ?? (fx == FatalityFX.none && id == 1 ? animIDs?.dead1 : animIDs?.dead0));
        return fatality is not null;
    }

    /// <summary>
    /// At v = 2 the second slot runs at 1.6. An index outside the table gets v unchanged.
    /// </summary>
    public void setTimeScale(float v) =>
        LinkedAnimator?.SetFloat("timeScale", index >= 0 && index < SlotTempos.Length ? v * SlotTempos[index] : v);

    public void ShowTrailAttack(int m) => actor?.ShowTrails(m);

    // Cues that effects and seals give. No model reacts to them.
    public void DoSplash(float waitTime) { }

    public void DoBounceY(float t, bool doSound) { }

    public void DoScale(float scale) { }
}
