/*
 * Paints one round icon for each skill in SkillBook.All and registers it under its hero and its
 * index in that hero's list. The icons are held in a static dictionary keyed by the skill, which
 * Of reads and the catalog's loaders call. Paint works from back to front in a space of 64 units:
 * discs, glow and rays, then the glyph, then the status.
 */
using SkiaSharp;
using Velkarin.Content.Icons;
using static Velkarin.Engine.Brushes;

namespace Velkarin.Content.Skills;

/// <summary>A round picture for each skill: its glyph on a burst, with the status that it gives in a corner.</summary>
public sealed class SkillIcons : IContentPack
{
    static readonly SKRect Disc = new(1, 1, 63, 63);
    /// <summary>
    /// Skill is a record, so keys compare by value: two equal skills in the book would make
    /// ToDictionary throw, and a copy altered by "with" is not found by Of. Disc is declared first
    /// because static fields are set in the order of the text.
    /// </summary>
    static readonly Dictionary<Skill, Sprite> icons = SkillBook.All.ToDictionary(
        skill => skill,
        skill => IconArt.Picture($"skill {skill.Key}", 128, canvas => Paint(canvas, skill))
    );

    public static Sprite Of(Skill skill) => icons[skill];

    public void Register(ResourceCatalog catalog)
    {
        foreach (string hero in SkillBook.Heroes)
        foreach (var (index, skill) in SkillBook.Of(hero).Index())
            catalog.Add($"heroes/{hero}/skills/skill{index}", () => Of(skill));
    }

    static void Paint(SKCanvas canvas, Skill skill)
    {
        var tone = skill.Backdrop;
        canvas.Fill(Disc, 32, Sk(0x14102B));
        // Only the ring between the insets 1.5 and 4 stays visible, as the next disc covers the
        // rest; an ultimate's ring has a fixed colour in place of its tone's.
        canvas.Fill(Disc.Inset(1.5f), 32, Sk(skill.IsUltimate ? 0xFFC93A : Shades.Lighter(tone.Body, .3)));
        canvas.Fill(Disc.Inset(4), 32, Sk(Shades.Darker(tone.Edge, .2)));
        canvas.Halo(32, 32, 28, Sk(tone.Body));
        canvas.Rays(32, 32, 27, 10, Sk(tone.Core, .4));
        PaintGlyph(canvas, skill.Glyph.Split('*'));
        // Plugins are factories, so they are run here just to read the status. The first
        // FXPluginEffect wins: a skill that inflicts two statuses shows the one added first, and
        // one that only heals shows none.
        if (skill.Plugins.Select(make => make()).OfType<FXPluginEffect>().FirstOrDefault() is { } status)
            canvas.DrawSprite(Resources.Require<Sprite>($"UI/HUD/Effects/{status.id}"), new(38, 38, 57, 57));
    }

    /// <summary>
    /// Takes the glyph split at "*": "name*2" gives two overlapping copies of size 34, while a
    /// plain name or any other suffix, such as "*4", gives a single one of size 44.
    /// </summary>
    static void PaintGlyph(SKCanvas canvas, string[] glyph)
    {
        (float X, float Y, float Size)[] places = glyph switch
        {
            [_, "2"] => [(25, 26, 34), (38, 38, 34)],
            [_, "3"] => [(21, 25, 27), (41, 43, 27), (35, 29, 33)],
            _ => [(32, 32, 44)],
        };
        foreach (var (x, y, size) in places)
            canvas.Icon(glyph[0], x, y, size);
    }
}
