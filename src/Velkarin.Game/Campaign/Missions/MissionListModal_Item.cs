/*
 * Shows one mission with up to three rewards and decides what a tap on it does. MissionListModal
 * copies it and calls Init, which stores the texts and whether plays are left, then sets Lock from
 * the player's level. OnClick reads that state and either shows a toast or moves on to hero
 * selection.
 */
namespace Velkarin.Game.Campaign;

/// <summary>One mission of a special island.</summary>
public sealed class MissionListModal_Item : Component
{
    const int RewardsShown = 3;

    public Label header = null!;
    public Label description = null!;
    public RewardItemScript templateReward = null!;
    public SceneObject itemLockPanel = null!;
    public ChapterMission missionDef = null!;

    string descriptionStr = "";
    bool hasTickets;
    bool _lock;

    /// <summary>
    /// The setter also writes the description, so descriptionStr must be assigned first. An empty
    /// requirement hides the label.
    /// </summary>
    public bool Lock
    {
        get => _lock;
        set
        {
            _lock = value;
            itemLockPanel.SetActive(value);
            description.Text = $"<color={(value ? "#ff5555" : "white")}>{descriptionStr}</color>";
            description.Object.SetActive(descriptionStr != "");
        }
    }

    public void Init(string title, string requirement, ChapterMission mission, bool hasPlaysLeft)
    {
        header.Text = title;
        (missionDef, descriptionStr, hasTickets) = (mission, requirement, hasPlaysLeft);
        Object.SetActive(true);
        templateReward.Object.SetActive(false);
        foreach (var (index, reward) in (mission.rewards ?? []).Take(RewardsShown).Index())
        {
            var tile = templateReward.Object.Copy(templateReward.Object.Parent);
            tile.Name = $"Reward Item #{index}";
            tile.Get<RewardItemScript>()!.Init(reward, -1);
            tile.SetActive(true);
        }
        // Reaching the level is enough: a mission that requires 10 is locked at 9 and open at 10.
        Lock = App.getSaveGame().getPlayerLevel() < mission.requireLevel;
    }

    public void OnClick()
    {
        Log.Info("ON MISSION LIST MODAL CLICK:\n" + header.Text);
        // A lock outranks missing plays, so the toast then shows the requirement.
        if (Lock || !hasTickets)
        {
            ToastManager.Show(Lock ? descriptionStr : App.T(TextKeys.OutOfGameModeTickets), true);
            return;
        }
        // The list is hidden and not closed, so that SendToForeground can bring it back.
        MissionListModal.SendToBackground();
        HeroSelectionManager.Open(missionDef.GetKey(), header.Text, missionDef);
    }
}
