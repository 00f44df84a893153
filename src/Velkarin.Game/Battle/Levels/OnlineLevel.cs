/*
 * Runs the arena rules on top of the battle's turn loop. OnInitialSetup finds the defence's
 * artefacts, and OnGetBattleData turns the seal among them into sealDamage. From then on the end
 * of a turn adds to defensesAttackBar; when the bar is full, the level holds back the next turn,
 * lets the seals strike through a coroutine and then starts that turn itself. The rival's dialogue
 * is separate, but closing the opening one is what sets the turns going.
 */
namespace Velkarin.Game.Battle;

/// <summary>An arena fight: the defender's seals strike whenever their gauge fills, and a computer rival has the first word.</summary>
public sealed class OnlineLevel : BattleEvents
{
    const string SealArtefact = "sello";
    const float FirstCharge = -25,
        LaterCharge = -10;
    /// <summary>
    /// An id has to be longer than this to give a key: "abcd7" gives "7", while "abcd" gives an
    /// empty string.
    /// </summary>
    const int RivalPrefixLength = 4;
    const int NotedLosses = 4;

    public int enemiesDead;
    public int alliesDead;

    /// <summary>The dialogue that shows is the opening one.</summary>
    public bool start;
    public SceneObject? npc;
    public Label? npcText;
    public ImageLoader? npcImage;
    public DefenseHUD defenseHUD = null!;
    public List<OnlineSeal>? seals;
    public float defensesAttackBar;

    /// <summary>0 when the defence has no seals.</summary>
    public int sealDamage;
    public Dictionary<string, int>? defenseArtefacts;

    static TurnManager? Turns => BattleManager.getSceneInstance()?.getTurnManager();

    /// <summary>A computer rival's id without its prefix.</summary>
    public static string RivalKey(LevelSetup level) =>
        level.rivalID is { Length: > RivalPrefixLength } id ? id[RivalPrefixLength..] : "";

    public override void Init()
    {
        App.Verbose("<b>Online Level</b>\nInit");
        SetCharge(FirstCharge);
    }

    public override void OnInitialSetup(BattleManager bm)
    {
        // Without a shared level a dummy one is made and shared, with a level 0 seal, so the seal
        // lookup in OnGetBattleData still has an entry to find.
        if (App.GetSharedLevelData() is not { } level)
        {
            level = new();
            level.GenerateDummy();
            level.levelKey = Constants.LEVELKEY_ONLINE;
            App.SetSharedLevelData(level);
            defenseArtefacts = new() { [SealArtefact] = 0 };
        }
        else if (level.battles is [{ enemies: [var first, ..] defenders }, ..])
        {
            // The first enemy of the first battle supplies the artefacts for all the defenders of
            // that battle.
            defenseArtefacts = first.artefacts;
            defenders.ForEach(defender => defender.artefacts = defenseArtefacts);
        }
        else
            Log.Warning("No enemy Found!");
    }

    public override void OnGetBattleData(BattleManager bm, int battleID, ref BattleData? bd)
    {
        // Needs OnInitialSetup to have run. If any lookup fails, sealDamage keeps its value, which
        // is 0 at the start, and the HUD that OnCreate hid stays hidden.
        if (
            defenseArtefacts is not null
            && defenseArtefacts.TryGetValue(SealArtefact, out var level)
            && App.getGameConfigData().getArtefact(SealArtefact)?.getInfo(level) is { } seal
        )
        {
            sealDamage = seal.iBonus;
            App.Verbose($"SEAL LEVEL: {level} DMG: {sealDamage}");
            seals?.ForEach(each => each.damage = sealDamage);
        }
        if (sealDamage > 0)
            defenseHUD.Object.SetActive(true);
    }

