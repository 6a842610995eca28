/*
 * Composes the signals that mark the stages of a round, from countdown to victory or defeat. Each
 * clip layers several instruments whose steps are whole multiples of one another, so the parts
 * stay together without a shared tempo. All play once except warningTest, which loops.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;
using static GrabArm.Content.Foley;

namespace GrabArm.Content;

/// <summary>The signals and fanfares that begin, hurry and end a round.</summary>
static class Jingles
{
    /// <summary>
    /// Start times are counted in steps of the melody, so a new tempo means changing them as well.
    /// In Game_victory the cymbal at 1.32 is 12 steps of 0.11, where the brass reaches C6, and the
    /// bass moves every three steps. In Game_failure the falling brass enters at 0.99, nine steps
    /// in, together with the bass's C3. A dash holds the previous note for one more step.
    /// </summary>
    public static SoundClip[] Compose() =>
    [
        new Effect("game_start", 1.2f)
            .Play(0, Brass, "G4 C5 E5 G5+E5 - - -", 0.09f, 0.6f)
            .Play(0, Marimba, "G4 C5 E5 C6", 0.09f, 0.6f)
            .Play(0.27f, Kick, "C2", 0.2f, 0.7f)
            .Play(0.27f, Cymbal, "A8", 0.1f, 0.14f)
            .Once(),
        new Effect("Countdown", 0.45f)
            .Play(0, WoodBlock, "A5", 0.05f, 0.7f)
            .Play(0, Marimba, "A5+A4", 0.08f)
            .Once(),
        new Effect("Game_victory", 2.8f)
            .Play(0, Brass, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 C6 - - - - -", 0.11f, 0.8f)
            .Play(0.33f, Brass, "C4+E4 - . C4+F4 - . D4+G4 - . E4+G4+C5 - - - - -", 0.11f, 0.3f)
            .Play(0.33f, Bass, "C3 F2 G2 C3 -", 0.33f, 0.6f)
            .Play(0, Snare, "G3 G3 G3 G3 . . G3 . . G3 G3 G3", 0.11f, 0.25f)
            .Play(1.32f, Cymbal, "A8", 0.3f, 0.2f)
            .Play(1.32f, MusicBox, "C6 E6 G6 C7 G6 C7 E7", 0.07f, 0.25f)
            .Once(trim: 1),
        new Effect("Game_failure", 2.3f)
            .Play(0, Brass, "G4 - . F#4 - . F4 - .", 0.11f)
            .Slide(0.99f, Brass with { Tremolo = new(7, 0.6f), Release = 0.25f }, 330, 294, 0.75f)
            .Play(0, Bass, "Eb3 D3 Db3 C3 -", 0.33f, 0.6f)
            .Play(1.85f, Thud, "G2", 0.15f, 0.7f)
            .Once(trim: 2),
        new Effect("Endless_over", 2.4f)
            .Play(0, MusicBox, "A5 E5 C5 F5 - A5 G5 - B5 C6+E6", 0.13f, 0.7f)
            .Play(0, Synth, "A3+E4 F3+C4 G3+D4 C4+E4+G4 -", 0.39f, 0.35f)
            .Play(0, Bass, "A2 F2 G2 C3 -", 0.39f, 0.5f)
            .Once(),
        new Effect("warning", 0.65f)
            .Play(0, Horn, "Bb4+Db5 - . G4+Bb4 - - -", 0.065f)
            .Once(),
        new Effect("warningTest", 1.6f)
            .Play(0, Horn, "A4 - F4 - A4 - F4 -", 0.14f)
            .Play(0, Marimba, "A5 F5 A5 F5", 0.28f, 0.4f)
            .Looped(trim: -5),
    ];
}
