/*
 * Checks how presses, moves, wheel turns and keys reach controls, colliders and code that polls
 * Input. A test shows content whose handlers append words to the shared events list, sends input
 * that is worked off over frames, and compares the list with the expected order. Note makes such a
 * handler, and ShowList builds the scrolling list that several tests share.
 */
using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Tests.Engine;

public class PointerTests : InterfaceTest
{
    readonly List<string> events = [];

    [Fact]
    public void AClickBubblesToTheNearestHandlerAndNeedsPressAndReleaseOnIt()
    {
        Show(() =>
            Row(0, Pile(Block(100, 100).Solid()).OnClick(Note("left")), Block(100, 100).OnClick(Note("right")))
                .Padded(20)
                .OnClick(Note("row"))
        );
        // The blocks meet at the middle and the row's padding adds 20 around them. A point 60
        // above the middle is therefore past the blocks, which reach 50, but still within the row,
        // which reaches 70.
        Vector2 left = Middle - new Vector2(50, 0),
            right = Middle + new Vector2(50, 0);

        Tap(left);
        // Pressed on one block and released on the other, this clicks neither; the next drag moves
        // 30 but ends on the block it began on, so it still clicks.
        Drag(left, right - left);
        Drag(right, new(0, 30));
        Tap(Middle + new Vector2(0, 60));

        Assert.Equal(["left", "right", "row"], events);
    }

    /// <summary>A tap's action is the frame's input, not its starts, and the frame's timing names its button.</summary>
    [Fact]
    public void ATapsActionIsTimedAsTheFramesInputUnderItsButtonsName()
    {
        Show(() => Block(100, 100).Named("Slow").OnClick(() => Thread.Sleep(20)));
        FramePhases.Enabled = true;
        // Press and release get a frame each, so the click's action falls in the second frame, the
        // one that is read below.
        Input.Post(InputEvent.Press(Middle));
        Frames();
        Input.Post(InputEvent.Release(Middle));
        Frames();

        Assert.InRange(FramePhases.Milliseconds(FramePhase.Input), 20, 1000);
        Assert.InRange(FramePhases.Milliseconds(FramePhase.Starts), 0, 5);
        Assert.Contains("longest piece Slow pressed", FramePhases.Describe());
    }

    [Fact]
    public void TenClicksPostedAtOnceArriveAsTenForControlsAndForPolling()
    {
        Show(() => Block(100, 100).OnClick(Note("click")));
        // No frame runs between these posts, so the queue has to keep the presses apart: a frame
        // that took two of them would leave polled below 10.
        for (int i = 0; i < 10; i++)
        {
            Input.Post(InputEvent.Press(Middle));
            Input.Post(InputEvent.Release(Middle));
        }
        int polled = 0;
        while (Input.HasPending)
        {
            Frames();
            polled += Input.PointerDown() ? 1 : 0;
        }

        Assert.Equal((10, 10), (events.Count, polled));
    }

    /// <summary>
    /// A window's button closes it on the first click of a double-click: the second leaves what lay beneath alone,
    /// unless it comes late or elsewhere, and takes a window that came in its place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "buy beneath")]
    [InlineData(40, 0, false, "buy beneath beneath")]
    [InlineData(0, 30, false, "buy beneath beneath")]
    [InlineData(0, 0, true, "buy buy")]
    public void TheSecondClickOfADoubleClickThatClosedAWindowLeavesWhatLayBeneath(
        int framesApart,
        float moved,
        bool reopens,
        string clicked
    )
    {
        Show(() => Block(300, 300).OnClick(Note("beneath")));
        ShowWindow();

        // In the first case the window takes tap one, tap two is swallowed and tap three reaches
        // the block beneath. A second tap 40 frames later or 30 pixels away is not swallowed, so
        // that block is clicked twice. When the window reopens, the new one takes tap two and
        // closes, and tap three is the one swallowed.
        Tap(Middle);
        Frames(framesApart);
        Tap(Middle + new Vector2(moved, 0));
        Tap(Middle);

        Assert.Equal(clicked, string.Join(" ", events));

        void ShowWindow()
        {
            // Local to each call, so a reopened window's button hides its own window and not the
            // earlier one.
            SceneObject window = null!;
            var page = Show(() => Pile(Block(100, 100).OnClick(Buy)).With(made => window = made.Object), order: 1);
            void Buy()
            {
                events.Add("buy");
                window.SetActive(false);
                // The count is 1 only after the first purchase, so the window reopens once at
                // most.
                if (reopens && events.Count == 1)
                    ShowWindow();
            }
        }
    }

