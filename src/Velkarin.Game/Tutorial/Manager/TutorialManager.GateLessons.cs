using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

public partial class TutorialManager
{
    static readonly (string Key, string Sub)[] EvolutionKit =
    [
        ("hero", "bowman.dark"),
        ("crystal", "dark1"),
        ("crystal", "dark2"),
        ("crystal", "blue1"),
    ];

    bool GateShortLessons(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent)
        {
            case (MainSteps.Inbox, Events.Inbox):
                Lower(ControlNames.Inbox);
                FinishAndReport();
                return true;
            case (MainSteps.QuestMenu, Events.Quests):
                Lower(ControlNames.Quest);
                Finish();
                Advance(MainSteps.QuestItem);
                return true;
            case (MainSteps.QuestItem, Events.QuestCollect):
                return item?.Get<QuestItemScript>()?.Collectable() == true;
            case (MainSteps.MenuCharacters, Events.Characters):
                Advance(MainSteps.CharactersIntro);
                return true;
            case (MainSteps.CharactersIntro, Events.CharactersSkills):
                Lower(ControlNames.SkillsButton);
                AdvanceAndShow(MainSteps.CharactersSkills1);
                return true;
            case (MainSteps.CharactersSkills1, Events.CharactersEvolve):
                Lower(ControlNames.EvolveButton);
                AdvanceAndShow(MainSteps.CharactersEvolve1);
                return true;
            case (MainSteps.MenuChapterUnlocked, Events.Map):
                CompleteStep();
                return true;
            case (MainSteps.FriendsUnlocked, Events.Friend) when item?.Name == ControlNames.FriendNpc:
                FinishAndReport();
                return true;
            case (MainSteps.TowerComplete, Events.CompleteTower):
                // This tap only closes the lesson; the next one completes the run.
                Lower(ControlNames.TowerRewards);
                Finish();
                return false;
            default:
                return false;
        }
    }

    bool GateEvolutionLesson(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.EvolveMenu, Events.Inbox, _):
                Lower(ControlNames.Inbox);
                Advance(MainSteps.EvolveInbox, save: true);
                return true;
            case (MainSteps.EvolveInbox, Events.InboxItem, SubSteps.None):
                // The list's first child is its row template.
                return item?.SiblingIndex == 1;
            case (MainSteps.EvolveInbox, Events.InboxClaimed, SubSteps.None):
                OnKitClaimed();
                return false;
            case (MainSteps.EvolveInbox, Events.Back, SubSteps.InboxBack):
                Lower(ControlNames.InboxDialog);
                Lower(ControlNames.CloseButton);
                subStep = SubSteps.None;
                SaveAndHide(MainSteps.EvolveMenuToHeroes);
                return true;
            case (MainSteps.EvolveMenuToHeroes, Events.Characters, _):
                Lower(ControlNames.Heroes);
                SaveAndHide(MainSteps.EvolveCharacters);
                return true;
            case (MainSteps.EvolveCharacters, Events.CharactersHero, SubSteps.None)
                when item?.GetInChildren<SelectionArrow>() is not null:
                PointAtEvolveButton();
                subStep = SubSteps.EvolveMainSelected;
                return true;
            case (MainSteps.EvolveCharacters, Events.CharactersEvolve, SubSteps.EvolveMainSelected):
                SaveAndHide(MainSteps.EvolveHeroAction);
                showMsg();
                subStep = SubSteps.None;
                return true;
            default:
                return (tutorialStep, clickEvent)
                    is
                        (MainSteps.EvolveHeroAction, Events.HeroEvolve)
                        or
                        (MainSteps.EvolveHeroConfirm, Events.CharactersHero);
        }
    }

    void OnKitClaimed()
    {
        if (EvolutionKit.Any(entry => App.getInbox().exist(entry.Key, entry.Sub)))
        {
            PointAtCollect();
            return;
        }
        subStep = SubSteps.InboxBack;
        PointAtInboxClose();
    }

    bool GateRuneLesson(Events clickEvent, SceneObject? item)
    {
        switch (tutorialStep, clickEvent, subStep)
        {
            case (MainSteps.NanoChipReward, Events.Menu, _):
                Advance(MainSteps.MenuNanoChip);
                return true;
            case (MainSteps.NanoChipReward, Events.CloseReward, _):
                return CloseReward(PointAtHomeAfterChest);
            case (MainSteps.MenuNanoChip, Events.Characters, _):
                Lower(ControlNames.Heroes);
                SaveAndHide(MainSteps.NanoChipIntro);
                return true;
            case (MainSteps.NanoChipIntro, Events.CharactersRune, _):
                Lower(ControlNames.RuneButton);
                AdvanceAndShow(MainSteps.NanoChipEquipIntro, save: true);
                return true;
            case (MainSteps.NanoChipEquipIntro, Events.CharacterRune, _)
                when item?.Get<NanobotItem>()?.pos == LessonRunePosition:
                Advance(MainSteps.NanoChipEquip, save: true);
                return true;
            case (MainSteps.NanoChipEquip, Events.SelectRune, SubSteps.None)
                when item?.Get<NanobotItem>()?.runeInfo?.p == LessonRunePosition:
                subStep = SubSteps.RuneSelected;
                Lower(ControlNames.Nanobots);
                MovePointerToEquip();
                return true;
            case (MainSteps.NanoChipEquip, Events.RuneEquip, SubSteps.RuneSelected):
                subStep = SubSteps.None;
                hideTutorial();
                return true;
            case (MainSteps.NanoChipImprove, Events.RuneUpgrade, _):
                Advance(MainSteps.NanoChipImproveAction, save: true);
                return true;
            case (MainSteps.NanoChipImproveAction, Events.RuneUpgradeAction, _):
                Lower(ControlNames.UpgradeButton);
                return true;
            default:
                return false;
        }
    }

    void SaveAndHide(MainSteps next)
    {
        Advance(next, save: true);
        hideTutorial();
    }
}
