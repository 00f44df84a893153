namespace Velkarin.Content.Skills;

/// <summary>Lets a model be tossed and fall while it is in a battle. In a menu there is no ground for it to land on.</summary>
public sealed class Footing : Component
{
    protected override void OnStart()
    {
        if (Get<ActorScript>()?.meInstance is not null && Get<RigidBody>() is { } body)
            (body.IsKinematic, body.Mass, body.Gravity) = (false, 100, 32);
    }
}
