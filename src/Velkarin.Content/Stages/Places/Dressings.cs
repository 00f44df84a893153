/*
 * Holds the finished places as static properties and picks one for a level. ForLevel reads a kind
 * and a number from the level key and turns to ForScene when it does not know the kind. Light and
 * Geode build what several places share: the lighting setup, and a whole cavern derived from one
 * crystal colour. ForLevel, ForScene and the posters find places by their position in Chapters and
 * Geodes, so the order of those lists must hold.
 */
using static Velkarin.Content.Stages.Props;
using static Velkarin.Engine.Shades;

namespace Velkarin.Content.Stages;

/// <summary>Every place where battles are fought.</summary>
public static partial class Dressings
{
    /// <summary>
    /// ForScene uses positions 0, 1, 3 and 5, and the posters use 0, 1, 2, 3, 7 and 8. An insertion
    /// before the end shifts the places they get.
    /// </summary>
    public static IReadOnlyList<Dressing> Chapters { get; } =
    [
        CloverHeights(),
        RustwaterCrossing(),
        Whisperwood(),
        FrostfangPeaks(),
        DrownedTemple(),
        SunscarDunes(),
        Gravemoor(),
        StarfallObservatory(),
        EmberThrone(),
    ];

    /// <summary>The crystal caverns, in the order of their missions: dark, light, red, green, blue.</summary>
    public static IReadOnlyList<Dressing> Geodes { get; } =
    [
        Geode("dusk", 0xC060FF),
        Geode("dawn", 0xFFD050),
        Geode("ember", 0xFF5A48),
        Geode("verdant", 0x50E870),
        Geode("tide", 0x40B8FF),
    ];

    /// <summary>
    /// Serves keys of the kind cthulhu whatever their number, and the card of that island.
    /// </summary>
    public static Dressing Cove { get; } =
        new("cove", 0xFFD24A)
        {
            Sky = Skies.Of(
                "cove",
                [0x4A3CA8, 0xD868A8, 0xFFB070, 0xFFD8A0],
                c =>
                {
                    c.Sun(820, 170, 0xFFE0A0, disc: 56);
                    c.Ridge(0x7A4C98, 0xD888A8, 190, 70, 150, flat: .15f);
                    c.Sea(0xF0A8A0, 0x2C88C0, 188);
                }
            ),
            Lighting = Light((1.16, 1.02, .9), (.58, .53, .8), rim: 0xFFC890, fog: 0xD898B0),
            Terrain = new(0xE8C488, 0x80608C, 0x6A4848, Paving.Planks, 0xC08E60, 0xA87450),
            Landmark = Wreck,
            Tall = [Palm(0x3CA868), Crag(0x80709C, 0x58A868, .6)],
            Low = [Treasure, Barrels(0xB8824E), Treasure, Crates(0xC8945C), Lantern(0xFFC860)],
            Litter = [Pebble(0xFFC83A, .3f), Starfish(0xFF7A68), Tuft(0x78A048, 0xC8D068), Pebble(0xB8A0A8)],
        };

    /// <summary>
    /// Reached by the level kind or the scene name tower. Its rim sets no RimLength and keeps the
    /// default, while Arena sets 4.2.
    /// </summary>
    public static Dressing Tower { get; } =
        new("tower", 0x70E8FF)
        {
            Sky = Skies.Of(
                "tower",
                [0x242C90, 0x5058D8, 0xB888E8, 0xFFC0C8],
                c =>
                {
                    c.Stars(70);
                    c.Sun(640, 250, 0xFFE0D8);
                    c.Clouds(0xFFE0F0, 0x8C80E0, 245);
                }
            ),
            Lighting = Light((1.08, 1.02, 1.02), (.54, .54, .86), rim: 0xC8E8FF, fog: 0xA890E8),
            Terrain = new(0x8C90C8, 0x68649C, 0x4C4C88, Paving.Tiles, 0xC8C8E8, 0x9CA0D8),
            Landmark = Keep(0xB8B8E0, 0x4A5CD8, 0x70E8FF),
            Rim = Battlement(0xB0B0DC),
            Tall = [Turret(0xB8B8E0, 0x4A5CD8, 0xFFD870), Banner(0x6A48D8)],
            Low = [Brazier(0x9C9CCC, 0x50C8FF), Crystals(0x68C8FF), Crates(0xA88868)],
            Litter = [Pebble(0xA8A8D8), Pebble(0x787CB8)],
            Weather = new(Motes.Spark, 0xC8F0FF, Fall: -.5f),
        };

    /// <summary>
    /// Both online kinds share this place, as does the scene named online.
    /// </summary>
    public static Dressing Arena { get; } =
        new("arena", 0xFFB030)
        {
            Sky = Skies.Of(
                "arena",
                [0x2C70E0, 0x58A8F8, 0xB8DCFC, 0xFFE8C8],
                c =>
                {
                    c.Sun(640, 130, 0xFFF6D0);
                    c.Clouds(0xFFFFFF, 0xB0C0F4, 170);
                }
            ),
            Lighting = Light((1.14, 1.06, .95), (.58, .56, .8), rim: 0xFFE2C0, fog: 0xC0D0F8),
            Terrain = new(0xE0B880, 0xA07868, 0x98705C, Paving.Rings, 0xE8D0A8, 0xD07860),
            Landmark = Triumph(0xF0DCC0),
            Rim = Stands(0xE0C8A8, 0xE8403C),
            RimLength = 4.2,
            Tall = [Pillar(0xF0DCC0, 0xFFB030, whole: true), Banner(0x2F7CF0), Banner(0xE8403C)],
            Low = [Brazier(0xD8C0A0, 0xFF8A24), Bush(0x48A858, 0xFFE070), Barrels(0xB8824E)],
            Litter = [Pebble(0xD0A878), Flowers(0xFF6A78), Pebble(0xF0D8B0)],
            Weather = new(Motes.Shard, 0xFFD84A, Fall: 1, Size: .2f, Cover: 1),
        };

