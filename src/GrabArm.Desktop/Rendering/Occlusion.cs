namespace GrabArm.Desktop.Rendering;

/// <summary>Spots a backdrop that hides everything drawn before it, such as a full page over the home screen.</summary>
public static class Occlusion
{
    const float Tolerance = 0.25f;

    /// <summary>Whether the vertices make one upright, unfaded quad over the whole of a target.</summary>
    public static bool CoversAll(ReadOnlySpan<Vertex> vertices, Vector2 targetSize)
    {
        if (vertices is not [var first, var across, var opposite, var firstAgain, var oppositeAgain, var up])
        {
            return false;
        }

        var (from, to) = (first.Position, opposite.Position);
        bool isUprightQuad = first == firstAgain && opposite == oppositeAgain
            && Vector2.Distance(across.Position, new(to.X, from.Y)) < Tolerance
            && Vector2.Distance(up.Position, new(from.X, to.Y)) < Tolerance;
        var area = Rect.Around((from + to) / 2, Vector2.Abs(to - from) + new Vector2(2 * Tolerance));
        return isUprightQuad && first.Color.A >= 1 && area.Contains(Vector2.Zero) && area.Contains(targetSize);
    }
}
