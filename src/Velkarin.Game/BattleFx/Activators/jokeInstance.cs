namespace Velkarin.Game.BattleFx;

/// <summary>An object that an activator reveals.</summary>
public sealed class jokeInstance : Component
{
    public float delayStart;

    /// <summary>Seconds until it is destroyed; with 0 it stays.</summary>
    public float lifeTime;
    public AudioClip? soundSpawn;
    public float soundDelay;

    public void Init()
    {
        Object.SetActive(true);
        if (soundSpawn is not null)
            App.PlaySound(soundSpawn, soundDelay);
        if (lifeTime > .0001f)
            Object.Destroy(lifeTime);
    }
}
