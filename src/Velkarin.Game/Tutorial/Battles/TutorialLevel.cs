namespace Velkarin.Game.Tutorial;

/// <summary>What the battles that teach have in common: tips, and enemies who cannot win.</summary>
public abstract class TutorialLevel(string logName) : BattleEvents
{
    protected const int TipShowing = 1,
        TipClosed = 2;

    const int SafeHP = 10;
    const float SparingShare = .35f;

    public List<SceneObject> tips = [];
    public List<int> tipsState = [];

    protected static BattleManager Battle => BattleManager.getSceneInstance()!;

    public override void Init()
    {
        base.Init();
        tips.ForEach(tip => tip.SetActive(false));
    }

    public virtual void CloseTip(int tip)
    {
        tips.ElementAtOrDefault(tip)?.SetActive(false);
        tipsState[tip] = TipClosed;
    }

    public void Log(string eventName, string text) =>
        Engine.Log.Info($"<b>TUTORIAL {logName} -> {eventName}</b>\n{text}");

    protected override void OnCreate() => tipsState = [.. new int[99]];

    protected static bool IsUnwon(int mission) =>
        App.getSaveGame()?.getMission("history", 0, mission) is not { stars: > 0 };

    protected static bool IsHero(ActorInstance? actor) => actor?.teamID == TeamEnum.heroes;

    /// <summary>Softens an enemy's hit that would leave its target close to death.</summary>
    protected static void Spare(HeroHit hit)
    {
        if (
            hit is { attacker.teamID: TeamEnum.enemies, target: { } target }
            && !target.IsDead()
            && hit.damage > target.stats.HP - SafeHP
        )
            (hit.isFinalBlow, hit.damage) = (false, (int)(target.stats.HP * SparingShare));
    }

    protected static void PlaySlowlyByHand()
    {
        if (App.getSettings() is { } settings)
        {
            (settings.Speed, settings.AutoPlay) = (1, false);
            settings.Save();
        }
        App.gameTimeScale = Time.Scale = 1;
    }

    protected static void HideOptionButtons()
    {
        foreach (var button in Battle.nodeCanvas.optionButtons.Children)
            button.SetActive(false);
    }

    protected static void WithdrawTargets()
    {
        Battle.turnManager.DeselectPickables();
        Battle.turnManager.HideActorSelection();
    }

    protected static BattleData Wave(params string[] enemies)
    {
        var wave = new BattleData();
        foreach (var key in enemies)
            wave.Add(new MissionEnemy(key, level: 1, tier: 1, evolve: 0));
        return wave;
    }

    protected void ShowTip(int tip)
    {
        App.PlayUI(AudioCommon.ui_general_click);
        tips[tip].SetActive(true);
    }

    protected void HideReferencesOf(int tip) => tips[tip].Get<ReferencesHelper>()?.HideReferences();
}
