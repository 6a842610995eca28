namespace GrabArm.LevelMap;

/// <summary>A chain of cubic Bézier arcs that is walked at an even pace.</summary>
public sealed class MapCurve
{
    const int StepsPerArc = 24;

    readonly List<Vector2> points;
    readonly List<float> distances = [0];

    /// <param name="controls">The start, then two handles and an end for each arc.</param>
    public MapCurve(IReadOnlyList<Vector2> controls)
    {
        points = [controls[0]];
        for (int arc = 0; arc + 3 < controls.Count; arc += 3)
        {
            for (int step = 1; step <= StepsPerArc; step++)
            {
                float t = (float)step / StepsPerArc;
                float u = 1 - t;
                var point = u * u * (u * controls[arc] + 3 * t * controls[arc + 1])
                    + t * t * (3 * u * controls[arc + 2] + t * controls[arc + 3]);
                distances.Add(distances[^1] + Vector2.Distance(points[^1], point));
                points.Add(point);
            }
        }
    }

    /// <summary>The point at a fraction of the curve's length.</summary>
    public Vector2 At(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        int next = distances.FindIndex(1, reached => reached >= distance);
        float part = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], part);
    }
}
