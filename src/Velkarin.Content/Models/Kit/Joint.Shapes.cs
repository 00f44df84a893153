/*
 * Builds the solids that a joint can carry. Each shape method turns its sizes into a function from
 * row and column to a point, and Skin samples that function into a grid, places it in the joint's
 * space and hands it to the model as a Solid. Rows run from one end of the shape to the other and
 * columns run round it; Solid later joins the last column to the first and drops quads without
 * area, so a ring may shrink to a point. Shape methods return the same joint, so calls can be
 * chained.
 */
using static System.Math;

namespace Velkarin.Content.Models;

public sealed partial class Joint
{
    /// <summary>Rounded box whose top is scaled by <paramref name="taper"/>.</summary>
    public Joint Box(Paint paint, V at, V size, V turn = default, double taper = 1, double round = .2)
    {
        var half = size.Value / 2;
        // Makes round a share of the shortest side: .2 on a 1 by 2 by 3 box gives a radius of .2.
        // At .5 the core has no thickness on that axis, and beyond it the core turns negative.
        float radius = (float)round * 2 * Min(half.X, Min(half.Y, half.Z));
        var core = half - new Vector3(radius);
        return Skin(
            paint,
            at,
            turn,
            8,
            12,
            (row, col) =>
            {
                // Rows 0 to 3 climb the lower half and 4 to 7 the upper; step counts away from the
                // middle, and step 3 is the centre of a flat end. Three columns share a corner, at
                // 0, 45 and 90 degrees of its arc: column 4 is corner 1 at 135 degrees.
                int up = row < 4 ? -1 : 1,
                    step = row < 4 ? 3 - row : row - 4,
                    corner = col / 3;
                if (step == 3)
                    return (0, up * half.Y, 0);
                double lat = step * PI / 4,
                    lon = (corner * 2 + col % 3) * PI / 4;
                double x = (corner is 0 or 3 ? core.X : -core.X) + Cos(lat) * Cos(lon) * radius;
                double z = (corner < 2 ? core.Z : -core.Z) + Cos(lat) * Sin(lon) * radius;
                double y = up * (core.Y + Sin(lat) * radius);
                // The share of the height runs from 0 at the bottom to 1 at the top, so the foot
                // keeps its full size.
                double scale = double.Lerp(1, taper, y / size.Value.Y + .5);
                return (x * scale, y, z * scale);
            },
            worn: (row, col) => row == 5 || row is 3 or 4 && col % 3 == 1
        );
    }

    public Joint Ball(Paint paint, V at, V size, V turn = default)
    {
        // Bigger balls get more rings, judged by the diagonal of the size: (1, 1, 1) measures
        // about 1.73 and gets 11 bands of 22 columns.
        int n = size.Value.Length() switch
        {
            > 1.4f => 11,
            > .8f => 9,
            > .5f => 7,
            _ => 5,
        };
        return Skin(
            paint,
            at,
            turn,
            n + 1,
            n * 2,
            (row, col) => (Around(col, n * 2, Sin(row * PI / n), -Cos(row * PI / n)).Value * size / 2)
        );
    }

    /// <summary>Bevelled cylinder along Y.</summary>
    public Joint Drum(
        Paint paint,
        V at,
        double radius,
        double height,
        V turn = default,
        double taper = 1,
        int sides = 14
    )
    {
        // The bevel is capped so that it fits thin discs: radius 1 and height .2 give .04. The
        // fifth profile ring lies outside the straight line across the top bevel, which rounds it
        // and gives the wear a ring of its own.
        double b = Min(.07, Min(radius, height) * .2),
            h = height / 2,
            top = radius * taper;
        (double R, double Y)[] profile =
        [
            (0, -h),
            (radius - b, -h),
            (radius, b - h),
            (top, h - b),
            (top - b * .3, h - b * .3),
            (top - b, h),
            (0, h),
        ];
        return Skin(
            paint,
            at,
            turn,
            7,
            sides,
            (row, col) => Around(col, sides, profile[row].R, profile[row].Y),
            sides <= 8,
            (row, _) => row == 4
        );
    }

    public Joint Ring(Paint paint, V at, double radius, double tube, V turn = default)
    {
        int n = radius > 1 ? 56 : 20;
        // Seven rows at 60 degree steps make a six-sided tube. The last row falls on the first,
        // and that closes the tube without end points.
        return Skin(
            paint,
            at,
            turn,
            7,
            n,
            (row, col) => Around(col, n, radius + Cos(row * PI / 3) * tube, Sin(row * PI / 3) * tube)
        );
    }

    /// <summary>Curved tube narrowing to <paramref name="tip"/>: horns, tails, claws, trunks.</summary>
    public Joint Horn(Paint paint, V from, V bend, V to, double radius, double tip = 0)
    {
        // The tiny offset keeps the cross product from being zero when the three points lie in
        // line, where normalizing would give NaN.
        var normal = Vector3.Normalize(Vector3.Cross(bend - from, to - from) + new Vector3(1e-5f, 0, 2e-5f));
        return Skin(
            paint,
            0,
            0,
            9,
            8,
            (row, col) =>
            {
                // Rows 0 and 1 share t = 0, and rows 7 and 8 share t = 1, so the end rows can
                // close the tube with a point. The nested Lerps trace a quadratic curve that is
                // pulled toward bend without reaching it: halfway, bend weighs a half and each end
                // a quarter.
                float t = Clamp(row - 1, 0, 6) / 6f;
                Vector3 a = Vector3.Lerp(from, bend, t),
                    b = Vector3.Lerp(bend, to, t);
                var rim = Around(col, 8, row is 0 or 8 ? 0 : double.Lerp(radius, tip, Pow(t, 1.5)), 0).Value;
                return Vector3.Lerp(a, b, t) + normal * rim.X + Vector3.Normalize(Vector3.Cross(normal, b - a)) * rim.Z;
            }
        );
    }

