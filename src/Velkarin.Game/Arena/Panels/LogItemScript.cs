/*
 * Draws one battle of the log as a row, seen from the player's side as either an attack or a
 * defence. Init fills what both kinds share and then calls ShowDefence, which prepares the revenge
 * button, or ShowAttack, which lists the outcome's honor, score and gold. ShowDefence ends by
 * setting Locked, whose setter reads logInfo, so Init stores the entry before anything else.
 */
namespace Velkarin.Game.Arena;

/// <summary>One battle in the log.</summary>
public sealed class LogItemScript : Component
{
    public ArenaPlayerHistoryDetail? logInfo;
    public LogManager.ResultType type;
    public Image avatar = null!;
    public Image watermark = null!;
    public Label opponentName = null!;
    public Label lvl = null!;
    public Label battleResult = null!;
    public Label timeAgo = null!;
    public Label bountyHonor = null!;
    public Label honor = null!;
    public Label mmr = null!;
    public Label gold = null!;
    public Label revengeBtnText = null!;
    public Button revengeBtn = null!;
    public SceneObject revenge = null!;
    public SceneObject revengeBack = null!;
    public SceneObject rewards = null!;
    public SceneObject result = null!;
    public SceneObject disabled = null!;

    bool locked;

    /// <summary>Whether the revenge has been fought.</summary>
    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            // Once locked, only "W" reads as a successful revenge; any other result, or a missing
            // logInfo, reads as failed.
            revengeBtnText.Text = App.T(
                !value ? TextKeys.Revenge
                : logInfo?.revengeResult == "W" ? TextKeys.RevengeSuccessful
                : TextKeys.RevengeFailed
            );
            // These two are opposites: a fought revenge covers the row with disabled and takes its
            // rewards away.
            disabled.SetActive(value);
            rewards.SetActive(!value);
        }
    }

    public void Init(ArenaPlayerHistoryDetail entry, LogManager.ResultType type)
    {
        (logInfo, this.type) = (entry, type);
        opponentName.Text = entry.rivalName;
        lvl.Text = ArenaShared.LevelText(entry.rivalLevel);
        // A battle without an outcome gets only the rival's name and level; the other parts keep
        // the state they had in the template.
        if (entry.closed is not { } outcome)
            return;
        timeAgo.Text = App.T(TextKeys.TimeAgo).Replace("{time}", App.getTime().SecondsElapsedToString(outcome.ts));
        // Any result but "W" counts as lost. In a defence, "W" means that the player held out.
        var won = outcome.result == "W";
        battleResult.Color = won ? Constants.COLOR_ARENA_SUCCESS : Constants.COLOR_ARENA_FAILED;
        if (type == LogManager.ResultType.Defense)
            ShowDefence(entry, won);
        else
            ShowAttack(outcome, won);
    }

    void ShowDefence(ArenaPlayerHistoryDetail entry, bool won)
    {
        battleResult.Text = App.T(won ? TextKeys.DefenseSuccessful : TextKeys.DefenseFailed);
        // A match ID beginning with "R" shows revengeBack in place of the bounty and the revenge
        // part.
        if (entry.arenaMatchID.Begins("R"))
            revengeBack.SetActive(true);
        else
        {
            bountyHonor.Text = $"x{entry.bountyHonor}";
            revenge.SetActive(true);
        }
        // Applies to both kinds above: a stored result, won or lost, means the revenge is spent.
        Locked = !string.IsNullOrEmpty(entry.revengeResult);
    }

    void ShowAttack(ArenaPlayerHistoryDetailClosure outcome, bool won)
    {
        battleResult.Text = App.T(won ? TextKeys.AttackSuccessful : TextKeys.AttackFailed);
        honor.Text = $"{outcome.honor}";
        (mmr.Text, gold.Text) = (Util.getLocalNumber(outcome.score), Util.getLocalNumber(outcome.gold));
        // Attack rows alone switch this on; ShowDefence doesn't touch it.
        result.SetActive(true);
    }
}
