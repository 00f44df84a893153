/*
 * Keeps the game's tunes and jingles as short written scores and registers each as an audio clip.
 * A score is only text and numbers: Song reads the strings, lays melody, chords, bass, arpeggio
 * and drums onto a tape and returns the samples. The longer tunes play their sixteen bars twice,
 * the default for Verses, while "start", "victory" and "defeat" play once and end in a pause.
 */
using static Velkarin.Content.Sounds.Voices;

namespace Velkarin.Content.Sounds;

/// <summary>The tunes under "Music/".</summary>
sealed class Music : IContentPack
{
    /// <summary>
    /// Each melody must fill its chords exactly, at eight eighths a bar, or Song.Record throws:
    /// "G4:2 C5:2 E5:3 D5" is 2 + 2 + 3 + 1 = 8. Bar lines are skipped when read and only help the
    /// eye. Put single spaces between chords, as an empty one has no first letter to read. Bass,
    /// arpeggio and drum patterns have sixteen steps, and digits go from 0 to 3: over a C chord the
    /// bass plays note 48 for 0 and 55 for 2.
    /// </summary>
    static readonly Dictionary<string, Song> Songs = new()
    {
        ["menu"] = new()
        {
            Tempo = 104,
            Lead = Flute,
            BassLine = "0.....2.0...2...",
            Arpeggio = "0.2.3.2.1.2.3.2.",
            Drums = "k...h..kk.h.s.h.",
            Chords = "C G Am F C G F G Am Em F C Dm Am F G",
            Melody = """
                G4:2 C5:2 E5:3 D5 | D5:4 B4:2 G4:2 | A4:2 C5:2 E5:2 G5:2 | F5:3 E5 C5:4
                G4:2 C5:2 E5:3 G5 | G5:3 F5 D5:4 | C5:2 F5:2 E5:2 C5:2 | D5:6 -:2
                E5:3 A5 G5:2 E5:2 | G5:3 E5 B4:4 | A4:2 C5:2 F5:2 A5:2 | G5:6 E5:2
                F5:3 E5 D5:2 F5:2 | E5:3 D5 C5:2 A4:2 | A4:2 C5:2 D5:2 E5:2 | D5:6 -:2
                """,
        },
        ["map"] = new()
        {
            Tempo = 116,
            Lead = Reed,
            BassLine = "0...2...3...2.2.",
            Arpeggio = "..1...2...1..23.",
            Drums = "k.h.s.h.k.hks.h.",
            Chords = "D C G D D C G A Bm G D A G A D D",
            Melody = """
                D5:2 A4 D5 F#5:2 A5:2 | G5:3 E5 C5:4 | B4:2 D5 G5 F#5:2 E5:2 | F#5:2 D5:2 A4:4
                D5:2 A4 D5 F#5:2 A5:2 | G5:2 A5 G5 E5:4 | D5:2 G5:2 B5:2 G5:2 | A5:6 -:2
                F#5:3 F#5 E5:2 D5:2 | G5:3 G5 F#5:2 E5:2 | F#5:2 A5:2 F#5:2 D5:2 | E5:6 A4:2
                B4:2 D5:2 G5:3 F#5 | E5:2 C#5:2 E5:2 G5:2 | F#5:3 E5 D5:4 | -:6 A4 C#5
                """,
        },
        ["battle"] = new()
        {
            Tempo = 148,
            Lead = Brass,
            BassLine = "0.0.3.0.0.0.3.2.",
            Arpeggio = "0232023202320232",
            Drums = "k.h.s.hkk.h.s.hh",
            Chords = "Am Am F G Am Am F E F G C Am Dm F E E",
            Melody = """
                A4:3 E5:3 D5 C5 | D5 E5:3 A4:4 | F4 A4 C5 F5:3 E5:2 | D5:3 B4:3 G4:2
                A4:3 E5:3 G5 A5 | G5 E5:3 C5:2 E5:2 | F5:3 E5:3 D5:2 | E5:6 -:2
                A5:3 G5:3 F5:2 | G5:3 D5:3 G5:2 | G5:2 E5 C5 E5:2 G5:2 | A5:6 E5:2
                F5:3 D5:3 F5:2 | A5:3 F5:3 C5:2 | B4:2 E5:2 G#5:2 B5:2 | G#5:4 E5:2 B4:2
                """,
        },
        ["boss"] = new()
        {
            Tempo = 160,
            Lead = Brass,
            BassLine = "0.00.0.00.0.3.2.",
            Arpeggio = "3.2.1.0.3.2.1012",
            Drums = "k.tks.k.k.tks.st",
            Chords = "Dm Dm Eb Dm Dm Bb Gm A Gm Dm Eb Bb Gm Eb A A",
            Melody = """
                D4:3 D4 F4:2 A4:2 | G#4:2 A4:6 | G4:3 G4 Bb4:2 Eb5:2 | D5:6 -:2
                D5:3 D5 F5:2 E5:2 | D5:3 Bb4:3 F4:2 | G4:2 Bb4:2 D5:2 E5:2 | C#5:6 -:2
                G5:3 F5:3 D5:2 | F5:3 E5:3 D5:2 | Eb5:3 G5:3 Bb5:2 | F5:6 D5:2
                Bb4:2 D5:2 G5:4 | G5:2 F5:2 Eb5:4 | E5:2 C#5:2 A4:2 C#5:2 | E5:4 A4:4
                """,
        },
        ["arena"] = new()
        {
            Tempo = 132,
            Lead = Brass,
            BassLine = "0..0..3.0..0.2.3",
            Arpeggio = "..3...2...3..2.1",
            Drums = "k.hhs.hkk.hhs.ht",
            Chords = "Em D C D Em G Am B C D G Em C Am B B",
            Melody = """
                E5:2 B4 B4 E5:2 G5:2 | F#5:3 D5 A4:4 | E5:2 C5 C5 E5:2 G5:2 | A5:3 G5 F#5:4
                E5:2 B4 B4 E5:2 G5:2 | B5:3 A5 G5:4 | A5:2 E5:2 C5:2 E5:2 | D#5:6 -:2
                G5:4 E5:2 G5:2 | A5:4 F#5:2 D5:2 | B5:3 A5 G5:2 D5:2 | E5:6 -:2
                C5:2 E5:2 G5:3 E5 | A5:3 G5 E5:2 C5:2 | B4:2 D#5:2 F#5:2 A5:2 | F#5:4 B4:4
                """,
        },
        ["start"] = new()
        {
            Tempo = 120,
            Lead = Brass,
            BassLine = "0.......0...2...",
            Arpeggio = "0.1.2.3.2.1.2.3.",
            Drums = "k.......t...t.t.",
            Verses = 1,
            Pause = 2,
            Chords = "C Bb C",
            Melody = "G4 C5 E5 G5:3 E5 G5 | Bb5:3 F5 D5 F5 Bb5 B5 | C6:8",
        },
        ["victory"] = new()
        {
            Tempo = 138,
            Lead = Brass,
            BassLine = "0...2...0...2.3.",
            Arpeggio = "0.1.2.3.0.1.2.3.",
            Drums = "k.h.s.h.k.h.s.ss",
            Verses = 1,
            Pause = 7,
            Chords = "D G A D",
            Melody = "A4 D5 F#5 A5:3 F#5 A5 | B5:3 G5 D5:2 G5:2 | A5:2 E5 A5 B5:2 C#6:2 | D6:8",
        },
        ["defeat"] = new()
        {
            Tempo = 84,
            Lead = Flute,
            BassLine = "0.......2.......",
            Arpeggio = "3...2...1...0...",
            Verses = 1,
            Pause = 7,
            Chords = "Am Dm Am",
            Melody = "E5:3 D5 C5:2 E5:2 | D5:3 C5 B4:2 G#4:2 | A4:8",
        },
    };

    /// <summary>
    /// The key in Songs becomes both the end of the catalog path and the clip's name, so renaming a
    /// tune changes the path under which it is loaded.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        // The clip receives the Record method and not finished samples, so a melody of the wrong
        // length shows up only when its clip is recorded. The length is worked out beforehand from
        // the chords: "start" has three bars of 240 / 120 = 2 seconds and a pause of 2, which
        // makes 8 seconds.
        foreach (var (name, song) in Songs)
            catalog.Add($"Music/{name}", () => new AudioClip(name, (float)song.Length, song.Record));
    }
}
