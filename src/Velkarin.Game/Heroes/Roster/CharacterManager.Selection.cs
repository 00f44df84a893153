using static Velkarin.Game.Heroes.HeroScreens;
using Gui = Velkarin.Game.Backend.Analytics.paramGuiAction;
using Steps = Velkarin.Game.Tutorial.MainSteps;

namespace Velkarin.Game.Heroes;

public sealed partial class CharacterManager
{
    static readonly string[] Panels = ["info", "skills", "evolve", "rune"];

    SpreadBuilder<string>? strip;

    // Panels whose hero is not the selected one yet: only the panel in view follows a selection at once.
    readonly List<string> stalePanels = [];

    /// <summary>
    /// A tab's tap. Once a panel has been shown, its binding plays the click and asks the tutorial first; the screen's
    /// first switch asks nothing, and clicks here.
    /// </summary>
    public void SwitchPanel(string panel)
    {
        var unasked = firstTime;
        ShowTab(panel, false);
        if (unasked)
            App.PlayUI(AudioCommon.ui_tab_click);
    }

    /// <summary>What a tab's tap raises: nothing before the first panel has been shown.</summary>
    public Events? TabTap(string panel)
    {
        if (firstTime)
            return null;
        App.PlayUI(AudioCommon.ui_tab_click);
        return EventOf(panel);
    }

    /// <summary>
    /// The switch that a selection or the screen's opening makes, forced or not: after the first, each asks the
    /// tutorial for the panel's event, as a tab's tap does.
    /// </summary>
    public void SwitchPanel(string panel, bool force)
    {
        if (!firstTime && (EventOf(panel) is not { } action || !TutorialTap.AsksAt(action)))
            return;
        ShowTab(panel, force);
    }

    /// <summary>
    /// Code's selection of a tile, as the tile's tap makes it. Without its sound it is only the screen's first
    /// selection, which the tutorial is not asked for.
    /// </summary>
    public void SelectCharacter(HeroSelectionItem item, bool playSnd)
    {
        if (playSnd)
            item.button.Press();
        else if (firstTime)
            OnTileTap(item);
    }

    public IEnumerator<Wait> iSelectCharacterDelay(HeroSelectionItem item)
    {
        yield return Wait.Seconds(.5f);
        SelectCharacter(item, true);
    }

    /// <summary>
    /// What a hero's tile raises, after its sound: nothing for the screen's first selection. The tile already chosen
    /// does nothing, but the lesson that points at a hero, who may be the one that the screen opened on, hears of it.
    /// </summary>
    Events? TileTap(HeroSelectionItem tile)
    {
        if (tile == lastSelected)
            return Lessons.TutorialStepInProgress(Steps.EvolveCharacters) ? Events.CharactersHero : null;
        App.PlayUI(AudioCommon.ui_select);
        return firstTime ? null : Events.CharactersHero;
    }

    /// <param name="tile">Null for the tile that offers more slots.</param>
    void OnTileTap(HeroSelectionItem? tile)
    {
        if (tile is null)
            OfferSlots();
        else if (tile != lastSelected)
            Select(tile);
    }

    void ShowTab(string panel, bool force)
    {
        if (!firstTime)
            Report(Gui.swapMenu, panel);
        firstTime = false;
        if (force || panel != currentPanel)
            ShowPanel(panel);
    }

    static Events? EventOf(string panel) =>
        panel switch
        {
            "info" => Events.CharactersInfo,
            "skills" => Events.CharactersSkills,
            "evolve" => Events.CharactersEvolve,
            "rune" => Events.CharactersRune,
            _ => null,
        };

    void ShowPanel(string panel)
    {
        Refresh(panel);
        Show("info", InfoPanel, infoSelected);
        Show("skills", SkillsPanel, skillsSelected);
        Show("evolve", EvolvePanel, evolveSelected);
        Show("rune", RunePanel, runeSelected);
        if (panel == "skills")
            SkillsPanel.EnableAnimation();
        currentPanel = panel;

        void Show(string name, Component view, SceneObject mark)
        {
            view.Object.SetActive(name == panel);
            mark.SetActive(name == panel);
        }
    }

    void OfferSlots()
    {
        disableShowcase(true);
        ExpandSlotsDialog.Open();
    }

    void Select(HeroSelectionItem tile)
    {
        lastSelected?.highlight.SetActive(false);
        tile.highlight.SetActive(true);
        lastSelected = tile;
        if (tile.uid is not { } uid || Save.getSavedHeroInfo(uid) is not { } hero || hero.getHeroDef() is null)
            return;

        charSelected.OrNull()?.Destroy();
        Stop(nameof(iLoadModel));
        Run(iLoadModel(tile, hero));
        stalePanels.Clear();
        stalePanels.AddRange(Panels);
        // Before the switch, which the tutorial may refuse.
        Refresh(currentPanel ?? "info");
        SwitchPanel(currentPanel ?? "info", true);
        Stop(nameof(iRefreshHiddenPanels));
        Run(iRefreshHiddenPanels());
    }

    /// <summary>Brings a panel to the selected hero, if it still shows another one.</summary>
    void Refresh(string panel)
    {
        if (!stalePanels.Remove(panel) || lastSelected?.uid is not { } uid)
            return;
        switch (panel)
        {
            case "info":
                InfoPanel.UpdatePanel(uid);
                break;
            case "skills" when Save.getSavedHeroInfo(uid)?.getHeroDef() is { } definition:
                SkillsPanel.UpdatePanel(uid, definition.getSkillSprites(1));
                break;
            case "evolve":
                EvolvePanel.UpdatePanel(uid);
                break;
            case "rune":
                RunePanel.UpdatePanel(uid);
                break;
        }
    }

