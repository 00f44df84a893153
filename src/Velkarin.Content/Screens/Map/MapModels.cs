/*
 * Describes the map's own scenery in code: a stepping stone, a spire and an airship. Each model is
 * a static property made once from a name and a callback that adds primitives to the root it is
 * given. Parts that move hang from child nodes with their own spin or sway, so the rest of the
 * model stays still.
 */
using Velkarin.Content.Models;
using static Velkarin.Content.Models.Paints;

namespace Velkarin.Content.Screens;

/// <summary>What only the map shows.</summary>
static class MapModels
{
    /// <summary>
    /// Kept above the models because static initialisers run in textual order, so these paints are
    /// set before any model is constructed.
    /// </summary>
    static readonly Paint Stone = new(0xD0CCEC),
        Slate = new(0x4A5CD8),
        Beacon = new(0x70E8FF, 0, .9f),
        Canvas = new(0xFFF4E4),
        Red = new(0xF5483C, .5f),
        Timber = new(0xB8783E);

    public static Model SteppingStone { get; } =
        new(
            "stepping stone",
            model =>
                model
                    .Root.Lathe(new(0x8C78B8), 0, 0, 6, (0, -1), (.5, -.25))
                    .Lathe(new(0xFFE08A, .3f, .15f), 0, 0, 6, (.5, -.25), (.58, -.1), (.5, 0), (0, 0))
        );

    /// <summary>
    /// Stacks five narrowing octagonal storeys, then a roof cone, then a spinning crystal.
    /// </summary>
    public static Model Spire { get; } =
        new(
            "spire",
            model =>
            {
                const int storeys = 5;
                const double storey = 1.75;
                for (int i = 0; i < storeys; i++)
                {
                    // The radius shrinks by .22 a storey, from 2.3 at the foot to 1.42 at i = 4,
                    // while y climbs from 0 to 7.
                    double radius = 2.3 - i * .22,
                        y = i * storey;
                    // The wall starts .1 below its own level and the collar of the storey beneath
                    // ends .1 above it, so the two overlap by .2 and leave no gap. Collars are
                    // slate on storeys 0, 2 and 4 and gold on 1 and 3.
                    model
                        .Root.Lathe(
                            Stone,
                            (0, y, 0),
                            (0, 22.5, 0),
                            8,
                            (radius, -.1),
                            (radius * .92, storey - .3),
                            (radius * 1.06, storey - .2)
                        )
                        .Lathe(
                            i % 2 == 0 ? Slate : Gold,
                            (0, y, 0),
                            (0, 22.5, 0),
                            8,
                            (radius * 1.12, storey - .25),
                            (radius * .8, storey + .1)
                        );
                    foreach (var side in model.Root.Radial(8))
                        side.Fin(Beacon, (0, y + .4, radius * .9), .9, .42);
                }
                // Five storeys of 1.75 put the roof's base at 8.75, and its first ring dips .2
                // below that to meet the last collar.
                model.Root.Lathe(Slate, (0, storeys * storey, 0), (0, 22.5, 0), 8, (1.8, -.2), (.7, .9), (0, 2.6));
                // The crystal's node sits at 11.55, just above the cone's tip at 11.35. The ring
                // shares the node and so turns with it.
                model
                    .Root.Add((0, storeys * storey + 2.8, 0))
                    .Spinning((0, 50, 0))
                    .Crystal(Beacon, 0, 1.3, .4)
                    .Ring(Gold, (0, .5, 0), .95, .07, (18, 0, 0));
            }
        );

    public static Model Airship { get; } =
        new(
            "airship",
            model =>
            {
                // Everything below is added to this node and not to the root, so the whole ship
                // sways together.
                var ship = model.Root.Add(0, pose: (0, 18, 0), sway: (3, 0, 4));
                ship.Ball(Canvas, (0, 2.4, 0), (6.4, 3, 3))
                    .Ball(Red, (2.6, 2.4, 0), (1.5, 1.6, 1.6))
                    .Ring(Red, (1.1, 2.4, 0), 1.36, .16, (0, 0, 90))
                    .Ring(Red, (-1.1, 2.4, 0), 1.36, .16, (0, 0, 90))
                    .Box(Red, (-3, 2.4, 0), (1.3, 2.9, .18))
                    .Box(Red, (-3, 2.4, 0), (1.3, .18, 2.9))
                    .Box(Timber, (0, -.3, 0), (2.6, .9, 1.1), taper: 1.3)
                    .Box(Gold, (0, .18, 0), (3.5, .18, 1.5))
                    .Ball(Beacon, (0, 2.4, -1.45), (.9, .9, .3));
                // Four rods, one for each pairing of x and z, join basket and balloon. They lean
                // outwards, from z = .6 at the foot to .84 at the top.
                foreach (double x in (double[])[-1.1, 1.1])
                foreach (double z in (double[])[-.6, .6])
                    ship.Rod(Timber, (x, .2, z), (x, 1.4, z * 1.4), .06);
                ship.Add((-1.9, -.25, 0)).Spinning((600, 0, 0)).Box(Steel, 0, (.1, 1.6, .3)).Ball(Gold, 0, .4);
            }
        );
}
