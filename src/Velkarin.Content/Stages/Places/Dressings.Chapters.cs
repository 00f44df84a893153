/*
 * Builds the nine chapter places, one method each, as a Dressing whose initialiser sets sky,
 * lighting, ground, landmark and props. The Chapters list calls each method once while the class
 * initialises, and the position in that list gives a place its number for levels, scenes and
 * posters. Light supplies the shared sun direction and fog distances, so only colours are chosen
 * here. Ground colours follow the Terrain record: cover, cliff, soil, then stone and inlay after
 * the paving. Keep static initialisers out of this code, because their order across the
 * declarations of a partial class is undefined.
 */
using static Velkarin.Content.Stages.Props;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Stages;

public static partial class Dressings
{
    /// <summary>
    /// First in Chapters, so it serves history-0 and history-9, a history key without a number, and
    /// a null or unknown scene name; it is also the title picture's stage. Rings paving puts the
    /// inlay colour on the third ring of stones. Weather and Rim are not set and keep the defaults
    /// of Dressing.
    /// </summary>
    static Dressing CloverHeights() =>
        new("clover-heights", 0x40E0FF)
        {
            Sky = Skies.Of(
                "clover heights",
                [0x3468D8, 0x62A0F0, 0xC4B8F2, 0xFFD2BC],
                c =>
                {
                    // Strokes cover one another in call order, so the clouds can pass in front of
                    // the sun. The other skies are layered in the same way, from far to near.
                    c.Sun(610, 210, 0xFFF2C8);
                    c.Clouds(0xFFF6EA, 0xB4A8EC);
                }
            ),
            Lighting = Light((1.12, 1.05, .96), (.56, .57, .82), rim: 0xFFE2C0, fog: 0xC6BCF2),
            Terrain = new(0x74C450, 0x8A6A98, 0x7C7070, Paving.Rings, 0xD8C4A8, 0x9C9CC4),
            Landmark = Windmill,
            Tall = [Tree(0xFF9CD4), Tree(0x58C050), Pillar(0xDCCCC0, 0x48C8FF, whole: true)],
            Low =
            [
                Bush(0x45AE5C, 0xFF6A78),
                Fence(0xD8A870),
                Boulder(0xB4A4B8, 0x74C450),
                Hay,
                Crystals(0x48C8FF),
                Bush(0x58B850),
            ],
            Litter =
            [
                Tuft(0x48A848, 0xA8E058),
                Flowers(0xFFF4D0),
                Tuft(0x48A848, 0xA8E058),
                Flowers(0xFF8FB8),
                Pebble(0xDCCCC0),
            ],
        };

    /// <summary>
    /// Index 1 in Chapters: reached by history-1 and the scene bridge, and used by the first
    /// loading picture. With Planks paving the inlay falls on about one plank in five, drawn from
    /// the floor's fixed seed, so the same planks are marked each time the floor is built.
    /// </summary>
    static Dressing RustwaterCrossing() =>
        new("rustwater-crossing", 0xFFC040)
        {
            Sky = Skies.Of(
                "rustwater crossing",
                [0x4878C8, 0xE0A0A0, 0xFFC078, 0xFFDCA0],
                c =>
                {
                    c.Sun(330, 150, 0xFFE8B0, disc: 44);
                    // Between sun and clouds, so it hides what it overlaps of the sun and is
                    // itself crossed by the clouds.
                    c.Ridge(0xB87C98, 0xF0B490, 250, 130, 34, flat: .95f);
                    c.Clouds(0xFFE0C0, 0xD08C98, 255);
                }
            ),
            Lighting = Light((1.18, 1.03, .88), (.57, .53, .78), rim: 0xFFD098, fog: 0xF0B498),
            Terrain = new(0xB88860, 0x80586C, 0x504458, Paving.Planks, 0x9CA4B8, 0xC88460),
            Landmark = IronBridge,
            Tall = [Crane(0xF0B030), Turret(0xB86848, 0x48A098, 0xFFD870), Crane(0x48A8A0)],
            Low =
            [
                Crates(0xC8945C),
                Scrap(0xD8703C),
                Barrels(0x48A0B8),
                Lantern(0xFFD070),
                Barrels(0xD85040),
                Pool(0x48B8B0, 0x8A6458, .1f),
            ],
            Litter = [Pebble(0x8C8498), Tuft(0x98983C, 0xD8C860), Pebble(0xD8703C)],
            Weather = new(Motes.Glow, 0xFFD090, Fall: -.3f),
        };

