namespace Velkarin.Game;

/// <summary>Plays a sound when it starts, and with <see cref="playOnEnable"/> at every enabling as well.</summary>
public sealed class PlaySound : Component
{
    public AudioClip? sound;
    public float delay;
    public bool isUI;
    public bool isLoop;
    public bool playOnEnable;

    protected override void OnStart() => Play();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    void Play()
    {
        if (isUI)
            App.PlayUI(sound, delay, isLoop);
        else
            App.PlaySound(sound, delay, isLoop);
    }
}

/// <summary>Lets an animation's events play sounds by index.</summary>
public sealed class AnimatorHelper : Component
{
    public List<AudioClip?> sndList = [];

    public void PlaySound(int index) => App.PlaySound(Util.TryGetValue(sndList, index));
}

/// <summary>Plays one clip of a group when it starts.</summary>
public sealed class AudioGamePlay : Component
{
    public AudioGPGroups audioGroup;
    public float delay;

    protected override void OnStart() => App.PlaySound(App.getAudioCache()?.GetGamePlay(audioGroup), delay);
}

/// <summary>The sound of one skill of a battle model.</summary>
public sealed class AudioEvent
{
    public string name = "";
    public AudioClip? clip;
    public float delay;
}
