/*
 * Pays out a waiting inbox entry when the client claims it by uid. Claim finds the entry, checks
 * for a free slot, removes it and passes it to Call.Grant. A chest goes to OpenChest instead,
 * which grants its fixed items and then its random picks.
 */
using Velkarin.Game.Social;

namespace Velkarin.Server;

public sealed class SeasonChestsTuning
{
    /// <summary>One chest for each division, the top one first.</summary>
    public List<ChestRewards> arena = [];
}

static class InboxEvents
{
    [ServerEvent(ServerEvents.ClaimInbox)]
    static void Claim(Call call)
    {
        string uid = call.Text(ProtocolFields.Uid);
        var entry =
            call.Account.Inbox.Find(waiting =>
                waiting.uid == uid && (waiting.expireTS == -1 || waiting.expireTS > call.Now)
            ) ?? throw new Refusal(ErrorKeys.InboxItemGone);
        // Both slot checks come before the removal, so a refused hero or rune keeps waiting; past
        // them, Grant would only post it back.
        call.Require(entry.key != "hero" || call.HasFreeHeroSlot, ErrorKeys.InboxNoHeroSlot);
        call.Require(entry.key != "rune" || call.HasFreeRuneSlot, ErrorKeys.RuneSlotsLimitReached);
        call.Account.Inbox.Remove(entry);
        if (entry.key == "chest")
            OpenChest(call, entry);
        else
            call.Grant(entry);
    }

    static void OpenChest(Call call, InboxItem entry)
    {
        // An arena chest's quantity is an index into the divisions, not a count: 0 takes the top
        // one, and an index off the list is refused.
        var chest =
            (entry.sub == "arena" ? Tuning.Of<SeasonChestsTuning>().arena.ElementAtOrDefault(entry.quantity) : null)
            ?? throw new Refusal(ErrorKeys.InboxItemGone);
        call.Grant(chest.guaranted ?? []);
        for (int i = 0; i < chest.items; i++)
            call.Grant(call.Pick(chest.random!));
    }
}