    /// <summary>
    /// Index 2: reached by history-2 and used by the third loading picture. Flagstones paving gives
    /// the inlay colour to stones whose centre has a reach between .42 and .58, which makes a loose
    /// band round the emblem.
    /// </summary>
    static Dressing Whisperwood() =>
        new("whisperwood", 0x60FFD0)
        {
            Sky = Skies.Of(
                "whisperwood",
                [0x1C2070, 0x3848A8, 0x4890B8, 0x80E0C8],
                c =>
                {
                    c.Stars(80);
                    c.Sun(660, 250, 0xA8F8D8);
                    // The paler ridge comes first and the darker one over it, which gives depth;
                    // swapped, the far ridge would cover the near one.
                    c.Ridge(0x3C68A8, 0x60B8C0, 310, 200, 44);
                    c.Ridge(0x284888, 0x4898B0, 370, 190, 56);
                }
            ),
            Lighting = Light((.98, 1.02, 1.06), (.46, .52, .84), rim: 0x90FFE0, fog: 0x4C90B8),
            Terrain = new(0x389880, 0x504888, 0x34586C, Paving.Flagstones, 0x94A8C0, 0x68B0A8),
            Landmark = MushroomHouse,
            Tall = [Mushroom(0x38B8F8), Tree(0x6858D0), Mushroom(0xB858F8), Tree(0x30A098)],
            Low =
            [
                Bush(0x2C9888, 0xFFE070),
                Boulder(0x8088B8, 0x48B888),
                Coral(0xC868F0),
                Pool(0x50E0E8, 0x586898, .5f),
                Bush(0x5060C8),
            ],
            Litter =
            [
                Tuft(0x289078, 0x70E0A8),
                Toadstools(0x50E0FF),
                Tuft(0x289078, 0x70E0A8),
                Flowers(0xE8A0FF, .5f),
                Toadstools(0xFF78D0),
            ],
            Weather = new(Motes.Glow, 0xE0FF78, Fall: -.35f, Size: .36f),
        };

    /// <summary>
    /// Index 3: reached by history-3 and the scene fronzen, and used by the second loading picture.
    /// The snow has a positive Fall of 1.2, where the drifting glows of Whisperwood have a negative
    /// one; the sign sets the direction.
    /// </summary>
    static Dressing FrostfangPeaks() =>
        new("frostfang-peaks", 0x50D8FF)
        {
            Sky = Skies.Of(
                "frostfang peaks",
                [0x182470, 0x3058B8, 0x70A8E8, 0xC8E4FC],
                c =>
                {
                    c.Stars(90);
                    // Both auroras come after the stars and before the ridge, so they shine across
                    // the stars and end behind the peaks.
                    c.Aurora(0xC078FF, 110, 2.4f);
                    c.Aurora(0x58FFC0, 150, .3f);
                    c.Ridge(0xF0F8FF, 0x80A8E8, 310, 180, 130);
                    c.Clouds(0xF0F8FF, 0x98B4F0, 290, banks: 2);
                }
            ),
            Lighting = Light((1.03, 1.04, 1.06), (.56, .63, .9), rim: 0xC0FFF0, fog: 0x98BCF0),
            Terrain = new(0xE4F0FC, 0x6C84C0, 0x6C94CC, Paving.Flagstones, 0xA8CCEC, 0x80B4E8),
            Landmark = Spires(0x70D0FF, 0xE4F0FC),
            Tall = [Pine(0x2C8888, 0xF0F8FF), Pine(0x3878A0, 0xF0F8FF), Crag(0x8CB8E8, 0xF0F8FF, .35)],
            Low =
            [
                Boulder(0x8490C0, 0xF0F8FF),
                Crystals(0x80DCFF),
                Bush(0xD8E8F8, 0xF5483C),
                Pool(0x78D0F8, 0xD8E8F8, .2f),
                Fence(0x9C7868),
            ],
            Litter = [Pebble(0xF4FAFF), Tuft(0x80C8F0, 0xE0F8FF), Pebble(0x98A8D0)],
            Weather = new(Motes.Disc, 0xFFFFFF, Fall: 1.2f, Size: .12f, Cover: 1),
        };

