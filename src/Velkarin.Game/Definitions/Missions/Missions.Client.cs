/*
 * Supplies campaign definitions and fight setups with what the client holds: translations, the
 * saved game, the hero list, the configuration and the tower's current run. Several extensions
 * share a name with a method of the extended type and only add these arguments from App. GetName
 * and GetSavedMissionInfo take apart the key set on a mission, so it should be set before they are
 * called.
 */
namespace Velkarin.Game.Definitions;

/// <summary>What the client does with the campaign: names in its language, the player's records, the fights it draws.</summary>
public static class MissionsClient
{
    extension(ChapterList campaign)
    {
        /// <summary>The mission of a key, with its chapter's title in the player's language and the map that shows it.</summary>
        public ChapterMission? getMissionInfo(string key, out string chapterTitle, out string mapKey)
        {
            (var titleKey, mapKey) = ChapterList.ChapterOf(key);
            chapterTitle = App.T(titleKey);
            return campaign.getMissionInfo(key);
        }
    }

    extension(ChapterMission mission)
    {
        // Story missions are numbered from the key's third part, which counts from zero:
        // "history-0-4" becomes mission 5. Any other key is itself used as the text key.
        public string GetName() =>
            LevelKeys.isLevelHistory(mission.GetKey())
            && mission.GetKey().Split('-') is [_, _, var number, ..]
            && Parsing.TryInt(number, out var index)
                ? $"{App.T(TextKeys.Mission)} {index + 1}"
                : App.T(mission.GetKey());

        public SavedMissionInfo? GetSavedMissionInfo()
        {
            var key = mission.GetKey();
            // Exactly three parts are needed, and the last two must be integers. A malformed or
            // null key is logged and yields null rather than a record.
            if (key?.Split('-') is not [var group, var chapterText, var missionText])
                Log.Warning($"ChapterMission Warning! Invalid Chapter Format (should be chapter-X-X)\nKey={key}");
            else if (!Parsing.TryInt(chapterText, out var chapter) || !Parsing.TryInt(missionText, out var number))
                Log.Warning(
                    $"ChapterMission Warning! Invalid Chapter Format-ParseInt (should be chapter-X-X)\nKey={key}"
                );
            else
                return App.getSaveGame().getMission(group, chapter, number);
            return null;
        }

        /// <summary>Draws the waves of one fight. Null for a tower floor that the current run does not have.</summary>
        public LevelSetup? GenerateEnemies(string levelKey, int heroesCap) =>
            new WaveGenerator(App.getHeroList(), App.getGameConfigData(), Rng.Source).Generate(
                mission,
                levelKey,
                heroesCap,
                App.getTower()
            );

        public void ApplyPlayerScale() => mission.ApplyPlayerScale(App.getSaveGame().getPlayerLevel());
    }

    extension(LevelSetup setup)
    {
        public bool AddHero(string uid)
        {
            // The saved game is consulted first so that an unknown uid adds nothing. The setup
            // receives only the uid and key, not the saved hero.
            if (App.getSaveGame().getSavedHeroInfo(uid) is not { } hero)
            {
                Log.Warning($"LevelSetup: No encontrado Hero\nUID={uid}");
                return false;
            }
            setup.heroes.Add(new() { UID = uid, key = hero.key });
            return true;
        }

        /// <inheritdoc cref="LevelSetup.GenerateDummy"/>
        public void GenerateDummy() => setup.GenerateDummy(App.getHeroList());
    }

    extension(BattleData wave)
    {
        public float debug_getAttackPower() => wave.debug_getAttackPower(App.getHeroList(), App.getGameConfigData());

        // The result is that of the wave's own Add, which receives the catalogue.
        public bool Add(MissionEnemy enemy) => wave.Add(enemy, App.getHeroList());
    }

    extension(MissionEnemy enemy)
    {
        public string getSustance() => enemy.getSustance(App.getHeroList());
    }
}
