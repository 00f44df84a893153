/*
 * Registers the square cards of the special islands and composes each from a place, its sky and an
 * optional boss posed by Hero.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Stages;

// The square pictures of the special islands, each with its boss.
public partial class Posters
{
    const float CardSize = 256;

    static void RegisterIslands(ResourceCatalog catalog)
    {
        // Colour and geode are paired by index, so CrystalColours must keep the order of Geodes
        // and be no longer. Both lookups run during registration, so a colour without a livery
        // throws there, not when the card is drawn.
        foreach (var (index, colour) in SpecialMissionTILE.CrystalColours.Index())
            Add(
                $"cosmus-{index}",
                Dressings.Geodes[index],
                Hero("cosmus", Liveries.Of(colour)!.Value, 0, 192, 1, Move.Idle)
            );
        Add("cthulhu", Dressings.Cove, Hero("cthulhu", Liveries.Green, 0, 192, 1, Move.Idle));
        Add("SM_ComingSoon", Dressings.Chapters[7]);

        void Add(string name, Dressing place, params Func<PhotoSubject>[] cast) =>
            catalog.Add(SpecialMissionTILE.dataPath + name, () => Card(name, place, cast));
    }

    /// <summary>
    /// The sky is drawn 696 wide on a 256 canvas, so only its middle shows. The boss gets a heavier
    /// outline than Hero's .85; an empty cast leaves the place alone.
    /// </summary>
    static Sprite Card(string name, Dressing place, Func<PhotoSubject>[] cast) =>
        Sprite.Photographed(
            name,
            CardSize,
            CardSize,
            () =>
                new(new(0, 4.2f, -15), new(0, 3, 0), Fov: 27)
                {
                    Backdrop = Sprite.Painted(
                        name,
                        CardSize,
                        CardSize,
                        canvas => canvas.DrawSprite(place.Sky, new(-220, 0, CardSize + 220, CardSize * 1.6f))
                    ),
                    Lighting = place.Lighting with { FollowsSceneLight = false },
                    Subjects =
                    [
                        .. cast.Select(boss => boss() with { Outline = 1.6f }),
                        .. place.Subjects(landmarkX: 0),
                    ],
                }
        );
}
