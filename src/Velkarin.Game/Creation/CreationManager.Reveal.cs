using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

public sealed partial class CreationManager
{
    const int HeroLayer = 12;

    public CreationAnimCallbacks sceneAnimController = null!;
    public HeroInfoCreation heroInfo = null!;
    public SceneObject showcase = null!;
    public SceneObject okButton = null!;
    public SceneObject skipButton = null!;
    public AudioClip? creation;
    public float waitTillSkipOff;
    public float waitTillOk;

    /// <summary>The hero being revealed, its model, and the heroes that wait their turn.</summary>
    public SavedHeroInfo? heroCreated;
    public SceneObject? heroInstance;
    public List<SavedHeroInfo> heroesToCreate = [];

    public IEnumerator<Wait> iLoadAsyncDummy()
    {
        sceneAnimController.Object.SetActive(true);
        yield return Wait.Frame;
        VResources.CollectUnseen();
        yield return Wait.Frame;
        LoadModel(heroCreated!);
        yield return Wait.Frame;
        sceneAnimController.DoStart();
        skipButton.SetActive(true);
        App.PlaySound(creation);
        heroInfo.UpdateInfo(heroCreated!);
    }

    public void changeHero() => Run(iChangeHero());

    /// <summary>The reveal has ended: the OK button shows when the tutorial lets it, which no tap asks.</summary>
    public void showOk()
    {
        if (TutorialTap.AsksAt(Events.CreationShowOk))
            okButton.SetActive(true);
    }

    public void skipAnim()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        FadeInOut(2.5f);
        Stop(nameof(iSkipAnim));
        Run(iSkipAnim());
    }

    public void consumeLiquid() => skipButton.SetActive(false);

    public void consumeHero()
    {
        heroCreated = heroesToCreate.FirstOrDefault();
        if (heroesToCreate.Count > 0)
            heroesToCreate.RemoveAt(0);
    }

    /// <summary>
    /// Goes on to the next hero, or back to the tiles after the last. The OK button raises ResetCreation with its
    /// click, as does the OK of a reply without a hero (<see cref="ResetTap"/>), before this runs.
    /// </summary>
    public void ResetScene(bool hardReset)
    {
        heroInstance.OrNull()?.Destroy();
        if (hardReset)
            sceneAnimController.DoReset();
        okButton.SetActive(false);
        tokensDialog.Object.SetActive(false);

        consumeHero();
        if (heroCreated is not null)
        {
            Reveal(heroCreated);
            return;
        }
        ShowChoices(true);
        tilesScroll.SetActive(true);
        tokensDialog.Reset();
        UpdateInfo();
    }

    /// <summary>The OK of a message that a creation brought no hero: a tap that raises ResetCreation as the OK button does.</summary>
    Action ResetTap =>
        () =>
        {
            if (TutorialTap.Asks(() => Events.ResetCreation, null, AudioCommon.ui_general_click))
                ResetScene(hardReset: false);
        };

    void Reveal(SavedHeroInfo hero)
    {
        if (!Tutorial.isActive())
        {
            App.getQuests().OnEvent("create", hero.key);
            App.getQuests().SaveProgress();
        }
        Run(iLoadAsyncDummy());
    }

    void LoadModel(SavedHeroInfo hero)
    {
        heroInstance = VResources.Load<Template>(Util.getHeroFullPath(hero.key))?.Instantiate();
        if (heroInstance?.GetInChildren<ActorScript>() is { } actor)
        {
            actor.ApplySustanceGFX(hero.key, hero.evolve);
            actor.SetRendererLayer(HeroLayer);
        }
        heroInstance?.SetActive(false);
    }

    void PlaceModel()
    {
        if (!heroInstance.IsAlive())
            return;
        heroInstance.SetActive(true);
        heroInstance.LocalEuler = new(0, -60, 0);
        heroInstance.SetParent(showcase, keepWorld: false);
    }

    IEnumerator<Wait> iChangeHero()
    {
        PlaceModel();
        yield return Wait.RealSeconds(waitTillSkipOff);
        skipButton.SetActive(false);
        yield return Wait.RealSeconds(waitTillOk);
        showOk();
    }

    IEnumerator<Wait> iSkipAnim()
    {
        Stop(nameof(iChangeHero));
        yield return Wait.Seconds(.2f);

        // The animation may have reached the model's cue during the wait, or may never reach it now.
        Stop(nameof(iChangeHero));
        sceneAnimController.DoSkip();
        PlaceModel();
        App.FadeOutSound(creation, .2f);
        skipButton.SetActive(false);
        yield return Wait.RealSeconds(.25f);
        showOk();
    }
}
