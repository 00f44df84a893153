/*
 * Switches list items on and off as the content scrolls, so that only a run of visibleElements
 * items from the first one in view is active. A frame after creation LateAwake measures one item
 * and the viewport, works out that run's length and subscribes OnValueChanged to scrolling.
 * SetScrollableElements supplies the items and puts the content back at its start.
 */
namespace Velkarin.Game.UI;

/// <summary>A list of equal items that keeps only those near its window active.</summary>
public sealed class ScrollRectEx : ScrollView
{
    public float itemHeight;
    public float itemWidth;
    public float viewportHeight;
    public float viewportWidth;
    public int visibleElements;
    public List<SceneObject>? scrollableElements;

    public void SetScrollableElements(IEnumerable<SceneObject> items)
    {
        scrollableElements = [.. items];
        Content.Offset = Vector2.Zero;
        // Setting the offset alone would leave the new items' active states as they came. While
        // visibleElements is still 0 this hides them all, until LateAwake runs the same pass with
        // measured sizes.
        OnValueChanged(Vector2.Zero);
    }

    public void OnValueChanged(Vector2 position)
    {
        var offset = Content.Offset;
        // Content moves to positive Y when scrolled down but to negative X when scrolled right,
        // hence the opposite signs. Past the end the items keep their last state.
        bool pulledPastEnd = Vertical ? position.Y < 0 || offset.Y < 0 : Horizontal && (position.X < 0 || offset.X > 0);
        if (scrollableElements is null || pulledPastEnd)
            return;

        float passed =
            Vertical ? offset.Y / itemHeight
            : Horizontal ? Math.Abs(offset.X) / itemWidth
            : 0;
        // Rounding down keeps a partly passed item: with items 120 high, an offset of 250 gives
        // 2.08, so first is 2 and a run of 6 covers indexes 2 to 7.
        int first = Math.Max(0, (int)MathF.Floor(passed));
        for (int i = 0; i < scrollableElements.Count; i++)
            scrollableElements[i].SetActive(i >= first && i - first < visibleElements);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Content.Object.ChildCount > 0)
            Run(LateAwake());
    }

    IEnumerator<Wait> LateAwake()
    {
        // Sizes are read a frame later, once the layout has had time to set them.
        yield return Wait.Frame;
        if (Content.Object.GetAllInChildren<Box>().Find(box => box != Content) is not { } item)
            yield break;

        (itemWidth, itemHeight, viewportWidth, viewportHeight) = (
            item.Width,
            item.Height,
            Viewport.Width,
            Viewport.Height
        );
        // The extra item covers the one cut off at the leading edge: a 500 high viewport with
        // items of 120 gives 4.17, rounded up to 5, plus 1 makes 6.
        if (Horizontal || Vertical)
            visibleElements = (int)(
                MathF.Ceiling(Horizontal ? viewportWidth / itemWidth : viewportHeight / itemHeight) + 1
            );
        Scrolled += OnValueChanged;
        OnValueChanged(Vector2.Zero);
    }
}
