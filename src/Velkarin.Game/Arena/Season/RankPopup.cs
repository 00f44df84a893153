/*
 * Shows the popup for a promotion or a title, then reports it. Open fills in the texts, activates
 * the object, counts the result for quests and starts iReveal, which brings in the sound, the rays
 * and the continue hint in turn. An exception in Open is logged as a warning and does not reach
 * the caller.
 */
namespace Velkarin.Game.Arena;

/// <summary>Celebrates a promotion or a title.</summary>
public sealed class RankPopup : Component
{
    public Image icon = null!;
    public Label header = null!;
    public Label label = null!;
    public SceneObject championGO = null!;
    public SceneObject? championRAYS;
    public SceneObject tapContinueGO = null!;
    public AudioClip? soundFX;

    public void Open(bool isChampion, int division)
    {
        try
        {
            icon.Sprite = Util.getDivisionBadge(division);
            label.Text = App.T(TextKeys.SeasonDivision(division));
            championRAYS?.SetActive(false);
            header.Text = App.T(isChampion ? TextKeys.SeasonChampion : TextKeys.SeasonNewRank);
            championGO.SetActive(isChampion);
            Object.SetActive(true);
            CountForQuests(isChampion, division);
            tapContinueGO.SetActive(false);
            Run(iReveal(isChampion));
            App.getAnalytics().Send_LeagueCompleted(isChampion, division);
        }
        catch (Exception failure)
        {
            Log.Warning("ERROR OPEN RANKPOPUP:" + failure);
        }
    }

    public void Close()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Object.SetActive(false);
    }

    static void CountForQuests(bool isChampion, int division)
    {
        if (isChampion)
            App.getQuests().OnEvent("arenaTitle", $"seasonDivision{division}");
        // A title also counts as a promotion to the next division up, which has the lower number:
        // a title in 1 reports a promotion to 0, while a title in 0 has none above it.
        var reached = isChampion ? division - 1 : division;
        if (!isChampion || reached >= 0)
            App.getQuests().OnEvent("arenaPromo", $"seasonDivision{reached}");
    }

    /// <summary>
    /// The continue hint appears after about 2.05 seconds for a promotion and 2.2 for a title.
    /// </summary>
    IEnumerator<Wait> iReveal(bool isChampion)
    {
        yield return Wait.Seconds(.25f);
        App.PlayUI(soundFX);
        if (isChampion)
        {
            yield return Wait.Seconds(.15f);
            championRAYS?.SetActive(true);
        }
        yield return Wait.Seconds(1.8f);
        tapContinueGO.SetActive(true);
    }
}
