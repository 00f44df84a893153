/*
 * Runs the gym screen: a strip of hero tiles, four treadmills and the dialogues around them. Taps
 * on tiles or models end in Request, and the hero starts, rests or levels up when OnTrainingAnswer
 * gets the reply; a hero at full level is taken off locally. OnStart lists the treadmill parts and
 * then runs iFill, which builds the strip and puts back the heroes already in training. Tiles and
 * models are found by hero uid, and the opening parameters are static so that Close knows where to
 * return.
 */
using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The gym: heroes earn XP on treadmills over time. The backend owns the training; the screen follows its answers.</summary>
public sealed partial class GymManager : Runner
{
    /// <summary>
    /// Sent to the backend as numbers, Rest 0 to Unlock 3, so the order is part of the protocol and
    /// new values belong at the end.
    /// </summary>
    enum Training
    {
        Rest,
        Start,
        TakeLevel,
        Unlock,
    }

    /// <summary>
    /// Start of the request's tag, followed by an underscore and the treadmill's index. It must
    /// contain no underscore itself, as the answer is split there.
    /// </summary>
    const string UnlockTag = "unlockTreadmill";
    const int HeroLayer = 9,
        NoTreadmill = -1;

    /// <summary>
    /// Static because it is set before the screen exists. Close reads the hero's uid from its
    /// second element.
    /// </summary>
    public static string[]? s_openParams;
    public static string? fromScreen;

    public List<SceneObject> treadmill1 = [];
    public List<SceneObject> treadmill2 = [];
    public List<SceneObject> treadmill3 = [];
    public List<SceneObject> treadmill4 = [];
    public List<SceneObject> locks = [];
    public List<SceneObject> heroPositions = [];
    public List<TrainOverlayXP> trainingDialogs = [];
    public List<SceneObject> spawnParticles = [];
    public SceneObject template = null!;
    public SceneObject heroesContent = null!;
    public SceneObject progressBarPanel = null!;
    public CharacterInfoModal infoModal = null!;
    public SceneObject HeroBubbleCanvas = null!;
    public SceneObject close = null!;
    public SceneObject unlockInfoModal = null!;
    public Label unlockCost = null!;
    public HUDCoinCounter goldCounter = null!;
    public HUDCoinCounter gemsCounter = null!;
    public AudioClip? lvlUpAudio;
    public Dictionary<string, HeroSelectionItem> mHeroSelectionDictionary = [];
    public Dictionary<string, SceneObject> mHeroModelDictionary = [];

    /// <summary>
    /// Remembers which treadmill the price dialogue is about until the player answers.
    /// </summary>
    int treadmillUnlocking;
    /// <summary>
    /// Null until iFill makes it; OnUpdate and AddBoughtTiles check for that.
    /// </summary>
    SpreadBuilder<string>? strip;

    static GymManager() => World.OnReset(() => (s_openParams, fromScreen) = (null, null));

    static int UnlockPrice => App.getGameConfigData().gameData.trainUnlockCost;

    /// <param name="accept">What the tap does besides, which runs only when the change of screen may start.</param>
    /// <param name="tap">The tutorial event that the tap raises, asked of the gate before <paramref name="accept"/>.</param>
    /// <param name="sound">The tap's sound, which plays before the gate is asked.</param>
    public static bool Open(
        string[]? paramList,
        string? fromScreen,
        Func<bool>? accept = null,
        Events? tap = null,
        AudioCommon? sound = null
    ) => OpenScreen("Gym", () => (s_openParams, GymManager.fromScreen) = (paramList, fromScreen), accept, tap, sound);

    public static GymManager? getSceneInstance() => App.getRunner() as GymManager;

