/*
 * Checks the interface widgets one at a time: spread building, nested and centred scrolling,
 * culling of long lists, timed hiding, tooltip fitting and button locks. Most tests build a small
 * layout inside Show and keep its parts by assigning them to locals from within the lambda, which
 * is why those locals start as null or empty. They then send input or pass frames, since several
 * widgets act only on a later frame, and compare positions or active states.
 */
using Velkarin.Content.Theme;
using Velkarin.Game.UI;
using Velkarin.Tests.Engine;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Tests.UI;

public class WidgetTests : InterfaceTest
{
    [Fact]
    public void ASpreadListBuildsAFewTilesAFrameAndEachInItsPlace()
    {
        var list = new SceneObject("List");
        // A hidden template, say, which the tiles leave in its place.
        new SceneObject("head", list);
        string Names() => string.Join(" ", list.Children.Skip(1).Select(child => child.Name));
        // Records the tiles present at each completion, so one list shows both how often the
        // callback ran and that it came after the last tile.
        var completions = new List<string>();
        var tiles = new SpreadBuilder<int>(
            [.. Enumerable.Range(0, 8)],
            key => new SceneObject($"{key}", list),
            3,
            completed: () => completions.Add(Names())
        );
        Assert.Equal("0 1 2", Names());

        // Wanted early, a tile still takes its place among the others, and is not built twice.
        Assert.True(tiles.Ensure(6));
        Assert.True(tiles.Ensure(6));
        Assert.False(tiles.Ensure(9));
        // Tile 6 exists, but 3 to 5 do not, and the question covers everything before it too.
        Assert.False(tiles.IsBuiltThrough(6));
        tiles.Step(2);
        Assert.Equal("0 1 2 3 4 6", Names());
        Assert.True(tiles.IsBuiltThrough(4));
        Assert.False(tiles.IsBuiltThrough(6));
        // Builds 5, which joins up with the 6 that was built early, so the unbroken run now ends
        // at 6.
        tiles.Step(1);
        Assert.True(tiles.IsBuiltThrough(6));
        Assert.Empty(completions);

        tiles.Step();
        Assert.True(tiles.Done);
        // Finishing a list that is already done must not report completion a second time.
        tiles.Finish();
        Assert.Equal(["0 1 2 3 4 5 6 7"], completions);
        Assert.Equal("head", list.Children.First().Name);
    }