    /// <summary>
    /// Index 4, so history-4 and history-13 both come here, as 13 % 9 is 4. Tiles paving gives the
    /// inlay to tiles whose row and column add up to an odd number, which makes a chequerboard.
    /// </summary>
    static Dressing DrownedTemple() =>
        new("drowned-temple", 0x40F8E0)
        {
            Sky = Skies.Of(
                "drowned temple",
                [0x2888E8, 0x70CCF8, 0xD8F8F8, 0xD8F8F8],
                c =>
                {
                    c.Sun(880, 70, 0xFFFCE0);
                    c.Clouds(0xFFFFFF, 0xB8E0F8, 140, banks: 1);
                    // The sea goes last so that it covers whatever sky and cloud reach below its
                    // horizon. The last two sky colours are equal, so there is no change of tone
                    // between them.
                    c.Sea(0x2C9CD8, 0x48E8D8, 165);
                }
            ),
            Lighting = Light((1.08, 1.07, .98), (.5, .62, .82), rim: 0xD0FFF8, fog: 0x80D8EC),
            Terrain = new(0xF0DCA8, 0x5888A8, 0x38A8B0, Paving.Tiles, 0xD0E0D0, 0x88C8C0),
            Landmark = Temple(0xDCE8D8, 0x38B0B0, 0x40F8E0),
            Tall = [Palm(0x40B860), Pillar(0xDCE8D8, 0x40F8E0, whole: true), Pillar(0xDCE8D8, 0x50B878, whole: false)],
            Low =
            [
                Coral(0xFF6890),
                Pool(0x40D8E0, 0xD8C898, .25f),
                Coral(0xFF9848),
                Boulder(0x88A8B8, 0x50B878),
                Coral(0xA870F0),
            ],
            Litter = [Starfish(0xFF7858), Tuft(0x28A080, 0x78E098), Pebble(0xFFF0E8), Tuft(0x28A080, 0x78E098)],
            Weather = new(Motes.Ring, 0xE0FFFF, Fall: -.7f, Size: .26f, Cover: .5f),
        };

    /// <summary>
    /// Index 5: reached by history-5 and by the scene named 00. Tiles of 1.39 on a grid of 1.45
    /// leave joints .06 wide, and the soil colour 0xB07850 shows in them.
    /// </summary>
    static Dressing SunscarDunes() =>
        new("sunscar-dunes", 0x30E0D0)
        {
            Sky = Skies.Of(
                "sunscar dunes",
                [0x3890E0, 0x98CCE8, 0xFFE0A8, 0xFFC080],
                c =>
                {
                    c.Sun(930, 90, 0xFFF4C8, disc: 48);
                    // The second ridge overlaps this one, and both overlap the sun.
                    c.Ridge(0xE8A088, 0xFFD4A0, 270, 130, 120, flat: .6f);
                    c.Ridge(0xD87860, 0xFFC890, 350, 140, 170, flat: .55f);
                }
            ),
            Lighting = Light((1.15, 1.05, .92), (.64, .54, .76), rim: 0xFFE8B0, fog: 0xFCCCA0),
            Terrain = new(0xF0BC70, 0xB86050, 0xB07850, Paving.Tiles, 0xECD0A0, 0xDCAC80),
            Landmark = Pyramid,
            Tall = [Crag(0xD06848, 0xF0A868, .75), Obelisk(0xECC890, 0x30E0D0), Cactus(0x50A860)],
            Low =
            [
                Boulder(0xD07858),
                Ribs(0xFFF4E0),
                Bush(0x88A848, 0xFF6FA8),
                Brazier(0xE0B880, 0xFF8A24),
                Boulder(0xE09868),
            ],
            Litter = [Pebble(0xD88860), Tuft(0xB09840, 0xE8D878), Pebble(0xF8DCA8)],
            Weather = new(Motes.Glow, 0xFFF0C0, Fall: .3f),
        };

    /// <summary>
    /// Index 6: reached by level numbers such as history-6 or history-15, while no scene name leads
    /// here. It is the one chapter with a rim, and it sets RimLength to suit its railing instead of
    /// keeping the default.
    /// </summary>
    static Dressing Gravemoor() =>
        new("gravemoor", 0x80FF70)
        {
            Sky = Skies.Of(
                "gravemoor",
                [0x1C1450, 0x44288C, 0x8050B8, 0xA888D0],
                c =>
                {
                    c.Stars(60);
                    // The moon follows the stars, so its disc hides those behind it. The clouds
                    // come last at opacity .6 and let moon and ridge show through.
                    c.Moon(860, 120, 72, 0xD8E8D0);
                    c.Ridge(0x40287C, 0x7850B0, 300, 150, 26, flat: .1f);
                    c.Clouds(0xB098E0, 0x583C9C, 270, opacity: .6);
                }
            ),
            Lighting = Light((.98, .98, 1.08), (.5, .46, .8), rim: 0xB0FFA8, fog: 0x7450B0),
            Terrain = new(0x5C5498, 0x403468, 0x384858, Paving.Rings, 0x9C98BC, 0x708C90),
            Landmark = Temple(0x9490B8, 0x50408C, 0x80FF70),
            Rim = Railing(0x403860),
            RimLength = 2.4,
            Tall = [DeadTree(0x4C3860), DeadTree(0x604468), Obelisk(0x8884B0, 0x80FF70)],
            Low =
            [
                Tombstone(0xB0ACD0, cross: false),
                Lantern(0x80FF70),
                Tombstone(0xA09CC4, cross: true),
                Pool(0x60D868, 0x484070, .45f),
                Ribs(0xE0DCE8),
            ],
            Litter = [Tuft(0x487078, 0x88B890), Pebble(0x8884B0), Tuft(0x584890, 0x9878C8), Toadstools(0x90FF78)],
            Weather = new(Motes.Glow, 0x90FF88, Fall: -.4f, Size: .4f),
        };

