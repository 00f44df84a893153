/*
 * Sets the size of an emitter, passing over a missing object, component or emitter.
 */
namespace Velkarin.Game.BattleFx;

public sealed class ParticlesUtil : Component
{
    public ParticleEmitter? particles;

    public static void TryScale(SceneObject? node, float size) => node.OrNull()?.Get<ParticlesUtil>()?.SetSize(size);

    public void SetSize(float size) => particles?.Size = size;
}