    [Fact]
    public void AnEmptySpreadListIsCompleteAtOnce()
    {
        var completed = 0;
        var tiles = new SpreadBuilder<int>([], key => new SceneObject($"{key}"), completed: () => completed++);
        Assert.True(tiles.Done);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(0, 90, true, false)]
    [InlineData(-90, 0, false, true)]
    [InlineData(-60, 60, false, true)]
    public void ANestedListPassesOnOnlyTheDragsAcrossItsDirection(float x, float y, bool outerMoves, bool innerMoves)
    {
        ScrollView outer = null!,
            inner = null!;
        // Both lists have room to move: the column holds 300 + 900 in a window 320 high, and the
        // row is 2000 wide in one of at most 400. The drag starts over the inner list, and an
        // exact diagonal belongs to it.
        Show(() =>
            outer = Scroll(
                    Column(
                        inner = Scroll<ScrollRectNested>(Row(Block(2000, 50)), across: true).Tall(300),
                        Block(50, 900)
                    )
                )
                .Size(400, 320)
        );
        Drag(Middle, new(x, y));

        Assert.Equal((outerMoves, innerMoves), (outer.Position.Y < .999f, inner.Position.X > .001f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(19)]
    public void CentringBringsARowIntoTheWindowTwoFramesLater(int index)
    {
        var (rows, list, helper) = ShowTwentyRowsScrolledDown();

        // The first and last rows cannot reach the middle of the window, so the test asks only
        // that the row's centre is inside it.
        helper.CenterOnItem(rows[index]);
        Frames();
        Assert.Equal(.3f, list.Position.Y, .001f);
        Frames();
        Assert.True(list.Viewport.ScreenRect.Contains(CentreOf(rows[index])));
    }

    (Box[] Rows, ScrollView List, ScrollRectEnsureVisible Helper) ShowTwentyRowsScrolledDown()
    {
        Box[] rows = [];
        ScrollView list = null!;
        ScrollRectEnsureVisible helper = null!;
        Show(() =>
            (list = Scroll(Column(rows = Times(20, _ => Block(100, 60)))).Size(200, 300)).Plus(
                new ScrollRectEnsureVisible { MaskTransform = list.Viewport },
                out helper
            )
        );
        list.Position = new(0, .3f);
        return (rows, list, helper);
    }

    [Fact]
    public void AListClosedBeforeItsAnswerIsNotCentred()
    {
        var (rows, list, helper) = ShowTwentyRowsScrolledDown();
        list.Object.SetActive(false);

        helper.CenterOnItem(rows[19]);
        // One frame more than centring takes, so a request that was still alive would have moved
        // the list.
        Frames(3);
        list.Object.SetActive(true);

        Assert.Equal(.3f, list.Position.Y, .001f);
    }

    [Fact]
    public void ALongListKeepsOnlyTheItemsNearItsWindowActive()
    {
        Box[] items = [];
        ScrollRectEx list = null!;
        Show(() =>
            list = Scroll<ScrollRectEx>(Area(items = Times(10, i => Block(100, 100).At(Anchor.Top, 0, -100 * i))))
                .Size(200, 254)
        );
        // The items are placed by offset, so the content is given its height by hand: ten items of
        // 100.
        list.Content.Tall(1000);
        Frames();
        list.SetScrollableElements(items.Select(item => item.Object));
        list.Content.Offset = new(0, 350);
        Frames();

        // The window shows 350 to 604 of the content. Item 3 covers 300 to 400 and item 6 covers
        // 600 to 700, so both are partly visible, while 2 and 7 lie outside.
        Assert.Equal([3, 4, 5, 6], Enumerable.Range(0, 10).Where(i => items[i].Object.ActiveSelf));
    }

    [Fact]
    public void AutoHideWaitsItsFullTimeAgainOnEachShowingAndAfterAReset()
    {
        AutoHide hider = null!;
        Show(() => Block(10, 10).Alpha(1).Hidden().Plus(new AutoHide { timer = .5f }, out hider));
        int first = FramesShown(resetAfter: -1);

        Assert.InRange(first, 47, 50);
        Assert.Equal(first, FramesShown(resetAfter: -1));
        // A reset after about 20 frames starts the full time again, so the showing grows by the
        // frames already spent.
        Assert.InRange(FramesShown(resetAfter: 20) - first, 20, 22);

        int FramesShown(int resetAfter)
        {
            int frames = 0;
            // Each pass counts a frame before running it, and -1 never matches the count. The cap
            // of 200 ends the loop if the object never hides.
            for (hider.Object.SetActive(true); hider.Object.ActiveSelf && frames < 200; Frames())
                if (frames++ == resetAfter)
                    hider.ResetTimer();
            return frames;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(.5f, 434)]
    [InlineData(1, 880)]
    public void AFittedTooltipStaysOnTheScreen(float anchorX, float left)
    {
        Box tooltip = null!;
        // Centred on a side edge of the screen, half of the tooltip would lie outside, so the
        // fitter has to push it back in.
        Show(() => Area(tooltip = Block(200, 40).Plus(new UI_Fitter())).Size(0).CentredAt(new(anchorX, .5f)));
        Frames(2);

        Assert.Equal(left, tooltip.ScreenRect.X, .01f);
    }

    [Fact]
    public void ALongPressMarkSwallowsOneClickAndALockedButtonTakesNone()
    {
        int clicks = 0;
        ButtonEx button = null!;
        Show(() => button = Block(50, 50).OnClick(() => clicks++));
        var locker = button.Object.Add(new ButtonExLocker { buttonLinked = button });

        // The mark is set before locking to show that a tap on the locked button does not use it
        // up: the first tap meets the lock, the second the mark, and only the third counts.
        button.firedLongPress = true;
        locker.DoLock();
        Tap(Middle);
        locker.DoUnlock();
        Tap(Middle);
        Assert.Equal(0, clicks);
        Tap(Middle);
        Assert.Equal(1, clicks);
    }
}
