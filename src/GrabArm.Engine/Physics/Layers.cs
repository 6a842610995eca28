namespace GrabArm.Engine.Physics;

/// <summary>The collision matrix. Layers are plain names, and any two meet until they are separated.</summary>
public static class Layers
{
    const int Capacity = 64;

    static readonly Dictionary<string, int> Indexes = [];
    static readonly ulong[] Separated = new ulong[Capacity];

    /// <summary>Lets a layer pass through all but the given ones, those not yet in use included: no contact, notice or touch.</summary>
    public static void MeetOnly(string layer, params ReadOnlySpan<string> others)
    {
        var index = IndexOf(layer);
        var kept = LayerMask.Of(others);
        foreach (var other in Enumerable.Range(0, Capacity).Where(other => !kept.Has(other)))
        {
            Separate(index, other);
        }
    }

    internal static bool Meet(int first, int second) => (Separated[first] & (1UL << second)) == 0;

    internal static int IndexOf(string layer)
    {
        if (!Indexes.TryGetValue(layer, out var index))
        {
            index = Indexes.Count < Capacity ? Indexes.Count : throw new InvalidOperationException($"No room for layer '{layer}'.");
            Indexes[layer] = index;
        }

        return index;
    }

    static void Separate(int first, int second)
    {
        Separated[first] |= 1UL << second;
        Separated[second] |= 1UL << first;
    }
}
