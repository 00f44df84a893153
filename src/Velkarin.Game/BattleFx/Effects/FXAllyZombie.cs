/*
 * Lands one hit through the attacker, then walks the slot states of its team and has Raise fill
 * the free ones a quarter of a second apart. Raise builds a hero record from a random key, lets
 * the battle place it, and then marks the newcomer. The closing iFinish runs even when the battle
 * or the attacker is gone, so the copy still goes away.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Strikes the target once, then raises a zombie in every empty slot of the attacker's team.</summary>
public sealed class FXAllyZombie : FXAllyMark
{
    static readonly string[] Substances = ["red", "green", "blue", "light", "dark"];

    public float startDelay;
    public AudioClip? SpawnSound;

    public override bool EndsAction => true;

    protected override IEnumerator<Wait> iProcess()
    {
        yield return Wait.Seconds(startDelay);
        if (BattleManager.getSceneInstance() is { } battle && parentActor.OrNull() is { } attacker)
        {
            Hit(targetActor, config.damageClass, 0);
            var skill = attacker.stats.TryGetSkill(attacker.GetSelectedSkillID());
            foreach (var (slot, state) in battle.getTeamInstancesStatus(attacker.teamID).Index())
            {
                // Only state 0 counts as an empty slot.
                if (state != 0)
                    continue;
                // The level is the skill's power plus 5, cut to a whole number: power 12 gives 17,
                // and no skill gives 5.
                Raise(battle, attacker, slot, level: (int)((skill?.values.power ?? 0) + 5));
                yield return Wait.Seconds(.25f);
            }
        }
        yield return Wait.For(iFinish(finishTurnDelay));
    }

    void Raise(BattleManager battle, ActorInstance attacker, int slot, int level)
    {
        string key = $"zombie.{Substances[Rng.Range(0, Substances.Length)]}";
        var record = new SavedHeroInfo(key, App.getHeroList().Item(key))
        {
            tier = Math.Clamp(attacker.stats.tier, 1, 10),
            level = level,
        };
        Log.Info($"RESURRECT ACTOR INSTANCE #{slot} : {key}");
        var zombie =
            attacker.teamID == TeamEnum.heroes
                ? battle.ResurrectHero(slot, record)
                : battle.ResurrectEnemyZombie(slot, record);
        // A slot the battle did not fill gets no mark or sound.
        if (zombie is null)
            return;
        zombie.SetAttackBar(0);
        zombie.actor?.PlayAnimation("resurrection");
        Mark(zombie);
        Play(SpawnSound);
    }
}
