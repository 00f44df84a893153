/*
 * Keeps the player's loose runes in step with server rewards. MergeRune reads the reward's sub and
 * quantity to decide whether a rune leaves the dictionary, returns from a hero, is upgraded or is
 * added. updateRuneInfo copies server values into the existing record and counts level-up quests,
 * while TakeOffRune finds a removed rune on our own heroes.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    /// <summary>The runes that sit on no hero.</summary>
    public Dictionary<string, SavedRuneInfo> getRunes() => Player.runes;

    public SavedRuneInfo? getRune(string uid) => Player.runes.GetValueOrDefault(uid);

    public bool freeRuneSlots() => Player.runes.Count < Config.runes.maxRunes;

    /// <summary>
    /// The uid must be among the loose runes, or the indexer throws; MergeRune checks with getRune
    /// first.
    /// </summary>
    public void updateRuneInfo(string uid, SavedRuneInfo serverRuneInfo)
    {
        var rune = Player.runes[uid];
        rune.t = serverRuneInfo.t;
        // Compared before the level is overwritten below. A jump from 3 to 6 counts as one
        // level-up event, not three.
        if (rune.l < serverRuneInfo.l)
        {
            CountAndSave("levelup", "rune");
            if (serverRuneInfo.l == Config.runes.maxLevel)
                CountAndSave("levelup", "rune", extra: Max);
        }
        rune.l = serverRuneInfo.l;
        // A result without this list keeps the old one.
        rune.o = serverRuneInfo.o?.ToArray() ?? rune.o;
        Log.Info(
            $"<b><color=green>SaveGame - Update Rune Info {rune.s} #{uid}</color></b>\nLevel {rune.l} Tier {rune.t}"
        );
    }

    void MergeRune(RewardItem item, ServerRewards result)
    {
        if (string.IsNullOrEmpty(item.sub))
            return;
        if (string.IsNullOrEmpty(item.uid) && item.runeInfo is not null)
        {
            item.uid = item.runeInfo.uid;
            Log.Info($"SaveGame - Rune reward takes its rune's uid {item.uid}");
        }
        if (item.uid is not { } uid)
            return;
        // Order matters: the equip, upgrade and sell cases must come before the general runeInfo
        // cases, which would store the rune as loose.
        switch (item)
        {
            case { sub: "equip", quantity: 1 } or { sub: "equipBroken" }:
                Player.runes.Remove(uid);
                break;
            case { sub: "equip", quantity: -1 }:
                TakeOffRune(uid, result.heroes?.Keys.ToList() ?? []);
                break;
            case { sub: "upgrade", runeInfo: { } upgraded } when getRune(uid) is not null:
                updateRuneInfo(uid, upgraded);
                break;
            // Stops other equip quantities, and upgrades of a rune that is not loose, from
            // reaching the case that adds runes.
            case { sub: "equip" or "upgrade" }:
                break;
            case { sub: "sell" }:
                Player.runes.Remove(uid);
                App.getInbox().RemoveItem(uid);
                break;
            // A rune listed in the inbox of the same result is not added to the loose runes yet.
            case { runeInfo: not null } when result.syncDB?.inbox?.ContainsKey(uid) == true:
                if (App.verbose)
                    Log.Info($"SaveGame - Rune {uid} waits in the inbox");
                break;
            case { runeInfo: { } won }:
                Player.runes[uid] = won;
                break;
            case { quantity: -1 }:
                Player.runes.Remove(uid);
                break;
        }
    }

    // The result no longer holds the rune, so it is taken from our own hero before that is updated.
    void TakeOffRune(string uid, List<string> changedHeroes)
    {
        // Index pairs each rune with its slot number, which is written back to the rune as its
        // position before it joins the loose ones.
        foreach (var (position, rune) in changedHeroes.SelectMany(heroUid => (getHeroRunes(heroUid) ?? []).Index()))
        {
            if (rune?.uid != uid)
                continue;
            rune.p = position;
            Player.runes[uid] = rune;
            return;
        }
    }
}
