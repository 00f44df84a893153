/*
 * Composes the texts shown for a quest from its key, sub, extra, quantity and uid. The extensions
 * create a short-lived QuestText, whose methods choose a translated template and replace its
 * placeholders. Counted, Qualified, Numbered and the colour helpers do the shared work, so the
 * placeholders in a template must match the names used here.
 */
namespace Velkarin.Game.Definitions;

/// <summary>A quest's title, description and icon in the player's language.</summary>
public static class QuestItemTexts
{
    extension(QuestItem quest)
    {
        public string getTitle() => new QuestText(quest).getTitle();

        public string getInfo() => new QuestText(quest).getInfo();

        public string getAnalyticsQuestType() => new QuestText(quest).getAnalyticsQuestType();

        public Sprite? getIcon() => VResources.Load<Sprite>("UI/Windows/Quest/Data/00", true);
    }

    /// <summary>
    /// Keeps nothing but the quest: the properties read it on each access, so a changed quest gives
    /// changed texts.
    /// </summary>
    sealed class QuestText(QuestItem quest)
    {
        string key => quest.key;
        string? sub => quest.sub;
        List<string> extra => quest.extra;
        int quantity => quest.quantity;
        string uid => quest.uid;

        /// <summary>
        /// Code that uses sub! counts on this test having passed.
        /// </summary>
        bool IsStoryMission => key == "mission" && LevelKeys.isLevelHistory(sub);

        string SubName => App.T(sub ?? "");

        public string getTitle()
        {
            if (key is "arenaPromo" or "arenaTitle")
                return Numbered(TextKeys.QuestKindTitle(key), DivisionOrdinal());
            // Only a story quest for a single mission gets a computed title. Sub "history-2-3"
            // gives group "history" and chapter 2, shown as III because chapters count from zero.
            if (IsStoryMission && quantity == 1 && sub!.Split('-') is [var group, var chapter, ..])
            {
                var ordinal = Util.NumberToRoman(Parsing.IntOrZero(chapter) + 1);
                if (extra.Count == 0)
                    return Numbered(TextKeys.MissionQuestTitle(group), ordinal);
                // The text key takes the first entry of extra, whichever it is, so the list's
                // order matters. Extras without 3Stars fall through to the title by uid.
                if (extra.Contains("3Stars"))
                    return Numbered(TextKeys.MissionQuestTitle(group, extra[0]), ordinal);
            }
            return App.T(TextKeys.QuestTitle(uid));
        }

        static string Numbered(string textKey, string ordinal) => App.T(textKey).Replace("{ordinal}", ordinal);

        /// <summary>
        /// Divisions count from zero, so seasonDivision0 is I. seasonDivision3 has an ordinal only
        /// for arenaTitle; for arenaPromo it is empty.
        /// </summary>
        string DivisionOrdinal() =>
            sub switch
            {
                "seasonDivision0" => "I",
                "seasonDivision1" => "II",
                "seasonDivision2" => "III",
                "seasonDivision3" when key == "arenaTitle" => "IV",
                _ => "",
            };

