/*
 * Explains a single reward in a popup and, for a rune, offers to sell it. Open makes the copy and
 * gives it its reward through Assign; OnStart then hides every window and lets ShowRune, ShowHero
 * or ShowItem turn on the one that fits. Each of them returns false if it lacks the window or the
 * data, and the popup then closes without a sound. Closing goes through CloseEx, where the
 * tutorial may refuse. The object's name is what marks a tooltip as open, so Find depends on
 * Assign having set it.
 */
namespace Velkarin.Game.Economy;

/// <summary>The popup that explains one reward: a rune, a hero's card, or a picture with a text. Only one is open at a time.</summary>
public sealed class TooltipReward : Component
{
    /// <summary>
    /// Given to the copy by Assign and searched for by Find; a tooltip under another name wouldn't
    /// stop a second one.
    /// </summary>
    public const string ObjectName = "Runtime-ToolTipReward";
    public const string TemplatePath = "RewardCanvas";

    public RewardItem? data;
    public Label header = null!;
    public Label body = null!;
    public Image icon = null!;
    public Image? sustanceIcon;
    public SceneObject starTemplate = null!;
    public SceneObject backgroundDim = null!;
    public SceneObject? characterRoot;
    public SceneObject? characterPositionUI;
    public Image characterCard = null!;
    public Label characterClass = null!;
    public SceneObject? cube3D;
    public SceneObject root = null!;
    public SceneObject? genericWindow;
    public SceneObject? heroWindow;
    public SceneObject? runeWindow;
    public SceneObject sellBtn = null!;
    public bool isPreloaded;

    static TutorialManager Tutorial => App.getTutorialManager();

    /// <returns>The tooltip's object, or null when one is open already.</returns>
    public static SceneObject? Open(RewardItem? reward, bool backgroundDim, float scale)
    {
        if (Find() is not null)
            return null;
        var made = Util.RequireTemplate(TemplatePath).Instantiate();
        var tooltip = made.Get<TooltipReward>()!;
        // The reward has to be set before the object is activated, because OnStart chooses the
        // window from data and closes the popup when it is null.
        tooltip.Assign(reward);
        tooltip.backgroundDim.SetActive(backgroundDim);
        tooltip.root.LocalScale = new(scale, scale, 1);
        made.SetActive(true);
        return made;
    }

    public static SceneObject? Find() => SceneObject.Find(ObjectName);

    /// <summary>
    /// Returns whether a tooltip was found, not whether it closed: the tutorial can still keep it
    /// open.
    /// </summary>
    public static bool FindAndClose()
    {
        var tooltip = Find()?.Get<TooltipReward>();
        tooltip?.Close();
        return tooltip is not null;
    }

    /// <summary>Makes a new copy the open tooltip, for this reward.</summary>
    public void Assign(RewardItem? reward)
    {
        Get<Canvas>()?.Camera = Camera.Main;
        Object.Name = ObjectName;
        data = reward;
    }

    /// <summary>
    /// Once true it stays true; without a reward it changes nothing.
    /// </summary>
    public void Preload() => isPreloaded |= data is not null;

    public void Close() => CloseEx(true);

    public void CloseEx(bool playSound)
    {
        // If the tutorial refuses, there is neither a sound nor a destroyed object, and the popup
        // stays up.
        if (!Tutorial.LetsWindowClose(Events.CloseReward))
            return;
        if (playSound)
            App.PlayUI(AudioCommon.ui_close_click);
        Object.Destroy(.01f);
    }

