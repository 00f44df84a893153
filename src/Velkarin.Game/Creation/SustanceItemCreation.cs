/*
 * Represents one way to pay for a creation: cubes, gems or hero tokens. UpdateItemAmount reads the
 * owned count for the item's type from the saved game, and the Amount setter turns it into text
 * and dims the item when it is too low. InitTokens turns a copy into the token item, while the
 * static methods load pictures for any caller.
 */
namespace Velkarin.Game.Creation;

/// <summary>A creation item whose key, type and price are given by its template.</summary>
public sealed class SustanceItemCreation : Component
{
    public enum CreationType
    {
        Cube,
        Gems,
        Token,
    }

    public string key = "";
    public string sustanceName = "";
    public int cost;
    public int tokensNeeded;
    public CreationType type;
    public int amount;
    public GameConfig.CreationCube? cubeInfo;

    public SceneObject? newMark,
        tiersInfo,
        tiers,
        highlighted;
    public SceneObject amountObject = null!;
    public Image icon = null!,
        charactersImage = null!,
        background = null!;
    public Label sustanceNameText = null!,
        label = null!,
        amountAvailable = null!;
    public Button? button;
    public CanvasGroup? cg;

    /// <summary>
    /// Type and cost must be set before this, since the setter reads both.
    /// </summary>
    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            var isPriced = type == CreationType.Gems;
            amountAvailable.Text = isPriced ? $"{value}/{cost}" : $"{value}";
            // Gems need the full cost, other types just one piece. At cost 100, 99 gems are dimmed
            // and 100 are not; a cube item is dimmed only below 1.
            cg?.Alpha = value < (isPriced ? cost : 1) ? .6f : 1;
        }
    }

    public static Sprite? getSprite(string sub) =>
        Resources.Load<Sprite>(sub == CreationManager.Gems ? "Items/currency/gems" : "Items/cube/" + sub);

    /// <summary>
    /// A null or empty key gives the picture for a missing blueprint, which InitTokens uses on
    /// purpose by passing "".
    /// </summary>
    public static Sprite? getBlueprintSprite(string? heroKey) =>
        VResources.Load<Sprite>(
            string.IsNullOrEmpty(heroKey)
                ? "Icons/missing.blueprint"
                : App.getHeroList().Item(heroKey)?.prefabFolder + "/icons/blueprint"
        );

    /// <summary>
    /// Returns null when the file is missing, after logging its path.
    /// </summary>
    public static Sprite? getCharactersSprite(string key)
    {
        var path = $"JPG/{key}.png";
        Sprite? sprite = null;
        Guard.Quietly(() =>
        {
            if (Resources.Load<object>(path) is { } file)
                sprite = VResources.AsSprite(path, file);
            else
                Log.Warning($"<b>getCharactersSprite : {path}</b>\nFile not found!");
        });
        return sprite;
    }

    public void InitTokens()
    {
        // Fetched first, because UpdateItemAmount at the end dims the item through this group.
        cg = amountObject.Get<CanvasGroup>();
        type = CreationType.Token;
        Object.Name = "token";
        // TintBackground derives the colour from the key, so the key has to be in place before
        // that call.
        key = sustanceName = "XToken";
        sustanceNameText.Text = App.T(sustanceName);
        icon.Sprite = getBlueprintSprite("");
        charactersImage.Sprite = getCharactersSprite("XTokens");
        TintBackground();
        label.Text = App.T(TextKeys.TokenHeroAvailable);
        UpdateItemAmount();
    }

    public void UpdateItemAmount() =>
        Amount = type switch
        {
            CreationType.Token => App.getSaveGame().CountTokensAvailable(excludeSpecials: true),
            CreationType.Gems => App.getSaveGame().getGems(),
            _ => App.getSaveGame().getCubes(key),
        };

    /// <summary>
    /// Takes the piece after the first capital X: "XToken" splits into "" and "Token", giving
    /// "token" and orange. A key without an X, or with an unlisted word after it, keeps the present
    /// colour.
    /// </summary>
    public void TintBackground() =>
        background.Color = key.Split('X').ElementAtOrDefault(1)?.ToLowerInvariant() switch
        {
            "basic" => new(0, .15f, 1),
            "premium" => new(.6f, .15f, 0),
            "gems" => new(0, .7f, 0),
            "token" => new(1, .6f, 0),
            "red" => new(.6f, .1f, .1f),
            "green" => new(.1f, .6f, .1f),
            "blue" => new(.4f, .4f, .8f),
            "light" => new(.9f, .9f, .9f),
            "dark" => new(.6f, .2f, .6f),
            _ => background.Color,
        };
}
