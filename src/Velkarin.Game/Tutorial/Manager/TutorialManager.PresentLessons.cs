using static Velkarin.Game.Tutorial.SelectionArrow;
using Landmark = Velkarin.Game.Backend.Analytics.ftueLandMark;

namespace Velkarin.Game.Tutorial;

// What each step of a lesson adds to its panel.
public partial class TutorialManager
{
    static InputField? NameInput => SceneObject.Find(ControlNames.ArenaNameInput)?.Get<InputField>();

    /// <summary>The mission that follows a level: the next of its chapter, or else the first of the next chapter, or else itself.</summary>
    public static string MissionAfter(string levelKey)
    {
        if (
            levelKey.Split('-') is not [var group, var chapterText, var missionText]
            || !Parsing.TryInt(chapterText, out var chapter)
            || !Parsing.TryInt(missionText, out var mission)
        )
            return levelKey;
        string[] following = [$"{group}-{chapter}-{mission + 1}", $"{group}-{chapter + 1}-0"];
        return Array.Find(following, key => App.getChapterList().getMissionInfo(key) is not null) ?? levelKey;
    }

    void PresentLesson()
    {
        switch (tutorialStep)
        {
            case >= MainSteps.ArenaName and <= MainSteps.ArenaEnd:
                PresentArenaLesson();
                break;
            case >= MainSteps.EvolveMenu and <= MainSteps.EvolveHeroConfirm:
                PresentEvolutionLesson();
                break;
            case >= MainSteps.NanoChipReward and <= MainSteps.NanoChipConfirm:
                PresentRuneLesson();
                break;
            default:
                PresentShortLesson();
                break;
        }
    }

    void PresentShortLesson()
    {
        switch (tutorialStep)
        {
            case MainSteps.Inbox:
                SetCanvasOverride(SceneObject.Find(ControlNames.Inbox), true);
                Focus(ControlNames.Inbox, 20);
                break;
            case MainSteps.CharactersIntro:
                PointAtTab(ControlNames.SkillsButton);
                break;
            case MainSteps.CharactersSkills1:
                PointOnHeroScreen(
                    Vector3.Zero,
                    lateReparentCharacters(ControlNames.EvolveButton, AxisMovement.Horizontal, -50, 2)
                );
                break;
            case MainSteps.MenuChapterUnlocked:
                PointAbove(ControlNames.Battle, ArrowHeight);
                break;
            case MainSteps.FriendsUnlocked:
                PointWithMapHighlight(SceneObject.Find(ControlNames.FriendNpc));
                break;
            case MainSteps.DefeatTip:
                Finish();
                break;
            case MainSteps.TowerComplete:
                if (SceneObject.Find(ControlNames.CompleteRun) is { } button)
                    tutorialParticlesMap = mapParticlesTemplate.Instantiate(button);
                SyncServerStepCompleted(tutorialStep);
                break;
            case MainSteps.ArenaSeasonInfo:
                Release();
                SyncServerStepCompleted(tutorialStep);
                break;
        }
    }

    void PresentArenaLesson()
    {
        switch (tutorialStep)
        {
            case MainSteps.ArenaName:
                AskForName();
                break;
            case MainSteps.ArenaNameConfirm:
                Indicate(ControlNames.Defenders, 50);
                break;
            case MainSteps.ArenaDefendersConfirm:
                Indicate(ControlNames.Safe, 50);
                break;
            case MainSteps.ArenaSafe:
                // The gate shows this step just before the safe opens.
                ShowPointerDelay(0, ControlNames.Collect, null, doFocus: false, new(0, 10, 0));
                break;
            case MainSteps.ArenaSafeConfirm:
                ShowPointerBack(Panel);
                break;
            case MainSteps.ArenaBattle:
                ShowPointerDelay(SettleSeconds, ControlNames.Play, Panel, doFocus: false, new(0, 20, 0));
                break;
        }
    }

    void PresentEvolutionLesson()
    {
        switch (tutorialStep)
        {
            case MainSteps.EvolveMenu:
                PointAbove(ControlNames.Inbox);
                break;
            case MainSteps.EvolveInbox:
                StopScrolling(ControlNames.InboxScroll);
                PointAtCollect();
                break;
            case MainSteps.EvolveMenuToHeroes:
                PointAbove(ControlNames.Heroes, ArrowHeight);
                break;
            case MainSteps.EvolveCharacters:
                Later(iEvolveCharacterFocus(Panel));
                break;
            case MainSteps.EvolveHeroAction:
                NewPointer();
                PoseArrow(50, new(ArrowScale));
                Later(lateReparent(ControlNames.EvolveAction, AxisMovement.Vertical, 0, 0));
                break;
            case MainSteps.EvolveHeroConfirm:
                Release();
                break;
        }
    }

    void PresentRuneLesson()
    {
        switch (tutorialStep)
        {
            case MainSteps.NanoChipReward:
                PointAbove(ControlNames.OkButton);
                CharacterManager.nextMissionNanoChipReward = MissionAfter(App.GetSharedLevelData()?.levelKey ?? "");
                break;
            case MainSteps.MenuNanoChip:
                PointAbove(ControlNames.Heroes, ArrowHeight);
                break;
            case MainSteps.NanoChipIntro:
                PointAtTab(ControlNames.RuneButton);
                break;
            case MainSteps.NanoChipEquipIntro:
                PointOnHeroScreen(
                    new(0, 50, 0),
                    lateReparentCharacters(ControlNames.LessonRuneSlot, AxisMovement.Vertical, 0, 0)
                );
                break;
            case MainSteps.NanoChipEquip:
                var runes = SceneObject.Find(ControlNames.NanoContent)?.GetAllInChildren<NanobotItem>();
                PointWithMapHighlight(runes?.FirstOrDefault(rune => rune.runeInfo?.p == LessonRunePosition)?.Object);
                break;
            case MainSteps.NanoChipImprove:
                PointWithMapHighlight(SceneObject.Find(ControlNames.Upgrade));
                break;
            case MainSteps.NanoChipImproveAction:
                PointWithMapHighlight(SceneObject.Find(ControlNames.UpgradeButton));
                RaiseWhenShown("Nikki");
                break;
        }
    }

    void AskForName()
    {
        // The cover is hidden once a name has been approved, and the step may be shown again after that.
        arenaOKDisabled = SceneObject.Find(ControlNames.ArenaOKDisabled) ?? arenaOKDisabled;
        if (App.getNetworkManager().displayName is var name && name != App.T(TextKeys.Guest))
            NameInput?.Text = name ?? "";
        Mark(Landmark.arenaTutorialStart);
    }

    void PointAtTab(string name) =>
        tutorialParticlesCharacters = PointAt(SceneObject.Find(name), charactersParticlesTemplate, sideways: -50);

    void PointWithMapHighlight(SceneObject? target) =>
        tutorialParticles = PointAt(target, mapParticlesTemplate, height: 50);

    void PointOnHeroScreen(Vector3 position, IEnumerator<Wait> placing)
    {
        NewArrow(position);
        tutorialParticlesCharacters = charactersParticlesTemplate.Instantiate();
        Later(placing);
    }
}
