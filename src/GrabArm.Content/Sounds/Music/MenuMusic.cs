/*
 * Lays a verse and a bridge over one rhythm array: the marimba has the verse, repeats it an octave
 * lower under a music box, then leaves the bridge to the flute and accompanies it.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The home screen's theme: a sunny, skipping marimba tune over a ukulele.</summary>
static class MenuMusic
{
    /// <summary>
    /// Eight entries for eight bars: F,G is one entry that splits the seventh, where the tune has
    /// A5 F5 A5 over F and G5 D5 E5 over G.
    /// </summary>
    const string VerseChords = "C G Am F C G F,G C";
    const string Verse = """
        E5 G5 . G5 A5 G5 E5 C5 | D5 G5 . G5 A5 G5 D5 B4 | C5 E5 . E5 A5 - G5 E5 | F5 - E5 - D5 - C5 D5 |
        E5 G5 . G5 A5 G5 E5 C5 | D5 G5 . G5 B5 A5 G5 -  | A5 - F5 A5 G5 - D5 E5 | C5 - - - . . . .
        """;

    const string BridgeChords = "F G Em Am Dm Em F G7";
    const string Bridge = """
        A5 - - G5 A5 - C6 -  | B5 - - A5 G5 - D5 -  | G5 - - E5 G5 - B5 - | A5 - - G5 E5 - C5 - |
        D5 E5 F5 A5 - - F5 - | E5 F5 G5 B5 - - G5 - | A5 - C6 - A5 - F5 - | G5 - - - F5 - D5 -
        """;

    public static SoundClip Compose()
    {
        Track[] rhythm =
        [
            Ukulele.Plays(". . c - . c c -", 0.2f),
            Bass.Plays("1 - . 1 5 - 1 . | 1 - . 1 1 - 5 .", 0.55f),
            Kick.Plays("x . x .", 0.55f),
            Shaker.Plays("x o x o x o x o", 0.19f),
        ];
        // Both bars clap on beats two and four, which are steps three and seven in the second; its
        // eight steps make room for the closing o.
        Track claps = Clap.Plays(". x . x | . . x . . . x o", 0.3f);
        return new Song(tempo: 116, swing: 0.09f)
            .Section(VerseChords, [Marimba.Plays(Verse, 0.9f), .. rhythm])
            .Section(VerseChords, [Marimba.Plays(Verse, 0.7f, octave: -1), MusicBox.Plays(Verse, 0.5f), claps, .. rhythm])
            .Section(BridgeChords, [Flute.Plays(Bridge, 0.7f), Marimba.Plays("1 3 5 3 1 3 5 3", 0.22f), claps, .. rhythm])
            .ToClip("BGM", loudness: -21);
    }
}
