namespace Velkarin.Server;

public sealed partial class Call
{
    public void Grant(IEnumerable<RewardItem> items)
    {
        foreach (var item in items)
            Grant(item);
    }

    /// <summary>
    /// Gives a reward and lists it in the result. A hero or rune that finds no free slot waits in the inbox. A rune item
    /// without `runeInfo` is drawn from its tier and its `sub`: a set, with or without "-" and a position.
    /// </summary>
    public void Grant(RewardItem item)
    {
        var sub = item.sub;
        switch (item.key)
        {
            case "currency" or "stack":
                GrantCurrency(item.key == "stack" ? "gold" : sub, item.quantity);
                break;
            case "hero":
                for (var i = 0; i < Math.Max(1, item.quantity); i++)
                    GrantHero(sub, item.tier, item.evolve);
                break;
            case "rune":
                GrantRune(item.runeInfo ?? DrawRune(sub, item.tier));
                break;
            case "xpBoost":
                (Player.xpBoost ??= [])[sub] = new() { xpAmount = item.quantity, tsInterval = [Now, Now + item.time] };
                break;
            default:
                var (stock, name, _) = Stock(item.key, sub);
                stock[name] = Sum(stock.GetValueOrDefault(name), item.quantity);
                Report(item.key, sub, item.quantity).tier = item.tier;
                break;
        }
    }

    /// <summary>Puts a reward into the inbox, under a message that is a text key.</summary>
    public InboxItem Post(RewardItem item, string message, bool expires = true)
    {
        var rune = item.key == "rune" ? item.runeInfo ?? DrawRune(item.sub, item.tier) : null;
        var entry = new InboxItem
        {
            // The client sells a waiting rune by this uid.
            uid = rune?.uid ?? NewUid("m"),
            key = item.key,
            sub = item.sub,
            quantity = item.quantity,
            tier = item is { key: "hero", tier: 0 } ? Definition(item.sub).tier : item.tier,
            evolve = item.evolve,
            runeInfo = rune,
            time = item.time,
            message = message,
            expireTS = expires ? Now + Config.inbox.expiration * SecondsPerDay : -1,
        };
        Account.Inbox.Add(entry);
        return posted[entry.uid!] = entry;
    }

    /// <summary>Sends the inbox beside the result, for the answers that replace the client's whole.</summary>
    public void SendWholeInbox() =>
        Script[ProtocolFields.Inbox] = new Dictionary<string, object> { ["list"] = Account.Inbox };

    /// <summary>Adds player XP. Each level gained raises and refills the energy, pays its gifts and may open a difficulty.</summary>
    public void AddPlayerXP(int amount)
    {
        var (info, curve) = (Player.levelInfo, Config.playerLeveling);
        info.xp += amount;
        while (curve.getInfo(info.level, info.xp).nextXP is var needed && info.xp > needed)
        {
            info.xp -= needed;
            info.level++;
            Inventory.maxEnergy += curve.incEnergy;
            Inventory.energy = Math.Max(Inventory.energy, Inventory.maxEnergy);
            Credit("gems", curve.gems);
            Credit("gold", curve.gold);

            if (!IsLocked(Config.unlocks.hardMode))
                Player.UnlockMission("history_1", 0, 0);
            if (!IsLocked(Config.unlocks.hellMode))
                Player.UnlockMission("history_2", 0, 0);
        }
    }

    // Each line is a window that the player must close, so a currency gets only one.
    void GrantCurrency(string currency, int amount)
    {
        Credit(currency, amount);
        if (Result.rewards?.Find(line => line.key == "currency" && line.sub == currency) is { } earlier)
            earlier.quantity += amount;
        else
            Report("currency", currency, amount);
    }
}
