/*
 * Tests the pieces between a sprite and the screen separately, without a window: atlas packing,
 * rasterizing, clipping and letterboxing. Expected values are small enough to work out by hand,
 * except in the packing test, which checks its rules over many random requests. The rasterizer
 * tests rely on the padded layout, where a border of one pixel surrounds the picture.
 */
using GrabArm.Desktop.Rendering;
using GrabArm.Desktop.Window;

namespace GrabArm.Tests;

public class RenderingTests
{
    [Fact]
    public void AtlasRegionsNeverOverlapAndFreedRoomComesBack()
    {
        const int Side = 512;
        var packer = new ShelfPacker(Side, Side);
        // A fixed seed repeats the same requests in each run on the same runtime, so a failure can
        // be reproduced.
        var random = new Random(1);
        var taken = new List<Region>();
        for (int turn = 0; turn < 3000; turn++)
        {
            if (packer.Allocate(random.Next(1, 120), random.Next(1, 90)) is { } region)
            {
                Assert.True(region is { X: >= 0, Y: >= 0 } && region.X + region.Width <= Side && region.Y + region.Height <= Side);
                Assert.DoesNotContain(taken, other => AsRect(other).Overlaps(AsRect(region)));
                taken.Add(region);
            }
            else
            {
                // The largest request, 119 by 89, fits an empty square, so a refusal from a
                // working packer means that there is something to free.
                int index = random.Next(taken.Count);
                packer.Free(taken[index]);
                taken.RemoveAt(index);
            }
        }

        taken.ForEach(packer.Free);
        // The whole square is available again only if the freed shelves and their gaps have
        // merged.
        Assert.Equal(new Region(0, 0, Side, Side), packer.Allocate(Side, Side));
    }

    [Fact]
    public void ASpriteIsStretchedPremultipliedAndExtruded()
    {
        var sprite = new Sprite("halves", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="0 0 20 20">
            <rect width="20" height="10" fill="#f00"/><rect y="10" width="20" height="10" fill="#00f" opacity="0.2"/>
            </svg>
            """);

        // The opacity of 0.2 turns blue into 255 × 0.2 = 51, in both the blue and the alpha
        // channel; unmultiplied blue would stay 255.
        Assert.Equal([255, 0, 0, 255, 0, 0, 51, 51], new SvgRasterizer().Rasterize(sprite, 1, 2).Pixels);
        uint[] padded = SvgRasterizer.Paint(sprite, 1, 2).Pixels;
        // One pixel of border makes 1 by 2 into 3 by 4, so the red and the blue pixel each fill
        // two rows of three. Alpha is the top byte and red the lowest.
        Assert.Equal([.. Enumerable.Repeat(0xFF0000FF, 6), .. Enumerable.Repeat(0x33330000u, 6)], padded);
    }

    [Fact]
    public void ALargeRasterPaintedOverRecycledPixelsShowsNothingOfTheLast()
    {
        var sprite = new Sprite("half", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
            <rect width="40" height="20" fill="#0f0" opacity="0.5"/>
            </svg>
            """);
        // 302 is 300 plus a border on both sides. The slice is a copy, and it leaves out what a
        // longer pixel array may hold beyond the picture.
        var fresh = SvgRasterizer.Paint(sprite, 300, 300).Pixels[..(302 * 302)];

        for (int round = 0; round < 3; round++)
        {
            var used = new Raster(320, 320);
            // White pixels in a larger, recycled raster would shine through the clear lower half
            // if Paint did not wipe them.
            Array.Fill(used.Pixels, uint.MaxValue);
            used.Recycle();

            var raster = SvgRasterizer.Paint(sprite, 300, 300);
            Assert.Equal(fresh, raster.Pixels[..raster.PaddedLength]);
            // Handed back after the comparison, since its pixels may be reused from then on.
            raster.Recycle();
        }
    }

    [Fact]
    public void AClippedTriangleKeepsItsPictureInPlace()
    {
        // Clip writes its result over its input, so the array needs room for the largest outcome,
        // not just three corners.
        var corners = new Vertex[TriangleClipper.MostCorners];
        Vector2[] triangle = [new(0, 0), new(10, 0), new(0, 10)];
        triangle.Select(point => new Vertex(point, point / 10, Color.White)).ToArray().CopyTo(corners, 0);

        var kept = corners[..TriangleClipper.Clip(corners, new Rect(new(2, 2), new(6, 6)))];

        // The slanted edge x + y = 10 cuts off the corner (6, 6) at (4, 6) and (6, 4), which
        // leaves five points. Distinct removes corners shared by several triangles.
        Assert.Equal([(2, 2), (2, 6), (4, 6), (6, 2), (6, 4)], kept.Select(Whole).Distinct().Order());
        // The input had Uv equal to a tenth of the position, and new corners must keep that ratio
        // or the picture would shift.
        Assert.All(kept, corner => Assert.True(Vector2.Distance(corner.Position / 10, corner.Uv) < 1e-5f));

        static (int, int) Whole(Vertex corner) => ((int)MathF.Round(corner.Position.X), (int)MathF.Round(corner.Position.Y));
    }

    /// <summary>
    /// Both windows scale by 585 / 2340 = 0.25 to 270 by 585. The bars share the rest: (1000 - 270)
    /// / 2 = 365, and (1001 - 585) / 2 = 208.
    /// </summary>
    [Theory]
    [InlineData(1000, 585, 365, 0)]
    [InlineData(270, 1001, 0, 208)]
    public void TheScreenLiesBetweenBarsAndThePointerFollowsIt(int width, int height, int left, int top)
    {
        var letterbox = Letterbox.Fit(new(1080, 2340), width, height);

        Assert.Equal(new Region(left, top, 270, 585), letterbox.Area);
        // The pointer counts at the centre of its pixel: 10.5 / 0.25 = 42 and 20.5 / 0.25 = 82.
        Assert.True(Vector2.Distance(new(42, 82), letterbox.ToScreen(left + 10, top + 20)) < 0.01f);
    }

    static Rect AsRect(Region region) => new(new(region.X, region.Y), new(region.X + region.Width, region.Y + region.Height));
}
