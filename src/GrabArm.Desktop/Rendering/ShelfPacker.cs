/*
 * Splits the page from top to bottom into shelves and keeps the free stretches of each. Allocate
 * picks or opens a shelf and takes the left end of a stretch; Free finds the shelf by its top edge
 * and returns the stretch. Shelves cover the page without gaps, and empty neighbours are merged at
 * once, so that a page with nothing on it is again one empty shelf.
 */
namespace GrabArm.Desktop.Rendering;

/// <summary>A rectangle of whole pixels on a texture.</summary>
public readonly record struct Region(int X, int Y, int Width, int Height);

/// <summary>Hands out rectangles of one atlas page, in rows of like height, and takes them back for reuse.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    const int HeightStep = 8;

    /// <summary>A picture may go on a shelf up to this many times its own height before a new shelf is preferred.</summary>
    const float ToleratedWaste = 1.4f;

    readonly List<Shelf> shelves = [new Shelf(0, pageHeight, pageWidth)];

    public bool IsEmpty => shelves is [{ IsEmpty: true }];

    /// <summary>Reserves a rectangle, or returns null when the page has no room for it.</summary>
    public Region? Allocate(int width, int height)
    {
        // For a height of 20, a shelf in use may be up to 20 * 1.4 + 8 = 36 high. Failing that, an
        // empty one is opened, and only then is a taller shelf in use accepted, however much it
        // wastes.
        var shelf = TightestShelfInUse(width, height, height * ToleratedWaste + HeightStep)
            ?? OpenShelf(width, height)
            ?? TightestShelfInUse(width, height, pageHeight);
        return shelf is null ? null : new Region(shelf.Take(width), shelf.Top, width, height);
    }

    /// <summary>Gives back a rectangle that <see cref="Allocate"/> returned.</summary>
    public void Free(Region region)
    {
        // The region must still be reserved here: a Y at which no shelf starts runs past the list
        // and throws.
        var index = 0;
        while (shelves[index].Top != region.Y)
        {
            index++;
        }

        shelves[index].Release(region.X, region.Width);
        // The shelf below goes first: joining with the one above removes this shelf, and the index
        // would then mean another.
        JoinIfEmpty(index);
        JoinIfEmpty(index - 1);
    }

    Shelf? TightestShelfInUse(int width, int height, float tallest)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            var suits = !shelf.IsEmpty && shelf.Height >= height && shelf.Height <= tallest && shelf.HasRoom(width);
            if (suits && (best is null || shelf.Height < best.Height))
            {
                best = shelf;
            }
        }

        return best;
    }

    Shelf? OpenShelf(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.IsEmpty && shelf.Height >= height && shelf.HasRoom(width));
        if (index < 0)
        {
            return null;
        }

        var opened = shelves[index];
        // Rounding up to steps of 8 makes 24 of 20, so that pictures of similar height can share
        // the shelf. The rest becomes an empty shelf below; the caller must take from the opened
        // one at once, or two empty ones would touch.
        var rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (rounded < opened.Height)
        {
            shelves.Insert(index + 1, new Shelf(opened.Top + rounded, opened.Height - rounded, pageWidth));
            opened.Height = rounded;
        }

        return opened;
    }

    void JoinIfEmpty(int index)
    {
        if (index < 0 || index + 1 >= shelves.Count || !shelves[index].IsEmpty || !shelves[index + 1].IsEmpty)
        {
            return;
        }

        shelves[index].Height += shelves[index + 1].Height;
        shelves.RemoveAt(index + 1);
    }

    sealed class Shelf(int top, int height, int fullWidth)
    {
        /// <summary>The free stretches, left to right, no two of them touching.</summary>
        readonly List<(int X, int Width)> gaps = [(0, fullWidth)];

        public int Top => top;
        public int Height { get; set; } = height;
        public bool IsEmpty => gaps.Count == 1 && gaps[0].Width == fullWidth;

        public bool HasRoom(int width) => FirstGap(width) >= 0;

        /// <summary>
        /// Call it only if HasRoom is true. An exact fit removes the gap, so none of width zero is
        /// left.
        /// </summary>
        public int Take(int width)
        {
            var index = FirstGap(width);
            var gap = gaps[index];
            if (gap.Width == width)
            {
                gaps.RemoveAt(index);
            }
            else
            {
                gaps[index] = (gap.X + width, gap.Width - width);
            }

            return gap.X;
        }

        public void Release(int x, int width)
        {
            // No gap starts at a reserved x, so the search fails and its complement is the place
            // that keeps the gaps sorted. Releasing (10, 20) between (0, 10) and (30, 20) ends as
            // (0, 50).
            var index = ~gaps.BinarySearch((x, width));
            gaps.Insert(index, (x, width));
            JoinIfTouching(index);
            JoinIfTouching(index - 1);
        }

        int FirstGap(int width)
        {
            for (var i = 0; i < gaps.Count; i++)
            {
                if (gaps[i].Width >= width)
                {
                    return i;
                }
            }

            return -1;
        }

        void JoinIfTouching(int index)
        {
            if (index < 0 || index + 1 >= gaps.Count || gaps[index].X + gaps[index].Width != gaps[index + 1].X)
            {
                return;
            }

            gaps[index] = (gaps[index].X, gaps[index].Width + gaps[index + 1].Width);
            gaps.RemoveAt(index + 1);
        }
    }
}