    /// <summary>
    /// Handles training and market answers, then passes each answer on to the base class. The uid
    /// argument carries the tag given to Send.
    /// </summary>
    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        switch (query, response.Error)
        {
            case (ServerEvents.HeroTraining, null or ""):
                OnTrainingAnswer(uid, serverReward);
                break;
            case (ServerEvents.MarketManager, null or ""):
                AddBoughtTiles(serverReward);
                break;
            // The arms above have taken the answers without an error, so this one sees just those
            // with a text to show.
            case (ServerEvents.HeroTraining or ServerEvents.MarketManager, var error):
                App.ShowModalPanel(
                    App.T(query == ServerEvents.HeroTraining ? TextKeys.Gym : TextKeys.Market),
                    App.T(error)
                );
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    /// <summary>
    /// A "moveTo" with a sender scrolls to it, even if it is a hero tile, so this test must come
    /// before the long press.
    /// </summary>
    public override bool OnAction(string key, SceneObject? sender)
    {
        if (key == "moveTo" && sender is not null)
            Run(iMoveTo(sender));
        else if (sender?.Get<HeroSelectionItem>() is { } tile)
            OnHeroLongPress(tile);
        else
            return base.OnAction(key, sender);
        return true;
    }

    public override void SyncUI(ServerRewards? serverRewards = null, bool showFX = false)
    {
        // The amounts come from the saved game, not from serverRewards, so that must be updated
        // before this runs.
        goldCounter.CountTo(Save.getGold(), showFX);
        gemsCounter.CountTo(Save.getGems(), showFX);
    }

    public override void OnOverlayEvent(string eventName, string overlayType)
    {
        // An event such as "close_x" gives "close" and passes; a null name returns here.
        if (eventName?.Split('_')[0] != "close")
            return;
        SyncUI();
        // Brings back the bubbles that OpenShop hid.
        if (overlayType == "shop")
            HeroBubbleCanvas.SetActive(true);
    }

    public override void Close()
    {
        // From the Characters screen with a uid, it returns to that hero's page; without one, to
        // the Characters list. From elsewhere it goes to the menu.
        var left =
            fromScreen != "Characters" ? LoadSceneAsync("Menu", Events.Back, accept: CloseSound)
            : s_openParams is [_, var uid, ..] ? CharacterManager.Open(["mainHero", uid], CloseSound, Events.Back)
            : LoadSceneAsync("Characters", Events.Back, accept: CloseSound);
        // Cleared once the change of screen has been accepted. A refused one keeps them, so the
        // next try finds the same way back.
        if (left)
            (s_openParams, fromScreen) = (null, null);
    }

    static bool CloseSound() => Sounds(AudioCommon.ui_close_click);

    /// <summary>A tile's tap, or its hero's on the treadmill, which the tile's binding has asked the tutorial for.</summary>
    public void OnHeroClick(HeroSelectionItem tile)
    {
        // Checked first, because a hero in training must react by its overlay's state even at full
        // level. An idle hero at full level gets a message, and one without a free treadmill gets
        // nothing.
        if (tile.Selected)
            OnTrainingHeroClick(tile);
        else if (isLevelMax(tile))
            App.ShowModalPanel(App.T(TextKeys.Gym), App.T(TextKeys.GymMaxLvl));
        else if (nextSelection != NoTreadmill)
        {
            App.PlayUI(AudioCommon.ui_light_click);
            Request(tile, Training.Start, "train");
        }
    }

    /// <summary>
    /// Undoes what OnHeroLongPress hid; leaving out the close button would also stop OnBack from
    /// leaving the screen.
    /// </summary>
    public void CloseInfoModal()
    {
        HeroBubbleCanvas.SetActive(true);
        close.SetActive(true);
        infoModal.Close();
    }

    /// <summary>
    /// Asks for confirmation only; the request goes out from UnlockTreadmillAnswer.
    /// </summary>
    public void UnlockTreadmill(int index)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        treadmillUnlocking = index;
        HeroBubbleCanvas.SetActive(false);
        unlockInfoModal.SetActive(true);
        unlockCost.Text = $"{UnlockPrice}";
    }

    public void UnlockTreadmillAnswer(bool proceed)
    {
        App.PlayUI(AudioCommon.ui_close_click);
        unlockInfoModal.SetActive(false);
        // With a price of 100, 99 gems lead to the recharge question and 100 go through to the
        // request.
        if (proceed && Save.getGems() < UnlockPrice)
        {
            App.ShowModalPanel(
                App.T(TextKeys.Error),
                App.T(TextKeys.RechargeGems),
                App.T(TextKeys.Ok),
                () => OpenShop("gems_recharge"),
                App.T(TextKeys.No),
                CloseRechargeQ,
                item: "gems"
            );
            // The bubbles stay hidden behind the question. They return through CloseRechargeQ, or
            // when the shop closes.
            return;
        }
        // For an unlock the HeroUID field carries the treadmill's index. The tag repeats it,
        // because OnTrainingAnswer reads the index from there.
        if (proceed)
            Send(
                ServerEvents.HeroTraining,
                new() { [ProtocolFields.HeroUID] = treadmillUnlocking, [ProtocolFields.Train] = (int)Training.Unlock },
                $"{UnlockTag}_{treadmillUnlocking}",
                0
            );
        HeroBubbleCanvas.SetActive(true);
    }

