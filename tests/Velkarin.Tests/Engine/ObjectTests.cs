/*
 * Checks the life of scene objects: building from templates, waking, updating, copying, searching,
 * destroying and loading scenes. Recorder writes its object's name and the hook into the calls
 * list, so order and number of hooks can be compared as text. Failing, Gauge and Holder supply a
 * throwing update, inherited and uncopied fields, and references for a copy to redirect. Work put
 * off to a frame, such as starts and destruction, shows only after Frames.
 */
namespace Velkarin.Tests.Engine;

public class ObjectTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesOnlyWhenItIsWholeAndStartsBeforeItsFirstUpdate()
    {
        var template = new Template(
            "t",
            () =>
            {
                var root = new SceneObject("root");
                root.Add<Recorder>().Calls = calls;
                var hidden = new SceneObject("hidden", root);
                hidden.Add<Recorder>().Calls = calls;
                hidden.SetActive(false);
                return root;
            }
        );

        var copy = template.Instantiate();
        // The hidden object is switched off while the tree is built, so it is not even created
        // when the tree is placed.
        Assert.Equal(["root create", "root enable"], calls);
        copy.Name = "copy";
        copy.Destroy();
        // Destroy only marks the object: it still starts and updates in the next frame before it
        // is disabled and destroyed. Those notes carry the new name because it is read at each
        // hook.
        Assert.True(copy.IsAlive());
        Frames(2);

        Assert.Equal(["copy start", "copy update", "copy disable", "copy destroy"], calls[2..]);
        Assert.Null(copy.OrNull());
    }

    [Fact]
    public void ATemplateBuiltInStepsTakesOneAFrameAndWakesOnlyWhenPlaced()
    {
        var steps = new List<string>();
        // Yielding null ends a step, and yielding the root hands over the finished tree.
        IEnumerable<SceneObject?> Build()
        {
            var root = new SceneObject("root");
            root.Add<Recorder>().Calls = calls;
            steps.Add("root");
            yield return null;
            new SceneObject("panel", root).Add<Recorder>().Calls = calls;
            steps.Add("panel");
            yield return null;
            steps.Add("done");
            yield return root;
        }
        var template = Template.InSteps("t", Build);

        var build = template.BeginBuild();
        Assert.False(build.Step());
        Assert.False(build.Step());
        Assert.Equal(["root", "panel"], steps);
        Assert.Empty(calls);
        Assert.DoesNotContain(Scenes.Active.Roots, root => root.Name is "root" or "panel");

        // Placing takes the steps left, and the whole tree wakes at once.
        var tree = build.Instantiate();
        Assert.Equal(["root", "panel", "done"], steps);
        // Sorted before comparing, so the test does not depend on which of the two objects wakes
        // first.
        Assert.Equal(["panel create", "panel enable", "root create", "root enable"], calls.Order());
        Assert.Throws<InvalidOperationException>(() => build.Instantiate());

        // An abandoned build leaves nothing in the scene; the template still builds whole trees.
        calls.Clear();
        // Takes one step and drops the build, so its root must not turn up among the scene's roots
        // below.
        template.BeginBuild().Step();
        Assert.Equal([tree], Scenes.Active.Roots.Where(root => root.Name == "root"));
        template.Instantiate();
        Assert.Equal(["panel create", "root create"], calls.Where(call => call.EndsWith("create")).Order());
    }

    [Fact]
    public void ATreeBuiltAheadTakesAStepWhenAskedAndIsTheOneThatTheNextInstantiateFinishesAndPlaces()
    {
        var (builds, steps) = (0, 0);
        IEnumerable<SceneObject?> Build()
        {
            var root = new SceneObject($"root {++builds}");
            root.Add<Recorder>().Calls = calls;
            steps++;
            yield return null;
            steps++;
            yield return null;
            steps++;
            yield return root;
        }
        var template = Template.InSteps("t", Build);
        var ahead = template.BuildAhead();
        Assert.Same(ahead, template.BuildAhead());
        // Asking for a tree ahead runs none of its steps, and asking twice gives the same build.
        Assert.Equal(0, steps);
        Assert.False(ahead.Step());
        Assert.Equal((1, 1), (builds, steps));
        Assert.Empty(calls);

        // Finishes the tree begun ahead, running its two remaining steps, instead of starting a
        // new one. That build then counts as done, and the next Instantiate begins "root 2".
        Assert.Equal("root 1", template.Instantiate().Name);
        Assert.Equal(3, steps);
        Assert.Equal(["root 1 create", "root 1 enable"], calls);
        Assert.True(ahead.Step());
        Assert.Equal("root 2", template.Instantiate().Name);
    }

    [Fact]
    public void SwitchingOffAndOnNeitherStartsAgainNorUpdatesTwice()
    {
        var recorder = new SceneObject("a").Add(new Recorder { Calls = calls });
        Frames();
        calls.Clear();
        // Off and on happen between two frames; both hooks run at once, but the next frame must
        // bring a single update and no second start.
        recorder.Object.SetActive(false);
        recorder.Object.SetActive(true);
        Frames();
        Assert.Equal(["a disable", "a enable", "a update"], calls);
    }

    [Fact]
    public void AFailingComponentDoesNotStopTheFrame()
    {
        Logged.Tolerate("on purpose");
        new SceneObject().Add<Failing>();
        new SceneObject("b").Add(new Recorder { Calls = calls });
        Frames();
        Assert.Contains("b update", calls);
        Assert.True(Logged.Has("Failing"));
    }

    [Fact]
    public void DelayedDestructionFollowsScaledTime()
    {
        var doomed = new SceneObject();
        Time.Scale = 2;
        doomed.Destroy(1);
        // At double speed one second of scaled time is half a real one, or 30 frames of 1/60 s:
        // alive after 29, gone after the next.
        Frames(29);
        Assert.True(doomed.IsAlive());
        Frames();
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void OnlyTheSceneWideSearchOverlooksInactiveObjects()
    {
        var root = new SceneObject("root");
        var off = new SceneObject("off", root);
        var deep = new SceneObject("deep", off).Add<Holder>();
        off.SetActive(false);

        Assert.Null(SceneObject.Find("deep"));
        // Names are compared with regard to case, so the active "root" is not found as "Root".
        Assert.Null(SceneObject.Find("Root"));
        Assert.Same(deep.Object, root.Child("off/deep"));
        Assert.Null(root.GetInChildren<Holder>());
        Assert.Same(deep, root.GetInChildren<Holder>(includeInactive: true));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndKeepsOuterReferences()
    {
        var outside = new SceneObject("outside");
        var holder = new SceneObject("row").Add<Holder>();
        var inner = new SceneObject("inner", holder.Object);
        holder.Objects.AddRange([inner, outside]);
        holder.Numbers[inner] = 3;
        // A method group, a bound call and a lambda refer to the holder in three different ways.
        // All must point to the copy afterwards, so that running them gives 1 + 10 + 100 = 111
        // there and leaves the original at 0.
        holder.Actions = [holder.Count, Bind.To(holder.Add, 10), () => holder.Add(100)];

        var copy = holder.Object.Copy().Get<Holder>()!;
        Array.ForEach(copy.Actions, action => action());

        var copiedInner = copy.Object.Child("inner")!;
        Assert.Equal([copiedInner, outside], copy.Objects);
        Assert.Equal(3, copy.Numbers[copiedInner]);
        Assert.Equal((111, 0), (copy.Total, holder.Total));
        Assert.Equal([inner, outside], holder.Objects);
    }

    [Fact]
    public void ACopyTakesPlainValuesFromEveryLevelButNotTheNotCopiedOnes()
    {
        var original = new SceneObject("gauge").Add<Gauge>();
        original.SetLevel(7.5f);
        (original.Offset, original.Mode, original.Scratch, original.Name) = (new(1, 2, 3), DayOfWeek.Friday, 9, "g");

        // Two copies are taken, so that the second is held to the same values as the first.
        // Scratch is -1 from its initializer, not the 9 set on the original.
        foreach (var copy in new[] { original.Object.Copy(), original.Object.Copy() }.Select(o => o.Get<Gauge>()!))
            Assert.Equal(
                (7.5f, new Vector3(1, 2, 3), DayOfWeek.Friday, -1, "g"),
                (copy.Level, copy.Offset, copy.Mode, copy.Scratch, copy.Name)
            );
    }

    [Fact]
    public void PosesComposeAndSurviveAChangeOfParent()
    {
        var parent = new SceneObject { LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitZ };
        // A quarter turn about Y carries the child's Z axis onto X and the scale doubles it, hence
        // (2, 0, 0). Rounding hides the float error.
        Assert.Equal(new(2, 0, 0), Vector3.Round(child.Position));

        parent.LocalPosition = Vector3.UnitY;
        child.SetParent(null, keepWorld: true);
        Assert.Equal(new(2, 1, 0), Vector3.Round(child.Position));
        child.Euler = new(-20, 200, 45);
        // Angles read back within a full turn, so -20 returns as 340.
        Assert.Equal(new(340, 200, 45), Vector3.Round(child.Euler));
    }

    [Fact]
    public void ASceneLoadedAloneReplacesAllButWhatIsKept()
    {
        Catalog.Scene("Menu", () => [new SceneObject("hub")]);
        Catalog.Scene("Arena", () => [new SceneObject("ring")]);
        new SceneObject("kept").KeepAcrossScenes();
        _ = new SceneObject("old");

        // Scene names are found whatever their case, yet the scene keeps the name it was
        // registered under. The first load drops "old"; the additive one leaves "hub" in place.
        Scenes.Load("menu");
        var load = Scenes.LoadAsync("ARENA", additive: true);
        Frames(2);

        Assert.True(load.IsDone);
        Assert.Equal("Menu", Scenes.Active.Name);
        Assert.Equal(["hub", "ring", "kept"], SceneObject.AllActive().Select(found => found.Name));
    }

    sealed class Recorder : Component
    {
        /// <summary>
        /// Has to be set before the component wakes, or its first notes go to this list of its own.
        /// Inside a template it may be set after Add, since waking waits until the tree is placed.
        /// </summary>
        public List<string> Calls = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => Calls.Add($"{Object.Name} {call}");
    }

    sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }

    class Dial : Component
    {
        /// <summary>
        /// Private to the base class, so a copy that looked only at Gauge's own fields would miss
        /// it.
        /// </summary>
        float level;

        public float Level => level;

        public void SetLevel(float value) => level = value;
    }

    sealed class Gauge : Dial
    {
        public Vector3 Offset;
        public DayOfWeek Mode;
        public string? Name;

        [NotCopied]
        public int Scratch = -1;
    }

    sealed class Holder : Component
    {
        public readonly List<SceneObject> Objects = [];
        public readonly Dictionary<SceneObject, int> Numbers = [];
        public Action[] Actions = [];
        public int Total;

        public void Count() => Total++;

        public void Add(int amount) => Total += amount;
    }
}
