namespace Velkarin.Server;

static class QuestEvents
{
    /// <summary>Progress is counted on the device, so all that can be checked here is that a quest pays once.</summary>
    [ServerEvent(ServerEvents.ClaimQuest)]
    static void Claim(Call call)
    {
        var uid = call.Text(ProtocolFields.Quid);
        var quest = call.Catalogue.Quests.All().FirstOrDefault(quest => quest.uid == uid);
        call.Require(quest is not null);
        call.Require(!call.Player.IsQuestClaimed(uid), ErrorKeys.QuestAlreadyClaimed);
        var isDaily = call.Catalogue.Quests.daily?.Contains(quest) == true;
        (isDaily ? call.Player.quests.daily : call.Player.quests.others)[uid] = 1;
        call.Grant(quest.rewards);
        call.SendsQuests = true;
    }
}
