namespace Velkarin.Game.BattleFx;

/// <summary>Lowers or sets an attack bar. The new value always comes from the target's bar, and a boss as target prevents it.</summary>
public sealed class FXPluginAttackBar : FXPluginBase
{
    public bool setBarValue;
    public int newAttackValue;

    /// <summary>The percentage to take off; with 0 it is the skill's power.</summary>
    public int applyConstantPower;
    public bool applyToSource;

    public override void applyPostAttack(HeroHit? hit)
    {
        if (hit?.target.OrNull() is not { } target || target.IsBoss())
            return;
        if (hit.skill is null && applyConstantPower == 0 && !setBarValue)
            return;

        float bar = target.attackBar;
        float percent = applyConstantPower != 0 ? applyConstantPower : (float)(hit.skill?.values.power ?? 0);
        float lowered = bar - bar * percent / 100;
        App.Verbose(
            setBarValue
                ? $"FXPluginAttackBar\n{bar} -> Set NewValue = {newAttackValue}"
                : $"FXPluginAttackBar\n{bar} -> NewValue = {lowered} Reduction:{percent}"
        );
        var receiver = applyToSource && hit.attacker.IsAlive() ? hit.attacker : target;
        receiver.SetAttackBar(setBarValue ? newAttackValue : lowered);
    }
}
