/*
 * Keeps recent world positions of the object, newest first, and draws a ribbon through them.
 * OnLateUpdate records a position when the object has moved; Draw ages the points by the clock, so
 * a halted object's ribbon still fades out.
 */
namespace Velkarin.Engine;

/// <summary>A ribbon along the way its object has just come, narrowing and fading behind it.</summary>
public sealed class Trail : Renderer
{
    const int Capacity = 48;

    (Vector3 At, float Time)[] points = [];
    int count;

    public float Width { get; set; } = .5f;
    public float Seconds { get; set; } = .25f;
    public Color Color { get; set; } = Color.White;
    public float Cover { get; set; } = .7f;

    protected internal override void Draw(DrawList list)
    {
        float width = Width * ScaleOf(Object.WorldMatrix);
        var color = Color * Material.Tint;
        RibbonEnd previous = default;
        for (int i = 0; i < count && count > 1; i++)
        {
            // Share of life left, scaling both width and alpha: with Seconds at .25, a point .1
            // old keeps .6.
            float left = Math.Max(0, 1 - (Now - points[i].Time) / Seconds);
            var along = points[Math.Max(i - 1, 0)].At - points[Math.Min(i + 1, count - 1)].At;
            var end = new RibbonEnd(
                points[i].At,
                list.Across(along) * width * left / 2,
                color with
                {
                    A = color.A * left,
                }
            );
            if (i > 0)
                list.Ribbon(previous, end, Cover);
            // Points further on are older still, so the ribbon ends at this one, where its width
            // is zero.
            if (left == 0)
                return;
            previous = end;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        count = 0;
    }

    protected override void OnLateUpdate()
    {
        var at = Object.Position;
        if (count > 0 && at == points[0].At)
            return;
        if (points.Length == 0)
            points = new (Vector3, float)[Capacity];
        count = Math.Min(count + 1, Capacity);
        // Shifts the points one place back, freeing index 0; when full, the oldest drops out.
        Array.Copy(points, 0, points, 1, count - 1);
        points[0] = (at, Now);
    }
}
