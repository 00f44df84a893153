/*
 * Paints the tower as three sprites of equal width: a roof, a lit floor and a dark floor. Both
 * floors come from the same Floor routine with different colours, so one can replace the other
 * without anything shifting. Painting runs from back to front, and outlines are made by filling a
 * slightly larger ink shape first.
 */
using SkiaSharp;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Screens;

/// <summary>The tower's masonry, in pieces that stack.</summary>
static class TowerArt
{
    /// <summary>
    /// The tower window sizes its floors and roof picture from these, so the art and the layout
    /// change together.
    /// </summary>
    public const float Width = 560,
        FloorHeight = 172;

    const float Wall = 18;
    const uint Ink = 0x14102B;

    public static Sprite LitFloor { get; } = Floor("lit floor", stone: 0xD8CCE8, room: 0xFFB040, lamp: 0xFFF0A0);
    public static Sprite DarkFloor { get; } = Floor("dark floor", stone: 0x7478B8, room: 0x2C2C6C, lamp: 0x4C54A0);

    /// <summary>
    /// The blue foot runs from 18 to 542, the same span as the brick wall, so the roof sits flush
    /// on the floor below. The ink shape behind it is larger and shows as the outline.
    /// </summary>
    public static Sprite Roof { get; } =
        Sprite.Painted(
            "tower roof",
            Width,
            230,
            c =>
            {
                c.Halo(280, 46, 46, Sk(0x70E8FF));
                c.Shape("M-2 232Q190 190 280 64Q370 190 562 232z", Sk(Ink));
                c.Shape("M18 230Q194 190 280 71Q366 190 542 230z", Sk(0x4A5CD8));
                c.Shape("M150 230Q236 180 280 71Q272 170 250 230z", Sk(0x7C90F8));
                c.Shape("M280 71Q366 190 542 230H390Q316 176 280 71z", Sk(0x343CA8));
                c.Shape("M280 10L301 44L280 80L259 44z", Sk(Ink));
                c.Shape("M280 16L297 44L280 74L263 44z", Sk(0x70E8FF));
                c.Shape("M280 16L280 74L263 44z", Sk(0xE0FBFF));
            }
        );

    static Sprite Floor(string name, uint stone, uint room, uint lamp) =>
        Sprite.Painted(
            name,
            Width,
            FloorHeight,
            c =>
            {
                // Reaches 3 past the wall on both sides, from 15 to 545, and stays visible there
                // once the bricks cover the rest.
                c.Fill(new(Wall - 3, 0, Width - Wall + 3, FloorHeight), 0, Sk(Ink));
                Bricks(c, stone);

                SKRect hall = new(70, 34, Width - 70, FloorHeight - 6);
                c.Fill(hall.Inset(-3), 25, Sk(Ink));
                c.Fill(hall, 22, Sk(Shades.Darker(room, .4)), Sk(room));
                c.Halo(Width / 2, 104, 66, Sk(lamp, .6));
                // One lamp on each side of the hall, at x = 43 and x = 517.
                foreach (float x in (float[])[43, Width - 43])
                {
                    c.Halo(x, 92, 42, Sk(lamp, .7));
                    c.Fill(new(x - 11, 66, x + 11, 122), 11, Sk(Ink));
                    c.Fill(new(x - 8, 69, x + 8, 119), 8, Sk(lamp), Sk(room));
                }

                // Painted last because its 26 units cover the top edge of the first brick course,
                // which starts at 23.
                SKRect cornice = new(0, 0, Width, 26);
                c.Fill(cornice, 9, Sk(Ink));
                c.Fill(cornice.Inset(3), 6, Sk(Shades.Lighter(stone, .4)), Sk(stone));
            }
        );

    /// <summary>
    /// Fills the wall with mortar, then lays six courses of bricks over it, clipped to the wall's
    /// edges.
    /// </summary>
    static void Bricks(SKCanvas c, uint stone)
    {
        const float length = 52,
            course = 25;
        // The fixed seed gives both floors the same pattern of shades.
        var random = new Random(3);
        c.Fill(new(Wall, 0, Width - Wall, FloorHeight), 0, Sk(Shades.Darker(stone, .45)));
        // Odd courses start half a brick to the left: x = -8 is clipped to 18, leaving a brick 26
        // wide. Stopping 6 short of the right edge avoids slivers. Six courses end at 173, just
        // past the floor's 172.
        for (int row = 0; row < 6; row++)
        for (float x = Wall - row % 2 * length / 2; x < Width - Wall - 6; x += length)
        {
            SKRect brick = new(
                Math.Max(Wall, x),
                23 + row * course,
                Math.Min(Width - Wall, x + length),
                23 + (row + 1) * course
            );
            // Darkens each brick by a random 0 to .12, plus up to about .16 more towards the
            // right.
            uint shade = Shades.Darker(stone, random.NextDouble() * .12 + x / Width * .16);
            c.Fill(brick.Inset(1), 4, Sk(Shades.Lighter(shade, .12)), Sk(shade));
        }
    }
}
