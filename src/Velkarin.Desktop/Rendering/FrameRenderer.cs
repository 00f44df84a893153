using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>Draws the engine's current frame: each camera in its order, then the screen.</summary>
sealed class FrameRenderer : IDisposable, IDrawingReadiness
{
    const int Sheets = 4;

    static readonly DrawState Flat = new(Blend: BlendMode.Premultiplied);
    static readonly Vector4 Ink = new(Shades.Vector(0x14102B), 1);

    readonly GL gl;
    readonly Quality quality;
    readonly Atlas atlas;
    readonly Programs programs;
    readonly QuadBatch quads;
    readonly Finisher finisher;
    readonly SceneRenderer scenes;
    readonly Darkroom darkroom;
    readonly Studio? studio;
    readonly List<Camera> cameras = [];
    readonly List<Pass> passes = [];
    readonly List<(int First, Shot Shot)> shotAhead = [];
    readonly int drawingThread = Environment.CurrentManagedThreadId;
    Film? film;
    int framesDrawn;
    SceneLight light = SceneLight.Neutral;
    long drawnInFrame = -1;

    /// <param name="studio">Where photos are taken off the drawing thread; without one they are taken while drawing.</param>
    public FrameRenderer(GL gl, Quality quality, Studio? studio = null)
    {
        (this.gl, this.quality, this.studio) = (gl, quality, studio);
        Shader.Prepared(false);
        programs = new(gl, quality);
        (quads, finisher) = (programs.Quads, programs.Finisher);
        scenes = new(gl, programs, quality);
        darkroom = new(gl, quality, quads, scenes);
        atlas = new(gl, scenes.IsReady, studio);
        Readiness.Renderer = this;
    }

    /// <summary>Keeps the <see cref="Sprite.Kept"/> sprites in the folder between runs, as painted by this renderer.</summary>
    public void KeepPicturesIn(string folder, string renderer) =>
        atlas.Kept = new(folder, KeptPictures.PainterOf(renderer, quality));

    /// <summary>Draws to an output of the size of the engine's screen.</summary>
    /// <param name="complete">Whether every picture is painted now, however long it takes, as a kept picture needs.</param>
    public void Draw(RenderTarget output, bool complete = false)
    {
        // A picture taken whole, such as a capture, is no frame that the player sees.
        if (!complete)
            drawnInFrame = Time.FrameCount;
        atlas.NextFrame();
        atlas.Turns.Unhurried = complete;
        atlas.Light = ReadLight();
        scenes.NextFrame();
        scenes.Unhurried = complete;
        if (film is null || (film.Width, film.Height) != (output.Width, output.Height))
        {
            film?.Dispose();
            film = NewFilm(output.Width, output.Height);
        }
        PrepareOnSecondFrame(film, output);
        SortCameras();
        ResolvePasses();
        // The output's first call to the driver waits for the studio's turn with it: that is the drawing's time.
        FramePhases.Mark(FramePhase.Collect);
        output.Bind();
        output.Clear(Ink);
        FramePhases.Mark(FramePhase.Scene);
        for (int i = 0; i <= cameras.Count; i++)
            DrawPass(passes[i], film, output);
        scenes.Unhurried = true;
    }

    // Each camera's pass and the interface's, last, with every picture that they show painted and uploaded before
    // anything of the frame is drawn: a driver that draws later than it is asked, as one that draws in software does,
    // finishes all that it was asked to draw with a texture before it writes into that texture.
    void ResolvePasses()
    {
        while (passes.Count <= cameras.Count)
            passes.Add(new());
        // A pass left over from a scene with more cameras would hold on to what that scene showed.
        passes.RemoveRange(cameras.Count + 1, passes.Count - cameras.Count - 1);
        for (int i = 0; i <= cameras.Count; i++)
        {
            passes[i].List.Collect(i < cameras.Count ? cameras[i] : null);
            FramePhases.Mark(FramePhase.Collect);
            passes[i].Resolve(atlas);
            FramePhases.Mark(FramePhase.Paint);
        }
    }

