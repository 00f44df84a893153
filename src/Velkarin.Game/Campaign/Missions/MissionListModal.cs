/*
 * Lists the missions of the first chapter it is given, under the day's used and allowed plays.
 * Open finds or makes the popup, stores its arguments in fields and calls Show, whose Init copies
 * templateItem for each mission. SendToBackground hides only viewPanel while hero selection is in
 * front, and SendToForeground shows it again.
 */
namespace Velkarin.Game.Campaign;

/// <summary>The missions of one special island, and how many of today's plays are used.</summary>
public sealed class MissionListModal : PopupBase
{
    public const string TemplatePath = "UI/Windows/Map/MissionListModal";

    const string Name = "MissionListModal";

    public MissionListModal_Item templateItem = null!;
    public TankPilot avatarRoot = null!;
    public Label chapterName = null!;
    public SceneObject viewPanel = null!;
    public Label availableText = null!;

    List<ChapterDefinition>? pChapterList;
    string pHeader = "";
    string pKeyCodeLimits = "";

    public static bool Open(
        string? parameters,
        List<ChapterDefinition>? chapters,
        string avatar,
        string header,
        string playsKey
    )
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        var list = RuntimePopups.FindOrMake<MissionListModal>(Name, TemplatePath);
        // Init reads these fields and not Show's parameter, so they must be set before Show is
        // called.
        list.avatarRoot.UI_Load = avatar;
        (list.pChapterList, list.pHeader, list.pKeyCodeLimits) = (chapters, header, playsKey);
        return list.Show(null);
    }

    public static MissionListModal? Find() => RuntimePopups.Find<MissionListModal>(Name);

    public static bool FindAndClose() => RuntimePopups.FindAndClose<MissionListModal>(Name);

    public static bool SendToForeground()
    {
        if (Find() is not { } list)
            return false;
        // A return reports the opening again but skips Init, so the rows and the play count stay
        // as they were built.
        list.ReportOpen();
        list.OnFocus();
        list.viewPanel.SetActive(true);
        return true;
    }

    public static bool SendToBackground()
    {
        var list = Find();
        list?.viewPanel.SetActive(false);
        return list is not null;
    }

    public override bool Show(string? parameters)
    {
        Init();
        ReportOpen();
        OnFocus();
        Object.SetActive(true);
        return true;
    }

    public override void Close()
    {
        ReportClose();
        Object.SetActive(false);
    }

    public void OpenShop(string path) => ShopManager.Open(path, true);

    void Init()
    {
        var save = App.getSaveGame();
        var (used, most) = (save.getTodayUsedPlays(pKeyCodeLimits), save.getTodayMaxPlays(pKeyCodeLimits));
        chapterName.Text = pHeader;
        availableText.Text = $"{used} / {most}";
        templateItem.Object.SetActive(false);
        // A null or empty list leaves the header and play count without rows.
        if (pChapterList is not [var chapter, ..])
            return;

        foreach (var (index, mission) in chapter.missions.Index())
        {
            // The key must be in place before the row can be clicked, since the click passes it to
            // hero selection.
            mission.SetKey(TextKeys.MissionOf(chapter.key, index));
            var requirement = mission.requireLevel > 0 ? $"{App.T(TextKeys.RequireLvl)} {mission.requireLevel}" : "";
            var item = templateItem.Object.Copy(templateItem.Object.Parent).Get<MissionListModal_Item>()!;
            // The index starts at 0, so the first mission is numbered I. With 2 of 3 plays used a
            // row can still be played; at 3 of 3 its tap only shows a message.
            item.Init($"{pHeader} {Util.NumberToRoman(index + 1)}", requirement, mission, used < most);
        }
    }
}
