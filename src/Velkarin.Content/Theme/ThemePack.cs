/*
 * Ties resource paths to button skins through lambdas, so that registering paints nothing by
 * itself; the two paths for Confirm get the same cached sprite.
 */
namespace Velkarin.Content.Theme;

/// <summary>The skins that scripts load by path.</summary>
public sealed class ThemePack : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.Add("UI/BotonCuadrado1", () => Skins.Button(Palette.Action));
        catalog.Add("UI/BotonCuadrado2", () => Skins.Button(Palette.Idle));
        catalog.Add("UI/BotonCuadrado4", () => Skins.Button(Palette.Confirm));
        catalog.Add("UI/BotonRojoCuadrado", () => Skins.Button(Palette.Danger));
        catalog.Add("UI/BotonVerdeCuadrado", () => Skins.Button(Palette.Confirm));
    }
}
