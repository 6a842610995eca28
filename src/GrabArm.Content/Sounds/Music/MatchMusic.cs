/*
 * Builds a waltz from an eight-bar question, an answer that shares its first six bars, and a
 * bridge, which Compose orders as question, answer, bridge, answer over the same waltz array.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;

namespace GrabArm.Content;

/// <summary>The match mode's meadow waltz, for a music box and a clarinet.</summary>
static class MatchMusic
{
    /// <summary>
    /// Question and Answer both continue these six bars, so a change here alters both. The raw
    /// string drops its last line break, so the closing bar line stands directly before the two
    /// bars added.
    /// </summary>
    const string Opening = """
        F#5 - A5 - F#5 E5 | D5 - - - A4 - | B4 - D5 - G5 F#5 | F#5 - - - D5 - | G5 - B5 - G5 F#5 | E5 - - - A4 - |
        """;

    const string QuestionChords = "D D G D Em A7 D A7";
    const string Question = Opening + "D5 E5 F#5 - D5 - | E5 - - - . .";
    /// <summary>
    /// Ends A7 D where QuestionChords ends D A7, so the answer comes to rest on D5 while the
    /// question hangs on E5.
    /// </summary>
    const string AnswerChords = "D D G D Em A7 A7 D";
    const string Answer = Opening + "C#5 D5 E5 - C#5 - | D5 - - - . .";

    const string BridgeChords = "G G D D E7 E7 A A7";
    const string Bridge = """
        B5 - . B5 A5 G5    | D5 - G5 - B5 -  | A5 - . A5 G5 F#5 | D5 - F#5 - A5 - |
        G#5 - . G#5 F#5 E5 | B4 - E5 - G#5 - | A5 - E5 - C#5 -  | A4 - C#5 - E5 G5
        """;

    public static SoundClip Compose()
    {
        Track[] waltz =
        [
            Bass.Plays("1 . . | 1 . 5", 0.65f),
            Pizzicato.Plays(". c c", 0.25f),
            Kick.Plays("x . .", 0.3f),
            Shaker.Plays(". . x . x o", 0.19f),
        ];
        Track strings = Strings.Plays("c - -", 0.11f);
        Track blocks = WoodBlock.Plays(". . . | . A5 D6", 0.25f);
        return new Song(tempo: 152, beatsPerBar: 3)
            .Section(QuestionChords, [MusicBox.Plays(Question, 0.7f), .. waltz])
            .Section(AnswerChords, [MusicBox.Plays(Answer, 0.7f), strings, blocks, .. waltz])
            .Section(BridgeChords, [Clarinet.Plays(Bridge, 0.7f, octave: -1), MusicBox.Plays(". 5 8", 0.2f), .. waltz])
            .Section(AnswerChords, [Flute.Plays(Answer, 0.5f), Marimba.Plays(Answer, 0.5f, octave: -1), strings, .. waltz])
            .ToClip("sheepBGM", loudness: -15);
    }
}