    /// <summary>
    /// Index 7: reached by history-7, and also the scene of the SM_ComingSoon card, which shows
    /// this place without a boss. A change of landmark or sky therefore changes that card too.
    /// </summary>
    static Dressing StarfallObservatory() =>
        new("starfall-observatory", 0xFFD870)
        {
            Sky = Skies.Of(
                "starfall observatory",
                [0x101048, 0x202080, 0x4838B0, 0x7860D8],
                c =>
                {
                    // Both halos lie beneath the stars; painted later, they would tint them.
                    c.Halo(320, 130, 380, Sk(0xF058D0, .6));
                    c.Halo(820, 210, 420, Sk(0x40B8FF, .6));
                    c.Stars(260);
                    c.Moon(960, 100, 50, 0xFFB890);
                    // A thin sliver: from its point at 560,20 to 420,96, then by 2,5 to 422,101
                    // and back. The streak is widest at the lower left and tapers towards the
                    // upper right.
                    c.Shape("M560 20L420 96l2 5z", Sk(0xFFFFFF, .8), blur: 1);
                    c.Clouds(0x9888F0, 0x4030A0, 300, banks: 2, opacity: .7);
                }
            ),
            Lighting = Light((1.04, 1.02, 1.08), (.5, .5, .88), rim: 0xA8D8FF, fog: 0x5444B8),
            Terrain = new(0x5058B0, 0x3C3880, 0xC89848, Paving.Rings, 0x8C94DC, 0x5860C0),
            Landmark = Orrery,
            Tall = [Telescope, Pillar(0xC0BCEC, 0xFF88E0, whole: true), Obelisk(0x7878D0, 0x70E8FF)],
            Low =
            [
                Globe(0x50C8FF),
                Crystals(0xC888FF, .5f),
                Boulder(0x7070C0),
                Globe(0xFF88C8),
                Crystals(0x70E0FF, .5f),
            ],
            Litter = [Pebble(0x8080D0), Starfish(0xFFE080), Tuft(0x5868D0, 0xA8C0FF), Pebble(0xA0E8FF, .7f)],
            Weather = new(Motes.Spark, 0xFFF0C0, Fall: .5f, Size: .28f),
        };

    /// <summary>
    /// Index 8, the last: reached by history-8 and used by the last loading picture. The next
    /// number wraps, as 9 % 9 is 0, so a tenth chapter would change the place of level numbers from
    /// 9 up.
    /// </summary>
    static Dressing EmberThrone() =>
        new("ember-throne", 0xFF7020)
        {
            Sky = Skies.Of(
                "ember throne",
                [0x301040, 0x882048, 0xE85030, 0xFFA848],
                c =>
                {
                    // The centre at 900,110 lies just below the mountain's top edge at 105. The
                    // mountain is painted later and cuts the sun off there, so the light stands
                    // behind the summit.
                    c.Sun(900, 110, 0xFF9838);
                    c.Ridge(0x702848, 0xE05838, 300, 130, 110, flat: .08f);
                    // The mountain is a trapezoid with its base from 660 to 1150 at 330 and its
                    // flat top from 860 to 940 at 105.
                    c.Shape("M660 330L860 105h80L1150 330z", Sk(0x5C2444));
                    // Starts on the same top edge, 860 to 940 at 105, and runs down in uneven
                    // tongues, the longest ending at 944,227. Move both paths together, or the
                    // glow parts from the summit.
                    c.Shape("M860 105h80l14 30-22-8 12 100-30-84-18 50-10-58-40 42z", Sk(0xFFA030), blur: 1.5f);
                    c.Clouds(0xFFA050, 0xA83040, 290, banks: 2, opacity: .8);
                }
            ),
            Lighting = Light((1.14, 1, .92), (.62, .48, .7), rim: 0xFFA060, fog: 0xC84838),
            Terrain = new(0x58405C, 0x402C4C, 0xC8442C, Paving.Flagstones, 0x80708C, 0x605070),
            Landmark = Throne,
            Tall = [Crag(0x504060, 0x786078, .95), Turret(0x604868, 0xB82C38, 0xFF9030), Banner(0xC02838)],
            Low =
            [
                Pool(0xFF6A1E, 0x44304C, 1),
                Chains(0x54405C),
                Brazier(0x68506C, 0xFF7020),
                Crystals(0xFF5030, .5f),
                Boulder(0x68506C),
            ],
            Litter = [Pebble(0x786078), Pebble(0xFF7828, .9f), Pebble(0x483450)],
            Weather = new(Motes.Shard, 0xFFA838, Fall: -1.3f, Size: .18f, Cover: .6f),
        };
}
