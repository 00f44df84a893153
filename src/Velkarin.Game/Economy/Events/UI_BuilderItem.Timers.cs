/*
 * Runs the parts of a widget that change with the clock. Init calls SetTimeOut, which stores the
 * end time and starts the one loop that fits the widget's type. The time label and the buttons
 * hide themselves when the event is not playable or its time is up, the day bar refreshes its
 * cells, and the closed notice has the page built again when the start arrives. The loops read
 * myEventName, so Init has to set it first.
 */
namespace Velkarin.Game.Economy;

// The widgets that follow the event's time. They wait in real time, because a page may lie over a paused screen.
public sealed partial class UI_BuilderItem
{
    const int SecondsPerDay = 86400;
    const int DaysOfAnEvent = 5;

    public SceneObject? myViewRoot;
    public List<EventItemProgress> myProgressItems = [];
    public long eventTimeOut;

    long SecondsLeft => App.getTime().SecondsTo(eventTimeOut);
    /// <summary>
    /// A negative day means that none is open.
    /// </summary>
    bool HasOpenDay => Save.getEventNextOpenDay(myEventName) >= 0;
    bool IsPlayable => HasOpenDay && !isWaitingToStart();

    public bool isWaitingToStart() => SecondsToStart(out _) > 0;

    /// <returns>False for a widget that is not shown.</returns>
    public bool SetTimeOut(long endTime)
    {
        eventTimeOut = endTime;
        // fillData may have switched the day bar off just before. The false then makes the builder
        // discard the widget.
        if (!Object.IsActive)
            return false;
        // Other types need no timer and still count as shown.
        var timer = type switch
        {
            UI_WidgetType.timeLabel => iTimeLabel(),
            UI_WidgetType.labelClosed => iClosedNotice(),
            UI_WidgetType.button or UI_WidgetType.buttonOffer => iButton(),
            UI_WidgetType.dayProgress => iDayProgress(),
            _ => null,
        };
        if (timer is not null)
            Run(timer);
        return true;
    }

    /// <summary>
    /// Without saved progress or without cells the whole bar is hidden. Cells beyond the saved days
    /// get their label, but their state is left alone.
    /// </summary>
    public void fillData(string header)
    {
        if (Save.getProgressEvent(myEventName) is not { } days || myProgressItems.Count == 0)
        {
            Object.SetActive(false);
            return;
        }
        // Either the time is up or no day is left to play. While waiting, the cells are all
        // locked; once closed, open days turn to locked and done ones stay done.
        var isClosed = App.getEvents().TimeLeft(myEventName) < 1 || !HasOpenDay;
        var isWaiting = isWaitingToStart();
        foreach (var (day, cell) in myProgressItems.Index())
        {
            // Days count from 0 in the save and from 1 on screen.
            cell.myText.Text = $"{header} {day + 1}";
            if (day < days.Count)
                cell.Show(
                    isWaiting || (isClosed && days[day] == EventItemProgress.Open)
                        ? EventItemProgress.Locked
                        : days[day]
                );
        }
    }

    /// <summary>
    /// With a day or more left the seconds are dropped: 1 day, 2 hours, 5 minutes and 9 seconds
    /// reads "1 D, 02 H, 05 M.". Without the day it reads "02 H, 05 M, 09 S.".
    /// </summary>
    static string TimeLeftText(TimeSpan left) =>
        left.Days < 1
            ? $"<size=24>{App.T(TextKeys.EventLastDay)}</size>\n{left.Hours:D2}<size=18> H, </size>{left.Minutes:D2}<size=18> M,</size> {left.Seconds:D2}<size=18> S.</size>"
            : $"{App.T(TextKeys.EventTimeOut)}\n<size=24>{left.Days}<size=18> D, </size>{left.Hours:D2}<size=18> H, </size>{left.Minutes:D2}<size=18> M.</size></size>";

    long SecondsToStart(out string? text)
    {
        text = "";
        return Save.getEventLeftToStart(myEventName, ref text, shortStringToDay: true);
    }

    /// <summary>
    /// Whether the event is playable is decided once, at the start. If it is not, the loop is
    /// skipped and the label hidden at once.
    /// </summary>
    IEnumerator<Wait> iTimeLabel()
    {
        var isShown = IsPlayable;
        while (isShown && App.getTime().SecondsTo(eventTimeOut, out var left) > 0)
        {
            myText?.Text = TimeLeftText(left);
            yield return Wait.RealSeconds(1);
        }
        Object.SetActive(false);
    }

    /// <summary>
    /// Works like the time label but writes nothing. A button hidden before the start comes back
    /// when iClosedNotice has the page rebuilt.
    /// </summary>
    IEnumerator<Wait> iButton()
    {
        var isShown = IsPlayable;
        while (isShown && SecondsLeft > 0)
            yield return Wait.RealSeconds(1);
        Object.SetActive(false);
    }

    /// <summary>
    /// Has no end of its own; reading the save every five seconds picks up days that were opened or
    /// finished meanwhile.
    /// </summary>
    IEnumerator<Wait> iDayProgress()
    {
        while (true)
        {
            fillData(App.T(TextKeys.Day).ToUpperInvariant());
            yield return Wait.RealSeconds(5);
        }
    }

    /// <summary>
    /// Stays hidden while the event can be played, and shows a notice when no day is open, the
    /// start is still to come or the time is up.
    /// </summary>
    IEnumerator<Wait> iClosedNotice()
    {
        if (myViewRoot is null)
            yield break;
        myViewRoot.SetActive(false);
        // The builder writes the widget's own text in this frame.
        yield return Wait.Frame;
        if (!HasOpenDay)
        {
            // "Come back" makes sense only if another day can follow. With 90000 seconds left and
            // a first closed day of 3 it is shown; with 80000 seconds left, or a first closed day
            // of 5, the event counts as finished.
            var isFinished = Save.getEventFirstCloseDay(myEventName) >= DaysOfAnEvent || SecondsLeft <= SecondsPerDay;
            ShowNotice(App.T(isFinished ? TextKeys.EventFinished : TextKeys.EventComeBack));
        }
        // Tells a countdown that has just run out from an event that was already running when the
        // page was built. Without it, a running event would rebuild its page over and over.
        var hasWaited = false;
        while (true)
        {
            if (SecondsToStart(out var countdown) > 0)
            {
                hasWaited = true;
                ShowNotice($"{App.T(TextKeys.TimeToStartEvent)} {countdown}");
            }
            else if (hasWaited)
            {
                // Forced, because this tab is already the selected one. The rebuild discards this
                // widget too, so the loop ends here.
                EventCanvas.FindEventCanvas()?.SelectTab(EventCanvas.tabSelectedID, true);
                yield break;
            }
            else if (SecondsLeft <= 0)
                ShowNotice(App.T(TextKeys.EventClosedTimeOut));
            yield return Wait.RealSeconds(1);
        }
    }

    void ShowNotice(string text)
    {
        myText?.Text = text;
        myViewRoot?.SetActive(true);
    }
}
