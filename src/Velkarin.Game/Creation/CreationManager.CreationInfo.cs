/*
 * Works out what a creation opens, what pays for it and how much the player owns. An info is
 * filled from a kind of cube, from a token row or by CreateSpecial, which GetSpecialCreationInfo
 * calls on an empty one. Only cubes can switch to gems, when too few are owned.
 */
namespace Velkarin.Game.Creation;

public sealed partial class CreationManager
{
    public const string BasicCube = CreationRules.BasicCube,
        PremiumCube = CreationRules.PremiumCube,
        Gems = CreationRules.Gems,
        Special = CreationRules.Special;

    /// <inheritdoc cref="CreationRules.Batch"/>
    public const int Batch = CreationRules.Batch;

    public static CreationInfo GetSpecialCreationInfo()
    {
        var info = new CreationInfo();
        info.CreateSpecial();
        return info;
    }

    /// <summary>One request to create heroes.</summary>
    public sealed class CreationInfo
    {
        /// <summary>What is opened: a kind of cube, a hero's key or "special".</summary>
        public string? key;

        /// <summary>What is paid: the same, or gems in place of missing cubes.</summary>
        public string? currency;
        public string? name;

        /// <summary>How many of what is opened the player owns.</summary>
        public int amount;
        public int cost;

        /// <summary>-1 for cubes.</summary>
        public int tokensNeeded;
        public bool free;
        public bool multiple;

        public CreationInfo() { }

        public CreationInfo(string kind, bool multiple, bool free)
        {
            (name, this.multiple, tokensNeeded) = (App.T(kind), multiple, -1);
            // Another kind keeps its name but gets no key, currency or cost.
            if (kind is not (BasicCube or PremiumCube))
                return;
            key = currency = kind;
            // A batch is never free. A free single returns early, with amount and cost left at 0.
            this.free = free && !multiple;
            if (this.free)
                return;

            // A batch is paid wholly in cubes or wholly in gems: one cube short of Batch, the full
            // gem price applies. A single paid with cubes leaves cost at 0.
            var prices = App.getGameConfig().getData().gameData;
            amount = Save.getCubes(kind);
            if (multiple && amount >= Batch)
                cost = Batch;
            else if (multiple)
                (currency, cost) = (
                    Gems,
                    kind == BasicCube ? prices.multipleBasicGemsCreation : prices.multipleGemsCreation
                );
            else if (kind == PremiumCube && amount == 0)
                (currency, cost) = (Gems, prices.singleGemsCreation);
        }

        public CreationInfo(TokenItem? row)
        {
            if (row is null)
                return;
            key = currency = row.HeroKey;
            (name, amount, cost, tokensNeeded) = (App.T(row.sustanceName), row.Amount, row.cost, row.tokensNeeded);
        }

        public void CreateSpecial()
        {
            key = currency = Special;
            amount = Save.getSpecialTokens();
            // The price in tokens stands here, while cost stays 0.
            tokensNeeded = App.getGameConfig().getData().creationTokens.getSpecialCost();
        }
    }
}
