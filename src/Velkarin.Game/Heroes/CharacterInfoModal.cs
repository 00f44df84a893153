/*
 * Forwards showing and closing the hero dialogue to Unbuilt.Reached, and keeps no state.
 */
namespace Velkarin.Game.Heroes;

public partial class CharacterInfoModal
{
    public static void Show(HeroBasicInfo? heroInfo, string deltaTag, SceneObject? sender, OverlayType parent) =>
        Unbuilt.Reached();

    public static bool FindAndClose() => Unbuilt.Reached(false);
}
