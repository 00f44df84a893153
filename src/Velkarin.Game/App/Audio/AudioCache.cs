/*
 * Looks up interface clips by id, draws gameplay clips at random from a group's list, and fills a
 * pool of audio sources on creation. GetGamePlay uses ClipsOf to turn a group into its list, while
 * GetUI goes through a dictionary made from ui. Both can give null, so callers must accept a null
 * clip.
 */
namespace Velkarin.Game;

public sealed record AudioCacheItem(AudioCommon id, AudioClip? snd);

/// <summary>The sound bank, and the pool of sources on which the active runner plays every effect.</summary>
public sealed class AudioCache : Component
{
    const int PoolSize = 10;

    public List<AudioCacheItem> ui = [];
    public List<AudioSource> audioSource = [];
    public List<AudioClip> plasmaSmall = [];
    public List<AudioClip> plasmaMedium = [];
    public List<AudioClip> plasmaImpact = [];
    public List<AudioClip> gunSmall = [];
    public List<AudioClip> cannon = [];
    public List<AudioClip> gunImpact = [];
    public List<AudioClip> explosions = [];
    public List<AudioClip> explosions_small = [];

    Dictionary<AudioCommon, AudioClip?>? clipDictionary;

    /// <summary>
    /// The dictionary is built on the first call and kept, so later edits to ui are not seen. When
    /// an id is listed twice the last row wins; grouping first avoids the exception that
    /// ToDictionary throws on duplicate keys.
    /// </summary>
    public AudioClip? GetUI(AudioCommon id) =>
        (
            clipDictionary ??= ui.GroupBy(item => item.id).ToDictionary(lines => lines.Key, lines => lines.Last().snd)
        ).GetValueOrDefault(id);

    public AudioClip? GetGamePlay(AudioGPGroups group) =>
        ClipsOf(group) is { Count: > 0 } clips ? clips[Rng.Range(0, clips.Count)] : null;

    public List<AudioClip>? ClipsOf(AudioGPGroups group) =>
        group switch
        {
            AudioGPGroups.gp_plasma_small => plasmaSmall,
            AudioGPGroups.gp_plasma_medium => plasmaMedium,
            AudioGPGroups.gp_plasma_impact => plasmaImpact,
            AudioGPGroups.gp_gun_small => gunSmall,
            AudioGPGroups.gp_cannon => cannon,
            AudioGPGroups.gp_gun_impact => gunImpact,
            AudioGPGroups.gp_explosions => explosions,
            AudioGPGroups.gp_explosions_small => explosions_small,
            _ => null,
        };

    protected override void OnCreate()
    {
        // Sources already in the list count towards the ten: with 3 present, 7 are added.
        while (audioSource.Count < PoolSize)
            audioSource.Add(Object.Add<AudioSource>());
    }
}
