namespace GrabArm.Engine;

/// <summary>The game's one random generator. With a fixed seed a run repeats exactly.</summary>
public static class Chance
{
    static Random Source => Runtime.Current.Random;

    /// <summary>Seeds the generator from the device: its fixed seed if it has one, else its tick count.</summary>
    public static void Reseed() => Runtime.Current.Reseed();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => max <= min ? min : Source.Next(min, max + 1);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    /// <summary>An index into a list of <paramref name="count"/> elements.</summary>
    public static int Index(int count) => Source.Next(count);

    /// <summary>One of the elements.</summary>
    public static T Pick<T>(IReadOnlyList<T> elements) => elements[Index(elements.Count)];
}
