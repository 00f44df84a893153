namespace Velkarin.Game.Campaign;

/// <summary>The way to a chapter's next reward: first for winning every mission, then for three stars on each.</summary>
public sealed class ChapterProgressReward : Component
{
    const int StarsPerMission = CampaignRules.MostStars;
    static readonly Color EmptyBlock = Color.White.WithAlpha(.125f);
    static readonly string[] CompletionKeys = ["normal", "hard", "hell"];
    static readonly string[] AllStarsKeys = ["3Stars", "hard3Stars", "hell3Stars"];

    public Label header = null!;
    public Label reward = null!;
    public Label caption = null!;
    public SceneObject? completedMark;

    // The strip's background is drawn by its panel, so no code reaches it and this layout leaves it unset.
    public Image? stageBack;
    public SceneObject iconItemRoot = null!;
    public Image iconItem = null!;
    public Label rewardAmount = null!;
    public SceneObject iconAvatarRoot = null!;
    public Image iconAvatar = null!;
    public SceneObject starsContent = null!;
    public Box? progressRect;
    public SceneObject? progressContent;
    public SceneObject? progressBlockTemplate;
    public SceneObject? inboxNotice;

    // Pictures and an effect of a fuller strip that no code uses; this layout leaves them unset.
    public Sprite? filled;
    public Sprite? filledStar;
    public SceneObject starTemplate = null!;
    public SceneObject? templateFX;

    public ChapterDefinition? chapterDef;

    // A segment still to appear and its stars' bar; this strip shows its count at once, so they are only cleared.
    public SceneObject? pendingSegmentInstance;
    public Image? pendingStarsBarInstance;
    public int missionsCompleted;
    public int missionsTotal;
    public int starsCompleted;
    public int starsTotal;
    public int blocksGain;

    /// <summary>The hero that the chapter gives, when it gives one.</summary>
    public HeroBasicInfo? RewardHero { get; private set; }

    /// <summary>The chapter as it stood before the result, which the saved game has taken in by now.</summary>
    ChapterStars? before;

    IEnumerable<int> SavedStars =>
        before?.Missions
        ?? (chapterDef?.missions ?? []).Select(mission => Math.Max(0, mission.GetSavedMissionInfo()?.stars ?? 0));

    /// <param name="newStars">The stars just won in that mission.</param>
    /// <param name="before">The chapter before the result; without it, the saved game must not hold the result yet.</param>
    /// <returns>Whether the strip is shown.</returns>
    public bool UpdateInfo(Util.MissionKeyParser? played, int newStars, ChapterStars? before = null)
    {
        if (played is not { isHistoryMode: true })
            return false;
        this.before = before;
        ResetParsedInfo();
        var shown = Fill(played, newStars);
        Object.SetActive(shown);
        return shown;
    }

    public void DoAppearPendingSegment(float seconds) => UpdateLabels();

    public void UpdateLabels()
    {
        if (missionsTotal > 0)
        {
            ShowCount(TextKeys.RewardChapterCompleted, missionsCompleted, missionsTotal);
            if (missionsCompleted == missionsTotal)
                inboxNotice?.SetActive(true);
        }
        else if (starsTotal > 0)
            ShowCount(TextKeys.RewardChapter3Stars, starsCompleted, starsTotal);
    }

    public void FillReward(List<RewardItem>? rewards)
    {
        if (rewards is not [var item, ..])
            return;
        KeepOnlyFirstChild(starsContent);
        foreach (var part in new[] { starsContent, rewardAmount.Object, iconAvatarRoot, iconItemRoot })
            part.SetActive(false);
        if (item.key == "hero" && App.getHeroList().Item(item.sub) is { } hero)
            ShowHero(hero, item);
        else if (item.key is "currency" or "cube")
            ShowItem(item, App.T(item.key == "cube" ? item.sub : TextKeys.Gems));
    }

    public void resetProgress() => KeepOnlyFirstChild(progressContent);

    public int CountChapterMissions() => SavedStars.Count(stars => stars > 0);

    public int CountChapterMissionsStars() => SavedStars.Sum();

