/*
 * Reads the player's currencies, tokens, cubes and purchases, and works out how many heroes they
 * can create. Balances come straight from the loaded inventory, so most getters need a loaded
 * player; getArtefacts and getPurchaseList also answer before that. Token counts combine the
 * stored amounts with the cost from the game configuration, and CountCreationSubstances adds cubes
 * to them.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    const string SpecialTokenKey = "special";

    public int getGold() => Inventory.gold;

    public int getGems() => Inventory.gems;

    public int getHonor() => Inventory.honor;

    public int getTowerCoins() => Inventory.towerCoins;

    public int getEnergy() => Inventory.energy;

    public int getMaxEnergy() => Inventory.maxEnergy;

    public int getArenaTickets() => Inventory.arenaTickets;

    public int getMaxArenaTickets() => Inventory.maxArenaTickets;

    public int getQuickKeys() => Inventory.quickKey;

    public int getMarketSlots() => Player.marketExtraSlots;

    public void setMarketSlots(int extraSlots) => Player.marketExtraSlots = extraSlots;

    /// <summary>
    /// Before loading, this gives a new empty dictionary; afterwards it is the live one, so a
    /// change by the caller changes the save.
    /// </summary>
    public Dictionary<string, int> getArtefacts() => PlayerIfLoaded?.inventory?.artefacts ?? [];

    /// <summary>-1 for an artefact that the player does not own.</summary>
    public int getArtefactLevel(string name) => getArtefacts().GetValueOrDefault(name, -1);

    /// <summary>
    /// An unknown class is logged and answers 0, the value TryGetValue leaves in count.
    /// </summary>
    public int getCubes(string cubeClass)
    {
        if (!Inventory.cubes.TryGetValue(cubeClass, out var count))
            Log.Warning(
                $"<b>SavedGame-getCubes:</b>\nNo se ha encontrado el cubo de tipo {cubeClass} en el diccionario"
            );
        return count;
    }

    public int getCrystal(string crystalClass) => Inventory.crystals.GetValueOrDefault(crystalClass);

    public int getSpecialTokens() => getTokens(SpecialTokenKey);

    /// <summary>
    /// Tokens are stored with "_" where hero keys have ".", so "a.b" is looked up as "a_b".
    /// </summary>
    public int getTokens(string heroKey) => Inventory.tokens.GetValueOrDefault(heroKey.Replace('.', '_'));

    /// <summary>
    /// A filtered copy: changing it does not change the inventory.
    /// </summary>
    public Dictionary<string, int> getTokenList() => Inventory.tokens.Where(token => token.Value > 0).ToDictionary();

    /// <summary>How many heroes the player's tokens can create.</summary>
    public int CountTokensAvailable(bool excludeSpecials) =>
        Inventory
            .tokens.Where(token => !excludeSpecials || token.Key != SpecialTokenKey)
            .Sum(token => TokenCost(token.Key) is > 0 and var cost && token.Value >= cost ? token.Value / cost : 0);

    /// <summary>
    /// Turns the token key back into a hero key to find the tier, using tier 0 for an unknown hero.
    /// CountTokensAvailable divides by the result, rounding down: 120 tokens at a cost of 50 make 2
    /// heroes. A cost of 0 or less counts as none, which also avoids dividing by zero.
    /// </summary>
    static int TokenCost(string tokenKey) =>
        tokenKey == SpecialTokenKey
            ? Config.creationTokens.specialCost
            : Config.creationTokens.getCost(App.getHeroList().Item(tokenKey.Replace('_', '.'))?.tier ?? 0).tokens;

    /// <summary>The creation items of one type, or of all types when none is given.</summary>
    public int CountCreationSubstances(string? type)
    {
        if (type == "XGems")
            Log.Info("DEPRECATED - XGems no se tiene en cuenta.");
        // No type sums every cube and all tokens, special ones included, whereas "XToken" leaves
        // the special ones out. "XGems" falls to the last case and gives 0.
        return type switch
        {
            null or "" => Inventory.cubes.Values.Sum() + CountTokensAvailable(excludeSpecials: false),
            "XBasic" or "XPremium" => Inventory.cubes.GetValueOrDefault(type),
            "XToken" => CountTokensAvailable(excludeSpecials: true),
            _ => 0,
        };
    }

    /// <summary>How often a product was bought. The backend may store its name with "$" for every ".".</summary>
    public int getPurchaseList(string iap_name0)
    {
        var storeName = Constants.Add_IAP_Header(iap_name0);
        // Tries the plain name with dots, then the store name with "$", then the store name as
        // built. The first key found wins; counts under several spellings are not added up.
        foreach (var key in new[] { iap_name0.Replace('$', '.'), storeName.Replace('.', '$'), storeName })
            if (PlayerIfLoaded?.purchaseList?.TryGetValue(key, out var count) == true)
                return count;
        return 0;
    }

    public RewardItem? getRewardsStarsItem(ServerRewards? serverRewards) =>
        serverRewards?.Items.FirstOrDefault(item => item.key == "missionStars");

    /// <summary>
    /// A missing answer or one without a stars item gives 0.
    /// </summary>
    public int getRewardsStars(ServerRewards? serverRewards) => getRewardsStarsItem(serverRewards)?.quantity ?? 0;
}
