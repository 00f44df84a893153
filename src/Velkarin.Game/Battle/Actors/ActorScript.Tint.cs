/*
 * Colours the model's renderers: tint, flashes, team colour and the fade-in on spawning. Tint is
 * the colour to reach and cTint the one shown; OnUpdate eases the second towards the first, so a
 * flash needs to change cTint alone and then dies away. The fade started by Init swaps to the
 * second shader, and EndSpawnFade restores the normal one.
 */
namespace Velkarin.Game.Battle;

public sealed partial class ActorScript
{
    const float TintEasing = 4;

    bool isFadingIn;

    /// <summary>
    /// A null list gives an empty span, so the loops need no check. The list must not change size
    /// while a loop runs.
    /// </summary>
    ReadOnlySpan<Renderer> Renderers => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rendererList);

    public void SetRendererLayer(int layer)
    {
        foreach (var renderer in Renderers)
            renderer.Object.Layer = layer;
    }

    public void SetMaterialsColor(Color color)
    {
        foreach (var renderer in Renderers)
            renderer.Material.Color = color;
    }

    /// <summary>
    /// Sets both colours at once, so OnUpdate has nothing left to ease.
    /// </summary>
    public void SetCurrentTint(Color color) => SetMaterialsColor(Tint = cTint = color);

    public void Flash(int factor) => SetMaterialsColor(cTint = Color.White * factor);

    public void SetShaderGroup(int index)
    {
        if (ShaderList.ElementAtOrDefault(index) is not { } shader)
            return;
        foreach (var renderer in Renderers)
            renderer.Material.Shading = shader;
    }

    /// <summary>Dresses the model in its hero's colour, which is the same at every evolution.</summary>
    public void ApplySustanceGFX(string? heroKey, int evolveLevel)
    {
        if (App.getHeroList().Item(heroKey) is not { } hero)
            return;
        // Skips disabled renderers and picks materials by name: "M_Body (Instance)" is trimmed to
        // "M_Body" and matches, while a lowercase "m" doesn't.
        foreach (var renderer in Renderers)
            if (renderer.Enabled && renderer.Material.Name.Replace(" (Instance)", "").Trim().StartsWith('M'))
                renderer.Material.SetColor("_TeamColor", TeamColor(hero.stats.sustance));
    }

    protected override void OnUpdate()
    {
        // Stun overrides the target colour without touching Tint, so the former tint returns by
        // itself when the stun ends.
        var wanted = meInstance?.HasStunGFX() == true ? Constants.COLOR_ACTOR_STUN : Tint;
        if (rendererList is not null && !Util.Compare(cTint, wanted))
            SetMaterialsColor(cTint = Color.LerpUnclamped(cTint, wanted, Time.DeltaTime * TintEasing));
    }

    // Hiding the model ends its fade, which would leave it see-through for good.
    protected override void OnDisable()
    {
        if (isFadingIn)
            EndSpawnFade();
    }

    IEnumerator<Wait> iProcessSpawnFX()
    {
        if (rendererList is null)
            yield break;
        (isFadingIn, Tint) = (true, Color.White);
        SetShaderGroup(1);
        // Made transparent before the first wait, so the model isn't seen at full opacity ahead of
        // the fade.
        SetMaterialsColor(Color.Clear);
        yield return Wait.EndOfFrame;

        for (var t = 0f; t <= 1; t += 0.1f)
        {
            SetMaterialsColor(Color.LerpUnclamped(Color.Clear, Tint, t));
            yield return Wait.Frame;
        }
        EndSpawnFade();
    }

    void EndSpawnFade()
    {
        (isFadingIn, Tint) = (false, DefaultTintColor);
        SetShaderGroup(0);
        // Starts at double white, from which OnUpdate eases down to DefaultTintColor.
        Flash(2);
    }

    static Color TeamColor(HeroSustance sustance) =>
        sustance switch
        {
            HeroSustance.red => new(1, 0.15f, 0.15f),
            HeroSustance.green => new(0.16f, 1, 0.23f),
            HeroSustance.blue => new(0.16f, 0.72f, 1),
            HeroSustance.dark => new(0.53f, 0.13f, 0.54f),
            _ => Color.White,
        };
}
