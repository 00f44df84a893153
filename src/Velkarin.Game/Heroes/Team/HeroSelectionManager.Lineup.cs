/*
 * Builds the roster's tiles and the team's plates and moves heroes between them. A hero in the
 * team is recorded twice, in the plate at heroesSelected and in its tile's Selected and
 * selectedPosition, and Seat and the two click handlers change both together. Each such change has
 * to be followed by SetNextSelectionAvailable, which finds the next free slot and locks or frees
 * the other tiles. BuildRoster must come before DisplayHeroLayout, because a stored lineup is
 * seated through tiles that TileOf takes from the roster.
 */
using Avatar = Velkarin.Game.UI.ModalPanelManager.Avatar;

namespace Velkarin.Game.Heroes;

// The roster, the team's slots, and moving heroes between them.
public sealed partial class HeroSelectionManager
{
    /// <summary>
    /// While one of these steps runs, InitRoster leaves the team empty for the player to fill.
    /// </summary>
    static readonly MainSteps[] StepsThatPickHeroes =
    [
        MainSteps.RewardsHeroSelection,
        MainSteps.HeroSelectionThirdMission,
        MainSteps.FriendsUnlocked,
    ];
    /// <summary>
    /// Matched as parts of the level key; in other modes the team starts empty.
    /// </summary>
    static readonly string[] ModesWithStoredLineup = ["history", "cosmus", "cthulhu", "online"];

    /// <summary>
    /// Indexed by slot; null where the layout lacks the place.
    /// </summary>
    public HeroSelectedItem?[] heroesSelected = [];

    /// <summary>The first empty slot; -1 when all are filled.</summary>
    public int nextSelection;
    public int heroSlots;

    // Both are indexed by the number of slots.
    readonly List<HeroSelectionGroup?> heroesSlotsList = [null];
    /// <summary>
    /// The null at index 0 is a filler that puts the group for three slots at index 3.
    /// </summary>
    readonly List<HeroSelectionGroup?> enemiesSlotsList = [null];
    /// <summary>
    /// By hero uid. A hero whose tile still waits in the roster has no entry; TileOf builds it on
    /// demand.
    /// </summary>
    readonly Dictionary<string, HeroSelectionItem> mHeroSelectionDictionary = [];
    SpreadBuilder<string>? roster;

    /// <summary>A roster tile's tap, which its binding has asked the tutorial for, as the basic hero's OK does.</summary>
    public void OnHeroClick(HeroSelectionItem item, bool checkConditions)
    {
        if (item.Selected)
        {
            App.PlayUI(AudioCommon.ui_close_click);
            heroesSelected[item.selectedPosition]?.Deselect();
            Mark(item, false);
        }
        else if (nextSelection == -1 || item.dead.ActiveSelf)
            return;
        else if (checkConditions && item.heroInfo is { basic: true } hero)
            AskAboutBasicHero(
                "hero-" + hero.key,
                TutorialTap.Confirmed(Events.Hero, () => OnHeroClick(item, false), () => item.Object)
            );
        else
        {
            Seat(item, nextSelection, showClickFeedback: true);
            App.PlayUI(AudioCommon.gp_enemy_appear);
        }
        SetNextSelectionAvailable();
    }

    public void OnSelectedHeroClick(HeroSelectedItem item)
    {
        if (item.IsEmpty)
            return;
        App.PlayUI(AudioCommon.ui_close_click);
        // The tile is found by the plate's uid before Deselect empties the plate. A plate without
        // a tile is just emptied.
        if (mHeroSelectionDictionary.TryGetValue(item.uid, out var tile))
        {
            Mark(tile, false);
            tile.animator.SetTrigger("Entering");
        }
        item.Deselect();
        SetNextSelectionAvailable();
    }

    /// <summary>
    /// Both the roster tap and Fight ask through this; No just closes the question without a
    /// callback.
    /// </summary>
    static void AskAboutBasicHero(string picture, Action confirmed) =>
        App.ShowModalPanel(
            App.T(TextKeys.BadHeroesTitle),
            App.T(TextKeys.BadHeroes),
            App.T(TextKeys.Yes),
            confirmed,
            App.T(TextKeys.No),
            null,
            Avatar.COLONELERROR,
            picture,
            "cancel"
        );