    /// <summary>
    /// Answers false only when the seals strike, and then iStartSealAttack is what starts the next
    /// turn. With a defenseSpeed of 5 the bar climbs from -25 to 0 in five turns, and from -10 in
    /// two after a strike.
    /// </summary>
    public override bool OnEndActorTurn(ActorInstance instance)
    {
        if (sealDamage <= 0)
            return true;
        SetCharge(defensesAttackBar + App.getGameConfigData().arena.defenseSpeed);
        if (defensesAttackBar < TurnManager.FullBar)
            return true;

        App.Verbose("DEFENSE ATTACK!");
        // The bar is set back before the strike begins, and any charge beyond the full bar is
        // dropped.
        SetCharge(LaterCharge);
        Turns?.DeselectPickables(null);
        Turns?.HideActorSelection();
        Run(iStartSealAttack(instance, 0.25f));
        return false;
    }

    public override bool OnBattleFinished(TeamEnum winnerTeam)
    {
        App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.arenaTutorialBattleEnd);
        defenseHUD.Object.SetActive(false);
        return true;
    }

    public override void OnAllyDead() => NoteLoss(++alliesDead);

    public override void OnEnemyDead() => NoteLoss(++enemiesDead);

    public override void OnSkipAnim()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        BattleManager.getSceneInstance()?.loadCinematic?.timeOut = 0;
    }

    public override void OnOpenNPC(bool start, bool win)
    {
        // Stored before the early return, because OnCloseNPC reads it to tell the opening dialogue
        // from the closing one.
        this.start = start;
        if (BattleManager.getSceneInstance()?.getLevelSetup() is not { } level)
            return;
        var rival = RivalKey(level);
        // The argument win is the player's, so a win picks the rival's Defeat line.
        var occasion =
            start ? RivalMoment.Start
            : win ? RivalMoment.Defeat
            : RivalMoment.Win;
        npcImage?.SetImageFilename(rival + "Win.png", !start);
        npcText?.Text = App.T(TextKeys.RivalLine(rival, occasion))
            .Replace("{name}", App.getNetworkManager().displayName);
        // The closing dialogue takes no pointer input.
        if (!start && npc?.GetOrAdd<CanvasGroup>() is { } box)
            box.Interactable = box.BlocksPointer = false;
        npc?.SetActive(true);
    }

    public override void OnCloseNPC()
    {
        App.PlayUI(AudioCommon.ui_general_click);
        if (BattleManager.getSceneInstance() is null || npc is null)
            return;
        npc.SetActive(false);
        // Only the opening dialogue holds back the first turn; after the closing one there is no
        // turn to start.
        if (start)
            Turns?.startNextTurn(0.15f);
    }

    protected override void OnCreate()
    {
        defenseHUD.Object.SetActive(false);
        seals?.ForEach(seal => seal.Object.SetActive(false));
    }

    /// <summary>
    /// Staggers the seals by the delay, then waits for the hits. With three seals and a delay of
    /// 0.25 they appear at 0, 0.25 and 0.5 s, and the next turn is asked for at 2.15 s. At the
    /// default attackDelay the last strike lands at about 1 s, well before that. A larger
    /// attackDelay or a shorter wait could let a strike fall into the next turn.
    /// </summary>
    IEnumerator<Wait> iStartSealAttack(ActorInstance instance, float delay)
    {
        if (seals is not null)
        {
            foreach (var seal in seals)
            {
                seal.ShowNow();
                yield return Wait.Seconds(delay);
            }
            yield return Wait.Seconds(1.4f);
        }
        App.Verbose("END TURN SEALS");
        Turns?.startNextTurn(0.25f);
        instance.SetEndTurnAttackBar();
    }

    /// <summary>
    /// Changes the field and its HUD together; a direct write to the field would leave the HUD
    /// behind.
    /// </summary>
    void SetCharge(float charge) => defenseHUD.SetTurn(defensesAttackBar = charge);

    static void NoteLoss(int count)
    {
        // The first loss sends the FirstKill landmark itself and the fourth the one three values
        // later, so those enum members must stay consecutive. Later losses send nothing.
        if (count <= NotedLosses)
            App.getAnalytics().send_FTUELandMark(Analytics.ftueLandMark.arenaTutorialBattleFirstKill + (count - 1));
    }
}
