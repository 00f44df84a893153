namespace Velkarin.Game.Tutorial;

/// <summary>Until it has been won, the second mission teaches the speed button.</summary>
public sealed class TutorialThree() : TutorialLevel("THREE")
{
    public const int Step0_tapSpeed = 0;

    public bool isTutorialActive;
    public SpeedButton refSpeedButton = null!;
    public int step;

    public override void Init()
    {
        Runner.SetDebugInfo("Tutorial THREE");
        base.Init();
    }

    public override void OnStartActorTurn(ActorInstance instance)
    {
        if (!isTutorialActive || !IsHero(instance) || tipsState[Step0_tapSpeed] == TipClosed)
            return;
        ShowTip(step);
        WithdrawTargets();
    }

    public override void OnBeforeActorDoDamage(ref HeroHit hit)
    {
        if (isTutorialActive)
            Spare(hit);
    }

    public override void CloseTip(int tip)
    {
        var wasClosed = tipsState[tip] == TipClosed;
        base.CloseTip(tip);
        if (wasClosed)
            return;
        HideReferencesOf(tip);
        if (tip != Step0_tapSpeed)
            return;
        refSpeedButton.Speed = 1;
        refSpeedButton.onClick();
        if (Battle.turnManager.getActiveInstance() is { } acting)
            Battle.turnManager.SetTurnNow(acting);
        else
            Battle.turnManager.nextTurn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isTutorialActive = IsUnwon(mission: 1);
    }
}
