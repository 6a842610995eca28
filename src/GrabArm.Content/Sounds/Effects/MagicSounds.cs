/*
 * Composes the sound of the skill lottery and the two casting sounds. The casts are fixed chains
 * of layers, but Lottery works out its timing in a loop, because its notes grow further apart.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;
using static GrabArm.Content.Foley;

namespace GrabArm.Content;

/// <summary>The skill lottery and the casting of skills.</summary>
static class MagicSounds
{
    /// <summary>
    /// Split at the spaces so that each note can be played on its own. The number of notes sets the
    /// number of hops.
    /// </summary>
    static readonly string[] LotteryNotes = "C5 E5 G5 D5 F5 A5 E5 G5 B5 F5 A5 B5".Split(' ');

    public static SoundClip[] Compose() =>
    [
        Lottery(),
        new Effect("Magic_release1", 1.3f)
            .Slide(0, Air, 900, 5000, 0.35f, 0.2f)
            .Play(0, MusicBox, "C5 D5 E5 G5 A5 C6 D6 E6 G6 C7", 0.04f, 0.5f)
            .Play(0.05f, Strings, "C4+G4+E5", 0.4f, 0.3f)
            .Once(),
        new Effect("Magic_release2", 1.1f)
            .Slide(0, Spring, 260, 1050, 0.22f, 0.6f)
            .Slide(0.2f, Burst, 3200, 900, 0.2f, 0.3f)
            .Play(0.2f, SteelPan, "A4+E5+A5", 0.2f, 0.35f)
            .Play(0.26f, MusicBox, "E7 C#7 A6 E6", 0.06f, 0.2f)
            .Once(),
    ];

    // One note for each hop of the lottery's frame, slowing down as it does.
    static SoundClip Lottery()
    {
        var effect = new Effect("Magic_choice", 4.6f);
        float time = 0;
        for (int hop = 0; hop < LotteryNotes.Length; hop++)
        {
            effect.Play(time, Marimba, LotteryNotes[hop], 0.1f).Play(time, Hat, "C8", 0.05f, 0.2f);
            // The gap grows from 0.1 by 0.05 a hop, so the notes start at 0, 0.1, 0.25, 0.45 and
            // so on, with the twelfth at 3.85.
            time += 0.1f + (0.05f * hop);
        }

        // The strings last 4.1, past the final note, and their release of 0.5 ends with the clip
        // at 4.6. More notes would need both lengths raised.
        return effect.Play(0, Strings with { Tremolo = new(9, 0.6f) }, "G3+D4", 4.1f, 0.14f).Once();
    }
}
