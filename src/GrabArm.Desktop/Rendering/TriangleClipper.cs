namespace GrabArm.Desktop.Rendering;

/// <summary>Cuts triangles to a rectangle. Doing so here, not with the device's scissors, keeps scroll views inside one batch.</summary>
public static class TriangleClipper
{
    /// <summary>Each of the rectangle's four sides can add one corner to a quad's four.</summary>
    public const int MostCorners = 8;

    /// <summary>Replaces the triangle or quad at the start of <paramref name="corners"/> by the polygon that is left of it.</summary>
    /// <returns>The polygon's number of corners.</returns>
    public static int Clip(Span<Vertex> corners, Rect area, int count = 3)
    {
        int inside = 0;
        while (inside < count && area.Contains(corners[inside].Position))
        {
            inside++;
        }

        if (inside == count)
        {
            return count;
        }

        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        count = KeepSide(corners[..count], spare, Vector2.UnitX, area.Min.X);
        count = KeepSide(spare[..count], corners, -Vector2.UnitX, -area.Max.X);
        count = KeepSide(corners[..count], spare, Vector2.UnitY, area.Min.Y);
        return KeepSide(spare[..count], corners, -Vector2.UnitY, -area.Max.Y);
    }

    static int KeepSide(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, float edge)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[i + 1 < polygon.Length ? i + 1 : 0]);
            float fromDepth = Vector2.Dot(from.Position, inward) - edge;
            float toDepth = Vector2.Dot(to.Position, inward) - edge;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0 && count < kept.Length)
            {
                float t = fromDepth / (fromDepth - toDepth);
                kept[count++] = new(
                    Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
            }
        }

        return count;
    }
}
