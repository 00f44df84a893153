/*
 * Turns three choices, on depth, culling and blending, into driver settings. Apply records the
 * value for its thread, then takes a GlGate turn, which throws unless the context of gl is current
 * there. Applied reads that record back.
 */
using Silk.NET.OpenGL;

namespace Velkarin.Desktop;

enum DepthMode
{
    Off,
    Test,
    TestAndWrite,
}

enum CullMode
{
    None,
    Back,
    Front,
}

enum BlendMode
{
    Opaque,
    Premultiplied,
    PremultipliedKeepAlpha,
    DepthOnly,
}

/// <summary>The fixed-function state of a pass. Each pass applies all of it, so none relies on what ran before.</summary>
readonly record struct DrawState(
    DepthMode Depth = DepthMode.Off,
    CullMode Cull = CullMode.None,
    BlendMode Blend = BlendMode.Opaque
)
{
    /// <summary>The state that the calling thread's context last applied.</summary>
    [ThreadStatic]
    static DrawState applied;

    /// <summary>
    /// Before a thread's first Apply this is the default: Off, None, Opaque.
    /// </summary>
    public static DrawState Applied => applied;

    public void Apply(GL gl)
    {
        applied = this;
        using var turn = GlGate.Turn(gl);
        Switch(gl, EnableCap.DepthTest, Depth != DepthMode.Off);
        // Equal depth passes, so geometry laid down by a DepthOnly pass can be painted again at
        // the same depth.
        gl.DepthFunc(DepthFunction.Lequal);
        // The mask also governs depth clears, which do nothing after Off or Test.
        gl.DepthMask(Depth == DepthMode.TestAndWrite);

        Switch(gl, EnableCap.CullFace, Cull != CullMode.None);
        gl.CullFace(Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);

        bool paints = Blend != BlendMode.DepthOnly;
        gl.ColorMask(paints, paints, paints, paints);
        Switch(gl, EnableCap.Blend, paints && Blend != BlendMode.Opaque);
        // Keeps the target's alpha: source alpha 0.5 over 0.4 leaves 0.4, where Premultiplied
        // gives 0.5 + 0.4 × 0.5 = 0.7.
        if (Blend == BlendMode.PremultipliedKeepAlpha)
            gl.BlendFuncSeparate(
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero,
                BlendingFactor.One
            );
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
