using static Velkarin.Game.Tutorial.SelectionArrow;
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

// What each step of a lesson adds to its panel.
public partial class TutorialManager
{
    static InputField? NameInput => SceneObject.Find(ControlNames.ArenaNameInput)?.Get<InputField>();

    /// <summary>The mission that follows a level: the next of its chapter, or else the first of the next chapter, or else itself.</summary>
    public static string MissionAfter(string levelKey)
    {
        if (
            levelKey.Split('-') is not [var group, var chapterText, var missionText]
            || !Parsing.TryInt(chapterText, out var chapter)
            || !Parsing.TryInt(missionText, out var mission)
        )
            return levelKey;
        string[] following = [$"{group}-{chapter}-{mission + 1}", $"{group}-{chapter + 1}-0"];
        return Array.Find(following, key => App.getChapterList().getMissionInfo(key) is not null) ?? levelKey;
    }

    void AskForName()
    {
        // The cover is hidden once a name has been approved, and the step may be shown again after that.
        arenaOKDisabled = SceneObject.Find(ControlNames.ArenaOKDisabled) ?? arenaOKDisabled;
        if (App.getNetworkManager().displayName is var name && name != App.T(TextKeys.Guest))
            NameInput?.Text = name ?? "";
        Mark(Landmark.arenaTutorialStart);
    }

    void PointAtTab(string name) =>
        tutorialParticlesCharacters = PointAt(SceneObject.Find(name), charactersParticlesTemplate, sideways: -50);

    void PointWithMapHighlight(SceneObject? target) =>
        tutorialParticles = PointAt(target, mapParticlesTemplate, height: 50);

    void PointOnHeroScreen(Vector3 position, IEnumerator<Wait> placing)
    {
        NewArrow(position);
        tutorialParticlesCharacters = charactersParticlesTemplate.Instantiate();
        Later(placing);
    }
}
