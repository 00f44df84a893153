/*
 * Runs the playtest tool from the command line. Main picks an action by the command and its
 * subject; journeys, galleries, soaks and benches all become a list of scripts for Play, which
 * runs them one after another through Passes and counts the failures. The exit code of such a run
 * is 0 only if every script passed, so a calling process can rely on it.
 */
using System.Diagnostics;
using Velkarin.Desktop;

namespace Velkarin.Playtest;

static class Program
{
    /// <summary>
    /// Printed for a call for help and by Unknown. ServerRuns.VictimCommand and the two
    /// ChildCommand cases in Main are not listed here.
    /// </summary>
    const string Usage = """
        journey <name>|all [--seed N] [--shots DIR]
        gallery DIR [--only PREFIX] [--size WxH] [--lang es]
        open <scene>
        soak <kind> [--count N] [--seed N]
        bench [name]
        photo-race [--seconds N]
        context-race [--seconds N] [--turns 1]
        A name or prefix may be followed by "/Method" to choose one of its scripts.
        """;

    static int Main(string[] words)
    {
        // As the game does, so that what the benches measure is the game's heap.
        NativeHeap.MapLargeBlocksApart();
        // Comes before the arguments are parsed, so that help is given even if the rest could not
        // be read.
        if (Arguments.AskForHelp(words))
        {
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            var arguments = new Arguments(words);
            // Cases with { } need a subject, and without one the command falls through to Unknown.
            // A bench may go without and then runs them all. A journey without --shots has a null
            // folder, and so neither a window nor pictures.
            return (arguments.Command, arguments.Subject) switch
            {
                ("journey", { } name) => Play(Named<JourneyAttribute>(name), arguments, arguments.Text("shots")),
                ("gallery", { } folder) => Play(Galleries(arguments.Text("only") ?? ""), arguments, folder),
                ("soak", { } kind) => Play(Named<SoakAttribute>(kind), arguments, null),
                ("bench", var name) => Play(Named<BenchAttribute>(name ?? "all"), arguments, null),
                ("open", { } scene) => Open(scene),
                (Stress.PhotoRace.Command, _) => Stress.PhotoRace.Run(
                    TimeSpan.FromSeconds(arguments.Number("seconds") ?? 60)
                ),
                (Stress.ContextRace.Command, _) => Stress.ContextRace.Run(
                    TimeSpan.FromSeconds(arguments.Number("seconds") ?? 60),
                    arguments.Number("turns") == 1
                ),
                (ServerRuns.VictimCommand, { } folder) => ServerRuns.LootUntilKilled(folder),
                (Benches.FirstRunBench.ChildCommand, _) => Benches.FirstRunBench.RunAsNewPlayer(),
                (Benches.StartBench.ChildCommand, { } folder) => Benches.StartBench.StartAndWait(
                    folder,
                    words.ElementAtOrDefault(2) ?? ""
                ),
                _ => Unknown(words),
            };
        }
        catch (Exception exception) when (exception is StartException or FormatException or PlaytestFailure)
        {
            // These three kinds are told by their message alone; any other exception leaves Main
            // with its stack trace. A script's own failure does not get this far, since Passes
            // catches it.
            return Fail(exception.Message);
        }
    }

    /// <summary>
    /// The match is exact: "all", a name shared by several scripts, or a full title such as
    /// "name/Method" for a single one.
    /// </summary>
    static List<Script> Named<TMark>(string name)
        where TMark : ScriptAttribute =>
        Script.All<TMark>().FindAll(script => name == "all" || name == script.Name || name == script.Title);

    /// <summary>
    /// The prefix may be shorter or longer than the area's name. For an area "shop", "sh" matches
    /// through the title, and "shop-item" matches because it begins with "shop-"; PictureNamer then
    /// keeps only the pictures that begin with "shop-item".
    /// </summary>
    static List<Script> Galleries(string prefix) =>
        Script
            .All<GalleryAttribute>()
            .FindAll(script => script.Title.StartsWith(prefix) || prefix.StartsWith($"{script.Name}-"));

