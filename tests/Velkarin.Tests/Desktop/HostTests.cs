/*
 * Checks the parts that carry the engine on a desktop: the pacing of frames, the mixing of sound,
 * the crash report and the run's log. The sound tests play sources through the engine and then
 * call Listen, which lets the mixer follow them and read samples frame by frame, so that what
 * would be heard can be measured as numbers. The report and log tests write into the test's own
 * data folder and read the files back.
 */
using Velkarin.Desktop;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Desktop;

public sealed class HostTests : EngineTest
{
    readonly Mixer mixer = new();

    [Theory]
    [InlineData(144, 600)]
    [InlineData(59.94, 600)]
    [InlineData(17, 600)]
    [InlineData(2, 20 * FramePacer.MostFramesPerPicture)]
    public void PlayKeepsItsSpeedAtAnyPictureRateUpToABound(double picturesPerSecond, int framesInTenSeconds)
    {
        // Each picture reports the time since the start, and the frames due are summed over ten
        // seconds. At 17 pictures a second about 3.5 frames fall on each and still make 600; at 2
        // a second each of the 20 pictures reaches the bound, so play slows down. The tolerance of
        // one allows for rounding at the end.
        var pacer = new FramePacer();
        int frames = Enumerable
            .Range(1, (int)(10 * picturesPerSecond))
            .Sum(i => pacer.FramesDue(TimeSpan.FromSeconds(i / picturesPerSecond)));
        Assert.InRange(frames, framesInTenSeconds - 1, framesInTenSeconds + 1);
    }

    [Theory]
    [InlineData(1, 1, 0, false, 0, .1)]
    [InlineData(.5, 2, 0, false, 0, .05)]
    [InlineData(1, 1, .2, false, .2, .3)]
    [InlineData(1, 1, 0, true, 0, .5)]
    public void ASourceIsHeardAtItsVolumeFromItsDelayToItsEnd(
        float volume,
        float pitch,
        float delay,
        bool loop,
        double from,
        double to
    )
    {
        var source = Source(level: .4f, seconds: .1f);
        (source.Volume, source.Pitch, source.Loop) = (volume, pitch, loop);
        source.Play(delay);

        // The tone lasts .1 s: double pitch halves that, a delay of .2 s moves it to .2 to .3, and
        // a loop sounds until listening stops after 30 frames, .5 s.
        float[] heard = Listen(frames: 30);

        // The first and last samples above zero, divided by the sample rate, give the start and
        // end in seconds, to within 2 ms.
        Assert.Equal(from, Array.FindIndex(heard, sample => sample > 0) / (double)AudioClip.SampleRate, .002);
        Assert.Equal(to, Array.FindLastIndex(heard, sample => sample > 0) / (double)AudioClip.SampleRate, .002);
        Assert.Equal(.4f * volume, heard.Max(), .001f);
    }

    [Fact]
    public void StoppingAndMutingFadeWithoutAClickAndACrowdDoesNotClip()
    {
        var crowd = Enumerable.Range(0, 6).Select(_ => Source(level: .5f, seconds: 5)).ToList();
        crowd.ForEach(source => source.Play());
        // Six sources at .5 add up to 3, so the mixer has to hold the sum down to 1 without making
        // it quiet.
        Assert.InRange(Listen(frames: 2).Max(), .9f, 1);

        crowd[1..].ForEach(source => source.Stop());
        // Only the last sample is compared, since the stopped sources may still be fading before
        // it. It also shows that the one left is back at its full level.
        Assert.Equal(.5f, Listen(frames: 2)[^1]);

        Audio.Muted = true;
        float[] fading = Listen(frames: 2);
        // The first sample after muting is still near .5 and the last is 0, so the sound sinks
        // within two frames instead of being cut off.
        Assert.Equal(.5f, fading[0], .01f);
        Assert.Equal(0, fading[^1]);
    }