        /// <summary>
        /// The arms are tried from top to bottom, so the narrow cases stand above the general one
        /// of the same key. A single hero to collect misses the quantity guard and is named by
        /// SubName instead. Pairs without an arm, such as "rune" with a sub other than "enhance" or
        /// "set", give an empty text.
        /// </summary>
        public string getInfo() =>
            (key, sub) switch
            {
                ("mission", null or "") => App.T(TextKeys.QMission)
                    .Replace("{quantity}", Util.getLocalNumber(quantity)),
                ("mission", _) when IsStoryMission => StoryMissionInfo(),
                ("mission", "tower") => Counted(TextKeys.QMissionTower),
                ("mission", _) => Counted(TextKeys.QMissionSpecific).Replace("{mission}", SubName),
                ("specialMission", _) => SpecialMissionInfo(),
                ("islandZ", _) => Counted(TextKeys.QIslandZ)
                    .Replace(
                        "{boss}",
                        $"<color=#00aaff>{(sub == "cthulhu-0" ? App.T(TextKeys.Cthulhu) : SubName)}</color>"
                    ),
                ("defeat", _) => Counted(TextKeys.QDefeatHero).Replace("{hero}", SubName),
                ("create", _) => Counted(TextKeys.QCreate),
                ("tierup", _) => Counted(TextKeys.QTierup),
                ("levelup", "player") => Counted(TextKeys.QLevelupPlayer),
                ("levelup", _) => Counted(Qualified(TextKeys.QLevelup, "max")),
                ("collect", "hero") when quantity >= 2 => Counted(TextKeys.QCollectHero)
                    .Replace("{item}", App.T(TextKeys.Heroes)),
                ("collect", _) => Counted(TextKeys.QCollect)
                    .Replace("{item}", sub == "gold" ? App.T(TextKeys.QGold) : SubName),
                ("consume", "shop") => Counted(TextKeys.QConsumeShop),
                ("consume", _) => Counted(TextKeys.QConsume).Replace("{currency}", SubName),
                ("rune", "enhance") => Counted(Qualified(TextKeys.QRuneEnhance, "max")),
                ("rune", "set") => Counted(TextKeys.QRuneSet),
                ("tower", "complete") => App.T(TextKeys.QTowerComplete),
                ("arenaTitle" or "arenaPromo", _) => App.T(TextKeys.QuestGoal(key))
                    .Replace("{division}", Green(SubName)),
                ("daily", _) => App.T(TextKeys.QDaily),
                _ => "",
            };

        string StoryMissionInfo()
        {
            // The underscore marks a harder mode. "history-2-3" has none, so it gives SubName and
            // Normal. "history_1-2-3" splits into "history" and "1-2-3": difficulty 1 is Hard, and
            // the title is that of chapter 2. Any other difficulty is Hell.
            var (mission, mode) = sub!.Split('_') switch
            {
                [_] => (SubName, App.T(TextKeys.Normal)),
                [var group, var rest, ..] when rest.Split('-') is [var difficulty, var chapter, ..] => (
                    App.T(TextKeys.ChapterTitle(group, chapter)),
                    App.T(difficulty == "1" ? TextKeys.Hard : TextKeys.Hell)
                ),
                _ => ("", ""),
            };
            return Counted(extra.Contains("3Stars") ? "q_mission_3Stars" : "q_mission_mode")
                .Replace("{mission}", Green(mission))
                .Replace("{mode}", Blue(mode));
        }

        string SpecialMissionInfo()
        {
            var text = Counted(Qualified(TextKeys.QSpecialMission, "win")).Replace("{mission}", Blue(SubName));
            return text.Contains("{npc}") ? text.Replace("{npc}", App.T("")) : text;
        }

        /// <summary>
        /// The qualifier becomes a suffix of the key only if extra lists it: with "win" in extra,
        /// the key ends in _win.
        /// </summary>
        string Qualified(string textKey, string qualifier) =>
            extra.Contains(qualifier) ? $"{textKey}_{qualifier}" : textKey;

        /// <summary>
        /// Only the quantity is filled in here; callers replace the other placeholders in the
        /// returned text.
        /// </summary>
        string Counted(string textKey) => App.T(textKey).Replace("{quantity}", Green(Util.getLocalNumber(quantity)));

        static string Green(string text) => $"<color=#aaffaa>{text}</color>";

        static string Blue(string text) => $"<color=#aaaaff>{text}</color>";

        /// <summary>
        /// The part of uid before the first underscore decides, so "q1_7" gives MISSION.
        /// </summary>
        public string getAnalyticsQuestType() =>
            uid.Split('_')[0] switch
            {
                "q0" => "DAILY",
                "q1" => "MISSION",
                "q2" => "ACHIEVEMENT",
                _ => "NONE",
            };
    }
}
