/*
 * Builds the quest list's rows, sorts them and decides which ones a tab shows. AddRow registers a
 * row in both the ordered list and the uid dictionary; SyncRows refreshes progress and then sorts
 * again, since the order comes from the rows themselves. Filter picks between the list, the locked
 * panel and the completed panel, and starts the countdown to the next dailies when none are left.
 */
namespace Velkarin.Game.Economy;

public sealed partial class QuestScreenManager
{
    void AddRow(QuestItem quest, QuestType type)
    {
        var row = Template.AddCopy(Content);
        row.Init(quest, type);
        row.button.Clicked += () => OnClickItem(row);
        row.button.Raises(Events.QuestCollect, () => row.Object);
        mListQuestOrdered.Add(row);
        mQuestDictionary[quest.uid] = row;
    }

    void SyncRows()
    {
        mListQuestOrdered.ForEach(row => row.SyncProgress());
        Reorder();
    }

    void Reorder()
    {
        mListQuestOrdered =
        [
            .. mListQuestOrdered
                .OrderByDescending(row => row.GetOrder())
                .ThenBy(row => row.Object.Name, StringComparer.Ordinal),
        ];
        // Each row is sent to the last place in turn, so after the loop the children stand in list
        // order behind the template.
        mListQuestOrdered.ForEach(row => row.Object.SiblingIndex = Content.Children.Count - 1);
        // Child 0 is the template.
        mQuestDictionary.GetValueOrDefault(QuestItemScript.AllDailiesUID)?.Object.SiblingIndex = 1;
    }

    void Filter(QuestType tab)
    {
        var isDaily = tab == QuestType.Daily;
        var isLocked = isDaily && App.getSaveGame().isLocked(App.getGameConfigData().unlocks.dailyQuest);
        // Only the daily tab can be locked. It then shows the unlock text and returns before any
        // row is filtered.
        locked.SetActive(isLocked);
        if (isLocked)
        {
            scrollEx.Object.SetActive(false);
            locked.GetInChildren<Label>(includeInactive: true)?.Text = Util.getUnlockText("dailyQuest");
            return;
        }

        mListQuestOrdered.ForEach(row => FilterRow(row, tab));
        // A daily has to be visible to count, so a tab whose dailies are all claimed is empty. On
        // the other tab a row counts even while it is hidden.
        var isEmpty = !mListQuestOrdered.Exists(row => row.type == tab && (!isDaily || row.Object.ActiveSelf));
        scrollEx.Object.SetActive(!isEmpty);
        completed.SetActive(isEmpty);
        reset.SetActive(isEmpty && isDaily);
        if (isEmpty && isDaily && !timerActive)
            App.getRunner()?.Run(iUpdateTimer());
    }

    void FilterRow(QuestItemScript row, QuestType tab)
    {
        if (row.type != tab)
            row.Object.SetActive(false);
        else if (tab == QuestType.Daily)
            row.Object.SetActive(!row.Claimed() && !row.isHidden());
        else
        {
            var isOpen = row.dependantClaimed();
            // A reward that can be collected keeps its row visible even if the quest it depends on
            // is unclaimed.
            row.Object.SetActive(isOpen || row.Collectable());
            if (isOpen)
                ShowNew(row);
        }
    }

    void ShowNew(QuestItemScript row)
    {
        var isNew = row.showNew();
        if (isNew)
            row.Object.SiblingIndex = getTaskIndex() + 2;
        row.newMark.SetActive(isNew);
    }

    IEnumerator<Wait> iUpdateTimer()
    {
        // Filter checks this flag, so switching tabs during the countdown doesn't start a second
        // one.
        timerActive = true;
        var resetTime = App.getSaveGame().getQuestTS();
        while (Countdown.To(resetTime, out var text))
        {
            timer.Text = text;
            yield return Wait.Seconds(1);
        }
        timer.Text = App.getTime().SecondsToString(0);
        yield return Wait.Seconds(2);
        App.getNetworkManager().queryEvent(ServerEvents.SyncPlayer, null, "", NetworkManager.NoSpinner);
    }
}
