namespace Velkarin.Game.Tutorial;

/// <summary>Until it has been won, the first mission teaches colours and skills.</summary>
public sealed class TutorialBeta() : TutorialLevel("BETA")
{
    public const int Step0_tapEnemyGreen = 0;
    public const int Step1_touchSuperPower = 1;

    public bool isTutorialActive;
    public SceneObject TutorialCanvas2 = null!;
    public SceneObject? spawnHelpFX;

    public override void Init()
    {
        Runner.SetDebugInfo("Tutorial BETA");
        base.Init();
        spawnHelpFX?.SetActive(false);
        if (isTutorialActive)
            HideOptionButtons();
    }

    public override bool OnShouldHideExtraPlayers() => false;

    public override bool GetHeroDebugMode() => true;

    public override bool OnAskOpenConfig() => !isTutorialActive;

    public override void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd)
    {
        if (!isTutorialActive || battleID != 0)
            return;
        bd = Wave("pandillero1.red", "perro1.red");
        ShowTip(Step0_tapEnemyGreen);
        tipsState[Step0_tapEnemyGreen] = TipShowing;
    }

    public override void OnStartActorTurn(ActorInstance instance)
    {
        if (IsShowing(Step0_tapEnemyGreen))
            WithdrawTargets();
        else if (isTutorialActive && IsHero(instance) && tipsState is [TipClosed, 0, ..])
        {
            tips[Step1_touchSuperPower].SetActive(true);
            tipsState[Step1_touchSuperPower] = TipShowing;
        }
    }

    public override bool OnSelectBattleButton(ActorInstance? instance, AttackEnum skillID)
    {
        if (!IsShowing(Step0_tapEnemyGreen))
            return true;
        WithdrawTargets();
        return false;
    }

    public override void OnShowBattleButtonsTips()
    {
        if (IsShowing(Step0_tapEnemyGreen))
            CloseTip(Step0_tapEnemyGreen);
    }

    public override void OnBeforeActorDoDamage(ref HeroHit hit)
    {
        if (IsShowing(Step1_touchSuperPower))
            CloseTip(Step1_touchSuperPower);
        if (isTutorialActive)
            Spare(hit);
    }

    public override void CloseTip(int tip)
    {
        base.CloseTip(tip);
        HideReferencesOf(tip);
    }

    /// <summary>The first tip's own button. A waiting hero gets back the targets and the skill that the tip withheld.</summary>
    public void DismissFirstTip()
    {
        Log(nameof(DismissFirstTip), "");
        CloseTip(Step0_tapEnemyGreen);
        if (Battle.turnManager.getActiveInstance() is { teamID: TeamEnum.heroes } hero && hero.IsTurnActive())
        {
            OnStartActorTurn(hero);
            Battle.nodeCanvas.ShowBattleUI(hero);
            Battle.turnManager.SelectPickables(hero, BattlePickMode.enemies);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isTutorialActive = IsUnwon(mission: 0);
        if (!isTutorialActive)
            return;
        TutorialCanvas2.SetActive(true);
        PlaySlowlyByHand();
    }

    bool IsShowing(int tip) => isTutorialActive && tipsState[tip] == TipShowing;
}
