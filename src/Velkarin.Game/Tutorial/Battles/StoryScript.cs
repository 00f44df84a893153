/*
 * Plays a level's dialogue one step per call. showStory loads the steps and shows the first; later
 * UpdateInfo calls advance storyStep until the steps run out, then skipStory hides the panels and
 * passes start to the battle manager.
 */
namespace Velkarin.Game.Tutorial;

/// <summary>The dialogue before or after a level: a line for each tap.</summary>
public sealed class StoryScript : Component
{
    public SceneObject LeftPanel = null!;
    public SceneObject RightPanel = null!;
    public ImageLoader leftImg = null!;
    public ImageLoader rightImg = null!;
    public Label leftTxt = null!;
    public Label rightTxt = null!;
    public SceneObject skipGO = null!;

    /// <summary>Keeps the pointer from the battle.</summary>
    public SceneObject disabled = null!;
    public string? levelKey;
    public bool start;

    /// <summary>The next line.</summary>
    public int storyStep;
    public List<StoryConfig.StoryStep>? steps;

    /// <summary>
    /// Falls back from the current language code to "xx", then to "?undefined", which a null
    /// dictionary also gives; an empty text is returned unchanged.
    /// </summary>
    public static string getLanguage(Dictionary<string, string>? texts) =>
        texts?.GetValueOrDefault(Util.getLanguageCode()) ?? texts?.GetValueOrDefault("xx") ?? "?undefined";

    public void showStory(string levelKey, bool start)
    {
        (this.levelKey, this.start, storyStep) = (levelKey, start, 0);
        steps = App.getStory().getStorySteps(levelKey, start);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // A null list and an index past the end both land here: with two steps, the third call
        // closes the story.
        if (steps?.ElementAtOrDefault(storyStep) is not { } line)
        {
            skipStory();
            return;
        }
        // Any other p leaves both panels as they were, but still uses up a step.
        if (line.p is "left" or "right")
            Speak(line, onLeft: line.p == "left");
        Object.SetActive(true);
        skipGO.SetActive(true);
        disabled.SetActive(true);
        storyStep++;
    }

    public void skipStory()
    {
        hideStory();
        BattleManager.getSceneInstance()?.closeStory(start);
    }

    public void hideStory() => Array.ForEach([Object, skipGO, LeftPanel, RightPanel], part => part.SetActive(false));

    void Speak(StoryConfig.StoryStep line, bool onLeft)
    {
        (onLeft ? leftImg : rightImg).SetImageFilename(line.img, true);
        (onLeft ? leftTxt : rightTxt).Text = getLanguage(line.txt);
        // Hides the other speaker's panel, whose old image and text stay set.
        LeftPanel.SetActive(onLeft);
        RightPanel.SetActive(!onLeft);
    }
}
