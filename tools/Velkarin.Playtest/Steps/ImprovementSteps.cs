namespace Velkarin.Playtest;

/// <summary>From the hub, the screens that make the team stronger: roster, fusion, creation, evolution and runes.</summary>
public static class ImprovementSteps
{
    /// <summary>Attempts at most at a rune's level in one visit.</summary>
    const int UpgradesPerRune = 40;

    /// <summary>Runes put on one hero at most in one visit.</summary>
    const int RunesPerVisit = 6;

    public static CharacterManager OpenRoster(this Driver game)
    {
        game.Tap(ControlNames.Heroes);
        var roster = game.WaitFor<CharacterManager>();
        game.WaitUntil(() => roster.charSelected is not null);
        game.CloseOffers();
        return roster;
    }

    /// <summary>The roster, on the given hero; a lesson that the roster opens is first followed to its end.</summary>
    public static CharacterManager OpenHero(this Driver game, string uid, Action settle)
    {
        var roster = game.OpenRoster();
        for (var lessons = 0; lessons < 3 && game.Eventually(() => TutorialWalk.Guide.isActive(), 1); lessons++)
        {
            settle();
            roster = game.OpenRoster();
        }
        game.WaitUntil(() => roster.mCharacterDictionary.ContainsKey(uid));
        var tile = roster.mCharacterDictionary[uid];
        game.Tap(tile);
        game.WaitUntil(() => roster.lastSelected == tile && roster.charSelected.IsAlive());
        return roster;
    }

    /// <summary>Buys room in the roster with gold.</summary>
    public static void BuySlots(this Driver game)
    {
        var slots = game.Stored.slots;
        var roster = game.OpenRoster();
        game.Tap(roster.addSlotButton);
        game.Tap(ControlNames.BuyGold);
        if (!game.Eventually(() => game.Stored.slots > slots, 5) && game.CanReach(ControlNames.ModalCancel))
            game.Tap(ControlNames.ModalCancel);
    }

    /// <summary>Evolves the hero that the roster shows.</summary>
    public static void Evolve(this Driver game, CharacterManager roster, string uid)
    {
        game.Tap(ControlNames.EvolveButton);
        game.WaitUntil(() => roster.EvolvePanel.uid == uid);
        game.Tap(ControlNames.EvolveAction);
        if (game.Eventually(() => game.Sees(App.T("confirmEvolve")), 2))
            game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => game.Stored.heroes[uid].evolve > 0, 30);
        game.WaitForText(App.T("evolveDone"), 30);
    }

    /// <summary>On the runes of the hero that the roster shows, puts on each rune that <paramref name="next"/> offers.</summary>
    public static RuneManager EquipRunes(
        this Driver game,
        CharacterManager roster,
        string uid,
        Func<SavedRuneInfo?> next
    )
    {
        game.Tap(ControlNames.RuneButton);
        game.Tap(ControlNames.RuneHero);
        var runes = roster.runeManager;
        game.WaitUntil(() => runes.heroUID == uid);
        for (var tries = 0; tries < RunesPerVisit && next() is { } rune; tries++)
        {
            game.Tap(runes.nanobotsEquipped[rune.p]);
            game.WaitUntil(() => runes.mNanoDictionary.ContainsKey(rune.uid));
            game.Tap(runes.mNanoDictionary[rune.uid]);
            game.Tap(ControlNames.Equip);
            if (game.Eventually(() => game.Sees(App.T("runeEquipped")), 1))
                game.Tap(ControlNames.ModalOk);
            game.WaitUntil(() => !game.Stored.runes.ContainsKey(rune.uid), 10);
        }
        return runes;
    }

    /// <summary>
    /// Raises the level of each rune that the hero wears and that is <paramref name="worth"/> it, one attempt at a time
    /// while the gold is <paramref name="affordable"/>.
    /// </summary>
    public static void UpgradeRunes(
        this Driver game,
        RuneManager runes,
        string uid,
        Func<SavedRuneInfo, bool> worth,
        Func<bool> affordable
    )
    {
        for (var position = 0; position < runes.nanobotsEquipped.Length; position++)
        {
            if (game.Stored.heroes[uid].runes?.ElementAtOrDefault(position) is not { } worn || !worth(worn))
                continue;
            game.Tap(runes.nanobotsEquipped[position]);
            var current = SceneObject.Find(ControlNames.CurrentRune)!;
            game.Tap(
                Driver.Named(ControlNames.Upgrade).First(button => button.IsUnder(current) && game.CanReach(button))
            );
            var panel = runes.runeUpgrade;
            game.WaitUntil(() => panel.Object.ActiveSelf);
            for (var attempt = 0; attempt < UpgradesPerRune && !panel.MaxLevel && affordable(); attempt++)
            {
                game.Tap(ControlNames.UpgradeButton);
                game.Wait(.5);
                game.Escape();
                game.WaitUntil(() => !panel.upgradeInProgress, 60);
            }
            game.Escape();
            game.WaitUntil(() => !panel.Object.ActiveSelf);
        }
    }

    /// <summary>On the fusion screen: the main hero, then the materials, then the button; false if one can't be chosen.</summary>
    public static bool Fuse(this Driver game, string main, string[] materials, string button)
    {
        game.Tap(ControlNames.Fusion);
        var screen = game.WaitFor<FuseManager>();
        game.WaitUntil(() => App.getRunner() == screen && screen.alpha == 0);
        game.WaitUntil(() => screen.mHeroSelectionDictionary.Count > 0);
        game.CloseOffers();
        if (!materials.Prepend(main).All(screen.mHeroSelectionDictionary.ContainsKey))
            return false;
        foreach (var uid in materials.Prepend(main))
        {
            // The screen takes no taps for a moment after it opens, and the player taps again.
            for (var tries = 0; tries < 3 && !screen.heroesSelected.Contains(uid); tries++)
            {
                game.Tap(screen.mHeroSelectionDictionary[uid]);
                game.Eventually(() => screen.heroesSelected.Contains(uid), 2);
            }
            if (!screen.heroesSelected.Contains(uid))
                return false;
        }
        game.Tap(button);
        if (game.Eventually(() => game.CanReach(ControlNames.ModalOk), 1))
            game.Tap(ControlNames.ModalOk);
        if (game.Eventually(() => game.CanReach(ControlNames.Ok), 10))
            game.Tap(ControlNames.Ok);
        return true;
    }

    /// <summary>On the creation screen, taps each cube's button while it can be paid for and the roster has room.</summary>
    public static void CreateWhile(this Driver game, (string Cube, string Button)[] cubes, Func<string, bool> canPay)
    {
        game.Tap(ControlNames.Creation);
        var screen = game.WaitFor<CreationManager>();
        game.WaitUntil(() => App.getRunner() == screen && screen.alpha == 0);
        game.CloseOffers();
        foreach (var (cube, button) in cubes)
            while (canPay(cube) && game.Stored.heroes.Count < game.Stored.slots)
            {
                game.Tap(button);
                game.SkipReveals(screen, 1);
            }
    }
}