    public void OpenShop(string tab)
    {
        HeroBubbleCanvas.SetActive(false);
        ShopManager.Open(tab, true);
    }

    public void CloseRechargeQ() => HeroBubbleCanvas.SetActive(true);

    protected override void OnCreate() => heroTouchDisabled = false;

    protected override void OnStart()
    {
        if (!StartCheck())
            return;
        // Must come before iFill, whose calls to trainHero switch treadmills through this array.
        // The order sets each treadmill's index.
        trainSlotAnimators = [treadmill1, treadmill2, treadmill3, treadmill4];
        PrepareUnderCover(iFill());
    }

    /// <summary>
    /// Fills the strip under the screen's cover: the tiles in view and those of the heroes in training, then the rest
    /// a few tiles a frame once the screen shows.
    /// </summary>
    IEnumerator<Wait> iFill()
    {
        // The frame in which the screen is placed has paid for that already.
        yield return Wait.Frame;
        var heroes = Save.getSavedHeroesInfo(true);
        strip = HeroStrip(heroes, (uid, hero) => AddTile(uid, hero).Object);
        // Ensure has to make the tile first, as trainHero looks it up by uid. nextSelection starts
        // at 0 and moves on with each call, so heroes take the treadmills in the order of the
        // saved list.
        foreach (var (uid, hero) in heroes)
            if (hero.training > 0 && strip.Ensure(uid))
                trainHero(uid, false);
        template.SetActive(false);
        // Shows the locks and works out the next free treadmill, which is also needed when no hero
        // was training.
        SyncTrainLocks();
        Lessons.showMsg();
    }

    protected override void OnUpdate()
    {
        strip?.OnFrame();
        if (IsBackFree && Input.TakeBack())
            OnBack();
        // A tap reaches a model when no fade, modal, hero dialogue or interface element is in its
        // way.
        if (
            Input.PointerDown()
            && !heroTouchDisabled
            && !App.isActiveModal()
            && !infoModal.Object.ActiveSelf
            && !Input.IsOverInterface
        )
            TapModelUnderPointer();
    }

    /// <summary>
    /// Closes one layer at a time, topmost first. The screen itself closes only while its close
    /// button is visible.
    /// </summary>
    void OnBack()
    {
        if (EventCanvas.Find() is not null)
            EventCanvas.FindAndClose();
        else if (infoModal.Object.ActiveSelf)
            CloseInfoModal();
        else if (close.ActiveSelf)
            Close();
    }

