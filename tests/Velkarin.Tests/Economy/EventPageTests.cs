/*
 * Builds event pages from JSON and checks the tabs, widgets and closing question that come of
 * them. The constructor brings a mid-game account to the hub, and each test then passes its pages
 * to `Open`, which returns the canvas to inspect. The tests find widgets by page and widget name,
 * and play through taps as a player would.
 */
using System.Numerics;
using Velkarin.Game;
using Velkarin.Game.Economy;
using Velkarin.Playtest;

namespace Velkarin.Tests.Economy;

public sealed class EventPageTests : GameTest
{
    public EventPageTests() => game.PlayOnHub(Account.MidGame);

    [Fact]
    public void WidgetsTakeTheirPlacesAndTextsWithoutADefinition()
    {
        var page = Open(
            """
            [{"name": "p", "widgets": [
              {"name": "a", "type": 5, "text": {"xx": "one#<color=#FF0000>two</color>"}},
              {"name": "b", "type": 2, "size": {"x": 10, "y": 20, "w": 0, "h": -5},
               "text": {"xx": "go"}, "textRequire": {"xx": "later"}, "click": ["minimap"]}]}]
            """
        ).eventView;
        var (label, button) = (page.Object.Child("p/a")!, page.Object.Child("p/b")!);
        // Widget a gives no size and gets the default place and box. For b, y counts downwards, so
        // 20 becomes -20, and a width of 0 and a height of -5 give way to 150 by 75.
        Assert.Equal((new Vector2(-294, 250), new Vector2(556, 500)), (label.Box!.Offset, label.Box.Size));
        Assert.Equal((new Vector2(10, -20), new Vector2(150, 75)), (button.Box!.Offset, button.Box.Size));
        // A # in a text breaks the line, except within a colour tag.
        Assert.Equal("one\n<color=#FF0000>two</color>", label.Get<UI_BuilderItem>()!.myText!.Text);
        Assert.Equal("go", button.Get<UI_BuilderItem>()!.myText!.Text);
        game.Tap("b/Button");
        Assert.NotNull(EventCanvas.Find());
    }

    [Fact]
    public void EndedPagesComeLastAndUnlistedOnesGetNoTab()
    {
        var screen = Open(
            """
            [{"name": "ended", "order": 9, "definition": {"startTime": "1", "len": 1}},
             {"name": "low", "order": 1},
             {"name": "undated", "order": 2, "definition": {"startTime": "soon"}, "widgets": [{"type": 5}]},
             {"name": "tooHigh", "definition": {"startTime": "1", "hiddenUntilLevel": 21}},
             {"name": "hidden", "hidden": true}, {"name": "off", "enabled": false}, {"name": "offer", "isTemporalOffer": true}]
            """
        );
        // A higher order comes first, so 2 precedes 1, but an ended page goes last even with 9. A
        // start time that cannot be read does not cost a page its tab.
        Assert.Equal(["undated", "low", "ended"], screen.tabInstances.Select(tab => tab.Object.Name));
        Assert.Empty(screen.eventView.Object.Child("undated")!.Children);
    }

    [Fact]
    public void ALonePageShowsThoughHiddenAndAsksItsQuestion()
    {
        Open("""[{"name": "p", "hidden": true, "closeQuestion": "confirmExit"}]""");
        // Both ways out ask first. Cancelling must leave the page open, or there would be no close
        // button left to tap.
        game.Escape();
        game.Tap(ControlNames.ModalCancel);
        game.Tap(ControlNames.CloseButton);
        game.Tap(ControlNames.ModalOk);
        game.WaitGone<EventCanvas>();
    }

    EventCanvas Open(string pages)
    {
        EventCanvas.Open(["offer", pages]);
        game.Wait(.5);
        return EventCanvas.FindEventCanvas()!;
    }
}
