/*
 * Loads the distinct clips of the content assembly, prepares them together and measures their
 * samples for length, level and a smooth repeat.
 */
using Velkarin.Content.Icons;

namespace Velkarin.Tests.Content;

public class SoundTests
{
    [Fact]
    public async Task EveryClipIsAudibleUnclippedAndEndsWhereItCanBeginAgain()
    {
        var catalog = ResourceCatalog.From(typeof(IconArt).Assembly);
        var clips = catalog.PathsOf<AudioClip>().Select(path => catalog.Load<AudioClip>(path)!).Distinct().ToList();
        float[][] recordings = await Task.WhenAll(clips.Select(clip => clip.Prepare()));

        Assert.Equal(clips.Count, clips.DistinctBy(clip => clip.Name).Count());
        Assert.All(
            clips.Zip(recordings),
            pair =>
            {
                var (clip, samples) = pair;
                Assert.Equal(clip.Length, samples.Length / (float)AudioClip.SampleRate, .001f);
                Assert.InRange(samples.Max(MathF.Abs), .1f, .96f);
                // Takes the root mean square of each third of a second and keeps the highest, so
                // silence around a short sound does not make the clip count as quiet.
                float loudest = samples
                    .Chunk(AudioClip.SampleRate / 3)
                    .Max(chunk => MathF.Sqrt(chunk.Average(sample => sample * sample)));
                Assert.InRange(loudest, .08f, .28f);
                Assert.True(MathF.Abs(samples[^1] - samples[0]) < .06f, $"{clip.Name} clicks when it repeats");
            }
        );
    }
}
