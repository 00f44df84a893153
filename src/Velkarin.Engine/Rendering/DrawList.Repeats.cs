/*
 * Copies quads from a given index on, each with the clip that its item held, and later appends
 * them again, faded and scaled about a centre.
 */
using System.Runtime.InteropServices;

namespace Velkarin.Engine;

readonly record struct ClippedQuad(Quad Quad, Rect? Clip);

// Keeping a part of the screen's pass, to draw it again in later frames.
public sealed partial class DrawList
{
    internal void CopyQuads(int first, List<ClippedQuad> copies)
    {
        copies.Clear();
        foreach (ref readonly var item in Items)
        {
            // The First of a mesh points into the poses, not the quads. Blurs are left out too.
            if (item.Kind != DrawKind.Quads)
                continue;
            for (int i = Math.Max(first, item.First); i < item.First + item.Count; i++)
                copies.Add(new(quads[i], item.Clip));
        }
    }

    /// <summary>Draws kept quads at the current opacity, scaled about a point.</summary>
    internal void Repeat(List<ClippedQuad> copies, Vector3 centre, float scale)
    {
        foreach (var (kept, clip) in CollectionsMarshal.AsSpan(copies))
        {
            Clip = clip is { } window ? Rect.Between(Scaled(window.Min), Scaled(window.Max)) : null;
            ref var quad = ref AddQuad(kept.Source);
            // Overwrites all that AddQuad set, Grey included, so a quad keeps the look it was
            // copied with. Clip is set earlier because AddQuad reads it to choose the item.
            quad = kept;
            foreach (ref var corner in quad.Corners)
                corner = corner with
                {
                    Position = Vector3.Lerp(centre, corner.Position, scale),
                    Color = corner.Color * Opacity,
                };
        }

        Vector2 Scaled(Vector2 point) => Vector2.Lerp(centre.AsVector2(), point, scale);
    }
}
