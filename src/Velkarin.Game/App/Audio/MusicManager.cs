/*
 * Plays one looping tune on the main channel and fades it with coroutines that change the volume
 * once per fixed step. Play selects the clip and takes the volume from the settings; PlayMainAgain
 * starts a fade-in after it, and FadeOut ends by stopping both channels. The mood channel is given
 * no clip here but shares the volume and stop code. MusicMix passes the runner's mood clip to
 * PlayMood, which only logs a warning.
 */
namespace Velkarin.Game;

/// <summary>The one music player. Its fades advance by fixed steps, so they stand still with the game.</summary>
public sealed class MusicManager : Component
{
    public bool verbose;
    public AudioSource audioChannelMain = null!;
    public AudioSource audioChannelMood = null!;

    protected override void OnStart() => verbose = App.verbose;

    /// <summary>Starts a tune, or lets it go on at full volume when it is the one that is playing.</summary>
    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;
        // A fade-out still running would go on lowering the volume and finally stop the tune, so
        // it is ended first.
        Stop(nameof(iFadeOut));
        // Clips are compared by name, so another object with the same name does not restart the
        // tune.
        if (audioChannelMain.Clip?.Name != clip.Name || !audioChannelMain.IsPlaying)
        {
            audioChannelMain.Clip = clip;
            audioChannelMain.Loop = true;
            audioChannelMain.Play();
            App.Verbose("<b>Global - MusicManager</b>\nLoad " + clip.Name);
        }
        ApplySettings();
    }

    public void PlayMainAgain(AudioClip? clip, bool forcePlay = false)
    {
        Play(clip);
        Run(iFadeIn());
    }

    public void PlayMood(AudioClip? clip) => Log.Warning("DEPRECATED - Mood Music");

    public void FadeOut(float speed) => Run(iFadeOut(speed));

    public void ApplySettings()
    {
        // Switched-off music is muted, not stopped, so the tune goes on silently.
        audioChannelMain.Volume = App.getSettings().MusicEnabled ? Constants.MUSIC_VOLUME : 0;
        audioChannelMood.Volume = 0;
    }

    public void Stop()
    {
        StopChannels();
        audioChannelMain.Clip = audioChannelMood.Clip = null;
    }

    IEnumerator<Wait> iFadeOut(float speed)
    {
        // The speed is taken off at each step and must be above 0 for the loop to end. If both
        // channels are already silent, they are stopped at once.
        while (audioChannelMain.Volume > 0 || audioChannelMood.Volume > 0)
        {
            Adjust(-speed, -speed);
            yield return Wait.FixedStep;
        }
        StopChannels();
    }

    IEnumerator<Wait> iFadeIn()
    {
        const float step = 0.1f;
        audioChannelMain.Volume = 0;
        while (App.getSettings().MusicEnabled)
        {
            Adjust(step, -step);
            // The margins of 0.01 absorb float rounding; ApplySettings then sets the exact
            // volumes.
            if (audioChannelMood.Volume < 0.01f && audioChannelMain.Volume >= Constants.MUSIC_VOLUME - 0.01f)
                break;
            yield return Wait.FixedStep;
        }
        ApplySettings();
    }

    void Adjust(float main, float mood)
    {
        audioChannelMain.Volume = Math.Min(audioChannelMain.Volume + main, Constants.MUSIC_VOLUME);
        audioChannelMood.Volume = Math.Min(audioChannelMood.Volume + mood, Constants.MUSIC_VOLUME);
    }

    void StopChannels()
    {
        audioChannelMain.Stop();
        audioChannelMood.Stop();
    }
}

/// <summary>Hands the active runner's mood music to the player when its scene starts.</summary>
public sealed class MusicMix : Component
{
    protected override void OnStart() => App.getMusicManager().PlayMood(App.getRunner()?.moodMusic);
}
