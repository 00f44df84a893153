using static Velkarin.Game.Heroes.HeroScreens;

namespace Velkarin.Game.Heroes;

/// <summary>The details of one rune.</summary>
public sealed class NanobotInfo : Component
{
    public NanobotItem nanobotItem = null!;
    public List<NanoOption> options = [];
    public Label setInfo = null!;
    public SceneObject? content;
    public SceneObject? noRune;
    public Label? shopCostText;
    public ButtonEx? shopBuy;

    /// <summary>An emptied panel keeps its last rune, from which the rune screen restores its selection.</summary>
    public void Init(SavedRuneInfo? rune)
    {
        content?.SetActive(rune is not null);
        noRune?.SetActive(rune is null);
        if (rune is null)
            return;
        nanobotItem.Init(rune);
        NanoOption.Fill(options, rune);
        setInfo.Text =
            $"Bonus Set {RuneRules.getSetPieces(rune.s)}: <color=#00dd00>{RuneSets.ShortName(rune.s)} +{RuneRules.getSetEffect(rune.s)} %</color>";
    }

    public void Close()
    {
        shopBuy?.Clicked = null;
        Object.SetActive(false);
    }
}
