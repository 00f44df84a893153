/*
 * Brings the 3D models of the selected heroes onto the fusion stage and takes them off again.
 * iLoadModel loads a hero over several frames and hands it to PlaceModel, which names the model
 * after its tile's uid and records it in mHeroModelDictionary. TapModel uses that name to turn a
 * tap on a model into a press of its tile. RemoveModel drops the record and lets the model vanish.
 */
namespace Velkarin.Game.Creation;

public sealed partial class FuseManager
{
    /// <summary>
    /// TapLayer goes on the model's object for the tap's ray; the other two go on its renderers and
    /// tell the main hero from the materials.
    /// </summary>
    const int TapLayer = 9,
        MainLayer = 12,
        MaterialLayer = 13;
    /// <summary>
    /// Indexes into spawnParticles, whose order must match.
    /// </summary>
    const int Puff = 0,
        FusionBurst = 1;

    public SceneObject[] heroPositions = [];

    /// <summary>The puff of a model that comes or goes, then the burst of a fusion.</summary>
    public SceneObject[] spawnParticles = [];
    public AudioClip? snd_fuseSelect;

    /// <summary>
    /// Keyed by tile uid, with one model at most for each hero.
    /// </summary>
    public readonly Dictionary<string, SceneObject> mHeroModelDictionary = [];

    SceneObject? MainModel => mHeroModelDictionary.GetValueOrDefault(MainUid).OrNull();

    public void SpawnParticle(SceneObject? at, int index)
    {
        var effect = spawnParticles[index].Copy(Object);
        // Without a place to go to, the copy keeps the position it was made with.
        if (at is not null)
            (effect.Position, effect.Rotation) = (at.Position, Quaternion.Identity);
        effect.SetActive(true);
    }

    /// <summary>For the events of the scene's animations.</summary>
    public void ShakeCamera(float duration, float magnitude) =>
        Camera.Main?.Get<LevelCamera>()?.Shake(duration, magnitude);

    void TapModel()
    {
        if (
            _heroTouchDisabled
            || helpModal.ActiveSelf
            || Input.IsOverInterface
            || CharacterInfoModal.Find() is not null
            || Camera.Main is not { } camera
        )
            return;
        // The mask 1 << 9 lets the ray meet nothing but TapLayer. A hit counts if its name leads
        // to a tile that is still selected, so a model on its way out does nothing.
        if (
            Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, 1000, 1 << TapLayer)
            && TileOf(hit.Object.Name) is { Selected: true } tile
        )
            tile.button.Press();
    }

    IEnumerator<Wait> iLoadModel(HeroSelectionItem tile, int slot)
    {
        // The tile must already have its heroInfo, as the key is read at once.
        var loader = new HeroLoader(tile.heroInfo!.key);
        SpawnParticle(heroPositions[slot], Puff);
        yield return Wait.Frame;
        App.PlaySound(snd_fuseSelect);
        yield return Wait.Frame;
        yield return Run(HeroLoader.iLoadHero(loader, async: true));
        SpawnParticle(heroPositions[slot], Puff);
        yield return Wait.Frame;

        // A hero that left its slot and took it again meanwhile has two loads under way.
        if (heroesSelected[slot] == tile.uid && !mHeroModelDictionary.ContainsKey(tile.uid))
        {
            // A failed load is logged and the slot stays without a model; the selection itself is
            // kept.
            if (loader.loadedAsset is null)
                Log.Error($"Unable to load the model of {loader.heroKey}");
            else
                PlaceModel(loader.loadedAsset.Instantiate(), tile, slot);
        }
        if (slot == 0)
            yield return Wait.Frame;
    }

    void PlaceModel(SceneObject model, HeroSelectionItem tile, int slot)
    {
        (model.Layer, model.Name) = (TapLayer, tile.uid);
        // A model without an ActorScript is still placed and can be tapped, but gets no look,
        // render layer or animation.
        if (model.Get<ActorScript>() is { } actor)
        {
            actor.ApplySustanceGFX(tile.heroInfo!.key, tile.heroInfo.evolve);
            actor.SetRendererLayer(slot == 0 ? MainLayer : MaterialLayer);
            actor.PlayAnimationSafe("SpawnMenu");
            actor.SetShaderGroup(0);
        }
        model.LocalEuler = new(0, -50, 0);
        // With keepWorld false, the turn set above counts relative to the slot.
        model.SetParent(heroPositions[slot], keepWorld: false);
        // Recording the model is what makes a second load of the same hero end without placing
        // another.
        mHeroModelDictionary[tile.uid] = model;
    }

    void RemoveModel(string uid)
    {
        // The record goes before the model has vanished, so a hero picked again in the meantime
        // can get a new model.
        if (mHeroModelDictionary.Remove(uid, out var model) && model.IsAlive())
            Run(iDissapear(model));
    }

    IEnumerator<Wait> iDissapear(SceneObject model) => model.iVanish(at => SpawnParticle(at, Puff));
}