    /// <summary>Chamfered slab cut from an XY outline that is convex, or nearly so.</summary>
    public Joint Slab(Paint paint, V at, V turn, double depth, double chamfer, params (double X, double Y)[] outline)
    {
        Vector3 centre = (V)(outline.Average(p => p.X), outline.Average(p => p.Y), 0);
        return Skin(
            paint,
            at,
            turn,
            5,
            outline.Length,
            (row, col) =>
            {
                Vector3 edge = (V)(outline[col].X, outline[col].Y, 0);
                // Turns the chamfer from a distance into a share of the way to the centre: .1 on a
                // corner .5 away gives .2. The middle row keeps the full outline. At 1 the whole
                // face shrinks to one point, which Fin brings about by passing 99.
                double inset =
                    row == 2 ? 0
                    : row is 0 or 4 ? 1
                    : Min(1, chamfer / Vector3.Distance(edge, centre));
                return Vector3.Lerp(edge, centre, (float)inset) + Vector3.UnitZ * (float)(Sign(row - 2) * depth / 2);
            },
            faceted: true
        );
    }

    /// <summary>Ridged blade growing along Y: feathers, fins, ears, grass.</summary>
    public Joint Fin(Paint paint, V at, double length, double width, V turn = default) =>
        Slab(
            paint,
            at,
            turn,
            width * .4,
            99,
            (0, -length * .08),
            (width / 2, length * .35),
            (0, length),
            (-width / 2, length * .35)
        );

    /// <summary>
    /// Stands on its base at the origin and is widest at 70% of its length.
    /// </summary>
    public Joint Crystal(Paint paint, V at, double length, double radius, V turn = default)
    {
        (double R, double Y)[] profile = [(0, 0), (.65, 0), (1, .7), (0, 1)];
        return Skin(
            paint,
            at,
            turn,
            4,
            5,
            (row, col) => Around(col, 5, profile[row].R * radius, profile[row].Y * length),
            faceted: true
        );
    }

    public Joint Rock(Paint paint, V at, V size, Random random, bool faceted = true) =>
        Skin(
            paint,
            at,
            0,
            6,
            8,
            (row, col) =>
            {
                // The end rows use a fixed factor so that their eight points coincide. The others
                // draw once per point, 32 draws a rock, so the state of the Random decides the
                // shape and what later callers draw.
                float jitter = row is 0 or 5 ? .92f : .84f + random.NextSingle() * .26f;
                return Around(col + row * .5, 8, Sin(row * PI / 5), -Cos(row * PI / 5)).Value * size * jitter / 2;
            },
            faceted
        );

    /// <summary>
    /// Step 0 lies on +X and a quarter turn on +Z. The step may be fractional, which Rock uses to
    /// shift each row by half a column.
    /// </summary>
    public static V Around(double step, int steps, double radius, double y) =>
        (Cos(step * Tau / steps) * radius, y, Sin(step * Tau / steps) * radius);

    /// <summary>A solid turned round Y from (radius, height) pairs, bottom first; both ends are closed.</summary>
    public Joint Lathe(Paint paint, V at, V turn, int sides, params (double R, double Y)[] profile)
    {
        (double R, double Y)[] closed = [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];
        // The profile needs at least one pair. One that already ends at radius 0, like Spike's,
        // only gains a doubled point, whose quads Solid drops.
        return Skin(
            paint,
            at,
            turn,
            closed.Length,
            sides,
            (row, col) => Around(col, sides, closed[row].R, closed[row].Y),
            sides <= 8
        );
    }

    /// <summary>A cone that grows along Y.</summary>
    public Joint Spike(Paint paint, V at, double length, double radius, V turn = default) =>
        Lathe(paint, at, turn, 9, (radius, 0), (radius * .7, length * .45), (0, length));

    /// <summary>A straight tube between two points.</summary>
    public Joint Rod(Paint paint, V from, V to, double radius)
    {
        // The points must differ, as a length of zero leads to 0/0. Pitch tips +Y toward +Z and
        // yaw then swings it round: a rod along +X gets 90 and 90, a vertical one 0 and 0.
        var along = to.Value - from.Value;
        V turn = (
            double.RadiansToDegrees(Acos(along.Y / along.Length())),
            double.RadiansToDegrees(Atan2(along.X, along.Z)),
            0
        );
        return Lathe(paint, from, turn, 9, (radius, 0), (radius, along.Length()));
    }

    /// <summary>Any solid that can be given as rings of points, with a single point for the first and the last ring.</summary>
    public Joint Skin(
        Paint paint,
        V at,
        V turn,
        int rows,
        int cols,
        Func<int, int, V> point,
        bool faceted = false,
        Func<int, int, bool>? worn = null
    )
    {
        // Mirroring comes last, so that it flips the turn and the offset along with the shape. It
        // also reverses the winding, which Solid puts right when it orients its quads.
        var place = turn.Rotation * Matrix4x4.CreateTranslation(at) * Matrix4x4.CreateScale(Side, 1, 1);
        var points = new Vector3[rows * cols];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(point(i / cols, i % cols), place);
        model.Add(new Solid(this, paint, points, cols, faceted, worn));
        return this;
    }
}
