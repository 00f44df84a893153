/*
 * Gives interface tests a 1080 by 640 screen and the helpers to fill it, feed it input and check
 * where things lie. Show builds a page and runs a frame, so that the page is laid out before it is
 * returned. Tap and Drag go through Send, which posts its events and then steps until the queue is
 * empty.
 */
using Velkarin.Content.Theme;

namespace Velkarin.Tests.Engine;

/// <summary>A bare world whose screen is the reference size, so that a canvas unit is a pixel.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = new(540, 320);

    protected InterfaceTest() => Screen.Resize(1080, 640);

    protected static Canvas Show(Func<Node> content, int order = 0)
    {
        var page = new Template("Page", () => Ui.Page("Page", order, content()).Object).Instantiate();
        Frames();
        return page.Get<Canvas>()!;
    }

    protected static Box Block(float width, float height) => Ui.Area().Size(width, height);

    protected static Vector2 CentreOf(Component widget) => widget.Object.Box!.ScreenRect.Center;

    protected static void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        while (Input.HasPending)
            Frames();
    }

    protected static void Tap(Vector2 point) => Send(InputEvent.Press(point), InputEvent.Release(point));

    protected static void Drag(Vector2 from, Vector2 by) =>
        Send(
            InputEvent.Press(from),
            InputEvent.Move(from + by / 2),
            InputEvent.Move(from + by),
            InputEvent.Release(from + by)
        );

    /// <summary>
    /// Adds the distance between the lower corners to that between the upper ones, so .1 is the
    /// limit for both together.
    /// </summary>
    protected static void AssertRect(Rect expected, Component widget)
    {
        var actual = widget.Object.Box!.ScreenRect;
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < .1f,
            $"{actual} is not {expected}"
        );
    }
}
