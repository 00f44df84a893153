/*
 * Plays sound effects on the pool of sources that the audio cache owns. PlaySound and PlayUI
 * resolve a clip, check the settings and hand it to PlayOnPool, which takes an idle source.
 * PlaySound follows the game's speed; PlayUI ignores it but drops quick repeats. BaseStart leads
 * to InitAudio, which starts the screen's music and applies the volumes.
 */
namespace Velkarin.Game;

// Each operation gives the source that plays, or null: sounds are never queued.
public partial class Runner
{
    const int RepeatFrames = 8;

    /// <summary>
    /// Static, so the repeat check carries over from one screen to the next.
    /// </summary>
    static string _lastClipName = "";
    static long _lastClipFrame = -1;

    public List<AudioSource>? audioSource => App.getAudioCache()?.audioSource;

    static bool EffectsOn => !App.muteSFX && App.getSettings() is { SFXEnabled: true };

    public bool ApplySettings()
    {
        // Sets the volume on the sources themselves, so sounds already playing change too.
        foreach (var source in audioSource ?? [])
            source.Volume = App.getSettings().SFXEnabled ? Constants.SFX_VOLUME : 0;
        App.getMusicManager().ApplySettings();
        return true;
    }

    /// <summary>A sound of the game world: it comes sooner and higher when the game runs fast.</summary>
    public AudioSource? PlaySound(AudioClip? clip, float delay = 0, bool loop = false)
    {
        if (clip is null || !EffectsOn)
            return null;
        var pitch = Time.Scale switch
        {
            > 3 => 1.75f,
            > 1.5f => 1.25f,
            _ => 1,
        };
        // At scale 2 a delay of 1 becomes 0.5, with pitch 1.25. At 0.1 or below the delay is left
        // alone, which avoids dividing by zero in a paused game.
        return PlayOnPool(nameof(PlaySound), clip, Time.Scale > 0.1f ? delay / Time.Scale : delay, loop, pitch);
    }

    public AudioSource? PlaySound(AudioCommon clipID, float delay = 0, bool loop = false) =>
        PlaySound(App.getAudioCache()?.GetUI(clipID), delay, loop);

    public AudioSource? PlayUI(AudioCommon clipID, float delay = 0, bool loop = false)
    {
        if (audioSource is null && !App.muteSFX)
            Log.Info("<b><color=ff5555>SOUND SKIP:PlayUI</color></b>\n" + clipID);
        return PlayUI(App.getAudioCache()?.GetUI(clipID), delay, loop);
    }

    /// <summary>
    /// The repeat check comes last because it records the clip; a sound refused earlier must not
    /// count as heard.
    /// </summary>
    public AudioSource? PlayUI(AudioClip? clip, float delay = 0, bool isLoop = false) =>
        clip is null || !EffectsOn || DetectConcurrentSound(clip)
            ? null
            : PlayOnPool(nameof(PlayUI), clip, delay, isLoop, 1);

    /// <summary>The fade runs on the pool, so it also ends a sound whose screen is being left.</summary>
    /// <summary>An interface sound as a step of a tap that changes the screen: the tap goes on, heard or not.</summary>
    protected static bool Sounds(AudioCommon clipID)
    {
        App.PlayUI(clipID);
        return true;
    }

    /// <summary>
    /// Returns at once, with false whether or not a source matched; the fade goes on over later
    /// frames.
    /// </summary>
    public bool FadeOutSound(AudioClip? clip, float fadeSoundSpeed)
    {
        foreach (var source in audioSource ?? [])
            if (source.IsPlaying && source.Clip == clip)
                source.Run(iFadeOutAudioSource(source, fadeSoundSpeed));
        return false;
    }

    void InitAudio()
    {
        App.getMusicManager().Play(music);
        ApplySettings();
    }

    AudioSource? PlayOnPool(string operation, AudioClip clip, float delay, bool loop, float pitch)
    {
        if (audioSource?.Find(static source => source is { IsPlaying: false, IsRunning: true }) is not { } idle)
            return null;
        (idle.Clip, idle.Loop, idle.Pitch) = (clip, loop, pitch);
        idle.Play(delay > 0.001f ? delay : 0);
        App.Verbose($"<b><color=99aaff>SOUND:{operation}</color></b>\n{clip.Name}");
        return idle;
    }

    static bool DetectConcurrentSound(AudioClip clip)
    {
        // A clip accepted at frame 100 is refused up to frame 107 and accepted at 108. Refusals do
        // not extend the wait, and another clip in between replaces the record.
        if (clip.Name == _lastClipName && Math.Abs(Time.FrameCount - _lastClipFrame) < RepeatFrames)
            return true;
        (_lastClipName, _lastClipFrame) = (clip.Name, Time.FrameCount);
        return false;
    }

    static IEnumerator<Wait> iFadeOutAudioSource(AudioSource source, float speed)
    {
        // The source goes back to the pool, so its volume is restored after Stop; otherwise the
        // next sound on it would be silent. The speed is volume lost per frame and must be
        // positive for the loop to end.
        var volume = source.Volume;
        while (source.Volume > 0)
        {
            source.Volume -= speed;
            yield return Wait.Frame;
        }
        source.Stop();
        source.Volume = volume;
    }
}
