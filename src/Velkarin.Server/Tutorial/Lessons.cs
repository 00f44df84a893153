namespace Velkarin.Server;

/// <summary>Starts the lessons that the client cannot start by itself, and records those that were seen.</summary>
sealed class Lessons : Feature
{
    const string RuneMission = "history-0-4";

    public override void OnBattleWon(Call call, BattleReport report)
    {
        var seen = call.Player.tutorialStatus.events;
        if (report.Level == RuneMission && !seen.Contains(MainSteps.NanoChipReward) && call.HasFreeRuneSlot)
            StartRuneLesson(call);
        else if (LevelKeys.isLevelOnline(report.Level) && !seen.Contains(MainSteps.ArenaSeasonInfo))
            call.Result.tutorialSteps = [MainSteps.ArenaSeasonInfo];
    }

    [ServerEvent(ServerEvents.TutorialEvent)]
    static void Record(Call call)
    {
        var name = call.Text(ProtocolFields.TutorialStep);
        call.Require(Enum.IsDefined(typeof(MainSteps), name));
        var step = Enum.Parse<MainSteps>(name);
        MarkSeen(call, step);
        // This lesson is open by default, and only its last step is reported.
        if (step == MainSteps.Characters)
            MarkSeen(call, MainSteps.CharactersIntro);
    }

    static void MarkSeen(Call call, MainSteps step)
    {
        var seen = call.Player.tutorialStatus.events;
        if (step is >= MainSteps.Inbox and < MainSteps.Completed && !seen.Contains(step))
            seen.Add(step);
    }

    /// <summary>The gold pays for the upgrade that the lesson asks for.</summary>
    static void StartRuneLesson(Call call)
    {
        if (!call.Account.Ledger.Once("runeLesson"))
            return;
        var rune = call.NewRune(tier: 1, "atk", TutorialRules.LessonRunePosition);
        call.Grant([Rewards.Currency("gold", call.Config.runes.getUpgradeCost(rune.l, rune.t)), Rewards.Rune(rune)]);
        call.Result.tutorialSteps = [MainSteps.NanoChipReward];
    }
}
