using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>The targets that scenes are drawn into, for an output of one size.</summary>
sealed class Film(GL gl, int width, int height, int supersample) : IDisposable
{
    const int BloomHeight = 240;

    readonly List<RenderTarget> sheets = [];

    public int Width => width;
    public int Height => height;
    public int Supersample => supersample;
    public RenderTarget Scene { get; } =
        new(gl, width * supersample, height * supersample, Attachments.Colour | Attachments.Depth);

    /// <summary>
    /// Further targets like <see cref="Scene"/>, made when first asked for, so that pictures that overlap on the output
    /// can wait in the film side by side.
    /// </summary>
    public RenderTarget Sheet(int index)
    {
        if (index == 0)
            return Scene;
        while (sheets.Count < index)
            sheets.Add(new(gl, Scene.Width, Scene.Height, Attachments.Colour | Attachments.Depth));
        return sheets[index - 1];
    }

    /// <summary>Two small targets that blurs go back and forth between.</summary>
    public RenderTarget Ping { get; } = Small(gl, width, height);
    public RenderTarget Pong { get; } = Small(gl, width, height);

    public void Dispose()
    {
        Scene.Dispose();
        Ping.Dispose();
        Pong.Dispose();
        foreach (var sheet in sheets)
            sheet.Dispose();
    }

    static RenderTarget Small(GL gl, int width, int height)
    {
        float scale = Math.Min(.5f, (float)BloomHeight / height);
        return new(gl, Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }
}
