using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

// From the backend's answer to the OK button.
public sealed partial class FuseManager
{
    const int FlashFrames = 30;

    public SceneObject okButton = null!,
        skipButton = null!;
    public SceneObject?[] mainParticles = [];

    /// <summary>By material slot, as are the stands.</summary>
    public SceneObject?[] materialParticles = [];
    public Animator?[] materialBaseAnimators = [];
    public AudioClip? snd_fuseSound;
    public float waitTillMaterials = 2,
        waitTillDummyChange = .5f,
        waitTillFuseInfo = .4f,
        waitTillShowOK = .2f;

    ServerRewards? _serverRewards;
    List<HeroDefinition>? _materialDefinitions;

    /// <summary>The main hero as it was before the fusion.</summary>
    HeroBasicInfo? _mainHeroInfo;
    int _fuseXP;

    /// <summary>The return to choosing that OK started, while it waits for the button to go.</summary>
    Sequence? _reset;

    /// <summary>Whether a lesson ran when OK asked the tutorial, so that the tiles' long press comes back if it ended.</summary>
    bool _guidedAtOk;

    public void skipAnim()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        skipButton.SetActive(false);
        Analytics.ftueVariant = 1;
        FadeInOut(2);
        Run(iSkipAnim());
    }

    /// <summary>
    /// What OK raises: FuseOk, noting whether a lesson runs as it is asked, since the step that the tap passes may end
    /// it. None while the return to choosing that an earlier tap started is still under way.
    /// </summary>
    public Events? OkTap()
    {
        if (_reset is { IsDone: false })
            return null;
        _guidedAtOk = Tutorial.isActive();
        return Events.FuseOk;
    }

    /// <summary>The OK button, which plays its click and raises <see cref="OkTap"/> before this runs.</summary>
    public void ResetScene()
    {
        // A second tap before the button has gone would reset the screen again in the middle of the next fusion.
        if (_reset is { IsDone: false })
        {
            App.PlayUI(AudioCommon.ui_general_click);
            return;
        }
        if (_guidedAtOk && !Tutorial.isActive())
            foreach (var tile in mHeroSelectionDictionary.Values)
                tile.SetAllowProgress(true);
        _guidedAtOk = false;
        fuseCanvas.Camera = mainCamera;
        ShowInformation(true);
        _reset = Run(iResetScene(MainTile));
    }

    void OnFusionReply(string query, NetworkManager.NetworkResponse response)
    {
        var isTierUp = query == TierUpEvent;
        if (response.HasErrors)
        {
            OnFusionRefused(isTierUp, response);
            return;
        }
        if (!isTierUp)
        {
            AdvanceLesson(MainSteps.Fusion, MainSteps.FusionConfirm);
            AdvanceLesson(MainSteps.FusionSkillIntro, MainSteps.FusionSkillConfirm);
        }

        var result = _serverRewards = Util.JSON_Deserialize<ServerRewards>(response.Data) ?? new();
        result.fromQuery = query;
        _mainHeroInfo = MainTile?.heroInfo;
        // The materials are gone from the saved game, which took the answer in, but their tiles are still standing.
        _materialDefinitions =
        [
            .. (result.materials ?? [])
                .Select(uid => TileOf(uid)?.heroInfo?.getHeroDefinition())
                .OfType<HeroDefinition>(),
        ];
        if (!isTierUp)
            _fuseXP = result.Items.LastOrDefault(item => item is { key: "xp", sub: "heroes" })?.quantity ?? 0;
        SyncUI(result, true);
        Run(iFuse());
    }

    static void AdvanceLesson(MainSteps from, MainSteps to)
    {
        if (Tutorial.TutorialStepInProgress(from))
            Tutorial.SetStatus(to, true, true, true);
    }

    void OnFusionRefused(bool isTierUp, NetworkManager.NetworkResponse response)
    {
        Log.Warning($"{(isTierUp ? "Error Evolving Hero" : "Error Powering Up Hero")}\n{response.JSONString}");
        if (response.Error == ErrorKeys.NoEnoughGold)
            OfferRecharge(TextKeys.RechargeGold, "gold");
        else if (!string.IsNullOrEmpty(response.Error))
            Notices.Error(TextKeys.Error, response.Error);
        AllowChoosing(true);
        ShowInformation(true);
        _evolving = false;
        Tutorial.RetryStep();
    }

    void ShowMainParticles(bool shown)
    {
        foreach (var effect in mainParticles.OfType<SceneObject>())
        {
            effect.SetActive(shown);
            foreach (var child in effect.Children)
                child.SetActive(shown);
        }
    }

    void PlayStands(string state, float normalizedTime = 0)
    {
        foreach (var stand in materialBaseAnimators)
            stand?.Play(state, normalizedTime);
    }

    IEnumerator<Wait> iFuse()
    {
        if (_serverRewards is not { } result || _materialDefinitions is null)
            yield break;
        ShowMainParticles(true);
        App.PlaySound(snd_fuseSound);
        foreach (var uid in MaterialUids)
        {
            if (!mHeroModelDictionary.TryGetValue(uid, out var material))
                continue;
            SpawnParticle(material, FusionBurst);
            yield return Wait.Frame;
            material.Destroy(.1f);
            mHeroModelDictionary.Remove(uid);
        }

        if (MainModel is { } model)
        {
            SpawnParticle(model, FusionBurst);
            var actor = model.Get<ActorScript>();
            var tint = new Color(9, 9, 9);
            for (var frame = 0; frame < FlashFrames; frame++)
            {
                tint = Color.LerpUnclamped(tint, Constants.TINT_DEFAULT, frame / (float)FlashFrames);
                actor?.SetCurrentTint(tint);
                yield return Wait.Frame;
            }
        }

        // A later skip would start a second update.
        skipButton.SetActive(false);
        yield return Run(iUpdateMainHero(result));
    }

    IEnumerator<Wait> iSkipAnim()
    {
        Stop(nameof(iFuse));
        yield return Wait.Seconds(.2f);
        PlayStands("Bajando", 2);
        ShowMainParticles(false);
        if (MainModel?.Get<ActorScript>() is { } actor)
        {
            // The flash may have been cut off at its brightest.
            actor.SetCurrentTint(Constants.TINT_DEFAULT);
            actor.PlayAnimationSafe("Idle");
        }
        foreach (var (uid, effect) in heroesSelected.Skip(1).Zip(materialParticles))
            if (!string.IsNullOrEmpty(uid))
                effect?.SetActive(false);
        App.FadeOutSound(snd_fuseSound, .2f);
        if (_serverRewards is not null)
            yield return Run(iUpdateMainHero(_serverRewards));
    }

    IEnumerator<Wait> iUpdateMainHero(ServerRewards result)
    {
        if (result.heroes?.FirstOrDefault() is (var uid, { } hero) && TileOf(uid) is { } tile)
            yield return Run(iShowGains(tile, hero, isTierUp: _evolving));
        _evolving = false;
        foreach (var consumed in result.materials ?? [])
            if (mHeroSelectionDictionary.Remove(consumed, out var spent))
                spent.Object.Destroy();
        yield return Wait.Seconds(waitTillShowOK);

        // A fusion answered while this result was on show ends the showing with its own, whose state this one must
        // not wipe out.
        if (_serverRewards != result)
            yield break;
        (_fuseXP, _serverRewards, _materialDefinitions, _mainHeroInfo) = (0, null, null, null);
        okButton.SetActive(true);
        Tutorial.showMsg();
    }

    IEnumerator<Wait> iResetScene(HeroSelectionItem? main)
    {
        yield return Wait.Seconds(.2f);
        PlayStands("Espera");
        okButton.SetActive(false);
        evolveMsg.SetActive(false);
        AllowChoosing(true);
        DeselectAll(keepMainHero: true);
        InitFuseInfo(main, deactivateNext: false, evolving: false, fuseResult: false);
        SetNextSelectionAvailable();
        RefreshOffer();
    }
}
