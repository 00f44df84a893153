/*
 * Offers static helpers for translated texts, notices to the runner, battle speed, finished quests
 * and logging. T depends on loadLanguage having run and answers with the bracketed key until then.
 * SetTimeScale and ResetTimeScale write Time.Scale and gameTimeScale together, so that the two
 * agree. Verbose and Trace stay silent unless the verbose switch is on.
 */
using System.Globalization;

namespace Velkarin.Game;

public static partial class App
{
    const float SlowestBattle = 1.2f;

    public static void InitLanguage() => loadLanguage();

    public static void loadLanguage()
    {
        // Replaced before the file is looked up, so a language without a bundled text shows
        // bracketed keys, not the former language.
        _lang = new();
        if (Util.LoadBundledText("Languages/" + Util.getLanguageCode()) is { } json)
            _lang.Load(json);
    }

    /// <summary>The text for a key, or the key in square brackets.</summary>
    public static string T(string? key) => _lang?.getLanguageValue(key) is { Length: > 0 } text ? text : $"[{key}]";

    public static CultureInfo getCultureInfo() => _cultureInfo;

    public static void NotifyAction(string key, SceneObject? sender = null) => getRunner()?.OnAction(key, sender);

    public static void NotifyOverlay(string mode, string name) => getRunner()?.OnOverlayEvent(mode, name);

    public static void SetTimeScale(float speed)
    {
        // Speeds below SlowestBattle are raised to it: 1 becomes 1.2, and each actor found below
        // is given 1 / 1.2, about 0.83. A speed of 2 gives them 0.5.
        Time.Scale = gameTimeScale = Math.Max(speed, SlowestBattle);
        foreach (var actor in BattleManager.getSceneInstance()?.getActiveInstances(true) ?? [])
            actor.setTimeScale(1 / gameTimeScale);
    }

    public static void ResetTimeScale()
    {
        Verbose("<b>ResetTimeScale</b>\n");
        // Set directly, since SetTimeScale would turn 1 into 1.2.
        Time.Scale = gameTimeScale = 1;
    }

    public static void QuestUnlocked(string uid)
    {
        if (getQuests().GetQuest(uid) is not { } quest)
        {
            Log.Error("App.QuestUnlocked: Tratando de desbloquear una quest que no existe. UID = " + uid);
            return;
        }
        // On the start screen the quest is neither announced nor reported to analytics.
        if (IsOnStartScreen)
            return;
        _questAlertManager?.Show(quest);
        var type = quest.getAnalyticsQuestType();
        // A daily quest reports how often it was completed, but at least 1, so a count of 0 is
        // sent as 1; other types send 1.
        var count = type == "DAILY" ? Math.Max(getQuests().GetCompletedCount(uid), 1) : 1;
        getAnalytics().Send_QuestCompleted(type, uid, count);
    }

    /// <summary>Cameras have no bloom of their own to switch: the renderer blooms whatever glows.</summary>
    public static void SetBloom(Camera? camera, bool enabled) { }

    public static void Verbose(string text)
    {
        if (verbose)
            Log.Info(text);
    }

    /// <summary>
    /// Logs the time since the previous call, so 0.25 seconds read as 250 ms. A null text logs
    /// nothing and only restarts the measurement.
    /// </summary>
    public static void Trace(string? text)
    {
        if (!verbose)
            return;
        if (text is not null)
            Log.Info($"<color=gray> {text} </color>\nDelta TS: {(Time.SinceStartup - lastTS) * 1000:0.#} ms");
        lastTS = Time.SinceStartup;
    }

    public static void TODO(string text) => Log.Warning("<b>[TODO]</b>\n" + text);

    public static bool SaveLog(string name, string? text) => true;

    public static void processCollector() { }
}
