namespace Velkarin.Desktop;

/// <summary>
/// The light that the game sets for every camera, as it stood when a picture was asked for. The game sets it on the
/// thread that draws, which reads it there and hands it to the studio with each photo.
/// </summary>
/// <param name="Tint">The colour that tints a stage that follows it; half grey leaves it as it is.</param>
/// <param name="Ambient">Deepens the shade as it falls from white.</param>
public sealed record SceneLight(Color Tint, Color Ambient)
{
    /// <summary>What the game has set when it has set nothing.</summary>
    public static SceneLight Neutral { get; } = new(Color.Grey, Color.White);

    /// <summary>The light as the game has set it, read on its thread: <paramref name="last"/> while that is unchanged.</summary>
    public static SceneLight Now(SceneLight last)
    {
        var (tint, ambient) = (SceneLighting.GetColor(SceneLighting.SceneLight), SceneLighting.Ambient);
        return tint == last.Tint && ambient == last.Ambient ? last : new(tint, ambient);
    }

    /// <summary>What the scene light multiplies a picture of this lighting by.</summary>
    public Vector3 On(Lighting lighting) =>
        lighting.FollowsSceneLight ? new Vector3(Tint.R, Tint.G, Tint.B) * 2 : Vector3.One;
}
