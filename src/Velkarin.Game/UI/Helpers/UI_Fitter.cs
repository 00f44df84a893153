/*
 * Returns the tooltip to its resting X each frame before clamping, so it slides back once there is
 * room.
 */
namespace Velkarin.Game.UI;

/// <summary>Keeps a tooltip between the left and right edges of the screen.</summary>
public sealed class UI_Fitter : Component
{
    const float RestingX = -6;

    Box rc = null!;
    Canvas? canvas;
    Vector3 p;
    Vector3 lp;

    protected override void OnStart() => (rc, canvas) = (Box.Of(Object), Canvas.Of(Object));

    protected override void OnUpdate()
    {
        if (canvas is null)
            return;
        lp = Object.LocalPosition with { X = RestingX };
        Object.LocalPosition = lp;
        float half = rc.Width / 2 * canvas.ScaleFactor / Object.LocalScale.X;
        // Read after the reset, so the edges are tested from the resting place. With half at 100,
        // a centre at 60 moves to 100; the left edge wins if both overflow.
        p = Object.Position;
        if (p.X - half < 0)
            Object.Position = p with { X = half };
        else if (p.X + half > Screen.Width)
            Object.Position = p with { X = Screen.Width - half };
    }
}
