/*
 * Turns a prepared scene object into a playable hero and brings fallen heroes back.
 * CreateHeroInstance settles which record describes the hero: one handed in, the one in the save
 * game, or a made-up one for debugging. It then gives the actor its model, computes the stats and
 * lets the level's events adjust them before the HUD is made. ResurrectHero runs the same steps on
 * a fresh object at the hero's slot and overwrites the entry in iHeroes.
 */
namespace Velkarin.Game.Battle;

public sealed partial class BattleManager
{
    const float HeroScale = 0.95f;
    const string DebugHero = "thor.dark";

    /// <summary>Makes a hero object into the actor of a saved hero. Null when there is no such hero, or it has no HP.</summary>
    /// <param name="opHeroInfo">A hero that the player does not own, in place of <paramref name="he"/>.</param>
    public ActorInstance? CreateHeroInstance(
        HeroData? he,
        SceneObject g,
        SceneObject canvas,
        int heroIndex,
        bool debugMode,
        SavedHeroInfo? opHeroInfo
    )
    {
        // The object must already carry an ActorInstance, as this method fills one in and does not
        // add it.
        if (g.Get<ActorInstance>() is not { } hero)
        {
            Log.Error($"<b>BattleManager CreateHeroInstance:</b>\nNo encontrado LevelScript en {g.Name}!");
            return null;
        }
        (g.LocalScale, g.Tag, hero.teamID) = (new(HeroScale), "Player", TeamEnum.heroes);
        // The record handed in replaces the player's hero entirely. Embody then uses it directly
        // and never looks up the UID "none" in the save game.
        if (opHeroInfo is not null)
        {
            App.Verbose("Using HeroInfo for Creation:" + opHeroInfo.key);
            App.Verbose("CreateHero - Using Defined HeroInfo: " + opHeroInfo.key);
            he = new() { key = opHeroInfo.key, UID = "none" };
        }

        var record =
            he is not null ? Embody(hero, he, opHeroInfo)
            : debugMode ? EmbodyStandIn(hero)
            : null;
        if (record is null)
            return null;
        if (App.getHeroList().Item(hero.heroClassKey) is not { } definition)
        {
            Log.Error($"<b>BattleManager CreateHeroInstance:{hero.heroClassKey}</b>\n no encontrado!");
            return null;
        }

        hero.stats = definition
            .calculateStats(record.level, record.tier, record.skills, record.evolve)
            .applyBonus(he is null ? null : App.getSaveGame().getArtefacts(), record.runes, true)
            .applySpecialBonus(definition.key, mLevelSetup?.specialFeatures);
        (hero.index, hero.UID) = (heroIndex, he?.UID ?? "TEST-" + heroIndex);
        // Index and UID must be set by now, because TowerLevel finds a hero's record by its UID.
        mBattleEvents?.OnBeforeActorSpawn(ref hero);
        // Here the object is destroyed, while the earlier null returns leave it to the caller.
        if (hero.stats.HP <= 0)
        {
            g.Destroy();
            return null;
        }
        hero.CreateHUD(canvas, false);
        hero.SetTeamRenderLayer();
        hero.ApplySustanceGFX();
        return hero;
    }

    public ActorInstance? ResurrectHero(int index, SavedHeroInfo? opHeroInfo)
    {
        App.Verbose("Resurrect Hero BattleID:" + mBattleID);
        if (index < 0 || index >= iHeroes.Count)
        {
            Log.Warning($"<b>ResurrectHero</b> - Invalid Hero Index #{index} to resurrect.\nMax:{iHeroes.Count}");
            return null;
        }
        if (getBattleSpawnNodes() is { } wave)
        {
            // The resurrection object itself becomes the hero, unlike for a zombie, where it is
            // only an effect.
            var place = PlaceResurrection("hero-" + index, wave.getHeroSlot(index));
            if (
                CreateHeroInstance(
                    mLevelSetup.tryGetHero(index),
                    place,
                    nodeCanvas.runtimeHUD,
                    index,
                    UsesDebugHeroes,
                    opHeroInfo
                ) is
                { } hero
            )
            {
                hero.SetAttackBar(TurnManager.FullBar);
                return iHeroes[index] = hero;
            }
            // Clears away the object when no hero came of it, so that no empty effect stays on the
            // field.
            place.Destroy();
        }
        Log.Warning($"<b>ResurrectHero</b> - Invalid Spawn Point for Hero #{index}\nBattleID:{mBattleID}");
        return null;
    }

    /// <summary>
    /// Without a slot the object stays where the template puts it. Zombies use this too, so their
    /// effect also sits under the heroes' node.
    /// </summary>
    SceneObject PlaceResurrection(string name, SceneObject? slot)
    {
        var place = Util.RequireTemplate("Objects/ResurrectHero").Instantiate(nodeHeroesInstances);
        place.Name = name;
        if (slot is not null)
            place.Position = slot.Position;
        place.SetActive(true);
        return place;
    }

    /// <summary>Gives the actor its model and key, and answers with the record that its stats come from.</summary>
    SavedHeroInfo? Embody(ActorInstance hero, HeroData data, SavedHeroInfo? record)
    {
        // A record handed in wins; otherwise the save game is asked, and null there ends the
        // creation.
        if ((record ??= App.getSaveGame().getSavedHeroInfo(data.UID)) is null)
            return null;
        // The lookup takes the key by reference and may change it, so the actor's key has to be
        // copied afterwards. The change also stays in the caller's data.
        SwapModel(hero, App.getHeroList().getWithAlternative(ref data.key));
        hero.heroClassKey = data.key;
        return record;
    }

    SavedHeroInfo EmbodyStandIn(ActorInstance hero)
    {
        var preset = hero.stats ?? new();
        var record = new SavedHeroInfo
        {
            tier = 1,
            level = 1,
            evolve = preset.evolveLevel,
        };
        // With a model already in place the key is built from it: an object "thor" with the
        // sustance "dark" gives "thor.dark", at the preset's tier and level. Without one,
        // DebugHero is spawned at tier 1 and level 1.
        if (hero.actor is { } own)
            (hero.heroClassKey, record.tier, record.level) = (
                $"{own.Object.Name}.{preset.sustance}",
                preset.tier,
                preset.level
            );
        else
            SwapModel(hero, App.getHeroList().Item(hero.heroClassKey = DebugHero));
        // A model that was already there has not gone through SwapActor, so its link to the actor
        // and its tag are set here.
        hero.actor?.meInstance = hero;
        hero.actor?.Object.Tag = hero.Object.Tag;
        return record;
    }

    void SwapModel(ActorInstance hero, HeroDefinition? definition)
    {
        // If the definition is missing or its model fails to spawn, the actor silently keeps the
        // model it had.
        if (definition?.Spawn($"{definition.key}({hero.Object.Name})", nodeCacheManager) is { } model)
            hero.SwapActor(model);
    }
}
