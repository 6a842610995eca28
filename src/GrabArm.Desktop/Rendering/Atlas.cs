/*
 * Packs uploaded rasters into GPU textures and takes them out again. Add sends a raster to a
 * shelf-packed page or to a texture of its own, depending on its padded size, and returns a stamp
 * recording where it went. Remove needs that stamp to free the place, and disposes a texture once
 * nothing is left on it. A null from Add means that the caller must free something or allow
 * growth.
 */
using Microsoft.Xna.Framework.Graphics;

namespace GrabArm.Desktop.Rendering;

/// <summary>The textures that hold rasters: small ones share a page, and so a batch; a large one has its own.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // Upright pages hold more shelves, and waste less on each half-empty one.
    const int PageWidth = 2048;
    const int PageHeight = 4096;
    const int WidestShared = 1280;
    const int TallestShared = 560;
    /// <summary>
    /// In bytes, at four a pixel: two textures of 2560 x 1200 take 24,576,000 of the 25,165,824, so
    /// a third is refused unless growth is allowed.
    /// </summary>
    const long LargeTextureBudget = 24 << 20;

    readonly OrderedDictionary<Texture2D, ShelfPacker> pages = [];
    readonly HashSet<Texture2D> large = [];
    long largeBytes;

    public int PageCount => pages.Count;

    public static bool IsLarge(int width, int height) => width > WidestShared || height > TallestShared;

    /// <summary>Uploads a raster. It returns null instead of taking more memory, unless <paramref name="mayGrow"/>.</summary>
    public Stamp? Add(Raster raster, float scale, bool mayGrow)
    {
        var (width, height) = (raster.PaddedWidth, raster.PaddedHeight);
        var place = IsLarge(width, height) ? PlaceAlone(width, height, mayGrow) : PlaceOnPage(width, height, mayGrow);
        if (place is not var (texture, region))
        {
            return null;
        }

        texture.SetData(0, new(region.X, region.Y, width, height), raster.Pixels, 0, raster.PaddedLength);
        return new Stamp(texture, region, raster, scale);
    }

    public void Remove(Stamp stamp)
    {
        if (pages.TryGetValue(stamp.Texture, out var packer))
        {
            packer.Free(stamp.Region);
            if (!packer.IsEmpty)
            {
                return;
            }

            pages.Remove(stamp.Texture);
        }
        else
        {
            large.Remove(stamp.Texture);
            // A large stamp's region is its whole texture, so this takes off exactly what
            // PlaceAlone added.
            largeBytes -= Bytes(stamp.Region.Width, stamp.Region.Height);
        }

        stamp.Texture.Dispose();
    }

    public void Dispose()
    {
        foreach (var texture in pages.Keys.Concat(large))
        {
            texture.Dispose();
        }
    }

    static long Bytes(int width, int height) => (long)width * height * sizeof(uint);

    (Texture2D, Region)? PlaceAlone(int width, int height, bool mayGrow)
    {
        if (!mayGrow && largeBytes + Bytes(width, height) > LargeTextureBudget)
        {
            return null;
        }

        var texture = new Texture2D(device, width, height);
        large.Add(texture);
        largeBytes += Bytes(width, height);
        return (texture, new Region(0, 0, width, height));
    }

    (Texture2D, Region)? PlaceOnPage(int width, int height, bool mayGrow)
    {
        foreach (var (texture, packer) in pages)
        {
            if (packer.Allocate(width, height) is { } region)
            {
                return (texture, region);
            }
        }

        // The first page is made even without leave to grow, or nothing small could ever be
        // placed.
        if (!mayGrow && pages.Count > 0)
        {
            return null;
        }

        pages.Add(new Texture2D(device, PageWidth, PageHeight), new ShelfPacker(PageWidth, PageHeight));
        // The new page is now among those searched. Passing false ends the recursion: if even that
        // page had no room, the result would be null rather than page after page.
        return PlaceOnPage(width, height, false);
    }
}
