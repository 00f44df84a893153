namespace Velkarin.Game.Definitions;

/// <summary>The "story" document: the dialogue before and after certain levels.</summary>
public class StoryConfig : OptionalDocument<StoryConfig.Property>
{
    public class Property
    {
        /// <summary>By level key.</summary>
        public Dictionary<string, StoryMissionDef>? data;
    }

    public class StoryMissionDef
    {
        public List<StoryStep>? start;
        public List<StoryStep>? end;
    }

    public class StoryStep
    {
        /// <summary>The speaker's side: "left" or "right".</summary>
        public string p = null!;
        public string img = null!;

        /// <summary>The line by language code, with "xx" for all others.</summary>
        public Dictionary<string, string> txt = null!;
    }

    public bool hasStory(string? levelKey, bool start) => getStorySteps(levelKey, start) is { Count: > 0 };

    public List<StoryStep>? getStorySteps(string? levelKey, bool start)
    {
        var story = string.IsNullOrEmpty(levelKey) ? null : get().data?.GetValueOrDefault(levelKey);
        return start ? story?.start : story?.end;
    }
}
