/*
 * Plays and fades sounds through the current runner, so that callers need not hold one; without a
 * runner these calls answer false.
 */
namespace Velkarin.Game;

// Each shortcut answers whether a source started.
public static partial class App
{
    public static bool PlayUI(AudioCommon clipID, float delay = 0) => getRunner()?.PlayUI(clipID, delay) is not null;

    public static bool PlayUI(AudioClip? clip, float delay = 0, bool loop = false) =>
        getRunner()?.PlayUI(clip, delay, loop) is not null;

    public static bool PlaySound(AudioClip? clip, float delay = 0, bool loop = false) =>
        getRunner()?.PlaySound(clip, delay, loop) is not null;

    public static bool PlaySound(AudioCommon clipID, float delay = 0, bool loop = false) =>
        getRunner()?.PlaySound(clipID, delay, loop) is not null;

    /// <summary>
    /// Picks one clip at random; a null or empty list answers false before any number is drawn.
    /// </summary>
    public static bool PlaySound(IReadOnlyList<AudioClip?>? clips, float delay = 0, bool loop = false) =>
        clips is { Count: > 0 } && PlaySound(clips[Rng.Range(0, clips.Count)], delay, loop);

    public static bool FadeOutSound(AudioClip? clip, float speed) =>
        clip is not null && (getRunner()?.FadeOutSound(clip, speed) ?? false);

    /// <summary>
    /// Needs no runner, and lasts until it is set again or World.Stop clears it.
    /// </summary>
    public static void SetAudioMute(bool mute) => Audio.Muted = mute;
}