    static void Mark(HeroSelectionItem tile, bool selected)
    {
        tile.Selected = selected;
        tile.highlight.SetActive(selected);
    }

    static HeroSelectionGroup GetGroupSlots(int numSlots, SceneObject groot)
    {
        var group = new HeroSelectionGroup { root = groot.Child($"Group-{numSlots}") };
        if (group.root is null)
        {
            Log.Warning($"NO ENCONTRADO EL GRUPO DE BATALLA Group-{numSlots}");
            return group;
        }
        for (var i = 0; i < numSlots; i++)
        {
            // A missing place is added as null, which keeps slots[i] the place Slot-i.
            group.slots.Add(group.root.Child($"Slot-{i}"));
            if (group.slots[i] is null)
                Log.Warning($"NO ENCONTRADO EL SLOT DE BATALLA DE HEROES #{i} EN Group-{numSlots}");
        }
        return group;
    }

    static void ResetLayout(List<HeroSelectionGroup?> slotsList)
    {
        foreach (var place in slotsList.SelectMany(group => group?.slots ?? []))
            Util.DeleteChilds(place);
    }

    void ResetLayouts()
    {
        ResetLayout(heroesSlotsList);
        ResetLayout(enemiesSlotsList);
        // The plates were just deleted with the places' children, so no reference to them is kept.
        heroesSelected = [];
    }

    void BuildRoster()
    {
        Util.DeleteChilds(heroContent);
        // Tiles built in later frames still read this one snapshot, as the builder's function
        // holds on to it.
        var heroes = App.getSaveGame().getSavedHeroesInfo(excludeMaterials: true);
        // The tutorial's pointer and gate look for tiles among the roster's children, so it waits for none.
        roster = new(
            [.. heroes.Keys],
            uid => MakeTile(uid, heroes[uid]).Object,
            Tutorial.isActive() ? heroes.Count : SpreadBuilder<string>.InView
        );
    }

    protected override void OnUpdate()
    {
        if (roster is { Done: false })
            roster.OnFrame();
    }

    /// <summary>A tile in the state that the screen's other tiles are in.</summary>
    HeroSelectionItem MakeTile(string uid, SavedHeroInfo hero)
    {
        var tile = _heroTemplate.Instantiate(heroContent).Get<HeroSelectionItem>()!;
        if (tile.Get<ButtonProgress>() is { } press)
            (press.disabled, press.progressPanel, press.contentPanel) = (
                Tutorial.isActive(),
                progressBarPanel,
                heroContent
            );
        tile.Init(uid, hero, showLock: false);
        tile.button.Clicked += () => OnHeroClick(tile, true);
        tile.button.Raises(Events.Hero, () => tile.Object);
        tile.Object.Name = uid;
        mHeroSelectionDictionary[uid] = tile;
        // The states below depend on a mission, so without one the tile is done.
        if (_missionInfo is null)
            return tile;
        // SetNextSelectionAvailable reaches only tiles that exist, so one built after the team
        // filled up has to lock itself.
        tile.Disabled = nextSelection == -1;
        if (Util.isLevelTower(Mission.GetKey()))
            ShowTowerHealth(uid, tile);
        if (activeRule is { } rule)
            ShowRule(tile, rule);
        return tile;
    }

    /// <summary>The tile of a hero in the roster, built now if it was still waiting its turn.</summary>
    HeroSelectionItem? TileOf(string uid) =>
        roster?.Ensure(uid) == true ? mHeroSelectionDictionary.GetValueOrDefault(uid) : null;

    void ResetTiles()
    {
        foreach (var tile in mHeroSelectionDictionary.Values)
        {
            Mark(tile, false);
            tile.HP = 100;
            tile.hpSlider.Object.SetActive(false);
        }
    }

    void ShowTowerHealth()
    {
        foreach (var (uid, tile) in mHeroSelectionDictionary)
            ShowTowerHealth(uid, tile);
    }

    /// <summary>
    /// Rounds down, so 62.9 shows as 62; a hero the tower has no record of is at full health, 100.
    /// </summary>
    static void ShowTowerHealth(string uid, HeroSelectionItem tile) =>
        tile.HP = App.getTower().heroes.TryGetValue(uid, out var wounded) ? (int)MathF.Floor(wounded.hp) : 100;

