using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

[Flags]
enum Attachments
{
    Colour = 1,
    Depth = 2,
}

/// <summary>Somewhere to draw: the window, or textures that a later pass can sample.</summary>
sealed class RenderTarget : IDisposable
{
    /// <summary>What the target that the calling thread's context last bound holds; none for the window's own.</summary>
    [ThreadStatic]
    static Attachments bound;

    /// <summary>Whether the target that the calling thread's context last bound changes only an area of itself.</summary>
    [ThreadStatic]
    static bool within;

    readonly GL gl;
    readonly uint handle;
    readonly Attachments attachments;
    readonly Texture? colour,
        depth;

    public RenderTarget(GL gl, int width, int height, Attachments attachments = Attachments.Colour)
    {
        using var turn = GlGate.Turn(gl);
        (this.gl, Width, Height, handle, this.attachments) = (gl, width, height, gl.GenFramebuffer(), attachments);
        Bind();
        if (attachments.HasFlag(Attachments.Depth))
            depth = Attach(FramebufferAttachment.DepthAttachment, Texture.Depth(gl, width, height));
        if (attachments.HasFlag(Attachments.Colour))
            colour = Attach(FramebufferAttachment.ColorAttachment0, Texture.Colour(gl, width, height));
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            Dispose();
            throw new InvalidOperationException($"A {width}x{height} render target is incomplete: {status}");
        }
    }

    RenderTarget(GL gl) => this.gl = gl;

    public int Width { get; private init; }
    public int Height { get; private init; }
    public Pixels Area => new(0, 0, Width, Height);
    public Texture Colour => colour ?? throw new InvalidOperationException("This target has no colour texture.");
    public Texture Depth => depth ?? throw new InvalidOperationException("This target has no depth texture.");

    public static RenderTarget BackBuffer(GL gl, int width, int height) => new(gl) { Width = width, Height = height };

    public static Attachments Bound => bound;

    public void Bind()
    {
        (bound, within) = (attachments, false);
        using var turn = GlGate.Turn(gl);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Binds the target to project into a viewport, and to change only the pixels of an area within it.</summary>
    public void Bind(Pixels viewport, Pixels area)
    {
        (bound, within) = (attachments, Area.Within(area) != Area);
        using var turn = GlGate.Turn(gl);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Stretches the picture over another target.</summary>
    public void CopyTo(RenderTarget other)
    {
        using var turn = GlGate.Turn(gl);
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        long started = DriverCalls.Begin();
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        DriverCalls.End("a copy between targets", started);
    }

    /// <summary>Clears colour and depth in the area that the target was bound with.</summary>
    public void Clear(Vector4 rgba = default)
    {
        using var turn = GlGate.Turn(gl);
        new DrawState(DepthMode.TestAndWrite).Apply(gl); // Clearing obeys the masks that the last pass left.
        gl.ClearColor(rgba.X, rgba.Y, rgba.Z, rgba.W);
        if (within)
            Shader.ClearingWithin();
        long started = DriverCalls.Begin();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DriverCalls.End("a clear", started);
    }

    /// <summary>Waits for the GPU and copies the picture out, top row first.</summary>
    public void Read(Span<byte> rgba)
    {
        int stride = Width * 4;
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, stride * Height);
        using (GlGate.Turn(gl))
        {
            Bind();
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        }

        Span<byte> spare = stackalloc byte[stride];
        for (int y = 0; y < Height / 2; y++)
        {
            Span<byte> upper = rgba.Slice(y * stride, stride),
                lower = rgba.Slice((Height - 1 - y) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        using var turn = GlGate.Turn(gl);
        gl.DeleteFramebuffer(handle);
        colour?.Dispose();
        depth?.Dispose();
    }

    Texture Attach(FramebufferAttachment point, Texture texture)
    {
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }
}
