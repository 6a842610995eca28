namespace GrabArm.Engine.Physics;

/// <summary>What a cast has met. A collider that it starts in is hit at distance 0.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>
/// Sweeps a shape through the world without allocating. Hits come nearest first, one per collider;
/// a zero direction or distance gives the overlaps.
/// </summary>
public static class Casts
{
    /// <summary>Stands in for an unlimited distance.</summary>
    const float Farthest = 10000;

    static readonly ConvexPiece UnitBox = ConvexPiece.Box(Vector2.Zero, Vector2.One);
    static readonly Vector2[] Corners = new Vector2[4];
    static readonly Vector2[] Centre = new Vector2[1];
    static readonly CastHit[] Nearest = new CastHit[1];

    /// <summary>The first collider along a ray.</summary>
    public static CastHit? Ray(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        Circle(origin, 0, direction, distance, mask);

    /// <summary>The first collider in the way of a circle.</summary>
    public static CastHit? Circle(Vector2 centre, float radius, Vector2 direction, float distance, LayerMask mask) =>
        First(Circle(centre, radius, direction, distance, mask, Nearest));

    /// <summary>Fills the buffer with the colliders in the way of a circle and returns their number.</summary>
    public static int Circle(Vector2 centre, float radius, Vector2 direction, float distance, LayerMask mask, Span<CastHit> hits)
    {
        Centre[0] = centre;
        return Sweep([new(Centre, radius)], direction, distance, mask, null, hits);
    }

    /// <summary>The first collider in the way of a box turned by an angle in degrees.</summary>
    public static CastHit? Box(Vector2 centre, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask) =>
        First(Box(centre, size, angle, direction, distance, mask, Nearest));

    /// <summary>Fills the buffer with the colliders in the way of a box and returns their number.</summary>
    public static int Box(
        Vector2 centre, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask, Span<CastHit> hits)
    {
        var matrix = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        matrix.Translation = centre;
        return Sweep([UnitBox.TransformedInto(Corners, matrix)], direction, distance, mask, null, hits);
    }

    internal static int Sweep(
        ReadOnlySpan<ConvexPiece> shape, Vector2 direction, float distance, LayerMask mask, Collider? caster, Span<CastHit> hits)
    {
        direction = direction.Normalized();
        distance = direction == Vector2.Zero ? 0 : MathF.Min(distance, Farthest);
        var reach = Extent.None;
        foreach (var piece in shape)
        {
            reach = reach.Including(piece);
        }

        reach = reach.Swept(direction * distance);
        var count = 0;
        foreach (var other in PhysicsWorld.Current.Colliders)
        {
            if (mask.Accepts(other) && reach.IsNear(other.Bounds, Collider.TouchMargin) && caster?.SharesBodyWith(other) != true &&
                FirstHit(shape, direction, distance, other) is { } hit)
            {
                count = Insert(hit, hits, count);
            }
        }

        return count;
    }

    static CastHit? First(int count) => count > 0 ? Nearest[0] : null;

    static CastHit? FirstHit(ReadOnlySpan<ConvexPiece> shape, Vector2 direction, float distance, Collider other)
    {
        CastHit? first = null;
        foreach (var mover in shape)
        {
            foreach (var piece in other.PlacedPieces)
            {
                if (Proximity.Sweep(mover, direction, first?.Distance ?? distance, piece) is { } gap)
                {
                    first = new(other, gap.Point, gap.Normal, gap.Distance);
                }
            }
        }

        return first;
    }

    static int Insert(CastHit hit, Span<CastHit> hits, int count)
    {
        var index = count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
        {
            index--;
        }

        count = Math.Min(count + 1, hits.Length);
        if (index < count)
        {
            hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
            hits[index] = hit;
        }

        return count;
    }
}
