namespace GrabArm.Desktop.Rendering;

/// <summary>
/// Hands the pixels of a large raster on to the next one. A raster lives only until it is uploaded, and a large one would
/// otherwise lie dead in the large object heap until the next full collection, so that painting a scene's art at once would
/// leave tens of megabytes behind.
/// </summary>
static class RasterBuffers
{
    /// <summary>Smaller arrays are young garbage, which costs next to nothing.</summary>
    const int SmallestKept = 85_000 / sizeof(uint);

    const long MostKeptBytes = 16 << 20;

    static readonly List<uint[]> kept = [];
    static long keptBytes;

    /// <summary>An array of at least that many pixels, all of them clear.</summary>
    public static uint[] Take(int length)
    {
        if (length >= SmallestKept)
        {
            lock (kept)
            {
                int best = -1;
                for (int i = 0; i < kept.Count; i++)
                {
                    if (kept[i].Length >= length && (best < 0 || kept[i].Length < kept[best].Length))
                    {
                        best = i;
                    }
                }

                if (best >= 0)
                {
                    var pixels = kept[best];
                    kept.RemoveAt(best);
                    keptBytes -= Bytes(pixels);
                    Array.Clear(pixels, 0, length);
                    return pixels;
                }
            }
        }

        return new uint[length];
    }

    /// <summary>Takes back an array that nothing reads any more. The oldest give way when too many are kept.</summary>
    public static void Give(uint[] pixels)
    {
        if (pixels.Length < SmallestKept || Bytes(pixels) > MostKeptBytes)
        {
            return;
        }

        lock (kept)
        {
            kept.Add(pixels);
            keptBytes += Bytes(pixels);
            while (keptBytes > MostKeptBytes)
            {
                keptBytes -= Bytes(kept[0]);
                kept.RemoveAt(0);
            }
        }
    }

    static long Bytes(uint[] pixels) => (long)pixels.Length * sizeof(uint);
}
