/*
 * Lets the player choose, place and save the heroes who defend in the arena. BuildRoster fills the
 * list of tiles, InitDefenders puts the saved team on its spots, and taps on a tile or a model
 * meet in OnHeroClick. Place and TakeOff change the team at once, while iLoadModel brings the
 * model later and must check that the hero is still wanted. The uid links it all: it is the value
 * in defenders, the key of both dictionaries and the model's name. Saving goes from SetDefenders
 * through ConfirmDefenders to SaveDefenders, which sends only a changed team.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Arena;

// The editor of the defence team.
public sealed partial class ArenaManager
{
    public const int Spots = ArenaRules.DefenderSpots;
    /// <summary>
    /// The root of a model lies on the first layer, which the tap's ray tests, and its visible body
    /// on the second.
    /// </summary>
    const int PickLayer = 9,
        ModelLayer = 12;

    public SceneObject uiHeroes = null!;
    public SceneObject mainCameraGroup = null!;
    public SceneObject template = null!;
    public SceneObject heroesContent = null!;
    public SceneObject progressBarPanel = null!;
    public SceneObject[] heroSpots = [];
    public List<SceneObject> spawnParticles = [];

    /// <summary>The uid of the hero on each spot; null for a free one.</summary>
    public string?[] defenders = new string?[Spots];

    /// <summary>The first free spot; -1 when there is none.</summary>
    public int nextSelection;
    /// <summary>
    /// True while the team differs from the last one loaded or sent. It decides whether saving
    /// sends anything and whether ResetDefenders has work to do.
    /// </summary>
    public bool isDirty;
    public readonly Dictionary<string, HeroSelectionItem> mHeroSelectionDictionary = [];
    /// <summary>
    /// The models now standing, by uid. A hero who is placed but still loading has no entry yet.
    /// </summary>
    public readonly Dictionary<string, SceneObject> mHeroModelDictionary = [];

    /// <summary>
    /// Keeps PickDefender from acting on models outside the editor: opening clears it, and
    /// LeaveEditor sets it.
    /// </summary>
    bool _heroTouchDisabled;

    /// <summary>What goes back into the saved game should the backend refuse the new team.</summary>
    List<string>? teamBeforeSaving;

    /// <summary>
    /// The editor's two buttons, after their tap has asked the tutorial: the door opens the editor, and the save button
    /// saves the team, after a question when spots are free.
    /// </summary>
    /// <param name="save">False opens the editor.</param>
    public void SetDefenders(bool save)
    {
        if (save)
        {
            ConfirmDefenders();
            return;
        }
        _heroTouchDisabled = false;
        buttonsCanvas.SetActive(false);
        ShowSelectDefenders(true);
        SetNextSelectionAvailable();
    }

    /// <summary>
    /// What a tap on the save button raises: its click sounds whatever follows, and the tutorial is asked only for a
    /// changed team that is saved at once, with no question first.
    /// </summary>
    public Events? SaveTap()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        checkDefenders(out _, out var emptySlots);
        // Null means that the tutorial is not asked at this tap. With free spots a question comes
        // first, and SaveConfirmed asks the tutorial after its OK.
        return isDirty && !emptySlots ? Events.SaveDefenders : null;
    }

    public void ShowSelectDefenders(bool m)
    {
        uiHeroes.SetActive(m);
        mainCameraGroup.SetActive(!m);
    }

    public void OnHeroClick(HeroSelectionItem item)
    {
        if (item.Selected)
        {
            App.PlayUI(AudioCommon.ui_close_click);
            // The model is null when the hero is taken off before loading has finished. Nothing
            // has to vanish then, and iLoadModel drops the late arrival.
            if (TakeOff(item) is { } model)
                Run(iDissapear(model));
        }
        else if (nextSelection != -1)
        {
            // The hero takes the spot before the load starts, because iLoadModel later compares
            // the spot with the hero's uid. nextSelection still names this spot in both calls; it
            // moves on only below.
            Place(item, nextSelection);
            Run(iLoadModel(item, nextSelection));
        }
        else
            return;
        isDirty = true;
        SetNextSelectionAvailable();
    }

    public void OnHeroLongPress(HeroSelectionItem item) =>
        CharacterInfoModal.Show(item.heroInfo, "hero", item.Object, OverlayType.undefined);

    public void SetNextSelectionAvailable()
    {
        // Takes the lowest free index: with spots 1 and 3 free the next hero goes to 1. A full
        // team gives -1, which also disables the tiles not chosen.
        nextSelection = Array.IndexOf(defenders, null);
        DisableHeroes(nextSelection == -1);
    }

    public void DisableHeroes(bool disable)
    {
        // Chosen tiles stay enabled, so that a full team can still be changed by taking a hero
        // off.
        foreach (var item in mHeroSelectionDictionary.Values.Where(item => !item.Selected))
            item.Disabled = disable;
    }

    public void checkDefenders(out bool noDefenders, out bool emptySlots)
    {
        // An empty team sets both results, so callers that treat it differently must test
        // noDefenders first.
        var free = defenders.Count(uid => uid is null);
        (noDefenders, emptySlots) = (free == Spots, free > 0);
    }

    /// <summary>Saves the team, once the tutorial has let a changed one go; an unchanged one only leaves the editor.</summary>
    public void SaveDefenders()
    {
        if (!isDirty)
        {
            LeaveEditor();
            // No team is sent on this path, so a finished tutorial step is reported by an event of
            // its own. A changed team carries the tutorial flag in its request instead.
            if (AdvanceLesson(MainSteps.ArenaDefenders, MainSteps.ArenaDefendersConfirm))
                Send(
                    ServerEvents.TutorialEvent,
                    new() { [ProtocolFields.TutorialStep] = nameof(MainSteps.ArenaDefendersConfirm) },
                    "",
                    NetworkManager.NoSpinner
                );
            return;
        }
        Log.Info("Saving defenders");
        // Copied before the save is overwritten below, since it could not be recovered afterwards.
        // While a copy is held, another save keeps it, so that an unconfirmed team does not
        // replace it.
        teamBeforeSaving ??= [.. Save.GetDefenders() ?? []];
        Save.SetDefenders(defenders!);
        var request = ArenaShared.Command(EventCommands.SetDefenders);
        request[ProtocolFields.Defenders] = Util.JSON_Serialize(defenders);
        request[ProtocolFields.Tutorial] = TutorialFlag;
        Send(ArenaShared.EventKey, request, EventCommands.SetDefenders, ShortSpinner);
        // Cleared on sending, without waiting for the answer.
        isDirty = false;
    }

    public void SpawnParticle(SceneObject? src)
    {
        // Needs at least one entry in spawnParticles, which serves as the pattern to copy. Without
        // a source the copy keeps the pattern's own position.
        var particle = spawnParticles[0].Copy(src);
        if (src is not null)
            (particle.LocalPosition, particle.LocalEuler) = (new(0, 4, 0), Vector3.Zero);
        particle.SetActive(true);
    }

    void ConfirmDefenders()
    {
        // An empty team is refused and a full one saved without a question. In between, a running
        // tutorial step shows its tip and saves on OK, while otherwise the player may decline.
        checkDefenders(out var noDefenders, out var emptySlots);
        if (noDefenders)
            Notices.Explain(TextKeys.Defenders, TextKeys.NoDefenders);
        else if (!emptySlots)
            SaveDefenders();
        else if (Lessons.TutorialStepInProgress(MainSteps.ArenaDefenders))
            Notices.Explain(TextKeys.Defenders, TextKeys.TutorialTipDefenders, SaveConfirmed);
        else
            Notices.Ask(TextKeys.Defenders, App.T(TextKeys.EmptyDefenders), SaveConfirmed);
    }

    /// <summary>The OK of the question about free spots: a changed team asks the tutorial then, as a save at once does.</summary>
    void SaveConfirmed()
    {
        if (isDirty)
            TutorialTap.Confirmed(Events.SaveDefenders, SaveDefenders)();
        else
            SaveDefenders();
    }

    void LeaveEditor()
    {
        _heroTouchDisabled = true;
        buttonsCanvas.SetActive(true);
        ShowSelectDefenders(false);
    }

    void BuildRoster()
    {
        foreach (var (uid, hero) in Save.getSavedHeroesInfo(true))
        {
            var item = heroesContent.AddCopy<HeroSelectionItem>(template);
            item.Init(uid, hero, false);
            // The tile template must carry a ButtonProgress. Its press handling is disabled while
            // lessons are active.
            var press = item.Get<ButtonProgress>()!;
            (press.progressPanel, press.contentPanel, press.disabled) = (
                progressBarPanel,
                heroesContent,
                Lessons.isActive()
            );
            item.button.Clicked += () => OnHeroClick(item);
            item.Object.Name = ControlNames.HeroTile(hero.key);
            mHeroSelectionDictionary[uid] = item;
        }
    }

    void PickDefender()
    {
        if (_heroTouchDisabled || App.isActiveModal() || matchupManager.Object.ActiveSelf || !Input.PointerDown())
            return;
        // The object that was hit must bear the uid as its name, which iLoadModel gives to the
        // model's root. The test for Selected matters for a model that is still vanishing: without
        // it, a second tap would put the hero back.
        if (
            Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, 1000, 1 << PickLayer)
            && mHeroSelectionDictionary.TryGetValue(hit.Collider.Object.Name, out var item)
            && item.Selected
        )
            OnHeroClick(item);
    }

    /// <summary>
    /// Keeps the tile and the array in step: selectedPosition is what TakeOff later uses to free
    /// the right spot.
    /// </summary>
    void Place(HeroSelectionItem item, int spot)
    {
        (item.selectedPosition, defenders[spot]) = (spot, item.uid);
        (item.Selected, item.Disabled) = (true, false);
        item.highlight.SetActive(true);
    }

    /// <returns>The hero's model, when it has one.</returns>
    SceneObject? TakeOff(HeroSelectionItem item)
    {
        (defenders[item.selectedPosition], item.Selected) = (null, false);
        item.highlight.SetActive(false);
        // Removing the entry lets a later load of the same hero through. The model itself stays in
        // the scene, and the caller must let it vanish or destroy it.
        mHeroModelDictionary.Remove(item.uid, out var model);
        return model;
    }

    List<(HeroSelectionItem Item, int Spot)> PlaceSavedTeam()
    {
        List<(HeroSelectionItem, int)> placed = [];
        // The position in the saved list is the spot, so a null or a hero missing from the roster
        // leaves a gap: with an unknown second entry, the first and third go to spots 0 and 2.
        // Entries beyond the number of spots are ignored.
        foreach (var (spot, uid) in (Save.GetDefenders() ?? []).Take(Spots).Index())
        {
            if (uid is null || !mHeroSelectionDictionary.TryGetValue(uid, out var item))
                continue;
            Place(item, spot);
            placed.Add((item, spot));
        }
        return placed;
    }

    IEnumerator<Wait> InitDefenders()
    {
        // The team is placed before the first wait, so the spots are taken at once. The models
        // then appear one after the other, since each load is awaited.
        var team = PlaceSavedTeam();
        yield return Wait.Seconds(.75f);
        foreach (var (item, spot) in team)
        {
            yield return Wait.Seconds(.25f);
            yield return Run(iLoadModel(item, spot));
        }
    }

    IEnumerator<Wait> ResetDefenders()
    {
        if (!isDirty)
            yield break;
        // Takes the whole team off before the saved one is placed. A hero in both teams would
        // otherwise still have a model entry, and iLoadModel would stop at it.
        foreach (var uid in defenders.OfType<string>().ToList())
            TakeOff(mHeroSelectionDictionary[uid])?.Destroy();
        isDirty = false;
        foreach (var (item, spot) in PlaceSavedTeam())
            yield return Run(iLoadModel(item, spot));
    }

    IEnumerator<Wait> iLoadModel(HeroSelectionItem item, int pos)
    {
        var loader = new HeroLoader(item.key);
        yield return Run(HeroLoader.iLoadHero(loader, true));
        // The team may have changed during the load. A hero taken off no longer holds the spot,
        // and one taken off and put back may already have a model from the other load; either way
        // this one is dropped.
        if (defenders[pos] != item.uid || mHeroModelDictionary.ContainsKey(item.uid))
            yield break;
        if (loader.loadedAsset is null)
        {
            Log.Error($"<b>iLoadModel - CharacterManager: {item.key}</b>\nNo se ha encontrado el modelo asociado");
            yield break;
        }
        // Registered under the uid in the same step as it is created, so that TakeOff can find it
        // and a second load sees it.
        var model = mHeroModelDictionary[item.uid] = loader.loadedAsset.Instantiate();
        (model.Layer, model.Name) = (PickLayer, item.uid);
        // Only the body moves to the model layer; the root keeps the layer that PickDefender's ray
        // tests.
        if (model.Child("Model") is { } body)
            Util.setLayerRecursive(body, ModelLayer);
        if (model.Get<ActorScript>() is { } actor)
        {
            actor.DefaultTintColor = Color.White;
            actor.ApplySustanceGFX(item.key, item.heroInfo!.evolve);
            actor.PlayAnimationSafe("SpawnMenu");
        }
        model.SetParent(heroSpots[pos], false);
        SpawnParticle(heroSpots[pos]);
    }

    /// <summary>
    /// The model has already left the dictionary when this runs, so its spot can take another hero
    /// while the old figure is still vanishing.
    /// </summary>
    IEnumerator<Wait> iDissapear(SceneObject model) => model.iVanish(SpawnParticle);
}
