/*
 * Eases the visible body across a sudden return of its actor: each late update compares the
 * actor's place with the last one, starts a leap on a big enough jump, and advances it until
 * progress reaches 1.
 */
namespace Velkarin.Content.Models;

/// <summary>An attacker is back in its slot within a frame. This lets its body follow in a leap.</summary>
public sealed class HopHome : Component
{
    const float Seconds = .28f,
        Height = .9f,
        ShortestLeap = 1.5f;

    public ActorScript Actor = null!;

    Vector3 lastPlace,
        leftFrom;
    float progress = 1;

    protected override void OnLateUpdate()
    {
        var place = Actor.Object.Position;
        if (
            Actor is { iAlreadyGoingBack: true, iMovingActive: true }
            && Vector3.Distance(place, lastPlace) > ShortestLeap
        )
            (leftFrom, progress) = (lastPlace, 0);
        lastPlace = place;
        if (progress >= 1)
            return;

        progress = Math.Min(1, progress + Time.DeltaTime / Seconds);
        // The lift is 0 at both ends and peaks halfway: 4 × .9 × .5 × .5 = .9.
        Object.Position =
            Vector3.Lerp(leftFrom, place, progress) + Vector3.UnitY * (4 * Height * progress * (1 - progress));
        if (progress >= 1)
            Object.LocalPosition = Vector3.Zero;
    }
}
