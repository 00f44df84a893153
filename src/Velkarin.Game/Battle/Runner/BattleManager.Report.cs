namespace Velkarin.Game.Battle;

// What the backend is told of a battle, and its answers.
public sealed partial class BattleManager
{
    const string ClaimEvent = ServerEvents.ClaimLevelReward;
    const string NoLevel = "test";
    const int DebugTeamSize = 5;

    /// <summary>The level whose result this battle has asked for.</summary>
    string? reportedLevel;

    /// <summary>
    /// Each hero's progress as it stood when the outcome was sent, before the result's XP. A new sign-in while the
    /// answer is on its way brings a saved game that already holds it, so the victory window counts up from this.
    /// </summary>
    public IReadOnlyDictionary<string, HeroProgress>? HeroesBeforeClaim { get; private set; }

    /// <summary>The played chapter's stars as they stood when the outcome was sent, for the victory window likewise.</summary>
    public ChapterStars? ChapterBeforeClaim { get; private set; }

    /// <summary>
    /// Whether a level's result is the one that this battle still waits for. A result of another level, or one that
    /// comes again after this battle's own, was asked for elsewhere and is merged where it arrives.
    /// </summary>
    public bool AwaitsClaim(string level) => isReported && !mRewardClaimed && level == reportedLevel;

    /// <summary>1 for each hero that is still standing, by uid; 0 for all when the battle was left.</summary>
    public string getJSON_HeroesStatus(bool abandon)
    {
        OrderedDictionary<string, int> status = [];
        foreach (
            var uid in mLevelSetup?.GetHeroesUIDs() ?? Enumerable.Range(0, DebugTeamSize).Select(slot => "TEST-" + slot)
        )
            status[uid] = 0;
        foreach (var hero in abandon ? [] : Standing(iHeroes))
            status[hero.UID!] = 1;
        var json = Util.JSON_Serialize(status);
        App.Verbose("SEND HEROES:" + json);
        return json;
    }

    public override bool OnNetworkResponse(
        string query,
        NetworkManager.NetworkResponse response,
        string uid,
        ServerRewards? serverReward
    )
    {
        App.Verbose($"<b>Recibido el evento de petición {query}</b>:\n{response.Data}");
        switch (response.Error, query)
        {
            case (null or "", ClaimEvent):
                TakeClaim(response, uid);
                break;
            case (null or "", ServerEvents.ContinueGame):
                TakeResurrection(response);
                break;
            case (null or "", ServerEvents.RuneManager):
                TooltipReward.Find()?.Get<TooltipReward>()?.Close();
                break;
            case (ErrorKeys.NoEnoughGems, ServerEvents.ContinueGame):
                OfferGems();
                break;
            // A refusal of a request that an earlier screen sent and that is answered here is not the battle's to answer.
            case (not (null or ""), ClaimEvent or ServerEvents.ContinueGame or ServerEvents.RuneManager):
                App.getNetworkManager().ShowRetryModal();
                break;
        }
        return base.OnNetworkResponse(query, response, uid, serverReward);
    }

    void ReportWin()
    {
        var level = LevelKey switch
        {
            null => NoLevel,
            "" => "undefined",
            var key => key,
        };
        var isTutorial = App.getTutorialManager().isActive();
        var report = LevelKindAttributes(won: true);
        report["resume"] = battleLog.getResume();
        if (!Util.isLevelOnline(LevelKey))
            battleLog.Clear();
        report["info"] = battleLog.getJSON();
        AddOutcome(report, level, isTutorial, abandon: false, completed: 100);

        if (!isTutorial)
            App.getQuests().OnEvent("mission", level, 1, null, true);
        App.getQuests().SaveProgress(false);
        Send(report, level);
    }

    void ReportLoss(bool abandon, int completed)
    {
        var level = LevelKey ?? NoLevel;
        var report = LevelKindAttributes(won: false);
        AddOutcome(report, level, isTutorial: false, abandon, completed);
        report[ProtocolFields.Abandon] = abandon ? 1 : 0;
        Send(report, level);
    }

    void Send(EventAttributes report, string level)
    {
        (isReported, reportedLevel) = (true, level);
        var owned = App.getSaveGame().getSavedHeroesInfo().Keys;
        HeroesBeforeClaim = HeroProgress.OfSavedHeroes(owned.Concat(mLevelSetup?.GetHeroesUIDs() ?? []));
        ChapterBeforeClaim = ChapterStars.Of(level);
        App.getNetworkManager().queryEvent(ClaimEvent, report, level, 0.2f);
    }

