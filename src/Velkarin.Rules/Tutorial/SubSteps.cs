namespace Velkarin.Game.Tutorial;

/// <summary>The position inside a step. It is not saved, so a restart begins the step again.</summary>
public enum SubSteps
{
    None = 0,
    InboxItem = 1,
    SecondCreationConfirm = 2,
    CreationShowBack = 3,
    ResetSecondCreation = 4,
    TokensBack = 5,
    FirstHeroSelected = 6,
    SecondHeroSelected = 7,
    ThirdHeroSelected = 8,
    FuseBack = 9,
    SafeBack = 10,
    ChapterSelection = 11,
    FuseSkillMainSelected = 12,
    FuseSkillMaterialSelected = 13,
    InboxBack = 14,
    EvolveMainSelected = 15,
    RuneTabSelected = 16,
    RuneSelected = 17,
}
