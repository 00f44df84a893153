/*
 * Shows the result rows of an arena fight once the heroes' cards have been seen. iHeroProcess
 * starts iOnlineProcess, which has iMakeRows copy the templates into onlineRuntimeList, then
 * starts the rows in one go and, after a pause, shows the buttons. The list's count gives a new
 * row its name and its position, so the list must be emptied before rows are made. OnAvatarUpdated
 * later finds the same rows by the player's ID.
 */
namespace Velkarin.Game.Campaign;

// The two players' rows after an arena fight.
public sealed partial class VictoryWindow
{
    const float OnlineHeroDelay = .15f;
    const int OnlineCounterSteps = 50;

    // The cards leave by a distance given in scene units, of which the view is this many high.
    const float ViewHeightInUnits = 5;

    /// <summary>
    /// Indexed by the number of rows already made: the player's own row comes first, at -22, the
    /// rival's second, at -265. A third row would run past the end.
    /// </summary>
    static readonly Vector2[] RowPositions = [new(0, -22), new(0, -265)];

    public SceneObject? onlineInstances;

    /// <summary>Only the online variant of the window has one.</summary>
    public OnlineWinTemplate? onlineTemplateWIN;
    public OnlineWinTemplate? onlineTemplateLOSE;
    public OnlineWinTemplate? onlineTemplateWIN_NPC;
    public OnlineWinTemplate? onlineTemplateLOSE_NPC;
    public SceneObject? onlineAvatar;
    public List<OnlineWinTemplate> onlineRuntimeList = [];
    public float buttonsStartDelay = 2;

    public void OnAvatarUpdated(string playerID, Sprite sprite)
    {
        // A picture that arrives before its row exists matches nothing and is dropped here.
        foreach (var row in onlineRuntimeList.Where(row => row.onlinePlayerID == playerID))
            row.Icon.Sprite = sprite;
    }

    IEnumerator<Wait> iOnlineProcess(float delay, ArenaMatchDataResult? matchResult)
    {
        App.getNetworkManager().clearQueryCache(ServerEvents.ArenaManager, EventCommands.GetLog);
        onlineInstances?.SetActive(true);
        SetAnimated(onlineInstances, false);
        yield return Wait.Seconds(delay);
        onlineRuntimeList = [];
        // Waiting for the nested run means that the rows are complete before DoStart reaches them.
        // Without match data no row is made, but the buttons still come.
        yield return matchResult is null ? Wait.Frame : Run(iMakeRows(matchResult));

        SetAnimated(onlineInstances, true);
        onlineRuntimeList.ForEach(row => row.DoStart());
        App.getSaveGame().showPendingLevelUp();
        yield return Wait.Seconds(buttonsStartDelay);
        buttons.SetActive(true);
        if (!mShowHelpDialog)
            yield break;
        Tutorial.setDefeatTip(true);
        Tutorial.showMsg();
    }

    IEnumerator<Wait> iMakeRows(ArenaMatchDataResult match)
    {
        if (onlineAvatar is not null)
        {
            onlineAvatar.SetActive(Util.getAspectRatio() != 43);
            yield return Wait.Seconds(.26f);
        }
        var save = App.getSaveGame();
        var isDuel = match.mode == Constants.LEVELKEY_ONLINE_NPC;
        // A duel with the computer moves no score, so there the stars tell who won.
        var mine = isDuel
            ? (IsWon ? onlineTemplateWIN_NPC : onlineTemplateLOSE_NPC) ?? RowFor(IsWon)
            : RowFor(match.myScore >= 0);
        AddRow(mine)
            .Setup(
                new Color(0, 1, 0, 1),
                save.getPlayerLevel(),
                App.getNetworkManager().displayName,
                isDuel ? match.myGems : match.myGold,
                match.myScore,
                match.myHonor,
                match.myClanPoints,
                save.getPlayerID()
            );
        yield return Wait.Frame;
        if (isDuel)
            yield break;
        // The rival gets the opposite template and the negated figures: a myScore of 12 gives the
        // player the winner's row and the rival the loser's, with -12. A score of 0 counts as the
        // player's win.
        AddRow(RowFor(match.myScore < 0))
            .Setup(
                new Color(1, 0, 0, 1),
                match.rivalLevel,
                match.rivalName,
                -match.myGold,
                -match.myScore,
                0,
                0,
                match.rivalID
            );
        yield return Wait.Frame;
    }

    /// <summary>
    /// IsOnlineVariant vouches for the winner's template only, so an online window needs the
    /// loser's set too.
    /// </summary>
    OnlineWinTemplate RowFor(bool winner) => (winner ? onlineTemplateWIN : onlineTemplateLOSE)!;

    OnlineWinTemplate AddRow(OnlineWinTemplate template)
    {
        var row = template.Object.Copy(onlineInstances);
        row.SetActive(false);
        row.Name = $"Player:{onlineRuntimeList.Count}";
        // The count is read before the row is added, so the first row gets index 0.
        row.Box!.Offset = RowPositions[onlineRuntimeList.Count];
        onlineRuntimeList.Add(row.Get<OnlineWinTemplate>()!);
        return onlineRuntimeList[^1];
    }
}
