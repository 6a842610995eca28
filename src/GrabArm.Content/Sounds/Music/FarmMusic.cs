/*
 * Sets a verse and a bridge as text, one bar to each chord entry; Compose passes the verse from
 * flute to banjo and marimba and gives the bridge to the flute, over one rhythm array.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The farm's barn dance: a whistled tune, a rolling banjo and clopping hooves.</summary>
static class FarmMusic
{
    const string VerseChords = "G G C G G Em D7 G";
    const string Verse = """
        D5 - B4 D5 G5 - G5 - | A5 G5 E5 G5 D5 - - . | E5 - C5 E5 G5 - E5 -      | D5 E5 D5 B4 G4 - - . |
        D5 - B4 D5 G5 - G5 - | A5 G5 E5 G5 B5 - - . | A5 - F#5 A5 C6 B5 A5 F#5 | G5 - D5 - G5 - . .
        """;

    /// <summary>
    /// The C#5 in the fifth and sixth bars of Bridge is the third of A7. The closing D7 leads back
    /// to the G that opens the verse.
    /// </summary>
    const string BridgeChords = "C C G G A7 A7 D D7";
    const string Bridge = """
        E5 - - G5 C6 - - -   | B5 A5 G5 A5 G5 - E5 -   | D5 - - G5 B5 - - -    | A5 G5 E5 G5 D5 - B4 - |
        C#5 - E5 - A5 - - G5 | F#5 G5 A5 G5 E5 - C#5 - | D5 - F#5 - A5 - F#5 - | D5 . D5 . C5 B4 A4 C5
        """;

    public static SoundClip Compose()
    {
        Track[] rhythm =
        [
            Bass.Plays("1 - . . 5 - . . | 1 - . . 5 - 3 .", 0.65f),
            Ukulele.Plays(". . c . . . c .", 0.24f),
            Kick.Plays("x . x .", 0.45f),
            Snare.Plays(". . x o . . x o", 0.25f),
        ];
        // Eight steps grouped three, three and two: 1 5 8, 3 5 8, 3 5. It is left out of the
        // second section, where the banjo has the tune.
        Track roll = Banjo.Plays("1 5 8 3 5 8 3 5", 0.33f);
        Track clip = WoodBlock.Plays("D6 . G5 D6 D6 . G5 .", 0.25f);
        return new Song(tempo: 132, swing: 0.05f)
            .Section(VerseChords, [Flute.Plays(Verse, 0.7f), roll, .. rhythm])
            .Section(VerseChords, [Banjo.Plays(Verse, 0.95f, octave: -1), Marimba.Plays(Verse, 0.5f), clip, .. rhythm])
            .Section(BridgeChords, [Flute.Plays(Bridge, 0.6f), Clarinet.Plays("3 - 5 -", 0.22f), roll, clip, .. rhythm])
            .ToClip("Farm_Backgroundsound", loudness: -15);
    }
}
