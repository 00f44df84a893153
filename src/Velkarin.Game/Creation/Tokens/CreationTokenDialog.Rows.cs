/*
 * Keeps the dialog's token list by colour. FillTokens sorts the owned tokens into one ordered list
 * per colour, and SwitchColors picks a tab and starts iSwitchSustance, which replaces the rows
 * with that colour's. After a creation, sale or purchase, UpdateTokens and OnNetworkResult change
 * the affected rows and lists alone. Both the rows and the colour lists have to follow the saved
 * game, because the next tab switch builds its rows from the lists.
 */
namespace Velkarin.Game.Creation;

public sealed partial class CreationTokenDialog
{
    /// <summary>
    /// Rows built before the filling starts to wait. With eight tokens, six rows appear at once and
    /// the other two on the following frames, one each.
    /// </summary>
    const int RowsAtOnce = 6;

    /// <summary>In the order of preference for the opening tab.</summary>
    static readonly HeroSustance[] Colors =
    [
        HeroSustance.red,
        HeroSustance.blue,
        HeroSustance.green,
        HeroSustance.light,
        HeroSustance.dark,
    ];

    public CollectionSustance[] sustances = [];
    public SceneObject tokenTemplatePrefab = null!;
    public SceneObject tokenContent = null!;
    public SceneObject noTokens = null!;

    /// <summary>
    /// Rows by token key. They belong to the shown colour, except hidden ones that AddToken makes
    /// for purchases of another colour.
    /// </summary>
    public readonly Dictionary<string, TokenItem> mTokenDictionary = [];
    /// <summary>
    /// Counts by colour and token key. Filled when the dialog first opens and kept current by
    /// SyncSubstanceToken afterwards.
    /// </summary>
    public readonly Dictionary<HeroSustance, OrderedDictionary<string, int>> mSustanceTokenDictionary = [];
    /// <summary>
    /// Starts as a colour no tab opens with, so the first SwitchColors always builds the rows.
    /// </summary>
    public HeroSustance lastColorSelected = HeroSustance.unknown;
    public bool isInitialized;

    /// <summary>Follows a creation or a sale of the selected tokens.</summary>
    public void UpdateTokens()
    {
        // An empty key means the dialog is not in use; "none" passes and merely ends in Deselect.
        if (tokenKeySelected == "")
            return;
        if (SelectedRow is { } row)
        {
            UpdateToken(row);
            SyncSubstanceToken(row.key);
            // Also true for an empty list, so using up the colour's last token brings up the
            // notice.
            if (TokensOf(lastColorSelected).All(token => Owned(token.Key) == 0))
                noTokens.SetActive(true);
        }
        Deselect();
    }

    /// <summary>Follows a purchase in the market.</summary>
    public void OnNetworkResult(ServerRewards? result)
    {
        // A null result counts as no purchases.
        foreach (var bought in result?.Items.Where(item => item.key == "token") ?? [])
        {
            if (mTokenDictionary.TryGetValue(bought.sub, out var row))
                UpdateToken(row);
            else
                AddToken(bought.sub);
            SyncSubstanceToken(bought.sub);
        }
        // A purchase may have given the selected row enough tokens, so the buttons are worked out
        // again.
        ShowSelection(SelectedRow);
    }

    protected override void OnCreate()
    {
        isInitialized = false;
        mSustanceTokenDictionary.Clear();
        foreach (var tab in sustances)
            ColourTabs.Bind(tab.Get<ButtonEx>()!, tab.key, () => SwitchColors(tab.key, firstTime: false));
    }

    static int Owned(string key) => App.getSaveGame().getTokens(key);

    /// <summary>
    /// "x_red" gives red and "x_pink" gives unknown, while a key without an underscore gives null.
    /// </summary>
    static HeroSustance? ColorOf(string key) =>
        key.Split('_') is [_, var name, ..]
            ? Colors.FirstOrDefault(color => $"{color}" == name, HeroSustance.unknown)
            : null;

    /// <summary>
    /// A colour without a list yields a new empty dictionary that is not stored, so changes made to
    /// it do not last.
    /// </summary>
    OrderedDictionary<string, int> TokensOf(HeroSustance? color) =>
        mSustanceTokenDictionary.GetValueOrDefault(color ?? HeroSustance.unknown) ?? [];

