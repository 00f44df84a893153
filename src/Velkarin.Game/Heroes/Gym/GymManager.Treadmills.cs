/*
 * Puts heroes on the four treadmills and takes them off again. trainHero claims the slot in
 * nextSelection, starts the belt and loads the model; restHero frees the slot and fades the model
 * out. heroesSelected decides who owns a slot, and a load checks it after its waits, because the
 * hero may have left meanwhile. Each change of slots ends in SetNextSelectionAvailable, which
 * finds the next free one and enables or disables the other tiles.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

public sealed partial class GymManager
{
    /// <summary>The uid of the hero on each treadmill.</summary>
    readonly string?[] heroesSelected = new string?[4];
    /// <summary>
    /// Filled in OnStart, one list of parts per treadmill, under the same index as heroesSelected.
    /// </summary>
    List<SceneObject>[] trainSlotAnimators = [];
    int nextSelection;
    /// <summary>
    /// True while a model fades away; OnUpdate then ignores taps on models.
    /// </summary>
    bool heroTouchDisabled;

    /// <summary>Stops a hero whose level is full.</summary>
    public void levelUPHero(string? uid)
    {
        if (
            uid is null
            || !mHeroModelDictionary.TryGetValue(uid, out var model)
            || !mHeroSelectionDictionary.TryGetValue(uid, out var tile)
        )
            return;
        // The hero stops but keeps its slot, model and tile, so ResumeTraining can set it running
        // again.
        model.GetInChildren<ActorScript>()?.PlayAnimationBool("running", false);
        SwitchTreadmill(tile.selectedPosition, false);
    }

    void SyncTrainLocks()
    {
        foreach (var (index, marker) in locks.Index())
            marker.SetActive(Save.isLocked_TrainSlot(index));
        SetNextSelectionAvailable();
    }

    void SetNextSelectionAvailable()
    {
        // With slot 0 taken, 1 free and 2 and 3 locked, this gives 1. Once 1 is taken too, it
        // gives NoTreadmill and the idle tiles are disabled.
        nextSelection = Enumerable
            .Range(0, heroesSelected.Length)
            .FirstOrDefault(index => heroesSelected[index] is null && !Save.isLocked_TrainSlot(index), NoTreadmill);
        DisableHeroes(nextSelection == NoTreadmill);
    }

    void DisableHeroes(bool disable)
    {
        // Tiles in training stay enabled, since tapping them is how a hero rests or takes its
        // level.
        foreach (var tile in mHeroSelectionDictionary.Values)
            if (!tile.Selected && !tile.locked.Object.ActiveSelf)
                tile.Disabled = disable;
    }

    /// <summary>
    /// A new hero needs a free treadmill, while a level-up reuses the one the hero is on and so
    /// works when all are taken.
    /// </summary>
    void trainHero(string uid, bool levelUp)
    {
        if (!mHeroSelectionDictionary.TryGetValue(uid, out var tile) || !levelUp && nextSelection == NoTreadmill)
            return;
        if (levelUp)
            ResumeTraining(uid, tile);
        else
        {
            // The slot is claimed before the load starts, because iLoadModel gives up if the slot
            // does not hold its hero.
            heroesSelected[tile.selectedPosition = nextSelection] = uid;
            tile.Selected = true;
            tile.highlight.SetActive(true);
            Run(iLoadModel(tile, nextSelection));
        }
        SwitchTreadmill(tile.selectedPosition, true);
        SetNextSelectionAvailable();
    }

    void ResumeTraining(string uid, HeroSelectionItem tile)
    {
        // While the model is still loading there is nothing to resume; trainHero still starts the
        // belt.
        if (!mHeroModelDictionary.TryGetValue(uid, out var model))
            return;
        model.Rotate(new(0, tile.selectedPosition < 2 ? -200 : -100, 0));
        if (model.GetInChildren<ActorScript>() is not { } actor)
            return;
        StartRunning(actor);
        var overlay = trainingDialogs[tile.selectedPosition];
        overlay.LevelUP = false;
        overlay.UpdateInfo(tile.heroInfo);
    }

    void maxLvlHero(HeroSelectionItem tile)
    {
        var overlay = trainingDialogs[tile.selectedPosition];
        overlay.Level = tile.heroInfo!.level;
        // Changes what the next tap does: OnTrainingHeroClick sees this flag and sends the hero to
        // rest.
        overlay.MaxLvl = true;
    }

    void restHero(string uid)
    {
        if (!mHeroSelectionDictionary.TryGetValue(uid, out var tile))
            return;
        heroesSelected[tile.selectedPosition] = null;
        tile.Selected = false;
        tile.highlight.SetActive(false);
        SwitchTreadmill(tile.selectedPosition, false);
        trainingDialogs[tile.selectedPosition].Close();
        // Without a model yet, the load is still running and ends by itself once it sees the
        // emptied slot.
        if (mHeroModelDictionary.Remove(uid, out var model))
            Run(iDissapear(model));
        SetNextSelectionAvailable();
    }

    void SwitchTreadmill(int index, bool isOn)
    {
        // Parts with an animator get a trigger; plain parts are shown or hidden.
        foreach (var part in trainSlotAnimators[index])
            if (part.Get<Animator>() is { } animator)
                animator.SetTrigger(isOn ? "Start" : "Stop");
            else
                part.SetActive(isOn);
    }

    static void StartRunning(ActorScript? actor)
    {
        actor?.PlayAnimationBool("running", true);
        actor?.PlayAnimationSafe("Run");
    }

    void SpawnParticle(SceneObject? at)
    {
        var effect = spawnParticles[0].Copy(at);
        if (at is not null)
            (effect.LocalPosition, effect.LocalRotation) = (new(0, 4, 0), Quaternion.Identity);
        effect.SetActive(true);
    }

    IEnumerator<Wait> iLoadModel(HeroSelectionItem tile, int treadmill)
    {
        SpawnParticle(heroPositions[treadmill]);
        yield return Wait.Frame;
        var loader = new HeroLoader(tile.key);
        yield return Run(HeroLoader.iLoadHero(loader, false));
        // Loading takes time, and the slot may have been emptied or given to another hero. Going
        // on would put a stray model on the treadmill.
        if (heroesSelected[treadmill] is not { } uid || uid != tile.uid)
            yield break;
        if (loader.loadedAsset?.Instantiate() is not { } model)
        {
            Log.Error($"<b>iLoadModel - GymManager: {tile.key}</b>\nNo se ha encontrado el modelo asociado");
            yield break;
        }

        (model.Layer, model.Name) = (HeroLayer, uid);
        var actor = model.GetInChildren<ActorScript>();
        actor?.ApplySustanceGFX(tile.heroInfo!.key, tile.heroInfo.evolve);
        StartRunning(actor);
        model.Rotate(new(0, -50, 0));
        model.SetParent(heroPositions[treadmill]);
        // The model is also named after the uid and put on HeroLayer, which is how a tap on it
        // finds the tile.
        mHeroModelDictionary[uid] = model;
        yield return Wait.Frame;
        // Checked again after the extra frame, so that no overlay opens for a hero that has just
        // left.
        if (heroesSelected[treadmill] == uid)
            trainingDialogs[treadmill].Open(actor, tile.heroInfo);
    }

    IEnumerator<Wait> iDissapear(SceneObject model)
    {
        // A model without an actor on its own object cannot fade, so it is destroyed after .2
        // seconds and taps stay allowed.
        if (model.Get<ActorScript>() is not { } actor)
        {
            model.Destroy(.2f);
            heroTouchDisabled = false;
            yield break;
        }
        heroTouchDisabled = true;
        SpawnParticle(model);
        yield return Wait.For(actor.iFadeAway());
        heroTouchDisabled = false;
    }
}
