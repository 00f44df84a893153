using System.Text.RegularExpressions;
using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Definitions;
using Velkarin.Playtest;
using Velkarin.Server;

namespace Velkarin.Tests.Content;

/// <summary>Follows the documents' references to texts and pictures, through the client's own look-ups.</summary>
public sealed class DocumentContentTests
{
    readonly Catalogue catalogue = new(GameDocuments.Read);

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void EveryTextThatADocumentImpliesIsWholeAndFilledIn(string language)
    {
        using var game = SignedIn(language);
        var heroes = App.getHeroList().All;
        IEnumerable<string> texts =
        [
            .. heroes.SelectMany(hero => (string[])[hero.getHeroName(), App.T(hero.type + "Type")]),
            .. heroes.SelectMany(hero => hero.stats.skills).DistinctBy(skill => skill.key).Select(Describe),
            .. App.getQuests().GetAllQuests().Select(quest => $"{quest.getTitle()}: {quest.getInfo()}"),
            .. App.getShopDef().getData().gems.Select(item => App.T(item.title!) + App.T(item.info!)),
            .. DocumentTests.Missions(catalogue).Select(level => Name(level.Key)),
        ];

        Assert.Empty(
            texts.SelectMany(text => Regex.Matches(text, @"\[.*?\]|\{.*?\}")).Select(gap => gap.Value).Distinct()
        );

        static string Describe(HeroSkill skill)
        {
            skill.GetDescription(out var header, out var info, false);
            return header + info;
        }

        static string Name(string level) =>
            App.getChapterList().getMissionInfo(level, out var chapter, out _)!.GetName() + chapter;
    }

    [Fact]
    public void EveryPictureThatADocumentImpliesExists()
    {
        using var game = SignedIn("en");
        foreach (var item in DocumentTests.Promised(catalogue).DistinctBy(item => (item.key, item.sub)))
            Assert.NotNull(item.getSprite());
        foreach (var hero in App.getHeroList().All)
            Assert.All(
                (string[])["icon", "ico128"],
                icon => Assert.DoesNotContain("missing", hero.getIcon(icon, 0)!.Name)
            );
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains("getItemSprite"));

        var lines = App.getStory().get().data!.Values.SelectMany(scene => (scene.start ?? []).Concat(scene.end ?? []));
        Assert.All(
            lines.Select(line => line.img).Distinct(),
            image => Assert.NotNull(VResources.LoadImage($"JPG/{image}"))
        );
        Assert.Empty(game.Log.Faults);
    }

    static Driver SignedIn(string language)
    {
        var game = new Driver(new(Language: language));
        game.Launch();
        game.SignIn();
        return game;
    }
}
