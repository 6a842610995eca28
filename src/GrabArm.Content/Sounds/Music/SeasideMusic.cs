/*
 * Gives the steel pan a verse twice and a bridge once over one rhythm array; Compose adds marimba
 * and claves to the second verse, and keeps the claves and adds a lower flute for the bridge.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The seaside's calypso: steel pans, congas and the surf.</summary>
static class SeasideMusic
{
    const string VerseChords = "F Bb C7 F F Bb C7 F";
    const string Verse = """
        A4 - - C5 - - F5 - | F5 - D5 - . D5 F5 D5  | E5 - - C5 - - G5 -      | A5 - F5 - . C5 D5 C5 |
        A4 - - C5 - - F5 - | Bb5 - A5 - . G5 F5 D5 | C5 E5 - G5 - Bb5 A5 G5 | F5 - - F5 - . . .
        """;

    const string BridgeChords = "Bb F C7 F Bb Dm Gm C7";
    /// <summary>
    /// Bars five and six repeat bars one and two but for one note: the C5 over F becomes D5,
    /// because the chord there is now Dm.
    /// </summary>
    const string Bridge = """
        . D5 F5 Bb5 - Bb5 A5 G5 | A5 - - F5 - - C5 - | . C5 E5 G5 - G5 F5 E5 | F5 - - A5 - - C6 - |
        . D5 F5 Bb5 - Bb5 A5 G5 | A5 - - F5 - - D5 - | G5 G5 - F5 - D5 Bb4 - | C5 - - E5 - G5 E5 C5
        """;

    public static SoundClip Compose()
    {
        Track[] rhythm =
        [
            Bass.Plays("1 - - 3 - - 5 -", 0.5f),
            Ukulele.Plays(". c . c . c c .", 0.19f),
            Kick.Plays("x . . o x . . .", 0.45f),
            Conga.Plays(". . F4 . . F4 C4 C4 | . . F4 . F4 . C4 .", 0.28f),
            Shaker.Plays("x . o o x . o o x . o o x . o o", 0.19f),
            Foley.Surf.Plays("x - - . | . . . . | . . . . | . . . .", 0.05f),
        ];
        // Three strokes, then two, over a pair of bars: the clave rhythm. Its first bar strikes
        // steps one, four and seven, which the bass also plays and the marimba's pattern leaves
        // empty.
        Track claves = WoodBlock.Plays("x . . x . . x . | . . x . x . . .", 0.2f, octave: 1);
        return new Song(tempo: 120)
            .Section(VerseChords, [SteelPan.Plays(Verse, 0.8f), .. rhythm])
            .Section(VerseChords, [SteelPan.Plays(Verse, 0.75f), Marimba.Plays(". 5 3 . 5 3 . 1", 0.33f), claves, .. rhythm])
            .Section(BridgeChords, [SteelPan.Plays(Bridge, 0.7f), Flute.Plays(Bridge, 0.33f, octave: -1), claves, .. rhythm])
            .ToClip("Seaside_Backgroundsound", loudness: -15.5f);
    }
}
