namespace Velkarin.Game.Tutorial;

/// <summary>The mock battle that opens the game. The scene's own heroes fight it, and its reserves join in the second wave.</summary>
public sealed class TutorialAlpha() : TutorialLevel("ALPHA")
{
    public const string LevelKey = TutorialRules.FirstBattleLevel;
    public const int Step0_tapEnemy = 0;
    public const int Step1_styleIsImportant = 1;
    public const int Step2_newHeroes = 2;
    public const int Step3_selectSkill = 3;
    public const int Step4_opsh = 4;

    const int EnemyHP = 64,
        LastWave = 2;

    public int step;
    public SceneObject spawnHelpFX = null!;

    public override void Init()
    {
        Runner.SetDebugInfo("Tutorial Alpha");
        base.Init();
        spawnHelpFX.SetActive(false);
        HideOptionButtons();
    }

    public override bool OnShouldHideExtraPlayers() => false;

    public override bool GetHeroDebugMode() => true;

    public override string OnBeforeOpenPrizes(string prizesJSON) =>
        Resources.Require<TextResource>("tutorialRewards").Text;

    public override void OnInitialSetup(BattleManager bm)
    {
        var level = new LevelSetup();
        level.GenerateDummy();
        level.levelKey = LevelKey;
        var owned = App.getSaveGame().getSavedHeroesInfo(excludeMaterials: false);
        if (owned.FirstOrDefault(hero => hero.Value.key == "thor.blue").Key is { } uid)
            level.AddHero(uid);
        App.SetSharedLevelData(level);
    }

    public override void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd) =>
        bd = battleID switch
        {
            0 => Wave("pandillero2.red"),
            1 => Wave("pandillero1.red", "pandillero1.red", "pandillero1.red"),
            _ => bd,
        };

    public override void OnAfterActorSpawn(ref ActorInstance instance) =>
        instance.stats.HP = instance.stats.maxHP = EnemyHP;

    public override void OnBeforeActorDoDamage(ref HeroHit hit) => Spare(hit);

    public override void OnStartActorTurn(ActorInstance instance)
    {
        if (!IsHero(instance))
            return;
        switch (step)
        {
            case Step0_tapEnemy when tipsState[step] != TipClosed:
                ShowTip(step);
                break;
            case Step2_newHeroes:
                if (tipsState[step] != TipClosed)
                    ShowTip(step);
                // A turn can come round while the reserves walk in. An attack begun in it would still be under way
                // when the featured hero is handed the turn, and the battle would wait for it forever.
                WithdrawTargets();
                break;
            case Step4_opsh when Battle.GetBattleID() == LastWave:
                tips[step].SetActive(true);
                Battle.nodeCanvas.ShowCanvas2D(true);
                // Closing the tip gives the next turn, which must not fall into an attack.
                WithdrawTargets();
                break;
        }
    }

    public override bool OnSelectEnemy(ActorInstance instance, ActorInstance? target, AttackEnum skillID)
    {
        if (IsHero(instance) && tips[Step0_tapEnemy].ActiveSelf)
        {
            tips[Step0_tapEnemy].SetActive(false);
            step = Step1_styleIsImportant;
        }
        return true;
    }

    public override void OnShowBattleButtons(List<BattleButton> buttons)
    {
        buttons.ElementAtOrDefault(2)?.Object.SetActive(false);
        if (step == Step0_tapEnemy)
            buttons[1..].ForEach(button => button.SetCooldownText(""));
        else if (step == Step2_newHeroes)
            Battle.nodeCanvas.ShowBattleUI(null);
    }

    public override bool OnSelectBattleButton(ActorInstance? instance, AttackEnum skillID)
    {
        if (step != Step3_selectSkill)
            return true;
        if (skillID != AttackEnum.Skill_1 || instance is null)
            return false;
        tips[step].SetActive(false);
        HideReferencesOf(step);
        Battle.turnManager.SelectPickables(instance, BattlePickMode.enemies);
        Battle.nodeCanvas.battleButtons.Find(AttackEnum.Skill_0)?.SetCooldownText("");
        step = Step4_opsh;
        return true;
    }

    public override bool OnBattleFinished(TeamEnum winnerTeam)
    {
        if (winnerTeam == TeamEnum.heroes && step == Step1_styleIsImportant)
            step = Step2_newHeroes;
        else if (step == Step4_opsh)
            CloseTip(step);
        return true;
    }

    public void DoCloseDialog(string key)
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Log(nameof(DoCloseDialog), key);
        switch (key)
        {
            case "tip1":
                CloseTip(step++);
                Battle.DoBattleFinish(TeamEnum.heroes);
                break;
            case "tip2":
                CloseTip(step);
                Battle.turnManager.DeselectPickables();
                Run(iSpawnHelpers_Tip2());
                break;
            case "tip3":
                CloseTip(Step3_selectSkill);
                break;
            case "tip4":
                CloseTip(Step4_opsh);
                step++;
                Battle.turnManager.nextTurn();
                break;
        }
    }

    public IEnumerator<Wait> iSpawnHelpers_Tip2()
    {
        var reserves = Battle.getActiveInstances(onlyAlive: false).FindAll(actor => actor.isHidden);
        foreach (var reserve in reserves)
        {
            reserve.RespawnNow();
            var effect = spawnHelpFX.Copy(null);
            effect.Position = reserve.Object.Position;
            effect.SetActive(true);
            yield return Wait.Seconds(.5f);
        }
        var featured = reserves.First(reserve => reserve.Object.Name == "hero-1");
        Battle.turnManager.SetTurnNow(featured);
        Battle.turnManager.DeselectPickables();
        yield return Wait.Seconds(.5f);
        ShowTip(Step3_selectSkill);
        yield return Wait.Seconds(.25f);
        step = Step3_selectSkill;
        Battle.nodeCanvas.ShowBattleUI(featured);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlaySlowlyByHand();
    }
}
