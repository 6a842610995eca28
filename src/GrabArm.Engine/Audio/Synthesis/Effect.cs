namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>The recipe of a sound effect: notes and slides, each at its own second.</summary>
public sealed class Effect(string name, float length)
{
    /// <summary>The level of an effect's loudest moment, in decibels below full scale.</summary>
    public const float UsualLoudness = -16;

    const float Room = 0.14f;
    const float LoudnessWindow = 0.1f;

    readonly List<(float Time, Tone Tone, float Level)> strokes = [];

    /// <summary>Plays notes <paramref name="step"/> seconds apart: "C5+E5" sound together, "-" holds, "." rests.</summary>
    public Effect Play(float at, Instrument instrument, string notes, float step, float level = 1)
    {
        string[] words = Track.Words(notes);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            float held = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            foreach (float hz in words[i].Split('+').Select(note => Pitch.Hz(Pitch.OfNote(note))))
            {
                Slide(at + (i * step), instrument, hz, hz, held, level);
            }
        }

        return this;
    }

    /// <summary>Plays one tone that slides from one frequency to another.</summary>
    public Effect Slide(float at, Instrument instrument, float fromHz, float toHz, float seconds, float level = 1)
    {
        strokes.Add((at, new Tone(instrument, fromHz, toHz, seconds), level));
        return this;
    }

    /// <summary>The finished clip, which dies away at its end; <paramref name="trim"/> decibels off the usual level.</summary>
    public SoundClip Once(float trim = 0) => ToClip(loops: false, trim);

    /// <summary>The finished clip, whose end runs into its start; <paramref name="trim"/> decibels off the usual level.</summary>
    public SoundClip Looped(float trim = 0) => ToClip(loops: true, trim);

    SoundClip ToClip(bool loops, float trim) => new(name, length, () =>
    {
        var tape = new Tape(length, loops);
        foreach ((float time, Tone tone, float level) in strokes)
        {
            tape.Record(time, tone, level);
        }

        return tape.Master(Room, UsualLoudness + trim, LoudnessWindow);
    });
}
