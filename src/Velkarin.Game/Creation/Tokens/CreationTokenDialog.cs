/*
 * Lets the player pick one owned token row and create a hero from it or sell it. The selection is
 * just a key, tokenKeySelected, and SelectedRow looks up its row, so a removed row counts as
 * unselected. Open fills the lists and marks the dialog as in use, OnClickCreationToken moves the
 * selection, and ShowSelection sets the buttons to match. Creation goes on through the manager,
 * and a sale goes to the network after a confirmation.
 */
using static Velkarin.Game.Tutorial.TutorialManager;

namespace Velkarin.Game.Creation;

/// <summary>Lists the owned hero tokens by colour, to create a hero from them or to sell them.</summary>
public sealed partial class CreationTokenDialog : Component
{
    public const string SaleTag = "sellToken";

    const string None = "none";

    public CreationManager manager = null!;
    public SceneObject btnCreateDisabled = null!,
        btnSellDisabled = null!,
        btnCreateReflex = null!;

    /// <summary>Empty while the dialog is not in use, "none" while nothing is selected.</summary>
    public string tokenKeySelected = "";

    /// <summary>
    /// Null for both "" and "none", as neither is the key of a row.
    /// </summary>
    TokenItem? SelectedRow => mTokenDictionary.GetValueOrDefault(tokenKeySelected);

    public bool isOpen() => Object.IsActive;

    public void Open()
    {
        Object.SetActive(true);
        // Changes the key from "" to "none", which lets UpdateTokens and CreateHeroWithTokens act
        // again.
        Deselect();
        // The saved game is read in full only on the first opening; later ones rely on the lists
        // kept since.
        if (!isInitialized)
            FillTokens(App.getSaveGame().getTokenList());
        SwitchColors(OpeningColor(), firstTime: true);
        isInitialized = true;
    }

    public void Close()
    {
        Stop(nameof(iSwitchSustance));
        Deselect();
        // Has to follow Deselect, which leaves "none" behind; only "" tells UpdateTokens that the
        // dialog is not in use.
        Reset();
        Object.SetActive(false);
    }

    public void Reset() => tokenKeySelected = "";

    public void OnClickCreationToken(string key)
    {
        if (!mTokenDictionary.TryGetValue(key, out var row))
            return;
        // The old row must lose its highlight before the key changes, because it is found through
        // that key.
        Deselect();
        tokenKeySelected = row.key;
        ShowSelection(row);
    }

    public void CreateHeroWithTokens()
    {
        if (tokenKeySelected == "")
            return;
        // No row asks for a selection, enough tokens start the creation, and too few offer a
        // purchase of that hero's tokens.
        if (SelectedRow is not { } row)
            AskForSelection();
        else if (row.Available)
            manager.CreateHero(new(row), checkTutorial: true);
        else
            Runner.OfferRecharge(TextKeys.RechargeTokens, "token", item: "token_" + row.HeroKey);
    }

    /// <summary>
    /// Sells all tokens of the selected hero, after asking when <paramref name="checkConditions"/> is set. The sell
    /// button raises TokenSell before this runs, and the confirmation's OK raises it again.
    /// </summary>
    public void SellToken(bool checkConditions)
    {
        // The unconfirmed call asks and the confirmed one sends. The request carries the selected
        // key with dots, "x_red" as "x.red", and no amount.
        if (!checkConditions)
            App.getNetworkManager()
                .queryEvent(
                    ServerEvents.ClaimHero,
                    new EventAttributes
                    {
                        [ProtocolFields.Command] = EventCommands.Sell,
                        [ProtocolFields.Source] = tokenKeySelected.Replace('_', '.'),
                    },
                    SaleTag,
                    0
                );
        else if (SelectedRow is { } row && App.getHeroList().Item(row.Object.Name) is { } hero)
            ConfirmSale(row, App.getGameConfig().getData().tokens.getSellCoins(hero.tier) * row.Amount);
        else
            AskForSelection();
    }

    static void AskForSelection() => Notices.Error(TextKeys.Tokens, TextKeys.TokenNoSelected);

    /// <summary>
    /// The price is for the whole stock: three tokens at 50 coins each are offered for 150.
    /// </summary>
    void ConfirmSale(TokenItem row, int price) =>
        Notices.Ask(
            TextKeys.Tokens,
            App.T(TextKeys.TokenSell)
                .Replace("{price}", Util.getLocalNumber(price))
                .Replace("{amount}", Util.getLocalNumber(row.Amount)),
            TutorialTap.Confirmed(Events.TokenSell, () => SellToken(checkConditions: false)),
            "cancel",
            item: "token_" + row.HeroKey
        );

    void Deselect()
    {
        // Runs while the key still names the old row; after the next line SelectedRow is null.
        SelectedRow?.highlighted.SetActive(false);
        tokenKeySelected = None;
        ShowSelection(null);
    }

    /// <summary>
    /// Any selected row can be sold, but only one with enough tokens can be used for a creation.
    /// Null disables both buttons.
    /// </summary>
    void ShowSelection(TokenItem? row)
    {
        row?.highlighted.SetActive(true);
        btnSellDisabled.SetActive(row is null);
        btnCreateDisabled.SetActive(row is not { Available: true });
        btnCreateReflex.SetActive(row is { Available: true });
    }
}