    // The first frame shows the first cover at once; the next compiles every program and draws with it in every state,
    // under that cover, so that no screen's first frame waits for the driver to compile one.
    // Photos are drawn onto the output too, which may be the window's own, of another kind than a photo's print, and
    // the output is frosted, as behind a window, which copies it.
    void PrepareOnSecondFrame(Film film, RenderTarget output)
    {
        if (++framesDrawn == 2)
            Prepare(film, output);
    }

    // Apart from the check above, since the photos' closures over the output are made as the method that holds them
    // begins, and so would be made in every frame.
    void Prepare(Film film, RenderTarget output)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        programs.CompileAll();
        Rehearsal.Take(TakeHere, quality);
        Rehearsal.Expose(
            quality,
            (photo, width, height) => Whole(() => darkroom.Expose(photo, width, height, () => output))
        );
        var frosted = finisher.Frost(film, output);
        output.Bind();
        quads.Begin(Matrix4x4.Identity, Flat);
        quads.Add(default, frosted);
        quads.Flush();
        Rehearsal.DrawQuads(gl, quads, output);
        Shader.Prepared(true);
        FramePhases.AsideSince(FramePhase.Shaders, "every program", started);
    }

    /// <summary>
    /// Photographs on the thread that draws, or on the studio's, and waits for the studio on any other thread. The
    /// backdrop is painted on another meanwhile.
    /// </summary>
    public SKImage Take(Photo photo, int width, int height)
    {
        if (Environment.CurrentManagedThreadId == drawingThread)
            return TakeHere(photo, width, height);
        if (studio is not null && (studio.IsOwnThread || studio.IsOpen))
            return studio.Take(photo, width, height, Volatile.Read(ref light));
        throw new InvalidOperationException("A photo is taken only on the thread that draws, or in the studio.");
    }

    SKImage TakeHere(Photo photo, int width, int height)
    {
        SKImage? taken = null;
        Whole(() => taken = darkroom.Take(photo, width, height));
        return taken!;
    }

    // A photo is whole, so it waits for its meshes even in a frame that does not.
    void Whole(Action photograph)
    {
        bool unhurried = scenes.Unhurried;
        scenes.Unhurried = true;
        ReadLight();
        try
        {
            photograph();
        }
        finally
        {
            scenes.Unhurried = unhurried;
        }
    }

    /// <summary>Stops the game asking this renderer, where its GL objects go with their context instead.</summary>
    public void Abandon()
    {
        if (Readiness.Renderer == this)
            Readiness.Renderer = null;
        Mesh.Foreseen = null;
    }

    public void Dispose()
    {
        if (Readiness.Renderer == this)
            Readiness.Renderer = null;
        film?.Dispose();
        scenes.Dispose();
        programs.Dispose();
        atlas.Dispose();
    }

    /// <inheritdoc/>
    /// <remarks>Only a frame drawn in a hurry counts, as the window's are.</remarks>
    public bool DrewLastFrame => drawnInFrame >= Time.FrameCount - 1;

    /// <inheritdoc/>
    /// <remarks>A mesh foreseen for the next frames and still being built counts as well.</remarks>
    public bool LastFrameLacked => DrewLastFrame && (atlas.Turns.Deferred > 0 || scenes.IsLacking);

    // Meshes that follow each other share a depth buffer, with the particles and sprites between them.
    static int MeshRunLength(ReadOnlySpan<DrawItem> items)
    {
        int length = 1;
        for (int i = 1; i < items.Length && items[i].Rank == items[0].Rank && items[i].Clip == items[0].Clip; i++)
        {
            if (items[i].Kind == DrawKind.Mesh)
                length = i + 1;
            else if (!items[i].Embedded)
                break;
        }
        return length;
    }

    // On the thread that draws, where the game sets the light: the studio is handed what was read here.
    SceneLight ReadLight()
    {
        Volatile.Write(ref light, scenes.Light = SceneLight.Now(light));
        return light;
    }

    Film NewFilm(int width, int height) => Darkroom.FilmFor(gl, quality, width, height);

    void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > Camera.All[i].Order)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    void DrawPass(Pass pass, Film film, RenderTarget output)
    {
        var items = pass.List.Items;
        var background = pass.List.View.Background;

        int sceneEnd = 0;
        while (sceneEnd < items.Length && items[sceneEnd].Stage != DrawStage.Over)
            sceneEnd++;
        if (sceneEnd == 0 || items[sceneEnd - 1].Stage != DrawStage.Scene)
        {
            DrawBareSky(pass, background, output);
            sceneEnd = 0;
        }
        else
            scenes.Draw(pass, items[..sceneEnd], background, film, output);
        FramePhases.Mark(FramePhase.Scene);
        DrawInOrder(pass, items[sceneEnd..], film, output);
        FramePhases.Mark(FramePhase.Interface);
    }

    void DrawBareSky(Pass pass, Color? background, RenderTarget output)
    {
        if (background is not { } color)
            return;
        var viewport = Pixels.Of(pass.List.View.Pixels);
        output.Bind(viewport, viewport);
        output.Clear(new(color.R, color.G, color.B, 1));
        pass.DrawSky(quads, default, scenes.Light.On(pass.List.View.Lighting));
    }

    void DrawInOrder(Pass pass, ReadOnlySpan<DrawItem> items, Film film, RenderTarget output)
    {
        ShootAhead(pass, items, film, output);
        var viewport = Pixels.Of(pass.List.View.Pixels);
        Pixels? bound = null;
        for (int i = 0, shot = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var area = viewport.Within(item.Clip);
            if (item.Kind != DrawKind.Quads || area != bound)
                quads.Flush();
            if (item.Kind == DrawKind.Mesh)
            {
                int length = MeshRunLength(items[i..]);
                if (shot < shotAhead.Count && shotAhead[shot].First == i)
                    scenes.Bring(shotAhead[shot++].Shot, film, output);
                else
                    scenes.Draw(pass, items.Slice(i, length), null, film, output);
                (i, bound) = (i + length - 1, null);
                continue;
            }

            Region? frosted = item.Kind == DrawKind.Blur ? finisher.Frost(film, output) : null;
            if (area != bound || frosted is not null)
            {
                output.Bind(viewport, area);
                quads.Begin(pass.List.View.ViewProjection, Flat);
                bound = area;
            }
            if (frosted is { } region)
                quads.Add(pass.List.Quads[item.First], region);
            else
                pass.AddQuads(quads, item);
        }
        quads.Flush();
    }

    // The meshes laid over the interface go into the film together, each on a sheet where it overlaps no other, and
    // are brought out in turn: a renderer that must finish the film before the output reads it then waits once, not
    // once a mesh.
    void ShootAhead(Pass pass, ReadOnlySpan<DrawItem> items, Film film, RenderTarget output)
    {
        shotAhead.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Kind != DrawKind.Mesh)
                continue;
            int length = MeshRunLength(items[i..]);
            var run = items.Slice(i, length);
            var aimed = scenes.Aim(pass, run, null, output);
            if (FreeSheet(aimed.Reach) is not { } sheet)
                return;
            var shot = aimed with { Sheet = sheet };
            if (!shot.Area.IsEmpty)
                scenes.Expose(pass, run, shot, film);
            shotAhead.Add((i, shot));
            i += length - 1;
        }
    }

    int? FreeSheet(Pixels reach)
    {
        for (int sheet = 0; sheet < Sheets; sheet++)
        {
            bool free = true;
            foreach (var (_, other) in shotAhead)
                free &= other.Sheet != sheet || other.Area.IsEmpty || other.Reach.Within(reach).IsEmpty;
            if (free)
                return sheet;
        }
        return null;
    }
}
