namespace Velkarin.Engine;

/// <summary>
/// When its object is hidden or destroyed, lets the last picture of it shrink and fade. Only pixels linger: scripts and
/// the pointer find the object gone at once. It works on screen-space canvases, and leaves out meshes.
/// </summary>
public sealed class Afterimage : Element
{
    const int Frames = 10;

    static readonly List<Picture> fading = [];

    [NotCopied]
    Picture? last;

    /// <summary>The size at which the picture has faded away.</summary>
    public float Scale { get; set; } = 1;

    internal static void Reset() => fading.Clear();

    internal static void DrawAll(DrawList list)
    {
        fading.RemoveAll(static picture => picture.Age >= Frames);
        foreach (var picture in fading)
        {
            float progress = (float)picture.Age / Frames;
            list.Begin(picture.Sorting);
            list.Opacity = 1 - progress;
            list.Repeat(picture.Quads, picture.Centre, float.Lerp(1, picture.Scale, Ease.In.At(progress)));
        }
    }

    /// <summary>Keeps what the list has drawn since it held that many quads.</summary>
    internal void Remember(DrawList list, int firstQuad, Sorting sorting)
    {
        last ??= new();
        (last.Sorting, last.Centre, last.Scale) = (sorting, Object.Position, Scale);
        last.Frame = Time.FrameCount;
        list.CopyQuads(firstQuad, last.Quads);
    }

    protected override void OnDisable()
    {
        // An older picture is of something that had already left the screen.
        if (last is { Age: < Frames })
        {
            last.Frame = Time.FrameCount;
            fading.Add(last);
        }
        last = null;
    }

    sealed class Picture
    {
        public readonly List<ClippedQuad> Quads = [];
        public Sorting Sorting;
        public Vector3 Centre;
        public float Scale;
        public long Frame;

        public long Age => Time.FrameCount - Frame;
    }
}