    /// <summary>
    /// Must stay below the properties it spreads: static initialisers run from top to bottom, and
    /// higher up the lists would still be null and throw.
    /// </summary>
    public static IReadOnlyList<Dressing> All { get; } = [.. Chapters, .. Geodes, Cove, Tower, Arena];

    /// <summary>Daylight without fog, for the islands of the map.</summary>
    public static Lighting MapLighting { get; } =
        new(new(-.55f, .72f, -.52f), new(1.12f, 1.05f, .96f), new(.6f, .6f, .84f), 0xFFE2C0);

    /// <summary>The place of a level. One that names none, as an event's does, goes by its battle scene.</summary>
    public static Dressing ForLevel(string? levelKey, string? sceneName = null)
    {
        // A null key becomes an empty string, which still splits into one part, so parts[0]
        // exists.
        string[] parts = (levelKey ?? "").Split('-');
        // A second part that is missing, not a number or too large for an int counts as 0;
        // history-4 gives 4 and history-x gives 0.
        int number = parts.Length > 1 && int.TryParse(parts[1], out int parsed) ? parsed : 0;
        // Only the text before the first underscore names the kind, and case matters: cosmus_a-2
        // gives cosmus and 2, the ember geode.
        return parts[0].Split('_')[0] switch
        {
            "history" => Chapters[number % Chapters.Count],
            "cosmus" => Geodes[number % Geodes.Count],
            "cthulhu" => Cove,
            "tower" => Tower,
            "online" or "onlineNPC" => Arena,
            _ => ForScene(sceneName),
        };
    }

    /// <summary>
    /// Compares the whole name without regard to case. The spelling fronzen is a key, so it may
    /// change only together with the scene's name.
    /// </summary>
    static Dressing ForScene(string? sceneName) =>
        sceneName?.ToLowerInvariant() switch
        {
            "bridge" => Chapters[1],
            "fronzen" => Chapters[3],
            "00" => Chapters[5],
            "tower" => Tower,
            "online" => Arena,
            _ => Chapters[0],
        };

    /// <summary>
    /// Sun and shade are colour factors that may exceed 1. FollowsSceneLight is on for battles, and
    /// the posters switch it off in their copies.
    /// </summary>
    static Lighting Light(Models.V sun, Models.V shade, uint rim, uint fog) =>
        new(new(-.55f, .72f, -.52f), sun, shade, rim)
        {
            Fog = fog,
            FogStart = 27,
            FogEnd = 115,
            Vignette = 1,
            FollowsSceneLight = true,
        };

    static Dressing Geode(string name, uint crystal)
    {
        // The rock is a fixed violet tinted slightly by the crystal, while deep and haze come
        // mainly from the crystal, so one argument recolours sky, ground and props together.
        uint rock = Blend(0x5C5490, crystal, .12),
            deep = Darker(crystal, .82),
            haze = Darker(Blend(crystal, 0x8070E0, .35), .3);
        return new($"{name}-geode", crystal)
        {
            Sky = Skies.Of(
                name,
                [deep, Darker(haze, .45), haze, Lighter(haze, .2)],
                c =>
                {
                    c.Sun(640, 230, Lighter(crystal, .3));
                    c.Ridge(Lighter(haze, .25), haze, 330, 220, 50);
                    c.Ridge(Darker(haze, .35), haze, 380, 190, 70);
                    // The negative height turns this ridge and the next upside down, so they hang
                    // from the top edge like a cavern roof.
                    c.Ridge(Darker(haze, .25), Darker(haze, .6), 20, -170, 46);
                    c.Ridge(Darker(haze, .6), deep, 0, -110, 64);
                    // Painted after the ridges, unlike the stars of the open skies, so the glints
                    // also lie on the rock.
                    c.Stars(60, Lighter(crystal, .6));
                }
            ),
            Lighting = Light((1.04, 1, 1.04), (.52, .5, .8), rim: Lighter(crystal, .4), fog: haze),
            Terrain = new(
                rock,
                Darker(rock, .25),
                Darker(crystal, .55),
                Paving.Flagstones,
                Lighter(rock, .3),
                Blend(Lighter(rock, .3), crystal, .3)
            ),
            Landmark = Spires(crystal, rock),
            Tall = [Spires(crystal, rock, flanks: 2), Crag(rock, Lighter(rock, .3), .2)],
            Low =
            [
                Crystals(crystal, .5f),
                Boulder(Lighter(rock, .15)),
                Crystals(Lighter(crystal, .45), .5f),
                Pool(crystal, rock, .6f),
            ],
            Litter = [Pebble(Lighter(rock, .2)), Tuft(crystal, Lighter(crystal, .6)), Pebble(crystal, .7f)],
            Weather = new(Motes.Spark, Lighter(crystal, .5), Fall: -.4f),
        };
    }
}
