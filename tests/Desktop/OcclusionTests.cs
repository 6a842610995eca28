/*
 * Checks pixel by pixel that Occlusion drops parts of a picture just where that cannot be seen. A
 * badge with clear, faint and solid areas is added in front of a backdrop, and the pieces returned
 * for each are compared with the badge's own opacity at every pixel centre. Final bounds on the
 * totals make sure that something is really saved, since returning whole pictures would pass the
 * pixel checks.
 */
using GrabArm.Desktop.Rendering;

namespace GrabArm.Tests;

public class OcclusionTests
{
    static readonly Vector2 Target = new(540, 1170);
    static readonly Vertex[] Backdrop = QuadOver(Matrix3x2.CreateScale(Target), Color.White);

    /// <summary>A solid disc in a faint ring, with clear corners.</summary>
    static readonly Raster Badge = SvgRasterizer.Paint(new Sprite("badge", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
        <circle cx="50" cy="50" r="48" fill="#00f" opacity="0.5"/><circle cx="45" cy="55" r="35" fill="#f00"/>
        </svg>
        """), 500, 500, hurry: true);

    /// <summary>
    /// The last column tells whether the badge may hide the backdrop. An alpha of 0.9 or additive
    /// blending lets the backdrop show through, so it must then be drawn in full.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false, false, true)]
    [InlineData(0, -1, 1, false, false, true)]
    [InlineData(30, 1, 1, false, false, true)]
    [InlineData(0, 1, 1, false, true, true)]
    [InlineData(0, 1, 0.9f, false, false, false)]
    [InlineData(0, 1, 1, true, false, false)]
    public void OnlyPixelsThatAreClearOrHiddenAreLeftOut(float degrees, float flip, float alpha, bool additive, bool clipped, bool hides)
    {
        // Applied left to right: the unit square is centred on the origin, scaled to 601 by 703,
        // mirrored if flip is -1, turned, and moved to a point off the pixel grid.
        var placement = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(601 * flip, 703)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(251.3f, 507.7f);
        Rect? clip = clipped ? new(new(33, 250), new(407, 611)) : null;
        var occlusion = new Occlusion();
        occlusion.Begin(Target, Vector2.One);

        // The front picture is added before the backdrop, and its coverage tells Occlusion where
        // it is clear or solid.
        var front = occlusion.Add(QuadOver(placement, Color.White.Faded(alpha)), new() { Additive = additive, Clip = clip }, Badge.Coverage);
        var back = occlusion.Add(Backdrop, default, null);

        // The inverse leads from a screen pixel back to the point of the badge that it shows.
        Matrix3x2.Invert(placement, out var toUv);
        int frontPixels = 0, backPixels = 0;
        for (int i = 0; i < Target.X * Target.Y; i++)
        {
            // Pixel centres, row by row: i = 541 gives column 1 and row 1, thus (1.5, 1.5).
            var pixel = new Vector2(i % (int)Target.X + 0.5f, i / (int)Target.X + 0.5f);
            uint opacity = clip?.Contains(pixel) == false ? 0 : OpacityAt(Vector2.Transform(pixel, toUv));
            int inFront = TimesDrawn(occlusion.PiecesOf(front), pixel), inBack = TimesDrawn(occlusion.PiecesOf(back), pixel);
            // Drawing a pixel twice would blend it twice, so one is the most; none is allowed just
            // where the badge is clear or clipped.
            Assert.True(inFront == 1 || (inFront == 0 && opacity == 0));
            // The backdrop may be missing just under full opacity, 255, so the faint ring does not
            // hide it.
            Assert.True(inBack == 1 || (inBack == 0 && hides && opacity == byte.MaxValue));
            (frontPixels, backPixels) = (frontPixels + inFront, backPixels + inBack);
        }

        // At least one pixel is drawn, but less than 95% of a band 540 wide and 703 high, about
        // 360,600.
        Assert.InRange(frontPixels, 1, 0.95 * Target.X * 703);
        Assert.Equal(hides, backPixels < 0.9 * Target.X * Target.Y);
    }

    /// <summary>
    /// Two triangles that share a diagonal; each corner of the unit square is also its texture
    /// coordinate.
    /// </summary>
    static Vertex[] QuadOver(Matrix3x2 placement, Color color) =>
    [
        .. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1) }
            .Select(corner => new Vertex(Vector2.Transform(corner, placement), corner, color)),
    ];

    /// <summary>
    /// Alpha is the top byte of a pixel. The upper bounds are exclusive, so the row and column stay
    /// within the raster.
    /// </summary>
    static uint OpacityAt(Vector2 uv) =>
        uv is { X: >= 0 and < 1, Y: >= 0 and < 1 } ? Badge.Row((int)(uv.Y * Badge.Height))[(int)(uv.X * Badge.Width)] >> 24 : 0;

    static int TimesDrawn(ReadOnlySpan<Rect> pieces, Vector2 pixel)
    {
        int times = 0;
        foreach (var piece in pieces)
        {
            times += piece.Contains(pixel) ? 1 : 0;
        }

        return times;
    }
}