    public void ResetParsedInfo()
    {
        (pendingSegmentInstance, pendingStarsBarInstance) = (null, null);
        missionsCompleted = missionsTotal = starsCompleted = starsTotal = blocksGain = 0;
    }

    protected override void OnCreate()
    {
        progressBlockTemplate?.SetActive(false);
        starTemplate.SetActive(false);
        completedMark?.SetActive(false);
    }

    static void KeepOnlyFirstChild(SceneObject? container) =>
        Util.DeleteChilds(container, container?.Children.FirstOrDefault());

    bool Fill(Util.MissionKeyParser played, int newStars)
    {
        var (difficulty, group) = (played.difficultyID, MKEY.getHistoryKey(played.difficultyID));
        chapterDef = Util.TryGetValue(App.getChapterList().getHistoryDefinition(difficulty), played.chapterID);
        if (
            chapterDef?.chapterReward is not { } allRewards
            || App.getSaveGame().getChapterInfo(group, played.chapterID) is not { } saved
        )
            return false;
        var chapterStars = before?.Chapter ?? saved.stars;
        var countsStars = chapterStars > 0;
        completedMark?.SetActive(chapterStars == StarsPerMission);
        if (allRewards.GetValueOrDefault((countsStars ? AllStarsKeys : CompletionKeys)[difficulty]) is not { } rewards)
        {
            Log.Info("DISABLE REWARDS DUE NO MORE REWARDS!");
            return false;
        }

        resetProgress();
        foreach (var (index, mission) in chapterDef.missions.Index())
            mission.SetKeyHistory(difficulty, played.chapterID, index);
        var (done, total) = Count(countsStars, SavedStars.ElementAtOrDefault(played.missionID), newStars);
        if (done >= total)
            return false;
        DrawBlocks(done + blocksGain, total);
        inboxNotice?.SetActive(done + blocksGain >= total);
        UpdateLabels();
        FillReward(rewards);
        return true;
    }

    // Only what betters the mission's own record is progress; a replay that does not gains nothing.
    (int Done, int Total) Count(bool countsStars, int oldStars, int newStars)
    {
        var missions = chapterDef!.missions.Length;
        if (countsStars)
        {
            blocksGain = Math.Max(0, newStars - oldStars);
            return (starsCompleted = CountChapterMissionsStars(), starsTotal = StarsPerMission * missions);
        }
        blocksGain = newStars > 0 && oldStars == 0 ? 1 : 0;
        return (missionsCompleted = CountChapterMissions(), missionsTotal = missions);
    }

    void DrawBlocks(int filled, int total)
    {
        if (progressContent is null || progressRect is null || progressBlockTemplate is null)
            return;
        var width = progressRect.Width / total - (progressContent.Get<RowLayout>()?.Gap ?? 0);
        for (var i = 0; i < total; i++)
        {
            var copy = progressBlockTemplate.Copy(progressContent);
            copy.SetActive(true);
            if (copy.Get<Image>() is not { } block)
                return;
            block.Color = i < filled ? Color.White : EmptyBlock;
            block.Box.Size = block.Box.Size with { X = width };
        }
    }

    void ShowCount(string headerKey, int done, int total)
    {
        caption.Text = $"<color=white>{done + blocksGain}</color> / {total}";
        header.Text = App.T(headerKey);
    }

    void ShowHero(HeroDefinition hero, RewardItem item)
    {
        starsContent.SetActive(true);
        TierStars.Copy(starTemplate, starsContent, item.tier != 0 ? item.tier : hero.tier);
        RewardHero = new(hero, item.evolve > 0);
        iconAvatar.Sprite = Util.getHeroSprite(RewardHero, "ico256");
        reward.Text = hero.getHeroName();
        iconAvatarRoot.SetActive(true);
    }

    void ShowItem(RewardItem item, string name)
    {
        var amount = Util.getLocalNumber(item.quantity);
        rewardAmount.Text = "x " + amount;
        rewardAmount.Object.SetActive(true);
        iconItem.Sprite = item.getSprite();
        reward.Text = $"{amount} {name}";
        iconItemRoot.SetActive(true);
    }
}