    /// <summary>The panels out of sight follow the selected hero one a frame, unless one is shown sooner.</summary>
    IEnumerator<Wait> iRefreshHiddenPanels()
    {
        while (stalePanels.Count > 0)
        {
            yield return Wait.Frame;
            if (stalePanels.Count > 0)
                Refresh(stalePanels[0]);
        }
    }

    /// <summary>
    /// Fills the strip under the screen's cover: the tiles in view in one frame, the chosen hero's panels in the next,
    /// the panels out of sight with them, and the rest of the strip a few tiles a frame once the screen shows.
    /// </summary>
    /// <param name="parameters">"mainHero" and a uid opens on that hero; "rune" opens the first hero's runes.</param>
    IEnumerator<Wait> iFill(string[]? parameters)
    {
        addSlotButton.Object.SetActive(false);
        var heroes = Save.getSavedHeroesInfo(false);
        Lessons.showMsg();
        var (mode, wanted) = (Util.TryGetValue(parameters, 0), Util.TryGetValue(parameters, 1));
        if (parameters is not null)
            Log.Info($"OPEN PARAMS: {mode} {wanted}");
        // The frame in which the screen is placed has paid for that already.
        yield return Wait.Frame;

        strip = HeroStrip(heroes, (uid, hero) => MakeTile(uid, hero).Object, CompleteStrip);
        var chosen = mode switch
        {
            "mainHero" => wanted,
            "rune" or null => heroes.Keys.FirstOrDefault(),
            _ => null,
        };
        if (chosen is null || !strip.Ensure(chosen))
            yield break;
        // The strip scrolls to the chosen tile, which must not move once it has.
        while (!strip.IsBuiltThrough(chosen))
            yield return Wait.Frame;
        yield return Wait.Frame;

        if (!mCharacterDictionary.TryGetValue(chosen, out var tile))
            yield break;
        SelectCharacter(tile, parameters is not null);
        SwitchPanel("info", true);
        Run(iMoveTo(tile.Object));
        if (mode == "rune")
            runeTab.Press();
        // A panel's first filling compiles and lays out what no frame has yet: in this frame the cover hides it, and
        // lifts no later for it.
        Stop(nameof(iRefreshHiddenPanels));
        while (stalePanels.Count > 0)
            Refresh(stalePanels[0]);
    }

    HeroSelectionItem MakeTile(string uid, SavedHeroInfo? hero)
    {
        var tile = content.AddCopy<HeroSelectionItem>(tileTemplate);
        tile.SetAllowProgress(false);
        if (hero is null)
        {
            OffersSlots(tile.button);
            tile.setAsEmpty();
        }
        else
        {
            tile.button.Raises(() => TileTap(tile), () => tile.Object).Clicked += () => OnTileTap(tile);
            tile.Init(uid, hero, false);
            tile.Object.Name = uid;
            mCharacterDictionary[uid] = tile;
        }
        return tile;
    }

    /// <summary>Heroes that came while the strip was being built, such as one bought meanwhile, join it at its end.</summary>
    void AddMissingTiles()
    {
        foreach (
            var (uid, hero) in Save.getSavedHeroesInfo(false).Where(hero => !mCharacterDictionary.ContainsKey(hero.Key))
        )
            MakeTile(uid, hero);
    }

    void CompleteStrip()
    {
        AddMissingTiles();
        ShowAddSlotTile();
    }

    /// <summary>The market opens over the roster, and sells both heroes and crystals.</summary>
    void ShowPurchase()
    {
        // Until the strip is complete, a new hero joins it when it is.
        if (strip is { Done: true })
        {
            AddMissingTiles();
            addSlotButton.Object.MoveToFront();
            addSlotButton.SyncUI();
        }
        if (lastSelected?.uid is { } shown)
            EvolvePanel.UpdatePanel(shown);
    }

    void ShowAddSlotTile()
    {
        addSlotButton.Object.SetActive(true);
        addSlotButton.Object.MoveToFront();
        OffersSlots(addSlotButton.Get<ButtonEx>()!);
    }

    void OffersSlots(ButtonEx button) => button.Raises(Events.ExpandSlots).Clicked += () => OnTileTap(null);

    IEnumerator<Wait> iLoadModel(HeroSelectionItem tile, SavedHeroInfo hero)
    {
        avatar128.Sprite = hero.getIcon("ico128");
        yield return Wait.Seconds(.05f);
        var loader = new HeroLoader(hero.key);
        yield return Run(HeroLoader.iLoadHero(loader, true));
        if (loader.loadedAsset is null)
        {
            Log.Error($"<b>iLoadModel - CharacterManager: {hero.key}</b>\nNo se ha encontrado el modelo asociado");
            yield break;
        }
        if (tile != lastSelected)
            yield break;

        charSelected = loader.loadedAsset.Instantiate();
        var actor = charSelected.GetInChildren<ActorScript>();
        actor?.ApplySustanceGFX(hero.key, hero.evolve);
        charSelected.LocalScale *= 2.5f;
        charSelected.Rotate(new(0, -65, 0));
        charSelected.SetParent(showcaseScript.platform);
        showcaseScript.SetActor(actor);
    }

    IEnumerator<Wait> iMoveTo(SceneObject tile)
    {
        yield return Wait.Frame;
        if (tile.OrNull()?.Box is not { } box)
            yield break;
        var strip = content.Box!;
        var target = strip.OffsetShowing(box, tilesFromEdge: 2);
        for (var factor = .01f; factor <= 1; factor += .1f)
            strip.Offset = Maths.Lerp(strip.Offset, target, factor);
    }
}
