/*
 * Keeps the rune screen in step with the saved game. InitSetup builds a tile for each inventory
 * rune, and UpdateInfo then draws one hero's header, slots and set bonuses and applies the filter.
 * After a server answer SyncUI adds or removes single tiles and redraws through UpdateInfo, while
 * Reopen rebuilds the list and restores the selection. The tile dictionary, lastCurrent,
 * lastSelected and filterPos are shared with the tap handlers in the other half of the class.
 */
using static Velkarin.Game.Heroes.HeroScreens;
using Steps = Velkarin.Game.Tutorial.MainSteps;

namespace Velkarin.Game.Heroes;

/// <summary>The rune screen: a hero's six slots beside the inventory. It lives in the roster's scene, whose runner opens it.</summary>
public sealed partial class RuneManager : Component
{
    const int AllPositions = -1,
        NoBaseline = -1;

    public HUDCoinCounter goldCounter = null!;
    public AudioClip? selectRuneClip;
    public AudioClip? equipRuneClip;
    public Label currentNanobots = null!;
    public Label maxNanobots = null!;
    public Image heroIcon = null!;
    public Label heroLvl = null!;
    public SceneObject heroStars = null!;
    public Image heroSubstance = null!;
    public SceneObject? heroMax;
    public Label setEffects = null!;
    public NanobotItem[] nanobotsEquipped = [];
    public NanobotInfo currentNanobot = null!;
    public NanobotInfo selectedNanobot = null!;
    public SceneObject nanoContent = null!;
    public SceneObject template = null!;
    public Image filterButtomImg = null!;
    public Label filterButton = null!;
    public SceneObject noRunes = null!;
    public SceneObject runeScroll = null!;
    public SceneObject runePanel = null!;
    public RuneUpgradeManager runeUpgrade = null!;

    // Loaded for the set-up; the stars themselves are drawn by TierStars.
    public Template? starTemplate;
    public string heroUID = "";
    /// <summary>
    /// Inventory tiles by rune uid. It must match the children of nanoContent, so AddTile,
    /// RemoveTile and ClearNanochipList change both.
    /// </summary>
    public Dictionary<string, NanobotItem> mNanoDictionary = [];

    /// <summary>
    /// Snapshot of the sorted inventory, which supplies the count on screen; read again after each
    /// answer.
    /// </summary>
    Dictionary<string, SavedRuneInfo>? savedRunes;
    /// <summary>
    /// The highlighted slot, and below it the highlighted inventory tile. Either may be null.
    /// </summary>
    NanobotItem? lastCurrent;
    NanobotItem? lastSelected;

    /// <summary>The rune picked from the list, which Equip puts on.</summary>
    public SavedRuneInfo? ChosenRune => lastSelected?.runeInfo;
    /// <summary>
    /// The order in which MoveTo steps through the heroes, with indexSelected as the place in it.
    /// </summary>
    List<string> heroCollection = [];
    int indexSelected;
    /// <summary>
    /// The position the list is narrowed to, counted from 0, or AllPositions.
    /// </summary>
    int filterPos;

    /// <summary>The active sets at the last redraw, so that only a set completed here counts for a quest.</summary>
    int setBonusEffects = NoBaseline;
    bool isPreloaded;

    /// <summary>Adds a tile for every rune of the inventory, so the list must be empty before.</summary>
    public void InitSetup()
    {
        Preload();
        heroCollection = Save.getSortNanoHeroes();
        savedRunes = Save.getSortedRunes();
        foreach (var (uid, rune) in savedRunes ?? [])
            AddTile(uid, rune);
        maxNanobots.Text = $"{RuneRules.maxRunes}";
    }

    /// <param name="runePos">The slot to make current, or -1.</param>
    public void UpdateInfo(string uid, int runePos, bool doFilter)
    {
        Object.Parent?.SetActive(true);
        Object.SetActive(true);
        // Stored before the lookup, so it changes even when the hero is not found and the rest is
        // skipped.
        heroUID = uid;
        if (Save.getSavedHeroInfo(uid) is not { } saved || HeroBasicInfo.Of(saved, uid) is not { } hero)
            return;
        ShowHeader(hero);
        // Sets lastCurrent, which the current panel reads below.
        ShowSlots(saved.runes, runePos);
        SetBonusEffects(saved.runes);
        currentNanobot.Init(lastCurrent?.runeInfo);
        selectedNanobot.Init(null);
        indexSelected = heroCollection.IndexOf(uid);
        // Without doFilter the list goes back to showing all positions.
        DoFilterRunes(doFilter ? runePos : AllPositions);
        currentNanobots.Text = $"{savedRunes?.Count ?? 0}";
        if (!Lessons.TutorialStepInProgress(Steps.NanoChipConfirm))
            Lessons.showMsg();
    }

