/*
 * Puts a hero's model into a widget, for the showcase and for character offers. ShowHero takes the
 * hero from a page's file text and ShowOfferedHero from a reward; both have SpawnHero load and
 * prepare the model, and then set its position, angles and scale themselves. Without a showcase
 * plane neither loads anything.
 */
namespace Velkarin.Game.Economy;

public sealed partial class UI_BuilderItem
{
    public const string UnknownHeroPath = "UI/Unknown/UnknownPrefab";

    const string EvolvedPrefix = "e_";
    const int ShowcaseLayer = 12;

    public SceneObject? myShowCasePlane;

    /// <param name="xform">Position, angles and scale: seven numbers, or it is ignored.</param>
    public void ShowOfferedHero(RewardItem reward, List<float>? xform)
    {
        if (myShowCasePlane is null || SpawnHero(reward.sub, reward.evolve) is not { } model)
            return;
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = xform
            is [var x, var y, var z, var pitch, var yaw, var roll, var scale]
            ? (new(x, y, z), new(pitch, yaw, roll), new(scale))
            : (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    void ShowHero(string? look)
    {
        if (myShowCasePlane is null || string.IsNullOrEmpty(look))
            return;
        if (isWaitingToStart())
        {
            Util.RequireTemplate(UnknownHeroPath).Instantiate(myShowCasePlane).LocalPosition = new(4.5f, 4, 3.7f);
            return;
        }
        // "e_valkiria" gives the key "valkiria" with evolve 1, while plain "valkiria" gives the
        // same key with evolve 0.
        var isEvolved = look.Begins(EvolvedPrefix);
        var key = isEvolved ? look[EvolvedPrefix.Length..] : look;
        if (SpawnHero(key, isEvolved ? 1 : 0) is not { } model)
        {
            Log.Warning("CAN'T LOAD EVENT SHOWCASE:" + key);
            return;
        }
        model.LocalScale = new(.7f);
        // The tilt is tested on the key without its prefix, so evolved forms get it too.
        model.LocalEuler = new(0, 200, key.Begins("valkiria") ? -8.64f : 0);
        model.LocalPosition = new(4.6f, 1, 3.7f);
    }

    /// <summary>
    /// Returns null when the hero's asset could not be loaded, which both callers check before they
    /// place the model.
    /// </summary>
    SceneObject? SpawnHero(string key, int evolve)
    {
        var loader = new HeroLoader(key);
        // Loads without async, because the next line already reads loadedAsset.
        Run(HeroLoader.iLoadHero(loader, async: false));
        if (loader.loadedAsset?.Instantiate(myShowCasePlane) is not { } model)
            return null;
        if (model.Get<ActorScript>() is { } actor)
        {
            actor.ApplySustanceGFX(key, evolve);
            actor.SetRendererLayer(ShowcaseLayer);
            actor.DefaultTintColor = Color.White;
            actor.PlayAnimationSafe("SpawnMenu");
        }
        foreach (var emitter in model.GetAllInChildren<ParticleEmitter>())
            emitter.Enabled = false;
        foreach (var trail in model.GetAllInChildren<Trail>())
            trail.Enabled = false;
        // A kinematic body is not moved by gravity or collisions, so the model stays where the
        // caller puts it.
        model.Get<RigidBody>()?.IsKinematic = true;
        return model;
    }
}
