/*
 * Plays the results of a fusion one after another. iShowGains shows the new tier if there is one,
 * then a notice for each skill that rose, then the tile with its new hero. Without a new tier it
 * ends with iXPCounter, which counts the gained XP up through UpdateProgress. The skill comparison
 * relies on currentSkills having been filled before the fusion changed the save.
 */
namespace Velkarin.Game.Creation;

// What the main hero has gained: a star, skill levels and XP.
public sealed partial class FuseManager
{
    const int CountSteps = 50;

    /// <summary>By tier from 2: how far each star hangs below the middle of their arch.</summary>
    static readonly int[][] StarDrops =
    [
        [0, 0],
        [14, 0, 14],
        [14, 0, 0, 14],
        [38, 14, 0, 14, 38],
    ];

    public SceneObject evolveMsg = null!;
    public SceneObject[] evolveMsgStars = [];
    public SceneObject skillUpgraded = null!;
    public Image skillIcon = null!;
    public Label skillName = null!,
        skillLvlText = null!;
    public AudioClip? tierupSound,
        skillSound,
        snd_soundProgress;

    Sprite? starLeft,
        starRight,
        starCenter;

    /// <summary>The main hero's skill levels when the request went out.</summary>
    int[]? currentSkills;

    public int SkillLvl
    {
        get;
        set => skillLvlText.Text = $"{field = value}";
    }

    public void SetEvolveMsg(int tier)
    {
        // Tier 2 takes the first row; a tier below 2 or above 5 finds none, and its stars then
        // keep their sprite and place.
        var drops = StarDrops.ElementAtOrDefault(tier - 2) ?? [];
        foreach (var (i, star) in evolveMsgStars.Index())
        {
            star.SetActive(i < tier);
            if (i >= drops.Length)
                continue;
            var image = star.GetInChildren<Image>(includeInactive: true)!;
            // A drop of 0 marks the top of the arch. For tier 5, stars 0 and 1 take starRight,
            // star 2 starCenter, and stars 3 and 4 starLeft.
            image.Sprite =
                drops[i] == 0 ? starCenter
                : i < tier / 2 ? starRight
                : starLeft;
            image.Box.Offset = new(0, -drops[i]);
        }
        App.PlaySound(tierupSound);
        evolveMsg.SetActive(true);
    }

    public void SetSkillUpgraded(int index, int level)
    {
        if (MainTile?.heroInfo is not { } main)
            return;
        if (main.calculateStats().TryGetSkill(index) is { } skill)
        {
            skill.GetDescription(out var header, out _, inBattle: false);
            skillName.Text = header;
        }
        SkillLvl = level;
        skillIcon.Sprite = main.getHeroDefinition()!.getSkillSprites(main.evolve).ElementAtOrDefault(index);
        App.PlaySound(skillSound);
        skillUpgraded.SetActive(true);
    }

    public void skipSkillUpgrade()
    {
        skillUpgraded.Get<AutoHide>()!.ResetTimer();
        // Closed while fading, the notice would come back half transparent.
        skillUpgraded.Get<CanvasGroup>()?.Alpha = 1;
        App.FadeOutSound(skillSound, .2f);
        skillUpgraded.SetActive(false);
    }

    public void UpdateProgress(GameConfig.XPInfo info)
    {
        // With no XP left to reach, the bar is drawn full instead of at a share of the next level.
        XP = info.nextXP <= 0 ? 100 : info.nextProgress;
        // Compares with the hero as it was before the count, so stats turn green as soon as a
        // level is gained.
        if (_mainHeroInfo is { } before && before.level < info.level)
            ShowCurrent(before.calculateStats(info.level), Color.Green);
    }

    static Sprite? VictoryStar(string side) => VResources.Load<Sprite>("UI/Windows/victory/Sprites/star_" + side);

    IEnumerator<Wait> iShowGains(HeroSelectionItem tile, SavedHeroInfo hero, bool isTierUp)
    {
        if (isTierUp)
        {
            SetEvolveMsg(hero.tier);
            yield return Wait.Seconds(2);
        }
        foreach (var (index, level) in (Save.getSavedHeroSkills(tile.uid) ?? []).Index())
        {
            // Level 1 is no upgrade, and a skill that already had this level is skipped: 3 before
            // and 3 now says nothing, 2 before and 3 now is shown. If no earlier levels are known,
            // skills from level 2 up are shown.
            if (level < 2 || currentSkills?.ElementAtOrDefault(index) >= level)
                continue;
            // The skills share one notice, so the next waits until the last has closed or been
            // skipped.
            while (skillUpgraded.ActiveSelf)
                yield return Wait.Seconds(.1f);
            SetSkillUpgraded(index, level);
        }
        yield return Wait.Seconds(.2f);

        tile.Init(tile.uid, hero, showLock: true);
        tile.SetLock(false);
        InitFuseInfo(tile, deactivateNext: true, _evolving, fuseResult: true);
        ShowInformation(true);
        if (!isTierUp)
            yield return Run(iXPCounter());
    }

    IEnumerator<Wait> iXPCounter()
    {
        if (_mainHeroInfo is not { } before)
            yield break;
        var info = Config.leveling.getInfo(before.tier, before.level, before.xp);
        UpdateProgress(info);
        yield return Wait.Seconds(.75f);

        // Starts above the limit so that the first step is heard; later sounds keep more than a
        // tenth of a second apart.
        var sinceSound = 1f;
        // Runs 51 times: 50 equal shares, then the remainder that whole division drops. For 1234
        // XP that is 50 times 24, then 34; for 30 XP it all comes in the last step.
        for (var step = 0; step <= CountSteps; step++)
        {
            sinceSound += Time.DeltaTime;
            if (sinceSound > .1f)
            {
                App.PlaySound(snd_soundProgress);
                sinceSound = 0;
            }
            info = Config.leveling.getInfo(
                info.tier,
                info.level,
                info.XP + (step < CountSteps ? _fuseXP / CountSteps : _fuseXP % CountSteps)
            );
            // One share may complete several levels, so the surplus is carried on: 130 XP where
            // 100 are needed becomes 30 on the next level.
            while (CompletesLevel(info))
            {
                info = Config.leveling.getInfo(info.tier, info.level + 1, info.XP - info.nextXP);
                if (info.nextXP != -1)
                    yield return Wait.Frame;
            }
            UpdateProgress(info);
            yield return Wait.Frame;
        }
    }
}
