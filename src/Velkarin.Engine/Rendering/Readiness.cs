namespace Velkarin.Engine;

/// <summary>What the window's renderer tells the game of the frames it draws.</summary>
public interface IDrawingReadiness
{
    /// <summary>Whether it drew the last frame.</summary>
    bool DrewLastFrame { get; }

    /// <summary>
    /// Whether the last frame was drawn without something that it shows, because it is still being made on other
    /// threads: a mesh being built, a picture being painted or photographed.
    /// </summary>
    bool LastFrameLacked { get; }
}

/// <summary>How far the window's renderer has come with what the frames show. Where nothing draws, nothing is missing.</summary>
public static class Readiness
{
    /// <summary>Set by the window's renderer. Asked on the thread that runs the world.</summary>
    public static IDrawingReadiness? Renderer { get; set; }

    public static bool IsDrawing => Renderer?.DrewLastFrame == true;

    public static bool IsLacking => Renderer?.LastFrameLacked == true;
}
