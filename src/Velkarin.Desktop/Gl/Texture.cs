using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>A 2D texture, clamped at its edges and without mipmaps.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>The textures that the calling thread's context has bound, by unit.</summary>
    [ThreadStatic]
    static Texture?[]? bound;

    readonly GL gl;
    bool depth;

    Texture(GL gl, int width, int height, InternalFormat storage, PixelFormat format, PixelType type, GLEnum filter)
    {
        using var turn = GlGate.Turn(gl);
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind(0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Bilinear RGBA8, undefined until it is written or drawn to.</summary>
    public static Texture Colour(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Linear);

    /// <summary>Depth that a shader samples as a shadow map: it gets the share of four texels that are not nearer.</summary>
    public static Texture Depth(GL gl, int width, int height)
    {
        using var turn = GlGate.Turn(gl);
        var texture = new Texture(
            gl,
            width,
            height,
            InternalFormat.DepthComponent24,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            GLEnum.Linear
        );
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        texture.depth = true;
        return texture;
    }

    /// <summary>
    /// What the driver tells apart of the textures bound on the units given, one bit a unit, as four bits a unit:
    /// whether one is bound, whether it holds depth, and whether its width and its height are powers of two.
    /// </summary>
    public static int KindsOn(int units)
    {
        int kinds = 0;
        for (int unit = 0; bound is not null && unit < bound.Length && units >> unit != 0; unit++)
            if ((units & 1 << unit) != 0 && bound[unit] is { } texture)
                kinds |= texture.Kind << (4 * unit);
        return kinds;
    }

    int Kind => 1 | (depth ? 2 : 0) | (int.IsPow2(Width) ? 4 : 0) | (int.IsPow2(Height) ? 8 : 0);

    public void Bind(int unit)
    {
        bound ??= new Texture?[8];
        bound[unit] = this;
        using var turn = GlGate.Turn(gl);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Copies tightly packed rows in, the first at <paramref name="y"/>. Leaves the texture bound to unit 0.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        using var turn = GlGate.Turn(gl);
        Bind(0);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rgba
        );
    }

    public void Dispose()
    {
        if (bound is not null)
            for (int unit = 0; unit < bound.Length; unit++)
                if (bound[unit] == this)
                    bound[unit] = null;
        using var turn = GlGate.Turn(gl);
        gl.DeleteTexture(Handle);
    }
}
