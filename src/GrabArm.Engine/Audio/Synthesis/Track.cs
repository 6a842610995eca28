namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>
/// What one instrument plays in a section of a song. The pattern is bars divided by <c>|</c>, repeated to fill the
/// section; the steps of a bar share its time equally. A step is a note (<c>F#5</c>), a degree of the current chord
/// (<c>1 3 5 8</c>), the whole chord (<c>c</c>), a loud or soft drum stroke (<c>x o</c>), a rest (<c>.</c>), or holds
/// the step before it (<c>-</c>).
/// </summary>
public sealed record Track(Instrument Instrument, string Pattern, float Level, int Octave)
{
    const float SoftStroke = 0.5f;

    /// <summary>The steps that sound, with their start and end counted in bars.</summary>
    internal IEnumerable<(string Step, float Start, float End)> Strokes(int barCount, int beatsPerBar)
    {
        string[] bars = Pattern.Split('|');
        if (barCount % bars.Length != 0)
        {
            throw new FormatException($"\"{Pattern}\" does not fill {barCount} bars.");
        }

        for (int bar = 0; bar < barCount; bar++)
        {
            string[] steps = Words(bars[bar % bars.Length]);
            if (steps.Length % beatsPerBar != 0)
            {
                throw new FormatException($"\"{bars[bar % bars.Length]}\" is not a bar of {beatsPerBar} beats.");
            }

            for (int i = 0; i < steps.Length; i++)
            {
                if (steps[i] is not ("." or "-"))
                {
                    int end = i + 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                    yield return (steps[i], bar + ((float)i / steps.Length), bar + ((float)end / steps.Length));
                }
            }
        }
    }

    internal float LevelOf(string step) => step == "o" ? Level * SoftStroke : Level;

    internal IEnumerable<int> NotesOf(string step, int[] chord)
    {
        int home = Pitch.OfNote(Instrument.Home);
        int root = Pitch.Above(home, chord[0]);
        IEnumerable<int> notes = step switch
        {
            "x" or "o" => [home],
            "c" => chord.Select(note => Pitch.Above(home, note)).Order(),
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "8" => [root + Pitch.Octave],
            _ => [Pitch.OfNote(step)],
        };
        return notes.Select(note => note + (Octave * Pitch.Octave));
    }

    internal static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