    /// <summary>One plate in each place of the group for that many slots; null where the template lacks a place.</summary>
    HeroSelectedItem?[] MakePlates(List<HeroSelectionGroup?> groups, int count, string side)
    {
        // Has count entries whatever the layout lacks. With Slot-1 missing from a group of three,
        // the result is plate, null, plate.
        var plates = new HeroSelectedItem?[count];
        if (Util.TryGetValue(groups, count) is not { } group)
        {
            Log.Warning($"NOT FOUND {side} SLOT GROUP #{count}");
            return plates;
        }
        for (var i = 0; i < count; i++)
        {
            if (Util.TryGetValue(group.slots, i) is not { } place)
            {
                Log.Warning($"NOT FOUND {side} SLOT #{i} FROM GROUP #{count}");
                continue;
            }
            var plate = _heroSelectedTemplate.Instantiate(place);
            plate.Name = i.ToString();
            plates[i] = plate.Get<HeroSelectedItem>();
        }
        return plates;
    }

    void DisplayHeroLayout(int slots)
    {
        heroesSelected = MakePlates(heroesSlotsList, slots, "HERO");
        foreach (var plate in Slots)
        {
            plate.button.Clicked += () => OnSelectedHeroClick(plate);
            plate.button.Raises(Events.HeroSelected);
            plate.Deselect();
        }
        // Tower teams start empty. The free slot is worked out last because Seat doesn't update
        // it.
        if (!Util.isLevelTower(getLevelKey()))
            InitRoster();
        SetNextSelectionAvailable();
    }

    void InitRoster()
    {
        if (App.getTutorialManager() is null || App.getRunner() is not { } runner)
            return;
        if (StepsThatPickHeroes.Any(step => Tutorial.TutorialStepInProgress(step) && runner.isValid(step)))
            return;
        // The index is taken from the stored list, gaps included: A, null, B puts A in slot 0 and
        // B in slot 2. A hero no longer in the save leaves its slot empty.
        foreach (var (slot, uid) in GetRoster().Take(heroSlots).Index())
            if (
                App.getSaveGame().getSavedHeroInfo(uid) is { } hero
                && HeroBasicInfo.Of(hero, uid) is not null
                && TileOf(uid!) is { } tile
            )
                Seat(tile, slot, showClickFeedback: false);
    }

    List<string?> GetRoster() =>
        ModesWithStoredLineup.Any(Mission.GetKey().Contains)
            ? App.getSettings().GetRoster(Mission.GetKey(), heroSlots) ?? []
            : [];

    void Seat(HeroSelectionItem tile, int slot, bool showClickFeedback)
    {
        // With no plate there the tile stays unselected. Otherwise slot is noted in the tile,
        // since OnHeroClick empties the plate by that number.
        if (heroesSelected[slot] is not { } plate)
            return;
        plate.Init(tile, showClickFeedback);
        plate.button.Interactable = true;
        plate.SetAllowProgress(!Tutorial.isActive());
        Mark(tile, true);
        tile.selectedPosition = slot;
    }

    void SetNextSelectionAvailable()
    {
        // Missing places are passed over; filled, empty, empty gives 1, and a full team -1.
        // Selected tiles are left enabled so that a tap can still take them out.
        nextSelection = Array.FindIndex(heroesSelected, plate => plate is { IsEmpty: true });
        foreach (var tile in mHeroSelectionDictionary.Values.Where(tile => !tile.Selected))
            tile.Disabled = nextSelection == -1;
    }

    void DrawAttention() => Run(FocusHeroes());

    IEnumerator<Wait> FocusHeroes()
    {
        yield return Wait.Seconds(.1f);
        // The list is copied because the roster may add children while the loop waits between
        // tiles.
        foreach (var child in heroContent.Children.Take(heroesAnimationThreshold).ToList())
        {
            if (child.Get<HeroSelectionItem>() is not { Selected: false } tile)
                continue;
            tile.animator.SetTrigger("Entering");
            yield return Wait.Seconds(.04f);
        }
    }
}