    int CompletedPercent() =>
        mLevelSetup is { enemyCount: > 0 } level ? (int)MathF.Ceiling(level.killsCount * 100f / level.enemyCount) : -1;

    EventAttributes LevelKindAttributes(bool won) =>
        LevelKey switch
        {
            Constants.LEVELKEY_ONLINE_NPC => new() { [ProtocolFields.RivalID] = OnlineLevel.RivalKey(mLevelSetup) },
            Constants.LEVELKEY_ONLINE or Constants.LEVELKEY_ONLINE_REVENGE => new()
            {
                [ProtocolFields.RivalID] = mLevelSetup.rivalID ?? "",
                [ProtocolFields.ArenaMatchID] = mLevelSetup.arenaMatchID ?? "",
            },
            _ when isTower() => new()
            {
                [ProtocolFields.TowerHeroes] = Util.JSON_Serialize(TowerHeroes()),
                [ProtocolFields.TowerEnemies] = Util.JSON_Serialize(TowerEnemies(won)),
            },
            _ => new(),
        };

    void AddOutcome(EventAttributes report, string level, bool isTutorial, bool abandon, int completed)
    {
        report[ProtocolFields.Level] = level;
        report[ProtocolFields.Tutorial] = isTutorial ? 1 : 0;
        report[ProtocolFields.Drops] = mLevelSetup is null ? "{}" : Util.JSON_Serialize(mLevelSetup.drops);
        report[ProtocolFields.HeroList] = getJSON_HeroesStatus(abandon);
        report["completed"] = completed;
    }

    Dictionary<string, Tower.TowerHeroInfo> TowerHeroes() =>
        mLevelSetup
            .GetHeroesUIDs()
            .Distinct()
            .ToDictionary(uid => uid, uid => TowerRecord(iHeroes.Find(hero => hero.IsAlive() && hero.UID == uid)));

    List<Tower.TowerHeroInfo> TowerEnemies(bool won)
    {
        if (won)
            return iEnemies.ConvertAll(TowerRecord);
        if (mBattleID < 0 || mLevelSetup.getBattleData(mBattleID) is not { } wave)
            return [];
        return iEnemies.ConvertAll(enemy => TowerRecord(IsIntruder(enemy) ? null : enemy));

        // A summoned actor's state must not pass to the slot's own enemy on the next attempt.
        bool IsIntruder(ActorInstance? enemy) =>
            enemy is not null
            && wave.enemies.ElementAtOrDefault(enemy.index)?.key is { Length: > 0 } key
            && key != enemy.heroClassKey;
    }

    static Tower.TowerHeroInfo TowerRecord(ActorInstance? actor)
    {
        if (actor.OrNull()?.stats is not { HP: > 0 } stats)
            return new();
        return new()
        {
            hp = stats.HP * 100 / stats.maxHP,
            coolDowns =
            [
                .. Enumerable
                    .Range(1, stats.skills.Length - 1)
                    .Select(slot => stats.TryGetSkill(slot)?.runtime.coolDown ?? -1),
            ],
        };
    }

    void TakeClaim(NetworkManager.NetworkResponse response, string level)
    {
        if (!AwaitsClaim(level))
            return;
        // The dispatcher has taken in the result, and its arena record, before the battle hears of it.
        mLevelRewards = ResultOf(response);
        mRewardClaimed = true;
        if (level == "tutorialAlpha")
            App.getTutorialManager().SetStatus(MainSteps.Inbox, false, true, false);
    }

    void TakeResurrection(NetworkManager.NetworkResponse response)
    {
        continues++;
        mLevelRewards = ResultOf(response);
        SyncUI(mLevelRewards, true);
        if (!isReported)
            Run(iSendResurrectionBattle());
    }

    static ServerRewards ResultOf(NetworkManager.NetworkResponse response) =>
        string.IsNullOrEmpty(response.Data) ? new() : Util.JSON_Deserialize<ServerRewards>(response.Data) ?? new();

    void OfferGems()
    {
        App.Verbose("No EnoughGems. Send to store");
        App.ShowModalPanel(
            App.T(TextKeys.Error),
            App.T(TextKeys.RechargeGems),
            App.T(TextKeys.Yes),
            () => ShopManager.Open("gems_recharge", true),
            App.T(TextKeys.No),
            () => OnAction("noContinueGame"),
            ModalPanelManager.Avatar.COLONELERROR,
            "gems"
        );
    }
}
