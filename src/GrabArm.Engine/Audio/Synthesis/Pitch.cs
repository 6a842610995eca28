using System.Globalization;

namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb3") and chord names ("C", "Am", "G7") as semitones above the lowest C.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 57;
    const float ConcertHz = 440;

    public static float Hz(int semitones) => ConcertHz * MathF.Pow(2, (semitones - ConcertA) / (float)Octave);

    public static int OfNote(string name)
    {
        (int key, string octave) = Split(name);
        return key + (Octave * int.Parse(octave, CultureInfo.InvariantCulture));
    }

    /// <summary>The chord's notes, upwards from its root.</summary>
    public static int[] OfChord(string name)
    {
        (int root, string kind) = Split(name);
        return kind switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "7" => [root, root + 4, root + 7, root + 10],
            _ => throw new FormatException($"Unknown chord \"{name}\"."),
        };
    }

    /// <summary>Moves a note into the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((((note - lowest) % Octave) + Octave) % Octave);

    static (int Key, string Suffix) Split(string name)
    {
        int key = Letters.IndexOf(name[0]);
        return name[1..] switch
        {
            _ when key < 0 => throw new FormatException($"Unknown note \"{name}\"."),
            ['#', .. string suffix] => (key + 1, suffix),
            ['b', .. string suffix] => (key - 1, suffix),
            string suffix => (key, suffix),
        };
    }
}
