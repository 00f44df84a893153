/*
 * Resolves an owned hero's definition, name and pictures from its key and evolve, and moves the
 * tutorial on when its guided part ends. Lookups fall back in steps: a named picture to the plain
 * icon, and that to the missing icon when no card can be made.
 */
namespace Velkarin.Game.Player;

/// <summary>What the client adds to the saved records: the catalogue's definitions, pictures and quests.</summary>
public static class SavedRecordsClient
{
    extension(SavedHeroInfo hero)
    {
        public HeroDefinition? getHeroDef() => App.getHeroList().Item(hero.key);

        public string getHeroName() => hero.getHeroDef()?.getHeroName() ?? hero.key;

        public Sprite? getIcon()
        {
            if (HeroBasicInfo.Of(hero, null) is not { } card)
                return VResources.Load<Sprite>("Icons/missing.icon", true);
            var icon = Util.getHeroSprite(card, "icon", hero.evolve);
            // A missing picture is logged and still returned as null, so callers must accept null.
            if (icon is null)
                Log.Info($"No icon for hero {hero.key}");
            return icon;
        }

        public Sprite? getIcon(string iconName) =>
            hero.getHeroDef() is { } definition ? definition.getIcon(iconName, hero.evolve) : hero.getIcon();
    }

    extension(TutorialStatus status)
    {
        public void GuidedTutorialCompleted()
        {
            Log.Info("<b>GUIDED TUTORIAL COMPLETED</b>");
            App.getQuests().OnEvent("mission", "tutorial");
            status.main = MainSteps.ThirdMissionConfirm;
        }
    }
}
