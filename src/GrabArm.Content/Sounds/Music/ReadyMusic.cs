/*
 * Plays a single eight-bar section, in which the clarinet doubles the pizzicato tune an octave
 * lower over four accompanying parts.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The vamp before a level starts: a tiptoeing tune, a walking bass and a ticking clock.</summary>
static class ReadyMusic
{
    /// <summary>
    /// A comma splits a bar between two chords: over Dm,G7 the tune has F5 D5, then B4 D5. The
    /// closing G7 leads back to the opening C.
    /// </summary>
    const string Chords = "C Am Dm G7 C A7 Dm,G7 C,G7";
    const string Tune = """
        G4 . C5 . E5 D#5 E5 . | A4 . C5 . E5 D#5 E5 .  | F5 . E5 . D5 . A4 . | B4 C5 D5 . G4 . . . |
        G4 . C5 . E5 D#5 E5 . | A4 . C#5 . G5 F#5 G5 . | F5 . D5 . B4 . D5 . | C5 . . . D5 . B4 .
        """;

    public static SoundClip Compose() => new Song(tempo: 126, swing: 0.15f)
        .Section(
            Chords,
            Pizzicato.Plays(Tune, 0.9f),
            Clarinet.Plays(Tune, 0.3f, octave: -1),
            Marimba.Plays(". . . c . . c .", 0.14f),
            Bass.Plays("1 3 5 3", 0.42f),
            WoodBlock.Plays("C6 G5 C6 G5", 0.18f),
            Hat.Plays("o . x o o . x o", 0.22f))
        .ToClip("game_ready", loudness: -22);
}
