namespace GrabArm.Engine.Destruction;

/// <summary>Cuts an outline into shards that together cover it. Each sub-step cuts every shard again in the same way.</summary>
public static class Shatter
{
    const int FewestCells = 2;

    /// <summary>Each site is the loneliest of this many tries, which keeps the cells at a like size.</summary>
    const int TriesPerSite = 6;

    /// <summary>Shards under this share of the outline that was cut are too small to see, and are left out.</summary>
    const float SliverShare = 0.002f;

    /// <summary>Cells around two random points and the extra ones. A cell that spans a gap gives a shard on each side.</summary>
    public static List<Vector2[]> Voronoi(IReadOnlyList<Vector2> outline, int extraPoints, int subSteps, Random random) =>
        Repeat(outline, subSteps, shape => Cells(shape, FewestCells + extraPoints, random));

    /// <summary>Triangles between the outline's corners and the extra random points.</summary>
    public static List<Vector2[]> Triangles(IReadOnlyList<Vector2> outline, int extraPoints, int subSteps, Random random) =>
        Repeat(outline, subSteps, shape => Facets(shape, extraPoints, random));

    static List<Vector2[]> Repeat(IReadOnlyList<Vector2> outline, int subSteps, Func<Vector2[], List<Vector2[]>> cut)
    {
        List<Vector2[]> shards = [Polygon.CounterClockwise(outline)];
        for (var step = 0; step <= subSteps; step++)
        {
            shards = [.. shards.SelectMany(whole => cut(whole).Where(shard => IsVisible(shard, whole)))];
        }

        return shards;
    }

    static bool IsVisible(Vector2[] shard, Vector2[] whole) => Polygon.Area(shard) > Polygon.Area(whole) * SliverShare;

    static List<Vector2[]> Cells(Vector2[] outline, int count, Random random)
    {
        var triangles = Facets(outline, 0, random);
        List<Vector2> sites = [PointIn(triangles, random)];
        while (sites.Count < count)
        {
            var tries = Enumerable.Range(0, TriesPerSite).Select(_ => PointIn(triangles, random));
            sites.Add(tries.MaxBy(point => sites.Min(site => Vector2.DistanceSquared(site, point))));
        }

        return [.. sites.SelectMany(site => Cell(outline, site, sites))];
    }

    static IEnumerable<Vector2[]> Cell(Vector2[] outline, Vector2 site, List<Vector2> sites)
    {
        IEnumerable<Vector2[]> parts = [outline];
        foreach (var neighbour in sites.Where(other => other != site))
        {
            parts = parts.SelectMany(HalfPlane.Between(site, neighbour).Clip);
        }

        return parts;
    }

    static List<Vector2[]> Facets(Vector2[] outline, int extraPoints, Random random)
    {
        var triangles = Triangulation.Of(outline).Select(index => outline[index]).Chunk(3).ToList();
        for (var i = 0; i < extraPoints; i++)
        {
            var largest = triangles.MaxBy(Polygon.Area)!;
            var middle = (largest[0] + largest[1] + largest[2]) / 3;
            var point = (PointIn([largest], random) + middle) / 2;
            triangles.Remove(largest);
            triangles.AddRange([largest[0], largest[1], point], [largest[1], largest[2], point], [largest[2], largest[0], point]);
        }

        return triangles;
    }

    static Vector2 PointIn(List<Vector2[]> triangles, Random random)
    {
        var area = random.NextSingle() * triangles.Sum(Polygon.Area);
        var chosen = triangles.Find(triangle => (area -= Polygon.Area(triangle)) <= 0) ?? triangles[^1];
        var onFarSide = Vector2.Lerp(chosen[1], chosen[2], random.NextSingle());
        return Vector2.Lerp(chosen[0], onFarSide, MathF.Sqrt(random.NextSingle()));
    }
}
