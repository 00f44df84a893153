namespace Velkarin.Game.Economy;

/// <summary>Makes the alert for completed quests whenever there is none.</summary>
public sealed class QuestAlertManager
{
    public const string TemplatePath = "UI/Windows/Quest/QuestAlert";

    readonly Template? alertTemplate = Resources.Load<Template>(TemplatePath);
    QuestAlert? questAlert;

    public void Show(QuestItem quest)
    {
        // An alert that is on its way out would take the quest with it.
        if (questAlert.OrNull() is not { Object.ActiveSelf: true })
        {
            var instance = alertTemplate?.Instantiate();
            instance?.Name = "Global - QuestAlert";
            instance?.KeepAcrossScenes();
            questAlert = instance?.Get<QuestAlert>();
        }
        questAlert?.Queue(quest);
    }
}
