/*
 * Shows a saved hero's stats, stars and pilot model on a card. UpdateInfo does the whole refresh
 * and may be called again for another hero, because old stars and the old pilot are deleted first.
 */
namespace Velkarin.Game.Creation;

/// <summary>The card beside a newly created hero.</summary>
public sealed class HeroInfoCreation : Component
{
    public Image sustance = null!;
    public SceneObject tierContent = null!;
    public SceneObject starTemplate = null!;
    public Label heroName = null!,
        maxLvl = null!,
        lvl = null!,
        hp = null!,
        atk = null!,
        def = null!;
    public SceneObject pilotRoot = null!;

    public void UpdateInfo(SavedHeroInfo hero)
    {
        // When no card can be made from the saved hero, the previous contents stay as they are.
        if (HeroBasicInfo.Of(hero, "") is not { } card)
            return;
        var stats = card.calculateStats();
        sustance.Sprite = Util.getSustanceSprite(card.substance);
        heroName.Text = App.T(card.name);
        (maxLvl.Text, lvl.Text) = ($"{stats.maxLevel}", $"{stats.level}");
        (hp.Text, atk.Text, def.Text) = ($"{stats.HP}", $"{stats.attack}", $"{stats.defense}");
        FillStars(card);
        // Without this, a second call would leave two pilots under the root.
        Util.DeleteChilds(pilotRoot);
        Util.InstancePrefab_PilotByHeroInfo(card, pilotRoot);
    }

    public void FillStars(HeroBasicInfo card)
    {
        Util.DeleteChilds(tierContent);
        TierStars.Copy(starTemplate, tierContent, card.tier, card.getStar(false));
    }
}
