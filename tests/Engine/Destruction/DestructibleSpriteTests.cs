/*
 * Carves a scaled block twice and checks that the painted pixels and the collider agree at chosen
 * points straight after a cut, with no frame run in between.
 */
namespace GrabArm.Tests;

public sealed class DestructibleSpriteTests
{
    /// <summary>A block of four by four units.</summary>
    static readonly Sprite Block = new("block", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect width="400" height="400" fill="#fff"/></svg>""");

    [Fact]
    public void AHoleTakesPixelsAndColliderAlikeAndCrumbsFallByThemselves()
    {
        using var game = GameDriver.Boot();
        // Scaled by 2, the block spans 6 to 14 in x and -4 to 4 in y.
        var node = new Template("block").At(10, 0).Scaled(2)
            .With<SpriteRenderer>(renderer => renderer.Sprite = Block).With<PolygonCollider>().Create();
        var target = node.Add<DestructibleSprite>(sprite => (sprite.Shape, sprite.ChipLayer) = (Block, "debris"));
        target.Rebuild();
        target.Optimise();
        Assert.Equal(200 * 200, target.StartingSolidCount);

        target.Carve(new(11, 1.5f), new(11, 1.5f), 2);
        // The hole of radius 2 lies wholly inside the 8 by 8 block, so it takes 4π of 64, about a
        // fifth.
        Assert.Equal(1 - MathF.PI * 4 / 64, (float)target.SolidCount / target.StartingSolidCount, 0.015);
        Assert.Equal([false, true, true], new Vector2[] { new(11, 1.5f), new(11, -1.5f), new(8, 1.5f) }.Select(IsThere));

        // The cut parts a corner from the rest.
        target.Carve(new(5, -1.5f), new(8.5f, -5), 0.5f);
        // The point is about 0.85 from the cut's centre line, beyond its radius of 0.5, so it goes
        // because its corner came loose.
        Assert.False(IsThere(new(6.15f, -3.85f)));

        bool IsThere(Vector2 point)
        {
            // Picture rows run downwards from the top left corner, hence the flipped y and the
            // shift by half the size: (11, 1.5) becomes pixel (250, 125).
            var pixel = (node.PointToLocal(point) * new Vector2(1, -1) + new Vector2(2)) * Sprite.PixelsPerUnit;
            bool isPainted =
                ((PixelPicture)node.Get<SpriteRenderer>().Substitute!).Pixels[((int)pixel.Y * 400 + (int)pixel.X) * 4 + 3] > 0;
            Assert.Equal(isPainted, Casts.Circle(point, 0.01f, default, 0, "Default") is not null);
            return isPainted;
        }
    }
}
