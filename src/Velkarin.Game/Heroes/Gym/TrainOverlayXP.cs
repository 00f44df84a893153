/*
 * Keeps an XP display over a training hero's model and works out once a second how far the
 * training has come. Open ties the overlay to a living actor and passes the hero to UpdateInfo,
 * which starts iUpdateTraining. That sequence reads heroInfo on each pass and ends when the level
 * is full, when no further level exists, or when Close has cleared heroInfo. Meanwhile
 * OnFixedUpdate holds the overlay on the actor's HUD node. While the linked actor lives, another
 * Open is ignored until Close.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>Floats over a training hero, counts its XP each second, and tells the gym when the level is full.</summary>
public sealed class TrainOverlayXP : Component
{
    public GymManager gymManager = null!;
    public SceneObject? visibleObject;
    public Slider xpSlider = null!;
    public Label levelText = null!;
    public Label xpText = null!;
    public SceneObject lvlUpGO = null!;
    public SceneObject maxLvlGO = null!;
    public SceneObject xpGO = null!;
    public SceneObject msgs = null!;

    ActorScript? actorLink;
    HeroBasicInfo? heroInfo;

    int level;

    public int Level
    {
        get => level;
        set => levelText.Text = $"{App.T(TextKeys.Level)} {level = value}";
    }

    int xp;

    /// <summary>
    /// A percentage: the slider takes the same number that the text shows, so 40 reads "40 %".
    /// </summary>
    public int XP
    {
        get => xp;
        set
        {
            xpSlider.Value = xp = value;
            xpText.Text = $"{value} %";
        }
    }

    bool levelUP;

    /// <summary>
    /// Setting true tells the gym and plays the sound on each call, so iUpdateTraining ends right
    /// after doing it. Setting false only swaps the marks back.
    /// </summary>
    public bool LevelUP
    {
        get => levelUP;
        set
        {
            levelUP = value;
            lvlUpGO.SetActive(value);
            xpGO.SetActive(!value);
            if (!value)
                return;
            maxLvlGO.SetActive(false);
            gymManager.levelUPHero(heroInfo?.uid);
            App.PlaySound(gymManager.lvlUpAudio);
        }
    }

    bool maxLvl;

    public bool MaxLvl
    {
        get => maxLvl;
        set
        {
            maxLvlGO.SetActive(maxLvl = value);
            if (value)
                lvlUpGO.SetActive(false);
        }
    }

    public void Open(ActorScript? actor, HeroBasicInfo? info)
    {
        if (
            info is null
            || !actor.IsAlive()
            || Lessons.isActive()
            || TooltipReward.Find() is not null
            || actorLink.IsAlive()
        )
            return;
        // Follow reads actorLink, so the link comes first; if the actor has no HUD node, Close
        // undoes it.
        actorLink = actor;
        visibleObject?.SetActive(true);
        if (Follow())
            UpdateInfo(info);
        else
            Close();
    }

    public void Close()
    {
        visibleObject?.SetActive(false);
        (actorLink, heroInfo) = (null, null);
        // The setter returns on false before it reaches the gym, so heroInfo may already be null
        // here.
        LevelUP = false;
        MaxLvl = false;
        Stop(nameof(iUpdateTraining));
    }

    public void UpdateInfo(HeroBasicInfo? info)
    {
        if (info is null)
            return;
        Level = info.level;
        heroInfo = info;
        Run(iUpdateTraining());
    }

    protected override void OnEnable()
    {
        // A count that has ended stays ended when the overlay is enabled again.
        if (!LevelUP && !MaxLvl)
            Run(iUpdateTraining());
    }

    protected override void OnDisable() => Stop(nameof(iUpdateTraining));

    /// <summary>
    /// An Open made before the start keeps the overlay visible.
    /// </summary>
    protected override void OnStart() => visibleObject?.SetActive(actorLink.IsAlive());

    protected override void OnFixedUpdate() => Follow();

    bool Follow()
    {
        if (actorLink.OrNull()?.getNodeIfExist("HUD") is not { } node)
            return false;
        Object.Position = node.Position;
        msgs.Position = node.Position;
        return true;
    }

    IEnumerator<Wait> iUpdateTraining()
    {
        yield return Wait.Frame;
        var config = App.getGameConfigData();
        while (heroInfo is { } hero)
        {
            // The gain is worked out anew from the hero's own xp and not written back here, so
            // passes do not add up.
            var gain = config.getXPTraining(hero.training, hero.tier, hero.level, hero.xp);
            var progress = config.leveling.getInfo(hero.tier, hero.level, hero.xp + gain);
            if (progress.nextXP < 0)
            {
                MaxLvl = true;
                yield break;
            }
            // Strictly less: with nextXP at 100, an XP of 100 counts on and 101 ends the count.
            LevelUP = progress.nextXP < progress.XP;
            if (LevelUP)
                yield break;
            XP = progress.nextProgress;
            yield return Wait.Seconds(1);
        }
    }
}
