/*
 * Holds the fixed table of pilots, each a key with a look and a livery, and finds one by key. Find
 * scans the table and gives null on a miss; Of goes through Find and turns that null into an
 * exception.
 */
namespace Velkarin.Content.Models;

/// <summary>Every pilot, by the name of its resource folder.</summary>
public static class Pilots
{
    /// <summary>
    /// Key of the entry with the trainer look. Neither lookup falls back to it unasked, so a caller
    /// that wants a substitute must look up this key.
    /// </summary>
    public const string Fallback = "_Dummy";

    public static IReadOnlyList<Pilot> All { get; } =
    [
        new("Akina", PilotLooks.Racer, Liveries.Red with { Light = 0x5CF0FF }),
        new("Isabella", PilotLooks.Captain, new(0x8A4CE8, 0xF4EEFF, 0xFFC43A, 0x3A3060, 0xFF7AE0)),
        new("GMork", PilotLooks.Trader, new(0xB8325A, 0xFFE9B8, 0xFFC43A, 0x4A3550, 0xFFE04A)),
        new("Nikki", PilotLooks.Mechanic, new(0xFF8A24, 0xFFF2DC, 0x2FC9C0, 0x3E4060, 0x6CFFE8)),
        new("Paulov", PilotLooks.Colonel, new(0x2E56C8, 0xEEF4FF, 0xFFC43A, 0x2A2E58, 0x5CF0FF)),
        new("Bruno", PilotLooks.Miner, new(0x2F8FC8, 0xE8E4DC, 0xFFC42A, 0x46405A, 0xFFD25A)),
        new("Pim", PilotLooks.Cadet, new(0x28B8F0, 0xF6FAFF, 0xFF8A36, 0x3A4470, 0x8CFF6A)),
        new("Suvi", PilotLooks.Scout, new(0xFF6AA8, 0xFFF4F8, 0xFFD25A, 0x4A3560, 0x7CF8FF)),
        new("Orrin", PilotLooks.Stargazer, new(0x4A48D0, 0xDCE2FF, 0xFFC43A, 0x2E2A58, 0x8CE8FF)),
        new("Dax", PilotLooks.Ace, new(0x3AA05A, 0xF6ECD4, 0xF5483C, 0x4A4048, 0xFFC04A)),
        new("Mirel", PilotLooks.Medic, Liveries.Green),
        new("Tamsin", PilotLooks.Dragoon, new(0xE8622A, 0xFFF0D0, 0xFFC43A, 0x503648, 0xFFE45A)),
        new("Jinx", PilotLooks.Punk, new(0xF03CB4, 0x5A5478, 0xC8F03C, 0x302A48, 0xC8FF4A)),
        new("Vesper", PilotLooks.Shade, new(0x9A4CF0, 0x5A4C90, 0xD8D0F0, 0x40346E, 0x5CFFC8)),
        new(Fallback, PilotLooks.Trainer, new(0x6A82C8, 0xE4ECFA, 0xFFC43A, 0x3A4268, 0x5CF0FF)),
    ];

    /// <summary>
    /// Compares keys ordinally without regard to case, so "akina" finds "Akina". The first match
    /// wins, so keys that differ only in case would hide the later entry.
    /// </summary>
    public static Pilot? Find(string key) =>
        All.FirstOrDefault(pilot => pilot.Key.Equals(key, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// For keys that must exist; use Find where a miss is normal.
    /// </summary>
    public static Pilot Of(string key) =>
        Find(key) ?? throw new ArgumentException($"There is no pilot \"{key}\".", nameof(key));
}
