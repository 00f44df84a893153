/*
 * Answers whether the player owns what a tutorial lesson needs: heroes to improve, material to
 * feed, gold or crystals. The fusion checks pick the heroes that can still grow and let
 * CanPayTutorialFusion look for an affordable pairing with a free material. The fusion and evolve
 * checks run inside Holds, which turns an exception into a logged "no". Nothing here changes the
 * save.
 */
namespace Velkarin.Game.Player;

public partial class SaveGame
{
    const string FuseFailure = "Excepción comprobando fuse tutorial:";
    const string SkillFailure = "Excepción comprobando fuse skill tutorial:";

    public TutorialStatus getTutorialStatus() => Player.tutorialStatus;

    public bool hasFuseTutorialRequirements() =>
        Holds(
            FuseFailure,
            () =>
                CanPayTutorialFusion(
                    Owned(TutorialRules.FirstHero).Where(hero => hero.Value.IsBelowTopLevel),
                    TutorialRules.FirstMaterial
                )
        );

    /// <summary>
    /// Stricter than the first fusion check: the hero must also have a skill left to raise, because
    /// areSkillsMax rules it out.
    /// </summary>
    public bool hasFuseSkillTutorialRequirements() =>
        Holds(
            SkillFailure,
            () =>
                CanPayTutorialFusion(
                    Owned(TutorialRules.SecondHero)
                        .Where(hero => hero.Value.IsBelowTopLevel && !areSkillsMax(hero.Key)),
                    TutorialRules.SecondMaterial
                )
        );

    /// <summary>
    /// An empty cost list answers false; without the Count test, All would accept it and the lesson
    /// would count as payable.
    /// </summary>
    public bool hasEvolveTutorialRequirementes() =>
        Holds(
            SkillFailure,
            () =>
                Owned(TutorialRules.SecondHero).Any(hero => hero.Value.evolve < 1)
                && App.getHeroList().Item(TutorialRules.SecondHero)?.evolve is { Count: > 0 } cost
                && cost.All(crystal => getCrystal(crystal.Key) >= crystal.Value)
        );

    /// <summary>
    /// One loose rune with the lesson's position is enough; null runes are skipped.
    /// </summary>
    public bool hasTutorialNanochips() =>
        Player.runes?.Values.Any(rune => rune?.p == TutorialManager.LessonRunePosition) ?? false;

    /// <summary>Whether one of the heroes that can grow can be fed a free material of the kind, at the price of their tiers.</summary>
    bool CanPayTutorialFusion(IEnumerable<KeyValuePair<string, SavedHeroInfo>> fed, string material) =>
        fed.Any(hero =>
            Materials(material).Any(food => getGold() >= Config.fuse.getGoldInfo(hero.Value.tier, food.Value.tier))
        );

    IEnumerable<KeyValuePair<string, SavedHeroInfo>> Owned(string heroKey) =>
        Player.heroes.Where(hero => hero.Value.key == heroKey);

    /// <summary>
    /// Locked heroes and defenders are not offered as food. A missing defenders list excludes
    /// nobody.
    /// </summary>
    IEnumerable<KeyValuePair<string, SavedHeroInfo>> Materials(string heroKey) =>
        Owned(heroKey).Where(hero => hero.Value.locked == 0 && Player.defenders?.Contains(hero.Key) != true);

    /// <summary>
    /// The check is passed as a delegate so that its lookups run inside the try.
    /// </summary>
    static bool Holds(string failureText, Func<bool> check)
    {
        try
        {
            return check();
        }
        catch (Exception e)
        {
            Log.Info(failureText + e.Message);
            return false;
        }
    }
}
