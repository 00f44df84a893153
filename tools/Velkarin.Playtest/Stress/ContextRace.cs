using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velkarin.Playtest.Stress;

/// <summary>
/// Two bare OpenGL contexts on two threads, as the window's and the studio's are, without the game: one thread only
/// writes a small texture, over and over, and the other draws with many textures and flushes. It shows whether the
/// driver holds up while two contexts work at once, and, when the work takes turns, whether turns are enough.
/// </summary>
static unsafe class ContextRace
{
    public const string Command = "context-race";

    const int Textures = 48;

    static readonly Lock turns = new();

    public static int Run(TimeSpan length, bool inTurns)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        Velkarin.Desktop.DriverLibraries.Keep();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var (writerSurface, writerContext) = Context();
        var (drawerSurface, drawerContext) = Context();
        SDL_GL_MakeCurrent((SDL_Window*)writerSurface, (SDL_GLContextState*)writerContext);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        using var stop = new CancellationTokenSource(length);
        long draws = 0;
        var drawer = new Thread(() =>
        {
            SDL_GL_MakeCurrent((SDL_Window*)drawerSurface, (SDL_GLContextState*)drawerContext);
            draws = Draw(GL.GetApi(name => SDL_GL_GetProcAddress(name)), stop.Token, inTurns);
            SDL_GL_MakeCurrent((SDL_Window*)drawerSurface, null);
        });
        drawer.Start();
        long writes = Write(gl, stop.Token, inTurns);
        drawer.Join();
        Console.WriteLine(
            $"{writes} writes and {draws} draws in {length.TotalSeconds:F0} s{(inTurns ? " in turns" : "")}, without a fault"
        );
        SDL_GL_DestroyContext((SDL_GLContextState*)drawerContext);
        SDL_GL_DestroyContext((SDL_GLContextState*)writerContext);
        SDL_Quit();
        return 0;
    }

    static (nint Surface, nint Context) Context()
    {
        var surface = SDL_CreateWindow(
            "race",
            16,
            16,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        var context = SDL_GL_CreateContext(surface);
        if (context is null)
            throw new InvalidOperationException(SDL_GetError());
        return ((nint)surface, (nint)context);
    }

    // Each write maps the texture, which has the driver look into every context for work that still reads it.
    static long Write(GL gl, CancellationToken stop, bool inTurns)
    {
        uint texture = Texture(gl, 4, null);
        var pixels = new byte[4 * 4 * 4];
        long writes = 0;
        while (!stop.IsCancellationRequested)
        {
            pixels[0] = (byte)writes;
            using (inTurns ? turns.EnterScope() : default)
                gl.TexSubImage2D<byte>(
                    TextureTarget.Texture2D,
                    0,
                    0,
                    0,
                    4,
                    4,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            writes++;
        }
        gl.DeleteTexture(texture);
        return writes;
    }

    // Each draw samples another texture, so that a frame of work refers to more of them than fit in one list block.
    static long Draw(GL gl, CancellationToken stop, bool inTurns)
    {
        var textures = new uint[Textures];
        var texel = new byte[8 * 8 * 4];
        for (int i = 0; i < Textures; i++)
        {
            Array.Fill(texel, (byte)(i * 5));
            textures[i] = Texture(gl, 8, texel);
        }
        uint target = Texture(gl, 64, null);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            target,
            0
        );
        gl.Viewport(0, 0, 64, 64);
        uint program = Program(gl);
        gl.UseProgram(program);
        uint vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);

        // Draws of a random size in a random order, so that the driver's lists of what a frame refers to land each time
        // at another place among the frame's other data.
        var random = new Random(1);
        long draws = 0;
        while (!stop.IsCancellationRequested)
        {
            int count = random.Next(Textures / 2, Textures * 2);
            for (int i = 0; i < count; i++, draws++)
                using (inTurns ? turns.EnterScope() : default)
                {
                    gl.BindTexture(TextureTarget.Texture2D, textures[random.Next(Textures)]);
                    gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(3 * random.Next(1, 8)));
                }
            using (inTurns ? turns.EnterScope() : default)
                gl.Flush();
        }
        using (inTurns ? turns.EnterScope() : default)
            gl.Finish();
        return draws;
    }

    static uint Texture(GL gl, uint side, byte[]? pixels)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            side,
            side,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        return texture;
    }

    static uint Program(GL gl)
    {
        uint program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (
                    ShaderType.VertexShader,
                    "#version 330 core\nout vec2 uv;\nvoid main() { uv = vec2(gl_VertexID & 1, (gl_VertexID >> 1) & 1) * 2.0 - float(gl_VertexID / 3) * 0.1; gl_Position = vec4(uv * 2.0 - 1.0, 0, 1); }"
                ),
                (
                    ShaderType.FragmentShader,
                    "#version 330 core\nin vec2 uv;\nuniform sampler2D sheet;\nout vec4 colour;\nvoid main() { colour = texture(sheet, uv); }"
                ),
            }
        )
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        return program;
    }
}