    /// <summary>The sell button's action, which raises the tutorial's RuneSell, as the confirmation's OK does again.</summary>
    public void SellRune(bool checkConditions)
    {
        // Rewards without rune data have nothing to sell.
        if (data?.runeInfo is not { } rune)
            return;
        // Selling takes two calls: true asks for confirmation with the price, and Yes calls again
        // with false, which sends the request to the server.
        if (!checkConditions)
        {
            var attributes = new EventAttributes
            {
                [ProtocolFields.Command] = EventCommands.Sell,
                [ProtocolFields.RuneUID] = rune.uid,
            };
            App.getNetworkManager().queryEvent(ServerEvents.RuneManager, attributes, "sellRune", 0);
            return;
        }
        var price = Util.getLocalNumber(App.getGameConfigData().runes.getSellCoins(rune.t));
        App.ShowModalPanel(
            App.T(TextKeys.NanoBots),
            App.T(TextKeys.RunesSell).Replace("{price}", price),
            App.T(TextKeys.Yes),
            TutorialTap.Confirmed(Events.RuneSell, () => SellRune(false)),
            App.T(TextKeys.No),
            null,
            highlightBtn: "cancel"
        );
    }

    protected override void OnStart()
    {
        Preload();
        // The windows are optional in the template, hence the null check on each part. All go off
        // so that only the matching one is turned on below.
        foreach (var part in new[] { sustanceIcon?.Object.Parent, heroWindow, genericWindow, runeWindow, sellBtn })
            part?.SetActive(false);
        var shown = data?.key switch
        {
            null => false,
            "rune" => ShowRune(data),
            "hero" => ShowHero(data),
            _ => ShowItem(data),
        };
        if (!shown)
            CloseEx(false);
    }

    /// <summary>
    /// Rewards may write a hero's key with an underscore, while the hero list and TokenText use a
    /// dot: "a_b" becomes "a.b".
    /// </summary>
    static string HeroKeyOf(RewardItem item) => item.sub.Replace('_', '.');

    /// <summary>
    /// Begins with a line break, as it is appended to a finished body text.
    /// </summary>
    static string Owned(object have, object needed) =>
        $"\n<color=#AAFFAA>{App.T(TextKeys.YouHave)} {have}/{needed}</color>";

    bool ShowRune(RewardItem item)
    {
        if (runeWindow?.GetInChildren<NanobotInfo>(includeInactive: true) is not { } details)
            return false;
        runeWindow.SetActive(true);
        details.Init(item.runeInfo);
        if (Tutorial.TutorialStepInProgress(MainSteps.NanoChipReward))
            Tutorial.showMsg();
        // Selling is not offered while a tutorial is running.
        sellBtn.SetActive(!Tutorial.isActive());
        return true;
    }

    bool ShowHero(RewardItem item)
    {
        if (
            App.getHeroList().Item(HeroKeyOf(item)) is not { } definition
            || heroWindow?.GetInChildren<CharacterInfoModal>(includeInactive: true) is not { } card
        )
            return false;
        var hero = new HeroBasicInfo(definition, item.evolve > 0, item.tier);
        // A description from the catalogue has level 0, but the hero arrives at level 1.
        hero.level = Math.Max(1, hero.level);
        card.Init(hero, null);
        HeroClassText.Show(characterClass, hero);
        characterCard.Sprite = Util.getHeroSprite(hero, "icon");
        heroWindow.SetActive(true);
        // Started after the window is on; the lesson follows a quarter of a second later.
        Run(iShowHeroLesson(HeroKeyOf(item)));
        return true;
    }

    static IEnumerator<Wait> iShowHeroLesson(string heroKey)
    {
        yield return Wait.Seconds(.25f);
        Tutorial.ShowTutorialInTooltipReward(heroKey);
    }

    bool ShowItem(RewardItem item)
    {
        // TextsOf gives null for a key it doesn't know, so such a reward closes the popup instead
        // of showing an empty one.
        if (genericWindow is null || TextsOf(item) is not var (title, text))
            return false;
        header.Text = title.ToUpperInvariant();
        body.Text = text;
        icon.Sprite = item.getSprite();
        // Must follow the setting of body.Text, because it appends the owned and needed tokens to
        // it.
        if (item.key == "token" && item.sub != "special")
            ShowTokenHero(item);
        // A stack's title already starts with its amount, so it isn't repeated here.
        if (item.key != "stack" && item.quantity > 0)
            header.Text += $"  <color=white>X {Util.getLocalNumber(item.quantity)}</color>";
        genericWindow.SetActive(true);
        return true;
    }

