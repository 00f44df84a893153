/*
 * Plays a glow by writing one grey level to the materials of the renderers below the object. Show
 * blackens them, activates the object and runs iGlow, which rises to Top, holds, dims and hides
 * the object again. The subclasses supply the peak. OnStart has to gather the materials before a
 * glow can be seen.
 */
namespace Velkarin.Game.BattleFx;

/// <summary>Brightens the materials below it from black, holds them, dims them and hides its object.</summary>
public abstract class TimedGlow : Component
{
    public List<Material> materialList = [];

    protected abstract float Top { get; }

    public void Show(float time)
    {
        SetLevel(0);
        Object.SetActive(true);
        Run(iGlow(time));
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>
    /// Inactive children are included, so parts that are hidden at the start glow too once they are
    /// shown.
    /// </summary>
    protected override void OnStart() =>
        materialList = Object
            .GetAllInChildren<Renderer>(includeInactive: true)
            .ConvertAll(renderer => renderer.Material);

    IEnumerator<Wait> iGlow(float time)
    {
        float level = 0;
        while (level < Top)
        {
            SetLevel(level);
            level += 2 * Time.DeltaTime;
            // Level and time change at the same rate, so the climb uses up about Top of the given
            // time: Show(3) with a Top of 1 rises for half a second and then holds for about 2.
            time -= 2 * Time.DeltaTime;
            yield return Wait.Frame;
        }
        if (time > 0)
            yield return Wait.Seconds(time);
        while (level > 0)
        {
            SetLevel(level);
            // Dims at 1 a second, half as fast as it rose.
            level -= Time.DeltaTime;
            yield return Wait.Frame;
        }
        Hide();
    }

    void SetLevel(float level)
    {
        foreach (var material in materialList)
            material.Color = new(level, level, level);
    }
}

/// <summary>Hidden until it is shown.</summary>
public sealed class GlowEyes : TimedGlow
{
    protected override float Top => .75f;

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
    }
}

/// <summary>
/// Unlike GlowEyes, it does not hide itself at the start.
/// </summary>
public sealed class Glow_LowCost : TimedGlow
{
    protected override float Top => 1;
}
