namespace Velkarin.Game.UI;

/// <summary>Keeps a tooltip between the left and right edges of the screen.</summary>
public sealed class UI_Fitter : Component
{
    const float RestingX = -6;

    Box rc = null!;
    Canvas? canvas;

    protected override void OnStart() => (rc, canvas) = (Box.Of(Object), Canvas.Of(Object));

    protected override void OnUpdate()
    {
        if (canvas is null)
            return;
        Object.LocalPosition = Object.LocalPosition with { X = RestingX };
        float half = rc.Width / 2 * canvas.ScaleFactor / Object.LocalScale.X;
        var position = Object.Position;
        if (position.X - half < 0)
            Object.Position = position with { X = half };
        else if (position.X + half > Screen.Width)
            Object.Position = position with { X = Screen.Width - half };
    }
}
