namespace Velkarin.Game.BattleFx;

/// <summary>Owns the one colour that lights a stage, and fades it.</summary>
public abstract class SceneLightOwner : Component
{
    public float fadeTime = 0.1f;

    /// <summary>The colour to which the light returns.</summary>
    public Color baseLight;

    protected abstract ref Color Current { get; }
    protected abstract Color Opening { get; }

    public void SetSceneLight(Color color) => SceneLighting.SetColor(SceneLighting.SceneLight, Current = color);

    public void Init()
    {
        baseLight = Current.WithAlpha(1);
        SetSceneLight(Opening);
        FadeLight(baseLight, fadeTime);
    }

    /// <summary>Fades run side by side; the one that ends last has the last word.</summary>
    public void FadeLight(Color color, float time)
    {
        if (IsRunning)
            Run(iFadeLight(color, time));
    }

    public void QuickFlash()
    {
        SetSceneLight((baseLight * 1.5f).WithAlpha(1));
        FadeLight(baseLight, 0.5f);
    }

    public void Reset() => SetSceneLight(baseLight);

    protected override void OnEnable() =>
        SceneLighting.SetColor(SceneLighting.SceneLight, baseLight = Current.WithAlpha(1));

    protected override void OnStart() => Init();

    // Menus stand on stages too, and have no light of their own to undo a tint.
    protected override void OnDestroy() => SceneLighting.SetColor(SceneLighting.SceneLight, Color.Grey);

    IEnumerator<Wait> iFadeLight(Color target, float time)
    {
        var start = Current;
        for (var elapsed = 0f; elapsed < time; )
        {
            elapsed = Math.Min(elapsed + Time.DeltaTime, time);
            SetSceneLight(Color.Lerp(start, target, elapsed / time));
            yield return Wait.Frame;
        }
        SetSceneLight(target);
        yield return Wait.Frame;
    }
}

/// <summary>A scene light that comes up from black.</summary>
public class GlobalLight : SceneLightOwner
{
    public Color sceneLight = Color.Grey;

    protected override ref Color Current => ref sceneLight;
    protected override Color Opening => Color.Black;
}

/// <summary>A scene light that comes from a colour of the scene's choice.</summary>
public sealed class GlobalLightEx : SceneLightOwner
{
    public Color sceneLightEND = Color.Grey;
    public Color sceneLightSTART = Color.Grey;

    protected override ref Color Current => ref sceneLightEND;
    protected override Color Opening => sceneLightSTART;
}
