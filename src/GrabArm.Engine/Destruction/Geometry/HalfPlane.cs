namespace GrabArm.Engine.Destruction;

/// <summary>Everything behind the line through <paramref name="Point"/>, as seen along <paramref name="Normal"/>.</summary>
readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>The side that is nearer to a site than to its neighbour.</summary>
    public static HalfPlane Between(Vector2 site, Vector2 neighbour) => new((site + neighbour) / 2, neighbour - site);

    /// <summary>The parts of an outline on this side. A concave outline may fall into several.</summary>
    public IEnumerable<Vector2[]> Clip(Vector2[] outline)
    {
        var inside = outline.Select(Contains).ToArray();
        var firstOutside = Array.IndexOf(inside, false);
        return firstOutside < 0 ? [outline] : Join(Runs(outline, inside, firstOutside));
    }

    bool Contains(Vector2 point) => Depth(point) > 0;

    float Depth(Vector2 point) => Vector2.Dot(Point - point, Normal);

    float Along(Vector2 point) => Vector2.Cross(Normal, point - Point);

    /// <summary>The stretches of the outline on this side, each from where it crosses in to where it crosses out.</summary>
    List<List<Vector2>> Runs(Vector2[] outline, bool[] inside, int firstOutside)
    {
        var runs = new List<List<Vector2>>();
        for (var step = 0; step < outline.Length; step++)
        {
            var (from, to) = ((firstOutside + step) % outline.Length, (firstOutside + step + 1) % outline.Length);
            if (inside[to] && !inside[from])
            {
                runs.Add([]);
            }

            if (inside[to] != inside[from])
            {
                var (fromDepth, toDepth) = (Depth(outline[from]), Depth(outline[to]));
                runs[^1].Add(Vector2.Lerp(outline[from], outline[to], fromDepth / (fromDepth - toDepth)));
            }

            if (inside[to])
            {
                runs[^1].Add(outline[to]);
            }
        }

        return runs;
    }

    /// <summary>Along the line, exits and entries alternate, so the n-th exit leads to the n-th entry.</summary>
    IEnumerable<Vector2[]> Join(List<List<Vector2>> runs)
    {
        var plane = this;
        var next = runs.OrderBy(run => plane.Along(run[^1])).Zip(runs.OrderBy(run => plane.Along(run[0]))).ToDictionary();
        foreach (var first in runs.Where(next.ContainsKey))
        {
            var part = new List<Vector2>();
            for (var run = first; next.Remove(run, out var following); run = following)
            {
                part.AddRange(run);
            }

            yield return [.. part];
        }
    }
}