    [Fact]
    public void ADragScrollsTheListInsteadOfClickingItsRowAndTheListStopsAtItsEnd()
    {
        var list = ShowList(out _);
        // A move of 4 is still a click and leaves one event; the drag of 80 below scrolls and must
        // not add a second.
        Drag(Middle, new(0, 4));
        Assert.Single(events);

        Drag(Middle, new(0, 80));
        Assert.Single(events);
        Assert.InRange(list.Position.Y, .1f, .99f);

        Send(InputEvent.Wheel(-100));
        Frames(60);
        Assert.Equal(0, list.Position.Y, .001f);

        // Pulls on a list already at its end, and the frames after it give the list time to come
        // to rest at 0.
        Drag(Middle, new(0, 90));
        Frames(120);
        Assert.Equal(0, list.Position.Y, .001f);
    }

    [Fact]
    public void AListWhoseScrollingIsSwitchedOffMidWheelStaysWhereItWas()
    {
        var list = ShowList(out _);
        Send(InputEvent.Move(Middle), InputEvent.Wheel(-1));
        // Read right after the wheel turn; whatever is left of that scroll may not move the list
        // once Vertical is off.
        var locked = list.Position.Y;
        Assert.InRange(locked, .01f, .99f);

        list.Vertical = false;
        Frames(60);

        Assert.Equal(locked, list.Position.Y, .001f);
    }

    [Fact]
    public void ARaisedControlIsHitAboveAVeilAndOutsideItsMaskUntilItIsLowered()
    {
        ShowList(out var rows);
        // The fourth row's centre lies below the 280 high view, so the mask hides it from the hit
        // test until the row has a sorting canvas of its own.
        var point = CentreOf(rows[3]);
        Assert.Null(HitTest.At(point));

        Show(() => Area().Solid().Named("Veil").Raised(200, Sorting.ModalLayer));
        var raised = rows[3]
            .Object.Add(
                new Canvas
                {
                    OverrideSorting = true,
                    SortingLayer = Sorting.ModalLayer,
                    SortingOrder = 300,
                }
            );
        // The veil at order 200 takes this tap. The next one finds the row at 300 in the same
        // layer, and the last finds it lowered under veil and mask again, so only "3" is noted.
        Tap(CentreOf(rows[0]));
        Tap(point);
        raised.OverrideSorting = false;
        Tap(point);

        Assert.Equal(["3"], events);
    }

    /// <summary>
    /// A group that is not interactable still stops the click, so nobody gets it. One that does not
    /// block, or is fully transparent, lets it through to the page behind.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1f, "front")]
    [InlineData(false, true, 1f, null)]
    [InlineData(true, false, 1f, "back")]
    [InlineData(true, true, 0f, "back")]
    public void AGroupDecidesWhatItsControlsTake(bool interactable, bool blocks, float alpha, string? clicked)
    {
        Show(
            () =>
                Pile(Block(50, 50).OnClick(Note("front")))
                    .Plus(
                        new CanvasGroup
                        {
                            Interactable = interactable,
                            BlocksPointer = blocks,
                            Alpha = alpha,
                        }
                    ),
            order: 1
        );
        Show(() => Block(50, 50).OnClick(Note("back")));
        Tap(Middle);

        Assert.Equal(clicked, events.SingleOrDefault());
    }

    [Fact]
    public void ACanvasInFrontOfATurnedCameraIsHitWhereItIsSeen()
    {
        new SceneObject("Eye")
        {
            Tag = Camera.MainTag,
            LocalPosition = new(3, 8, -9),
            LocalEuler = new(25, 40, 0),
        }.Add<Camera>();
        Component button = null!;
        Show(() => button = Block(100, 50).At(Anchor.BottomLeft).OnClick(Note("click"))).Space = CanvasSpace.Camera;
        Frames();
        AssertRect(new(0, 0, 100, 50), button);

        // The button ends at x = 100, so the first tap is 5 pixels inside its edge and the second
        // 5 outside.
        Tap(new(95, 45));
        Tap(new(105, 45));
        Assert.Single(events);
    }