    /// <summary>
    /// The order of the arms matters. Gold with loot is tried before the plain currency text, and
    /// "special" and tokens without a hero base before the hero's token text. A token without a
    /// base gets empty texts rather than null, so its popup stays open.
    /// </summary>
    static (string Title, string Text)? TextsOf(RewardItem item) =>
        item.key switch
        {
            "clan" => (App.T(item.key + item.sub), App.T(TextKeys.InfoOf(item.key + item.sub))),
            "crystal" => (App.T(item.sub), App.T(TextKeys.CrystalInfo)),
            "stack" => (
                $"{Util.getLocalNumber(item.quantity)} {App.T(TextKeys.QGold)}",
                App.T(TextKeys.InfoOf(item.sub))
            ),
            "currency" when LootedGold(item) is var (listed, dropped) && dropped > 0 => (
                App.T(item.sub),
                App.T(TextKeys.GoldMissionAndLoot)
                    .Replace("{mission}", Util.getLocalNumber(listed))
                    .Replace("{loot}", Util.getLocalNumber(dropped))
            ),
            "cube" or "currency" => (App.T(item.sub), App.T(TextKeys.InfoOf(item.sub))),
            "token" when item.sub == "special" => (
                App.T(TextKeys.TokenSpecial),
                App.T(TextKeys.TokenSpecialInfo) + SpecialTokensOwned()
            ),
            "token" when Util.getHeroBase(HeroKeyOf(item)) == "" => ("", ""),
            "token" => (
                TokenText.Of(TextKeys.TokenSpecific, HeroKeyOf(item)),
                TokenText.Of(TextKeys.TokenSpecificInfo, HeroKeyOf(item))
            ),
            _ => null,
        };

    /// <summary>
    /// After a campaign battle the gold line holds the mission's listed gold and what the enemies dropped, so the popup
    /// tells the two apart.
    /// </summary>
    static (int Listed, int Dropped) LootedGold(RewardItem item)
    {
        // Anything but gold from a campaign level with known rewards gives (0, 0), and the caller
        // falls back to the plain currency text.
        if (
            item.sub != "gold"
            || BattleManager.getSceneInstance()?.mLevelSetup?.levelKey is not { } level
            || !Util.isLevelHistory(level)
            || App.getChapterList().getMissionInfo(level)?.rewards is not { } rewards
        )
            return (0, 0);
        var listed = rewards.Where(reward => reward is { key: "currency", sub: "gold" }).Sum(reward => reward.quantity);
        // The item holds the total: with 100 listed and 130 in the item the result is (100, 30).
        // If the item holds just the 100, dropped is 0 and the plain text is used.
        return listed > 0 ? (listed, item.quantity - listed) : (0, 0);
    }

    static string SpecialTokensOwned() =>
        Owned(
            Util.getLocalNumber(App.getSaveGame().getSpecialTokens()),
            Util.getLocalNumber(App.getGameConfigData().creationTokens.getSpecialCost())
        );

    void ShowTokenHero(RewardItem item)
    {
        // Turned on before the lookup, so the badge's panel shows even when the hero isn't found.
        sustanceIcon?.Object.Parent?.SetActive(true);
        if (App.getHeroList().Item(HeroKeyOf(item)) is not { } hero)
            return;
        // A tier of 0 on the reward means none was given, so the hero's own tier is used, for the
        // stars as well as for the token cost.
        var tier = item.tier != 0 ? item.tier : hero.tier;
        // Evolving wins over the hero's class: an evolved basic hero gets the evolved star, not
        // the silver one.
        var star =
            item.evolve > 0 ? Util.getStarEvolved()
            : hero.isBasic() ? Util.getStarSilver(true)
            : Util.getStarGold(true);
        TierStars.Copy(starTemplate, starTemplate.Parent, tier, star);
        var (needed, _) = App.getGameConfigData().creationTokens.getCost(tier);
        body.Text += Owned(App.getSaveGame().getTokens(hero.key), needed);
        sustanceIcon?.Sprite = Util.getSustanceSprite(hero.getHeroSubstance());
    }
}
