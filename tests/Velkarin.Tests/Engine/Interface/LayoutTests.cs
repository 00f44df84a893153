/*
 * Checks where boxes end up once anchors, rows, columns, grids and nested canvases have been laid
 * out. A test builds content through Show, keeps the widgets it assigns inside the lambda, changes
 * something, runs a frame and compares screen rectangles. Y grows upward from the bottom of the
 * screen, so distances from the top are subtracted from its height.
 */
using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Tests.Engine;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 640: 2560 by 1080 gives 2.37 and
    /// 1.6875, so 1.6875 holds, while 1024 by 768 is bound by its width.
    /// </summary>
    [Theory]
    [InlineData(1080, 640, 1f)]
    [InlineData(2560, 1080, 1.6875f)]
    [InlineData(1024, 768, 1024 / 1080f)]
    public void AnchorsFollowTheScreenAndTheReferenceSizeAlwaysFits(int width, int height, float scale)
    {
        Box corner = null!,
            sheet = null!;
        Show(() =>
            Together(corner = Block(100, 50).At(Anchor.TopRight, -10, -20), sheet = Area().Stretch((1, 2, 3, 4)))
        );
        Screen.Resize(width, height);
        Frames();

        AssertRect(new(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner);
        AssertRect(new(scale, 4 * scale, width - 4 * scale, height - 6 * scale), sheet);
    }

    [Fact]
    public void AnObjectPutAtAScreenPointStaysThereWhenItsCanvasIsLaidOutAgain()
    {
        Box marker = null!;
        var page = Show(() => marker = Block(20, 20).CentredAt(Anchor.BottomLeft));
        marker.Object.Position = new(300, 200, 0);
        page.Holding(Block(5, 5));
        Frames();

        AssertRect(new(290, 190, 20, 20), marker);
        Assert.Equal(new(300, 200), marker.Offset);
    }

    [Fact]
    public void ARowSharesWhatIsLeftByWeightAndClosesUpAfterAHiddenOrMovedItem()
    {
        Box first = null!,
            single = null!,
            twice = null!;
        Show(() =>
            Row(10, first = Block(100, 20), single = Area().Fill(), twice = Area().Fill(2))
                .Padded(5)
                .Size(430, 50)
                .At(Anchor.BottomLeft)
        );
        // Padding leaves 420 of the 430; two gaps and the fixed 100 leave 300, shared 1 to 2 as
        // 100 and 200.
        AssertRect(new(5, 15, 100, 20), first);
        AssertRect(new(115, 5, 100, 40), single);
        AssertRect(new(225, 5, 200, 40), twice);

        single.Object.SetActive(false);
        first.Object.MoveToFront();
        Frames();
        // With one item hidden only one gap counts: 420 - 10 - 100 = 310. MoveToFront puts the
        // first item last in the row, at 5 + 310 + 10 = 325.
        AssertRect(new(5, 5, 310, 40), twice);
        AssertRect(new(325, 15, 100, 20), first);
    }

    [Fact]
    public void AColumnGrowsWithTheLinesOfItsText()
    {
        Label text = null!;
        ColumnLayout column = null!;
        Show(() => column = Column(10, text = Body().Points(20).Saying("word"), Block(40, 30)).Wide(120));
        Assert.Equal(24 + 10 + 30, column.Box.Height, .01f);

        text.Text = "wordy wordy\nwordy";
        Frames();
        // A line of 20 points is 24 high. The text has one line break and wraps once at a width of
        // 120, which makes three lines.
        Assert.Equal(3 * 24 + 10 + 30, column.Box.Height, .01f);
    }

    [Fact]
    public void AGridFitsItsColumnsToTheWidthAndItsHeightToTheRows()
    {
        Box[] cells = [];
        GridLayout grid = null!;
        Show(() => Column(grid = Grid(0, 100, 50, cells = Times(7, _ => Area()))).Wide(316).At(Anchor.TopLeft));

        // Three columns of 100 with two gaps of 8 fill the 316 exactly, so seven cells take three
        // rows. Cell 4 is the middle one of the second row, its bottom 50 + 8 + 50 = 108 below the
        // top.
        Assert.Equal(3 * 50 + 2 * 8, grid.Box.Height);
        AssertRect(new(108, 640 - 108, 100, 50), cells[4]);
        AssertRect(new(0, 640 - 166, 100, 50), cells[6]);
    }

    [Fact]
    public void APopupPutInsideAnotherCanvasTakesItsSpace()
    {
        Screen.Resize(2160, 1280);
        Box block = null!;
        var host = Show(() => default);
        var popup = Show(() => block = Block(100, 100).At(Anchor.TopLeft));
        popup.Object.SetParent(host.Object);
        Frames();

        // The screen is twice the reference size, so 100 units are 200 pixels; a scale applied
        // again by the inner canvas would give 400.
        AssertRect(new(0, 1080, 200, 200), block);
    }

    [Fact]
    public void AStillScreenOfAThousandControlsAllocatesAndLaysOutNothing()
    {
        Show(() =>
            Scroll(Grid(40, 18, 14, Times(1000, i => Button(null, Palette.Action, Line().Saying($"<b>{i}</b>")))))
        );
        Send(InputEvent.Move(Middle));
        var list = new DrawList();
        // Made once outside the loops, because a new delegate at each step would itself count as
        // an allocation.
        Action draw = () => list.Collect(camera: null);
        for (int i = 0; i < 60; i++)
            World.Step(draw);

        var (bytes, layouts) = (GC.GetAllocatedBytesForCurrentThread(), Box.LayoutCount);
        for (int i = 0; i < 10; i++)
            World.Step(draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(layouts, Box.LayoutCount);
        Assert.True(list.Quads.Length > 1000);
    }
}