    static int Play(List<Script> scripts, Arguments arguments, string? folder)
    {
        // An empty list would otherwise report 0 failed and exit with 0, so a mistyped name would
        // look like a success.
        if (scripts.Count == 0)
            return Fail("Nothing has that name.");
        var (width, height) = arguments.Size;
        bool measures = arguments.Command == "bench";
        // One window serves all the scripts of the run, though each gets its own Driver. It is
        // opened only for pictures or measurements.
        using var window =
            folder is not null || measures
                ? GameWindow.OpenOffscreen(width, height, measures ? Quality.Fast : Quality.Fine)
                : null;
        // The benches time the game as a player runs it, whose code is compiled ahead as it is at a start and whose
        // server decides on a worker.
        if (measures)
            CodeAhead.Start();
        var options = new PlayOptions(
            arguments.Number("seed") ?? 1,
            arguments.Text("lang") ?? "en",
            window,
            ServerInBackground: measures
        );
        if (folder is not null)
            Directory.CreateDirectory(folder);

        // Counting is what runs the scripts, once each and in order. Each gets a new picture
        // namer, so a journey's numbers start again at 01.
        int failed = scripts.Count(script =>
            !Passes(
                script,
                options with
                {
                    Pictures = PictureNamer(script, folder, arguments.Text("only")),
                },
                arguments.Number("count")
            )
        );
        Console.WriteLine($"{scripts.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A journey's pictures are numbered, so that they sort in the order of its steps.</summary>
    static Func<string, string?> PictureNamer(Script script, string? folder, string? only)
    {
        // Lives as long as the returned function and grows with each picture asked for, wanted or
        // not, so --only does not change the numbers of those it keeps.
        int step = 0;
        return name =>
        {
            string file =
                script.Mark is JourneyAttribute
                    ? $"{script.Name}-{script.Method.Name}-{++step:D2}-{name}"
                    : $"{script.Name}-{name}";
            // A filter with a slash has already chosen the script by its title and could not match
            // a file name, so all pictures of that script are kept.
            bool wanted = only is null || only.Contains('/') || file.StartsWith(only);
            return folder is not null && wanted ? Path.Combine(folder, $"{file}.png") : null;
        };
    }

    /// <summary>
    /// Catches every exception, so that one failed script does not stop the rest. A null count
    /// leaves a soak its usual count, and other scripts ignore it.
    /// </summary>
    static bool Passes(Script script, PlayOptions options, int? count)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            script.Play(options, count);
            Console.WriteLine($"ok      {script.Title} ({watch.Elapsed.TotalSeconds:F1} s)");
            return true;
        }
        catch (Exception exception)
        {
            // Keeps at most six lines of the stack that lie in this code base but not in Driver,
            // so that the script's own steps stand out.
            var places = (exception.StackTrace ?? "")
                .Split('\n')
                .Where(line => line.Contains("Velkarin") && !line.Contains("Driver."))
                .Take(6);
            Console.WriteLine(
                $"FAILED  {script.Title} with --seed {options.Seed}\n{exception.Message}\n{string.Join('\n', places)}"
            );
            return false;
        }
    }

    static int Open(string scene)
    {
        // The game is declared after the window it draws to, so it is disposed first.
        using var window = GameWindow.Open();
        using var game = new Driver(new(Window: window));
        if (DeveloperPages.Find(scene) is { } page)
        {
            // A developer page needs the engine started before it can be shown; any other name is
            // opened as a scene.
            game.StartEngine();
            game.Show(page);
        }
        else
            game.OpenScene(scene);
        // The game's clock is moved on by the real length of each frame, so that its time keeps
        // pace with the person at the window.
        World.FrameStarting += () => game.Clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDeltaTime));
        GameLoop.Run(window);
        game.Log.Faults.ForEach(fault => Console.WriteLine(fault));
        Console.WriteLine($"{scene} closed with {game.Log.Faults.Count} faults");
        return game.Log.Faults.Count == 0 ? 0 : 1;
    }

    // What no case above takes is a person's mistake: a command the tool does not have, or one without its subject.
    static int Unknown(string[] words)
    {
        // Goes first, so that if it throws an exception Main catches, that message is shown in
        // place of the usage.
        Arguments.CheckCommand(words);
        return Fail(Usage);
    }

    static int Fail(string message)
    {
        Console.WriteLine(message);
        return 1;
    }
}
