/*
 * Reveals the heroes' cards one after another and then leads on to the chest or to the online
 * rows. Open fills trainingXP and heroesUIDs and starts iHeroProcess, which shows the container,
 * changes the music and adds the cards. The ordinary window goes on with iRewardsProcess, the
 * online one with iOnlineProcess while the cards move away. Cards are set up from the progress
 * before the result, with the gained XP passed beside it.
 */
namespace Velkarin.Game.Campaign;

// The heroes' cards, and then the chest.
public sealed partial class VictoryWindow
{
    const int SettleFrames = 10;

    public SceneObject heroInstances = null!;
    public HeroTemplate heroTemplate = null!;
    public float heroSpace = 128;
    public float heroInstanceDelay = .1f;
    public SceneObject? xpBoostGO;
    public float rewardsStartDelay = 2;

    Dictionary<string, int> trainingXP = [];
    List<string> heroesUIDs = [];

    static bool IsXPBoosted => App.getSaveGame().isXPBoosterActive("battle");

    static void SetAnimated(SceneObject? container, bool animated) => container?.Get<Animator>()?.Enabled = animated;

    IEnumerator<Wait> iHeroProcess(float delay, float heroDelay)
    {
        yield return Wait.Seconds(.25f);
        heroInstances.SetActive(true);
        SetAnimated(heroInstances, false);
        yield return Wait.Seconds(delay);
        SetAnimated(heroInstances, true);
        App.getMusicManager().PlayMainAgain(IsWon ? musicVictory : musicDefeat);
        if (IsXPBoosted)
        {
            yield return Wait.Seconds(.5f);
            xpBoostGO?.SetActive(true);
        }

        var before = HeroesBeforeResult();
        // Heroes without earlier progress are dropped before the places are counted, so they leave
        // no gap in the row.
        var known = heroesUIDs.FindAll(before.ContainsKey);
        foreach (var (place, uid) in known.Index())
        {
            yield return Wait.Seconds(heroDelay);
            // Centres the row around 0: with a space of 128, three cards lie at -128, 0 and 128,
            // and two at -64 and 64.
            AddHeroCard(uid, before[uid], heroSpace * (place + (1 - known.Count) * .5f));
        }
        if (!IsOnlineVariant)
        {
            Run(iRewardsProcess(rewardsStartDelay));
            yield break;
        }
        yield return Wait.Seconds(2);
        SetAnimated(heroInstances, false);
        Run(iOnlineProcess(.25f, mRewards?.matchData));
        // Five units are the whole height of the view, so on a screen 1080 high the cards move by
        // -1080. The online rows are prepared meanwhile, as neither run is waited for.
        Tween.MoveBy(heroInstances, new(0, -5 * Screen.Height / ViewHeightInUnits, 0), 2);
    }

    /// <summary>
    /// Each hero's progress before the result: as the battle saw it when it sent the outcome, or else as the saved game
    /// holds it, which has not merged the result yet. A hero that the result brings has none, and gets no card.
    /// </summary>
    IReadOnlyDictionary<string, HeroProgress> HeroesBeforeResult() =>
        BattleManager.getSceneInstance()?.HeroesBeforeClaim ?? HeroProgress.OfSavedHeroes(heroesUIDs);

    void AddHeroCard(string uid, HeroProgress start, float x)
    {
        // A hero missing from the save gets no card, but its place was already counted and stays
        // empty.
        if (App.getSaveGame().getSavedHeroInfo(uid) is not { } hero)
            return;
        var card = heroTemplate.Object.Copy(heroInstances).Get<HeroTemplate>()!;
        card.Object.Name = "HeroUID:" + uid;
        card.Object.Box!.Offset += new Vector2(x, 0);
        card.Object.SetActive(true);
        card.IconAvatar.Sprite = hero.getIcon("ico512");
        card.IconMini.Sprite = hero.getIcon();
        card.heroName.Text = hero.getHeroName();
        if (IsOnlineVariant)
            card.counterSteps = OnlineCounterSteps;
        // The battle's XP goes to each hero in full, on top of the hero's own training: 120 and 30
        // make 150. A missing entry counts as 0.
        var battleXP = rewardsData.Find(item => item is { key: "xp", sub: "heroes" })?.quantity ?? 0;
        card.Setup(start.level, start.tier, start.xp, trainingXP.GetValueOrDefault(uid) + battleXP, .5f, IsXPBoosted);
    }

    IEnumerator<Wait> iRewardsProcess(float delay)
    {
        yield return Wait.Seconds(delay + .5f);
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            // Ten halvings leave 1/1024 of the offset, so 512 shrinks to 0.5.
            centralArea.Offset /= 2;
            yield return Wait.Frame;
        }
        if (rewardChestPanel is null)
        {
            buttons.SetActive(true);
            yield break;
        }
        App.getSaveGame().showPendingLevelUp();
        if (IsWon)
        {
            // After a win the buttons stay hidden here, because OnChestClosed is what shows them.
            rewardChestPanel.SetActive(true);
            Chest3DManager.Open(rewardChestPanel, mRewards?.rewards, 1, "common");
            yield break;
        }
        if (App.getPlayerConfig("allowOfferEOL") == "1")
            App.getSaveGame().showPendingOffers();
        buttons.SetActive(true);
    }
}