    [Fact]
    public async Task AClipStillBeingMadeHoldsUpNoFrameAndJoinsInWhenItIsReady()
    {
        using var made = new ManualResetEventSlim();
        var clip = new AudioClip(
            "slow",
            1,
            () =>
            {
                // The wait is bounded, so a mixer that did block on the clip would fail the limit
                // of 5 s below instead of hanging the test.
                made.Wait(TimeSpan.FromSeconds(10));
                return [.. Enumerable.Repeat(.4f, AudioClip.SampleRate)];
            }
        );
        var source = new SceneObject().Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();

        var watch = System.Diagnostics.Stopwatch.StartNew();
        float[] meanwhile = Listen(frames: 6);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"six frames took {watch.Elapsed}");
        Assert.All(meanwhile, sample => Assert.Equal(0, sample));

        made.Set();
        // Setting the event only lets the making go on; the samples are certain to be there once
        // Prepare has completed.
        await clip.Prepare();
        Assert.Equal(.4f, Listen(frames: 2)[^1], .001f);
    }

    [Fact]
    public void ACrashLeavesItsCauseAndTheLogWhereItSays()
    {
        using var reporter = new CrashReporter(Data);
        Log.Info("the last thing done");

        string message = reporter.Report(new InvalidOperationException("the cause")).Summary;

        Assert.Contains(Data.PathOf("crash.log"), message);
        // The s option lets the dot cross line ends, so the pattern also demands that the cause
        // stands before the log.
        Assert.Matches("(?s)the cause.*the last thing done", Data.ReadText("crash.log"));
    }

    [Theory]
    [InlineData(null, "Warning: a <warning>|Error: an error")]
    [InlineData("info", "Info: noted in bold|Warning: a <warning>|Error: an error")]
    [InlineData("error", "Error: an error")]
    public void TheTerminalHearsOnlyWhatIsGraveEnoughAndTheFileAllInPlainText(string? level, string printed)
    {
        Logged.Tolerate("an <size=20>error</size>");
        var terminal = new StringWriter();
        using (var log = new RunLog(Data, terminal, level))
        {
            // Logged before Open, yet expected in the file and, at level info, on the terminal, so
            // the log has to hold early entries until then.
            Log.Info("<b><color=99aaff>noted</color></b> in bold");
            log.Open();
            Log.Warning("a <warning>");
            Log.Error("an <size=20>error</size>");
        }

        // Styling tags are taken out, but the word in angle brackets in the warning is no such tag
        // and stays.
        Assert.Equal(printed, string.Join('|', terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        var file = Assert.Single(Directory.GetFiles(Data.PathOf(RunLog.Folder)));
        Assert.Matches(
            @"^\S+ Info: noted in bold\n\S+ Warning: a <warning>\n\S+ Error: an error\n$",
            File.ReadAllText(file)
        );
    }

    [Fact]
    public void OnlyTheLastFewRunsKeepTheirLogs()
    {
        var folder = Directory.CreateDirectory(Data.PathOf(RunLog.Folder)).FullName;
        var old = Enumerable
            .Range(0, RunLog.KeptRuns + 2)
            .Select(run => Path.Combine(folder, $"2020-01-0{run + 1}.log"));
        foreach (var path in old)
            File.WriteAllText(path, "");

        using var log = new RunLog(Data, new StringWriter());
        log.Open();

        // There were two files more than are kept, and the new log counts as one of the kept, so
        // the three oldest go. The dated names sort by age.
        Assert.Equal(
            [.. old.Skip(3), log.FilePath!],
            Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToArray()
        );
    }

    static AudioSource Source(float level, float seconds)
    {
        var clip = new AudioClip(
            "tone",
            seconds,
            () => [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]
        );
        // Waits for the samples, so that the source is heard from its first frame and the measured
        // times hold.
        clip.Prepare().Wait();
        return new SceneObject().Add(new AudioSource { Clip = clip });
    }

    float[] Listen(int frames)
    {
        const int PerFrame = AudioClip.SampleRate / Time.FramesPerSecond;
        var heard = new float[frames * PerFrame];
        for (int i = 0; i < frames; i++)
        {
            // The mixer is told of the sources as they stand before it reads this frame's samples;
            // only then does the engine move on.
            mixer.Follow(Audio.Sources, Audio.Muted, paused: false);
            mixer.Read(heard.AsSpan(i * PerFrame, PerFrame));
            Frames();
        }
        return heard;
    }
}