    void TapModelUnderPointer()
    {
        // The mask 1 << 9 limits the ray to hero models, whose object name is the hero's uid.
        // Pressing the tile's button gives the model the same effect as its tile.
        if (
            Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, 1000, 1 << HeroLayer)
            && mHeroSelectionDictionary.TryGetValue(hit.Object.Name, out var tile)
        )
            tile.button.Press();
    }

    /// <summary>
    /// A bought hero takes its place in the sorted strip, which must stand whole for it. Until the strip is made, the
    /// strip alone brings the hero in: it is made from the saved game, which holds the hero before the answer comes here.
    /// </summary>
    void AddBoughtTiles(ServerRewards? bought)
    {
        if (strip is null)
            return;
        strip.Finish();
        // A hero with sort index 0 goes to sibling 1, so the strip's first child keeps its place.
        foreach (var (uid, hero) in bought?.heroes ?? [])
            AddTile(uid, hero).Object.SiblingIndex = Save.getSortHeroIndex(uid) + 1;
    }

    /// <summary>A tile in the state that the strip's other tiles are in.</summary>
    HeroSelectionItem AddTile(string uid, SavedHeroInfo hero)
    {
        var tile = heroesContent.AddCopy<HeroSelectionItem>(template);
        // Tiles without a hold button skip this. While a lesson is active, holding is disabled.
        if (tile.Get<ButtonProgress>() is { } hold)
            (hold.progressPanel, hold.contentPanel, hold.disabled) = (
                progressBarPanel,
                heroesContent,
                Lessons.isActive()
            );
        tile.Init(uid, hero, false);
        tile.button.Raises(Events.Hero, () => tile.Object).Clicked += () => OnHeroClick(tile);
        tile.Object.Name = ControlNames.HeroTile(hero.key);
        // Follows the rule in DisableHeroes, for a tile that is made after the last call to it.
        if (!tile.locked.Object.ActiveSelf)
            tile.Disabled = nextSelection == NoTreadmill;
        // Registered here because training, answers and taps on models all find the tile by uid.
        return mHeroSelectionDictionary[uid] = tile;
    }

    void OnTrainingHeroClick(HeroSelectionItem tile)
    {
        var overlay = trainingDialogs[tile.selectedPosition];
        // Tested before LevelUP. A hero at full level rests at once, without a request.
        if (overlay.MaxLvl)
        {
            restHero(tile.uid!);
            return;
        }
        App.PlayUI(AudioCommon.ui_close_click);
        if (overlay.LevelUP)
        {
            SpawnParticle(heroPositions[tile.selectedPosition]);
            Request(tile, Training.TakeLevel, "levelUP");
        }
        else
            Request(tile, Training.Rest, "rest");
    }

    static void Request(HeroSelectionItem tile, Training change, string tag) =>
        Send(
            ServerEvents.HeroTraining,
            new() { [ProtocolFields.HeroUID] = tile.uid!, [ProtocolFields.Train] = (int)change },
            tag,
            0
        );

    /// <summary>
    /// Gives false when the hero's info or definition is missing, so such a tile is treated as
    /// trainable.
    /// </summary>
    static bool isLevelMax(HeroSelectionItem tile) =>
        tile.heroInfo is { } hero
        && hero.getHeroDefinition()?.calculateStats(hero.level, hero.tier, null, hero.evolve) is { } stats
        && stats.level >= stats.maxLevel;

    void OnTrainingAnswer(string tag, ServerRewards? result)
    {
        // Reads the first hero of the answer; an answer without heroes, or for a hero without a
        // tile, skips to the unlock check.
        if (
            result?.heroes?.FirstOrDefault() is { Key: { } uid, Value: var hero }
            && mHeroSelectionDictionary.TryGetValue(uid, out var tile)
        )
        {
            // Refreshes the tile's hero before the branches, since the level check and the overlay
            // read it.
            tile.Init(uid, hero, false);
            if (tag == "train")
                trainHero(uid, false);
            else if (tag == "rest")
                restHero(uid);
            else if (tag == "levelUP")
                OnLevelGranted(uid, tile);
        }
        // Stands outside the hero check, because an unlock needs no hero. The tag
        // "unlockTreadmill_2" splits into two parts, and the second unlocks slot 2.
        if (tag.Begins(UnlockTag))
        {
            Save.unlockTrainSlot(Parsing.IntOrZero(tag.Split('_')[1]));
            SyncTrainLocks();
        }
        SyncUI(result, true);
    }

    void OnLevelGranted(string uid, HeroSelectionItem tile)
    {
        App.PlaySound(lvlUpAudio);
        // Works on the level just granted. A hero that is now full waits for a tap to rest;
        // another one runs on.
        if (isLevelMax(tile))
            maxLvlHero(tile);
        else
            trainHero(uid, true);
    }

    void OnHeroLongPress(HeroSelectionItem tile)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        tile.button.firedLongPress = false;
        // Hiding the close button also keeps OnBack from leaving the screen while the dialogue is
        // open.
        close.SetActive(false);
        HeroBubbleCanvas.SetActive(false);
        infoModal.Object.SetActive(true);
        infoModal.Init(tile.heroInfo!, "hero-" + tile.key);
    }

    IEnumerator<Wait> iMoveTo(SceneObject tile)
    {
        var strip = heroesContent.Box!;
        var target = strip.OffsetShowing(tile.Box!, tilesFromEdge: 1);
        var origin = strip.Offset;
        // Stops when the rounded horizontal offsets agree, so a strip already in place does not
        // move. From 0 to 100, the first frames give 5, 15 and 25.
        for (var t = .05f; MathF.Round(strip.Offset.X) != MathF.Round(target.X); t += .1f)
        {
            strip.Offset = Maths.Lerp(origin, target, t);
            yield return Wait.Frame;
        }
    }
}
