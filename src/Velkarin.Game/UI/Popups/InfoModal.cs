/*
 * Turns a reward's key into a translated title and text and shows them in its own object, which
 * Close hides again for reuse. Rewards that carry a hero go to CharacterInfoModal instead.
 */
namespace Velkarin.Game.UI;

/// <summary>Explains an item, inside the windows that list rewards.</summary>
public sealed class InfoModal : Component
{
    public Label title = null!;
    public Label info = null!;

    public void Show(string key)
    {
        Object.SetActive(true);
        (title.Text, info.Text) = key.Begins("token_") ? DescribeToken(key.Split('_')) : Describe(key);
    }

    /// <summary>Opens the card of a hero among the rewards, and explains any other reward here.</summary>
    public void Explain(RewardItemScript reward)
    {
        App.PlayUI(AudioCommon.ui_appear_panel);
        if (reward.heroInfo is { } hero)
            CharacterInfoModal.Show(hero, "", null, OverlayType.undefined);
        else
            Show(reward.key);
    }

    public void Close()
    {
        App.PlayUI(AudioCommon.ui_close_click);
        Object.SetActive(false);
    }

    static (string Title, string Info) Describe(string key) => (App.T(key), App.T(TextKeys.InfoOf(key)));

    /// <summary>
    /// Reads the hero from the second piece and the substance from the third: "token_anna_red"
    /// gives "anna" and "red", while "token_anna" gives an empty substance. The key "token_special"
    /// has a text of its own.
    /// </summary>
    static (string Title, string Info) DescribeToken(string[] pieces)
    {
        string hero = pieces[1],
            substance = pieces.ElementAtOrDefault(2) ?? "";
        if (hero == "special")
            return Describe("tokenSpecial");
        var (title, info) = Describe("tokenSpecific");
        return (Fill(title), Fill(info));

        string Fill(string text)
        {
            // With an empty hero the {substance} mark stays in the text; with a hero but no
            // substance it is removed.
            text = text.Replace("{hero}", App.T(hero));
            return hero == ""
                ? text
                : text.Replace("{substance}", substance == "" ? "" : App.T(TextKeys.Substance(substance)));
        }
    }
}
