/*
 * Photographs sprites on contact sheets. The one gallery starts the engine, joins the sprites
 * named by IconArt to those the catalogue holds under a few folders, and cuts the sequence into
 * pages. Each page is shown, shot and destroyed before the next, so no two pages are ever on
 * screen together.
 */
using Velkarin.Content.Icons;
using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest.Galleries;

static class IconGallery
{
    const int PerSheet = 45;

    static readonly string[] Folders =
    [
        "Items/",
        "Chests/Icons/",
        "UI/HUD/Effects/",
        "UI/Badges/",
        "UI/Sustances/",
        "jpg/emblems/",
    ];

    [Gallery("art")]
    static void Icons(Driver game)
    {
        game.StartEngine();
        // Size variants are skipped by name, and sprites load only as the loop below pulls them.
        var items = Resources
            .Catalog.PathsOf<Sprite>()
            .Where(path =>
                Folders.Any(path.StartsWith) && !path.Contains("_HD") && !path.EndsWith("_64") && !path.EndsWith("_Low")
            )
            .Select(Resources.Require<Sprite>);
        foreach (var (index, sheet) in IconArt.Names.Select(IconArt.Get).Concat(items).Chunk(PerSheet).Index())
        {
            var page = game.Show(() => Page("Icons", Backdrop(), Grid(9, 114, 118, Each(sheet, Sample))).Object);
            // The index starts at zero, so the first sheet is saved as icons-1.
            game.Shot($"icons-{index + 1}", settle: 0);
            page.DestroyNow();
        }

        // At the usual window size these are 96 and 32 pixels.
        static Node Sample(Sprite icon) =>
            Column(2, Row(0, Picture(icon, 85, 85), Picture(icon, 28, 28)), Caption().Saying(icon.Name).Points(11));
    }
}
