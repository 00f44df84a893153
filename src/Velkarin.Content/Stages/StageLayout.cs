/*
 * Places the models of one dressing into groups for drawing, all from the constructor. It walks
 * along the waves, laying ground, props, litter and far islands around each centre, and then fills
 * the separate Island. All the Put methods draw from one generator, so the order of the calls, and
 * of the draws inside them, is part of the layout: one more draw moves whatever is placed after
 * it.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Stages;

/// <summary>Where a dressing's props stand. The same dressing always gives the same layout.</summary>
sealed class StageLayout
{
    /// <summary>Nothing taller than a tuft stands within this distance of the line that heroes run along.</summary>
    const double Lane = 6;

    static readonly (double X, double Z, double Scale)[] TallSpots =
    [
        (-12.6, 7.6, 1.35),
        (12.8, 7.7, 1.35),
        (-8.6, 9.2, 1),
        (9, 9.4, .95),
        (-15.6, 8.6, 1.1),
    ];
    static readonly (double X, double Y, double Z, double Scale)[] FarSpots =
    [
        (-14.5, -2, 38, .6),
        (7.5, -4.5, 52, .62),
        (-3, -9.5, 68, .66),
        (-6.2, 1.8, 24, .16),
    ];

    readonly Dressing dressing;
    readonly Random random;
    readonly Arrangement props = new("Props", castsShadow: true);
    readonly Arrangement litter = new("Litter", castsShadow: false);
    readonly Arrangement paving = new("Paving", castsShadow: false);
    readonly Arrangement land = new("Land", castsShadow: false);
    readonly Arrangement distance = new("Distance", castsShadow: false);

    public StageLayout(Dressing dressing)
    {
        this.dressing = dressing;
        // The sum of the letters is the same in every run, whereas .NET's string hash codes change
        // from one process to the next. Names made of the same letters get the same seed.
        random = new(dressing.Name.Sum(letter => letter));
        Parts = [props, litter, paving, land, distance];
        var floor = dressing.Terrain.Floor(dressing.Accent);

        // A stretch beyond each end keeps the widest screen from seeing the end of the land.
        for (int wave = -1; wave <= Dressing.MaxWaves; wave++)
        {
            V centre = (wave * Dressing.WaveSpacing, 0, 0);
            // Odd waves lie .01 lower, so neighbouring lands never share a plane and cannot
            // flicker where they overlap. For wave -1 the mask also gives 1, where a remainder
            // would give -1.
            land.Put(dressing.Terrain.Land, centre - (0, (wave & 1) * .01, 0));
            PutTall(centre, wave);
            PutLow(centre);
            PutLitter(centre);
            PutFarIslands(centre, wave);
            if (wave is >= 0 and < Dressing.MaxWaves)
                paving.Put(floor, centre);
            paving.Put(dressing.Terrain.Way, centre + (Dressing.WaveSpacing / 2, 0, 0));
        }
        PutIsland();
    }

    /// <summary>In the order they are best drawn in: from what covers to what is covered.</summary>
    public Arrangement[] Parts { get; }
    public Arrangement Island { get; } = new("Island", castsShadow: true, stripWidth: 100);

    /// <summary>
    /// Takes any index round the list. Abs is needed because the stretch before the first wave has
    /// index -1, and a remainder in C# keeps the sign. The list must not be empty, or the remainder
    /// throws.
    /// </summary>
    static Model Nth(Model[] models, int index) => models[Math.Abs(index) % models.Length];

    void PutTall(V centre, int wave)
    {
        foreach (var (i, (x, z, scale)) in TallSpots.Index())
            props.Put(
                Nth(dressing.Tall, i / 2 + (i > 1 ? i + wave + 3 : 0)),
                centre + (x + random.Range(-.4, .4), -.05, z),
                scale * random.Range(.92, 1.08),
                random.Range(-25, 25)
            );
        if (dressing.Rim is not { } rim)
            return;
        // Pieces go outwards in pairs from a gap in the middle, curving forward and turning as
        // they go: at x = 10 they stand at z = 9 and turn by 7 either way. RimLength must be above
        // zero, or the loop would not end.
        for (double x = 2.6 + dressing.RimLength / 2; x < Dressing.WaveSpacing / 2 + 1; x += dressing.RimLength)
            foreach (int side in (int[])[-1, 1])
                props.Put(rim, centre + (x * side, -.05, 9.6 - x * x * .006), 1, side * x * .7);
    }

    void PutLow(V centre)
    {
        // A random start, then one model after another through both sides, so neighbours differ
        // when the list holds more than one.
        int next = random.Next(8);
        foreach (int side in (int[])[-1, 1])
        {
            foreach (
                var (x, z) in new[] { (4.6, 8.3), (6.9, 7.5), (8.9, Lane + .6), (10.7, Lane + .3), (14, Lane + .4) }
            )
                props.Put(
                    Nth(dressing.Low, next++),
                    centre + (x * side + random.Range(-.3, .3), -.05, z),
                    random.Range(.85, 1.15),
                    random.Range(-25, 25)
                );

            // In front they are kept small, so as to hide nobody.
            foreach (var (x, z) in new[] { (7.6, -Lane - .6), (11, -Lane - .5), (4.8, -9.6), (14, -8) })
                props.Put(
                    Nth(dressing.Low, next++),
                    centre + (x * side, -.05, z + random.Range(-.3, 0)),
                    random.Range(.55, .72),
                    random.Range(-40, 40)
                );
        }
    }

    void PutLitter(V centre)
    {
        for (int i = 0; i < 260; i++)
        {
            var (x, z) = (random.Range(-15, 15), random.Range(-12, 10));
            double reach = Terrain.Reach(x, z);
            // Beyond a reach of 1 every try is kept. Between .7 and 1 only every third is, at .6
            // of the size, and nothing lies further in.
            if (reach > 1 || reach > .7 && i % 3 == 0)
                litter.Put(
                    Nth(dressing.Litter, i),
                    centre + (x, -.04, z),
                    random.Range(.8, 1.3) * (reach > 1 ? 1 : .6),
                    random.Range(-40, 40)
                );
        }
    }

    void PutFarIslands(V centre, int wave)
    {
        foreach (var (i, (x, y, z, scale)) in FarSpots.Index())
        {
            var at = centre + (x + random.Range(-2, 2), y + random.Range(-1, .5), z);
            distance.Put(dressing.Terrain.Islet, at, scale, i * 70);
            // Offsets are scaled with the islet, so its props keep their places on it at any size.
            distance.Put(Nth(dressing.Tall, i + wave), at + (V)(-2.4, 0, -1) * scale, scale);
            distance.Put(
                i < 2 && (i + wave) % 2 == 0 ? dressing.Landmark : Nth(dressing.Tall, 0),
                at + (V)(1.3, 0, .5) * scale,
                scale * 1.1
            );
        }
    }

    void PutIsland()
    {
        Island.Put(dressing.Terrain.Islet, 0);
        // Raised a little, so that the path is not level with the islet's origin.
        Island.Put(dressing.Terrain.Way, (0, .035, -2.2), .4, 90);
        foreach (
            var (i, (x, z, scale)) in new[]
            {
                (-3.5, 1.2, .8),
                (3.5, 1.4, .72),
                (-2.4, 3.5, .7),
                (2.6, 3.4, .85),
            }.Index()
        )
            Island.Put(Nth(dressing.Tall, i), (x, 0, z), scale, random.Range(-25, 25));
        foreach (var (i, (x, z)) in new[] { (-3.5, -1.5), (3.5, -1.3), (-2.1, -3.1), (2.2, -3) }.Index())
            Island.Put(Nth(dressing.Low, i), (x, 0, z), .7, random.Range(-25, 25));
        for (int i = 0; i < 26; i++)
            Island.Put(Nth(dressing.Litter, i), Joint.Around(i, 26, random.Range(1.8, 4.5), 0), .9);
    }
}
