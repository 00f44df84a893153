namespace Velkarin.Game.Creation;

/// <summary>One hero's tokens: how many are owned, of how many its creation takes.</summary>
public sealed class TokenItem : Component
{
    static readonly Color Enough = Color.Hex(0x45B542),
        TooFew = Color.Hex(0x134E6D);

    /// <summary>The hero's name and colour, joined by "_" in the saved game and by "." in offers.</summary>
    public string key = "";

    /// <summary>The gold that the creation costs.</summary>
    public int cost;
    public int tokensNeeded;
    public string sustanceName = "";
    public HeroBasicInfo? heroInfo;

    public Image icon = null!;
    public Image? miniIcon;
    public Image substance = null!;
    public Label amountText = null!;
    public Image fillColor = null!;
    public Slider? sliderUI;
    public SceneObject highlighted = null!;
    public Button button = null!;

    public string HeroKey => key.Replace('_', '.');

    public bool Available { get; private set; }

    public int Amount
    {
        get;
        set
        {
            field = value;
            Available = value >= tokensNeeded;
            amountText.Text = $"{value} / {tokensNeeded}";
            sliderUI?.Max = tokensNeeded;
            sliderUI?.Value = value;
            fillColor.Color = Available ? Enough : TooFew;
            icon.Color = Color.White;
        }
    }

    /// <returns>False when the key names no hero.</returns>
    public bool Init(string tokenKey, int count)
    {
        if (HeroOf(tokenKey, "TokenItemCreation") is not { } hero)
            return false;
        heroInfo = new(hero, evolved: false);
        (key, sustanceName) = (tokenKey, TextKeys.HeroToken(hero.name));
        Object.Name = ControlNames.HeroTile(HeroKey);
        icon.Sprite = Util.getHeroSprite(heroInfo, "blueprint");
        miniIcon?.Sprite = Util.getHeroSprite(heroInfo, "icon");
        substance.Sprite = Util.getSustanceSprite(heroInfo.substance);
        (tokensNeeded, cost) = App.getGameConfig().getData().creationTokens.getCost(hero.tier);
        Amount = count;
        return true;
    }

    /// <summary>The hero of a token key. An unknown one is logged in the caller's name.</summary>
    internal static HeroDefinition? HeroOf(string tokenKey, string caller)
    {
        var heroKey = tokenKey.Replace('_', '.');
        var hero = App.getHeroList().Item(heroKey);
        if (hero is null)
            Log.Warning($"<color=purple><b>{caller} - Error</b></color>\nNot found HeroKey:{heroKey}");
        return hero;
    }
}
