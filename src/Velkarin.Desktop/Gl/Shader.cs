using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

/// <summary>A linked program. The setters act on the program in use, so call <see cref="Use"/> first.</summary>
sealed unsafe class Shader : IDisposable
{
    static int linked,
        drawnInLate;

    /// <summary>Whether the calling thread's context has prepared every program and state that it draws with.</summary>
    [ThreadStatic]
    static bool prepared;

    static readonly System.Collections.Concurrent.ConcurrentQueue<string> lateUses = new();

    /// <summary>The kinds of target that the calling thread's context has cleared within an area of.</summary>
    [ThreadStatic]
    static HashSet<Attachments>? clearedWithin;

    readonly GL gl;
    readonly string label;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];
    readonly HashSet<(DrawState State, Attachments Target, int Textures)> drawnIn = [];

    /// <summary>The program that the calling thread's context uses.</summary>
    [ThreadStatic]
    static Shader? inUse;

    /// <summary>The texture units that this program has been given textures on, one bit a unit.</summary>
    int units;

    /// <summary>How many programs the process has linked, on any context.</summary>
    public static int Linked => Volatile.Read(ref linked);

    /// <summary>
    /// How many times a program was first used in a state, or on a kind of target, once its context had prepared, on
    /// any context. The driver compiles the program again for each.
    /// </summary>
    public static int DrawnInLate => Volatile.Read(ref drawnInLate);

    /// <summary>Each late first use counted in <see cref="DrawnInLate"/>: the program, its state and its target.</summary>
    public static IReadOnlyCollection<string> LateUses => lateUses;

    /// <summary>The program that the calling thread's context draws with, as the frame's pieces name it.</summary>
    public static string DrawingWith => inUse?.label ?? "a draw";

    /// <summary>Says whether the calling thread's context has prepared, from which on a first use counts as late.</summary>
    public static void Prepared(bool done) => prepared = done;

    /// <summary>Compiles two embedded files, each with the given names defined.</summary>
    public Shader(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        label = $"{vertexFile} + {fragmentFile}{string.Concat(defines.Select(define => $" {define}"))}";
        string header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}#line 1\n";
        this.gl = gl;
        using var turn = GlGate.Turn(gl);
        handle = gl.CreateProgram();
        try
        {
            Attach(label, ShaderType.VertexShader, header + Read(vertexFile));
            Attach(label, ShaderType.FragmentShader, header + Read(fragmentFile));
            gl.LinkProgram(handle);
            if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidOperationException($"{label} does not link: {gl.GetProgramInfoLog(handle)}");
            Interlocked.Increment(ref linked);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Uses the program. The state, the target and the textures that count are those of each draw.</summary>
    public void Use()
    {
        using var turn = GlGate.Turn(gl);
        gl.UseProgram(handle);
        inUse = this;
    }

    /// <summary>
    /// Notes a draw with the program in use: the driver compiles it again for each state, kind of target and kind of
    /// texture on the units that it samples, that it is first drawn with.
    /// </summary>
    public static void Drawing()
    {
        if (inUse is not { } shader)
            return;
        var (state, target, textures) = (DrawState.Applied, RenderTarget.Bound, Texture.KindsOn(shader.units));
        if (!shader.drawnIn.Add((state, target, textures)) || !prepared)
            return;
        Interlocked.Increment(ref drawnInLate);
        lateUses.Enqueue(
            $"{shader.label} in {state} on {target} with textures {textures:x} ({Thread.CurrentThread.Name ?? "frame"})"
        );
    }

    /// <summary>
    /// Notes a clear within an area of the bound target: the driver clears that by drawing, with a program of its own
    /// that it compiles for each kind of target that it first clears so.
    /// </summary>
    public static void ClearingWithin()
    {
        var target = RenderTarget.Bound;
        if (!(clearedWithin ??= []).Add(target) || !prepared)
            return;
        Interlocked.Increment(ref drawnInLate);
        lateUses.Enqueue($"a clear within an area on {target} ({Thread.CurrentThread.Name ?? "frame"})");
    }

    public void Set(string name, float value)
    {
        using var turn = GlGate.Turn(gl);
        gl.Uniform1(Locate(name), value);
    }

    public void Set(string name, Vector2 value)
    {
        using var turn = GlGate.Turn(gl);
        gl.Uniform2(Locate(name), value.X, value.Y);
    }

    public void Set(string name, Vector3 value)
    {
        using var turn = GlGate.Turn(gl);
        gl.Uniform3(Locate(name), value.X, value.Y, value.Z);
    }

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        using var turn = GlGate.Turn(gl);
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>Rows here are read as columns there, so <c>v * m</c> in C# is <c>m * v</c> in GLSL.</summary>
    public void Set(string name, Matrix4x4 value)
    {
        using var turn = GlGate.Turn(gl);
        gl.UniformMatrix4(Locate(name), 1, transpose: false, (float*)&value);
    }

    public void Set(string name, Texture texture, int unit = 0)
    {
        using var turn = GlGate.Turn(gl);
        texture.Bind(unit);
        gl.Uniform1(Locate(name), unit);
        units |= 1 << unit;
    }

    public void Dispose()
    {
        if (inUse == this)
            inUse = null;
        using var turn = GlGate.Turn(gl);
        gl.DeleteProgram(handle);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }

    // A uniform that the compiler dropped is at -1, which GL ignores.
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(string name, ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        gl.DeleteShader(stage); // Deferred until the program goes.
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {type} of {name} does not compile: {gl.GetShaderInfoLog(stage)}");
    }
}
