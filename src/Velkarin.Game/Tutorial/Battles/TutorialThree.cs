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
        ResumeTheWaitingHero();
    }

    /// <summary>
    /// Gives the turn again to the hero that waited for the tip to close. An actor that is already acting, such as an
    /// enemy whose turn came while the tip stayed up over a hero's lost turn, goes on by itself: a second turn given on
    /// top of its action would leave neither to end, and the battle would stop.
    /// </summary>
    static void ResumeTheWaitingHero()
    {
        var turns = Battle.turnManager;
        if (turns.getActiveInstance() is not { } acting)
            turns.nextTurn();
        else if (IsHero(acting) && acting.IsTurnActive() && !acting.mIsAttacking)
            turns.SetTurnNow(acting);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isTutorialActive = IsUnwon(mission: 1);
    }
}
