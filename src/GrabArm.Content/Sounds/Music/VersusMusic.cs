/*
 * Sets a riff, played twice, and a chorus over one drive array; Compose widens the sound by
 * octaves, with the synthesiser above the brass in the second riff and the brass in two octaves at
 * once in the chorus.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The duel: punchy brass over a driving bass and a full drum kit.</summary>
static class VersusMusic
{
    /// <summary>
    /// The B7 that ends both chord lists leads back to Em; the D#4 in the last bar of Riff is its
    /// third.
    /// </summary>
    const string RiffChords = "Em Em C D Em Em C B7";
    const string Riff = """
        E4 . E4 G4 . E4 B4 - | A4 G4 F#4 G4 E4 - . B3 | E4 . E4 G4 . E4 C5 -   | B4 A4 G4 A4 F#4 - D4 - |
        E4 . E4 G4 . E4 B4 - | A4 G4 F#4 G4 E4 - . B3 | C4 E4 G4 C5 - B4 A4 G4 | F#4 - D#4 - B3 - . .
        """;

    const string ChorusChords = "Am Em C G Am Em C B7";
    const string Chorus = """
        A4 - - - C5 - B4 A4 | G4 - - - E4 - - -  | G4 - - - C5 - B4 A4 | B4 - - - D5 - - - |
        C5 - - B4 - - A4 -  | B4 - - G4 - - E4 - | E4 - G4 - A4 - C5 - | B4 . B4 . B4 A4 G4 F#4
        """;

    public static SoundClip Compose()
    {
        // The snare's fourth bar has sixteen steps instead of four, so its x strokes on steps five
        // and thirteen keep beats two and four, while the fill runs through steps eleven to
        // sixteen.
        Track[] drive =
        [
            SynthBass.Plays("1 1 8 1 1 8 1 5", 0.55f),
            Banjo.Plays("c . . c . . c .", 0.22f),
            Kick.Plays("x . . o x . . . | x . . o x o . .", 0.75f),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x", 0.5f),
            Hat.Plays("x o x o x o x o", 0.3f),
            Cymbal.Plays("x . . . | . . . . | . . . . | . . . .", 0.13f),
        ];
        Track strings = Strings.Plays("c - - -", 0.13f);
        return new Song(tempo: 152)
            .Section(RiffChords, [Brass.Plays(Riff, 0.85f), .. drive])
            .Section(RiffChords, [Brass.Plays(Riff, 0.7f), Synth.Plays(Riff, 0.55f, octave: 1), .. drive])
            .Section(ChorusChords, [Brass.Plays(Chorus, 0.65f, octave: 1), Brass.Plays(Chorus, 0.4f), strings, .. drive])
            .ToClip("hit_bgm2", loudness: -20);
    }
}
