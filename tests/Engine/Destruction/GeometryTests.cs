/*
 * Checks the geometry behind breaking things: shattering an outline into shards, and tracing a
 * grid of solid cells into outlines. Both tests compare summed areas with known ones and probe
 * points through Covers.
 */
namespace GrabArm.Tests;

public class DestructionGeometryTests
{
    /// <summary>A comb of three teeth, clockwise: most straight cuts part it in several places.</summary>
    private static readonly Vector2[] Comb =
    [
        new(0, 0), new(0, 5), new(1, 5), new(1, 1), new(2, 1), new(2, 5),
        new(3, 5), new(3, 1), new(4, 1), new(4, 5), new(5, 5), new(5, 0),
    ];

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 6, 0)]
    [InlineData(true, 5, 2)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 4, 1)]
    public void ShardsCoverAConcaveOutlineOnceAndNothingElse(bool voronoi, int extraPoints, int subSteps)
    {
        // Twenty fixed seeds vary the cuts while keeping a failure repeatable.
        for (var seed = 0; seed < 20; seed++)
        {
            var random = new Random(seed);
            var shards = voronoi
                ? Shatter.Voronoi(Comb, extraPoints, subSteps, random)
                : Shatter.Triangles(Comb, extraPoints, subSteps, random);
            var triangles = shards.SelectMany(shard => Triangulation.Of(shard).Select(i => shard[i]).Chunk(3)).ToList();

            // With 5 extra points and 2 sub-steps at least 7 * 7 * 7 = 343 shards are due.
            Assert.True(shards.Count >= Math.Pow(extraPoints + 2, subSteps + 1));
            // The comb's area is 17: a base of 5 and three teeth of 4. A little may be lost, but
            // hardly anything gained.
            Assert.InRange(triangles.Sum(triangle => MathF.Abs(Polygon.Area(triangle))), 16.8f, 17.01f);
            for (var probe = 0; probe < 100; probe++)
            {
                var point = new Vector2(random.NextSingle(), random.NextSingle()) * 5;
                // Above the base, the teeth fill the columns 0, 2 and 4.
                var inComb = point.Y < 1 || (int)point.X % 2 == 0;
                // No triangle may be hit outside the comb, and no two may overlap inside it. Zero
                // is allowed inside because a point on an edge counts as uncovered.
                Assert.InRange(triangles.Count(triangle => Covers(triangle, point)), 0, inComb ? 1 : 0);
            }
        }
    }

    [Fact]
    public void SilhouettesSpanHolesWhileTilesLeaveThemOpen()
    {
        var grid = new SolidGrid(90, 70);
        for (var i = 0; i < grid.Width * grid.Height; i++)
        {
            var (x, y) = (i % grid.Width, i / grid.Width);
            // A ring with radii 15 and 30, and apart from it a block of 10 by 10 cells in the far
            // corner.
            grid[x, y] = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(32, 32)) is > 15 and < 30 || (x >= 80 && y >= 60);
        }

        var silhouettes = OutlineTracer.Silhouettes(grid);
        var tiles = OutlineTracer.Tiles(grid, 8);

        Assert.Equal(2, silhouettes.Count);
        Assert.Equal(1, Polygon.Area(silhouettes[0]) / (MathF.PI * 30 * 30), 0.03);
        Assert.Equal(100, Polygon.Area(silhouettes[1]));
        // Tiles may overshoot the solid cells by up to 8 percent but may not fall short of them in
        // total.
        Assert.InRange(tiles.Sum(Polygon.Area), grid.Count, grid.Count * 1.08);
        Assert.DoesNotContain(tiles, tile => Covers(tile, new(33, 33)));
    }

    /// <summary>
    /// Holds for convex shapes wound so that Polygon.Turn is positive for inner points; points on
    /// an edge are outside.
    /// </summary>
    private static bool Covers(Vector2[] convex, Vector2 point) =>
        convex.Select((corner, i) => Polygon.Turn(corner, convex[(i + 1) % convex.Length], point)).All(turn => turn > 0);
}
