using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velkarin.Desktop;

/// <summary>The window with its renderer. While it is open it keeps <see cref="Screen"/> at its size in pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280,
        DefaultHeight = 720;
    const int MinWidth = 960,
        MinHeight = 540;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly FrameRenderer renderer;
    readonly Studio? studio;
    readonly SDL_Window* studioSurface;
    readonly SDL_GLContextState* studioContext;
    readonly bool hidden;
    readonly string driver;
    RenderTarget output;

    GameWindow(int width, int height, bool hidden, Quality? quality, bool photosApart = true)
    {
        this.hidden = hidden;
        window = CreateWindow(width, height, hidden);
        using (GlGate.Turn())
            context = SDL_GL_CreateContext(window);
        if (context is null)
            throw Fail(StartProblem.NoOpenGL);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GlGate.MadeCurrent(gl);
        using (GlGate.Turn(gl))
        {
            SDL_GL_SetSwapInterval(hidden ? 0 : 1);
            driver = gl.GetStringS(StringName.Renderer);
        }
        Quality =
            quality
            ?? (
                SoftwareRenderers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase))
                    ? Quality.Fast
                    : Quality.Fine
            );
        if (photosApart && MakeStudioContext(out studioSurface, out studioContext))
            studio = new(OpenStudio, CloseStudio, Quality);
        renderer = new(gl, Quality, studio);
        Sprite.Photographer = renderer.Take;
        output = MakeOutput(width, height);
    }

    public Quality Quality { get; }

    /// <summary>
    /// How many shader programs the process has linked, on every window's context and its studio's. The renderers link
    /// all of theirs under the first cover, so that the count stays as it is from then on.
    /// </summary>
    public static int ProgramsLinked => Shader.Linked;

    /// <summary>
    /// How many times a program was first drawn with in a state, or on a kind of target, after its context had
    /// prepared, on every window's context and its studio's: each is one that the driver compiled again in a frame.
    /// </summary>
    public static int DrawnInLate => Shader.DrawnInLate;

    /// <summary>What each of <see cref="DrawnInLate"/> was: the program, its state and its kind of target.</summary>
    public static IReadOnlyCollection<string> LateUses => Shader.LateUses;

    internal SDL_Window* Handle => window;

    /// <summary>Opens a window on the display, no larger than fits there. Without a quality, the renderer decides.</summary>
    /// <exception cref="StartException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static GameWindow Open(int width = DefaultWidth, int height = DefaultHeight, Quality? quality = null)
    {
        // Left to itself the library would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        return new(width, height, hidden: false, quality);
    }

    /// <summary>Draws to a surface of exactly this size that nobody sees. On Linux it needs no display.</summary>
    /// <param name="photosApart">Whether photos are taken on a thread and context of their own, where one can be made.</param>
    /// <exception cref="StartException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenOffscreen(
        int width = DefaultWidth,
        int height = DefaultHeight,
        Quality quality = Quality.Fine,
        bool photosApart = true
    )
    {
        if (!OperatingSystem.IsLinux())
            return new(width, height, hidden: true, quality, photosApart);
        // Above the machine's own choice of driver too, which may name one that needs a display, and for this window
        // alone: a window on the display, opened later, follows that choice again.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen,x11,wayland"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            return new(width, height, hidden: true, quality, photosApart);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    /// <summary>
    /// Keeps the pictures that are costly to paint in the data folder, so that the next start shows them at once.
    /// </summary>
    public void KeepPicturesIn(DataFolder data) =>
        renderer.KeepPicturesIn(data.PathOf(DesktopPlatform.CacheFolder), driver);

    /// <summary>Draws the current frame and shows it. Hand it to <see cref="World.Step"/>.</summary>
    public void Draw()
    {
        using var frame = GlGate.DrawingFrame();
        renderer.Draw(output);
        using var turn = GlGate.Turn(gl);
        if (hidden)
            gl.Finish();
        else
            SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the current frame into a file. Like <see cref="Draw"/>, it belongs in <see cref="World.Step"/>.</summary>
    public void SavePng(string path)
    {
        using var image = Capture();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Draws the current frame off screen, because the covered parts of a window need not hold any pixels.</summary>
    public SKImage Capture()
    {
        using var target = new RenderTarget(gl, output.Width, output.Height);
        renderer.Draw(target, complete: true);
        return target.Snapshot();
    }

    public void Resize(int width, int height)
    {
        if (!hidden)
        {
            SDL_SetWindowSize(window, width, height);
            SDL_SyncWindow(window);
        }
        output.Dispose();
        output = MakeOutput(width, height);
    }

    public void Dispose()
    {
        // The photo under way in the studio still takes its picture.
        studio?.Dispose();
        Sprite.Photographer = null;
        using var turn = GlGate.Turn();
        if (studioContext is not null)
            SDL_GL_DestroyContext(studioContext);
        if (studioSurface is not null)
            SDL_DestroyWindow(studioSurface);
        // Closed on another thread than the one that drew, where its context is not current, what the renderer made
        // goes with the context; the game then stops asking it all the same.
        if (GlGate.IsCurrent(gl))
        {
            renderer.Dispose();
            output.Dispose();
            GlGate.MadeCurrent(null);
        }
        else
            renderer.Abandon();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void FollowWindowSize()
    {
        if (!hidden)
            output = MakeOutput(0, 0);
    }

    static SDL_Window* CreateWindow(int width, int height, bool hidden)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        DriverLibraries.Keep();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Fail(StartProblem.NoDisplay);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0); // Scenes are drawn off screen.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (fitted, flags) = hidden
            ? ((Width: 16, Height: 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : (
                FitDisplay(width, height),
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
        var created = SDL_CreateWindow(
            "Velkarin",
            fitted.Width,
            fitted.Height,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        if (created is null)
            throw Fail(StartProblem.NoOpenGL);
        if (!hidden)
        {
            SDL_SetWindowMinimumSize(created, Math.Min(MinWidth, fitted.Width), Math.Min(MinHeight, fitted.Height));
            SDL_StartTextInput(created);
            WindowIcon.Set(created);
        }
        return created;
    }

    // A context of its own for the photos, on a hidden surface of its own, made here and made current on their thread.
    // Where it cannot be made, photos are taken while drawing.
    bool MakeStudioContext(out SDL_Window* surface, out SDL_GLContextState* made)
    {
        made = null;
        using var turn = GlGate.Turn();
        surface = SDL_CreateWindow(
            "Velkarin photos",
            16,
            16,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        if (surface is null)
            return false;
        made = SDL_GL_CreateContext(surface);
        SDL_GL_MakeCurrent(window, context);
        if (made is not null)
            return true;
        Log.Info($"Photos are taken while drawing, for a second context cannot be made: {SDL_GetError()}");
        SDL_DestroyWindow(surface);
        surface = null;
        return false;
    }

    GL OpenStudio()
    {
        using var turn = GlGate.Turn();
        if (!SDL_GL_MakeCurrent(studioSurface, studioContext))
            throw new InvalidOperationException(SDL_GetError() ?? "The context cannot be made current.");
        var made = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GlGate.MadeCurrent(made, inBackground: true);
        return made;
    }

    void CloseStudio()
    {
        using var turn = GlGate.Turn();
        SDL_GL_MakeCurrent(studioSurface, null);
        GlGate.MadeCurrent(null);
    }

    static (int Width, int Height) FitDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / width, (float)room.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    static StartException Fail(StartProblem problem)
    {
        var failure = new StartException(problem, SDL_GetError() ?? "");
        SDL_Quit();
        return failure;
    }

    RenderTarget MakeOutput(int width, int height)
    {
        if (!hidden)
            SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
        return hidden ? new(gl, Screen.Width, Screen.Height) : RenderTarget.BackBuffer(gl, Screen.Width, Screen.Height);
    }
}
