/*
 * Sets a tune as text and has Compose layer it over one shared backing, as two verses and a
 * chorus, into a clip that SoundLibrary lists under Music.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The endless climb: a wide, minor-key synthesiser tune over twinkling arpeggios.</summary>
static class EndlessMusic
{
    /// <summary>
    /// One entry for each bar of Verse. The last, E, carries the G#5 of that bar and pulls back to
    /// the opening A minor.
    /// </summary>
    const string VerseChords = "Am F C G Am F G E";
    const string Verse = """
        A4 - - E5 - - D5 E5 | C5 - - A4 - - C5 D5 | E5 - - G5 - - E5 G5 | D5 - - - . B4 C5 B4 |
        A4 - - E5 - - D5 E5 | F5 - - A5 - - G5 F5 | G5 - - D5 - - G5 A5 | G#5 - - - E5 - B4 -
        """;

    const string ChorusChords = "F G Am C Dm F E7 E7";
    const string Chorus = """
        A5 - A5 - G5 A5 - C6 | B5 - B5 - A5 G5 - D5 | E5 - A5 - B5 C6 - B5 | G5 - - - E5 - - - |
        F5 - F5 - E5 F5 - A5 | C6 - C6 - B5 A5 - F5 | E5 - G#5 - B5 - D6 - | B5 - - - G#5 - E5 -
        """;

    public static SoundClip Compose()
    {
        Track[] pulse =
        [
            Strings.Plays("c - - -", 0.14f),
            Pizzicato.Plays("1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5", 0.22f),
            SynthBass.Plays("1 1 . 1 . 1 8 1", 0.5f),
            Kick.Plays("x x x x", 0.6f),
            Hat.Plays(". x . x . x . x", 0.3f),
        ];
        // Bars may differ in their number of steps: three have four, the last has eight. Its x
        // strokes still fall on beats two and four, as steps three and seven, and the finer grid
        // makes room for the o strokes.
        Track claps = Clap.Plays(". x . x | . x . x | . x . x | . . x . . o x o", 0.33f);
        return new Song(tempo: 124)
            .Section(VerseChords, [MusicBox.Plays(Verse, 0.75f), .. pulse])
            .Section(VerseChords, [Synth.Plays(Verse, 0.85f), claps, .. pulse])
            .Section(ChorusChords, [Synth.Plays(Chorus, 0.75f, octave: -1), MusicBox.Plays(Chorus, 0.5f), claps, .. pulse])
            .ToClip("endlessBGM", loudness: -17);
    }
}
