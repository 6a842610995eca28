namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>The recipe of a looping piece of music: sections of chords and tracks, one after the other.</summary>
/// <param name="tempo">Beats per minute.</param>
/// <param name="beatsPerBar">Beats in a bar.</param>
/// <param name="swing">How late the second half of each beat comes, as a fraction of the beat.</param>
public sealed class Song(float tempo, int beatsPerBar = 4, float swing = 0)
{
    const float Room = 0.22f;
    const float LoudnessWindow = 4;
    const float StrumSeconds = 0.009f;
    const float HeldFraction = 0.9f;

    readonly List<(string[] Chords, Track[] Tracks)> sections = [];

    /// <summary>Appends a section with a bar for each word of <paramref name="chords"/>; "F,G" splits a bar.</summary>
    public Song Section(string chords, params Track[] tracks)
    {
        sections.Add((Track.Words(chords), tracks));
        return this;
    }

    /// <summary>The finished clip, whose loudest passage has this level in decibels below full scale.</summary>
    public SoundClip ToClip(string name, float loudness)
    {
        float length = SecondsAt(sections.Sum(section => section.Chords.Length));
        return new SoundClip(name, length, () => Perform(length).Master(Room, loudness, LoudnessWindow)) { IsMusic = true };
    }

    Tape Perform(float length)
    {
        var tape = new Tape(length, loops: true);
        int firstBar = 0;
        foreach ((string[] chords, Track[] tracks) in sections)
        {
            foreach (Track track in tracks)
            {
                Perform(tape, track, chords, firstBar);
            }

            firstBar += chords.Length;
        }

        return tape;
    }

    void Perform(Tape tape, Track track, string[] chords, int firstBar)
    {
        foreach ((string step, float start, float end) in track.Strokes(chords.Length, beatsPerBar))
        {
            string[] changes = chords[(int)start].Split(',');
            int[] chord = Pitch.OfChord(changes[(int)(start % 1 * changes.Length)]);
            float time = SecondsAt(firstBar + start);

            // Rounded, so that notes of one written length are one tone, which the tape renders only once.
            float held = MathF.Round((SecondsAt(end) - SecondsAt(start)) * HeldFraction, 2);
            foreach (float hz in track.NotesOf(step, chord).Select(Pitch.Hz))
            {
                tape.Record(time, new Tone(track.Instrument, hz, hz, held), track.LevelOf(step));
                time += StrumSeconds;
            }
        }
    }

    float SecondsAt(float bar)
    {
        float beat = bar * beatsPerBar;
        float offBeat = 1 - Math.Abs((beat % 1 * 2) - 1);
        return (beat + (swing * offBeat)) * 60 / tempo;
    }
}