    /// <summary>
    /// Drops zero counts, as well as keys whose colour is not among the five. The rest keep their
    /// order.
    /// </summary>
    void FillTokens(Dictionary<string, int> owned)
    {
        foreach (var color in Colors)
            mSustanceTokenDictionary[color] = new(owned.Where(token => token.Value > 0 && ColorOf(token.Key) == color));
    }

    /// <summary>
    /// The first colour with enough tokens for a creation wins, then the first with any tokens,
    /// then red. If red has too few and blue has enough, blue opens.
    /// </summary>
    HeroSustance OpeningColor() =>
        Colors
            .Where(HasTokensAvailable)
            .Concat(Colors.Where(color => TokensOf(color).Count > 0))
            .FirstOrDefault(HeroSustance.red);

    bool HasTokensAvailable(HeroSustance color)
    {
        foreach (var (key, count) in TokensOf(color))
        {
            if (TokenItem.HeroOf(key, nameof(HasTokensAvailable)) is not { } hero)
                return false;
            // The cost depends on the hero's tier, and an exact match suffices: 20 tokens meet a
            // cost of 20.
            if (count >= App.getGameConfig().getData().creationTokens.getCost(hero.tier).tokens)
                return true;
        }
        return false;
    }

    void SwitchColors(HeroSustance color, bool firstTime)
    {
        // Comes before the colour test, so tapping the current tab again still clears the
        // selection.
        if (!firstTime)
            Deselect();
        if (color == lastColorSelected)
            return;
        lastColorSelected = color;
        // A tab that cannot be pressed keeps its look unless it is the chosen one.
        foreach (var tab in sustances.Where(tab => tab.key == color || tab.Get<ButtonEx>()!.Interactable))
        {
            tab.icon.Color = tab.key == color ? Color.White : Color.Grey;
            tab.highlight.SetActive(tab.key == color);
        }
        // A fill still under way must end first, or it would go on adding the old colour's rows.
        Stop(nameof(iSwitchSustance));
        Run(iSwitchSustance());
    }

    IEnumerator<Wait> iSwitchSustance()
    {
        foreach (var row in mTokenDictionary.Values)
            RuntimePopups.Discard(row.Object);
        mTokenDictionary.Clear();

        // A copy, because the loop waits between frames and a purchase in that time changes the
        // dictionary, which would break the enumeration.
        var tokens = TokensOf(lastColorSelected).ToList();
        noTokens.SetActive(tokens.Count == 0);
        foreach (var (key, count) in tokens)
        {
            if (mTokenDictionary.Count >= RowsAtOnce)
                yield return Wait.Frame;
            BuildRow(key, count)?.Object.SetActive(true);
        }
    }

    /// <summary>
    /// Returns null and destroys the copy when the key names no hero. Only a successful row is
    /// entered in mTokenDictionary, and the caller decides whether it is visible.
    /// </summary>
    TokenItem? BuildRow(string key, int count)
    {
        var row = tokenTemplatePrefab.Copy(tokenContent).Get<TokenItem>()!;
        if (!row.Init(key, count))
        {
            row.Object.Destroy();
            return null;
        }
        row.button.Clicked += () => OnClickCreationToken(key);
        row.button.Raises(Events.CreationToken, () => row.Object, AudioCommon.ui_select_card);
        return mTokenDictionary[key] = row;
    }

    void AddToken(string key)
    {
        // Gives up when the key has no colour part, the saved game lacks the token or it names no
        // hero.
        if (
            ColorOf(key) is not { } color
            || !App.getSaveGame().getTokenList().TryGetValue(key, out var count)
            || BuildRow(key, count) is not { } row
        )
            return;
        row.Object.SetActive(color == lastColorSelected);
        if (color == lastColorSelected)
            noTokens.SetActive(false);
    }

    /// <summary>
    /// Setting Amount also refreshes whether the row is Available. At zero the row leaves the
    /// dictionary, so SelectedRow no longer finds it.
    /// </summary>
    void UpdateToken(TokenItem row)
    {
        row.Amount = Owned(row.key);
        if (row.Amount != 0)
            return;
        mTokenDictionary.Remove(row.key);
        row.Object.Destroy();
    }

    void SyncSubstanceToken(string key)
    {
        var tokens = TokensOf(ColorOf(key));
        // A count above zero is stored. At zero, removing the entry is enough and the assignment
        // is skipped.
        if (Owned(key) != 0 || !tokens.Remove(key))
            tokens[key] = Owned(key);
    }
}
