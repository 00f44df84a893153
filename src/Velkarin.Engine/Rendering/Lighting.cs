namespace Velkarin.Engine;

/// <summary>A warm sun, a coloured shade, a rim light and fog.</summary>
/// <param name="ToSun">The direction from the ground towards the sun.</param>
public sealed record Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Shade, uint Rim)
{
    /// <summary>For portraits and for models among controls.</summary>
    public static Lighting Studio { get; } =
        new(new(-.5f, .6f, -.75f), new(1.1f, 1.06f, 1), new(.62f, .6f, .84f), 0xD8F0FF);

    public uint Fog { get; init; }
    public float FogStart { get; init; } = 1e6f;
    public float FogEnd { get; init; } = 2e6f;

    /// <summary>From 0 to 1: how far the ground and the corners of the picture cool and darken, to keep the eye in the middle.</summary>
    public float Vignette { get; init; }

    /// <summary>Whether <see cref="SceneLighting.SceneLight"/> tints the picture.</summary>
    public bool FollowsSceneLight { get; init; }
}