    /// <summary>Shows an answer that the saved game has already merged.</summary>
    public void SyncUI(ServerRewards? sRewards)
    {
        // Keeps the present filter unless a rune was equipped, in which case its position takes
        // over.
        var slot = filterPos;
        foreach (var item in sRewards?.Items.Where(item => item.key == "rune") ?? [])
        {
            if (item.sub?.Begins("upgrade") == true)
            {
                // An upgrade is handled by its own panel from the whole answer, so the remaining
                // items are not looked at.
                runeUpgrade.SyncUI(sRewards!);
                break;
            }
            // The equip cases must stay above the last one: a rune coming back from a hero also
            // has quantity -1 and would otherwise be removed as sold.
            if (item is { sub: "equip", quantity: -1, uid: { } returned })
                ReturnTile(returned);
            else if (item is { sub: "equip", quantity: 1, uid: { } worn })
            {
                slot = RemoveTile(worn)?.p ?? slot;
                AdvanceLesson();
            }
            else if (item is { quantity: -1, uid: { Length: > 0 } sold })
                RemoveTile(sold);
        }
        savedRunes = Save.getSortedRunes();
        // The slot serves as both the current one and the filter; -1 means no current slot and the
        // full list.
        UpdateInfo(heroUID, slot, true);
        goldCounter.SyncData();
    }

    /// <summary>
    /// Rebuilds the inventory after changes made elsewhere, keeping the selection where the runes
    /// still have tiles.
    /// </summary>
    public void Reopen()
    {
        // Read from the widgets inside the panels, which still hold their last rune after the
        // panel was emptied.
        var selectedUid = selectedNanobot.nanobotItem.runeInfo?.uid ?? "none";
        var currentUid = currentNanobot.nanobotItem.runeInfo?.uid ?? "none";
        ClearNanochipList();
        InitSetup();
        foreach (var (uid, tile) in mNanoDictionary)
        {
            if (uid == currentUid)
                RestoreCurrent(nanobotsEquipped[tile.runeInfo!.p]);
            // Goes through the button, so the tile is selected just as by a tap.
            if (uid == selectedUid)
                tile.button.Press();
        }
        // Rebuilt tiles have not been filtered yet, so the filter is applied again.
        DoFilterRunes(filterPos);
        goldCounter.SyncData();
    }

    /// <summary>
    /// The slot chosen before the inventory was built again, chosen again as its tap would, without filter or sound:
    /// the tutorial is asked as it is for the tap.
    /// </summary>
    void RestoreCurrent(NanobotItem slot)
    {
        if (TutorialTap.AsksAt(Events.CharacterRune, slot.Object))
            MakeCurrent(slot, false);
    }

    public void CloseRunePanel()
    {
        // InitSetup only adds tiles, so the list must be left empty for the next opening.
        ClearNanochipList();
        MoveHighlight(ref lastCurrent, null);
        // Its tile has just been discarded, so there is no highlight to turn off; the slots live
        // on and need theirs cleared above.
        lastSelected = null;
        heroCollection = [];
        setBonusEffects = NoBaseline;
        Object.SetActive(false);
    }

    public void CloseRuneUpgrade()
    {
        // The panel cannot be left while an upgrade is running.
        if (runeUpgrade.upgradeInProgress)
            return;
        foreach (var (uid, tile) in mNanoDictionary)
            if (Save.getRune(uid) is { } rune)
                tile.SetNanoImage(rune);
        runePanel.SetActive(true);
        runeUpgrade.Object.SetActive(false);
        Reopen();
        Navigate(Analytics.paramScreen.nanochips);
    }

    public void RuneManagerFailed() => runeUpgrade.UpgradeFailed();

    public void ClearNanochipList()
    {
        // The children are copied to an array first because discarding may change the collection
        // being walked. The template is spared, as AddTile copies it.
        foreach (var tile in nanoContent.Children.Where(child => child != template).ToArray())
            RuntimePopups.Discard(tile);
        mNanoDictionary.Clear();
    }

    protected override void OnCreate()
    {
        Preload();
        Object.SetActive(false);
        runePanel.SetActive(true);
        runeUpgrade.Object.SetActive(false);
    }

    // The roster spends gold while this screen is hidden.
    protected override void OnEnable() => goldCounter.SyncData();

    void Preload()
    {
        // Called from both OnCreate and InitSetup, whichever comes first; the flag lets the work
        // run once.
        if (isPreloaded)
            return;
        isPreloaded = true;
        starTemplate = VResources.Load<Template>("UI/Windows/Characters/CharacterStar");
        template.SetActive(false);
    }

