namespace Velkarin.Game.Arena;

/// <summary>One tab of the rankings.</summary>
public sealed class RankDataView
{
    public RankType rankType;

    /// <summary>A filled tab ignores further lists until its next request.</summary>
    public bool isFilled;
    public SceneObject? panel;
    public SceneObject? rankingContent;
    public ScrollRectEnsureVisible? scrollFocus;
    public SceneObject? itemTemplate;
    public SceneObject? tab;
    public SceneObject? tabSelected;
    public Dictionary<string, RankingItemScript> mRankingDictionary = [];
    public Dictionary<string, Image> mUserDictionary = [];
}
