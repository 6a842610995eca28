/*
 * Folds pieces into a rectangle, starting from the inverted None that any first point replaces,
 * then stretches it along a movement or compares it with another.
 */
namespace GrabArm.Engine.Physics;

/// <summary>The bounding rectangles with which far-apart shapes are ruled out cheaply.</summary>
static class Extent
{
    /// <summary>Holds nothing and is near nothing.</summary>
    public static readonly Rect None = new(new(float.MaxValue), new(float.MinValue));

    public static Rect Including(this Rect bounds, ConvexPiece piece)
    {
        var (min, max) = bounds;
        foreach (var point in piece.Points)
        {
            // A lone point (3, 0) of radius 1 turns None into (2, -1) to (4, 1).
            min = Vector2.Min(min, point - new Vector2(piece.Radius));
            max = Vector2.Max(max, point + new Vector2(piece.Radius));
        }

        return new(min, max);
    }

    /// <summary>
    /// Travel (-3, 2) lowers Min.X by 3 and raises Max.Y by 2; the other sides stay.
    /// </summary>
    public static Rect Swept(this Rect bounds, Vector2 travel) =>
        new(Vector2.Min(bounds.Min, bounds.Min + travel), Vector2.Max(bounds.Max, bounds.Max + travel));

    /// <summary>
    /// Rectangles exactly the margin apart still count as near.
    /// </summary>
    public static bool IsNear(this in Rect bounds, in Rect other, float margin) =>
        bounds.Min.X - margin <= other.Max.X && other.Min.X <= bounds.Max.X + margin &&
        bounds.Min.Y - margin <= other.Max.Y && other.Min.Y <= bounds.Max.Y + margin;
}