    [Fact]
    public void AColliderKeepsTheDragWhereverThePointerGoes()
    {
        new SceneObject("Eye") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -10) }.Add<Camera>();
        new SceneObject("Ball").Add<SphereCollider>().Plus(new Grabbed(events));
        // This corner is off the ball, so the tap leaves no event. It shows that the later drag
        // and release there arrive only because the press began on the ball.
        Tap(Vector2.One);
        Send(InputEvent.Press(Middle));
        Send(InputEvent.Move(Vector2.One));
        Send(InputEvent.Release(Vector2.One));

        Assert.Equal(["press", "drag", "release"], events);
    }

    [Fact]
    public void OnePressOfEscapeHasOneConsumerAndAFocusedFieldComesFirst()
    {
        InputField field = null!;
        Show(() => field = InputField(maxLength: 4).Wide(200));
        Tap(Middle);
        Send(
            InputEvent.Typed("a\tñ😀"),
            InputEvent.KeyDown(Keys.Left),
            InputEvent.Typed("<b>x"),
            InputEvent.KeyDown(Keys.Backspace)
        );
        // The tab and the emoji are dropped, leaving "añ" with the caret between the letters. Only
        // "<b" then fits the limit of 4, giving "a<bñ", and Backspace removes the b.
        Assert.Equal("a<ñ", field.Text);

        Send(InputEvent.KeyDown(Keys.Escape));
        // The focused field has used up this Escape to let go of the focus. The "z" typed next
        // therefore changes nothing, and the second Escape is left for TakeBack, which hands it
        // out once.
        Assert.False(Input.TakeBack());
        Send(InputEvent.Typed("z"), InputEvent.KeyDown(Keys.Escape));
        Assert.Equal((true, false, "a<ñ"), (Input.TakeBack(), Input.TakeBack(), field.Text));
    }

    [Fact]
    public void TogglesSlidersAndDropdownsReportWhatThePointerChose()
    {
        Toggle[] toggles = [];
        Slider slider = null!;
        Dropdown dropdown = null!;
        Show(() =>
            Column(
                dropdown = Dropdown(index => events.Add($"option {index}"), "a", "b"),
                slider = Slider(value => events.Add($"slider {value}"), 0, 10).With(made => made.WholeNumbers = true),
                Row(toggles = Times(2, i => Toggle(null, on => events.Add($"toggle {i} {on}"))))
                    .With(row => Array.ForEach(toggles, toggle => toggle.Group = row.Object))
            )
        );

        foreach (int i in (int[])[0, 0, 1])
            Tap(CentreOf(toggles[i]));
        // The press at the centre of 0 to 10 reports 5. Both moves land past the right end and are
        // held at 10, which is reported once because the value no longer changes.
        Drag(CentreOf(slider), new(2000, 0));
        Tap(CentreOf(dropdown));
        Tap(SceneObject.Find("b")!.Box!.ScreenRect.Center);

        Assert.Equal(["toggle 0 True", "toggle 0 False", "toggle 1 True", "slider 5", "slider 10", "option 1"], events);
        Assert.Equal(("b", false), (dropdown.Caption.Text, dropdown.List.ActiveSelf));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(20, true)]
    public void ADropdownsListHoldsFewOptionsWithoutAGapAndScrollsThroughMany(int count, bool scrolls)
    {
        Dropdown dropdown = null!;
        Show(() => dropdown = Dropdown(null, Times(count, i => $"option {i}")).At(Anchor.Top, 0, -20));
        // The list has to be opened first, since SceneObject.Find overlooks inactive objects and
        // would not see the options.
        Tap(CentreOf(dropdown));

        var frame = dropdown.List.Descendant("Scroll")!.Box!.ScreenRect;
        Rect first = Row(0),
            last = Row(count - 1);
        Assert.Equal(scrolls, !frame.Contains(last.Center));
        if (!scrolls)
            Assert.InRange(
                frame.Height - (Math.Max(first.Max.Y, last.Max.Y) - Math.Min(first.Min.Y, last.Min.Y)),
                0,
                40
            );

        static Rect Row(int index) => SceneObject.Find($"option {index}")!.Box!.ScreenRect;
    }

    Action Note(string what) => () => events.Add(what);

    ScrollView ShowList(out Button[] rows)
    {
        ScrollView list = null!;
        // A lambda cannot capture an out parameter, so the rows are gathered here and handed over
        // after Show has run the content.
        Button[] made = [];
        Show(() =>
            list = Scroll(Column(made = Times<Button>(10, i => Block(150, 90).OnClick(Note($"{i}"))))).Size(200, 280)
        );
        rows = made;
        return list;
    }

    sealed class Grabbed(List<string> events) : Component, IColliderPointerHandler
    {
        public void OnColliderPress() => events.Add("press");

        public void OnColliderDrag() => events.Add("drag");

        public void OnColliderRelease() => events.Add("release");
    }
}
