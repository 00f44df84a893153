/*
 * Asks the animator once, during construction, which triggers it has. Each field's name doubles as
 * the parameter name, so renaming a field changes what is looked up.
 */
namespace Velkarin.Game.Battle;

/// <summary>The death and damage triggers that a model has; null for those it lacks.</summary>
public sealed class ActorAnimIDs
{
    public readonly string? dead0,
        dead1,
        fatalityBurn,
        fatalityXRay,
        fatalityBoss,
        damaged0,
        damaged1;

    public ActorAnimIDs(Animator animator)
    {
        dead0 = Offered(nameof(dead0));
        // Falls back to dead0, which must therefore be set first; dead1 is null only when the
        // model has neither.
        dead1 = Offered(nameof(dead1)) ?? dead0;
        fatalityBurn = Offered(nameof(fatalityBurn));
        fatalityXRay = Offered(nameof(fatalityXRay));
        fatalityBoss = Offered(nameof(fatalityBoss));
        damaged0 = Offered(nameof(damaged0));
        damaged1 = Offered(nameof(damaged1));
        if (dead0 is null)
            Log.Warning($"No se ha encontrado animación Dead0\nActor: {animator.Object.Name}");

        string? Offered(string name) => animator.HasParameter(name) ? name : null;
    }
}
