namespace Velkarin.Game.Player;

public class SavedDailyRewards
{
    public const int ReadyToClaim = 1;
    public const int Claimed = 2;

    /// <summary>The day that stands for every day that can be claimed.</summary>
    public const int AllDays = 999;

    /// <summary>The index of the next beginner reward.</summary>
    public int beginnerRewardID;
    public int loginCount;
    public int month;

    /// <summary>For each day: 0 not yet due, 1 ready to claim, 2 claimed or closed.</summary>
    public int[] status = null!;
}

/// <summary>How often each quest was claimed.</summary>
public class SavedQuestsInfo
{
    public int dailyTS;
    public Dictionary<string, int> daily = null!;
    public Dictionary<string, int> others = null!;
}

public class TutorialStatus
{
    /// <summary>The step of the guided tutorial that the backend has recorded.</summary>
    public MainSteps main;

    /// <summary>The completed feature lessons.</summary>
    public List<MainSteps> events = null!;

    public bool IsGuidedTutorialCompleted() => main >= MainSteps.ThirdMissionConfirm;
}

/// <summary>A campaign during which special tokens create certain heroes. Both ends count.</summary>
public class SpecialTokens
{
    public string uid = null!;
    public List<RewardItem> heroes = null!;
    public int startTS;
    public int endTS;
}

public class ClockOfferInfo
{
    public string eventName = null!;
    public long endTS;
}

/// <summary>A friend who lends a hero.</summary>
public class Friend
{
    public string name = null!;
    public int level;
    public int unlockLvl;
    public int nextUseTS;
    public SavedHeroInfo hero = null!;
}