    NanobotItem AddTile(string uid, SavedRuneInfo rune)
    {
        // The uid comes from the dictionary's key and is written into the rune, since requests
        // read it from there.
        rune.uid = uid;
        var tile = nanoContent.AddCopy<NanobotItem>(template);
        tile.Init(rune);
        tile.button.Raises(Events.SelectRune, () => tile.Object).Clicked += () => SelectedNanobot(tile);
        return mNanoDictionary[uid] = tile;
    }

    void ReturnTile(string uid)
    {
        if (Save.getRune(uid) is not { } rune)
            return;
        var tile = AddTile(uid, rune);

        // The hidden template is the first child.
        if (Save.getSortRuneIndex(uid) is var index and >= 0)
            tile.Object.SiblingIndex = index + 1;
    }

    /// <summary>
    /// Returns the removed tile's rune, or null if the uid has no tile; SyncUI then keeps its
    /// filter.
    /// </summary>
    SavedRuneInfo? RemoveTile(string uid)
    {
        if (!mNanoDictionary.Remove(uid, out var tile))
            return null;
        RuntimePopups.Discard(tile.Object);
        return tile.runeInfo;
    }

    static void AdvanceLesson()
    {
        if (!Lessons.TutorialStepInProgress(Steps.NanoChipEquip))
            return;
        Lessons.SetStatus(Steps.NanoChipImprove, true, true, true);
        Lessons.showMsg();
    }

    void ShowHeader(HeroBasicInfo hero)
    {
        heroIcon.Sprite = Util.getHeroSprite(hero, "icon");
        heroLvl.Text = $"{hero.level}";
        Util.SetSubstancePanel(hero.key, heroSubstance);
        TierStars.Show(heroStars, hero.tier, hero.evolve > 0 ? Util.getStarEvolved() : null);
        heroMax?.SetActive(hero.isMaxLevel());
    }

    void ShowSlots(SavedRuneInfo?[]? runes, int current)
    {
        MoveHighlight(ref lastSelected, null);
        // An index of -1 leaves no slot current.
        MoveHighlight(ref lastCurrent, Util.TryGetValue(nanobotsEquipped, current));
        foreach (var (position, slot) in nanobotsEquipped.Index())
        {
            var rune = Util.TryGetValue(runes, position);
            // Worn runes take their position from their place in the array, so p agrees with the
            // slot index used by the tap handlers.
            rune?.p = position;
            slot.pos = position;
            slot.Init(rune);
            // Assigned, not added: the slots survive redraws, and adding would run the handler
            // once more after each. Tiles are fresh copies, so AddTile can add.
            slot.button.Raises(Events.CharacterRune, () => slot.Object).Clicked = () => CurrentNanobot(slot, true);
        }
    }

    void SetBonusEffects(SavedRuneInfo?[]? runes)
    {
        setEffects.Text = RuneSets.Describe(runes, criticalSize: 13);
        if (runes is null)
            return;
        var active = RuneSets.Active(runes).Count;
        // Going from one active set to two on the same hero raises the event; the first draw after
        // a reset only records the count.
        if (setBonusEffects != NoBaseline && active > setBonusEffects)
            App.getQuests().OnEvent("rune", "set");
        setBonusEffects = active;
    }

    void DoFilterRunes(int position)
    {
        // An empty inventory has nothing to narrow, so the filter falls back to all.
        filterPos = mNanoDictionary.Count == 0 ? AllPositions : position;
        var showsAll = filterPos == AllPositions;
        foreach (var tile in mNanoDictionary.Values)
            tile.Object.SetActive(showsAll || tile.runeInfo?.p == filterPos);
        // The label counts from 1 and the sprite from 0: position 2 reads as type 3 but loads
        // Items/rune/2_NORMAL.
        filterButton.Text = showsAll ? App.T(TextKeys.All) : $"{App.T(TextKeys.Type)} {filterPos + 1}";
        filterButtomImg.Sprite = Resources.Load<Sprite>(
            showsAll ? "Items/rune/runeSet" : $"Items/rune/{filterPos}_NORMAL"
        );

        // ActiveSelf is the tile's own flag, so the answer does not depend on whether the scroll
        // area is now hidden.
        var showsAny = mNanoDictionary.Values.Any(tile => tile.Object.ActiveSelf);
        noRunes.SetActive(!showsAny);
        runeScroll.SetActive(showsAny);
    }

    /// <summary>
    /// Turning the old one off before the new one on leaves the highlight lit when both are the
    /// same.
    /// </summary>
    static void MoveHighlight(ref NanobotItem? holder, NanobotItem? next)
    {
        // The holder may still point at a discarded tile, for instance after a sale, and OrNull
        // skips it.
        holder.OrNull()?.highlight.SetActive(false);
        holder = next;
        next?.highlight.SetActive(true);
    }
}
