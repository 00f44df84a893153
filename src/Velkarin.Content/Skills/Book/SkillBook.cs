/*
 * Joins the five skill lists into one table by key, then reads the heroes document to give each
 * hero an ordered list of skills from that table. Both tables are filled when the class
 * initialises and are only read afterwards. A bad key or a malformed document therefore surfaces
 * as a type initialisation failure at the first use of the class, not when a certain skill is
 * looked up.
 */
using System.Text.Json;
using Velkarin.Content.Documents;

namespace Velkarin.Content.Skills;

/// <summary>Every skill of the game. The heroes document holds their numbers and says who has which.</summary>
public static partial class SkillBook
{
    /// <summary>
    /// Keys must be unique across all five lists together, because ToDictionary throws on a
    /// duplicate.
    /// </summary>
    static readonly Dictionary<string, Skill> skills = Melee()
        .Concat(Shots())
        .Concat(Spells())
        .Concat(Aids())
        .Concat(Ultimates())
        .ToDictionary(skill => skill.Key);

    /// <summary>
    /// Must stay below skills and in the same file: static initialisers run in textual order, and
    /// ReadHeroes looks keys up in that table.
    /// </summary>
    static readonly Dictionary<string, Skill[]> skillsByHero = ReadHeroes();

    /// <summary>
    /// Includes skills that no hero has.
    /// </summary>
    public static IEnumerable<Skill> All => skills.Values;

    /// <summary>
    /// These are the exact names Of expects. Its lookup is case-sensitive, and an unknown name
    /// gives an empty list.
    /// </summary>
    public static IEnumerable<string> Heroes => skillsByHero.Keys;

    /// <summary>A hero's skills by their template index.</summary>
    public static IReadOnlyList<Skill> Of(string heroName) => skillsByHero.GetValueOrDefault(heroName, []);

    /// <summary>
    /// The with expression makes a copy, so the skill passed in stays unchanged. It comes last,
    /// after the delivery and its modifiers, and overrides whatever they left in these three
    /// properties.
    /// </summary>
    static Skill Entry(string key, string glyph, Tone backdrop, Skill skill) =>
        skill with
        {
            Key = key,
            Glyph = glyph,
            Backdrop = backdrop,
        };

    /// <summary>
    /// Each template needs stats.skills, since GetProperty throws when a property is missing; an
    /// empty array is fine and gives a hero without skills.
    /// </summary>
    static Dictionary<string, Skill[]> ReadHeroes()
    {
        // The document is disposed on return, so no JsonElement may outlive this method.
        // ToDictionary and the array spread in Listed both finish their reading before that.
        using var document = JsonDocument.Parse(GameDocuments.Read("heroes"));
        return document
            .RootElement.GetProperty("templates")
            .EnumerateObject()
            .ToDictionary(hero => hero.Name, hero => Listed(hero.Value.GetProperty("stats").GetProperty("skills")));

        // Keeps the order of the document, which is what makes the position in the array the
        // template index. A key missing from the table throws, and heroes that share a key share
        // one Skill instance.
        static Skill[] Listed(JsonElement list) =>
            [.. list.EnumerateArray().Select(skill => skills[skill.GetProperty("key").GetString()!])];
    }
}
