using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>The passes over whole pictures: blur, bloom, anti-aliasing and vignette.</summary>
sealed class Finisher(GL gl) : IDisposable
{
    static readonly (bool Layered, bool Filtered)[] Variants =
    [
        (false, false),
        (false, true),
        (true, false),
        (true, true),
    ];

    readonly ScreenTriangle screen = new(gl);
    readonly Shader blur = new(gl, "screen.vert", "blur.frag");
    readonly ShaderVariants<(bool Layered, bool Filtered)> finishes = new(
        Variants,
        variant =>
            new(
                gl,
                "screen.vert",
                "finish.frag",
                variant.Layered ? "LAYERED" : "OPAQUE",
                variant.Filtered ? "FILTERED" : "SUPERSAMPLED"
            ),
        _ => "finishing shader"
    );

    /// <summary>Brings the film's scene, or one of its sheets, to an area of the output, in place of what is there or laid over it.</summary>
    public void Finish(
        Film film,
        RenderTarget output,
        Pixels viewport,
        Pixels area,
        bool layered,
        float vignette,
        int sheet = 0
    )
    {
        if (!layered)
        {
            Blur(film.Scene, film.Ping, new(.5f, 0), onlyGlow: true);
            Blur(film.Ping, film.Pong, new(0, .5f));
            Blur(film.Pong, film.Ping, new(1.4f, 0));
            Blur(film.Ping, film.Pong, new(0, 1.4f));
        }
        output.Bind(output.Area, area);
        new DrawState(Blend: layered ? BlendMode.Premultiplied : BlendMode.Opaque).Apply(gl);
        var shader = finishes[(layered, Filtered: film.Supersample == 1)];
        var size = new Vector2(film.Width, film.Height);
        shader.Use();
        shader.Set("bloom", film.Pong.Colour, unit: 1);
        shader.Set("source", film.Sheet(sheet).Colour);
        shader.Set("texel", Vector2.One / size);
        shader.Set(
            "viewport",
            new Vector4(
                viewport.Left / size.X,
                viewport.Bottom / size.Y,
                viewport.Width / size.X,
                viewport.Height / size.Y
            )
        );
        shader.Set("vignette", vignette);
        screen.Draw();
    }

    /// <summary>A blurred copy of the output, good until the film is next used.</summary>
    public Region Frost(Film film, RenderTarget output)
    {
        output.CopyTo(film.Ping);
        // A narrow pass, then a wide one: one pass alone leaves the steps of the small target visible.
        Blur(film.Ping, film.Pong, new(1.2f, 0));
        Blur(film.Pong, film.Ping, new(0, 1.2f));
        Blur(film.Ping, film.Pong, new(2.6f, 0));
        Blur(film.Pong, film.Ping, new(0, 2.6f));
        return new(film.Ping.Colour, Vector2.Zero, Vector2.One);
    }

    /// <inheritdoc cref="ShaderVariants{TVariant}.CompileNext"/>
    public bool CompileNext() => finishes.CompileNext();

    public void Dispose()
    {
        screen.Dispose();
        blur.Dispose();
        finishes.Dispose();
    }

    void Blur(RenderTarget from, RenderTarget to, Vector2 stride, bool onlyGlow = false)
    {
        to.Bind();
        default(DrawState).Apply(gl);
        blur.Use();
        blur.Set("source", from.Colour);
        blur.Set("stride", stride / new Vector2(to.Width, to.Height));
        blur.Set("onlyGlow", onlyGlow ? 1 : 0);
        screen.Draw();
    }
}
