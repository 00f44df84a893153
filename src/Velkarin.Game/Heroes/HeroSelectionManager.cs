/*
 * Static calls are the way in to this popup, so callers need hold no reference; Find may return
 * null, which they must check.
 */
namespace Velkarin.Game.Heroes;

public partial class HeroSelectionManager : PopupBase
{
    public SceneObject heroContent = null!;

    public static HeroSelectionManager? Find(bool onlyVisible) => Unbuilt.Reached<HeroSelectionManager?>(null);

    public static bool Open(string mKey, string _name, ChapterMission _mission) => Unbuilt.Reached(true);

    public static bool FindAndClose() => Unbuilt.Reached(false);

    public static bool SendToForeground() => Unbuilt.Reached(false);
}
