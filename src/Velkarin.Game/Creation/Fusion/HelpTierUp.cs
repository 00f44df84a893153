/*
 * Fills a help panel with a hero now, the same hero one tier higher, and the materials needed
 * between them. Show may be called repeatedly, since it first clears the material marks of the
 * previous call.
 */
namespace Velkarin.Game.Creation;

/// <summary>Pictures what a hero's tier-up takes and gives.</summary>
public sealed class HelpTierUp : Component
{
    public HeroSelectedItem currentHero = null!,
        resultHero = null!,
        materialTemplate = null!;
    public SceneObject materials = null!;
    public Label hint = null!,
        remiderText = null!;

    public void Show(HeroBasicInfo card)
    {
        CleanMaterials();
        Object.SetActive(true);
        var tier = card.tier;
        hint.Text = App.T(TextKeys.EvolveTip)
            .Replace("{quantity}", $"{tier}")
            .Replace("{tier}", $"{tier}")
            .Replace("{hero}", App.T(card.name));
        remiderText.Text = App.T(TextKeys.FuseHelpTier)
            .Replace("{tier}", $"{tier}")
            .Replace("{tierLow}", $"{tier - 1}");

        // A clone takes the new values, so the caller's card keeps its own. A tier 3 hero is
        // pictured at tier 4, level 1.
        var raised = card.Clone();
        (raised.tier, raised.level) = (tier + 1, 1);
        currentHero.Init(card, onlyTier: false);
        resultHero.Init(raised, onlyTier: false);
        // The tier is also the number of marks: tier 2 gives two marks flagged basic, tier 3 gives
        // three that are not.
        for (var i = 0; i < tier; i++)
        {
            var mark = materialTemplate.Object.Copy(materials);
            mark.SetActive(true);
            mark.Get<HeroSelectedItem>()!.Init(new HeroBasicInfo { tier = tier, basic = tier < 3 }, onlyTier: true);
        }
    }

    /// <summary>
    /// The template is spared because Show copies each mark from it.
    /// </summary>
    public void CleanMaterials() => Util.DeleteChilds(materials, keep: materialTemplate.Object);

    protected override void OnCreate() => materialTemplate.Object.SetActive(false);
}
