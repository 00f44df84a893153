/*
 * Draws a reward as a hero, a rune or a plain item. Both Init methods end in the same path: hide
 * the pictures, let the method for the reward's kind turn on the ones it needs, then write the
 * chance. Along the way that method also sets key and Description, which identify and explain the
 * reward.
 */
namespace Velkarin.Game.Economy;

/// <summary>A reward's icon with its amount, stars and chance, for lists of drops and of a chest's contents.</summary>
public sealed class RewardItemScript : Component
{
    public Label? chanceText;
    public Label? descriptionText;
    public Image heroIcon = null!;
    public Image itemIcon = null!;
    public Image runeIcon = null!;
    public Image runeType = null!;
    public Image runeSet = null!;
    public Image runeRndSet = null!;
    public Image runeSetIcon1 = null!;
    public Image runeSetIcon2 = null!;
    public Image runeSet1 = null!;
    public Image runeSet2 = null!;
    public SceneObject stars = null!;
    public Label level = null!;
    public Image sustance = null!;
    public Label? quantity;
    public SceneObject guaranteed = null!;
    public ButtonEx button = null!;
    public SceneObject starPrefab = null!;

    /// <summary>What tells this reward from others.</summary>
    public string key = "";
    /// <summary>
    /// Filled only by ShowHero, so it says nothing about a rune or an item.
    /// </summary>
    public HeroBasicInfo? heroInfo;
    public string description = "";

    /// <summary>
    /// Keeps the text even when the row has no label for it.
    /// </summary>
    public string Description
    {
        get => description;
        set
        {
            description = value;
            descriptionText?.Text = value;
        }
    }

    /// <summary>
    /// The -1 leaves a crystal's name as it is.
    /// </summary>
    public void Init(RewardItem item) => Init(new MissionReward(item), -1);

    /// <param name="index">Replaces the last character of a crystal's name, unless it is -1.</param>
    public void Init(MissionReward info, int index)
    {
        // All pictures go off first, so that a row used again doesn't keep parts of its last
        // reward.
        Show(false, heroIcon, itemIcon, runeIcon, runeType, runeSet, runeRndSet, runeSet1, runeSet2);
        if (info.key == "hero")
            ShowHero(info);
        else if (info.key == "rune")
            ShowRune(info.sub);
        else
            ShowItem(info, index);
        chanceText?.Text = $"{info.p} %";
        chanceText?.Enabled = true;
    }

    static void Show(bool shown, params Image[] images) =>
        Array.ForEach(images, image => image.Object.SetActive(shown));

    static Sprite? SetPicture(string set) => VResources.Load<Sprite>("Items/rune/" + set);

    static void DrawRune(Image body, Image mark, string set, int position) =>
        Util.setNanobot(
            body,
            mark,
            new SavedRuneInfo
            {
                s = set,
                p = position,
                o = [""],
            }
        );

    void ShowHero(MissionReward info)
    {
        key = info.sub;
        heroInfo = new(info);
        Show(true, heroIcon);
        heroIcon.Sprite = Util.getHeroSprite(heroInfo, "ico256");
        level.Text = heroInfo.level.ToString();
        Util.SetSubstancePanel(info.sub, sustance);
        // The old stars are deleted before new ones are copied, or they would add up on a second
        // Init; starPrefab is spared as their source.
        Util.DeleteChilds(stars, starPrefab);
        TierStars.Copy(starPrefab, stars, heroInfo.tier, heroInfo.getStar(true));
        Description =
            $"{App.T(TextKeys.FullHero)} {App.T(heroInfo.name)} {App.T(TextKeys.Substance(Util.getSustanceKey(heroInfo.substance)))}";
    }

    /// <summary>
    /// Splits sub at the dashes into a name and an optional position. "abc-2" is set "abc" at
    /// position 2, while "abc" alone stands for the set. A name starting with "rnd" takes two
    /// parts: "rnd-a_b-1" has the name "rnd-a_b", the sets "a" and "b" and position 1.
    /// </summary>
    void ShowRune(string sub)
    {
        Show(true, runeIcon);
        var parts = sub.Split('-');
        var nameParts = sub.Begins("rnd") ? 2 : 1;
        var name = string.Join('-', parts.Take(nameParts));
        int? position = parts.Length > nameParts ? Parsing.IntOrZero(parts[nameParts]) : null;
        if (sub.Begins("rnd"))
            ShowRandomRune(parts.ElementAtOrDefault(1)?.Split('_') ?? [], position);
        else if (position is { } slot)
        {
            DrawRune(runeIcon, runeType, name, slot);
            Show(true, runeType);
        }
        else
        {
            (runeIcon.Sprite, runeSet.Sprite) = (Util.getItemSprite("runeSet", name), SetPicture(name));
            Show(true, runeSet);
        }
        key = TextKeys.RuneSet(name);
        // Positions count from 0 but are shown from 1: "abc-2" reads as type 3.
        Description = App.T(key) + (position is null ? "" : $" - {App.T(TextKeys.Type)} {position + 1}");
    }

    void ShowRandomRune(string[] sets, int? position)
    {
        Log.Warning("DEPRECATED - Reward random rune...");
        // Needs two sets and ignores further ones. With fewer, only the rune icon that ShowRune
        // turned on remains.
        if (sets is not [var first, var second, ..])
            return;
        Show(true, runeRndSet, runeSet1, runeSet2);
        // All three objects are active by now; Enabled picks between them. A known position draws
        // one rune of each set, an unknown one a shared background with both sets' marks.
        runeRndSet.Enabled = position is null;
        runeSet1.Enabled = runeSet2.Enabled = position is not null;
        if (position is { } slot)
        {
            DrawRune(runeSet1, runeSetIcon1, first, slot);
            DrawRune(runeSet2, runeSetIcon2, second, slot);
            return;
        }
        runeRndSet.Sprite = VResources.Load<Sprite>("Items/rune/runeSet2");
        (runeSetIcon1.Sprite, runeSetIcon2.Sprite) = (SetPicture(first), SetPicture(second));
    }

    void ShowItem(MissionReward info, int index)
    {
        var sub = info.sub;
        if (info.key == "crystal")
        {
            // Cuts one character and appends the index: "crystal_1" with index 4 becomes
            // "crystal_4". The changed name serves as key, text and picture alike.
            key = sub = index == -1 ? sub : sub[..^1] + index;
            Description = App.T(sub);
        }
        else if (info.key == "token" && sub != "tokens")
            DescribeToken(sub);
        else
        {
            key = sub;
            Description = App.T(TextKeys.Drop(sub));
            // The suffix is added after key and Description are set, so it affects only the
            // picture's name.
            if (sub.Contains("XBasic") || sub.Contains("XPremium"))
                sub += "Drop";
        }
        itemIcon.Sprite = Util.getItemSprite(info.key, sub);
        Show(true, itemIcon);
        quantity?.Text = "x " + Util.getLocalNumber(info.quantity);
    }

    void DescribeToken(string sub)
    {
        // The key is built from the hero's base, not from the whole sub.
        key = "token_" + Util.getHeroBase(sub);
        Description = sub == "special" ? App.T(TextKeys.TokenSpecial) : TokenText.Of(TextKeys.TokenSpecific, sub);
        if (sub == "special")
            itemIcon.Object.LocalScale = new(.9f);
    }
}
