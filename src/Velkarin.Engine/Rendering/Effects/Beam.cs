namespace Velkarin.Engine;

/// <summary>A shaft of light, or with <see cref="Jitter"/> a bolt of lightning, from its object to where it strikes.</summary>
public sealed class Beam : Renderer
{
    const int Segments = 14;
    const float GrowTime = .1f;

    float started;

    public float Width { get; set; } = 1;
    public Color Color { get; set; } = Color.Hex(0x4FE3FF);
    public Color CoreColor { get; set; } = Color.White;

    /// <summary>How far the beam strays sideways.</summary>
    public float Jitter { get; set; }

    /// <summary>Where the beam ends. <see cref="Spawn"/> makes one for a template that has none.</summary>
    public SceneObject ImpactPoint { get; set; } = null!;

    /// <summary>Copies this beam to run from a start towards an end. It stops short where it meets the target's surface.</summary>
    public Beam Spawn(Vector3 start, Vector3 end, float width, Collider? target)
    {
        var copy = Object.Copy();
        var beam = copy.Get<Beam>()!;
        copy.Position = start;
        beam.Width = width;
        if (!beam.ImpactPoint.IsAlive())
            beam.ImpactPoint = new("Impact", copy);
        beam.ImpactPoint.Position =
            target.IsAlive() && target.Raycast(new(start, end - start), out var hit, Vector3.Distance(start, end))
                ? hit.Point
                : end;
        copy.SetActive(true);
        return beam;
    }

    protected internal override void Draw(DrawList list)
    {
        if (!ImpactPoint.IsAlive())
            return;
        Vector3 start = Object.Position,
            end = ImpactPoint.Position;
        float width = Width * Math.Min(1, (Now - started) / GrowTime) * (1 + .12f * MathF.Sin(Now * 50));
        Color color = Color * Material.Tint,
            core = CoreColor * Material.Tint;
        DrawShaft(list, start, end, width * 1.7f, color with { A = color.A * .3f }, cover: .2f);
        DrawShaft(list, start, end, width, color, cover: 1);
        DrawShaft(list, start, end, width * .45f, core, cover: 1);
        foreach (var at in (ReadOnlySpan<Vector3>)[start, end])
        {
            Vector3 right = list.View.Right * width,
                up = list.View.Up * width;
            list.Mote(Motes.Glow, at, right * 2, up * 2, color, cover: .6f);
            list.Mote(Motes.Spark, at, right * 1.3f, up * 1.3f, core, cover: .5f);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        started = Now;
    }

    void DrawShaft(DrawList list, Vector3 start, Vector3 end, float width, Color color, float cover)
    {
        var side = list.Across(end - start);
        float flicker = MathF.Floor(Now * 20);
        RibbonEnd previous = default;
        for (int i = 0; i <= Segments; i++)
        {
            float stray = i is 0 or Segments ? 0 : MathF.Sin(i * i * 12.9f + flicker * 7.3f * i) * Jitter;
            float swell = i == 0 ? .5f : 1 + .1f * MathF.Sin(i * 1.7f - Now * 30);
            var next = new RibbonEnd(
                Vector3.Lerp(start, end, (float)i / Segments) + side * stray,
                side * width * swell / 2,
                color
            );
            if (i > 0)
                list.Ribbon(previous, next, cover);
            previous = next;
        }
    }
}
