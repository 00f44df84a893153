namespace Velkarin.Game.UI;

/// <summary>The kinds of overlay. Reports to the runner carry their names.</summary>
public enum OverlayType
{
    undefined = 0,
    inbox = 100,
    quest,
    shop,
    chest3D,
    alliance,
    dailyReward,
    playerConfig,
    events,
    collection,
    lvlUp,
    quickLoot = 200,
    characterInfo,
    specialMissions,
    missionList,
    heroesSelection,
    tower,
    gameModeInfo,
    specialTokens,
    expandSlots,
}
